/*
 * Keeps the control hints and the overlay in step with the game. Two things decide whether the
 * panel shows: controlsAreActive, which the player toggles, and the game's state, and ShowHints
 * combines them whenever either changes. Apart from that, tutorials switch single groups of hints
 * through SetControlsActive, which the named setters and ResetForTutorial share. The overlay
 * follows a rule of its own, OverlayMayShow. Events from GameController are heard only while the
 * component is enabled.
 */
using Silkmere.Engine.Animation;
using Silkmere.Game.Core;

namespace Silkmere.Game.Hud;

/// <summary>
/// The control hints, a group for each action, so that a tutorial can show them as it teaches them. The hints are
/// written for the device in hand, and change with it.
/// </summary>
public sealed class HUDController : Singleton<HUDController>
{
    /// <summary>The hints panel, and what shows in its place while it is folded away.</summary>
    public required Node controlsHUD { get; init; }

    public Node? showControls { get; init; }

    /// <summary>Shown only at fairs and in tutorials.</summary>
    public Node? overlay { get; init; }

    public IReadOnlyList<Node> emoteControls { get; init; } = [];

    public IReadOnlyList<Node> sprintControls { get; init; } = [];

    public IReadOnlyList<Node> zoomControls { get; init; } = [];

    public IReadOnlyList<Node> jumpControls { get; init; } = [];

    public IReadOnlyList<Node> interactControls { get; init; } = [];

    public IReadOnlyList<Node> fixedAnchorControls { get; init; } = [];

    public IReadOnlyList<Node> movingAnchorControls { get; init; } = [];

    public IReadOnlyList<Node> shootWebControls { get; init; } = [];

    public IReadOnlyList<Node> quickBuildControls { get; init; } = [];

    public IReadOnlyList<Node> taskListControls { get; init; } = [];

    public IReadOnlyList<Node> deleteWebControls { get; init; } = [];

    public IReadOnlyList<Node> stopBuildingControls { get; init; } = [];

    /// <summary>
    /// What the player chose, not what is on the screen: it stays true through a conversation that
    /// hides the panel, so the panel comes back afterwards.
    /// </summary>
    public bool controlsAreActive { get; private set; }

    public void ShowControlsHUD() => SetControlsHUD(true);

    public void HideControlsHUD() => SetControlsHUD(false);

    public void ToggleControlsHUD() => SetControlsHUD(!controlsAreActive);

    /// <summary>
    /// Does nothing where the overlay may not show, so callers need not check first.
    /// </summary>
    public void ShowOverlay()
    {
        if (OverlayMayShow)
            overlay?.Active = true;
    }

    public void HideOverlay() => overlay?.Active = false;

    public void TutorialStart() => HideOverlay();

    /// <summary>Shows or hides a group of hints; one that comes into view gives a little shake.</summary>
    public void SetControlsActive(IReadOnlyList<Node> controls, bool value)
    {
        foreach (var hint in controls)
        {
            // A hint already in the wanted state is left alone, so repeated calls do not shake it
            // again. Hints whose node is gone are passed over.
            if (!hint.IsAlive || hint.Active == value)
                continue;

            hint.Active = value;
            // Unscaled time lets the shake play even while the game's time stands still. The scale
            // is set back to one at the end so that no remainder of the shake stays.
            if (value)
                hint.ShakeScale(0.4f, 1).Unscaled().Then(() => hint.LocalScale = Vector3.One);
        }
    }

    public void SetEmoteControlsActive(bool value) => SetControlsActive(emoteControls, value);

    public void SetSprintControlsActive(bool value) => SetControlsActive(sprintControls, value);

    public void SetZoomControlsActive(bool value) => SetControlsActive(zoomControls, value);

    public void SetJumpControlsActive(bool value) => SetControlsActive(jumpControls, value);

    public void SetInteractControlsActive(bool value) => SetControlsActive(interactControls, value);

    public void SetFixedAnchorControlsActive(bool value) => SetControlsActive(fixedAnchorControls, value);

    public void SetMovingAnchorControlsActive(bool value) => SetControlsActive(movingAnchorControls, value);

