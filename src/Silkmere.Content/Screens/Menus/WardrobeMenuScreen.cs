/*
 * Builds the older wardrobe as a window: a card with one button per part of the look, and three
 * picker cards that start hidden in the same place beside it. Template makes the part buttons and
 * the pickers first, then hands them all to one WardrobeMenu, and only then wires Random, Default
 * and the back buttons, which call that menu. Picker and Window build the cards, and the tile
 * methods at the end are passed on as templates for the grids to fill themselves with.
 */
using Silkmere.Content.Catalogue;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;
using Silkmere.Game.Menus;

namespace Silkmere.Content.Screens;

/// <summary>
/// The older wardrobe: a card of the look's parts, and beside it the pop-up picker of the part chosen, a grid of
/// colours or of hats. It offers only the hats and colours of web that every spider has from the start.
/// </summary>
public static class WardrobeMenuScreen
{
    /// <summary>
    /// The side of a tile and also of a grid cell, so tiles and cells stay the same size.
    /// </summary>
    private const float Swatch = 80;
    /// <summary>
    /// Sets the width of the picker cards and is also given to the pickers, which must agree with
    /// it for the rows to fit.
    /// </summary>
    private const int Columns = 4;

    /// <summary>Its window, with <see cref="MenuWindow.Open"/> to call from the level.</summary>
    public static MenuWindow Template()
    {
        var area = LevelPage.Screen("Older wardrobe", dimming: 0.35f, out var screen, out var panel);
        var card = area.Card(560, "Wardrobe").Pinned(Anchor.Left, x: 120);
        card.FindBelow<Label>()!.Localized();

        // Keyed by part so that the menu below can be given each button by its role. A part left
        // out of the loop would make those lookups throw.
        var parts = new Dictionary<WardrobeSelection, Button>();
        foreach (var (part, words) in new[]
        {
            (WardrobeSelection.Body, "Body"), (WardrobeSelection.Leg, "Legs"), (WardrobeSelection.Joint, "Joints"),
            (WardrobeSelection.Web, "Web"), (WardrobeSelection.Hat, "Hat"),
            (WardrobeSelection.HatColor1, "Hat Color 1"), (WardrobeSelection.HatColor2, "Hat Color 2"),
        })
        {
            var button = card.Choice(words);
            // Each button carries its own part, so a single handler, OpenColorPicker, serves them
            // all.
            var opens = button.Node.Add(new WardrobeButton { wardrobeSelection = part });
            button.Clicked.Add(opens.OpenColorPicker);
            parts[part] = button;
        }

        var extras = card.Row();
        // These two get their handlers only after the menu exists, near the end.
        var random = extras.Choice("Random");
        var reset = extras.Choice("Default");
        panel.Get<SelectionManager>().initialSelection = parts[WardrobeSelection.Body];

        // Body, legs, joints and hat colours come from a palette, webs from a list of items. That
        // is why there are two colour pickers, each with its own window.
        var (colors, colorWindow) = Picker(area, "Colors", SwatchTile, palette: Palette.Look);
        var webs = Cosmetics.All.OfType<CosmeticItemWebSo>().Where(web => web.unlockedByDefault).ToList();
        var (webColors, webWindow) = Picker(area, "Web colors", SwatchTile, webItems: webs);
        // The same list goes to the picker and to the menu, so both work from the same hats.
        var hatsOnOffer = new HatPaletteSo
        {
            hatList = [.. Cosmetics.All.OfType<CosmeticItemHatSo>().Where(hat => hat.unlockedByDefault)],
        };
        // Built directly rather than through Picker, which adds a ColorPicker, while hats need a
        // HatPicker. The title starts empty and is set here.
        var hatWindow = Window(area, "Hats", out var hatGrid, out var hatBack, out var hatTitle);
        hatTitle.Text = "Hat";
        hatTitle.Localized();
        var hats = hatWindow.Add(new HatPicker
        {
            hatButtonContainer = hatGrid,
            columns = Columns,
            hatButtonTemplate = HatTile,
            backButton = hatBack,
            hatPaletteSo = hatsOnOffer,
        });

        var menu = panel.Add(new WardrobeMenu
        {
            colorPalette = Palette.Look,
            hatPalette = hatsOnOffer,
            bodyColorButton = parts[WardrobeSelection.Body],
            legColorButton = parts[WardrobeSelection.Leg],
            jointColorButton = parts[WardrobeSelection.Joint],
            webColorButton = parts[WardrobeSelection.Web],
            hatButton = parts[WardrobeSelection.Hat],
            hatColor1Button = parts[WardrobeSelection.HatColor1],
            hatColor2Button = parts[WardrobeSelection.HatColor2],
            colorPicker = colors,
            colorPickerWindow = colorWindow,
            webColorPicker = webColors,
            webColorPickerWindow = webWindow,
            hatPicker = hats,
            hatPickerWindow = hatWindow,
            stage = new WardrobeStage(Levels.Tutorial.Customization),
        });
        random.Clicked.Add(menu.RandomizeAllColors);
        reset.Clicked.Add(menu.DefaultColors);
        // All three pickers return through the same menu method, whichever of them is open.
        foreach (var back in new[] { colors.backButton, webColors.backButton, hatBack })
            back.Clicked.Add(menu.Back);

        return LevelPage.Window(screen, panel, menu.TakeBack);
    }

