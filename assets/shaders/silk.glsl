// One segment of a thread of silk: a line whose middle is bright and whose rim is a shade darker, so that a white
// thread reads on a pale wall as well as on a dark floor. A and B are its ends with its width; the tint and C are the
// colours at those ends.
#include "frame"

VARYING vec4 color;
VARYING float fog;
noperspective VARYING vec2 across; // pixels from the middle of the line, and to its edge

#ifdef VERTEX
#include "mesh"

uniform vec4 _Color = vec4(1.0);

void main()
{
    // An end behind the eye is pulled up to just in front of it, where its size on the screen is still known.
    vec3 end = mix(InstanceA.xyz, InstanceB.xyz, Uv.x);
    vec3 other = mix(InstanceB.xyz, InstanceA.xyz, Uv.x);
    vec2 depths = vec2((ViewProjection * vec4(end, 1.0)).w, (ViewProjection * vec4(other, 1.0)).w);
    float depth = max(depths.x, 0.35);
    if (depths.x < depth && depths.y > depth)
        end = mix(end, other, (depth - depths.x) / (depths.y - depths.x));

    // No thinner than a pixel: from there on it gets fainter, though never so faint as to be lost.
    float scale = PixelsPerUnit / depth;
    float pixels = InstanceA.w * scale;
    float halfWidth = max(pixels, 1.0) / 2.0 + 0.5;
    across = vec2(Position.y * 2.0 * halfWidth, halfWidth);
    color = mix(InstanceTint, InstanceC, Uv.x) * _Color;
    color.a *= clamp(sqrt(pixels), 0.4, 1.0);
    fog = fogAt(end);

    vec3 sideways = normalize(cross(InstanceB.xyz - InstanceA.xyz, end - Eye) + EyeUp * 1e-6);
    gl_Position = ViewProjection * vec4(end + sideways * across.x / scale, 1.0);
}
#else
#include "surface"

// What the rim's colour is multiplied by: a dusk violet, never grey.
uniform vec4 _Rim = vec4(0.5, 0.42, 0.66, 1.0);

void main()
{
    float distance = abs(across.x);
    float coverage = clamp(across.y - distance, 0.0, 1.0);

    // Across the thread, 0 in the middle and 1 at the edge. Only a thread a few pixels wide shows its rim.
    float side = clamp(distance / max(across.y - 0.5, 0.5), 0.0, 1.0);
    float rim = smoothstep(0.5, 1.0, side) * clamp((across.y - 1.5) / 2.0, 0.0, 1.0);
    vec3 silk = mix(color.rgb * (1.0 + 0.2 * (1.0 - side * side)), color.rgb * _Rim.rgb, rim);
    float alpha = color.a * coverage;
    finish(silk * alpha, alpha, fog);
}
#endif
