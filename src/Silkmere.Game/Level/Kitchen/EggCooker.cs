using Silkmere.Engine.Physics;
using static Silkmere.Game.Level.EggCooker.EggCookerState;

namespace Silkmere.Game.Level;

/// <summary>
/// An egg cooker: eggs click into its cups, and its knob turned to the on end boils them for a while, after which it
/// turns the knob back itself and rests. Turned back early, it stops. Water does nothing to it.
/// </summary>
public sealed class EggCooker : Component
{
    public enum EggCookerState
    {
        Unplugged = 0,
        Off = 1,
        On = 2,
        Cooldown = 3,
    }

    private Mains mains = null!;
    private Knob knob = null!;
    private Threshold threshold;
    private float cookingTimer;
    private float cooldownTimer;

    public EggCookerState initialEggCookerState { get; init; } = Unplugged;

    public float offThreshold { get; init; } = 0.1f;

    public float onThreshold { get; init; } = 0.9f;

    public float cookingDuration { get; init; } = 10;

    public float cooldownDuration { get; init; } = 1;

    /// <summary>The egg cups.</summary>
    public required IReadOnlyList<MagneticLock> magneticLocks { get; init; }

    public required HingeJoint knobHinge { get; init; }

    public EventList onEggCookerUnpluggedEvent { get; } = [];

    public EventList onEggCookerOffEvent { get; } = [];

    public EventList onEggCookerOnEvent { get; } = [];

    public EventList onEggCookerFinishedEvent { get; } = [];

    public EventList onEggCookerCooldownFinishedEvent { get; } = [];

    public EggCookerState eggCookerState { get; private set; }

    public bool isPluggedIn => mains.isPluggedIn;

    /// <summary>
    /// Unplugged, it waits switched off, and its cups take eggs from now on; a rest under way runs on and ends
    /// switched off. One that is plugged in already goes on as it is.
    /// </summary>
    public void PlugIn()
    {
        if (mains.isPluggedIn)
            return;

        Log.Info("Egg cooker plugged in");
        mains.isPluggedIn = true;
        for (var i = 0; i < magneticLocks.Count; i++)
        {
            if (magneticLocks[i].lockState == MagneticLock.LockState.Disabled)
                magneticLocks[i].EnableMagneticLock();
        }

        if (eggCookerState != Unplugged)
            return;

        eggCookerState = Off;
        onEggCookerOffEvent.Invoke();
    }

    /// <summary>Boiling stops at once; a rest under way runs on and ends unplugged. Eggs stay in their cups.</summary>
    public void Unplug()
    {
        Log.Info("Egg cooker unplugged");
        mains.isPluggedIn = false;
        switch (eggCookerState)
        {
            case Off or On:
                eggCookerState = Unplugged;
                break;
            case Unplugged or Cooldown:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(eggCookerState), eggCookerState, null);
        }

        onEggCookerUnpluggedEvent.Invoke();
    }

    protected override void OnCreated()
    {
        mains = new(null, 0);
        knob = new(knobHinge);
        threshold = new(offThreshold, onThreshold);
    }

    protected override void OnStarted()
    {
        eggCookerState = initialEggCookerState;
        mains.isPluggedIn = initialEggCookerState != Unplugged;
        for (var i = 0; i < magneticLocks.Count; i++)
        {
            if (mains.isPluggedIn)
                magneticLocks[i].EnableMagneticLock();
            else
                magneticLocks[i].DisableMagneticLock();
        }

        knob.PlaceAt(0);
    }

    protected override void OnFrame()
    {
        var value = knob.Value;
        switch (eggCookerState)
        {
            case Unplugged:
                break;
            case Off:
                if (threshold.TurnsOn(false, value))
                {
                    Log.Info("Egg Cooker turned on");
                    cookingTimer = cookingDuration;
                    eggCookerState = On;
                    onEggCookerOnEvent.Invoke();
                }

                break;
            case On:
                if (threshold.TurnsOff(true, value))
                {
                    Log.Info("Egg Cooker turned off");
                    eggCookerState = Off;
                    onEggCookerOffEvent.Invoke();
                    break;
                }

                cookingTimer -= Time.Delta;
                if (cookingTimer <= 0)
                {
                    Log.Info("Egg Cooker finished cooking");
                    cooldownTimer = cooldownDuration;
                    knob.PutBack(cooldownDuration / 2);
                    eggCookerState = Cooldown;
                    onEggCookerFinishedEvent.Invoke();
                }

                break;
            case Cooldown:
                cooldownTimer -= Time.Delta;
                if (cooldownTimer <= 0)
                {
                    Log.Info("Egg Cooker cooldown finished");
                    knob.Release();
                    eggCookerState = mains.isPluggedIn ? Off : Unplugged;
                    onEggCookerCooldownFinishedEvent.Invoke();
                }

                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(eggCookerState), eggCookerState, null);
        }
    }
}
