namespace Silkmere.Content.Models;

/// <summary>Old webs that are only there to be looked at.</summary>
public static class Cobwebs
{
    private const int Spokes = 6;
    private const int Turns = 5;

    /// <summary>A quarter of a web that fans out from a top left corner, in the x-y plane.</summary>
    public static Node InCorner(float radius, float thickness = 0.14f)
    {
        var web = new Node("Cobweb");
        for (var spoke = 0; spoke < Spokes; spoke++)
            web.Add(Strand([Vector3.Zero, On(spoke, radius)]));

        // Between two spokes, each turn sags toward the corner.
        for (var turn = 1; turn <= Turns; turn++)
        {
            var reach = radius * turn / Turns;
            web.Add(Strand(Enumerable.Range(0, 4 * Spokes - 3).Select(i => On(i / 4f, reach * Sag(i / 4f)))));
        }

        return web;

        LineRenderer Strand(IEnumerable<Vector3> points) =>
            new() { Points = [.. points], InWorldSpace = false, Width = thickness };
    }

    private static float Sag(float spoke) => 1 - 0.07f * MathF.Abs(Scalar.Sin(spoke * 180));

    private static Vector3 On(float spoke, float reach) =>
        Quaternion.Euler(0, 0, -90 * spoke / (Spokes - 1)) * Vector3.Right * reach;
}
