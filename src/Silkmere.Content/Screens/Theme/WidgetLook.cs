using Silkmere.Engine.UI;

namespace Silkmere.Content.Screens;

/// <summary>
/// Shows the state of the widget at or above its node: lit and ringed when selected, sunk when pressed.
/// </summary>
public sealed class WidgetLook(Image face, Image ring, Label? caption = null) : Component
{
    private const float FadeSeconds = 0.09f;

    private Widget widget = null!;
    private (float Selected, float Hovered, float Pressed, float Usable) shown;

    public Color Idle { get; init; } = Theme.Cream;

    public Color Lit { get; init; } = Theme.Honey;

    /// <summary>The thickness that shows under the face.</summary>
    public float Lip { get; init; }

    /// <summary>How much the node grows when it is selected.</summary>
    public float Swell { get; init; } = 0.03f;

    protected override void OnCreated()
    {
        widget = Node.FindAbove<Widget>()!;
        widget.Submitted.Add(this, () => shown.Pressed = 2);
    }

    protected override void OnEnabled() => Approach(step: 2);

    protected override void OnAfterFrame() => Approach(Time.UnscaledDelta / FadeSeconds);

    private void Approach(float step)
    {
        var sizeBefore = Size();
        shown = (
            Toward(shown.Selected, widget.IsSelected), Toward(shown.Hovered, widget.IsHovered),
            Toward(shown.Pressed, widget.IsPressed), Toward(shown.Usable, widget.IsUsable));

        var color = Idle.Mix(Lit, Math.Max(shown.Selected, shown.Hovered * 0.5f));
        face.Color = (Theme.Heather with { A = color.A }).Mix(color, shown.Usable);
        face.Lip = (Theme.DeepPlum.Mix(Theme.Biscuit.Mix(Theme.Amber, shown.Selected), shown.Usable), Lip);
        ring.Color = ring.Color with { A = shown.Selected };
        caption?.Color = Theme.Lilac.Mix(Theme.Night, shown.Usable);

        // Only on a change, so that a screen can tween the scale too.
        if (Size() != sizeBefore)
            Node.LocalScale = new(Size());

        float Toward(float value, bool on) => Scalar.MoveTowards(value, on ? 1 : 0, step);
    }

    private float Size() => 1 + Swell * (shown.Selected - 2 * Scalar.Clamp01(shown.Pressed));
}
