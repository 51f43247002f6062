namespace Silkmere.Game.Characters;

/// <summary>How a flying character spends its day when nobody is about.</summary>
public enum FlyingNPCType
{
    /// <summary>Hovers over its place, bobbing.</summary>
    STATIC,

    /// <summary>Flies a route.</summary>
    FLYING,
}
