using System.Runtime.InteropServices;

namespace Silkmere.Engine.Graphics;

/// <summary>
/// Works out the least that must be drawn to bring the sun's shadow map up to date. Still scenery is drawn once into
/// a map of its own. When something else moves, the tiles that it covered or covers are restored from that map, and
/// only the casters on those tiles are drawn again. A room at rest costs no drawing at all.
/// </summary>
public sealed class ShadowPlan
{
    private static readonly Material Depth = new(new Shader("shadow"));

    private readonly Dictionary<MeshRenderer, Caster> casters = [];
    private long round;

    /// <summary>How the sun sees the shadow area.</summary>
    public View View { get; private set; }

    /// <summary>
    /// Whether the map of the still scenery is out of date, in which case <see cref="Still"/> holds it all.
    /// </summary>
    public bool RedrawsStill { get; private set; }

    public DrawList Still { get; } = new();

    /// <summary>The tiles to restore from the map of the still scenery.</summary>
    public TileSet Stale { get; } = new();

    /// <summary>What to draw after restoring them.</summary>
    public DrawList Loose { get; } = new();

    public void Update(RenderWorld world, Sun sun)
    {
        var view = ViewOf(sun, world.Quality.ShadowSize);
        RedrawsStill = view.ViewProjection != View.ViewProjection || view.Pixels != View.Pixels;
        View = view;
        round++;
        Stale.Clear();

        foreach (var renderer in world.Renderers)
        {
            if (renderer is MeshRenderer { CastsShadow: true, Bounds.IsEmpty: false } meshRenderer)
                Track(meshRenderer);
        }

        foreach (var (renderer, caster) in casters)
        {
            if (caster.Round != round && casters.Remove(renderer))
                Invalidate(caster);
        }

        if (RedrawsStill)
            Stale.Add(TileSet.Whole);
        Gather();
    }

    private static View ViewOf(Sun sun, int size)
    {
        var rotation = sun.Node.Rotation;
        var seen = sun.ShadowArea.Transformed(Matrix4x4.CreateFromQuaternion(rotation.Inverted));
        var eye = new Pose(rotation * (seen.Center with { Z = seen.Min.Z }), rotation);
        var texels = new Vector2(size);
        return View.Orthographic(eye, seen.Size.Y / 2, seen.Size.AsVector2(), 0, seen.Size.Z) with { Pixels = texels };
    }

    private void Track(MeshRenderer renderer)
    {
        ref var caster = ref CollectionsMarshal.GetValueRefOrAddDefault(casters, renderer, out var isKnown);
        var shape = (renderer.Placement, renderer.Mesh, renderer.Mesh.Version, renderer.IsStill);
        if (!isKnown || shape != caster.Shape || RedrawsStill)
        {
            if (isKnown)
                Invalidate(caster);
            caster = new(shape, TileSet.Under(renderer.Bounds.Transformed(View.ViewProjection)));
            Invalidate(caster);
        }

        caster.Round = round;
    }

    private void Invalidate(in Caster caster)
    {
        RedrawsStill |= caster.Shape.IsStill;
        Stale.Add(caster.Tiles);
    }

    private void Gather()
    {
        Still.Begin(View, 0);
        Loose.Begin(View, 0);
        foreach (var (renderer, caster) in casters)
        {
            if (Stale.Touches(caster.Tiles) && (RedrawsStill || !renderer.IsStill))
                renderer.SubmitShadow(renderer.IsStill ? Still : Loose, Depth);
        }

        Still.End();
        Loose.End();
    }

    private record struct Caster((Matrix4x4 Matrix, Mesh Mesh, int Version, bool IsStill) Shape, TileRange Tiles)
    {
        public long Round { get; set; }
    }
}
