using Silkmere.Engine.Physics;

namespace Silkmere.Game.Level;

/// <summary>
/// A rotary switch, such as the fan's by the door: on above its on threshold, off below its off threshold, and while
/// it is on it tells every change of where it stands.
/// </summary>
public sealed class SwitchKnob : Component
{
    private Knob knob = null!;

    public bool initialState { get; init; }

    public required HingeJoint knobHinge { get; init; }

    public float offThreshold { get; init; } = 0.1f;

    public float onThreshold { get; init; } = 0.2f;

    public EventList onSwitchOnEvent { get; } = [];

    public EventList onSwitchOffEvent { get; } = [];

    /// <summary>Told where the knob stands, from 0 to 1.</summary>
    public EventList<float> onValueChangedEvent { get; } = [];

    public bool isOn { get; private set; }

    public float maxKnobAngle => knob.maxKnobAngle;

    public float valueOld { get; private set; }

    public float GetKnobValue() => knob.Value;

    protected override void OnCreated() => knob = new Knob(knobHinge);

    protected override void OnStarted() => isOn = knob.Begin(initialState, onSwitchOnEvent, onSwitchOffEvent);

    protected override void OnFrame()
    {
        var value = knob.Value;
        var threshold = new Threshold(offThreshold, onThreshold);
        if (isOn)
        {
            if (threshold.TurnsOff(isOn, value))
            {
                isOn = false;
                onSwitchOffEvent.Invoke();
            }

            if (MathF.Abs(value - valueOld) > 0.0001f)
                onValueChangedEvent.Invoke(value);
        }
        else if (threshold.TurnsOn(isOn, value))
        {
            isOn = true;
            onSwitchOnEvent.Invoke();
            onValueChangedEvent.Invoke(value);
        }

        valueOld = value;
    }
}
