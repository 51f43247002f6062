// A photograph from the attic's oldest album: warm brown, a little faded, on grainy paper.
#include "pass"

#ifdef FRAGMENT
float grain(vec2 pixel)
{
    return fract(sin(dot(pixel, vec2(12.9898, 78.233))) * 43758.5453) - 0.5;
}

void main()
{
    float light = brightness(texture(_Picture, uv).rgb);
    vec3 tone = mix(vec3(0.16, 0.09, 0.05), vec3(1.0, 0.9, 0.72), smoothstep(0.02, 0.98, light));
    tone = mix(tone, vec3(0.93, 0.86, 0.74), 0.12) + grain(floor(gl_FragCoord.xy)) * 0.05;
    Result = vec4(clamp(tone, 0.0, 1.0), 1.0);
}
#endif
