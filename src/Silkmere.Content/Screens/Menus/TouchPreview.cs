using Silkmere.Engine.UI;
using Silkmere.Game.Core;

namespace Silkmere.Content.Screens;

/// <summary>
/// The touch buttons' settings, seen at once: while the touch page shows, a few of the play screen's buttons stand
/// beside it at the size and see-through that the settings give them, with quick build where it is set to be.
/// </summary>
public sealed class TouchPreview(Node page, Group buttons, Element quickBuild) : Component
{
    private static readonly Vector2 Beside = new(110, 10);
    private static readonly Vector2 Above = new(110, 230);

    protected override void OnAfterFrame()
    {
        var shown = page.IsRunning;
        buttons.Node.Active = shown;
        if (!shown)
            return;

        var settings = SettingsController.Required;
        buttons.Alpha = (1 - settings.ButtonTransparency) * page.Get<Group>().Alpha;
        var children = buttons.Node.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].LocalScale = new(settings.UISize);
        quickBuild.AnchoredPosition = settings.AlternativeQuickBuildButton ? Above : Beside;
    }
}
