using System.Runtime.InteropServices;

namespace Silkmere.Engine.Graphics;

/// <summary>
/// What one view has to draw: culled, gathered into few batches, and in order. Reused frame after frame.
/// </summary>
/// <remarks>
/// The copies of all batches live in one array of the list, each batch's side by side, so that the room for them
/// fits the busiest frame so far whichever batch they fall to: a steady frame allocates nothing.
/// </remarks>
public sealed class DrawList
{
    /// <summary>Something that covers fewer pixels across than this is left out.</summary>
    private const float SmallestSize = 1.5f;

    private readonly Dictionary<(Mesh, MeshSection, ulong), Batch> open = [];
    private readonly List<Batch> batches = [];
    private readonly Stack<Batch> spare = [];
    private readonly List<(Batch Batch, Instance Instance)> taken = [];
    private Instance[] instances = [];
    private View view;

    /// <summary>Solid batches from near to far, then see-through ones from far to near.</summary>
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public ref readonly View View => ref view;

    internal float DetailError { get; private set; }

    public void Gather(RenderWorld world, in View from, LayerMask layers)
    {
        Begin(from, world.Quality.DetailError);
        foreach (var renderer in world.Renderers)
        {
            if (layers.Has(renderer.Node.Layer) && IsWorthDrawing(renderer))
                renderer.Submit(this);
        }

        batches.Sort(static (a, b) => Rank(a).CompareTo(Rank(b)));
        End();
    }

    internal void Begin(in View from, float detailError)
    {
        (view, DetailError) = (from, detailError);
        foreach (var batch in batches)
        {
            // Lets go of the mesh and the material, whose scene may be gone by the time the batch is used again.
            batch.Reset(Mesh.Empty, default, Material.Plain);
            spare.Push(batch);
        }

        batches.Clear();
        open.Clear();
        taken.Clear();
    }

    /// <summary>Lays out the copies batch by batch in the batches' order, each batch's in the order given.</summary>
    internal void End()
    {
        var first = 0;
        foreach (var batch in batches)
            (batch.First, first) = (first, first + batch.Count);

        if (instances.Length < taken.Count)
            instances = new Instance[Math.Max(taken.Count, 2 * instances.Length)];
        foreach (var (batch, instance) in taken)
            instances[batch.First + batch.Placed++] = instance;

        // Keeps no renderer's values alive for longer than the array must.
        taken.Clear();
    }

    /// <summary>The batch that takes copies of a section in a material.</summary>
    internal Batch BatchFor(Mesh mesh, MeshSection section, Material material)
    {
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(open, (mesh, section, material.Look), out _);
        if (batch is null)
        {
            batch = spare.TryPop(out var reused) ? reused : new(this);
            batch.Reset(mesh, section, material);
            batches.Add(batch);
        }

        return batch;
    }

    internal void Take(Batch batch, in Instance instance) => taken.Add((batch, instance));

    internal ReadOnlySpan<Instance> InstancesOf(int first, int count) => instances.AsSpan(first, count);

    private static (bool, float) Rank(Batch batch) =>
        batch.Material.Blend == Blend.Solid ? (false, batch.Distance) : (true, -batch.Distance);

    private bool IsWorthDrawing(Renderer renderer)
    {
        var bounds = renderer.Bounds;
        return !bounds.IsEmpty
            && view.MaySee(bounds)
            && bounds.Size.Length() * view.PixelsPerUnit(bounds.Center.DistanceTo(view.Eye.Position)) >= SmallestSize;
    }
}
