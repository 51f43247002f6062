using Silkmere.Game.Player;

namespace Silkmere.Game.Core;

public sealed partial class GameController
{
    private readonly List<BodyMovement> spiders = [];

    /// <summary>Every spider of the level, found as it was created.</summary>
    public IReadOnlyList<BodyMovement> Spiders => spiders;

    /// <summary>The spider that the player steers; null in a level without one.</summary>
    public BodyMovement? Player { get; private set; }

    /// <summary>Puts the player somewhere else, still facing the way it faced.</summary>
    public void MovePlayer(Vector3 position) => Player?.Respawn(position, Player.Node.Rotation);

    /// <summary>A checkpoint: the next respawn leads here.</summary>
    public void SetRespawnPosition(Node at) => Player?.SetRespawnPosition(at);

    /// <summary>The first spider whose name holds the given name, in any case.</summary>
    public Node? GetSpiderPosition(string spiderName) => spiders
        .FirstOrDefault(spider => spider.Node.Name.Contains(spiderName, StringComparison.OrdinalIgnoreCase))?.Node;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsKept)
            return;

        spiders.AddRange(Host.Stage.All<BodyMovement>());
        Player = spiders.LastOrDefault(spider => spider.IsPlayer && spider.Node.Active);
    }
}
