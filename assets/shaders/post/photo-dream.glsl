// A daydream: the light glows softly past its edges, and the colours go pastel.
#include "pass"

#ifdef FRAGMENT
void main()
{
    vec2 size = vec2(textureSize(_Picture, 0));
    vec3 color = texture(_Picture, uv).rgb;
    vec3 glow = vec3(0.0);
    for (int i = 0; i < 16; i++)
    {
        vec2 place = uv + vec2(cos(i * 2.39996), sin(i * 2.39996)) * sqrt((i + 0.5) / 16.0) * 0.025 * size.y / size;
        vec3 near = texture(_Picture, place).rgb;
        glow += near * smoothstep(0.45, 0.95, brightness(near));
    }

    vec3 soft = color + glow / 16.0 * 0.9;
    Result = vec4(clamp(mix(soft, vec3(1.0, 0.93, 0.96), 0.18), 0.0, 1.0), 1.0);
}
#endif
