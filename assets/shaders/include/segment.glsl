// The vertex half of a line segment drawn as a quad a few pixels wide, for the shaders of lines and threads. A and B
// are its ends with its width; the tint and C are the colours at those ends.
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
#endif
