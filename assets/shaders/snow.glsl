// Fresh snow, pressed down and shaded where the trail picture says something has gone over it.
#include "frame"
#include "light"

VARYING vec3 position;
VARYING vec3 normal;
VARYING vec4 color;
VARYING vec4 shadowPlaceAndFog;
VARYING float trodden;

// What the snow's camera has drawn, where it looks from and half the width that it sees.
uniform sampler2D _GlobalEffectRT;
uniform vec4 _Position = vec4(0.0);
uniform float _OrthographicCamSize = 1.0;

float trailAt(vec3 place)
{
    vec2 uv = (place.xz - _Position.xz) / (2.0 * _OrthographicCamSize) + 0.5;
    float inside = step(0.0, uv.x) * step(uv.x, 1.0) * step(0.0, uv.y) * step(uv.y, 1.0);
    return texture(_GlobalEffectRT, uv).r * inside;
}

#ifdef VERTEX
#include "mesh"

uniform vec4 _Color = vec4(1.0);

// How far a trail presses the top down, in units.
uniform float _Depth = 0.0;

void main()
{
    position = pointInWorld(Position);
    normal = directionInWorld(Normal);
    trodden = trailAt(position);
    position.y -= trodden * _Depth * step(0.5, normal.y);
    color = Color * InstanceTint * _Color;
    shadowPlaceAndFog = vec4(placeInShadowMap(position, normal), fogAt(position));
    gl_Position = ViewProjection * vec4(position, 1.0);
}
#else
#include "surface"

uniform vec4 _Trodden = vec4(0.68, 0.74, 0.86, 1.0);

void main()
{
    float pressed = max(trodden, trailAt(position));
    vec3 painted = mix(color.rgb, _Trodden.rgb, pressed * 0.8);
    vec3 facing = normalize(gl_FrontFacing ? normal : -normal);
    vec3 shaded = lit(painted, painted, position, facing, shadowPlaceAndFog.xyz);
    finish(shaded, 1.0, shadowPlaceAndFog.w);
}
#endif
