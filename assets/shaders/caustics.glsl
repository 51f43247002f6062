// The net of light that waves throw on the floor beneath them: added to whatever it lies on.
#include "frame"

VARYING vec3 position;
VARYING vec4 color;
VARYING float fog;

#ifdef VERTEX
#include "mesh"

uniform vec4 _Color = vec4(1.0);

void main()
{
    position = pointInWorld(Position);
    color = Color * InstanceTint * _Color;
    fog = fogAt(position);
    gl_Position = ViewProjection * vec4(position, 1.0);
}
#else
#include "surface"

// The size of one cell of the net, in units, and how bright its lines are.
uniform float _Cell = 11.0;
uniform float _Strength = 0.7;

// Bright where two drifting wave fields cross at their crests: the lines of a caustic net.
float net(vec2 p, float t)
{
    vec2 q = p + vec2(sin(p.y * 1.7 + t * 0.9), cos(p.x * 1.3 - t * 0.7)) * 0.35;
    float a = abs(sin(q.x * 2.1 + t * 0.8) + sin(q.y * 2.3 - t * 0.6));
    float b = abs(sin((q.x + q.y) * 1.6 - t * 1.1) + sin((q.x - q.y) * 1.9 + t * 0.5));
    return pow(1.0 - min(a, b) * 0.5, 6.0);
}

void main()
{
    vec2 p = position.xz / _Cell;
    float light = net(p, Time) * _Strength;
    finish(color.rgb * color.a * light, 0.0, fog);
}
#endif
