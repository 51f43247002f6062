// Water seen from above: a clear tint that ripples, catches the sun in wavy bands and glints, and shows the sky's
// colour where it is seen at a slant.
#include "frame"
#include "light"

VARYING vec3 position;
VARYING vec4 color;
VARYING vec4 shadowPlaceAndFog;

#ifdef VERTEX
#include "mesh"

uniform vec4 _Color = vec4(1.0);

void main()
{
    position = pointInWorld(Position);
    color = Color * InstanceTint * _Color;
    shadowPlaceAndFog = vec4(placeInShadowMap(position, vec3(0.0, 1.0, 0.0)), fogAt(position));
    gl_Position = ViewProjection * vec4(position, 1.0);
}
#else
#include "surface"

// The colour that the surface takes where it is seen flat on, and where at a slant.
uniform vec4 _Deep = vec4(0.30, 0.70, 0.70, 0.36);
uniform vec4 _Sheen = vec4(0.86, 0.96, 0.93, 0.85);
// How far apart the ripples are, in units, and how fast they travel.
uniform float _Ripple = 16.0;
uniform float _Flow = 1.0;

float wave(vec2 p, float t)
{
    return sin(p.x * 0.71 + t * 1.3) + sin(p.y * 0.83 - t * 1.1) + 0.7 * sin((p.x + p.y) * 0.53 + t * 1.7)
        + 0.5 * sin((p.x - p.y) * 1.13 - t * 2.3);
}

void main()
{
    vec2 p = position.xz / _Ripple * 6.2832;
    float t = Time * _Flow;
    float h = wave(p, t);
    vec2 slope = vec2(wave(p + vec2(0.2, 0.0), t) - h, wave(p + vec2(0.0, 0.2), t) - h) * 0.6;
    vec3 normal = normalize(vec3(-slope.x, 1.0, -slope.y));

    vec3 toEye = normalize(Eye - position);
    float slant = pow(1.0 - max(dot(toEye, vec3(0.0, 1.0, 0.0)), 0.0), 3.0);
    vec4 tint = mix(_Deep, _Sheen, slant * 0.8) * color;
    vec3 shaded = lit(tint.rgb, tint.rgb * 0.8, position, normal, shadowPlaceAndFog.xyz);

    // Storybook ripples: thin light bands where the waves crest, and a glint where they face the sun.
    float band = smoothstep(0.07, 0.0, abs(h - 2.1)) * 0.55 + smoothstep(0.05, 0.0, abs(h + 1.2)) * 0.18;
    float glint = smoothstep(0.93, 0.97, dot(reflect(-ToSun, normal), toEye));
    vec3 surface = shaded + SunColor * (band * 0.55 + glint * 0.9);
    float alpha = clamp(tint.a + slant * 0.35 + band * 0.35 + glint * 0.3, 0.0, 1.0);
    finish(surface * alpha, alpha, shadowPlaceAndFog.w);
}
#endif
