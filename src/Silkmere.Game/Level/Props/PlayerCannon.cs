using Silkmere.Engine.Physics;
using Silkmere.Game.Player;

namespace Silkmere.Game.Level;

/// <summary>A cannon that fires whatever spider walks into its mouth the way that its barrel points.</summary>
public sealed class PlayerCannon : Component, IAffectedByWater
{
    public float yeetForceMagnitude { get; init; } = 2000;

    /// <summary>Its up is the way that a spider flies.</summary>
    public required Node yeetDirectionTransform { get; init; }

    public EventList onPlayerYeetedEvent { get; } = [];

    public void YeetPlayer(BodyMovement player) => Run(Firing(player));

    // A spider's body, not its reach, sets it off.
    protected override void OnTriggerEntered(Collider other)
    {
        if (!other.IsTrigger && other.Node.FindAbove<BodyMovement>() is { } spider)
            YeetPlayer(spider);
    }

    private IEnumerable<Wait> Firing(BodyMovement player)
    {
        player.YeetPlayer(yeetForceMagnitude, yeetDirectionTransform.Up);
        onPlayerYeetedEvent.Invoke();
        yield return Wait.Seconds(0.1f);
    }
}
