// Drawn with crayons on rough paper: fewer, brighter colours, and strokes that slant across them.
#include "pass"

#ifdef FRAGMENT
float noise(vec2 pixel)
{
    return fract(sin(dot(floor(pixel), vec2(127.1, 311.7))) * 43758.5453);
}

void main()
{
    vec3 color = texture(_Picture, uv).rgb;
    vec3 bold = floor(pow(color, vec3(0.85)) * 5.0 + 0.35) / 5.0;
    float stroke = noise(vec2(gl_FragCoord.x + gl_FragCoord.y, gl_FragCoord.y * 0.15));
    float paper = noise(gl_FragCoord.xy * 0.5);
    float gap = step(0.78, stroke) * (1.0 - brightness(bold)) * 0.7;
    Result = vec4(mix(bold, vec3(1.0, 0.98, 0.93), gap + paper * 0.08), 1.0);
}
#endif
