/*
 * Feeds hand-made SDL events to a dummy window and checks what the engine's input makes of keys,
 * typed text, mouse and touch. Each test binds actions on the shared map, which the constructor
 * makes current, then calls Pump to deliver events, run frames and sync the devices. The pad comes
 * in another way: its state is set on a virtual joystick that SDL itself reports.
 */
using SDL;
using Silkmere.Engine.Input;
using static SDL.SDL3;

namespace Silkmere.Desktop.Tests.Devices;

public sealed unsafe class InputDevicesTests : Rig
{
    private readonly ActionMap map = new("Test");
    private readonly DummyWindow window;

    public InputDevicesTests()
    {
        // SDL drops joystick input while no window of the program has the focus, so without this
        // hint the virtual pad could go unheard.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        window = new(Host, "Test", 800, 600);
        Host.Input.SwitchTo(map);
        Pump();
    }

    public override void Dispose()
    {
        window.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData(SDL_Scancode.SDL_SCANCODE_W, Key.W, "W")]
    [InlineData(SDL_Scancode.SDL_SCANCODE_SPACE, Key.Space, "Space")]
    [InlineData(SDL_Scancode.SDL_SCANCODE_BACKSLASH, Key.Backslash, "\\")]
    [InlineData(SDL_Scancode.SDL_SCANCODE_GRAVE, Key.Backquote, "`")]
    [InlineData(SDL_Scancode.SDL_SCANCODE_DELETE, Key.Delete, "Delete")]
    [InlineData(SDL_Scancode.SDL_SCANCODE_KP_0, Key.Num0, "Num 0")]
    [InlineData(SDL_Scancode.SDL_SCANCODE_NONUSBACKSLASH, Key.Angle, "‹")]
    [InlineData(SDL_Scancode.SDL_SCANCODE_LALT, Key.LeftAlt, "Alt")]
    [InlineData(SDL_Scancode.SDL_SCANCODE_RALT, Key.RightAlt, "R Alt")]
    public void A_key_goes_by_its_place_and_shows_its_name(SDL_Scancode place, Key key, string label)
    {
        var action = map.Button("Key", key);
        Pump(KeyDown(place));
        Assert.True(action.IsHeld);
        Assert.Equal($"<icon=key:{label}>", Host.Input.Prompts.For(action));

        Pump(new SDL_Event { key = new() { type = SDL_EventType.SDL_EVENT_KEY_UP, scancode = place } });
        Assert.False(action.IsHeld);
    }

