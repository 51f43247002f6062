// One particle. A is its position and size; B is its streak and its angle.
#include "frame"

VARYING vec2 uv;
VARYING vec4 color;
VARYING float fog;

#ifdef VERTEX
#include "mesh"

uniform vec4 _Color = vec4(1.0);

void main()
{
    vec2 streak = vec2(dot(InstanceB.xyz, EyeRight), dot(InstanceB.xyz, EyeUp));
    float stretch = length(streak);
    vec2 along = stretch > 1e-4 ? streak / stretch : vec2(cos(InstanceB.w), sin(InstanceB.w));
    vec2 corner = along * Position.x * (InstanceA.w + stretch) + vec2(-along.y, along.x) * Position.y * InstanceA.w;

    uv = Uv;
    color = InstanceTint * _Color;
    fog = fogAt(InstanceA.xyz);
    gl_Position = ViewProjection * vec4(InstanceA.xyz + EyeRight * corner.x + EyeUp * corner.y, 1.0);
}
#else
#include "surface"

// The share of a round particle's radius over which it fades out.
uniform float _Softness = 0.2;

void main()
{
#ifdef TEXTURED
    vec4 sprite = textureAt(uv);
#else
    vec4 sprite = vec4(smoothstep(0.0, _Softness, 1.0 - length(uv * 2.0 - 1.0)));
#endif
    finish(sprite.rgb * color.rgb * color.a, sprite.a * color.a, fog);
}
#endif
