namespace Silkmere.Engine.Physics;

/// <summary>
/// Ties the body on its node to another body, or to the world. How the two stand when the joint is made is its rest
/// pose. It lets go while either body is switched off, and is destroyed with either.
/// </summary>
public abstract partial class Joint : Component
{
    private protected Joint()
    {
    }

    /// <summary>The body at the other end; null is the world.</summary>
    public RigidBody? ConnectedBody
    {
        get;
        set
        {
            if (field == value)
                return;

            Leave();
            (field, rest) = (value, null);
            if (IsRunning)
                Enter();
        }
    }

    /// <summary>The point that the joint holds, in its node's own space.</summary>
    public Vector3 Anchor
    {
        get;
        set
        {
            if (Valid.Set(ref field, value, this))
                OnAnchorChanged();
        }
    }

    /// <summary>Whether the two bodies still bump into each other. Scenery is always bumped into.</summary>
    public bool BodiesCollide
    {
        get;
        set => ReconnectIf(Valid.Set(ref field, value, true, this));
    }

    /// <summary>A joint that has to pull harder than this over a step breaks.</summary>
    public float BreakForce
    {
        get;
        set => ReconnectIf(Valid.Set(ref field, value, value >= 0, this));
    } = float.PositiveInfinity;

    public float BreakTorque
    {
        get;
        set => ReconnectIf(Valid.Set(ref field, value, value >= 0, this));
    } = float.PositiveInfinity;

    protected internal override int Order => RunOrder.Engine + 1;

    internal bool Joins(RigidBody a, RigidBody b) =>
        (body == a && ConnectedBody == b) || (body == b && ConnectedBody == a);

    internal RigidBody? Across(RigidBody end) => end == body ? ConnectedBody : body;

    protected override void OnEnabled() => Enter();

    protected override void OnDisabled()
    {
        Leave();

        // A door that is hidden for a while keeps its rest pose; a joint that is itself switched on takes a new one.
        if (!Enabled)
            rest = null;
    }

    private protected virtual void OnAnchorChanged()
    {
        rest = null;
        Reconnect();
    }

    private protected void ReconnectIf(bool changed)
    {
        if (changed)
            Reconnect();
    }

    private void Enter()
    {
        if (ConnectedBody is { IsAlive: false })
        {
            Destroy();
            return;
        }

        var own = Node.Find<RigidBody>();
        if (own is null || own == ConnectedBody)
        {
            Log.Error($"The {this} needs a body on its node, and a different one to connect to.");
            return;
        }

        body = own;
        body.Add(this);
        ConnectedBody?.Add(this);
        Reconnect();
    }

    private void Leave()
    {
        if (body is null)
            return;

        Disconnect();
        body.Remove(this);
        ConnectedBody?.Remove(this);
        body = null;
    }
}
