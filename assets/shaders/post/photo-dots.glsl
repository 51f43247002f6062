// A comic page: the colours printed in few tones, and the shading as dots that grow in the dark.
#include "pass"

#ifdef FRAGMENT
const float Cell = 7.0;

void main()
{
    vec2 turned = mat2(0.866, 0.5, -0.5, 0.866) * gl_FragCoord.xy / Cell;
    vec2 middle = (floor(turned) + 0.5) * Cell;
    vec2 place = mat2(0.866, -0.5, 0.5, 0.866) * middle / vec2(textureSize(_Picture, 0));
    vec3 color = texture(_Picture, uv).rgb;
    float dark = 1.0 - brightness(texture(_Picture, place).rgb);
    float inked = 1.0 - smoothstep(-0.08, 0.08, length(fract(turned) - 0.5) - sqrt(dark) * 0.62);
    vec3 toned = floor(color * 4.0 + 0.5) / 4.0;
    Result = vec4(mix(mix(toned, vec3(1.0, 0.97, 0.88), 0.15), vec3(0.16, 0.1, 0.22), inked * 0.75), 1.0);
}
#endif
