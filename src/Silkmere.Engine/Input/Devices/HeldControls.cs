/*
 * Keeps the latest value of each control that is away from rest, one entry for each control and
 * pad. Set takes off the dead zone, then replaces the entry, or just removes it if nothing is
 * left. The indexer works out the d-pad and the stick's directions from stored entries, and
 * otherwise picks the longest value among the pads.
 */
namespace Silkmere.Engine.Input;

/// <summary>The keys, buttons and sticks that are not at rest. Of several pads, the firmest hand wins.</summary>
internal sealed class HeldControls
{
    private const float StickRest = 0.15f;
    private const float StickRim = 0.95f;
    private const float TriggerRest = 0.05f;

    private readonly List<(Control Control, long Pad, Vector2 Value)> held = [];

    public Vector2 this[Control control] => control.AsPad switch
    {
        Pad.Dpad => new Vector2(
            this[Pad.DpadRight].X - this[Pad.DpadLeft].X, this[Pad.DpadUp].X - this[Pad.DpadDown].X).LimitedTo(1),
        Pad.LeftStickUp => LeftStickAlong(Vector2.UnitY),
        Pad.LeftStickDown => LeftStickAlong(-Vector2.UnitY),
        Pad.LeftStickLeft => LeftStickAlong(-Vector2.UnitX),
        Pad.LeftStickRight => LeftStickAlong(Vector2.UnitX),
        _ => Firmest(control),
    };

    public void Set(Control control, long pad, Vector2 raw)
    {
        for (var i = held.Count - 1; i >= 0; i--)
        {
            if (held[i].Control == control && held[i].Pad == pad)
                held.RemoveAt(i);
        }

        if (WithoutDeadZone(control, raw) is var value && value != Vector2.Zero)
            held.Add((control, pad, value));
    }

    /// <summary>
    /// Keys and mouse buttons carry pad 0 by default, so matching the id alone could let them go
    /// too.
    /// </summary>
    public void ReleasePad(long pad) => held.RemoveAll(entry => entry.Control.AsPad is not null && entry.Pad == pad);

    public void ReleaseAll() => held.Clear();

    /// <summary>
    /// A button or trigger below 0.05 counts as 0; from there it keeps its value, up to 1.
    /// </summary>
    private static Vector2 WithoutDeadZone(Control control, Vector2 raw) => control.IsVector
        ? raw.Normalized * Scalar.Share(StickRest, StickRim, raw.Length())
        : new(raw.X < TriggerRest ? 0 : MathF.Min(raw.X, 1), 0);

    /// <summary>
    /// A stick at (0.6, -0.8) gives 0.8 down, 0.6 right, and 0 up and left.
    /// </summary>
    private Vector2 LeftStickAlong(Vector2 direction) =>
        new(MathF.Max(0, Vector2.Dot(Firmest(Pad.LeftStick), direction)), 0);

    private Vector2 Firmest(Control control)
    {
        var firmest = Vector2.Zero;
        foreach (var entry in held)
        {
            if (entry.Control == control && entry.Value.LengthSquared() > firmest.LengthSquared())
                firmest = entry.Value;
        }

        return firmest;
    }
}
