namespace Silkmere.Game.Core;

/// <summary>Marks a place for a developer to jump to.</summary>
public sealed class TeleportationPoint : Component;

/// <summary>Marks the cat.</summary>
public sealed class MaxwellCat : Component;

/// <summary>Marks the node that holds a level's contents.</summary>
public sealed class LevelContainer : Component;

/// <summary>Marks a point on a way, and what to follow from there.</summary>
public sealed class Waypoint : Component
{
    public bool isPlayer { get; init; }

    public Node? followTarget { private get; init; }

    public Node? FollowTarget => followTarget;
}
