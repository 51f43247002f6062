using Silkmere.Engine.Audio;
using Silkmere.Engine.Physics;

namespace Silkmere.Game.Level;

/// <summary>The whirr of a clock's hand that is pushed round, quicker as it turns faster.</summary>
public sealed class ClockHandSound : Component
{
    private RigidBody rb = null!;

    public required SoundEmitter moveSound { get; init; }

    /// <summary>Radians a second at which the whirr starts and at which it is at its quickest.</summary>
    public float minVelocity { get; init; } = 0.5f;

    public float maxVelocity { get; init; } = 2;

    public bool isMoving { get; private set; }

    protected override void OnCreated() => rb = Node.Get<RigidBody>();

    protected override void OnFrame()
    {
        var span = maxVelocity - minVelocity;
        var speed = rb.AngularVelocity.Length() * Scalar.RadiansPerDegree;
        var share = span == 0 ? 0 : Scalar.Clamp01((speed - minVelocity) / span);
        if (!isMoving && share > 0.01f)
        {
            moveSound.Play();
            isMoving = true;
        }
        else if (isMoving && share == 0)
        {
            moveSound.Stop();
            isMoving = false;
        }

        if (isMoving)
            moveSound.Set("clockhand_speed", share);
    }
}
