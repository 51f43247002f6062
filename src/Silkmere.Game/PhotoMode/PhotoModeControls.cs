using Silkmere.Engine.Input;

namespace Silkmere.Game.Photos;

/// <summary>
/// The photo mode's own actions, switched on in place of play's while a picture is composed. Several share a control
/// because each of them works in only one of the two modes: composing, or placing stickers.
/// </summary>
public static class PhotoModeControls
{
    public static ActionMap Map { get; } = new("PhotoMode");

    /// <summary>Leaves the sticker mode, or else the photo mode.</summary>
    public static ButtonAction Pause { get; } = Map.Button("Pause", Key.P, Key.Escape, Pad.Select, Pad.East);

    /// <summary>Moves through the menus, or moves the sticker.</summary>
    public static VectorAction Navigate { get; } = Map.Vector("Navigate", Pad.Dpad, Pad.LeftStick)
        .Bind(Key.Up, Key.Left, Key.Down, Key.Right)
        .Bind(Key.W, Key.A, Key.S, Key.D);

    /// <summary>Presses the selected button, or stamps the sticker.</summary>
    public static ButtonAction Submit { get; } = Map.Button("Submit", Key.Enter, Key.Space, Pad.South);

    /// <summary>Turns the camera round the spider: x to the right, y up, at a rate of about 1.</summary>
    public static VectorAction Look { get; } = Map.Vector("Look", Pad.RightStick);

    /// <summary>The mouse turns the camera while this is held, so that it is free for the sliders otherwise.</summary>
    public static ButtonAction Orbit { get; } = Map.Button("Orbit", Mouse.Right);

    /// <summary>The mouse's motion, scaled so that a brisk drag turns as fast as a full stick.</summary>
    public static VectorAction Drag { get; } = Map.Vector("Drag").Bind(Mouse.Delta, scale: 0.0012f);

    /// <summary>Stamps the sticker where the pointer has put it.</summary>
    public static ButtonAction Stamp { get; } = Map.Button("Stamp", Mouse.Left);

    public static ButtonAction Reset { get; } = Map.Button("Reset", Key.Backspace, Pad.West);
    public static ButtonAction ToggleInterface { get; } = Map.Button("ToggleInterface", Key.H, Pad.North);
    public static ButtonAction ToggleGrid { get; } = Map.Button("ToggleGrid", Key.G, Pad.LeftStickPress);
    public static ButtonAction SwapSticker { get; } = Map.Button("SwapSticker", Key.Tab, Pad.North);
    public static ButtonAction DeleteSticker { get; } =
        Map.Button("DeleteSticker", Key.Backspace, Key.Delete, Pad.West);
    public static ButtonAction FlipSticker { get; } = Map.Button("FlipSticker", Key.X, Pad.RightStickPress);

    /// <summary>Turns the sticker: -1 against the clock, 1 with it.</summary>
    public static AxisAction Modifier1 { get; } = Map.Axis("Modifier1").Bind(Key.Q, Key.E)
        .Bind(Pad.LeftShoulder, Pad.RightShoulder);

    /// <summary>Lowers or raises the camera on its crane, or shrinks or grows the sticker.</summary>
    public static AxisAction Modifier2 { get; } = Map.Axis("Modifier2").Bind(Key.F, Key.R)
        .Bind(Pad.LeftTrigger, Pad.RightTrigger);

    public static ButtonAction Screenshot { get; } = Map.Button("Screenshot", Key.F12, Pad.Start);
}
