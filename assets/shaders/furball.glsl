// The ball of arachnophobia mode, in the spider's own colours. The colour of each vertex says whose colours it
// takes: red for the body's, green for the legs', blue for the joints'.
#include "frame"
#include "light"

VARYING vec3 position;
VARYING vec3 normal;
VARYING vec4 color;
VARYING vec4 shadowPlaceAndFog;

#ifdef VERTEX
#include "mesh"

void main()
{
    position = pointInWorld(Position);
    normal = directionInWorld(Normal);
    color = Color * InstanceTint;
    shadowPlaceAndFog = vec4(placeInShadowMap(position, normal), fogAt(position));
    gl_Position = ViewProjection * vec4(position, 1.0);
}
#else
#include "surface"

uniform vec4 _BodyColorLight = vec4(1.0);
uniform vec4 _BodyColorShadow = vec4(0.5, 0.5, 0.5, 1.0);
uniform vec4 _LegColorLight = vec4(1.0);
uniform vec4 _LegColorShadow = vec4(0.5, 0.5, 0.5, 1.0);
uniform vec4 _JointColorLight = vec4(1.0);
uniform vec4 _JointColorShadow = vec4(0.5, 0.5, 0.5, 1.0);

void main()
{
    vec3 share = color.rgb / max(color.r + color.g + color.b, 1e-3);
    vec3 light = share.r * _BodyColorLight.rgb + share.g * _LegColorLight.rgb + share.b * _JointColorLight.rgb;
    vec3 shadow = share.r * _BodyColorShadow.rgb + share.g * _LegColorShadow.rgb + share.b * _JointColorShadow.rgb;
    vec3 facing = normalize(gl_FrontFacing ? normal : -normal);
    vec3 shaded = lit(light, mix(light, shadow, 0.3), position, facing, shadowPlaceAndFog.xyz);
    finish(shaded, 1.0, shadowPlaceAndFog.w);
}
#endif
