using Silkmere.Engine.Audio;
using Silkmere.Engine.Physics;

namespace Silkmere.Game.Level;

/// <summary>A fan that its motor turns on a hinge; its hum rises with the speed of its blades.</summary>
public sealed class CeilingFan : Component
{
    public required HingeJoint joint { get; init; }

    /// <summary>The body that turns.</summary>
    public RigidBody ceilingFanRotate => joint.Node.Get<RigidBody>();

    /// <summary>Degrees a second that the motor drives at full speed.</summary>
    public float maxVelocity { get; init; } = 200;

    public bool playSound { get; init; } = true;

    /// <summary>A loop with a parameter "fan_speed".</summary>
    public SoundEmitter? ceilingFanLoopSound { get; init; }

    /// <summary>The speeds, in degrees a second, at which the hum is at its lowest and at its highest.</summary>
    public float minVelocityLoopSound { get; init; } = 10;

    public float maxVelocityLoopSound { get; init; } = 50;

    public void SwitchOn()
    {
        joint.Motor = joint.Motor with { IsOn = true };
        ceilingFanRotate.Wake();
        if (ceilingFanLoopSound is { } loop && playSound)
            loop.Play();
    }

    public void SwitchOff()
    {
        joint.Motor = joint.Motor with { IsOn = false };
        ceilingFanLoopSound?.Stop();
    }

    public void SetSpeed(float value)
    {
        joint.Motor = joint.Motor with { Speed = maxVelocity * value };
        ceilingFanRotate.Wake();
    }

    protected override void OnStarted()
    {
        if (joint.Motor.IsOn && ceilingFanLoopSound is { } loop && playSound)
            loop.Play();
    }

    protected override void OnFrame()
    {
        if (!joint.Motor.IsOn || ceilingFanLoopSound is not { } loop || !playSound)
            return;

        var span = maxVelocityLoopSound - minVelocityLoopSound;
        var speed = MathF.Abs(ceilingFanRotate.AngularVelocity.Y);
        loop.Set("fan_speed", span == 0 ? 0 : Scalar.Clamp01((speed - minVelocityLoopSound) / span));
    }
}
