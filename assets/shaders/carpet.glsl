// One shell of a carpet's pile: the mesh pushed up along its normals, showing the slice of every tuft at that height.
// The tufts lean away from the player and are pressed down under it, so that the pile parts round the spider, and
// they shorten toward the carpet's edges. The shell's index comes with each copy, so that a stack is a single draw.
#include "frame"
#include "light"

VARYING vec3 position;
VARYING vec3 normal;
VARYING vec3 root;   // where on the unpushed mesh this point grows from, in the mesh's own units
VARYING vec3 rootNormal;
VARYING vec4 color;  // the tufts' colour, hue, saturation and value already multiplied
VARYING vec4 shadowPlaceAndFog;
VARYING float height; // from 0 at the backing to 1 at the outermost shell

uniform int _ShellCount = 16;
uniform float _ShellLength = 0.15;
uniform float _ShellDistanceAttenuation = 1.0;

uniform vec4 _ColorMultiplier = vec4(1.0);
uniform float _HueMultiplier = 1.0;
uniform float _ValueMultiplier = 1.0;
uniform float _SaturationMultiplier = 1.0;

#ifdef VERTEX
#include "mesh"

vec3 hsv(vec3 rgb)
{
    vec4 k = vec4(0.0, -1.0 / 3.0, 2.0 / 3.0, -1.0);
    vec4 p = mix(vec4(rgb.bg, k.wz), vec4(rgb.gb, k.xy), step(rgb.b, rgb.g));
    vec4 q = mix(vec4(p.xyw, rgb.r), vec4(rgb.r, p.yzx), step(p.x, rgb.r));
    float d = q.x - min(q.w, q.y);
    return vec3(abs(q.z + (q.w - q.y) / (6.0 * d + 1e-10)), d / (q.x + 1e-10), q.x);
}

vec3 rgb(vec3 c)
{
    vec3 p = abs(fract(c.xxx + vec3(1.0, 2.0 / 3.0, 1.0 / 3.0)) * 6.0 - 3.0);
    return c.z * mix(vec3(1.0), clamp(p - 1.0, 0.0, 1.0), c.y);
}


void main()
{
    float shell = InstanceValues.x;
    height = pow((shell + 1.0) / float(max(_ShellCount, 1)), _ShellDistanceAttenuation);
    root = Position;
    rootNormal = Normal;
    normal = directionInWorld(Normal);
    position = pointInWorld(Position + Normal * (_ShellLength * height));

    vec3 tone = hsv(Color.rgb * InstanceTint.rgb * _ColorMultiplier.rgb);
    tone = vec3(fract(tone.x * _HueMultiplier), tone.y * _SaturationMultiplier, tone.z * _ValueMultiplier);
    color = vec4(rgb(tone), 1.0);
    shadowPlaceAndFog = vec4(placeInShadowMap(position, normal), fogAt(position));
    gl_Position = ViewProjection * vec4(position, 1.0);
}
#else
#include "surface"

uniform vec3 _PlayerPosition = vec3(0.0, -1000.0, 0.0);
uniform float _DisplacementDistance = 5.0;
uniform float _DisplacementStrength = 0.1;
uniform float _Density = 100.0;
uniform float _Thickness = 1.0;
uniform float _Attenuation = 1.0;
uniform float _Curvature = 1.0;
uniform float _OcclusionBias = 0.0;
uniform float _NoiseMin = 0.0;
uniform float _NoiseMax = 1.0;
uniform float _Noise = 0.0;
uniform float _NoiseSize = 0.0;
uniform float _NoiseStrength = 0.0;
uniform vec4 _Scale = vec4(1.0, 1.0, 0.0, 0.0);
uniform float _EdgeSteepnessX = 50.0;
uniform float _EdgeSteepnessZ = 50.0;

// A hash without a sine, which a software renderer pays dearly for on every layer of a carpet.
float hash(vec3 cell)
{
    vec3 p = fract(cell * 0.1031);
    p += dot(p, p.zyx + 31.32);
    return fract((p.x + p.y) * p.z);
}

