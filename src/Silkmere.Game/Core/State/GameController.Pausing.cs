using Silkmere.Game.Level;

namespace Silkmere.Game.Core;

public sealed partial class GameController
{
    public event EventHandler? OnPauseGame;

    public event EventHandler? OnContinueGame;

    /// <summary>The game was paused for the wardrobe, and not for the pause menu.</summary>
    public event EventHandler? OnOpenWardrobeDirectly;

    public EventList onPause { get; } = [];

    public EventList onContinue { get; } = [];

    /// <summary>
    /// Does nothing in the middle of a conversation, an emote, a respawn or the like. While a race runs, its own panel
    /// stands in for the pause menu.
    /// </summary>
    public void PauseGame()
    {
        if (State is not (GameState.Running or GameState.FreeLook))
            return;

        Freeze();
        if (KitchenRaceController.Instance is { State: KitchenRaceController.RaceState.Running } race)
        {
            race.ShowRaceSettings();
            return;
        }

        onPause.Invoke();
        OnPauseGame?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>
    /// Pauses for a menu of the level's own, such as the shop, with no pause menu over it; <see cref="ContinueGame"/>
    /// goes on. As <see cref="PauseGame"/>, it does nothing but in play or free look.
    /// </summary>
    /// <returns>Whether the game is now paused for it.</returns>
    public bool PauseForMenu()
    {
        if (State is not (GameState.Running or GameState.FreeLook))
            return false;

        Freeze();
        onPause.Invoke();
        return true;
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
