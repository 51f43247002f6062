using Silkmere.Engine.Audio;
using Silkmere.Engine.Physics;

namespace Silkmere.Game.Level;

/// <summary>
/// A switch that is thrown by hand, and scrapes while it moves: the faster, the louder. The scrape starts above one
/// speed and stops a moment after the lever has slowed below a lower one, so a lever that wavers keeps its sound.
/// </summary>
public abstract class Lever : Activator
{
    private float moveTimer;

    /// <summary>Units a second of the lever's body.</summary>
    public float moveSoundStartThreshold { get; init; } = 1;

    public float moveSoundStopThreshold { get; init; } = 0.1f;

    /// <summary>The speeds at which the scrape is at its softest and at its loudest.</summary>
    public float minVelocityMoveSound { get; init; }

    public float maxVelocityMoveSound { get; init; } = 5;

    /// <summary>Seconds that the scrape goes on once the lever is slow.</summary>
    public float moveSoundStopDelay { get; init; } = 0.1f;

    public SoundEmitter? moveSound { get; init; }

    public bool isMoving { get; private set; }

    /// <summary>The body whose speed is heard.</summary>
    protected abstract RigidBody? Body { get; }

    protected override void OnFrame()
    {
        if (moveSound is not null && Body is { } body)
            PlayMoveSound(body.Velocity.Length(), Time.Delta);
    }

    private void PlayMoveSound(float speed, float seconds)
    {
        var span = maxVelocityMoveSound - minVelocityMoveSound;
        if (moveSound!.Instance.Sound.Parameters is [var loudness, ..])
            moveSound.Set(loudness.Name, span > 0 ? Math.Clamp((speed - minVelocityMoveSound) / span, 0, 1) : 1);

        if (speed > moveSoundStartThreshold)
        {
            if (!isMoving)
                moveSound.Play();
            (isMoving, moveTimer) = (true, moveSoundStopDelay);
        }
        else if (speed < moveSoundStopThreshold)
        {
            moveTimer -= seconds;
        }
        else if (speed == 0)
        {
            moveTimer = 0;
        }

        if (moveTimer > 0 || !isMoving)
            return;

        isMoving = false;
        moveSound.Stop();
    }
}
