using Silkmere.Game.Core;

namespace Silkmere.Content.Levels;

/// <summary>
/// A way out of a level that the player takes by walking into it: to another level, or by default back up to the
/// attic village in the story (and to the main menu otherwise).
/// </summary>
public sealed class LevelExit : Component
{
    /// <summary>Where it leads; none leads out of the level.</summary>
    public string? toScene { get; init; }

    public bool Reached { get; private set; }

    /// <summary>Raised as the player walks in, before the way is taken.</summary>
    public EventList onReached { get; } = [];

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag != "Player" || Reached)
            return;

        Reached = true;
        onReached.Invoke();
        Run(Leaving());
    }

    // A frame later, once whatever the listeners changed in the story has been saved with the level.
    private IEnumerable<Wait> Leaving()
    {
        yield return Wait.Frame;

        if (toScene is { } scene)
            SceneController.Required.LoadSceneAsync(scene);
        else
            SceneController.Required.ExitLevel();
    }
}
