/*
 * Feeds the wheels from keys, mouse and gamepad while the component is enabled. Wheel buttons only
 * record in held whether they are down; the class's OnFrame reads that to open and close wheels.
 * Pointer and stick steer whichever wheel is open.
 */
using Silkmere.Engine.Input;
using Silkmere.Game.Touch;

namespace Silkmere.Game.Wheels;

public sealed partial class EmoteController
{
    public required ButtonAction emoteWheel1InputAction { get; init; }
    public required ButtonAction emoteWheel2InputAction { get; init; }
    public required ButtonAction emoteWheel3InputAction { get; init; }
    public required ButtonAction emoteWheel4InputAction { get; init; }

    /// <summary>The pointer, for the mouse.</summary>
    public required VectorAction mousePositionInputAction { get; init; }

    /// <summary>The stick that points into the wheel, for a gamepad.</summary>
    public VectorAction? wheelStickInputAction { get; init; }

    /// <summary>Does what the open wheel highlights at once, without waiting for its key to be let go.</summary>
    public ButtonAction? selectEmoteInputAction { get; init; }

    /// <summary>
    /// Built once and kept, because Handler makes a new closure at each call and OnDisabled must
    /// remove the very delegates that were added.
    /// </summary>
    private Action<bool>[]? wheelHandlers;

    private ButtonAction[] WheelActions =>
        [emoteWheel1InputAction, emoteWheel2InputAction, emoteWheel3InputAction, emoteWheel4InputAction];

    protected override void OnEnabled()
    {
        var actions = WheelActions;
        wheelHandlers ??= [.. Enumerable.Range(0, actions.Length).Select(Handler)];
        for (var n = 0; n < actions.Length; n++)
            actions[n].Changed.Add(this, wheelHandlers[n]);
        mousePositionInputAction.Changed.Add(this, OnPoint);
        wheelStickInputAction?.Changed.Add(this, OnStick);
        // SelectEmote clears held as well, so letting go of the wheel's key afterwards finds no
        // open wheel and does nothing more.
        selectEmoteInputAction?.Pressed.Add(this, SelectEmote);
    }

    protected override void OnDisabled()
    {
        var actions = WheelActions;
        for (var n = 0; n < actions.Length && wheelHandlers is not null; n++)
            actions[n].Changed.Remove(wheelHandlers[n]);
        mousePositionInputAction.Changed.Remove(OnPoint);
        wheelStickInputAction?.Changed.Remove(OnStick);
        selectEmoteInputAction?.Pressed.Remove(SelectEmote);
    }

    private Action<bool> Handler(int wheel) => value => OnWheelButton(wheel, value);

    private void OnWheelButton(int wheel, bool value)
    {
        // Runs on press and release alike. The state of the game is not checked here: a key
        // pressed while wheels are barred opens its wheel later if still held.
        MobileControls.Instance?.ShowButtons(false);
        held[wheel] = value;
    }

    private void OnPoint(Vector2 position)
    {
        // Mouse position and stick tilt share MousePosition, so the scheme decides which may write
        // it.
        if (openEmoteWheel is { } wheel && Host.Input.Scheme == ControlScheme.KeyboardAndMouse)
            wheel.MousePosition = position;
    }

    private void OnStick(Vector2 tilt)
    {
        if (openEmoteWheel is { } wheel && Host.Input.Scheme == ControlScheme.Gamepad)
            wheel.MousePosition = tilt;
    }
}
