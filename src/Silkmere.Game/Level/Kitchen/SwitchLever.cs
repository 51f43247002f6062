/*
 * Turns a hinge's position into an on or off state: a Knob wraps the hinge when the component is
 * created, its Begin call settles the first state from initialState, and each frame then compares
 * the lever's value with the two thresholds and raises the matching event when the state flips.
 */
using Silkmere.Engine.Physics;

namespace Silkmere.Game.Level;

/// <summary>A rocker or a lever that flips up and down on its hinge: a light switch.</summary>
public sealed class SwitchLever : Component
{
    private Knob lever = null!;

    public bool initialState { get; init; } = true;

    public required HingeJoint leverHinge { get; init; }

    public float offThreshold { get; init; } = 0.1f;

    public float onThreshold { get; init; } = 0.9f;

    public EventList onSwitchOnEvent { get; } = [];

    public EventList onSwitchOffEvent { get; } = [];

    public bool isOn { get; private set; }

    public float maxLeverAngle => lever.maxKnobAngle;

    public float GetLeverValue() => lever.Value;

    protected override void OnCreated() => lever = new Knob(leverHinge);

    protected override void OnStarted() => isOn = lever.Begin(initialState, onSwitchOnEvent, onSwitchOffEvent);

    protected override void OnFrame()
    {
        var (value, threshold) = (lever.Value, new Threshold(offThreshold, onThreshold));
        // Between the thresholds the state holds: with 0.1 and 0.9, a lever at 0.5 stays as it
        // was.
        if (threshold.TurnsOn(isOn, value))
        {
            isOn = true;
            onSwitchOnEvent.Invoke();
        }
        else if (threshold.TurnsOff(isOn, value))
        {
            isOn = false;
            onSwitchOffEvent.Invoke();
        }
    }
}
