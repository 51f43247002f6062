using Silkmere.Game.Core;

namespace Silkmere.Game.Menus;

/// <summary>Shows one of two things, as the arachnophobia setting has it.</summary>
public sealed class ArachnophobiaHolder : Component
{
    public Node? normalImage { get; init; }

    public Node? arachnophobiaImage { get; init; }

    protected override void OnEnabled()
    {
        var phobia = SettingsController.Required.ArachnophobiaMode;
        normalImage?.Active = !phobia;
        arachnophobiaImage?.Active = phobia;
    }
}
