namespace Silkmere.Game.Player;

/// <summary>How closely the follow camera keeps up with the spider, and when it moves.</summary>
public enum CameraDamping
{
    Default,
    Web,
    Jumping,
    Instant,
    Cutscene,
}
