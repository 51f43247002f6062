// Fills the window from a smaller picture with a Catmull-Rom filter, which keeps ink crisp where a linear one blurs.
#include "pass"

#ifdef FRAGMENT
void main()
{
    vec2 size = vec2(textureSize(_Picture, 0));
    vec2 middle = floor(uv * size - 0.5) + 0.5;
    vec2 t = uv * size - middle;
    vec2 before = t * (t * (1.0 - 0.5 * t) - 0.5);
    vec2 after = t * t * (0.5 * t - 0.5);
    vec2 inner = 1.0 - before - after;
    vec2 between = (middle + t * (0.5 + t * (2.0 - 1.5 * t)) / inner) / size;
    vec2 low = (middle - 1.0) / size;
    vec2 high = (middle + 2.0) / size;

    vec4 sum = vec4(texture(_Picture, between).rgb, 1.0) * (inner.x * inner.y)
        + vec4(texture(_Picture, vec2(low.x, between.y)).rgb, 1.0) * (before.x * inner.y)
        + vec4(texture(_Picture, vec2(high.x, between.y)).rgb, 1.0) * (after.x * inner.y)
        + vec4(texture(_Picture, vec2(between.x, low.y)).rgb, 1.0) * (inner.x * before.y)
        + vec4(texture(_Picture, vec2(between.x, high.y)).rgb, 1.0) * (inner.x * after.y);
    Result = sum / sum.a;
}
#endif
