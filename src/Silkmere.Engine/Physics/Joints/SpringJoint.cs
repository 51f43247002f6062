using Jitter2.Dynamics.Constraints;

namespace Silkmere.Engine.Physics;

/// <summary>Pulls two points together when they are too far apart, and pushes when they are too near.</summary>
public sealed class SpringJoint : Joint
{
    private DistanceLimit link = null!;

    /// <summary>The force for each unit of distance beyond the range.</summary>
    public float Spring
    {
        get;
        set => RetuneIf(Valid.Set(ref field, value, this));
    } = 10;

    /// <summary>The force for each unit a second at which the distance changes, outside the range.</summary>
    public float Damper
    {
        get;
        set => RetuneIf(Valid.Set(ref field, value, this));
    }

    public float MinDistance
    {
        get;
        set => RetuneIf(Valid.Set(ref field, value, this));
    }

    public float MaxDistance
    {
        get;
        set => RetuneIf(Valid.Set(ref field, value, this));
    }

    /// <summary>The other end, in the connected body's own space; without such a body, in the world.</summary>
    public Vector3 ConnectedAnchor
    {
        get;
        set
        {
            if (Valid.Set(ref field, value, this))
                Reanchor();
        }
    }

    private protected override Vector3 OtherAnchor => ConnectedAnchor;

    private protected override (float, float) Impulses => (MathF.Abs(link.Impulse), 0);

    private protected override void OnAnchorChanged() => Reanchor();

    private protected override void Constrain(Quaternion rotation) => link = Make<DistanceLimit>();

    private protected override void SetAnchors(Vector3 connected, Vector3 own) =>
        (link.Data.LocalAnchor1, link.Data.LocalAnchor2) = (connected, own);

    private protected override void Tune()
    {
        var spring = new JointSpring(Spring, Damper);
        (link.IsEnabled, link.Softness, link.Bias) = (spring.Acts, spring.Softness, spring.Bias);
        (link.Data.LimitMin, link.Data.LimitMax) = (MinDistance, MathF.Max(MinDistance, MaxDistance));
    }
}
