using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Silkmere.Engine.Physics;

/// <summary>
/// Makes a node, with the colliders on and below it, a thing that falls, bumps and can be pushed. Setting the node's
/// pose puts the body there at once. A loose body is carried along when code moves a node above it, but not when
/// physics does; a kinematic one always is.
/// </summary>
public sealed partial class RigidBody : Component
{
    private PhysicsWorld world = null!;

    public float Mass
    {
        get;
        set
        {
            if (Valid.Set(ref field, value, value >= 1e-6f && float.IsFinite(value), this))
                Reshape(reweigh: true);
        }
    } = 1;

    /// <summary>The rate, per second, at which the body loses speed.</summary>
    public float Drag
    {
        get;
        set => ConfigureIf(Valid.Set(ref field, value, this));
    }

    public float AngularDrag
    {
        get;
        set => ConfigureIf(Valid.Set(ref field, value, this));
    } = 0.05f;

    public bool UsesGravity
    {
        get;
        set => ConfigureIf(Valid.Set(ref field, value, true, this));
    } = true;

    public Axes FrozenAxes
    {
        get;
        set => ConfigureIf(Valid.Set(ref field, value, true, this));
    }

    /// <summary>Only code moves a kinematic body, and nothing is in its way. Switching this stops the body.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (Solver is null)
                return;

            EndMove();
            Configure();
            Reshape(reweigh: true);
        }
    }

    /// <summary>The body stays exactly where it was put, at no cost, until something disturbs it.</summary>
    public bool StartsAsleep { get; set; }

    protected internal override int Order => RunOrder.Engine;

    /// <summary>The body's double in the solver, while it runs.</summary>
    internal SolverBody? Solver { get; private set; }

    protected override void OnEnabled()
    {
        world = Host.Physics;
        Solver = world.Solver.CreateRigidBody();
        (Solver.Tag, Solver.AffectedByGravity) = (this, false);
        Solver.DeactivationThreshold = (angular: 0.05f, linear: 0.1f);
        Solver.BeginCollide += OnNewArbiter;

        Configure();
        StartAtNode();
        StartMoving();
        foreach (var collider in Node.AllBelow<Collider>())
            collider.Reattach();
        foreach (var joint in joints)
            joint.Reconnect();
    }

    protected override void OnDisabled()
    {
        foreach (var joint in joints)
            joint.Disconnect();
        while (colliders is [.., var collider])
        {
            collider.Detach();
            collider.Reattach();
        }

        world.Solver.Remove(Solver!);
        (Solver, isRoused) = (null, false);
        (force, torque, targetPosition, targetRotation) = (default, default, null, null);
    }

    protected override void OnDestroyed()
    {
        foreach (var joint in joints.ToArray())
            joint.DestroyNow();
    }

    private void OnNewArbiter(Arbiter arbiter)
    {
        // Between two bodies both hear of it.
        if (arbiter.Body1 == Solver || arbiter.Body1.Tag is null)
            world.Touches.Begin(arbiter);
    }

    private void ConfigureIf(bool changed)
    {
        if (changed && Solver is not null)
            Configure();
    }

    private void Configure()
    {
        Solver!.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        Solver.AllowedMotion = IsKinematic ? MotionAxes.All : MotionAxes.All & ~(MotionAxes)FrozenAxes;
        Solver.Damping = (Scalar.Clamp01(Drag * Clock.Step), Scalar.Clamp01(AngularDrag * Clock.Step));
        Wake();
    }
}
