using Silkmere.Engine.Physics;
using Silkmere.Game.Core;

namespace Silkmere.Game.Level;

/// <summary>
/// A short scene played by a camera of its own while the player waits: the controls rest, the instruction signs hide,
/// and then play goes on. The player walking into the trigger plays it, and so does <see cref="Play"/>.
/// </summary>
public sealed class CutsceneTrigger : Component
{
    private Node? shot;

    /// <summary>Makes the camera that films the scene.</summary>
    public required Func<Node> director { get; init; }

    /// <summary>Seconds.</summary>
    public float duration { get; init; } = 3;

    public bool IsPlaying => shot.IfAlive() is not null;

    /// <summary>Starts the scene again from its beginning, even while it plays.</summary>
    public void Play()
    {
        shot?.Destroy();
        shot = Host.Stage.Spawn(director());
        if (GameController.Instance is { State: GameController.GameState.Running } game)
        {
            game.Player?.ResetInput();
            game.State = GameController.GameState.Cutscene;
        }

        var playing = shot;
        After(duration, () => End(playing));
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag == "Player")
            Play();
    }

    private void End(Node playing)
    {
        if (playing != shot)
            return;

        shot.Destroy();
        shot = null;
        if (GameController.Instance is { State: GameController.GameState.Cutscene } game)
            game.State = GameController.GameState.Running;
    }
}