    /// <summary>
    /// Callers give either a palette or web items and leave the other null. The window comes back
    /// beside the picker because the menu takes both.
    /// </summary>
    private static (ColorPicker Picker, Node Window) Picker(Node area, string name, Func<Node> tile,
        ColorPaletteSO? palette = null, IReadOnlyList<CosmeticItemWebSo>? webItems = null)
    {
        var window = Window(area, name, out var grid, out var back, out var title);
        var picker = window.Add(new ColorPicker
        {
            colorButtonContainer = grid,
            columns = Columns,
            colorButtonTemplate = tile,
            backButton = back,
            colorPickerTitle = title,
            colorPaletteSo = palette,
            webItems = webItems,
        });
        return (picker, window);
    }

    /// <summary>A card to the right of the menu's, with a title, a grid and a back button at its foot.</summary>
    private static Node Window(Node area, string name, out Node grid, out Button back, out Label title)
    {
        // Four tiles of 80 and the three gaps between them, so 320 plus three times Theme.Gap. The
        // card adds 136 to that for its margins.
        var width = Columns * Swatch + (Columns - 1) * Theme.Gap;
        // Beside the menu's card, clear of the island's spider.
        var window = area.Card(width + 136).Pinned(Anchor.Left, x: 720);
        window.Name = name;
        title = window.Label("");
        (title.Color, title.FontSize, title.Alignment) = (Theme.Honey, Theme.HeadingSize, Anchor.Center);
        // The width is fixed and the height follows the rows, so the card can hold any number of
        // tiles.
        grid = window.Part("Grid", new() { Size = new(width, 0), Hugs = Extents.Height },
            new GridLayout { CellSize = new(Swatch), Spacing = new(Theme.Gap) });
        back = window.Choice("Back");
        // Hidden from the start, since the three windows share one position and would cover each
        // other.
        window.Active = false;
        return window;
    }

    // A colour shows best on the dark of the card, and a hat's picture on cream.
    private static Node SwatchTile() => LevelPage.Tile(
        Swatch, "Swatch", new Image { CornerRadius = Image.Round, Lip = (Theme.Night, 4) }, Theme.DeepPlum, out _);

    /// <summary>
    /// Uses the colour tile's size, because Window gives both kinds of grid the same cell.
    /// </summary>
    private static Node HatTile() => LevelPage.Tile(Swatch, "Picture", new Image(), Theme.Cream, out _);
}
