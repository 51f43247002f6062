using Silkmere.Game.Core;
using Silkmere.Game.Menus;

namespace Silkmere.Content.Screens;

/// <summary>
/// A look setting, seen at once: each change makes the view of the sill glance the way that a push of the device
/// would turn it in play, the farther the more sensitive, and the other way when the axis is inverted.
/// </summary>
public sealed class LookPreview(Vector2 way, SliderType sensitivity, DefaultSettingType inversion) : RowPreview
{
    private const float Least = 3;
    private const float Most = 16;

    protected override void Changed()
    {
        var settings = SettingsController.Required;
        var degrees = Scalar.Mix(Least, Most, SettingsSlider.Binding(sensitivity).Get());
        var sign = settings.GetDefaultValue(inversion) == 1 ? -1 : 1;
        SillView.Current?.Glance(way * (degrees * sign));
    }
}
