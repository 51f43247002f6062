/*
 * Carries poses both ways: Sync takes a changed node to the solver, and WriteBack takes the
 * solver's result to the node. Both compare with agreed, the last pose the two shared, to tell
 * whether there is anything to carry. OnNodeChanged marks the body stale when code moves the node,
 * but asks for another write when it moves while another body is written.
 */
namespace Silkmere.Engine.Physics;

// Keeps the node and the solver's body in the same place, whichever of them was moved.
public sealed partial class RigidBody
{
    private bool isStale;
    private bool isDisplaced;

    // The node's pose and scale when the two last agreed.
    private Pose agreed;
    private Vector3 agreedScale;

    // Where the body was put, until it leaves.
    private Pose? bed;

    private bool HasMotion => Solver!.Velocity != default || Solver.AngularVelocity != default;

    internal void Sync()
    {
        isStale = false;
        if (Solver is null)
            return;

        var isRescaled = Node.Scale.DistanceTo(agreedScale) > 1e-5f;
        // Reweigh goes first, as it sets the center by which GoToNode and FitAround place things.
        var centerMoved = (mustReweigh || isRescaled) && Reweigh();
        if (centerMoved || !Node.Pose.IsAbout(agreed))
            GoToNode();

        foreach (var collider in colliders)
            collider.FitAround(center, centerMoved);

        if (centerMoved || isRescaled)
        {
            agreedScale = Node.Scale;
            foreach (var joint in joints)
                joint.Reanchor();
        }
    }

    internal void WriteBack()
    {
        if (IsKinematic && !HasMotion)
            return;

        var (position, rotation) = Solver!.Pose;
        // With center (0, 1, 0), no rotation and the solver at (0, 5, 0), the node goes to (0, 4,
        // 0).
        var pose = new Pose(position - rotation * center, rotation);
        if (pose == agreed && !isDisplaced)
            return;

        (Node.Pose, agreed, isDisplaced) = (pose, pose, false);
        CheckBed();
    }

    internal override void OnNodeChanged(NodeChange change)
    {
        if (world.Writing == this || change is NodeChange.Relayered or NodeChange.Reordered)
            return;

        if (world.Writing is null || (IsKinematic && !HasMotion))
        {
            MarkStale();
        }
        else
        {
            // The solver's pose may still equal agreed, so this flag is what gets WriteBack past
            // its early return.
            isDisplaced = true;
            world.WriteAgain(this);
        }
    }

    private void MarkStale()
    {
        if (isStale || Solver is null)
            return;

        isStale = true;
        world.StaleBodies.Add(this);
    }

    private void StartAtNode()
    {
        (bed, agreed, center) = (Node.Pose, Node.Pose, Vector3.Zero);
        GoToNode();
        Reshape(reweigh: true);
    }

    private void GoToNode()
    {
        var pose = Node.Pose;
        // Putting the node elsewhere drops a pending move, but only the part, position or
        // rotation, that it changed.
        if (!pose.IsAt(agreed))
            targetPosition = null;
        if (!pose.IsTurnedAs(agreed))
            targetRotation = null;

        Wake();
        agreed = pose;
        Solver!.Data.Position = pose * center;
        Solver.Orientation = Quaternion.Normalize(pose.Rotation);
        CheckBed();
    }

    private void CheckBed()
    {
        if (bed is not var (position, rotation))
            return;
        if (position.DistanceTo(agreed.Position) < 0.05f && rotation.AngleTo(agreed.Rotation) < 1)
            return;

        bed = null;
        foreach (var collider in colliders)
            collider.LeaveBed();
    }
}
