namespace Silkmere.Engine.Graphics;

/// <summary>One draw call: copies of one section of a mesh, in materials that differ at most per instance.</summary>
public sealed class Batch
{
    private readonly DrawList list;

    internal Batch(DrawList list) => this.list = list;

    public Mesh Mesh { get; private set; } = Mesh.Empty;
    public MeshSection Section { get; private set; }
    public Material Material { get; private set; } = Material.Plain;

    /// <summary>The copies, in the order they were added. Complete once the list has been gathered.</summary>
    public ReadOnlySpan<Instance> Instances => list.InstancesOf(First, Count);

    /// <summary>The distance from the eye to the nearest copy.</summary>
    internal float Distance { get; private set; }

    /// <summary>Where the copies start among all of the list's, once it has been gathered.</summary>
    internal int First { get; set; }

    internal int Count { get; private set; }

    /// <summary>How many copies have been put in their place, while the list is being gathered.</summary>
    internal int Placed { get; set; }

    internal void Reset(Mesh mesh, MeshSection section, Material material)
    {
        (Mesh, Section, Material, Distance) = (mesh, section, material, float.MaxValue);
        (First, Count, Placed) = (0, 0, 0);
    }

    internal void Add(in Instance instance, float distance)
    {
        list.Take(this, instance);
        Count++;
        Distance = MathF.Min(Distance, distance);
    }
}
