using Silkmere.Engine.Physics;
using Silkmere.Game.Shared;

namespace Silkmere.Game.Level;

/// <summary>A desk fan: while it is on, its blade turns and its wind blows through the volume in front of it.</summary>
public sealed class DeskFan : Component
{
    /// <summary>The head that turns on its stand, with the blade and the wind in front of it.</summary>
    public required RigidBody cage { get; init; }

    public required ConstantRotation blade { get; init; }

    public required WindArea windArea { get; init; }

    public bool activeAtStart { get; init; }

    /// <summary>The head's turn on its stand at the start, in degrees.</summary>
    public Vector3 cageStartRotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public float bladeRotationSpeed { get; init; } = 900;

    public EventList onTurnedOnEvent { get; } = [];

    public EventList onTurnedOffEvent { get; } = [];

    public bool isActive { get; private set; }

    public void TurnOn()
    {
        isActive = true;
        blade.SetSpeed(bladeRotationSpeed);
        windArea.SetActive(true);
        onTurnedOnEvent.Invoke();
    }

    public void TurnOff()
    {
        isActive = false;
        blade.SetSpeed(0);
        windArea.SetActive(false);
        onTurnedOffEvent.Invoke();
    }

    public void ToggleOnOff()
    {
        if (isActive)
            TurnOff();
        else
            TurnOn();
    }

    protected override void OnStarted()
    {
        cage.Node.LocalRotation = Quaternion.Euler(cageStartRotation);
        if (activeAtStart)
            TurnOn();
        else
            TurnOff();
    }
}
