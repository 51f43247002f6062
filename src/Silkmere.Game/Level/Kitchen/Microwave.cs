using Silkmere.Engine.Audio;
using Silkmere.Engine.Graphics;
using Silkmere.Engine.Physics;
using static Silkmere.Game.Level.Microwave.MicrowaveState;

namespace Silkmere.Game.Level;

/// <summary>
/// A microwave: a push of its button starts a program that nothing but water or its plug can stop. It hums while it
/// runs, louder with its door open, and rests a moment when the program is done.
/// </summary>
public sealed class Microwave : Component, IAffectedByWater
{
    public enum MicrowaveState
    {
        Unplugged = 0,
        Off = 1,
        On = 2,
        Cooldown = 3,
        Disabled = 4,
    }

    private Mains mains = null!;
    private DoorAngle doorAngle = null!;
    private float cookingTimer;
    private float cooldownTimer;

    public MicrowaveState initialMicrowaveState { get; init; } = Unplugged;

    /// <summary>How far, in units, the button must go in along its slide to count as pressed.</summary>
    public float buttonOnThreshold { get; init; } = 0.05f;

    public float cookingDuration { get; init; } = 10;

    public float cooldownDuration { get; init; } = 1;

    public float disableDuration { get; init; } = 10;

    /// <summary>Degrees of opening below which an open door counts as shut, and above which a shut one opens.</summary>
    public float doorClosedThreshold { get; init; } = 2;

    public float doorOpenThreshold { get; init; } = 5;

    public float loopVolumeDoorOpen { get; init; } = 1;

    public float loopVolumeDoorClosed { get; init; } = 0.5f;

    /// <summary>Slides in along its axis when pressed, and a spring pushes it back.</summary>
    public required ConfigurableJoint button { get; init; }

    /// <summary>The door, shut as the microwave is made.</summary>
    public required Node door { get; init; }

    /// <summary>The door's hinge in its own axes, turned about which it opens; by default its y axis.</summary>
    public Vector3 doorAxis { get; init; } = Vector3.Up;

    public ParticleSystem? disabledParticles { get; init; }

    /// <summary>A loop with a "volume" parameter.</summary>
    public SoundEmitter? microwaveLoopSound { get; init; }

    public EventList onMicrowaveUnpluggedEvent { get; } = [];

    public EventList onMicrowaveOnEvent { get; } = [];

    public EventList onMicrowaveFinshedEvent { get; } = [];

    public EventList onMicrowaveCooldownFinishedEvent { get; } = [];

    public EventList onDisabledEvent { get; } = [];

    public MicrowaveState microwaveState { get; private set; }

    public bool isPluggedIn => mains.isPluggedIn;

    public bool doorClosed => !doorAngle.IsOpen;

    public float disableTimer => mains.disableTimer;

    /// <summary>
    /// Unplugged, it waits switched off; a rest or a spell of sparking under way runs on, and ends switched off. One
    /// that is plugged in already goes on as it is.
    /// </summary>
    public void PlugIn()
    {
        mains.isPluggedIn = true;
        if (microwaveState == Unplugged)
            microwaveState = Off;
    }

    /// <summary>A program under way ends at once; a rest or a spell of sparking runs on, and ends unplugged.</summary>
    public void Unplug()
    {
        mains.isPluggedIn = false;
        switch (microwaveState)
        {
            case Off or On:
                microwaveState = Unplugged;
                break;
            case Unplugged or Cooldown or Disabled:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(microwaveState), microwaveState, null);
        }

        microwaveLoopSound?.Stop();
        onMicrowaveUnpluggedEvent.Invoke();
    }

    /// <summary>Shorts it out for a while, whatever it was doing.</summary>
    public void TouchedByWater()
    {
        if (!mains.isPluggedIn)
            return;

        microwaveLoopSound?.Stop();
        mains.Splash();
        microwaveState = Disabled;
        onDisabledEvent.Invoke();
    }

    protected override void OnCreated()
    {
        mains = new(disabledParticles, disableDuration);
        doorAngle = new(door, doorAxis, doorClosedThreshold, doorOpenThreshold);
    }

    protected override void OnStarted()
    {
        microwaveState = initialMicrowaveState;
        mains.isPluggedIn = initialMicrowaveState != Unplugged;
        doorAngle.Reset();
        microwaveLoopSound?.Set("volume", loopVolumeDoorClosed);
        disabledParticles?.Stop();
    }

    protected override void OnFrame()
    {
        if (doorAngle.Swung())
            microwaveLoopSound?.Set("volume", doorAngle.IsOpen ? loopVolumeDoorOpen : loopVolumeDoorClosed);

        var seconds = Time.Delta;
        switch (microwaveState)
        {
            case Unplugged:
                break;
            case Off:
                if (button.Travel > buttonOnThreshold)
                {
                    cookingTimer = cookingDuration;
                    microwaveState = On;
                    microwaveLoopSound?.Play();
                    microwaveLoopSound?.Set("volume", doorAngle.IsOpen ? loopVolumeDoorOpen : loopVolumeDoorClosed);
                    onMicrowaveOnEvent.Invoke();
                }

                break;
            case On:
                cookingTimer -= seconds;
                if (cookingTimer <= 0)
                {
                    cooldownTimer = cooldownDuration;
                    microwaveState = Cooldown;
                    microwaveLoopSound?.Stop();
                    onMicrowaveFinshedEvent.Invoke();
                }

                break;
            case Cooldown:
                cooldownTimer -= seconds;
                if (cooldownTimer <= 0)
                {
                    microwaveState = mains.isPluggedIn ? Off : Unplugged;
                    microwaveLoopSound?.Stop();
                    onMicrowaveCooldownFinishedEvent.Invoke();
                }

                break;
            case Disabled:
                if (mains.DriesOut(seconds))
                    microwaveState = mains.isPluggedIn ? Off : Unplugged;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(microwaveState), microwaveState, null);
        }
    }
}
