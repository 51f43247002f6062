using Silkmere.Engine.Graphics;
using Silkmere.Engine.Physics;
using Silkmere.Game.Player;
using Silkmere.Game.Shared;
using static Silkmere.Game.Level.Blender.BlenderState;

namespace Silkmere.Game.Level;

/// <summary>
/// A blender with a three-step knob: off, spin and, at the top, a setting that throws out whatever spider climbs into
/// the jug. Fruit that falls in is blended; anything else is spat back out. Its knob is read against the blender's own
/// body, so it reads the same wherever the blender is carried.
/// </summary>
public sealed class Blender : Component, IAffectedByWater
{
    public enum BlenderState
    {
        Unplugged = 0,
        Off = 1,
        On = 2,
        Disabled = 3,
    }

    public enum BlenderMode
    {
        Spin = 0,
        Yeet = 1,
    }

    private Mains mains = null!;
    private Knob knob = null!;
    private Threshold onOff;
    private Threshold spinYeet;

    public BlenderState initialBlenderState { get; init; } = Unplugged;

    /// <summary>The knob's values at its three steps, and how near one of them it must come to take it.</summary>
    public float offThreshold { get; init; }

    public float spinThreshold { get; init; } = 0.5f;

    public float yeetThreshold { get; init; } = 1;

    public float tolerance { get; init; } = 0.1f;

    /// <summary>Degrees a second at the top step; the spin runs at half of it.</summary>
    public float maxBladeRotationSpeed { get; init; } = 360;

    /// <summary>Degrees a second by which the blade slows each second while it is not on.</summary>
    public float bladeAcceleration { get; init; } = 1;

    /// <summary>The speed given to a prop that is spat out, whatever it weighs.</summary>
    public float ejectForce { get; init; } = 1000;

    public float yeetForceMagnitude { get; init; } = 2000;

    public float disableDuration { get; init; } = 10;

    /// <summary>Seconds after spitting one prop out before it spits out another.</summary>
    public float ejectCooldown { get; init; } = 1;

    public required RigidBody rigidbodySolidPart { get; init; }

    /// <summary>The knob's hinge, on the blender's body.</summary>
    public required HingeJoint knobHinge { get; init; }

    /// <summary>Turned about its own up by the blender.</summary>
    public required Node blade { get; init; }

    /// <summary>The trigger in the jug, with a <see cref="BlenderKillCollider"/> on it.</summary>
    public required Collider killCollider { get; init; }

    /// <summary>The splash of what is blended, played where it was, in its colour.</summary>
    public Func<ParticleSystem>? killParticleTemplate { get; init; }

    public required Collider bladeCollider { get; init; }

    public ParticleSystem? disabledParticles { get; init; }

    /// <summary>Props that stay in the jug, however it spins.</summary>
    public IReadOnlyList<Node> ignoredObjects { get; init; } = [];

    public EventList onBlenderOffEvent { get; } = [];

    public EventList onBlenderOnEvent { get; } = [];

    public EventList onBlenderSpinActivatedEvent { get; } = [];

    public EventList onBlenderYeetActivatedEvent { get; } = [];

    public EventList onBlenderUnplugEvent { get; } = [];

    public EventList onObjectDestroyedEvent { get; } = [];

    public EventList onObjectEjectedEvent { get; } = [];

    public EventList onPlayerYeetedEvent { get; } = [];

    public EventList onDisabledEvent { get; } = [];

    public BlenderState blenderState { get; private set; }

    public BlenderMode blenderMode { get; private set; }

    public bool isPluggedIn => mains.isPluggedIn;

    public float maxKnobAngle => knob.maxKnobAngle;

    /// <summary>Degrees a second.</summary>
    public float bladeSpeed { get; private set; }

    public float disableTimer => mains.disableTimer;

    public float ejectCooldownTimer { get; private set; }

    public float KnobValue => knob.Value;

    /// <summary>A blender that is plugged in already goes on as it is.</summary>
    public void PlugIn()
    {
        if (mains.isPluggedIn)
            return;

        mains.isPluggedIn = true;
        blenderState = Off;
    }

    /// <summary>It stops blending at once, but the blade runs down in its own time.</summary>
    public void Unplug()
    {
        mains.isPluggedIn = false;
        switch (blenderState)
        {
            case On:
                killCollider.Enabled = false;
                blenderState = Unplugged;
                break;
            case Off:
                blenderState = Unplugged;
                break;
            case Disabled:
                knob.Release();
                mains.Dry();
                blenderState = Unplugged;
                break;
            case Unplugged:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(blenderState), blenderState, null);
        }

