// The house at dusk: plum in the shadows, honey in the light.
#include "pass"

#ifdef FRAGMENT
void main()
{
    vec3 color = texture(_Picture, uv).rgb;
    float light = brightness(color);
    vec3 shade = mix(vec3(0.25, 0.12, 0.32), vec3(1.0, 0.78, 0.42), smoothstep(0.1, 0.9, light));
    Result = vec4(mix(color, shade * (0.55 + light * 0.6), 0.6), 1.0);
}
#endif
