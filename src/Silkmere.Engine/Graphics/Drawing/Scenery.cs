namespace Silkmere.Engine.Graphics;

/// <summary>
/// Joins still renderers into few large ones, by neighbourhood, so that most can be culled as a whole.
/// </summary>
internal static class Scenery
{
    private const float CellSize = 48;

    /// <summary>
    /// Replaces the still renderers of a dormant scene. Their nodes, with colliders and all else, stay.
    /// </summary>
    public static void Merge(Scene scene)
    {
        var still = scene.Root.AllBelow<MeshRenderer>().Where(renderer => renderer.IsStill && IsShown(renderer));
        foreach (var cell in still.GroupBy(CellOf).Where(cell => cell.Count() > 1).ToList())
        {
            scene.Root.Add(Joined([.. cell]));
            foreach (var renderer in cell)
                renderer.DestroyNow();
        }
    }

    private static bool IsShown(MeshRenderer renderer) => renderer.Enabled && IsShown(renderer.Node);

    private static bool IsShown(Node? node) => node is null || (node.Active && IsShown(node.Parent));

    // Something larger than a cell would drag its small neighbours into view from everywhere: it keeps to itself.
    private static (Vector3, Layer, bool, MeshRenderer?) CellOf(MeshRenderer renderer) => (
        Vector3.Round(renderer.Bounds.Center / CellSize),
        renderer.Node.Layer,
        renderer.CastsShadow,
        renderer.Bounds.Size.Largest > CellSize ? renderer : null);

    private static Node Joined(MeshRenderer[] renderers)
    {
        Material[] materials = [.. renderers.SelectMany(renderer => renderer.Materials).Distinct()];
        var errors = renderers
            .SelectMany(renderer => renderer.Details?.Levels ?? [])
            .Select(level => level.Error)
            .Distinct()
            .Order();
        var details = new DetailGroup([.. errors.Select(error => new DetailLevel(JoinedWithin(error), error))]);
        var joined = new MeshRenderer(JoinedWithin(0), materials)
        {
            IsStill = true,
            CastsShadow = renderers[0].CastsShadow,
            Details = details,
        };
        return new Node("Scenery") { Layer = renderers[0].Node.Layer }.With(joined, details);

        Mesh JoinedWithin(float error)
        {
            var builder = new MeshBuilder();
            foreach (var material in materials)
            {
                foreach (var renderer in renderers)
                    Append(builder, renderer, material, error);
                builder.EndSection();
            }

            return builder.Build();
        }
    }

    private static void Append(MeshBuilder builder, MeshRenderer renderer, Material material, float error)
    {
        var mesh = renderer.MeshWithin(error);
        for (var i = 0; i < Math.Min(mesh.Sections.Count, renderer.Materials.Length); i++)
        {
            if (renderer.Materials[i] == material)
                builder.Append(mesh, mesh.Sections[i], renderer.Node.Matrix, renderer.Tint);
        }
    }
}
