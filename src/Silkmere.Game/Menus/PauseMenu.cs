using Silkmere.Engine.Input;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;

namespace Silkmere.Game.Menus;

/// <summary>
/// The menu of a paused level: it opens when the game pauses, and with the wardrobe alone when that is opened
/// directly; it closes by continuing or by putting the spider back at its start.
/// </summary>
public sealed class PauseMenu : Component
{
    private PanelManager panelManager = null!;
    private ExitMenu[] wardrobeExitButtons = [];
    private bool exitsContinue;

    public required Node pauseCanvas { get; init; }

    public Node? wardrobeCanvas { get; init; }

    public TabGroup? pauseCanvasTabGroup { get; init; }

    /// <summary>What darkens the level behind the menu.</summary>
    public required Node menuBackground { get; init; }

    public required ButtonAction goBackInput { get; init; }

    public PanelManager Panels => panelManager;

    /// <summary>
    /// Whether the menu may open over what the game was doing: only over play and free look, so that a mode that
    /// pauses the game for its own ends keeps its screen.
    /// </summary>
    public static bool MayOpenOver(GameController.GameState interrupted) =>
        interrupted is GameController.GameState.Running or GameController.GameState.FreeLook;

    public void PauseGame()
    {
        panelManager.ClearStack();
        menuBackground.Active = true;
        panelManager.OpenPanel(pauseCanvas);
        SetExitsContinue(false);
    }

    public void OpenWardrobe()
    {
        if (wardrobeCanvas is null)
            return;

        panelManager.ClearStack();
        panelManager.OpenPanel(wardrobeCanvas);
        SetExitsContinue(true);
    }

    public void ContinueGame()
    {
        if (GameController.Instance is not { } game)
            return;

        panelManager.CloseCurrentPanel(() =>
        {
            game.ContinueGame();
            menuBackground.Active = false;
        });
        pauseCanvasTabGroup?.ResetTabs();
        menuBackground.Active = false;
    }

    public void ResetPlayer()
    {
        if (GameController.Instance is not { } game)
            return;

        menuBackground.Active = false;
        panelManager.CloseCurrentPanel(() =>
        {
            game.ContinueGame();
            game.ResetPlayer();
        });
    }

    protected override void OnCreated()
    {
        panelManager = Node.Get<PanelManager>();
        wardrobeExitButtons = wardrobeCanvas is null ? [] : [.. wardrobeCanvas.AllBelow<ExitMenu>()];
        menuBackground.Active = pauseCanvas.Active = false;
        wardrobeCanvas?.Active = false;
    }

    protected override void OnStarted()
    {
        if (GameController.Instance is not { } game)
            return;

        game.OnPauseGame += GameController_OnPauseGame;
        game.OnOpenWardrobeDirectly += GameController_OnOpenWardrobeDirectly;
        game.OnGameStateChanged += GameController_OnGameStateChanged;
    }

    protected override void OnDestroyed()
    {
        if (GameController.Instance is not { } game)
            return;

        game.OnPauseGame -= GameController_OnPauseGame;
        game.OnOpenWardrobeDirectly -= GameController_OnOpenWardrobeDirectly;
        game.OnGameStateChanged -= GameController_OnGameStateChanged;
    }

    protected override void OnFrame()
    {
        if (panelManager.IsAnimating || !goBackInput.JustPressed || Host.Input.IsRebinding)
            return;

        var top = panelManager.PeekStack();
        if (top is null)
            return;

        var wardrobeAlone = panelManager.GetStackSize() == 1 && top == wardrobeCanvas;
        if (top != pauseCanvas && !wardrobeAlone)
            panelManager.GoBack();
        else
            ContinueGame();
    }

    // Each exit gets the listener once, however often the wardrobe is opened directly.
    private void SetExitsContinue(bool on)
    {
        if (on == exitsContinue)
            return;

        exitsContinue = on;
        foreach (var exit in wardrobeExitButtons)
        {
            var button = exit.Node.Get<Button>();
            if (on)
                button.Clicked.Add(ContinueGame);
            else
                button.Clicked.Remove(ContinueGame);
        }
    }

    private void GameController_OnPauseGame(object? sender, EventArgs e)
    {
        if (MayOpenOver(GameController.Required.LastState))
            PauseGame();
        else
            GameController.Required.ContinueGame();
    }

    private void GameController_OnOpenWardrobeDirectly(object? sender, EventArgs e) => OpenWardrobe();

    // Play that goes on by any other way, a reset or a touch button, takes the menu away with it.
    private void GameController_OnGameStateChanged(object? sender, GameController.OnGameStateChangedEventArgs e)
    {
        if (e.State == GameController.GameState.Paused || panelManager.GetStackSize() == 0)
            return;

        panelManager.CloseAll();
        menuBackground.Active = false;
        pauseCanvasTabGroup?.ResetTabs();
    }
}
