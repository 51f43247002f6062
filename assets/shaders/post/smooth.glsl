// Takes the stairs out of edges, by finding which way an edge runs and averaging along it.
#include "pass"

#ifdef FRAGMENT
void main()
{
    vec2 texel = 1.0 / vec2(textureSize(_Picture, 0));
    float upLeft = texture(_Picture, uv + vec2(-0.5, 0.5) * texel).a;
    float upRight = texture(_Picture, uv + vec2(0.5, 0.5) * texel).a;
    float downLeft = texture(_Picture, uv + vec2(-0.5, -0.5) * texel).a;
    float downRight = texture(_Picture, uv + vec2(0.5, -0.5) * texel).a;

    vec2 slope = vec2(upRight + downRight - upLeft - downLeft, upLeft + upRight - downLeft - downRight);
    vec2 along = vec2(-slope.y, slope.x) / (min(abs(slope.x), abs(slope.y)) + 0.04);
    along *= min(1.0, 3.0 / (length(along) + 1e-4)) * texel;

    vec4 near = (texture(_Picture, uv + along * 0.2) + texture(_Picture, uv - along * 0.2)) / 2.0;
    vec4 far = (texture(_Picture, uv + along * 0.6) + texture(_Picture, uv - along * 0.6)) / 2.0;
    Result = mix(near, far, 0.5 * smoothstep(0.3, 0.1, abs(near.a - far.a)));
}
#endif
