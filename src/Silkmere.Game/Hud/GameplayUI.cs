using Silkmere.Engine.UI;
using Silkmere.Game.Core;
using Silkmere.Game.Player;

namespace Silkmere.Game.Hud;

/// <summary>
/// The cross-hairs in the middle of the screen, along whose line the web goes. They are there only in play, show
/// only while the spider may shoot, and light up while there is something to web.
/// </summary>
public sealed class GameplayUI : Component
{
    public required Node crossHairs { get; init; }

    public required Image crossHairsImage { get; init; }

    public Color webTargetActiveColor { get; init; } = Color.White;

    public Color noWebTargetActiveColor { get; init; } = Color.White with { A = 0.4f };

    protected override void OnStarted()
    {
        if (GameController.Instance is not { } game)
            return;

        game.OnGameStateChanged += GameController_OnGameStateChanged;
        crossHairs.Active = game.State == GameController.GameState.Running;
    }

    protected override void OnDestroyed() => GameController.Instance?.OnGameStateChanged -=
        GameController_OnGameStateChanged;

    protected override void OnFrame()
    {
        var web = WebController.Instance;
        crossHairsImage.Enabled = web?.CanShootWebs == true;
        crossHairsImage.Color = web?.WebTargetActive == true ? webTargetActiveColor : noWebTargetActiveColor;
    }

    private void GameController_OnGameStateChanged(object? sender, GameController.OnGameStateChangedEventArgs e) =>
        crossHairs.Active = e.State == GameController.GameState.Running;
}
