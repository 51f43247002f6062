using Silkmere.Engine.Input;
using Silkmere.Game.Core;

namespace Silkmere.Game.Menus;

/// <summary>
/// Opens a page of the level's own, such as the shop, over the level, which waits behind it, paused; going back, or
/// play that goes on by another way, closes it again.
/// </summary>
public sealed class MenuWindow : Component
{
    private PanelManager panels = null!;

    /// <summary>The page, a panel of this node's <see cref="PanelManager"/>.</summary>
    public required Node canvas { get; init; }

    /// <summary>What darkens the level behind the page.</summary>
    public required Node menuBackground { get; init; }

    public required ButtonAction goBackInput { get; init; }

    /// <summary>The page's own use of going back, such as shutting a window on it; true when it had one.</summary>
    public Func<bool>? takesBack { get; init; }

    public bool IsOpen => panels.Holds(canvas);

    public void Open()
    {
        if (IsOpen || GameController.Instance is not { } game || !game.PauseForMenu())
            return;

        menuBackground.Active = true;
        panels.ClearStack();
        panels.OpenPanel(canvas);
    }

    public void Close()
    {
        if (!IsOpen || panels.IsAnimating)
            return;

        menuBackground.Active = false;
        panels.CloseCurrentPanel(() => GameController.Instance?.ContinueGame());
    }

    protected override void OnCreated()
    {
        panels = Node.Get<PanelManager>();
        menuBackground.Active = canvas.Active = false;
    }

    protected override void OnStarted() =>
        GameController.Instance?.OnGameStateChanged += GameController_OnGameStateChanged;

    protected override void OnDestroyed() =>
        GameController.Instance?.OnGameStateChanged -= GameController_OnGameStateChanged;

    protected override void OnFrame()
    {
        if (goBackInput.JustPressed && !Host.Input.IsRebinding && takesBack?.Invoke() != true)
            Close();
    }

    private void GameController_OnGameStateChanged(object? sender, GameController.OnGameStateChangedEventArgs e)
    {
        if (e.State == GameController.GameState.Paused || !IsOpen)
            return;

        panels.CloseAll();
        menuBackground.Active = false;
    }
}
