using Silkmere.Engine.Audio;
using Silkmere.Engine.Physics;
using Silkmere.Game.Shared;

namespace Silkmere.Game.Level;

/// <summary>
/// A fridge's door, or any door that turns about one of the world's axes: it tells when it comes open and when it comes
/// shut, with a sound for each.
/// </summary>
public sealed class DoorSoundsFridge : Component
{
    private RigidBody rb = null!;

    public Axis axis { get; init; } = Axis.Y;

    /// <summary>Radians a second at which the shut is at its loudest.</summary>
    public float maxShutVelocity { get; init; } = 1;

    public SoundEmitter? doorOpenSound { get; init; }

    public SoundEmitter? doorShutSound { get; init; }

    public EventList onDoorOpenEvent { get; } = [];

    public EventList onDoorShutEvent { get; } = [];

    public bool isShut { get; private set; } = true;

    public float shutAngle { get; private set; }

    protected override void OnCreated()
    {
        rb = Node.Get<RigidBody>();
        shutAngle = Turn(out _);
    }

    protected override void OnFrame()
    {
        if (axis == Axis.XYZ)
            return;

        var apart = DoorAngle.Apart(Turn(out var way), shutAngle);
        if (isShut && apart > 2)
        {
            isShut = false;
            doorOpenSound?.Play();
            onDoorOpenEvent.Invoke();
        }
        else if (!isShut && apart < 1)
        {
            isShut = true;
            if (doorShutSound is { } shut)
            {
                shut.Play();
                shut.Set("volume", MathF.Abs(rb.AngularVelocity.Dot(way)) * Scalar.RadiansPerDegree / maxShutVelocity);
            }

            onDoorShutEvent.Invoke();
        }
    }

    /// <summary>The door's world angle about its axis, and that axis.</summary>
    private float Turn(out Vector3 way)
    {
        var angles = Node.Rotation.EulerAngles;
        way = axis.Direction;
        return axis switch
        {
            Axis.X => angles.X,
            Axis.Y => angles.Y,
            Axis.Z => angles.Z,
            Axis.XYZ => 0,
            _ => throw new ArgumentOutOfRangeException(nameof(axis), axis, null),
        };
    }
}
