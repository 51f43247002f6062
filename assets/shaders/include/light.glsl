// Storybook light: two tones with a soft step between them, a rim, a highlight, and pools of lamplight.

// Where a point lies in the shadow map. Lifting it off its surface keeps the surface from shadowing itself.
vec3 placeInShadowMap(vec3 position, vec3 normal)
{
    return (ToShadowMap * vec4(position + (normal * 1.6 + ToSun * 0.6) * ShadowTexel, 1.0)).xyz;
}

#ifdef FRAGMENT
uniform sampler2DShadow ShadowMap;
uniform float _SmoothstepCutoff = 0.12;
uniform float _SmoothstepRange = 0.1;
uniform float _Rim = 0.16;
uniform float _Gloss = 0.0;

// 1 where the sun gets through.
float sunAt(vec3 place)
{
#ifdef SOFT_SHADOWS
    vec2 texel = 0.75 / vec2(textureSize(ShadowMap, 0));
    float sum = texture(ShadowMap, place + vec3(texel.x, texel.y, 0.0))
        + texture(ShadowMap, place + vec3(-texel.x, texel.y, 0.0))
        + texture(ShadowMap, place + vec3(texel.x, -texel.y, 0.0))
        + texture(ShadowMap, place + vec3(-texel.x, -texel.y, 0.0));
    return smoothstep(0.8, 3.2, sum);
#else
    return texture(ShadowMap, place);
#endif
}

vec3 lampsAt(vec3 position, vec3 normal)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < LAMPS; i++)
    {
        vec3 toLamp = LampPlaces[i].xyz - position;
        float squared = dot(toLamp, toLamp);
        float reach = max(1.0 - squared * LampPlaces[i].w, 0.0);
        float facing = clamp(dot(normal, toLamp) * inversesqrt(squared + 0.01) * 2.0 + 0.4, 0.0, 1.0);
        sum += LampColors[i].rgb * (reach * reach * facing);
    }
    return sum;
}

vec3 lit(vec3 inLight, vec3 inShade, vec3 position, vec3 normal, vec3 shadowPlace)
{
    vec3 toEye = normalize(Eye - position);
    float facing = dot(normal, ToSun);
    float sun = smoothstep(-_SmoothstepRange, _SmoothstepRange, facing - _SmoothstepCutoff) * sunAt(shadowPlace);

    // Shade deepens a colour instead of greying it. What is turned right away from the sun catches the warm glow of
    // the lit side of the room, so that half of every room is not gloomy and shapes still read there.
    vec3 bounce = SunColor * vec3(0.26, 0.3, 0.12) * smoothstep(-0.1, 0.75, -facing - 0.08 * normal.x);
    vec3 shade = inShade * mix(vec3(1.0), inShade / max(max(inShade.r, inShade.g), max(inShade.b, 0.01)), 0.35);
    shade *= ShadeColor.rgb + bounce;
    vec3 light = inLight * SunColor * (0.93 + 0.09 * facing);
    vec3 color = mix(shade, light, sun) + inLight * lampsAt(position, normal);

    // Only round things shine: on a flat one it would be a blot, on a bevel a pixel wide a row of sparks.
    float bend = length(fwidth(normal));
    float roundness = min(bend * 200.0, 1.0) * (1.0 - smoothstep(0.2, 0.45, bend));
    float rim = _Rim * smoothstep(0.58, 0.74, 1.0 - abs(dot(normal, toEye)));
    float highlight = _Gloss * smoothstep(0.972, 0.982, dot(normal, normalize(ToSun + toEye)));
    return color + SunColor * (rim * (0.5 + inLight) + highlight) * roundness * (0.35 + 0.65 * sun);
}
#endif
