namespace Silkmere.Game.Level;

/// <summary>Marks a surface that the player does not survive, such as a hot plate.</summary>
public sealed class InstantKillSurface : Component
{
    public Node? respawnPosition { private get; init; }

    public EventList onKillPlayerEvent { get; } = [];

    /// <summary>Where the player comes back; without one, at the respawn point that was stored last.</summary>
    public Node? RespawnPosition => respawnPosition.IfAlive();

    /// <summary>Plays the surface's own effects. Respawning is the caller's next step.</summary>
    public void KillPlayer() => onKillPlayerEvent.Invoke();
}
