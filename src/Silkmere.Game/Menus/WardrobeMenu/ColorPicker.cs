using Silkmere.Engine.UI;
using Silkmere.Game.Core;

namespace Silkmere.Game.Menus;

/// <summary>
/// The older wardrobe's pop-up grid of colours: of the palette, or of the colours of web that it is given.
/// Pointing at one or selecting it previews it, clicking it wears and saves it.
/// </summary>
public sealed class ColorPicker : Component
{
    private List<Button> colorButtons = [];

    public required Node colorButtonContainer { get; init; }

    public int columns { get; init; } = 4;

    /// <summary>Builds a dormant swatch: a <see cref="Button"/>, with a child "Swatch" that takes the colour.</summary>
    public required Func<Node> colorButtonTemplate { get; init; }

    public required Button backButton { get; init; }

    public required Label colorPickerTitle { get; init; }

    public ColorPaletteSO? colorPaletteSo { get; init; }

    /// <summary>Instead of the palette, colours of web, each standing for its item of the catalogue.</summary>
    public IReadOnlyList<CosmeticItemWebSo>? webItems { get; init; }

    public int selectedColorIndex { get; private set; }

    public IReadOnlyList<Color> colors { get; private set; } = [];

    public IReadOnlyList<Button> ColorButtons => colorButtons;

    /// <summary>Shows the picker under a title in the player's language.</summary>
    public void OpenColorPicker(string titleKey)
    {
        colorPickerTitle.Text = Host.Dialogue.Texts[titleKey];
        Node.Active = true;
    }

    public void SetColor(int index, bool save)
    {
        selectedColorIndex = index;
        WardrobeMenu.Instance?.SetColor(index, save);
    }

    public void SelectColorButton(int index)
    {
        if (index >= 0 && index < colorButtons.Count)
            colorButtons[index].Select();
    }

    public Color GetColorByIndex(int index) => colors[index];

    protected override void OnCreated()
    {
        colors = webItems is { } webs ? [.. webs.Select(web => web.webColor)] : colorPaletteSo?.colors ?? [];
        colorButtons = PickerGrid.Build(colorButtonContainer, colorButtonTemplate, colors.Count, SetColor,
            (button, i) => button.Node.FindNamed("Swatch")!.Get<Image>().Color = colors[i]);
        PickerGrid.Link(colorButtons, backButton, columns);
    }
}
