using Silkmere.Engine.Physics;

namespace Silkmere.Engine.Cameras;

/// <summary>Finds room for a ball among obstacles.</summary>
internal readonly struct Clearance(PhysicsWorld physics, LayerMask obstacles, float radius)
{
    // A cast does not see what it starts in, so a ball is freed by a little more than its size.
    private const float Margin = 1.1f;

    // One of the six axes meets any plane within this many times the plane's distance.
    private const float Slant = 1.75f;

    private static readonly Vector3[] Feelers =
        [Vector3.Down, Vector3.Up, Vector3.Left, Vector3.Right, Vector3.Back, Vector3.Forward];

    /// <summary>How much of a way the ball can go, in 0..1.</summary>
    public float OpenShare(Vector3 from, Vector3 to)
    {
        var (ray, length) = (new Ray(from, to - from), from.DistanceTo(to));
        var open = physics.CastSphere(ray, radius, length, obstacles)?.Distance ?? length;

        // In a gap too narrow for the ball, its centre at least stays on this side.
        if (physics.CastRay(ray, open + radius, obstacles) is { } hit)
            open = MathF.Min(open, hit.Distance - radius);
        return open < length ? Scalar.Share(0, length, open) : 1;
    }

    /// <summary>The point, pushed away from the surfaces that the ball would touch there.</summary>
    public Vector3 Freed(Vector3 point)
    {
        var room = radius * Margin;
        if (!physics.AnyInSphere(point, room, obstacles))
            return point;

        foreach (var feeler in Feelers)
        {
            if (physics.CastRay(new(point, feeler), room * Slant, obstacles) is { } hit)
                point = Pushed(point, hit.Normal, room - hit.Normal.Dot(point - hit.Point));
        }

        return point;
    }

    /// <summary>Never more than halfway to the other side of a gap.</summary>
    private Vector3 Pushed(Vector3 point, Vector3 direction, float distance)
    {
        if (distance <= 0)
            return point;

        var ray = new Ray(point, direction);
        return ray.At(physics.CastRay(ray, 2 * distance, obstacles)?.Distance / 2 ?? distance);
    }
}
