using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Silkmere.Engine.Physics;

/// <summary>The shape of a skin drawn tight around some points, which must not all lie in one plane.</summary>
public sealed class ConvexCollider : VolumeCollider
{
    public ConvexCollider(IEnumerable<Vector3> points)
    {
        Form = new PointCloudShape(
            points.Where(point => Valid.Is(point, this, nameof(points))).Distinct().Select(point => (JVector)point));

        // The nearest of the hull's faces.
        Form.GetCenter(out var center);
        InnerRadius = ShapeHelper.Tessellate(Form, subdivisions: 2)
            .Select(face => (Normal: Vector3.Cross(face.V1 - face.V0, face.V2 - face.V0).Normalized, face.V0))
            .Where(face => face.Normal != Vector3.Zero)
            .Select(face => Thick(MathF.Abs(face.Normal.Dot(face.V0 - center))))
            .DefaultIfEmpty(LeastSize)
            .Min();
    }

    private protected override RigidBodyShape Form { get; }

    private protected override float InnerRadius { get; }
}
