// A comic page: the light printed in a few flat steps of each colour, and the shadows as dots that grow in the dark.
#include "pass"

#ifdef FRAGMENT
const float Cell = 7.0;

void main()
{
    vec2 turned = mat2(0.866, 0.5, -0.5, 0.866) * gl_FragCoord.xy / Cell;
    vec2 middle = (floor(turned) + 0.5) * Cell;
    vec2 place = mat2(0.866, -0.5, 0.5, 0.866) * middle / vec2(textureSize(_Picture, 0));
    vec3 color = texture(_Picture, uv).rgb;

    // Steps of brightness alone, so that a colour keeps its hue.
    float light = max(brightness(color), 0.02);
    float stepped = (floor(light * 4.0) + 0.75) / 4.0;
    vec3 toned = clamp(color * stepped / light, 0.0, 1.0);

    float dark = smoothstep(0.3, 0.85, 1.0 - brightness(texture(_Picture, place).rgb));
    float inked = 1.0 - smoothstep(-0.06, 0.06, length(fract(turned) - 0.5) - sqrt(dark) * 0.55);
    Result = vec4(mix(mix(toned, vec3(1.0, 0.97, 0.88), 0.1), vec3(0.16, 0.1, 0.22), inked * 0.7), 1.0);
}
#endif
