using System.Text.Json;

namespace Silkmere.Engine.Input;

/// <summary>
/// A key, a button, a stick or a motion of the mouse. Write it as <c>Key.Escape</c>, <c>Mouse.Delta</c> or
/// <c>Pad.Start</c>, or as a path such as "&lt;Gamepad&gt;/start".
/// </summary>
public readonly record struct Control
{
    private static readonly Dictionary<string, Control> ByPath = Enum.GetValues<Key>().Select(key => (Control)key)
        .Concat(Enum.GetValues<Mouse>().Select(mouse => (Control)mouse))
        .Concat(Enum.GetValues<Pad>().Select(pad => (Control)pad))
        .Append(None)
        .ToDictionary(control => control.Path, StringComparer.OrdinalIgnoreCase);

    private readonly Device device;
    private readonly int code;

    private Control(Device device, int code) => (this.device, this.code) = (device, code);

    private enum Device
    {
        None,
        Keyboard,
        Mouse,
        Gamepad,
    }

    /// <summary>What an unbound binding has. Its path is empty.</summary>
    public static Control None => default;

    public string Path => device == Device.None ? "" : $"<{device}>/{Name}";

    public ControlScheme Scheme => device == Device.Gamepad ? ControlScheme.Gamepad : ControlScheme.KeyboardAndMouse;

    internal Key? AsKey => device == Device.Keyboard ? (Key)code : null;

    internal Mouse? AsMouse => device == Device.Mouse ? (Mouse)code : null;

    internal Pad? AsPad => device == Device.Gamepad ? (Pad)code : null;

    /// <summary>Whether it is something that the mouse does, which cannot be held.</summary>
    internal bool IsMotion => AsMouse is Mouse.Wheel or Mouse.Delta or Mouse.Position;

    /// <summary>Whether its value has a y as well as an x.</summary>
    internal bool IsVector =>
        AsPad is Pad.LeftStick or Pad.RightStick or Pad.Dpad || AsMouse is Mouse.Delta or Mouse.Position;

    internal string Name => JsonNamingPolicy.CamelCase.ConvertName($"{AsKey}{AsMouse}{AsPad}");

    public static implicit operator Control(Key key) => new(Device.Keyboard, (int)key);

    public static implicit operator Control(Mouse mouse) => new(Device.Mouse, (int)mouse);

    public static implicit operator Control(Pad pad) => new(Device.Gamepad, (int)pad);

    public static implicit operator Control(string path) => TryParse(path, out var control)
        ? control
        : throw new ArgumentException($"There is no control \"{path}\".", nameof(path));

    /// <summary>Reads a path, whatever its capitals.</summary>
    public static bool TryParse(string path, out Control control) => ByPath.TryGetValue(path, out control);

    public override string ToString() => Path;
}
