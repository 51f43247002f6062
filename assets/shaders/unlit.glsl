#include "frame"

VARYING vec2 uv;
VARYING vec4 color;

#ifdef VERTEX
#include "mesh"

uniform vec4 _Color = vec4(1.0);

void main()
{
    uv = Uv;
    color = Color * InstanceTint * _Color;
    gl_Position = ViewProjection * vec4(pointInWorld(Position), 1.0);
}
#else
#include "surface"

void main()
{
    vec4 painted = textureAt(uv) * vec4(color.rgb * color.a, color.a);
    finish(painted.rgb, painted.a, 0.0);
}
#endif
