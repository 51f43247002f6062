using Silkmere.Engine.Audio;
using Silkmere.Engine.Physics;
using Silkmere.Game.Shared;

namespace Silkmere.Game.Level;

/// <summary>A prop that rolls or slides with a sound of its own, which swells and dies away with its speed.</summary>
public sealed class MoveSound : Component
{
    private RigidBody rb = null!;

    public required SoundEmitter moveSound { get; init; }

    /// <summary>Units a second at which the sound begins and at which it is at its loudest.</summary>
    public float minVelocity { get; init; }

    public float maxVelocity { get; init; } = 10;

    public bool isMoving { get; private set; }

    /// <summary>The speed heard, eased, from 0 to 1.</summary>
    public float velocityParameter { get; private set; }

    protected override void OnCreated() => rb = Node.Get<RigidBody>();

    protected override void OnFrame()
    {
        var span = maxVelocity - minVelocity;
        var wanted = span == 0 ? 0 : Scalar.Clamp01((rb.Velocity.Length() - minVelocity) / span);
        velocityParameter = Utils.ExponentialDecay(velocityParameter, wanted, 1, Time.Delta);
        if (isMoving && velocityParameter == 0)
        {
            moveSound.Stop();
            isMoving = false;
        }
        else if (!isMoving && velocityParameter > 0.01f)
        {
            moveSound.Play();
            isMoving = true;
        }

        if (isMoving)
            moveSound.Set("velocity", velocityParameter);
    }
}
