namespace Silkmere.Game.Core;

public sealed partial class GameController
{
    public event EventHandler? OnPauseGame;

    public event EventHandler? OnContinueGame;

    /// <summary>The game was paused for the wardrobe, and not for the pause menu.</summary>
    public event EventHandler? OnOpenWardrobeDirectly;

    public EventList onPause { get; } = [];

    public EventList onContinue { get; } = [];

    /// <summary>Does nothing in the middle of a conversation, an emote, a respawn or the like.</summary>
    public void PauseGame()
    {
        if (State is not (GameState.Running or GameState.FreeLook))
            return;

        Freeze();
        onPause.Invoke();
        OnPauseGame?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>Goes back to the state that the pause broke into.</summary>
    public void ContinueGame()
    {
        if (State != GameState.Paused)
            return;

        ResumeLastState();
        MusicController.Required.Continue();
        Time.Scale = 1;
        SwitchInputMap("Spider");
        onContinue.Invoke();
        OnContinueGame?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>Pauses in the next frame, whatever the state is by then.</summary>
    public void OpenWardrobe() => Run(OpeningWardrobe());

    private IEnumerable<Wait> OpeningWardrobe()
    {
        yield return Wait.Frame;

        // A pause within a pause would have no state to go back to.
        if (State != GameState.Paused)
            Freeze();
        OnOpenWardrobeDirectly?.Invoke(this, EventArgs.Empty);
    }

    private void Freeze()
    {
        State = GameState.Paused;
        MusicController.Required.Pause();
        Time.Scale = 0;
        SwitchInputMap("UI");
    }
}
