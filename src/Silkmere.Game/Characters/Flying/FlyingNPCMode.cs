namespace Silkmere.Game.Characters;

/// <summary>Whether a flying character's point is steered in the physics steps at all.</summary>
public enum FlyingNPCMode
{
    FOLLOW,

    /// <summary>Only reacts to contacts; its point stays where it is put.</summary>
    IDLE,
}
