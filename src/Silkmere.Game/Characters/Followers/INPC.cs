namespace Silkmere.Game.Characters;

/// <summary>A character that can join the player's chain of followers.</summary>
public interface INPC
{
    bool IsFollowing { get; }
}
