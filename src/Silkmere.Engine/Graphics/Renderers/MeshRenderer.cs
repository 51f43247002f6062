namespace Silkmere.Engine.Graphics;

/// <summary>Draws a mesh at its node, each section in its own material.</summary>
public sealed class MeshRenderer(Mesh mesh, params IEnumerable<Material> materials) : Renderer
{
    /// <summary>By how many texels the shadow of something that moves may be off.</summary>
    private const float ShadowError = 2.5f;

    private readonly HashSet<Material> ownMaterials = [];
    private (Matrix4x4 Matrix, Bounds Local, Bounds World) placed;

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>
    /// One for each section of the mesh. Other renderers may share them: see <see cref="OwnMaterial"/>.
    /// </summary>
    public Material[] Materials { get; set; } = [.. materials];

    /// <summary>Multiplies the colours of this renderer alone, at no cost in draws.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool CastsShadow { get; set; } = true;

    /// <summary>A promise that it never moves or changes, so that it can be merged and its shadow drawn once.</summary>
    public bool IsStill { get; set; }

    /// <summary>Simpler meshes to draw from further away.</summary>
    public DetailGroup? Details { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var matrix = Node.DrawnMatrix;
            if (matrix != placed.Matrix || Mesh.Bounds != placed.Local)
                placed = (matrix, Mesh.Bounds, Mesh.Bounds.IsEmpty ? Bounds.Empty : Mesh.Bounds.Transformed(matrix));
            return placed.World;
        }
    }

    /// <summary>Where the mesh was drawn when <see cref="Bounds"/> was last read.</summary>
    internal ref readonly Matrix4x4 Placement => ref placed.Matrix;

    /// <summary>A section's material, copied on first use so that changing it changes only this renderer.</summary>
    public Material OwnMaterial(int section = 0)
    {
        if (!ownMaterials.Contains(Materials[section]))
        {
            Materials = [.. Materials];
            Materials[section] = Materials[section].Copy();
            ownMaterials.Add(Materials[section]);
        }

        return Materials[section];
    }

    /// <summary>The simplest mesh that is no further off than an error, given in the world's units.</summary>
    internal Mesh MeshWithin(float error) => Details?.SimplestWithin(error / Node.Scale.Largest) ?? Mesh;

    internal override void Submit(DrawList list)
    {
        var (eye, bounds) = (list.View.Eye.Position, placed.World);
        var pixels = Details?.PixelError ?? list.DetailError;
        var mesh = MeshWithin(pixels / list.View.PixelsPerUnit(bounds.ClosestPoint(eye).DistanceTo(eye)));

        // By the far side, so that the room's shell comes after what stands in it and hides most of it.
        var distance = bounds.Center.DistanceTo(eye) + bounds.Size.Largest / 2;
        var instance = Instance.At(placed.Matrix, Tint);
        for (var i = 0; i < Math.Min(mesh.Sections.Count, Materials.Length); i++)
        {
            if (mesh.Sections[i].IndexCount == 0)
                continue;

            list.BatchFor(mesh, mesh.Sections[i], Materials[i])
                .Add(instance with { Values = Materials[i].InstanceValues }, distance);
        }
    }

    internal void SubmitShadow(DrawList list, Material depth)
    {
        var mesh = MeshWithin(IsStill ? 0 : ShadowError / list.View.PixelsPerUnit(0));
        for (var i = 0; i < Math.Min(mesh.Sections.Count, Materials.Length); i++)
        {
            if (Materials[i].Blend == Blend.Solid && mesh.Sections[i].IndexCount > 0)
                list.BatchFor(mesh, mesh.Sections[i], depth).Add(Instance.At(placed.Matrix, Tint), 0);
        }
    }
}
