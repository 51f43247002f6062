using System.Runtime.InteropServices;

namespace Silkmere.Engine.Graphics;

/// <summary>One draw call: copies of one section of a mesh, in materials that differ at most per instance.</summary>
public sealed class Batch
{
    private readonly List<Instance> instances = [];

    public Mesh Mesh { get; private set; } = Mesh.Empty;
    public MeshSection Section { get; private set; }
    public Material Material { get; private set; } = Material.Plain;
    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(instances);

    /// <summary>The distance from the eye to the nearest copy.</summary>
    internal float Distance { get; private set; }

    internal void Reset(Mesh mesh, MeshSection section, Material material)
    {
        (Mesh, Section, Material, Distance) = (mesh, section, material, float.MaxValue);
        instances.Clear();
    }

    internal void Add(in Instance instance, float distance)
    {
        instances.Add(instance);
        Distance = MathF.Min(Distance, distance);
    }
}
