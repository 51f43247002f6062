using Silkmere.Engine.Physics;
using Silkmere.Game.Player;

namespace Silkmere.Game.Level.Seasons;

/// <summary>
/// A ball of snow that grows as it rolls along the ground, and gets heavier with it. Small, the spider pushes it
/// about; once it is big the spider can no longer, and the camera keeps clear of it.
/// </summary>
public sealed class Snowball : Component
{
    /// <summary>The ball's own sphere, of radius a half, scaled to <see cref="defaultRadius"/>.</summary>
    public required Node sphere { get; init; }

    public float defaultRadius { get; init; } = 5;

    /// <summary>Size gained a unit rolled.</summary>
    public float growRate { get; init; } = 0.1f;

    /// <summary>Slower than this, it does not grow.</summary>
    public float minVelocityToGrow { get; init; } = 1;

    /// <summary>The size from which it is big.</summary>
    public float canPushThreshold { get; init; } = 2;

    public MovableObject movableObject { get; private set; } = null!;

    public RigidBody rb { get; private set; } = null!;

    public float defaultMass { get; private set; }

    /// <summary>The object's uniform scale.</summary>
    public float size { get; private set; }

    /// <summary>Whether it is big: at or above the threshold.</summary>
    public bool canBePushed { get; private set; }

    public MeltableObject? meltableObject { get; private set; }

    /// <summary>Called each time it grows big.</summary>
    public EventList onBecameBig { get; } = [];

    protected override void OnCreated() => sphere.LocalScale = Vector3.One * defaultRadius;

    protected override void OnStarted()
    {
        movableObject = Node.Get<MovableObject>();
        rb = movableObject.GetRigidbody();
        defaultMass = rb.Mass;
        size = Node.LocalScale.X;
        if (size >= canPushThreshold)
            Switch(big: true);

        meltableObject = Node.Find<MeltableObject>();
        meltableObject?.OnSizeChangedEvent.Add(this, Melted);
    }

    protected override void OnPhysicsStep()
    {
        var speed = rb.Velocity.Length();
        var resting = Node.Position.Y < Node.LocalScale.X * defaultRadius * 0.52f;
        if (!resting || speed <= minVelocityToGrow)
            return;

        size += speed * growRate * Time.Delta;
        Node.LocalScale = Vector3.One * size;
        meltableObject?.SetInitialScale(Node.LocalScale);
        UpdateMass();
    }

    private void Melted(float newSize)
    {
        size = newSize;
        UpdateMass();
    }

    private void UpdateMass()
    {
        rb.Mass = defaultMass * size;
        if (canBePushed && size < canPushThreshold)
            Switch(big: false);
        else if (!canBePushed && size >= canPushThreshold)
            Switch(big: true);
    }

    private void Switch(bool big)
    {
        canBePushed = big;
        movableObject.SetCanBePushed(!big);
        movableObject.SetCollideWithCamera(big);
        movableObject.ResetLayer();
        if (big)
            onBecameBig.Invoke();
    }
}
