using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Silkmere.Engine.Physics;

/// <summary>The solver's things in our terms.</summary>
internal static class SolverExtensions
{
    extension(IDynamicTreeProxy proxy)
    {
        public Collider Collider => proxy is PlacedShape placed ? placed.Owner : ((MeshTriangle)proxy).Owner;

        public Bounds Bounds => new(proxy.WorldBoundingBox.Min, proxy.WorldBoundingBox.Max);
    }

    extension(RigidBodyShape shape)
    {
        public bool Overlaps(RigidBodyShape other)
        {
            ref var a = ref shape.RigidBody.Data;
            ref var b = ref other.RigidBody.Data;
            return NarrowPhase.Overlap(shape, other, a.Orientation, b.Orientation, a.Position, b.Position);
        }
    }

    extension(SolverBody body)
    {
        /// <summary>The position is that of the centre of mass.</summary>
        public Pose Pose => new(body.Data.Position, body.Data.Orientation);

        public Vector3 VelocityAt(Vector3 point) =>
            (Vector3)body.Data.Velocity + Vector3.Cross(body.Data.AngularVelocity, point - body.Pose.Position);
    }

    extension(Pose pose)
    {
        /// <summary>Whether two poses differ by no more than the rounding in a change of parent.</summary>
        public bool IsAbout(Pose other) => pose.IsAt(other) && pose.IsTurnedAs(other);

        public bool IsAt(Pose other) => Vector3.DistanceSquared(pose.Position, other.Position) < 1e-8f;

        public bool IsTurnedAs(Pose other) => (pose.Rotation - other.Rotation).LengthSquared() < 1e-12f;
    }
}
