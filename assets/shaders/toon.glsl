#include "frame"
#include "light"

VARYING vec3 position;
VARYING vec3 normal;
VARYING vec2 uv;
VARYING vec4 color;
VARYING vec4 shadowPlaceAndFog;

#ifdef VERTEX
#include "mesh"

uniform vec4 _Color = vec4(1.0);

void main()
{
    position = pointInWorld(Position);
    normal = directionInWorld(Normal);
    uv = Uv;
    color = Color * InstanceTint * _Color;
    shadowPlaceAndFog = vec4(placeInShadowMap(position, normal), fogAt(position));
    gl_Position = ViewProjection * vec4(position, 1.0);
}
#else
#include "surface"

// From 0 to 1: how far the surface shines in its own colour, whatever the light.
uniform float _Emission = 0.0;

// From 0, cold, to 1, red-hot: an oven's element, a hot plate. It glows toward a hot orange.
uniform float _Temperature = 0.0;

void main()
{
    vec4 painted = textureAt(uv) * vec4(color.rgb * color.a, color.a);
    vec3 facing = normalize(gl_FrontFacing ? normal : -normal);
    vec3 shaded = lit(painted.rgb, painted.rgb, position, facing, shadowPlaceAndFog.xyz);
    vec3 glowing = mix(painted.rgb, vec3(1.0, 0.45, 0.12), _Temperature * 0.8);
    finish(mix(shaded, glowing, max(_Emission, _Temperature)), painted.a, shadowPlaceAndFog.w);
}
#endif