    public void SetShootWebControlsActive(bool value) => SetControlsActive(shootWebControls, value);

    public void SetQuickBuildControlsActive(bool value) => SetControlsActive(quickBuildControls, value);

    public void SetTaskListControlsActive(bool value) => SetControlsActive(taskListControls, value);

    public void SetDeleteWebControlsActive(bool value) => SetControlsActive(deleteWebControls, value);

    public void SetStopBuildingControlsActive(bool value) => SetControlsActive(stopBuildingControls, value);

    /// <summary>The first steps of a tutorial: walking, looking and talking, and nothing of the web yet.</summary>
    public void ResetForTutorial()
    {
        // The two lists together name all twelve groups. A new group must join one of them, or it
        // keeps whatever state it had when a tutorial begins.
        foreach (var shown in new[] { emoteControls, sprintControls, zoomControls, jumpControls, interactControls })
            SetControlsActive(shown, true);
        foreach (var hidden in new[]
        {
            fixedAnchorControls, movingAnchorControls, shootWebControls, quickBuildControls, taskListControls,
            deleteWebControls, stopBuildingControls,
        })
        {
            SetControlsActive(hidden, false);
        }
    }

    /// <summary>
    /// Without a SettingsController the overlay is allowed. Otherwise it takes the exhibition mode
    /// or a scene name containing "Tutorial" in exactly that case: "Tutorial2" passes, "tutorial"
    /// does not.
    /// </summary>
    private static bool OverlayMayShow => SettingsController.Instance is not { } settings
        || settings.ExhibitionMode || Host.Stage.Scene.Name.Contains("Tutorial", StringComparison.Ordinal);

    protected override void OnEnabled()
    {
        if (GameController.Instance is not { } game)
            return;

        game.OnToggleHUD += GameController_OnToggleHUD;
        game.OnPauseGame += GameController_OnPauseGame;
        game.OnGameStateChanged += GameController_OnGameStateChanged;
    }

    /// <summary>
    /// Must mirror OnEnabled handler for handler; one left subscribed would run twice after the
    /// next enabling, and a toggle run twice cancels itself.
    /// </summary>
    protected override void OnDisabled()
    {
        if (GameController.Instance is not { } game)
            return;

        game.OnToggleHUD -= GameController_OnToggleHUD;
        game.OnPauseGame -= GameController_OnPauseGame;
        game.OnGameStateChanged -= GameController_OnGameStateChanged;
    }

    /// <summary>
    /// The panel starts unfolded. The overlay is only ever hidden here, so where it is allowed it
    /// keeps the state that the scene gave it.
    /// </summary>
    protected override void OnStarted()
    {
        ShowControlsHUD();
        if (!OverlayMayShow)
            HideOverlay();
    }

    /// <summary>
    /// Counts as playing in any state but these three, a pause included. With no GameController the
    /// state is null, which matches none of them, so the hints show.
    /// </summary>
    private static bool IsPlaying => GameController.Instance?.State is not (GameController.GameState.Dialogue
        or GameController.GameState.Cutscene or GameController.GameState.LevelFinished);

    private void SetControlsHUD(bool value)
    {
        controlsAreActive = value;
        ShowHints();
    }

    // A conversation or a cutscene has the screen to itself.
    private void ShowHints()
    {
        // At most one of the two nodes is active. With the panel folded away, a conversation hides
        // both, and on return to play showControls comes back, not the panel.
        controlsHUD.Active = controlsAreActive && IsPlaying;
        showControls?.Active = !controlsAreActive && IsPlaying;
    }

    private void GameController_OnGameStateChanged(object? sender, GameController.OnGameStateChangedEventArgs e) =>
        ShowHints();

    private void GameController_OnToggleHUD(object? sender, EventArgs e) => ToggleControlsHUD();

    /// <summary>
    /// Continuing the game does not bring the overlay back; that takes a new call of ShowOverlay.
    /// </summary>
    private void GameController_OnPauseGame(object? sender, EventArgs e) => HideOverlay();
}
