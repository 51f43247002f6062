/*
 * Connects the player's buttons to the level. While the controller is enabled, each action in
 * Handlers calls its method, which pauses, continues a dialogue or raises an event for the task
 * list or the HUD. A change of control scheme is passed on as an event as well. SwitchInputMap
 * chooses which controls are live: pausing switches to "UI", and continuing or starting a level to
 * "Spider".
 */
using Silkmere.Engine.Input;
using Silkmere.Engine.UI;

namespace Silkmere.Game.Core;

public sealed partial class GameController
{
    /// <summary>
    /// The last button that was handed in. It may be destroyed while still held here, which is why
    /// ContinueDialogue asks IfAlive first.
    /// </summary>
    private Button? currentContinueButton;

    public event EventHandler<OnControlSchemeChangedEventArgs>? OnControlSchemeChanged;

    /// <summary>Raised in any state: the list knows when it may open.</summary>
    public event EventHandler? OnToggleTaskList;

    public event EventHandler? OnToggleHUD;

    public required ButtonAction pauseInputAction { get; init; }

    public required ButtonAction continueDialogueInputAction { get; init; }

    public required ButtonAction toggleToDoListInputAction { get; init; }

    public required ButtonAction toggleHUDInputAction { get; init; }

    public bool InputIsKeyboardMouse => Host.Input.Scheme == ControlScheme.KeyboardAndMouse;

    /// <summary>
    /// Built anew at each read, so OnDisabled removes other delegate objects than OnEnabled added.
    /// They still count as equal, having the same target and method; a lambda in this list might
    /// not. The pause action only pauses: PauseGame does nothing once the state is Paused.
    /// </summary>
    private (ButtonAction Action, Action Handler)[] Handlers =>
    [
        (pauseInputAction, PauseGame),
        (continueDialogueInputAction, ContinueDialogue_OnPressed),
        (toggleToDoListInputAction, ToggleTaskListMobile),
        (toggleHUDInputAction, ToggleHUD_OnPressed),
    ];

    /// <param name="mapName">"Spider" or "UI".</param>
    public void SwitchInputMap(string mapName) => Controls.SwitchTo(Controls.Maps.Single(map => map.Name == mapName));

    /// <summary>
    /// Can also be called without a change, to tell listeners the present scheme again.
    /// </summary>
    public void ChangeControlScheme() =>
        OnControlSchemeChanged?.Invoke(this, new() { InputIsKeyboardMouse = InputIsKeyboardMouse });

    public void ToggleTaskListMobile() => OnToggleTaskList?.Invoke(this, EventArgs.Empty);

    public void SetCurrentContinueButton(Button button) => currentContinueButton = button;

    /// <summary>
    /// Invokes the button's click handlers directly, as if it had been clicked.
    /// </summary>
    public void ContinueDialogue() => currentContinueButton.IfAlive()?.Clicked.Invoke();

    protected override void OnEnabled()
    {
        Host.Input.SchemeChanged.Add(Input_OnSchemeChanged);
        foreach (var (action, handler) in Handlers)
            action.Pressed.Add(handler);
    }

    /// <summary>
    /// Mirrors OnEnabled. A handler left behind would be added again at the next enabling, and one
    /// press could then toggle the HUD twice.
    /// </summary>
    protected override void OnDisabled()
    {
        Host.Input.SchemeChanged.Remove(Input_OnSchemeChanged);
        foreach (var (action, handler) in Handlers)
            action.Pressed.Remove(handler);
    }

    private void Input_OnSchemeChanged(ControlScheme scheme) => ChangeControlScheme();

    private void ToggleHUD_OnPressed() => OnToggleHUD?.Invoke(this, EventArgs.Empty);

    // A click reaches the button by itself, and must not count twice.
    private void ContinueDialogue_OnPressed()
    {
        // Any left click is dropped, even one beside the button; a key or a gamepad button goes
        // on.
        if (continueDialogueInputAction.Source != Mouse.Left)
            ContinueDialogue();
    }

    /// <summary>What the player now has in their hands.</summary>
    public sealed class OnControlSchemeChangedEventArgs : EventArgs
    {
        public required bool InputIsKeyboardMouse { get; init; }
    }
}