        onBlenderUnplugEvent.Invoke();
    }

    public void TurnBlenderOn()
    {
        blenderState = On;
        onBlenderOnEvent.Invoke();
    }

    /// <summary>Shorts it out: the knob springs back to off and the blade runs down.</summary>
    public void TouchedByWater()
    {
        if (!mains.isPluggedIn)
            return;

        knob.PutBack(0.2f);
        killCollider.Enabled = false;
        bladeCollider.Enabled = true;
        mains.Splash();
        blenderState = Disabled;
        onDisabledEvent.Invoke();
    }

    /// <summary>Blends a prop that can be blended, with a splash of its colour.</summary>
    public void KillObject(BlendableObject prop)
    {
        // A prop of several colliders enters by each of them.
        if (prop.Node.IsDoomed)
            return;

        var place = prop.Node.Position;
        if (killParticleTemplate is not null)
        {
            var splash = killParticleTemplate();
            var (from, to) = (prop.ParticleColor, prop.ParticleColor * 0.6f);
            splash.Colors = (from, to);
            Node.Add(new Node("Splash").With(splash)).Position = place;
            splash.Play();
        }

        prop.GetMovableObject().DestroySafely();
        onObjectDestroyedEvent.Invoke();
    }

    /// <summary>Spits a prop straight up out of the jug, one a second at most.</summary>
    public void EjectObject(MovableObject prop)
    {
        if (ejectCooldownTimer > 0 || Contains(ignoredObjects, prop.Node))
            return;

        ejectCooldownTimer = ejectCooldown;
        Run(Ejecting(prop));
    }

    public void YeetPlayer(BodyMovement spider)
    {
        if (blenderMode == BlenderMode.Yeet)
            Run(Yeeting(spider));
    }

    protected override void OnCreated()
    {
        mains = new(disabledParticles, disableDuration);
        knob = new(knobHinge);
        onOff = new(off: offThreshold + tolerance, on: spinThreshold - tolerance);
        spinYeet = new(off: spinThreshold + tolerance, on: yeetThreshold - tolerance);
    }

    protected override void OnStarted()
    {
        blenderState = initialBlenderState;
        mains.isPluggedIn = initialBlenderState != Unplugged;
        blenderMode = BlenderMode.Spin;
        killCollider.Enabled = false;
        bladeCollider.Enabled = true;
        knob.PlaceAt(0);
        disabledParticles?.Stop();
    }

    protected override void OnFrame()
    {
        var seconds = Time.Delta;
        blade.LocalRotation *= Quaternion.Euler(0, bladeSpeed * seconds, 0);
        ejectCooldownTimer -= seconds;

        var value = knob.Value;
        switch (blenderState)
        {
            case Unplugged:
                RunDown(seconds);
                break;
            case Off:
                RunDown(seconds);
                if (onOff.TurnsOn(false, value))
                {
                    Spin();
                    TurnBlenderOn();
                }

                break;
            case On:
                Drive(seconds, value);
                break;
            case Disabled:
                RunDown(seconds);
                if (mains.DriesOut(seconds))
                {
                    blenderState = mains.isPluggedIn ? Off : Unplugged;
                    knob.Release();
                }

                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(blenderState), blenderState, null);
        }
    }

    private void Drive(float seconds, float value)
    {
        var target = blenderMode switch
        {
            BlenderMode.Yeet => maxBladeRotationSpeed,
            BlenderMode.Spin => maxBladeRotationSpeed / 2,
            _ => throw new ArgumentOutOfRangeException(nameof(blenderMode), blenderMode, null),
        };
        bladeSpeed = Utils.ExponentialDecay(bladeSpeed, target, 10, seconds);
        if (bladeSpeed >= 0.95f * target)
            killCollider.Enabled = true;

        var yeet = blenderMode == BlenderMode.Yeet;
        if (yeet && spinYeet.TurnsOff(true, value))
            Spin();
        else if (!yeet && onOff.TurnsOff(true, value))
            TurnOff();
        else if (!yeet && spinYeet.TurnsOn(false, value))
            Yeet();
    }

    private void RunDown(float seconds) => bladeSpeed = MathF.Max(0, bladeSpeed - bladeAcceleration * seconds);

    private void Spin()
    {
        blenderMode = BlenderMode.Spin;
        bladeCollider.Enabled = true;
        onBlenderSpinActivatedEvent.Invoke();
    }

    private void Yeet()
    {
        blenderMode = BlenderMode.Yeet;
        bladeCollider.Enabled = false;
        onBlenderYeetActivatedEvent.Invoke();
    }

    private void TurnOff()
    {
        killCollider.Enabled = false;
        blenderState = Off;
        bladeCollider.Enabled = true;
        onBlenderOffEvent.Invoke();
    }

    private IEnumerable<Wait> Ejecting(MovableObject prop)
    {
        rigidbodySolidPart.IsKinematic = true;
        Log.Info($"Blender spat out {prop.Node.Name}");
        if (prop.Node.Find<RigidBody>() is { } body)
            body.Velocity += rigidbodySolidPart.Node.Up * ejectForce;
        onObjectEjectedEvent.Invoke();
        yield return Wait.Seconds(0.1f);
        rigidbodySolidPart.IsKinematic = false;
    }

    private IEnumerable<Wait> Yeeting(BodyMovement spider)
    {
        rigidbodySolidPart.IsKinematic = true;
        spider.YeetPlayer(yeetForceMagnitude, rigidbodySolidPart.Node.Up);
        onPlayerYeetedEvent.Invoke();
        yield return Wait.Seconds(0.1f);
        rigidbodySolidPart.IsKinematic = false;
    }

    private static bool Contains(IReadOnlyList<Node> nodes, Node node)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i] == node)
                return true;
        }

        return false;
    }
}
