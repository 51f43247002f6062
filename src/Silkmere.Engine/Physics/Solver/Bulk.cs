using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Silkmere.Engine.Physics;

/// <summary>How much room something takes up, and where. Bulks add up; the inertia is about the origin.</summary>
internal readonly record struct Bulk(float Volume, Vector3 Moment, JSymmetricMatrix Inertia)
{
    public Vector3 Center => Volume > 0 ? Moment / Volume : Vector3.Zero;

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

    /// <summary>About the centre. What has no bulk turns like a ball of radius 1.</summary>
    public JSymmetricMatrix InverseInertia(float mass) =>
        Volume > 0 && JSymmetricMatrix.Inverse(OwnInertia * (1 / Volume), out var inverse)
            ? inverse * (1 / mass)
            : JSymmetricMatrix.Identity * (2.5f / mass);

    private static JSymmetricMatrix OfPoint(Vector3 at, float volume) =>
        (JSymmetricMatrix.Identity * at.LengthSquared() - JSymmetricMatrix.Outer(at)) * volume;
}
