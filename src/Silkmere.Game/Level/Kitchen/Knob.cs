using Silkmere.Engine.Animation;
using Silkmere.Engine.Physics;

namespace Silkmere.Game.Level;

/// <summary>
/// A knob or a lever that the spider turns on its hinge, between the hinge's limits of -max and +max degrees. It is
/// read as a value: 0 at its off end, a half in the middle, 1 at its on end, and a little past either where the hinge
/// gives.
/// </summary>
public sealed class Knob
{
    /// <param name="maxKnobAngle">By default, the hinge's upper limit.</param>
    public Knob(HingeJoint hinge, float? maxKnobAngle = null)
    {
        this.hinge = hinge;
        this.maxKnobAngle = maxKnobAngle ?? hinge.Limits?.Max ?? 180;
    }

    private readonly HingeJoint hinge;

    /// <summary>The hinge's upper limit, in degrees.</summary>
    public float maxKnobAngle { get; }

    public RigidBody Body => hinge.Node.Get<RigidBody>();

    public Node Node => hinge.Node;

    /// <summary>Where it stands, from 0 at its off end to 1 at its on end; not clamped.</summary>
    public float Value => (hinge.Angle / maxKnobAngle + 1) * 0.5f;

    /// <summary>The angle that stands for a value.</summary>
    public float AngleOf(float value) => maxKnobAngle * (2 * value - 1);

    public void PlaceAt(float value) => hinge.PlaceAt(AngleOf(value));

    /// <summary>
    /// Turns it back to its off end and holds it there, so that the spider cannot fight it, until
    /// <see cref="Release"/>.
    /// </summary>
    public Tween PutBack(float seconds)
    {
        Body.IsKinematic = true;
        return Tween.To(Body, () => hinge.Angle, hinge.PlaceAt, AngleOf(0), seconds).InPhysicsSteps();
    }

    /// <summary>Lets the spider turn it again.</summary>
    public void Release() => Body.IsKinematic = false;

    /// <summary>
    /// Sets a switch going: says whether it starts on or off, and turns it to that end. Returns whether it is on.
    /// </summary>
    public bool Begin(bool on, EventList onSwitchOn, EventList onSwitchOff)
    {
        (on ? onSwitchOn : onSwitchOff).Invoke();
        PlaceAt(on ? 1 : 0);
        return on;
    }
}

/// <summary>
/// A pair of values with room between them: a device switches on above the higher and off below the lower, and in
/// between stays as it is. Both tests are strict.
/// </summary>
public readonly record struct Threshold(float off = 0.1f, float on = 0.9f)
{
    /// <summary>Whether the device is on, given whether it was and the value now.</summary>
    public bool Next(bool isOn, float value) => isOn ? value >= off : value > on;

    public bool TurnsOn(bool isOn, float value) => !isOn && value > on;

    public bool TurnsOff(bool isOn, float value) => isOn && value < off;
}