    [Fact]
    public void After_focus_is_lost_neither_repeated_nor_unknown_keys_press_anything()
    {
        var list = map.Button("List", Key.Tab);
        Pump(KeyDown(SDL_Scancode.SDL_SCANCODE_TAB));
        // Losing the focus releases Tab, and the repeat after it must not press it anew. 9999 is
        // past the end of SDL's 512 scancodes.
        Pump(
            new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST },
            KeyDown(SDL_Scancode.SDL_SCANCODE_TAB, repeat: true),
            KeyDown(SDL_Scancode.SDL_SCANCODE_UNKNOWN),
            KeyDown((SDL_Scancode)9999));
        Assert.Equal((true, false), (list.JustReleased, list.JustPressed));
    }

    [Fact]
    public void Text_is_taken_while_the_game_wants_it()
    {
        var typed = "";
        Host.Input.Typed.Add(text => typed += text);
        Host.Input.Typing = true;
        Pump();
        Assert.True(SDL_TextInputActive(window.Handle));

        // SDL hands over text as zero-terminated UTF-8, and the pointer holds only inside the
        // fixed block, so Pump has to run there.
        fixed (byte* text = "né\0"u8)
            Pump(new SDL_Event { text = new() { type = SDL_EventType.SDL_EVENT_TEXT_INPUT, text = text } });
        Host.Input.Typing = false;
        Pump();
        Assert.Equal("né", typed);
        Assert.False(SDL_TextInputActive(window.Handle));
    }

    [Fact]
    public void The_mouse_looks_scrolls_and_comes_free_in_the_middle()
    {
        var look = map.Vector("Look", Mouse.Delta);
        Host.Input.PointerCaptured = true;
        Pump(
            new SDL_Event { motion = new() { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, xrel = 4, yrel = 2 } },
            new SDL_Event { wheel = new() { type = SDL_EventType.SDL_EVENT_MOUSE_WHEEL, y = -1 } });
        // Look is a speed, the motion divided by the frame time, and its y points up while SDL's
        // points down: (4, 2) comes out as (4, -2).
        Near.Equal(new Vector2(4, -2), look.Value * FrameTime);
        Assert.Equal(-1, Host.Input.Wheel);

        Host.Input.PointerCaptured = false;
        // The first turn syncs the devices only after its frame, so it takes a second for a frame
        // to see the mouse at the middle of the 800 by 600 window. The jump there must not count
        // as looking.
        Pump();
        Pump();
        Assert.Equal((new Vector2(400, 300), Vector2.Zero), (Host.Input.Pointers.MousePosition, look.Value));
    }

    [Fact]
    public void A_touch_is_heard_once_and_so_is_a_click()
    {
        // SDL_TOUCH_MOUSEID marks a click that SDL made up from a touch, so only the finger
        // counts. It lands at 0.25 × 800 = 200 and 0.5 × 600 = 300.
        Pump(Finger((SDL_TouchID)1), LeftButtonDown(SDL_TOUCH_MOUSEID));
        Assert.Equal([new(5, PointerPhase.Down, new(200, 300), default)], Host.Input.Pointers.Events.ToArray());
        Assert.Equal(ControlScheme.Touch, Host.Input.Scheme);

        // SDL_MOUSE_TOUCHID marks the opposite, a touch made up from the mouse, so here the click
        // is kept.
        Pump(LeftButtonDown((SDL_MouseID)1), Finger(SDL_MOUSE_TOUCHID));
        var last = Host.Input.Pointers.Events[^1];
        Assert.Equal(new(PointerEvent.MouseId, PointerPhase.Down, new(30, 40), default), last);
    }

    [Fact]
    public void A_pad_can_be_plugged_in_played_and_pulled_out_again_and_again()
    {
        var (jump, move) = (map.Button("Jump", Pad.South), map.Vector("Move", Pad.LeftStick));
        var shoot = map.Axis("Shoot", Pad.RightTrigger);
        for (var round = 0; round < 2; round++)
        {
            var id = PlugInPad();
            var joystick = SDL_GetJoystickFromID(id);
            SDL_SetJoystickVirtualButton(joystick, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
            SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, short.MaxValue);
            SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
            // A raw axis runs from -32768 to 32767, so 0 is a trigger pulled halfway, which reads
            // as 0.5.
            SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, 0);
            Pump();
            Assert.Equal((true, ControlScheme.Gamepad), (jump.IsHeld, Host.Input.Scheme));
            // The stick's raw y is lowest when pushed up, so both axes are at full, and the corner
            // (1, 1) is cut back to length 1, about (0.71, 0.71).
            Near.Equal(Vector2.One.Normalized, move.Value);
            Assert.Equal(0.5f, shoot.Value, 0.01f);

            SDL_DetachVirtualJoystick(id);
            Pump();
            Assert.Equal((false, Vector2.Zero, 0), (jump.IsHeld, move.Value, shoot.Value));
            Assert.Equal(ControlScheme.KeyboardAndMouse, Host.Input.Scheme);
            // SDL finds a gamepad by its id only while it is open, so null means that it has been
            // closed.
            Assert.True(SDL_GetGamepadFromID(id) is null);
        }
    }

    private static SDL_Event KeyDown(SDL_Scancode place, bool repeat = false) => new()
    {
        key = new() { type = SDL_EventType.SDL_EVENT_KEY_DOWN, scancode = place, down = true, repeat = repeat },
    };

    private static SDL_Event LeftButtonDown(SDL_MouseID mouse)
    {
        const SDL_EventType type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN;
        return new() { button = new() { type = type, which = mouse, button = 1, down = true, x = 30, y = 40 } };
    }

    private static SDL_Event Finger(SDL_TouchID screen)
    {
        const SDL_EventType type = SDL_EventType.SDL_EVENT_FINGER_DOWN;
        const SDL_FingerID finger = (SDL_FingerID)5;
        return new() { tfinger = new() { type = type, touchID = screen, fingerID = finger, x = 0.25f, y = 0.5f } };
    }

    private SDL_JoystickID PlugInPad()
    {
        // SDL takes the struct's size from version and turns down a description whose size it
        // doesn't know.
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        var id = SDL_AttachVirtualJoystick(&description);
        // SDL_GetJoystickFromID finds only opened joysticks, so the pad's arrival has to be
        // handled before the caller looks it up.
        Pump();
        return id;
    }

    /// <summary>One turn of the main loop, with these events waiting.</summary>
    private void Pump(params SDL_Event[] events)
    {
        // Events go in before the frames that read them. Sync comes last and carries what the game
        // asked for, such as Typing, out to SDL.
        window.Deliver(events);
        Frames();
        window.Devices.Sync();
    }
}
