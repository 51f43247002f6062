using Silkmere.Engine.Animation;
using Silkmere.Engine.Graphics;
using Silkmere.Engine.Physics;
using static Silkmere.Game.Level.Toaster.ToasterState;

namespace Silkmere.Game.Level;

/// <summary>
/// A toaster with a lever that the spider pushes down and a knob that says how brown. The lever slides on a joint and
/// carries the two plates that the bread rests on; when the time is up it springs back and throws the toast up.
/// </summary>
public sealed class Toaster : Component, IAffectedByWater
{
    public enum ToasterState
    {
        Unplugged = 0,
        Idle = 1,
        Toasting = 2,
        Pop = 3,
        Cooldown = 4,
        Disabled = 5,
    }

    private Mains mains = null!;
    private Knob knob = null!;
    private Vector3 catapultOffsetLeft;
    private Vector3 catapultOffsetRight;
    private float toastingTimer;
    private float popTimer;
    private float cooldownTimer;

    public ToasterState initialToasterState { get; init; } = Unplugged;

    public float popDuration { get; init; } = 0.2f;

    public float cooldownDuration { get; init; } = 0.5f;

    /// <summary>Seconds of toasting with the knob at its off end, and at its on end.</summary>
    public float minToastingDuration { get; init; } = 2;

    public float maxToastingDuration { get; init; } = 10;

    public float disableDuration { get; init; } = 10;

    /// <summary>Lever speeds, in units a second, at which its sound stops and starts.</summary>
    public float leverStopMoveSoundThreshold { get; init; } = 0.1f;

    public float leverStartMoveSoundThreshold { get; init; } = 1;

    /// <summary>Slides up and down on its joint, between its limits of -L and +L.</summary>
    public required ConfigurableJoint lever { get; init; }

    public required RigidBody catapultLeft { get; init; }

    public required RigidBody catapultRight { get; init; }

    /// <summary>The browning knob.</summary>
    public required HingeJoint knobHinge { get; init; }

    public ParticleSystem? disabledParticles { get; init; }

    public EventList OnStartToasting { get; } = [];

    public EventList OnFinishToasting { get; } = [];

    public EventList OnFinishPop { get; } = [];

    public EventList OnFinishCooldown { get; } = [];

    public EventList onLeverStopMovingEvent { get; } = [];

    public EventList onLeverStartMovingEvent { get; } = [];

    public EventList onDisabledEvent { get; } = [];

    public ToasterState toasterState { get; private set; }

    public bool isPluggedIn => mains.isPluggedIn;

    /// <summary>The length of the toasting under way, set by the knob when it began.</summary>
    public float toastingDuration { get; private set; }

    public bool leverIsMoving { get; private set; }

    public Vector3 bottomLeverPosition { get; private set; }

    public Vector3 topLeverPosition { get; private set; }

    private RigidBody LeverBody => lever.Node.Get<RigidBody>();

    /// <summary>A toaster that is plugged in already goes on as it is.</summary>
    public void PlugIn()
    {
        if (mains.isPluggedIn)
            return;

        mains.isPluggedIn = true;
        toasterState = Idle;
    }

    /// <summary>Toast under way pops at once; a pop or a cooldown runs on and ends unplugged.</summary>
    public void Unplug()
    {
        mains.isPluggedIn = false;
        switch (toasterState)
        {
            case Toasting:
                PopUp();
                break;
            case Disabled:
                mains.Dry();
                toasterState = Unplugged;
                break;
            case Idle:
                toasterState = Unplugged;
                break;
            case Unplugged or ToasterState.Pop or Cooldown:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(toasterState), toasterState, null);
        }
    }

    /// <summary>Shorts it out for a while; toast under way pops, and a pop or a cooldown runs on first.</summary>
    public void TouchedByWater()
    {
        if (!mains.isPluggedIn)
            return;

        switch (toasterState)
        {
            case Toasting:
                PopUp();
                break;
            case ToasterState.Pop or Cooldown:
                onDisabledEvent.Invoke();
                break;
            case Idle or Disabled:
                toasterState = Disabled;
                onDisabledEvent.Invoke();
                break;
        }

        mains.Splash();
    }

    protected override void OnCreated()
    {
        mains = new(disabledParticles, disableDuration);
        knob = new(knobHinge);
        var (up, reach) = (lever.Node.Up, lever.Limits.Max);
        bottomLeverPosition = lever.Node.Position - up * (reach - 0.01f);
        topLeverPosition = lever.Node.Position + up * reach;
    }

    protected override void OnStarted()
    {
        LeverBody.Node.Position = topLeverPosition;
        toasterState = initialToasterState;
        mains.isPluggedIn = initialToasterState != Unplugged;
        catapultOffsetLeft = catapultLeft.Node.Position - lever.Node.Position;
        catapultOffsetRight = catapultRight.Node.Position - lever.Node.Position;
        disabledParticles?.Stop();
    }

    protected override void OnPhysicsStep()
    {
        var position = lever.Node.Position;
        catapultLeft.MoveTo(position + catapultOffsetLeft);
        catapultRight.MoveTo(position + catapultOffsetRight);
        HearLever();

        var step = Time.Delta;
        switch (toasterState)
        {
            case Idle when position.Dot(lever.Node.Up) <= bottomLeverPosition.Dot(lever.Node.Up):
                toastingDuration = minToastingDuration + (maxToastingDuration - minToastingDuration) * knob.Value;
                LeverBody.IsKinematic = true;
                toastingTimer = toastingDuration;
                OnStartToasting.Invoke();
                toasterState = Toasting;
                break;
            case Toasting:
                toastingTimer -= step;
                if (toastingTimer <= 0)
                    PopUp();
                break;
            case ToasterState.Pop:
                popTimer -= step;
                if (popTimer <= 0)
                {
                    cooldownTimer = cooldownDuration;
                    OnFinishPop.Invoke();
                    toasterState = Cooldown;
                }

                break;
            case Cooldown:
                cooldownTimer -= step;
                if (cooldownTimer <= 0)
                {
                    LeverBody.IsKinematic = false;
                    OnFinishCooldown.Invoke();
                    toasterState = mains.IsWet ? Disabled : mains.isPluggedIn ? Idle : Unplugged;
                }

                break;
            case Idle or Unplugged or Disabled:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(toasterState), toasterState, null);
        }
    }

    /// <summary>The time off counts only while it is off: a splashed pop or cooldown ends in all of it.</summary>
    protected override void OnFrame()
    {
        if (toasterState == Disabled && mains.DriesOut(Time.Delta))
            toasterState = mains.isPluggedIn ? Idle : Unplugged;
    }

    /// <summary>Throws the lever back up, and the toast on its plates with it.</summary>
    private void PopUp()
    {
        var body = LeverBody;
        body.IsKinematic = true;
        Tween.To(body, () => body.Node.Position, body.MoveTo, topLeverPosition, popDuration).InPhysicsSteps();
        popTimer = popDuration;
        OnFinishToasting.Invoke();
        toasterState = ToasterState.Pop;
    }

    private void HearLever()
    {
        var speed = LeverBody.Velocity.Length();
        if (leverIsMoving && speed < leverStopMoveSoundThreshold)
        {
            leverIsMoving = false;
            onLeverStopMovingEvent.Invoke();
        }
        else if (!leverIsMoving && speed > leverStartMoveSoundThreshold)
        {
            leverIsMoving = true;
            onLeverStartMovingEvent.Invoke();
        }
    }
}
