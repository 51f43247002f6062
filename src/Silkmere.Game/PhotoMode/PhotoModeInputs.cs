using Silkmere.Engine.Input;

namespace Silkmere.Game.Photos;

/// <summary>
/// Turns the photo mode's actions into events and values, and switches the hint bars to whatever the player touched
/// last: the keyboard and the mouse, or a pad.
/// </summary>
public sealed class PhotoModeInputs : Component
{
    private (ButtonAction Action, EventList Event)[] buttons = [];

    public InfoBarController? infoBarController { get; init; }

    public required ButtonAction submitAction { get; init; }

    public required VectorAction navigationAction { get; init; }

    public required ButtonAction pauseAction { get; init; }

    public required ButtonAction resetAction { get; init; }

    public required ButtonAction toggleInterfaceAction { get; init; }

    public required ButtonAction toggleGridAction { get; init; }

    public required ButtonAction swapStickerAction { get; init; }

    public required ButtonAction deleteStickerAction { get; init; }

    public required ButtonAction flipStickerAction { get; init; }

    public required AxisAction modifier1Action { get; init; }

    public required AxisAction modifier2Action { get; init; }

    public PhotoModeButtonEvent SubmitEvent { get; } = [];

    public PhotoModeButtonEvent PauseEvent { get; } = [];

    public PhotoModeButtonEvent ResetEvent { get; } = [];

    public PhotoModeButtonEvent ToggleInterfaceEvent { get; } = [];

    public PhotoModeButtonEvent ToggleGridEvent { get; } = [];

    public PhotoModeButtonEvent SwapStickerEvent { get; } = [];

    public PhotoModeButtonEvent DeleteStickerEvent { get; } = [];

    public PhotoModeButtonEvent FlipStickerEvent { get; } = [];

    /// <summary>The navigation: the sticker's way across the picture, x right and y up.</summary>
    public Vector2 moveAxis => navigationAction.Value;

    /// <summary>The sticker's turn, -1 to 1.</summary>
    public float modifier1_value => modifier1Action.Value;

    /// <summary>The crane's or the sticker's size, -1 to 1.</summary>
    public float modifier2_value => modifier2Action.Value;

    protected override void OnCreated() => buttons =
    [
        (submitAction, SubmitEvent), (pauseAction, PauseEvent), (resetAction, ResetEvent),
        (toggleInterfaceAction, ToggleInterfaceEvent), (toggleGridAction, ToggleGridEvent),
        (swapStickerAction, SwapStickerEvent), (deleteStickerAction, DeleteStickerEvent),
        (flipStickerAction, FlipStickerEvent),
    ];

    protected override void OnEnabled()
    {
        foreach (var (action, raised) in buttons)
            action.Pressed.Add(raised.Invoke);
        Host.Input.SchemeChanged.Add(OnSchemeChanged);
        OnSchemeChanged(Host.Input.Scheme);
    }

    protected override void OnDisabled()
    {
        foreach (var (action, raised) in buttons)
            action.Pressed.Remove(raised.Invoke);
        Host.Input.SchemeChanged.Remove(OnSchemeChanged);
    }

    // A finger counts as the mouse: the hints then name what a mouse would do.
    private void OnSchemeChanged(ControlScheme scheme)
    {
        var keyboard = scheme != ControlScheme.Gamepad;
        if (infoBarController is { } bars && bars.KeyboardModeActive != keyboard)
            bars.SetKeyboardModeActive(keyboard);
    }
}
