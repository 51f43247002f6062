// Draws the outlines and grades the colours. The result's alpha is its brightness, for the pass that smooths edges.
#include "pass"

#ifdef FRAGMENT
uniform sampler2D _Depth;
uniform vec4 _Ink;
uniform vec4 _Filter;
uniform float _Contrast;
uniform float _Saturation;
uniform float _InkWidth;

// Near / distance, which is the same kind of number at every distance and changes evenly across a flat surface.
float nearness(ivec2 pixel)
{
    return 1.0 - texelFetch(_Depth, pixel, 0).r;
}

// How far the surface steps away behind this pixel along one axis, in widths of a pixel at that distance.
float stepAlong(ivec2 pixel, ivec2 axis, float here)
{
    float before = here - nearness(pixel - axis);
    float after = here - nearness(pixel + axis);
    float slant = min(abs(before), abs(after));
    return (before + after) / (here / PixelsPerUnit * _InkWidth + slant * 0.25 + 1e-7);
}

void main()
{
    vec4 scene = texelFetch(_Picture, ivec2(gl_FragCoord.xy), 0);
    int width = int(_InkWidth);
    ivec2 pixel = clamp(ivec2(gl_FragCoord.xy), ivec2(width), textureSize(_Depth, 0) - 1 - width);
    float here = nearness(pixel);
    float edge = max(stepAlong(pixel, ivec2(width, 0), here), stepAlong(pixel, ivec2(0, width), here));

    // The ink takes on some of the colour beneath it, as it would on paper.
    vec3 ink = mix(_Ink.rgb, scene.rgb * scene.rgb, 0.22);
    float inked = smoothstep(0.9, 3.6, edge * (0.2 + 3.2 * _Ink.a * _Ink.a)) * min(_Ink.a * 1.9, 1.0) * scene.a;
    vec3 color = mix(scene.rgb, ink, inked) * _Filter.rgb;

    color = (color - 0.5) * _Contrast + 0.5;
    color = clamp(mix(vec3(brightness(color)), color, _Saturation), 0.0, 1.0);
    Result = vec4(color, brightness(color));
}
#endif