// Smooth value noise over the carpet, for patches of longer and shorter pile.
float patches(vec2 place)
{
    vec2 cell = floor(place);
    vec2 part = fract(place);
    part = part * part * (3.0 - 2.0 * part);
    float a = hash(vec3(cell, 0.0));
    float b = hash(vec3(cell + vec2(1.0, 0.0), 0.0));
    float c = hash(vec3(cell + vec2(0.0, 1.0), 0.0));
    float d = hash(vec3(cell + vec2(1.0, 1.0), 0.0));
    return mix(mix(a, b, part.x), mix(c, d, part.x), part.y);
}

void main()
{
    // Within reach of the spider the tufts lean away from it, the more the nearer, and lie flatter under it. Each
    // cell of the backing grows one tuft through its middle, and the tuft that this point cuts is found from where
    // the point would be without the lean. The lean is worked out here and not per vertex, so that a carpet of a few
    // big triangles parts as smoothly as any.
    vec3 away = position - _PlayerPosition;
    float near = 1.0 - clamp(length(away.xz) / max(_DisplacementDistance, 1e-3), 0.0, 1.0);
    near *= step(abs(away.y), _DisplacementDistance);
    vec2 outward = away.xz / max(length(away.xz), 1e-3);
    vec2 lean = outward * near * _DisplacementStrength * _ShellLength;
    float pressed = near * near;

    vec3 up = normalize(rootNormal);
    vec3 from = root;
    from.xz -= lean * height * height;
    vec3 cell = from * _Density;
    vec3 id = floor(cell);
    vec3 across = fract(cell) * 2.0 - 1.0;
    float off = length(across - dot(across, up) * up);
    // Most of an upper shell is air: leave it before the costlier sums.
    if (off > _Thickness * pow(1.0 - height, _Curvature))
        discard;

    float reach = mix(_NoiseMin, _NoiseMax, hash(id));
    if (_Noise > 0.5)
        reach *= 1.0 - _NoiseStrength * patches(root.xz * _NoiseSize / max(_Scale.xy, vec2(1e-3)));
    vec2 edge = abs(root.xz) / max(_Scale.xy, vec2(1e-3));
    edge = clamp(edge, 0.0, 1.0);
    reach *= (1.0 - pow(edge.x, _EdgeSteepnessX)) * (1.0 - pow(edge.y, _EdgeSteepnessZ));
    reach *= 1.0 - 0.75 * pressed;
    if (height > reach)
        discard;
    if (off > _Thickness * pow(1.0 - height / max(reach, 1e-3), _Curvature))
        discard;

    vec3 light = color.rgb * textureAt(root.xz / max(_Scale.xy, vec2(1e-3))).rgb;

    // Roots sit in the shade of the tufts round them, and a pressed-down pile in the spider's.
    float open = clamp(mix(0.5, 1.0, pow(height, _Attenuation)) + _OcclusionBias - 0.2 * pressed, 0.0, 1.0);
    // The pile is lit as one flat surface, in the room's two tones and the sun's shadow: lamps, rims and highlights
    // would be lost in it, and cost a carpet's worth of layers.
    vec3 facing = normalize(gl_FrontFacing ? normal : -normal);
    float toSun = dot(facing, ToSun);
    float sun = smoothstep(-_SmoothstepRange, _SmoothstepRange, toSun - _SmoothstepCutoff);
    sun *= sunAt(shadowPlaceAndFog.xyz);
    vec3 inShade = light * 0.62 * open;
    vec3 shade = inShade * mix(vec3(1.0), inShade / max(max(inShade.r, inShade.g), max(inShade.b, 0.01)), 0.35);
    shade *= ShadeColor.rgb + SunColor * vec3(0.26, 0.3, 0.12) * smoothstep(-0.1, 0.75, -toSun);
    vec3 shaded = mix(shade, light * open * SunColor * (0.93 + 0.09 * toSun), sun);
    finish(shaded, 1.0, shadowPlaceAndFog.w);
}
#endif
