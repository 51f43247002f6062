namespace Silkmere.Game.Shared;

/// <summary>Which clock moves a thing.</summary>
public enum UpdateMode
{
    /// <summary>Each frame, in scaled time.</summary>
    Normal,

    /// <summary>Each physics step.</summary>
    AnimatePhysics,

    /// <summary>Each frame, even while the game is paused.</summary>
    UnscaledTime,
}
