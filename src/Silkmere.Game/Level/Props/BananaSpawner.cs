using Silkmere.Engine.Physics;

namespace Silkmere.Game.Level;

/// <summary>
/// A dispenser with two push buttons: one gives a banana for each press, the other one banana after another for as
/// long as it is held down. A button counts as pressed once it has gone in past a depth, and as let go once it is back
/// out past a smaller one.
/// </summary>
public sealed class BananaSpawner : Component
{
    private Threshold button;

    public required Func<Node> bananaTemplate { get; init; }

    /// <summary>Where a banana comes out, and its up the way that it is pushed.</summary>
    public required Node spawnPosition { get; init; }

    /// <summary>The push that a banana leaves with.</summary>
    public float spawnForceMin { get; init; }

    public float spawnForceMax { get; init; }

    /// <summary>Degrees of the banana's turn as it comes out, and of the twist that it is given.</summary>
    public float spawnTorqueMin { get; init; }

    public float spawnTorqueMax { get; init; }

    /// <summary>Depths, along the button's local z, at which it counts as pressed and as let go.</summary>
    public float buttonOnThreshold { get; init; } = 0.05f;

    public float buttonOffThreshold { get; init; }

    public required RigidBody buttonOneShot { get; init; }

    public required RigidBody buttonContinuous { get; init; }

    public float spawnInterval { get; init; } = 1;

    public EventList onBananaSpawnedEvent { get; } = [];

    public bool oneShotIsPressed { get; private set; }

    public bool continuousIsPressed { get; private set; }

    public float spawnTimer { get; private set; }

    public void SpawnBanana()
    {
        var banana = bananaTemplate();
        var turn = Quaternion.Euler(Torque(), Torque(), Torque());
        Host.Stage.Spawn(banana, new(spawnPosition.Position, turn));
        if (banana.Find<RigidBody>() is { } body)
        {
            body.AddImpulse(spawnPosition.Up * Random.Range(spawnForceMin, spawnForceMax));
            body.AddAngularImpulse(new(Torque(), Torque(), Torque()));
        }

        onBananaSpawnedEvent.Invoke();
    }

    protected override void OnCreated() => button = new(off: buttonOffThreshold, on: buttonOnThreshold);

    protected override void OnFrame()
    {
        var wasPressed = oneShotIsPressed;
        oneShotIsPressed = button.Next(oneShotIsPressed, buttonOneShot.Node.LocalPosition.Z);
        if (oneShotIsPressed && !wasPressed)
            SpawnBanana();

        continuousIsPressed = button.Next(continuousIsPressed, buttonContinuous.Node.LocalPosition.Z);
        spawnTimer -= Time.Delta;
        if (spawnTimer <= 0 && continuousIsPressed)
        {
            spawnTimer = spawnInterval;
            SpawnBanana();
        }
    }

    private float Torque() => Random.Range(spawnTorqueMin, spawnTorqueMax);
}
