// A vertex, and the copy of the mesh that it belongs to.
layout(location = 0) in vec3 Position;
layout(location = 1) in vec3 Normal;
layout(location = 2) in vec2 Uv;
layout(location = 3) in vec4 Color;
layout(location = 4) in vec4 InstanceA;
layout(location = 5) in vec4 InstanceB;
layout(location = 6) in vec4 InstanceC;
layout(location = 7) in vec4 InstanceTint;
layout(location = 8) in vec4 InstanceValues;

vec3 pointInWorld(vec3 point)
{
    return vec4(point, 1.0) * mat3x4(InstanceA, InstanceB, InstanceC);
}

vec3 directionInWorld(vec3 direction)
{
    return normalize(vec4(direction, 0.0) * mat3x4(InstanceA, InstanceB, InstanceC));
}
