using Silkmere.Engine.Input;

namespace Silkmere.Engine.UI;

/// <summary>A number between two bounds, set by dragging along a track or by moves to the left and the right.</summary>
public sealed class Slider : Widget
{
    private const int MovesAcross = 20;

    private float value;

    public Slider()
    {
        Pressed.Add(Follow);
        Dragged.Add(Follow);
    }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>Above 0, values keep to steps of this size from the minimum, and a move goes one step.</summary>
    public float Step { get; set; }

    /// <summary>The rectangle whose width stands for the range; the slider's own if there is none.</summary>
    public Element? Track { get; set; }

    /// <summary>A child of the track that is stretched from its left end to the value.</summary>
    public Element? Bar { get; set; }

    /// <summary>A child of the track that is anchored at the value.</summary>
    public Element? Handle { get; set; }

    public float Value
    {
        get => Allowed(value);
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before)
                Changed.Invoke(Value);
        }
    }

    /// <summary>How far along its range the value is, in 0..1.</summary>
    public float Share => Scalar.Share(Min, Max, Value);

    public EventList<float> Changed { get; } = [];

    internal override bool KeepsDrags => true;

    /// <summary>Sets the value without telling <see cref="Changed"/>.</summary>
    public void SetSilently(float wanted) => value = float.IsNaN(wanted) ? value : wanted;

    protected internal override void OnAfterFrame()
    {
        Bar?.AnchorMax = Bar.AnchorMax with { X = Share };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Share };
    }

    private protected override bool TakeMove(Heading heading)
    {
        if (heading is Heading.Up or Heading.Down)
            return false;

        Value += (Step > 0 ? Step : (Max - Min) / MovesAcross) * (heading == Heading.Right ? 1 : -1);
        return true;
    }

    private float Allowed(float wanted) =>
        Math.Max(Min, Math.Min(Max, Step > 0 ? Min + MathF.Round((wanted - Min) / Step) * Step : wanted));

    private void Follow(PointerEvent pointer)
    {
        var track = Track ?? Element;
        var share = Scalar.Share(track.Rect.Min.X, track.Rect.Max.X, track.FromScreen(pointer.Position).X);
        if (IsUsable)
            Value = float.Lerp(Min, Max, share);
    }
}
