using Silkmere.Engine.Graphics;
using Silkmere.Engine.UI;

namespace Silkmere.Game.Menus;

/// <summary>
/// The older wardrobe's pop-up grid of hats, one for each of its palette. Pointing at one or selecting it previews it,
/// clicking it wears and saves it.
/// </summary>
public sealed class HatPicker : Component
{
    private List<Button> hatButtons = [];

    public required Node hatButtonContainer { get; init; }

    public int columns { get; init; } = 4;

    /// <summary>Builds a dormant tile: a <see cref="Button"/> with a child "Picture" for the hat's icon.</summary>
    public required Func<Node> hatButtonTemplate { get; init; }

    public required Button backButton { get; init; }

    public required HatPaletteSo hatPaletteSo { get; init; }

    /// <summary>The pictures of the hats, by position in the palette.</summary>
    public IReadOnlyList<PaintedTexture?> hats { get; private set; } = [];

    public int selectedHatIndex { get; private set; }

    public IReadOnlyList<Button> HatButtons => hatButtons;

    public void OpenHatPicker() => Node.Active = true;

    public void SetHat(int index, bool save)
    {
        selectedHatIndex = index;
        WardrobeMenu.Instance?.SetHat(index, save);
    }

    public void SelectHatButton(int index)
    {
        if (index >= 0 && index < hatButtons.Count)
            hatButtons[index].Select();
    }

    public PaintedTexture? GetHatByIndex(int index) => hats[index];

    protected override void OnCreated()
    {
        hats = [.. hatPaletteSo.hatList.Select(hat => hat.hatSo.hatSprite.Value)];
        hatButtons = PickerGrid.Build(hatButtonContainer, hatButtonTemplate, hats.Count, SetHat,
            (button, i) => button.Node.FindNamed("Picture")!.Get<Image>().Texture = hats[i]);
        PickerGrid.Link(hatButtons, backButton, columns);
    }
}
