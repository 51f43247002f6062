using Silkmere.Engine.Physics;

namespace Silkmere.Game.Level;

/// <summary>
/// A cupboard door that comes off its hinge when it is pulled too hard; only a while after the level has begun, so
/// that nothing breaks while the room settles.
/// </summary>
public sealed class BreakableDoor : Component
{
    public float breakForce { get; init; } = 7000;

    public float breakTorque { get; init; } = float.PositiveInfinity;

    /// <summary>Seconds after the start until it can break.</summary>
    public float delay { get; init; } = 5;

    public HingeJoint? joint { get; private set; }

    /// <summary>When it has come off.</summary>
    public EventList OnBreak { get; } = [];

    protected override void OnCreated() => joint = Node.Find<HingeJoint>();

    protected override void OnJointBroke(Joint broken)
    {
        if (broken == joint)
            OnBreak.Invoke();
    }

    protected override void OnStarted() => After(delay, () => Breakable.Arm(joint, breakForce, breakTorque));
}

/// <summary>A drawer that comes off its runners when it is pulled too hard, once the room has settled.</summary>
public sealed class BreakableDrawer : Component
{
    public float breakForce { get; init; } = 5000;

    public float breakTorque { get; init; } = float.PositiveInfinity;

    public float delay { get; init; } = 5;

    public ConfigurableJoint? joint { get; private set; }

    /// <summary>When it has come off.</summary>
    public EventList OnBreak { get; } = [];

    protected override void OnCreated() => joint = Node.Find<ConfigurableJoint>();

    protected override void OnJointBroke(Joint broken)
    {
        if (broken == joint)
            OnBreak.Invoke();
    }

    protected override void OnStarted() => After(delay, () => Breakable.Arm(joint, breakForce, breakTorque));
}

internal static class Breakable
{
    /// <summary>Sets a joint's limits, unless it has broken already.</summary>
    public static void Arm(Joint? joint, float force, float torque)
    {
        if (joint is not { IsAlive: true })
            return;

        joint.BreakForce = force;
        joint.BreakTorque = torque;
    }
}
