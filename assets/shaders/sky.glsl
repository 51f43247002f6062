// A painted sky: a gradient, a sun, puffy clouds, stars if it is night, and two ranges of hills.
#include "frame"

VARYING vec3 direction;

#ifdef VERTEX
#include "mesh"

void main()
{
    vec2 corner = Position.xy * 2.0;
    vec4 far = inverse(ViewProjection) * vec4(corner, 0.9, 1.0);
    direction = far.xyz / far.w - Eye;
    gl_Position = vec4(corner, 1.0, 1.0);
}
#else
uniform vec4 _Zenith = vec4(0.36, 0.65, 0.91, 1.0);
uniform vec4 _Horizon = vec4(0.86, 0.94, 0.95, 1.0);
uniform vec4 _Clouds = vec4(1.0);
uniform vec4 _Hills = vec4(0.42, 0.66, 0.42, 1.0);
uniform float _SkyHeight = 0.55; // where the horizon's colour has given way to the zenith's
uniform float _Stars = 0.0;
uniform float ApplyFogToBackground = 0.0;

float hash(vec2 cell)
{
    vec3 mixed = fract(cell.xyx * vec3(0.1031, 0.1137, 0.0973));
    mixed += dot(mixed, mixed.yzx + 19.19);
    return fract((mixed.x + mixed.y) * mixed.z);
}

float below(float from, float to, float value)
{
    return 1.0 - smoothstep(from, to, value);
}

// How deep a place on the sky lies inside its cell's cloud: three puffs on a flat base.
float cloudAt(vec2 place)
{
    vec2 cell = floor(place);
    float luck = hash(vec2(mod(cell.x, 12.0), cell.y));
    vec2 within = (fract(place) - vec2(0.35 + 0.3 * luck, 0.2 + 0.3 * fract(luck * 7.0))) * vec2(2.4, 1.0);
    float puffs = max(0.36 - length(within), 0.24 - length(vec2(abs(within.x + 0.03) - 0.42, within.y)));
    return luck < 0.35 || cell.y < 0.0 || cell.y > 3.0 ? -1.0 : min(puffs, within.y + 0.06);
}

void main()
{
    vec3 view = normalize(direction);
    float around = atan(view.x, view.z);
    vec3 color = mix(_Horizon.rgb, _Zenith.rgb, smoothstep(0.0, _SkyHeight, view.y));

    vec2 field = vec2(around, asin(view.y)) * 40.0;
    vec2 spot = 0.2 + 0.6 * vec2(hash(floor(field)), hash(floor(field.yx)));
    float star = below(0.04, 0.12, distance(fract(field), spot));
    color += _Stars * star * smoothstep(0.3, 0.8, view.y / _SkyHeight) * step(0.8, hash(floor(field) + 7.0));

    float toSun = distance(view, ToSun);
    color = mix(color, vec3(1.0, 0.98, 0.88), max(below(0.064, 0.07, toSun), 0.4 * below(0.0, 0.4, toSun)));

    float cloud = cloudAt(vec2((around + Time * 0.004) * 1.90986, view.y * 4.6 - 0.3));
    color = mix(color, _Clouds.rgb, smoothstep(0.0, 0.015, cloud) * _Clouds.a);

    float farHills = 0.06 + 0.03 * sin(around * 5.0) + 0.015 * sin(around * 12.0 + 1.0);
    float nearHills = 0.01 + 0.03 * sin(around * 7.0 + 2.0) + 0.006 * abs(sin(around * 45.0));
    color = mix(color, mix(_Hills.rgb, _Horizon.rgb, 0.5), below(0.0, 0.003, view.y - farHills) * _Hills.a);
    color = mix(color, _Hills.rgb, below(0.0, 0.003, view.y - nearHills) * _Hills.a);

    Result = vec4(mix(color, FogColor.rgb, ApplyFogToBackground * (1.0 - 0.6 * max(view.y, 0.0))), 1.0);
}
#endif
