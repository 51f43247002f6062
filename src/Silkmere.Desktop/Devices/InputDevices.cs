using SDL;
using Silkmere.Engine.Input;
using static SDL.SDL3;

namespace Silkmere.Desktop.Devices;

/// <summary>
/// Tells a host what the keyboard, the mouse, the pads and the touch screen do. Hand it every event of the window,
/// call <see cref="Sync"/> after each step, and dispose of it before SDL quits.
/// </summary>
public sealed unsafe class InputDevices : IDisposable
{
    private readonly InputHub input;
    private readonly SDL_Window* window;
    private readonly Gamepads pads;
    private bool captured;
    private bool typing;

    public InputDevices(Host host, SDL_Window* window)
    {
        input = host.Input;
        this.window = window;
        pads = new(input.Devices);
        input.Prompts.LabelKeys(Keyboard.LocalLabels());
    }

    private DeviceEvents Devices => input.Devices;

    /// <summary>Takes any event, and passes over those that are not about input.</summary>
    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                HandleKey(e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                Devices.Type(text);
                break;
            case SDL_EventType.SDL_EVENT_KEYMAP_CHANGED:
                input.Prompts.LabelKeys(Keyboard.LocalLabels());
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when e.motion.which != SDL_TOUCH_MOUSEID:
                Devices.MoveMouse(InPixels(e.motion.x, e.motion.y), new(e.motion.xrel, e.motion.yrel));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.which != SDL_TOUCH_MOUSEID:
                HandleButton(e.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when e.wheel.which != SDL_TOUCH_MOUSEID:
                Devices.Scroll(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                HandleFinger(e.tfinger, PointerPhase.Down);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                HandleFinger(e.tfinger, PointerPhase.Moved);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                HandleFinger(e.tfinger, PointerPhase.Up);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                HandleFinger(e.tfinger, PointerPhase.Cancelled);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Devices.LoseFocus();
                break;
            default:
                pads.Handle(e);
                break;
        }
    }

    /// <summary>Captures the pointer and takes text as the game wishes. A refusal is not asked about again.</summary>
    public void Sync()
    {
        if (captured != input.PointerCaptured)
        {
            captured = input.PointerCaptured;
            if (!captured)
                CenterPointer();
            SDL_SetWindowRelativeMouseMode(window, captured);
        }

        if (typing != input.Typing)
        {
            typing = input.Typing;
            _ = typing ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    public void Dispose() => pads.Dispose();

    private void HandleKey(in SDL_KeyboardEvent e)
    {
        if (Keyboard.KeyAt(e.scancode) is not { } key)
            return;

        if (e.repeat)
            Devices.Repeat(key);
        else
            Devices.Set(key, e.down ? 1 : 0);
    }

    private void HandleButton(in SDL_MouseButtonEvent e)
    {
        Mouse? button = e.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => Mouse.Left,
            SDLButton.SDL_BUTTON_RIGHT => Mouse.Right,
            SDLButton.SDL_BUTTON_MIDDLE => Mouse.Middle,
            SDLButton.SDL_BUTTON_X1 => Mouse.Back,
            SDLButton.SDL_BUTTON_X2 => Mouse.Forward,
            _ => null,
        };
        if (button is null)
            return;

        Devices.MoveMouse(InPixels(e.x, e.y), Vector2.Zero);
        Devices.Set(button.Value, e.down ? 1 : 0);
    }

    private void HandleFinger(in SDL_TouchFingerEvent e, PointerPhase phase)
    {
        // A touch pad has fingers too, and SDL makes up some for the mouse and the pen, which we hear as a mouse.
        if (e.touchID == SDL_MOUSE_TOUCHID || e.touchID == SDL_PEN_TOUCHID
            || SDL_GetTouchDeviceType(e.touchID) > SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
        {
            return;
        }

        var size = WindowSize();
        Devices.Touch((long)e.fingerID, phase, InPixels(e.x * size.X, e.y * size.Y));
    }

    /// <summary>A pointer that comes free starts in the middle, where a selection wheel has nothing chosen.</summary>
    private void CenterPointer()
    {
        var middle = WindowSize() / 2;
        if (SDL_GetKeyboardFocus() == window)
            SDL_WarpMouseInWindow(window, middle.X, middle.Y);
        Devices.MoveMouse(InPixels(middle.X, middle.Y), Vector2.Zero);
    }

    /// <summary>The window counts in points, of which each is several pixels on a high-density screen.</summary>
    private Vector2 InPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(window);

    private Vector2 WindowSize()
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        return new(width, height);
    }
}
