using Silkmere.Engine.Dialogue;
using Silkmere.Engine.UI;

namespace Silkmere.Game.Photos;

/// <summary>
/// A slider that steps through named options, showing the name of the one chosen and greying the arrow at an end.
/// </summary>
public sealed class TextSlider : Component
{
    private Slider slider = null!;

    public required Label sliderText { get; init; }

    public Image? leftArrow { get; init; }

    public Image? rightArrow { get; init; }

    public Color inactiveColor { get; init; } = new(0.427451f, 0.427451f, 0.427451f);

    public Color activeColor { get; init; } = Color.White;

    public required IReadOnlyList<Option> options { get; init; }

    public Slider Slider => slider;

    /// <summary>The option shown.</summary>
    public int Index => (int)slider.Value;

    public void UpdateTextSlider(float index)
    {
        if (options.Count == 0)
            return;

        var option = options[Math.Clamp((int)index, 0, options.Count - 1)];
        if (sliderText.Node.Find<LocalizedText>() is { } localized)
            localized.English = option.optionTitle;
        else
            sliderText.Text = option.optionTitle;
        option.optionEvent?.Invoke();

        // With a single option, the end on the right wins.
        var (left, right) = index >= slider.Max ? (activeColor, inactiveColor)
            : index <= slider.Min ? (inactiveColor, activeColor)
            : (activeColor, activeColor);
        leftArrow?.Color = left;
        rightArrow?.Color = right;
    }

    protected override void OnCreated()
    {
        slider = Node.Get<Slider>();
        (slider.Min, slider.Max, slider.Step) = (0, Math.Max(options.Count - 1, 0), 1);
        slider.Changed.Add(UpdateTextSlider);
        UpdateTextSlider(slider.Value);
    }

    /// <summary>One choice: its name, and what choosing it does.</summary>
    public sealed record Option(string optionTitle = "Option Title", Action? optionEvent = null);
}
