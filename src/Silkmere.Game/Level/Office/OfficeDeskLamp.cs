using Silkmere.Engine.Physics;

namespace Silkmere.Game.Level;

/// <summary>
/// A desk lamp switched by a rocker button on a hinge: tipped past one angle it goes on, back past a lower one it goes
/// off. Its light is switched by whatever its events are wired to.
/// </summary>
public sealed class OfficeDeskLamp : Component
{
    /// <summary>Hinged about its own x.</summary>
    public required RigidBody button { get; init; }

    public Node? lightRay { get; init; }

    public bool lampIsOnAtStart { get; init; }

    /// <summary>Degrees about the button's x.</summary>
    public float onThreshold { get; init; } = 10;

    public float offThreshold { get; init; } = -10;

    public EventList onLampSwitchedOn { get; } = [];

    public EventList onLampSwitchedOff { get; } = [];

    public bool lampIsOn { get; private set; }

    /// <summary>How far the button is tipped about its x, in -180..180 degrees.</summary>
    public float ButtonAngle => DoorAngle.About(button.Node.LocalRotation, Vector3.Right);

    public void SwitchLampOn()
    {
        lampIsOn = true;
        onLampSwitchedOn.Invoke();
    }

    public void SwitchLampOff()
    {
        lampIsOn = false;
        onLampSwitchedOff.Invoke();
    }

    protected override void OnStarted()
    {
        lampIsOn = lampIsOnAtStart;
        lightRay?.Active = lampIsOn;
        var max = button.Node.Find<HingeJoint>()?.Limits?.Max ?? 0;
        button.Node.LocalRotation = Quaternion.Euler(lampIsOn ? max : -max, 0, 0);
    }

    protected override void OnFrame()
    {
        var angle = ButtonAngle;
        if (lampIsOn && angle < offThreshold)
            SwitchLampOff();
        else if (!lampIsOn && angle > onThreshold)
            SwitchLampOn();
    }
}
