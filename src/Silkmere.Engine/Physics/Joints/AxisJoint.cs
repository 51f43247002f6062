namespace Silkmere.Engine.Physics;

/// <summary>A joint that leaves its body free to move about or along one axis.</summary>
public abstract class AxisJoint : Joint
{
    private protected AxisJoint()
    {
    }

    /// <summary>In the node's own space.</summary>
    public Vector3 Axis
    {
        get;
        set => ReconnectIf(
            Valid.Set(ref field, value.Normalized, value.AllFinite && value.Normalized != Vector3.Zero, this));
    } = Vector3.Right;

    public JointSpring Spring
    {
        get;
        set => RetuneIf(Valid.Set(ref field, value, value.IsValid, this));
    }

    /// <summary>The torque or force that it takes to move the joint at all.</summary>
    public float Friction
    {
        get;
        set => RetuneIf(Valid.Set(ref field, value, this));
    }

    private protected static bool IsRange((float Min, float Max) range, float reach) =>
        -reach <= range.Min && range.Min <= range.Max && range.Max <= reach;
}
