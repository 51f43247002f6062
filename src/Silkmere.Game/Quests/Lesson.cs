namespace Silkmere.Game.Quests;

/// <summary>
/// One step of a tutorial: the quest that it teaches, and the place where the teacher waits at its end. Reaching
/// that place ticks off the quest's last entry, once the entries before it are done, and so finishes the quest.
/// </summary>
public sealed record Lesson
{
    public required string quest { get; init; }

    /// <summary>Where the teacher waits while the lesson runs, and where the player goes to end it.</summary>
    public required Node goal { get; init; }

    /// <summary>Where the player takes up again after this lesson, in the goal's own space, facing the goal.</summary>
    public Vector3 checkpoint { get; init; } = new(0, 0, 9);

    /// <summary>How near the goal the player must come, in units.</summary>
    public float goalRadius { get; init; } = 12;

    /// <summary>When each entry but the last is done: one is ticked off once it is active and this holds.</summary>
    public IReadOnlyList<Func<bool>> steps { get; init; } = [];

    /// <summary>The sign that tells what to do.</summary>
    public Node? instruction { get; init; }

    /// <summary>Gives abilities and shows their hints, as the lesson begins and on every later visit.</summary>
    public Action? teach { get; init; }

    /// <summary>What a finished lesson leaves as it is, such as an open door: as it ends and on later visits.</summary>
    public Action? leave { get; init; }
}
