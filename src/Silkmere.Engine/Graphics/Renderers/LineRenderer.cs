namespace Silkmere.Engine.Graphics;

/// <summary>
/// Draws a ribbon through points, always facing the camera. Far away it fades instead of getting thinner than a pixel,
/// so it never flickers. All lines of one material are a single draw.
/// </summary>
public sealed class LineRenderer : Renderer
{
    private static readonly Material Flat = new(Shader.Line) { Blend = Blend.SeeThrough, TwoSided = true };

    public List<Vector3> Points { get; init; } = [];

    /// <summary>Whether the points are in the world; otherwise they are in the node's space and move with it.</summary>
    public bool InWorldSpace { get; set; } = true;

    public float Width { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public Material Material { get; set; } = Flat;

    public override Bounds Bounds
    {
        get
        {
            if (Points.Count < 2)
                return Bounds.Empty;

            var bounds = Bounds.Empty;
            foreach (var point in Points)
                bounds = bounds.Including(point);
            return (InWorldSpace ? bounds : bounds.Transformed(Node.DrawnMatrix)).Grown(Width);
        }
    }

    public void SetColor(Color color) => StartColor = EndColor = color;

    internal override void Submit(DrawList list)
    {
        var toWorld = InWorldSpace ? Matrix4x4.Identity : Node.DrawnMatrix;
        var batch = list.BatchFor(Mesh.Quad, Mesh.Quad.Sections[0], Material);
        var from = Vector3.Transform(Points[0], toWorld);
        for (var i = 1; i < Points.Count; i++)
        {
            var to = Vector3.Transform(Points[i], toWorld);
            var segment = new Instance(new(from, Width), new(to, Width), ColorAt(i).ToVector(), ColorAt(i - 1));
            batch.Add(segment with { Values = Material.InstanceValues }, to.DistanceTo(list.View.Eye.Position));
            from = to;
        }
    }

    private Color ColorAt(int point) => StartColor.Mix(EndColor, point / (Points.Count - 1f));
}
