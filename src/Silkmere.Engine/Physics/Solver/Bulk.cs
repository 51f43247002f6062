using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Silkmere.Engine.Physics;

/// <summary>How much room something takes up, and where. Bulks add up; the inertia is about the origin.</summary>
internal readonly record struct Bulk(float Volume, Vector3 Moment, JSymmetricMatrix Inertia)
{
    public Vector3 Center => Volume > 0 ? Moment / Volume : Vector3.Zero;

    /// <summary>The inertia about the centre for a mass of 1. What has no bulk turns like a ball of radius 1.</summary>
    public JSymmetricMatrix Spread => Volume > 0 ? OwnInertia * (1 / Volume) : JSymmetricMatrix.Identity * 0.4f;

    private JSymmetricMatrix OwnInertia => Inertia - OfPoint(Center, Volume);

    public static Bulk Of(RigidBodyShape form, Pose place, float scale)
    {
        form.CalculateMassInertia(out var inertia, out var center, out var volume);
        var own = new Bulk(volume, (Vector3)center * volume, inertia).OwnInertia * MathF.Pow(scale, 5);
        var turned = JSymmetricMatrix.Transform(own, JMatrix.CreateFromQuaternion(place.Rotation));
        var (at, scaled) = (place * ((Vector3)center * scale), volume * scale * scale * scale);
        return new(scaled, at * scaled, turned + OfPoint(at, scaled));
    }

    public static Bulk operator +(Bulk a, Bulk b) =>
        new(a.Volume + b.Volume, a.Moment + b.Moment, a.Inertia + b.Inertia);

    /// <summary>The inverse inertia about the centre, with no less than some inertia about any axis.</summary>
    public JSymmetricMatrix InverseInertia(float mass, float least)
    {
        // A needle would spin up at the least touch and never settle.
        least = MathF.Max(least, Spread.Trace() * mass / 50);

        if (!JSymmetricMatrix.Inverse(Spread, out var inverse) || inverse.Trace() / mass * least is not (> 0 and < 1))
            JSymmetricMatrix.Inverse(Spread + JSymmetricMatrix.Identity * (least / mass), out inverse);
        return inverse * (1 / mass);
    }

    private static JSymmetricMatrix OfPoint(Vector3 at, float volume) =>
        (JSymmetricMatrix.Identity * at.LengthSquared() - JSymmetricMatrix.Outer(at)) * volume;
}
