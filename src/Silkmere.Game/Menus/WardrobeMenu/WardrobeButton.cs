namespace Silkmere.Game.Menus;

/// <summary>A button of the older wardrobe's menu that opens the picker of one part.</summary>
public sealed class WardrobeButton : Component
{
    public required WardrobeSelection wardrobeSelection { get; init; }

    public void OpenColorPicker() => WardrobeMenu.Instance?.OpenPickerWindow(wardrobeSelection);
}
