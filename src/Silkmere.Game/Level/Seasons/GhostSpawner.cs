using Silkmere.Engine.Graphics;

namespace Silkmere.Game.Level.Seasons;

/// <summary>
/// Sends ghosts across the level once Halloween's effects begin: one at once, then one now and then, each from a
/// point on a circle round the world's origin toward about the opposite point. Every so many carries a hat.
/// </summary>
public sealed class GhostSpawner : Component
{
    public required Func<Node> ghost { get; init; }

    public required Material ghostMaterialWhite { get; init; }

    public required Material ghostMaterialRed { get; init; }

    public required Material ghostMaterialGreen { get; init; }

    /// <summary>Seconds between two ghosts, from and to.</summary>
    public Vector2 spawnIntervalRange { get; init; } = new(60, 120);

    public float circleRadius { get; init; } = 5;

    /// <summary>Degrees either way from straight across.</summary>
    public float targetAngleRandomness { get; init; } = 45;

    public Vector2 heightRange { get; init; } = new(1, 5);

    public float moveSpeed { get; init; } = 5;

    /// <summary>Every ghost whose count divides by this carries a hat; 0 for none.</summary>
    public int collectibleHatIndex { get; init; } = 13;

    public bool isActive { get; private set; }

    public float spawnTimer { get; private set; }

    public int spawnCounter { get; private set; }

    public bool useChristmasGhostMaterials { get; private set; }

    /// <summary>Starts the ghosts: the first at once.</summary>
    public void Activate()
    {
        SpawnAndMoveObject();
        spawnTimer = Random.Range(spawnIntervalRange.X, spawnIntervalRange.Y);
        isActive = true;
    }

    public Ghost SpawnAndMoveObject()
    {
        spawnCounter++;
        var angle = Random.Range(0, 360);
        var start = OnCircle(angle, Random.Range(heightRange.X, heightRange.Y));
        var towards = (angle + 180 + targetAngleRandomness * Random.Range(-1, 1)) % 360;
        var target = OnCircle(towards, Random.Range(heightRange.X, heightRange.Y));

        var node = Host.Stage.Spawn(ghost(), new(start, Quaternion.Identity));
        var spawned = node.Get<Ghost>();
        var way = target - start;
        spawned.SetVelocity(way.Length() < 0.00001f ? Vector3.Zero : way.Normalized * moveSpeed);
        spawned.SetMaterial(useChristmasGhostMaterials
            ? Random.Integer(0, 3) switch { 0 => ghostMaterialWhite, 1 => ghostMaterialRed, _ => ghostMaterialGreen }
            : ghostMaterialWhite);
        if (collectibleHatIndex != 0 && spawnCounter % collectibleHatIndex == 0)
            spawned.ActivateCollectibleHat();
        return spawned;
    }

    protected override void OnStarted()
    {
        HalloweenController.Instance?.OnActivateHalloweenEffects += Activate;
        ChristmasController.Instance?.OnActivateChristmasEffects += OnChristmas;
    }

    protected override void OnDestroyed()
    {
        HalloweenController.Instance?.OnActivateHalloweenEffects -= Activate;
        ChristmasController.Instance?.OnActivateChristmasEffects -= OnChristmas;
    }

    protected override void OnFrame()
    {
        if (!isActive)
            return;

        spawnTimer -= Time.Delta;
        if (spawnTimer > 0)
            return;

        SpawnAndMoveObject();
        spawnTimer = Random.Range(spawnIntervalRange.X, spawnIntervalRange.Y);
    }

    private void OnChristmas()
    {
        if (HalloweenController.HalloweenEventIsActive)
            useChristmasGhostMaterials = true;
    }

    private Vector3 OnCircle(float degrees, float height) =>
        new(circleRadius * Scalar.Cos(degrees), height, circleRadius * Scalar.Sin(degrees));
}
