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

    // Both tones lean a little with the surface, so that shapes read within them; undersides catch the floor's glow.
    vec3 bounce = SunColor * vec3(0.17, 0.13, 0.04) * max(-normal.y, 0.0);
    vec3 shade = inShade * (ShadeColor.rgb * (1.0 + 0.07 * facing + 0.05 * normal.x) + bounce);
    vec3 light = inLight * SunColor * (0.9 + 0.12 * facing);
    vec3 color = mix(shade, max(light, shade), sun) + inLight * lampsAt(position, normal);

    float rim = smoothstep(0.62, 0.8, 1.0 - abs(dot(normal, toEye))) * min(length(fwidth(normal)) * 60.0, 1.0);
    float highlight = smoothstep(0.972, 0.982, dot(normal, normalize(ToSun + toEye)));
    return color + SunColor * (rim * _Rim * (0.4 + 0.6 * sun) * (0.5 + inLight) + highlight * _Gloss * (0.3 + 0.7 * sun));
}
#endif
