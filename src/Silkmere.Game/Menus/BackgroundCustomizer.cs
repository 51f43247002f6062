namespace Silkmere.Game.Menus;

/// <summary>Switches the touch layout's background between a plain colour and a picture of a level.</summary>
public sealed class BackgroundCustomizer : Component
{
    public Node? colorBackground { get; init; }

    public Node? screenshotBackground { get; init; }

    public void ToggleBackground()
    {
        if (colorBackground is null || screenshotBackground is null)
            return;

        var plain = !colorBackground.Active;
        (colorBackground.Active, screenshotBackground.Active) = (plain, !plain);
    }
}
