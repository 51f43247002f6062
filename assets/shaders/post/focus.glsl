// Depth of field: gathers a spiral of neighbours, each as far as its own blur reaches.
#include "pass"

#ifdef FRAGMENT
uniform sampler2D _Depth;
uniform float _FocusNearness; // near / focus distance
uniform float _Blur;          // the radius at the horizon, as a share of the picture's height

float blurAt(vec2 place)
{
    return min(abs(1.0 - (1.0 - texture(_Depth, place).r) / _FocusNearness), 1.0);
}

void main()
{
    vec2 size = vec2(textureSize(_Picture, 0));
    vec2 reach = blurAt(uv) * _Blur * size.y / size;
    vec4 sum = texture(_Picture, uv);
    float weight = 1.0;
    for (int i = 0; i < 12; i++)
    {
        vec2 place = uv + vec2(cos(i * 2.39996), sin(i * 2.39996)) * sqrt((i + 0.5) / 12.0) * reach;
        float share = blurAt(place);
        sum += texture(_Picture, place) * share;
        weight += share;
    }
    Result = sum / weight;
}
#endif
