/*
 * Drives one sound emitter from the speed of the rigid body on the same node. Each frame the speed
 * goes to the motor, which smooths it into a 0 to 1 parameter and plays or stops the emitter,
 * then, if the car has a siren, to a switch with two speeds. The siren only sets a parameter on
 * that emitter and never starts it.
 */
using Silkmere.Engine.Audio;
using Silkmere.Engine.Physics;
using Silkmere.Game.Shared;

namespace Silkmere.Game.Level;

/// <summary>
/// A toy car's motor, which whirs as fast as the car goes, and its siren, which wails above one speed until the car
/// is slower than a lower one.
/// </summary>
public sealed class ToyCarMoveSound : Component
{
    public const string VelocityParameter = "velocity", SirenParameter = "siren_switch";

    /// <summary>With the parameters "velocity" and "siren_switch".</summary>
    public SoundEmitter? moveSound { get; init; }

    public float minVelocityMoveSound { get; init; } = 20;

    public float maxVelocityMoveSound { get; init; } = 130;

    public bool hasSiren { get; init; }

    public float velocitySirenOn { get; init; } = 90;

    public float velocitySirenOff { get; init; } = 70;

    public RigidBody rb { get; private set; } = null!;

    public bool isMoving { get; private set; }

    public bool sirenActive { get; private set; }

    public float velocityParameter { get; private set; }

    public void HandleMoveSound(float velocity)
    {
        var span = maxVelocityMoveSound - minVelocityMoveSound;
        // With the defaults, speed 75 gives (75 - 20) / 110 = 0.5; equal limits give 0 rather than
        // a division by zero.
        var target = span == 0 ? 0 : Math.Clamp((velocity - minVelocityMoveSound) / span, 0, 1);
        // Moves on from the last value by the frame's time, so call this once a frame.
        velocityParameter = Utils.ExponentialDecay(velocityParameter, target, 1, Time.Delta);
        if (!isMoving)
        {
            if (velocityParameter > 0.01f)
            {
                moveSound?.Play();
                isMoving = true;
                moveSound?.Set(VelocityParameter, velocityParameter);
            }
        }
        else if (velocityParameter != 0)
        {
            moveSound?.Set(VelocityParameter, velocityParameter);
        }
        else
        {
            moveSound?.Stop();
            isMoving = false;
        }
    }

    public void HandleSiren(float velocity)
    {
        // Between the two speeds the siren keeps its state: with the defaults, at 80 it wails only
        // if already on.
        var band = new Threshold(velocitySirenOff, velocitySirenOn);
        if (band.TurnsOn(sirenActive, velocity) || band.TurnsOff(sirenActive, velocity))
        {
            sirenActive = !sirenActive;
            moveSound?.Set(SirenParameter, sirenActive ? 1 : 0);
        }
    }

    protected override void OnCreated()
    {
        rb = Node.Get<RigidBody>();
        (isMoving, sirenActive) = (false, false);
        // Without an emitter the state still advances, as each use of it is null-conditional.
        if (moveSound is null)
            Log.Error("Field 'moveSound' not assigned!");
    }

    protected override void OnFrame()
    {
        var velocity = rb.Velocity.Length();
        HandleMoveSound(velocity);
        if (hasSiren)
            HandleSiren(velocity);
    }
}
