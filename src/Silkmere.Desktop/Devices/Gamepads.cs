/*
 * Turns SDL's gamepad events into settings on DeviceEvents, each tagged with the id of the pad it
 * came from. The constructor starts SDL's gamepad subsystem and opens the pads already there;
 * Handle then takes one event at a time, and Dispose closes what is left. The set of open ids
 * decides which pads are opened or closed, so that each is handled once.
 */
using SDL;
using Silkmere.Engine.Input;
using static SDL.SDL3;

namespace Silkmere.Desktop.Devices;

/// <summary>Opens pads as they come, closes them as they go, and reports what they do in between.</summary>
internal sealed unsafe class Gamepads : IDisposable
{
    private readonly DeviceEvents devices;
    /// <summary>
    /// Holds the ids of pads that SDL really opened; one that failed is not in it.
    /// </summary>
    private readonly HashSet<SDL_JoystickID> open = [];
    /// <summary>
    /// Field initializers run before the constructor's body, so the subsystem is up, or has failed,
    /// by the time the pads are listed.
    /// </summary>
    private readonly bool started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public Gamepads(DeviceEvents devices)
    {
        this.devices = devices;
        if (!started)
            Log.Warning($"Gamepads will not work: {SDL_GetError()}");

        // The list can be null. The count is then null too, the comparison is false, and no pad is
        // opened.
        using var present = SDL_GetGamepads();
        for (var i = 0; i < present?.Count; i++)
            Open(present[i]);
    }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            // A pad opened by the constructor can still be announced by an event. Opening it again
            // would add a second reference in SDL, which the single close would not release.
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED when !open.Contains(e.gdevice.which):
                Open(e.gdevice.which);
                break;
            // Remove both tests and forgets the id, so a pad that was never opened is not closed.
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED when open.Remove(e.gdevice.which):
                Close(e.gdevice.which);
                break;
            // The condition covers presses and releases alike. A button without a match in
            // ControlOf gives null, and its event is dropped.
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP
                when ControlOf(e.gbutton.Button) is { } button:
                devices.Set(button, e.gbutton.down ? 1 : 0, (long)e.gbutton.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                HandleAxis(e.gaxis);
                break;
        }
    }

    public void Dispose()
    {
        // Close leaves the set alone, which is why it can be called while looping over it. The
        // pads have to be closed before the subsystem is shut down.
        foreach (var id in open)
            Close(id);
        open.Clear();
        // SDL counts the starts of a subsystem, so only a start that succeeded may be matched by a
        // quit.
        if (started)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    private static Pad? ControlOf(SDL_GamepadButton button) => button switch
    {
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH => Pad.South,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST => Pad.East,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST => Pad.West,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH => Pad.North,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START => Pad.Start,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK => Pad.Select,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => Pad.LeftShoulder,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => Pad.RightShoulder,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_STICK => Pad.LeftStickPress,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_STICK => Pad.RightStickPress,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP => Pad.DpadUp,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN => Pad.DpadDown,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT => Pad.DpadLeft,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Pad.DpadRight,
        _ => null,
    };

    /// <summary>
    /// Scales to about -1..1: 32767 gives 1 and 16384 about 0.5. A trigger rests at 0 and uses the
    /// upper half only.
    /// </summary>
    private static float Share(short value) => value / (float)short.MaxValue;

    private void Open(SDL_JoystickID id)
    {
        if (SDL_OpenGamepad(id) is null)
            Log.Warning($"A gamepad could not be opened: {SDL_GetError()}");
        else
            open.Add(id);
    }

    /// <summary>
    /// Also tells DeviceEvents that the pad is gone. Taking the id out of the set is left to the
    /// caller.
    /// </summary>
    private void Close(SDL_JoystickID id)
    {
        SDL_CloseGamepad(SDL_GetGamepadFromID(id));
        devices.Unplug((long)id);
    }

    /// <summary>
    /// A trigger is a single axis, so the event's own value will do. For a stick the event only
    /// says which one moved, and ReadStick fetches the position.
    /// </summary>
    private void HandleAxis(in SDL_GamepadAxisEvent e)
    {
        switch (e.Axis)
        {
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER:
                devices.Set(Pad.LeftTrigger, Share(e.value), (long)e.which);
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER:
                devices.Set(Pad.RightTrigger, Share(e.value), (long)e.which);
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX or SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY:
                ReadStick(e.which, Pad.LeftStick, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX);
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX or SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY:
                ReadStick(e.which, Pad.RightStick, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX);
                break;
        }
    }

    /// <summary>An event has one axis only. Taking both as they are now keeps a diagonal from zigzagging.</summary>
    private void ReadStick(SDL_JoystickID id, Pad stick, SDL_GamepadAxis across)
    {
        var pad = SDL_GetGamepadFromID(id);
        // SDL numbers each stick's vertical axis right after its horizontal one, hence across + 1.
        // It also counts downwards as positive, so the sign is turned: a stick pushed fully up
        // reads about -1 in SDL and becomes 1 here.
        var tilt = new Vector2(Share(SDL_GetGamepadAxis(pad, across)), -Share(SDL_GetGamepadAxis(pad, across + 1)));
        devices.Set(stick, tilt, (long)id);
    }
}
