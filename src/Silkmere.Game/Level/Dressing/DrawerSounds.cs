using Silkmere.Engine.Audio;
using Silkmere.Engine.Physics;

namespace Silkmere.Game.Level;

/// <summary>
/// A drawer that rumbles on its runners while it slides, knocks when it comes shut and clunks when it is pulled all the
/// way out, each as hard as it was moving.
/// </summary>
public sealed class DrawerSounds : Component
{
    private RigidBody rb = null!;

    public float maxMoveVelocity { get; init; } = 1;

    public float maxShutVelocity { get; init; } = 1;

    public float maxOpenVelocity { get; init; } = 1;

    public SoundEmitter? drawerMoveSound { get; init; }

    public SoundEmitter? drawerShutSound { get; init; }

    public SoundEmitter? drawerOpenSound { get; init; }

    public bool isMoving { get; private set; }

    public bool isShut { get; private set; } = true;

    public bool isOpen { get; private set; }

    public Vector3 shutPosition { get; private set; }

    /// <summary>Where it stands pulled out as far as its runners let it.</summary>
    public Vector3 openPosition { get; private set; }

    protected override void OnCreated()
    {
        rb = Node.Get<RigidBody>();
        shutPosition = Node.Position;
        openPosition = shutPosition;
        if (Node.Find<ConfigurableJoint>() is { } runners)
        {
            var (min, max) = runners.Limits;
            openPosition = shutPosition + Node.Rotation * runners.Axis * (MathF.Abs(max) > MathF.Abs(min) ? max : min);
        }
    }

    protected override void OnFrame()
    {
        var speed = rb.Velocity.LengthSquared();
        if (drawerMoveSound is { } rumble)
        {
            rumble.Set("velocity", speed / maxMoveVelocity);
            if (!isMoving && speed > 0.2f)
            {
                rumble.Play();
                isMoving = true;
            }
            else if (isMoving && speed < 0.1f)
            {
                rumble.Stop();
                isMoving = false;
            }
        }

        isShut = Reached(isShut, shutPosition, drawerShutSound, speed / maxShutVelocity);
        isOpen = Reached(isOpen, openPosition, drawerOpenSound, speed / maxOpenVelocity);
    }

    protected override void OnDisabled()
    {
        drawerMoveSound?.Stop();
        drawerShutSound?.Stop();
        drawerOpenSound?.Stop();
    }

    /// <summary>Whether it is at an end now, with the sound of arriving there.</summary>
    private bool Reached(bool wasThere, Vector3 end, SoundEmitter? sound, float volume)
    {
        if (sound is null)
            return wasThere;

        var apart = Vector3.DistanceSquared(Node.Position, end);
        if (wasThere && apart > 2)
            return false;
        if (wasThere || apart >= 0.5f)
            return wasThere;

        sound.Play();
        sound.Set("volume", volume);
        return true;
    }
}
