using Silkmere.Game.Interaction;
using Silkmere.Game.Player;

namespace Silkmere.Game.Core;

/// <summary>Owns the state of a level, and tells everything else when it changes. The main menu has none.</summary>
public sealed partial class GameController : Singleton<GameController>
{
    /// <summary>What the player is doing, and so what the controls and the camera may do.</summary>
    public enum GameState
    {
        Running,
        Paused,
        SelectEmote,
        PerformEmote,
        Dialogue,
        Cutscene,
        FreeLook,
        Respawn,
        Trailer,
        LevelFinished,
        Debugging,

        /// <summary>The world stands still for a photo; nothing else may open over it.</summary>
        PhotoMode,
    }

    /// <summary>After every write of <see cref="State"/>, even of the state that it had.</summary>
    public event EventHandler<OnGameStateChangedEventArgs>? OnGameStateChanged;

    public LevelMusic levelMusic { get; set; } = LevelMusic.Kitchen;

    public LevelMusic Music
    {
        get => levelMusic;
        set => levelMusic = value;
    }

    public GameState State
    {
        get;
        set
        {
            if (!Enum.IsDefined(value))
                throw new ArgumentOutOfRangeException(nameof(value), value, null);

            if (value is GameState.Dialogue or GameState.Cutscene)
            {
                CameraController.Instance?.SetDampingMode(
                    value == GameState.Dialogue ? CameraDamping.Default : CameraDamping.Cutscene);
            }

            (LastState, field) = (field, value);
            OnGameStateChanged?.Invoke(this, new() { State = value });
        }
    }

    /// <summary>The state before the last write.</summary>
    public GameState LastState { get; private set; }

    /// <summary>Whether the player is talking to itself, which the camera wants to know.</summary>
    public bool IsMonolog { get; set; }

    public void StartDialogue()
    {
        State = GameState.Dialogue;
        Player?.ResetInput();
    }

    /// <summary>The interact button rests a moment, so that the press that ended the talk starts no other.</summary>
    public void EndDialogue()
    {
        State = GameState.Running;
        Player?.Node.FindBelow<SpiderInteraction>()?.StartInteractionCooldown();
    }

    public void ResumeLastState() => State = LastState;

    protected override void OnStarted()
    {
        MusicController.Required.StartMusic(levelMusic);
        State = GameState.Running;
        resetPoint ??= Host.Stage.FindNamed(ResetPointName)
            ?? Host.Stage.Spawn(new Node(ResetPointName) { Pose = Player?.Node.Pose ?? Pose.Identity });
        SwitchInputMap("Spider");
    }

    /// <summary>The state that the game is now in.</summary>
    public sealed class OnGameStateChangedEventArgs : EventArgs
    {
        public required GameState State { get; init; }
    }
}
