namespace Silkmere.Content.Kit;

/// <summary>An outline in the x-y plane, given a depth along z and bevelled edges.</summary>
internal sealed class ExtrusionForm(Vector3[] corners, float depth, float rounding) : Form
{
    protected override void Build(MeshBuilder builder, float tolerance)
    {
        // The faces are drawn in by the bevel and the sides pushed back out, which cannot fold over at a sharp corner.
        var bevel = MathF.Min(depth / 3, MathF.Min(rounding / 2, 0.4f));
        var outline = Corners.Round(DrawnIn(bevel), rounding, closed: true, tolerance);
        if (outline[^1].Position.DistanceTo(outline[0].Position) < 1e-3f)
            outline.RemoveAt(outline.Count - 1);

        float[] latitudes = bevel < tolerance ? [-90, 90] : [-90, 0, 0, 90];
        builder.Grid(outline.Count + 1, latitudes.Length, (column, row) =>
        {
            var point = outline[column % outline.Count];
            var normal = point.Outward * Scalar.Cos(latitudes[row]) + Vector3.Forward * Scalar.Sin(latitudes[row]);
            var core = point.Position with { Z = row < latitudes.Length / 2 ? bevel - depth / 2 : depth / 2 - bevel };
            return VertexAt(core + normal * bevel, normal);
        });

        var farFace = (latitudes.Length - 1) * (outline.Count + 1);
        foreach (var (a, b, c) in Triangulate([.. outline.Select(point => point.Position)]))
        {
            builder.Triangle(c, b, a);
            builder.Triangle(farFace + a, farFace + b, farFace + c);
        }
    }

    /// <summary>The corners, anticlockwise, of the outline with each edge moved inward.</summary>
    private Vector3[] DrawnIn(float distance)
    {
        var count = corners.Length;
        var area = corners.Select((corner, i) => corner.Cross(corners[(i + 1) % count]).Z).Sum();
        Vector3[] ring = area > 0 ? corners : [.. corners.Reverse()];
        return [.. ring.Select((corner, i) => corner + Mitre(Inward(i + count - 1), Inward(i)) * distance)];

        Vector3 Inward(int edge) => Vector3.Forward.Cross(ring[(edge + 1) % count] - ring[edge % count]).Normalized;

        static Vector3 Mitre(Vector3 a, Vector3 b) => (a + b) / MathF.Max(1 + a.Dot(b), 0.2f);
    }

    /// <summary>Cuts ears off an anticlockwise polygon until none of it is left.</summary>
    private static IEnumerable<(int, int, int)> Triangulate(Vector3[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            yield return Corner(tip);
            left.RemoveAt(tip);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((int A, int B, int C) ear) =>
            TurnsLeft(ear.A, ear.B, ear.C)
            && !left.Any(p => TurnsLeft(ear.A, ear.B, p) && TurnsLeft(ear.B, ear.C, p) && TurnsLeft(ear.C, ear.A, p));

        bool TurnsLeft(int a, int b, int c) => (points[b] - points[a]).Cross(points[c] - points[a]).Z > 0;
    }
}
