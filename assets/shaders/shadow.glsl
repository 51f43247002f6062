#include "frame"

#ifdef VERTEX
#include "mesh"

void main()
{
    gl_Position = ViewProjection * vec4(pointInWorld(Position), 1.0);
}
#else
void main()
{
}
#endif
