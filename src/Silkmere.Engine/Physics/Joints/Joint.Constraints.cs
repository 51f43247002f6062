using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Silkmere.Engine.Physics;

// The joint's constraints in the solver. The first body of each is the connected one, the second the joint's own.
public abstract partial class Joint
{
    private readonly List<Constraint> constraints = [];
    private RigidBody? body;
    private (SolverBody Connected, SolverBody Own)? ends;

    // The anchor and the node's rotation in the connected body's own space, when the joint was made.
    private Pose? rest;

    private protected bool IsConnected => ends is not null;

    /// <summary>The other end, in the connected body's own space.</summary>
    private protected virtual Vector3 OtherAnchor => rest!.Value.Position;

    /// <summary>How far the anchor has shifted and the node has turned, along the node's axes at rest.</summary>
    private protected Pose FromRest
    {
        get
        {
            if (rest is not var (anchor, rotation))
                return Pose.Identity;

            var atRest = ConnectedBody?.Node is { } other
                ? new(other.ToWorld(anchor), other.Rotation * rotation)
                : new Pose(anchor, rotation);
            return atRest.Inverted * new Pose(Node.ToWorld(Anchor), Node.Rotation);
        }
    }

    internal void Reconnect()
    {
        Disconnect();
        if (body?.Solver is not { } own || ConnectedBody is { Solver: null })
            return;

        var connected = ConnectedBody?.Solver ?? own.World.NullBody;
        var held = new Pose(Node.ToWorld(Anchor), Node.Rotation);
        rest ??= ConnectedBody?.Node.ToLocal(held) ?? held;
        ends = (connected, own);

        // A constraint takes the way its bodies are turned when it is made for its zero.
        var orientation = own.Data.Orientation;
        var atRest = connected.Pose.Rotation * rest.Value.Rotation;
        own.Data.Orientation = atRest;
        Constrain(atRest);
        own.Data.Orientation = orientation;

        Reanchor();
        Retune();
        WatchStrain();
        if (!BodiesCollide)
            DropContacts(connected, own);
    }

    internal void Disconnect()
    {
        if (ends is not var (_, own))
            return;

        WakeBodies();
        foreach (var constraint in constraints)
            own.World.Remove(constraint);
        constraints.Clear();
        ends = null;
        WatchStrain();
    }

    internal void Reanchor()
    {
        if (!IsConnected)
            return;

        SetAnchors(ConnectedBody?.FromCenter(OtherAnchor) ?? OtherAnchor, body!.FromCenter(Anchor));
        WakeBodies();
    }

    /// <summary>Makes the constraints, given the node's rotation at rest.</summary>
    private protected abstract void Constrain(Quaternion rotation);

    /// <summary>Each is relative to its body's centre of mass.</summary>
    private protected abstract void SetAnchors(Vector3 connected, Vector3 own);

    /// <summary>Hands the constraints those settings that can change without making them anew.</summary>
    private protected virtual void Tune() { }

    private protected T Make<T>() where T : Constraint, new()
    {
        var (connected, own) = ends!.Value;
        var constraint = own.World.CreateConstraint<T>(connected, own);
        constraints.Add(constraint);
        return constraint;
    }

    private protected BallSocket MakePin()
    {
        var pin = Make<BallSocket>();
        pin.Initialize(Vector3.Zero);
        pin.Softness = 0;
        return pin;
    }

    private protected FixedAngle MakeBrace()
    {
        var brace = Make<FixedAngle>();
        brace.Initialize();
        brace.Softness = 0;
        return brace;
    }

    private protected void RetuneIf(bool changed)
    {
        if (changed && IsConnected)
            Retune();
    }

    private static void DropContacts(SolverBody connected, SolverBody own)
    {
        foreach (var arbiter in own.Contacts)
        {
            if (arbiter.Body1 == connected || arbiter.Body2 == connected)
                own.World.Remove(arbiter);
        }
    }

    private void Retune()
    {
        Tune();
        WakeBodies();
    }

    private void WakeBodies()
    {
        body!.Wake();
        ConnectedBody?.Wake();
    }
}
