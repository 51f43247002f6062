using Silkmere.Engine.Audio;
using Silkmere.Engine.Physics;
using Silkmere.Game.Player;

namespace Silkmere.Game.Level;

/// <summary>The toy gun: while a round runs it fires a dart a second straight out of its muzzle.</summary>
public sealed class DartGun : Component
{
    private readonly Queue<Node> fired = new();

    /// <summary>A loose dart with a <see cref="DartGunBullet"/>.</summary>
    public required Func<Node> bulletTemplate { get; init; }

    /// <summary>The muzzle: darts leave from here along its forward.</summary>
    public required Node bulletSpawnTransform { get; init; }

    public required DartGunMinigame dartGunMinigame { get; init; }

    /// <summary>In seconds.</summary>
    public float spawnInterval { get; init; } = 1;

    public float bulletSpeed { get; init; } = 20;

    /// <summary>The most darts left lying about; the oldest goes when another is fired.</summary>
    public int keptBullets { get; init; } = 40;

    public SoundEmitter? shootSound { get; init; }

    public float spawnTimer { get; private set; }

    public bool isShooting { get; private set; }

    protected override void OnStarted()
    {
        (isShooting, spawnTimer) = (false, spawnInterval);
        dartGunMinigame.OnMiniGameStarted += DartGunMinigame_OnMiniGameStarted;
        dartGunMinigame.OnMiniGameStopped += DartGunMinigame_OnMiniGameStopped;
    }

    protected override void OnDestroyed()
    {
        dartGunMinigame.OnMiniGameStarted -= DartGunMinigame_OnMiniGameStarted;
        dartGunMinigame.OnMiniGameStopped -= DartGunMinigame_OnMiniGameStopped;
    }

    protected override void OnFrame()
    {
        if (!isShooting)
            return;

        spawnTimer -= Time.Delta;
        if (spawnTimer > 0)
            return;

        Shoot();
        spawnTimer = spawnInterval;
    }

    private void Shoot()
    {
        var muzzle = bulletSpawnTransform;
        var dart = Host.Stage.Spawn(bulletTemplate(), new(muzzle.Position, muzzle.Rotation));
        dart.Get<RigidBody>().Velocity = muzzle.Forward * bulletSpeed;
        shootSound?.Play();
        fired.Enqueue(dart);
        while (fired.Count > keptBullets)
        {
            if (fired.Dequeue() is { IsAlive: true } old)
                old.Get<MovableObject>().DestroySafely();
        }
    }

    private void DartGunMinigame_OnMiniGameStarted(object? sender, EventArgs e) => isShooting = true;

    private void DartGunMinigame_OnMiniGameStopped(object? sender, EventArgs e) => isShooting = false;
}
