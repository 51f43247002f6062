using Silkmere.Engine.Audio;
using Silkmere.Game.Core;

namespace Silkmere.Game.Level;

/// <summary>A coin that flies to the spider that comes near, and is paid in on arrival. Each is found once.</summary>
public sealed class InteractableCoin : Component
{
    private bool flyToPlayer;
    private float timer;
    private Vector3 startPosition;

    /// <summary>Its place among the level's coins, 0 to 99; no two coins of a level share one.</summary>
    public required int coinId { get; init; }

    public int coinAmount { get; init; } = 1;

    /// <summary>Seconds of flight.</summary>
    public float collectionTime { get; init; } = 1;

    /// <summary>How near the spider must come for the coin to set off.</summary>
    public float reach { get; init; } = 6;

    public SoundEvent? collectSound { get; init; }

    public Func<Node>? collectionEffect { get; init; }

    public int CoinId => coinId;

    public bool IsFlying => flyToPlayer;

    public void OnPlayerEnter()
    {
        if (flyToPlayer)
            return;

        (flyToPlayer, startPosition, timer) = (true, Node.Position, 0);
    }

    /// <summary>Pays the coin in and removes it, whether or not it has arrived.</summary>
    public void OnInteract()
    {
        CoinController.Required.AddCollectibleCoin(coinId, coinAmount);
        if (collectionEffect is { } effect)
            Host.Stage.Spawn(effect()).Position = Node.Position;
        if (collectSound is not null)
            MusicController.Required.PlaySound(collectSound);
        Node.Destroy();
    }

    protected override void OnStarted()
    {
        if (SceneController.Instance is not { IsStoryLevel: true }
            || CoinController.Instance?.CoinAlreadyCollected(coinId) == true)
        {
            Node.Active = false;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (GameController.Instance?.Player is not { } player)
            return;

        var body = player.Root.Position;
        if (!flyToPlayer)
        {
            if (body.DistanceTo(Node.Position) < reach)
                OnPlayerEnter();
            return;
        }

        timer += collectionTime > 0 ? Time.Delta / collectionTime : 1;
        Node.Position = startPosition + (body - startPosition) * Scalar.Clamp01(timer);
        if (timer >= 1)
            OnInteract();
    }
}
