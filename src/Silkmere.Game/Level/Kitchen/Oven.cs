using Silkmere.Engine.Audio;
using Silkmere.Engine.Graphics;
using Silkmere.Engine.Physics;
using static Silkmere.Game.Level.Oven.OvenState;

namespace Silkmere.Game.Level;

/// <summary>
/// An oven under the worktop, not plugged in but wired in: a knob turned to its on end heats it up, the needle of its
/// dial climbs with the heat and its inside glows; turned back, it cools down slowly. Its door hangs on a hinge at its
/// foot and says when it opens and shuts.
/// </summary>
public sealed class Oven : Component
{
    public enum OvenState
    {
        Off = 0,
        Heating = 1,
        Max = 2,
        CoolingDown = 3,
    }

    private Knob knob = null!;
    private DoorAngle doorAngle = null!;
    private Threshold threshold;

    public float ovenOffThreshold { get; init; } = 0.1f;

    public float ovenOnThreshold { get; init; } = 0.9f;

    /// <summary>Of the temperature, each second: from cold to full heat in 5 s.</summary>
    public float heatingSpeed { get; init; } = 0.2f;

    /// <summary>Of the temperature, each second: from full heat to cold in 10 s.</summary>
    public float coolingSpeed { get; init; } = 0.1f;

    /// <summary>Degrees either side of the dial's middle that the needle swings, cold to hot.</summary>
    public float maxTemperatureIndicatorAngle { get; init; } = 135;

    public float maxOvenLoopVolume { get; init; } = 0.5f;

    public required HingeJoint knobHinge { get; init; }

    /// <summary>The dial's needle, which turns about its own y axis.</summary>
    public required Node temperaturIndicator { get; init; }

    /// <summary>What glows inside with the heat, by "_Temperature".</summary>
    public Material? ovenInsideMaterial { get; init; }

    /// <summary>The door, shut as the oven is made.</summary>
    public required Node door { get; init; }

    /// <summary>The door's hinge in its own axes, turned about which it opens; by default its x axis.</summary>
    public Vector3 doorAxis { get; init; } = Vector3.Right;

    public SoundEmitter? ovenLoopSound { get; init; }

    public EventList onOvenOffEvent { get; } = [];

    public EventList onOvenOnEvent { get; } = [];

    public EventList onOvenMaxEvent { get; } = [];

    public EventList onOvenCoolingDownFinishedEvent { get; } = [];

    public EventList onOvenOpenEvent { get; } = [];

    public EventList onOvenCloseEvent { get; } = [];

    public bool isOn { get; private set; }

    public OvenState ovenState { get; private set; }

    /// <summary>0 cold, 1 at full heat; not clamped.</summary>
    public float temperature { get; private set; }

    public bool isOpen => doorAngle.IsOpen;

    protected override void OnCreated()
    {
        knob = new(knobHinge);
        doorAngle = new(door, doorAxis, shutBelow: 1, openAbove: 2);
        threshold = new(ovenOffThreshold, ovenOnThreshold);
        ovenInsideMaterial?.Set("_Temperature", 0);
    }

    protected override void OnStarted()
    {
        (isOn, ovenState, temperature) = (false, Off, 0);
        doorAngle.Reset();
        knob.PlaceAt(0);
        ShowNeedle();
    }

    protected override void OnFrame()
    {
        ShowNeedle();
        if (doorAngle.Swung())
            (doorAngle.IsOpen ? onOvenOpenEvent : onOvenCloseEvent).Invoke();

        var value = knob.Value;
        switch (ovenState)
        {
            case Off:
                if (threshold.TurnsOn(false, value))
                {
                    SwitchOn();
                    ovenLoopSound?.Play();
                    ovenLoopSound?.Set("volume", 0);
                }

                break;
            case Heating:
                Warm(heatingSpeed * Time.Delta);
                if (temperature >= 1)
                {
                    Log.Info("Oven heating finished!");
                    ovenState = Max;
                    onOvenMaxEvent.Invoke();
                }

                SwitchOffBelow(value);
                break;
            case Max:
                SwitchOffBelow(value);
                break;
            case CoolingDown:
                Warm(-coolingSpeed * Time.Delta);
                if (temperature <= 0)
                {
                    Log.Info("Oven cooling down finished!");
                    ovenState = Off;
                    ovenLoopSound?.Stop();
                    onOvenCoolingDownFinishedEvent.Invoke();
                }

                // Turned up again while it cools, it heats on from where it is, and its hum never stopped.
                if (threshold.TurnsOn(false, value))
                    SwitchOn();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(ovenState), ovenState, null);
        }
    }

    private void SwitchOn()
    {
        Log.Info("Oven switched On!");
        (isOn, ovenState) = (true, Heating);
        onOvenOnEvent.Invoke();
    }

    private void SwitchOffBelow(float value)
    {
        if (!threshold.TurnsOff(true, value))
            return;

        Log.Info("Oven switched Off!");
        (isOn, ovenState) = (false, CoolingDown);
        onOvenOffEvent.Invoke();
    }

    private void Warm(float by)
    {
        temperature += by;
        ovenLoopSound?.Set("volume", temperature * maxOvenLoopVolume);
        ovenInsideMaterial?.Set("_Temperature", temperature);
    }

    private void ShowNeedle() => temperaturIndicator.LocalRotation =
        Quaternion.About(Vector3.Up, maxTemperatureIndicatorAngle * (2 * temperature - 1));
}
