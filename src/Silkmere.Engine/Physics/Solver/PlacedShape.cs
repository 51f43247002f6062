/*
 * Lets the solver use a convex form at an even scale and in any pose within a body. Each query is
 * carried into the form's own space, answered there and carried back, where a point is first
 * scaled, then turned and moved by Place.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Silkmere.Engine.Physics;

/// <summary>A convex form, scaled and placed within a body of the solver.</summary>
internal sealed class PlacedShape(Collider owner, RigidBodyShape form) : RigidBodyShape
{
    public Collider Owner => owner;

    public Pose Place { get; set; } = Pose.Identity;

    public float Scale { get; set; } = 1;

    /// <summary>Added to the bounds on every side.</summary>
    public float Margin { get; set; }

    public override void SupportMap(in JVector direction, out JVector result)
    {
        if (Place.Rotation.IsIdentity)
        {
            form.SupportMap(direction, out var unturned);
            result = Place.Position + (Vector3)unturned * Scale;
            return;
        }

        // Only the turn is undone for the direction, since an even scale does not change which
        // point lies farthest.
        form.SupportMap(Place.Rotation.Inverted * (Vector3)direction, out var point);
        result = Place * ((Vector3)point * Scale);
    }

    public override void GetCenter(out JVector point)
    {
        form.GetCenter(out var center);
        point = Place * ((Vector3)center * Scale);
    }

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var pose = new Pose(position, orientation) * Place;
        form.CalculateBoundingBox(pose.Rotation, JVector.Zero, out var own);
        box = new(
            pose.Position + (Vector3)own.Min * Scale - new Vector3(Margin),
            pose.Position + (Vector3)own.Max * Scale + new Vector3(Margin));
    }

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var back = Place.Inverted;
        // The direction is not scaled, so lambda comes back in the form's own units. At scale 2, a
        // surface at 2 seen from 10 becomes one at 1 seen from 5, and 4 times 2 gives 8.
        var hits = form.LocalRayCast(
            back * (Vector3)origin / Scale, back.Rotation * (Vector3)direction, out var ownNormal, out lambda);
        normal = Place.Rotation * (Vector3)ownNormal;
        lambda *= Scale;
        return hits;
    }
}
