// Shows the picture as seen on a cylinder from _Distance behind its axis, zoomed so that it still fills the window.
#include "pass"

#ifdef FRAGMENT
uniform float _Distance;
uniform vec2 _HalfView; // the tangents of half the field of view

void main()
{
    float d = _Distance;
    float edge = atan(_HalfView.x);
    vec2 place = (uv * 2.0 - 1.0) * _HalfView * ((d + 1.0) * sin(edge) / (d + cos(edge)) / _HalfView.x);

    float k = place.x * place.x / ((d + 1.0) * (d + 1.0));
    float cosine = (sqrt(k * k * d * d - (k + 1.0) * (k * d * d - 1.0)) - k * d) / (k + 1.0);
    vec2 plain = place * (d + cosine) / ((d + 1.0) * cosine);
    Result = texture(_Picture, plain / _HalfView * 0.5 + 0.5);
}
#endif
