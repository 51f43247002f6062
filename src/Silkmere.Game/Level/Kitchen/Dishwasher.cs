using Silkmere.Engine.Graphics;
using Silkmere.Engine.Physics;
using static Silkmere.Game.Level.Dishwasher.DishwasherState;

namespace Silkmere.Game.Level;

/// <summary>
/// A dishwasher run by one knob: turned on, its spray arms speed up, then it washes whatever lies in its cleaning area
/// for a while, slows down, and puts its knob back. Turned back early, it stops washing at once.
/// </summary>
public sealed class Dishwasher : Component
{
    public enum DishwasherState
    {
        Off = 0,
        SpeedingUp = 1,
        Cleaning = 2,
        SlowingDown = 3,
        Cooldown = 4,
    }

    private Knob knob = null!;

    public float offThreshold { get; init; } = 0.1f;

    public float onThreshold { get; init; } = 0.9f;

    public float speedUpDuration { get; init; } = 1;

    public float cleaningDuration { get; init; } = 10;

    public float slowDownDuration { get; init; } = 1;

    public float cooldownDuration { get; init; } = 2;

    /// <summary>Seconds that the knob takes to turn itself back after a program.</summary>
    public float knobReturnDuration { get; init; } = 0.5f;

    public required HingeJoint knobHinge { get; init; }

    /// <summary>Their motors spin the spray arms while the dishwasher runs.</summary>
    public IReadOnlyList<HingeJoint> sprayArmHingeJoints { get; init; } = [];

    /// <summary>The speed of the spray arms' motors, in degrees a second, and their strength.</summary>
    public JointMotor sprayArmMotor { get; init; } = new(360, 50);

    public IReadOnlyList<ParticleSystem> sprayArmParticles { get; init; } = [];

    /// <summary>The inside, which washes only while the program is in its cleaning phase.</summary>
    public required CleaningArea cleaningArea { get; init; }

    public EventList onDishwasherOffEvent { get; } = [];

    public EventList onDishwasherOnEvent { get; } = [];

    public EventList onCleaningStartedEvent { get; } = [];

    public EventList onCleaningFinishedEvent { get; } = [];

    public bool isOn { get; private set; }

    public DishwasherState dishwasherState { get; private set; }

    public float maxKnobAngle => knob.maxKnobAngle;

    public float speedUpTimer { get; private set; }

    public float cleaningTimer { get; private set; }

    public float slowDownTimer { get; private set; }

    public float cooldownTimer { get; private set; }

    public float KnobValue => knob.Value;

    private Threshold Threshold => new(offThreshold, onThreshold);

    protected override void OnCreated() => knob = new(knobHinge);

    protected override void OnStarted()
    {
        (dishwasherState, isOn) = (Off, false);
        SetWashing(false);
        SpinArms(false);
        SprayParticles(false);
        knob.PlaceAt(0);
    }

    protected override void OnFrame()
    {
        var (value, seconds) = (knob.Value, Time.Delta);
        switch (dishwasherState)
        {
            case Off:
                if (Threshold.TurnsOn(false, value))
                {
                    isOn = true;
                    SpinArms(true);
                    speedUpTimer = speedUpDuration;
                    dishwasherState = SpeedingUp;
                    onDishwasherOnEvent.Invoke();
                }

                break;
            case SpeedingUp:
                if (TurnedBack(value))
                    break;
                if ((speedUpTimer -= seconds) <= 0)
                {
                    SprayParticles(true);
                    cleaningTimer = cleaningDuration;
                    SetWashing(true);
                    dishwasherState = Cleaning;
                    onCleaningStartedEvent.Invoke();
                }

                break;
            case Cleaning:
                if (TurnedBack(value))
                    break;
                if ((cleaningTimer -= seconds) <= 0)
                {
                    SlowDown();
                    onCleaningFinishedEvent.Invoke();
                }

                break;
            case SlowingDown:
                if ((slowDownTimer -= seconds) <= 0)
                {
                    knob.PutBack(knobReturnDuration);
                    cooldownTimer = cooldownDuration;
                    dishwasherState = Cooldown;
                }

                break;
            case Cooldown:
                if (isOn && value <= offThreshold)
                {
                    isOn = false;
                    onDishwasherOffEvent.Invoke();
                }

                if ((cooldownTimer -= seconds) <= 0)
                {
                    knob.Release();
                    dishwasherState = Off;
                }

                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(dishwasherState), dishwasherState, null);
        }
    }

    /// <summary>
    /// The knob turned back during the speed-up or the wash ends the program early; the washing stops with it, as
    /// it does at the end of a whole program.
    /// </summary>
    private bool TurnedBack(float value)
    {
        if (value > offThreshold)
            return false;

        isOn = false;
        SlowDown();
        onDishwasherOffEvent.Invoke();
        return true;
    }

    private void SlowDown()
    {
        SpinArms(false);
        SprayParticles(false);
        SetWashing(false);
        slowDownTimer = slowDownDuration;
        dishwasherState = SlowingDown;
    }

    // Its trigger stays on, so that what is put in while it is off is listed, and washed once the wash begins: a prop
    // at rest would not be found by a trigger that only came on around it.
    private void SetWashing(bool value)
    {
        if (value)
            cleaningArea.StartCleaning();
        else
            cleaningArea.FinishCleaning();
    }

    private void SpinArms(bool value)
    {
        for (var i = 0; i < sprayArmHingeJoints.Count; i++)
            sprayArmHingeJoints[i].Motor = sprayArmMotor with { IsOn = value };
    }

    private void SprayParticles(bool value)
    {
        for (var i = 0; i < sprayArmParticles.Count; i++)
        {
            if (value)
                sprayArmParticles[i].Play();
            else
                sprayArmParticles[i].Stop();
        }
    }
}
