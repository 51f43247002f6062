// One shell of fur: the mesh pushed out along its normals, showing the slice of every strand at that height. The
// shell's index comes with each copy, so that a whole stack of shells is a single draw.
#include "frame"
#include "light"

VARYING vec3 position;
VARYING vec3 normal;
VARYING vec3 root;   // where on the unpushed mesh this point grows from, in the mesh's own units
VARYING vec3 rootNormal;
VARYING vec4 color;
VARYING vec4 shadowPlaceAndFog;
VARYING float height; // from 0 at the skin to 1 at the outermost shell

uniform int _ShellCount = 16;
uniform float _ShellLength = 0.15;
uniform float _ShellDistanceAttenuation = 1.0;

#ifdef VERTEX
#include "mesh"

uniform float _DisplacementStrength = 0.1;

void main()
{
    float shell = InstanceValues.x;
    height = pow((shell + 1.0) / float(max(_ShellCount, 1)), _ShellDistanceAttenuation);
    root = Position;
    rootNormal = Normal;
    normal = directionInWorld(Normal);

    // The tips droop a little, the more the further out.
    position = pointInWorld(Position + Normal * (_ShellLength * height));
    position.y -= _DisplacementStrength * _ShellLength * height * height;
    color = Color * InstanceTint;
    shadowPlaceAndFog = vec4(placeInShadowMap(position, normal), fogAt(position));
    gl_Position = ViewProjection * vec4(position, 1.0);
}
#else
#include "surface"

uniform float _Density = 100.0;
uniform float _Thickness = 1.0;
uniform float _Attenuation = 1.0;
uniform float _Curvature = 1.0;
uniform float _OcclusionBias = 0.0;
uniform float _NoiseMin = 0.0;
uniform float _NoiseMax = 1.0;
uniform vec4 _ShellColor = vec4(1.0);
uniform vec4 _ShellColorShadow = vec4(0.5, 0.5, 0.5, 1.0);

// The ball of arachnophobia mode says by the colour of each vertex whose colours it takes: red for the body's, green
// for the legs', blue for the joints'.
uniform float _ByPart = 0.0;
uniform vec4 _BodyColorLight = vec4(1.0);
uniform vec4 _BodyColorShadow = vec4(0.5, 0.5, 0.5, 1.0);
uniform vec4 _LegColorLight = vec4(1.0);
uniform vec4 _LegColorShadow = vec4(0.5, 0.5, 0.5, 1.0);
uniform vec4 _JointColorLight = vec4(1.0);
uniform vec4 _JointColorShadow = vec4(0.5, 0.5, 0.5, 1.0);

float hash(vec3 cell)
{
    return fract(sin(dot(cell, vec3(12.9898, 78.233, 37.719))) * 43758.5453);
}

void main()
{
    // Each cell of space that the skin passes through grows one strand, along the skin's normal through the cell's
    // middle, of a length of its own.
    vec3 cell = root * _Density;
    vec3 id = floor(cell);
    vec3 across = fract(cell) * 2.0 - 1.0;
    vec3 up = normalize(rootNormal);
    float off = length(across - dot(across, up) * up);
    float reach = mix(_NoiseMin, _NoiseMax, hash(id));
    if (height > reach)
        discard;
    if (off > _Thickness * pow(1.0 - height / max(reach, 1e-3), _Curvature))
        discard;

    vec3 light = _ShellColor.rgb;
    vec3 shadow = _ShellColorShadow.rgb;
    if (_ByPart > 0.5)
    {
        vec3 share = color.rgb / max(color.r + color.g + color.b, 1e-3);
        light = share.r * _BodyColorLight.rgb + share.g * _LegColorLight.rgb + share.b * _JointColorLight.rgb;
        shadow = share.r * _BodyColorShadow.rgb + share.g * _LegColorShadow.rgb + share.b * _JointColorShadow.rgb;
    }

    // Roots sit in the shade of the strands around them.
    float open = clamp(mix(0.55, 1.0, pow(height, _Attenuation)) + _OcclusionBias, 0.0, 1.0);
    vec3 facing = normalize(gl_FrontFacing ? normal : -normal);
    vec3 inShade = mix(light, shadow, 0.3);
    vec3 shaded = lit(light * open, inShade * open, position, facing, shadowPlaceAndFog.xyz);
    finish(shaded, 1.0, shadowPlaceAndFog.w);
}
#endif
