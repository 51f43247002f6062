using Silkmere.Engine.Audio;
using Silkmere.Engine.Physics;

namespace Silkmere.Game.Level;

/// <summary>
/// A door that creaks while it swings about the world's up and thuds when it comes shut, as hard as it was swung.
/// </summary>
public sealed class DoorSounds : Component
{
    private RigidBody rb = null!;

    /// <summary>Radians a second at which the creak is at its loudest.</summary>
    public float maxMoveVelocity { get; init; } = 1;

    /// <summary>Radians a second at which the thud is at its loudest.</summary>
    public float maxShutVelocity { get; init; } = 1;

    public SoundEmitter? doorMoveSound { get; init; }

    public SoundEmitter? doorShutSound { get; init; }

    public bool isMoving { get; private set; }

    public bool isShut { get; private set; } = true;

    /// <summary>The door's turn about the world's up as it stood at first, in degrees.</summary>
    public float shutAngle { get; private set; }

    protected override void OnCreated()
    {
        rb = Node.Get<RigidBody>();
        shutAngle = Node.Rotation.EulerAngles.Y;
    }

    protected override void OnFrame()
    {
        var speed = MathF.Abs(rb.AngularVelocity.Y) * Scalar.RadiansPerDegree;
        if (doorMoveSound is { } creak)
        {
            creak.Set("velocity", speed / maxMoveVelocity);
            if (!isMoving && speed > 0.2f)
            {
                creak.Play();
                isMoving = true;
            }
            else if (isMoving && speed < 0.1f)
            {
                creak.Stop();
                isMoving = false;
            }
        }

        if (doorShutSound is { } thud)
        {
            var apart = DoorAngle.Apart(Node.Rotation.EulerAngles.Y, shutAngle);
            if (isShut && apart > 2)
            {
                isShut = false;
            }
            else if (!isShut && apart < 1)
            {
                isShut = true;
                thud.Play();
                thud.Set("volume", speed / maxShutVelocity);
            }
        }
    }

    protected override void OnDisabled()
    {
        doorMoveSound?.Stop();
        doorShutSound?.Stop();
    }
}
