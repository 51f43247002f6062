// A pass over the whole picture. Its fragment shader reads _Picture at uv, which runs from the bottom left.
#include "frame"

VARYING vec2 uv;

#ifdef VERTEX
#include "mesh"

void main()
{
    uv = Position.xy + 0.5;
    gl_Position = vec4(Position.xy * 2.0, 0.0, 1.0);
}
#else
uniform sampler2D _Picture;

float brightness(vec3 color)
{
    return dot(color, vec3(0.3, 0.59, 0.11));
}
#endif
