using Silkmere.Engine.Input;
using Silkmere.Game.Core;

namespace Silkmere.Game.Menus;

/// <summary>
/// Opens the shop's page over a level, which waits behind it, paused; going back, or play that goes on by another
/// way, closes it again.
/// </summary>
public sealed class ShopWindow : Component
{
    private PanelManager panels = null!;

    /// <summary>The shop's page, a panel of this node's <see cref="PanelManager"/>.</summary>
    public required Node shopCanvas { get; init; }

    /// <summary>What darkens the level behind the shop.</summary>
    public required Node menuBackground { get; init; }

    public required ButtonAction goBackInput { get; init; }

    public bool IsOpen => panels.Holds(shopCanvas);

    public void Open()
    {
        if (IsOpen || GameController.Instance is not { } game || !game.PauseForMenu())
            return;

        menuBackground.Active = true;
        panels.ClearStack();
        panels.OpenPanel(shopCanvas);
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
        menuBackground.Active = shopCanvas.Active = false;
    }

    protected override void OnStarted() =>
        GameController.Instance?.OnGameStateChanged += GameController_OnGameStateChanged;

    protected override void OnDestroyed() =>
        GameController.Instance?.OnGameStateChanged -= GameController_OnGameStateChanged;

    protected override void OnFrame()
    {
        if (goBackInput.JustPressed && !Host.Input.IsRebinding)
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
