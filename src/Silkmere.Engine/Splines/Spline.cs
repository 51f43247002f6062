namespace Silkmere.Engine.Splines;

/// <summary>
/// A smooth path through points. They are given in its node's space, so it moves with the node; every answer is in
/// the world's. A distance is measured along the path from the first point, and wraps round if the path is closed.
/// </summary>
public sealed partial class Spline(params IEnumerable<Vector3> localPoints) : Component
{
    private Vector3[] points = [.. localPoints];

    /// <summary>Whether the path goes on from the last point to the first.</summary>
    public bool IsClosed { get; init; }

    public int Count => points.Length;

    public float Length => LocalLength * Node.Scale.X;

    /// <summary>Goes up whenever the points change.</summary>
    internal int Version { get; private set; }

    /// <summary>A point's position in the world.</summary>
    public Vector3 this[int index] => Node.ToWorld(points[index]);

    /// <summary>Replaces the points by world positions. While their number stays, it allocates nothing.</summary>
    public void SetPoints(ReadOnlySpan<Vector3> positions)
    {
        Array.Resize(ref points, positions.Length);
        for (var i = 0; i < points.Length; i++)
            points[i] = Node.ToLocal(positions[i]);
        Version++;
    }

    /// <summary>The place at a distance, facing along the path and as upright as the node.</summary>
    public Pose At(float distance)
    {
        var (position, heading) = LocalAt(distance / Node.Scale.X);
        return new(Node.ToWorld(position), Node.Rotation * Quaternion.Looking(heading));
    }

    /// <summary>The place at a share of the length.</summary>
    public Pose AtShare(float share) => At(share * Length);

    /// <summary>The distance at which the path passes through one of its points.</summary>
    public float DistanceOf(int index) => Marks[index * MarksPerSpan].Distance * Node.Scale.X;

    /// <summary>The distance at which the path comes nearest to a position.</summary>
    public float Project(Vector3 position)
    {
        var (all, point) = (Marks, Node.ToLocal(position));
        var (leastGap, distance) = (float.MaxValue, 0f);
        for (var i = 1; i < all.Length; i++)
        {
            var (from, to) = (all[i - 1], all[i]);
            var chord = to.Position - from.Position;
            var share = Scalar.Share(0, chord.LengthSquared(), chord.Dot(point - from.Position));
            var gap = Vector3.DistanceSquared(point, from.Position + chord * share);
            if (gap < leastGap)
                (leastGap, distance) = (gap, float.Lerp(from.Distance, to.Distance, share));
        }

        return distance * Node.Scale.X;
    }
}
