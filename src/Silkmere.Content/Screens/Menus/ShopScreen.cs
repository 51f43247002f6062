using Silkmere.Engine.UI;
using Silkmere.Game.Core;
using Silkmere.Game.Menus;

namespace Silkmere.Content.Screens;

/// <summary>
/// Button's hat shop: a card over the paused level with a row of tiles for each kind of thing for sale, and the one
/// selected large beside them, with its name, its price and the groove that fills while the purchase is held.
/// </summary>
public static class ShopScreen
{
    private const float TileSize = 172;

    /// <summary>Its window, with <see cref="MenuWindow.Open"/> to call from the level.</summary>
    public static MenuWindow Template()
    {
        var area = LevelPage.Screen("Hat shop", dimming: 0.55f, out var screen, out var panel);
        var card = area.Card(1400, "Button's Hats").Pinned(Anchor.Center);
        card.FindBelow<Label>()!.Localized();
        var columns = card.Row(spacing: 56);
        columns.Get<RowLayout>().Alignment = Anchor.Top;

        var counter = columns.Column();
        var well = counter.Part("Picture", new() { Size = new(380) },
            new Image { Color = Theme.DeepPlum, CornerRadius = 48, Lip = (Theme.Night, 10) });
        var picture = well.Part("Item", Element.Filling(30), new Image()).Get<Image>();
        var name = counter.Label("");
        (name.Color, name.FontSize, name.Alignment) = (Theme.Honey, Theme.HeadingSize, Anchor.Center);
        var price = counter.Label("");
        price.Alignment = Anchor.Center;
        var bar = counter.Bar(0);
        bar.Node.Parent!.Get<Element>().Size = new(380, 36);
        counter.Label("Hold <style=UI/Submit></style> to buy", size: 28).Localized().Alignment = Anchor.Center;

        var shelves = columns.Part("Shelves", new() { Size = new(800, 0), Hugs = Extents.Height },
            new ColumnLayout { Spacing = Theme.Gap, Stretches = true, Alignment = Anchor.Top });
        var selectors = new[]
        {
            Shelf(shelves, "Hats", CosmeticItemType.Hat),
            Shelf(shelves, "Accessories", CosmeticItemType.Accessory),
            Shelf(shelves, "Shoes", CosmeticItemType.Shoe),
        };

        panel.Add(new ShopController
        {
            shopSelectors = selectors,
            activeCosmeticImage = picture,
            itemPrice = price,
            itemName = name,
            purchaseItemInputAction = Controls.UI.Submit,
            progressBar = bar,
            canBuyColor = Theme.Cream,
            cannotBuyColor = Color.Hex(0xFF8A7A),
        });
        foreach (var selector in selectors)
            panel.Add(selector);

        var window = LevelPage.Window(screen, panel);
        area.BackButton().Clicked.Add(window.Close);
        return window;
    }

    /// <summary>A heading and a grid of tiles, which its selector fills and hides while it is empty.</summary>
    private static ShopSelector Shelf(Node shelves, string heading, CosmeticItemType kind)
    {
        var shelf = shelves.Column();
        shelf.Name = heading;
        shelf.Heading(heading).Localized();
        var grid = shelf.Part("Tiles", new() { Size = new(800, 0), Hugs = Extents.Height },
            new GridLayout { CellSize = new(TileSize), Spacing = new(Theme.Gap) });
        return new ShopSelector { container = grid, cosmetic = kind, shopButtonTemplate = Tile, row = shelf };
    }

    /// <summary>A framed picture of the thing for sale, with a coin in its corner until it is bought.</summary>
    private static Node Tile()
    {
        var picture = new Image();
        var node = LevelPage.Tile(TileSize, "Picture", picture, Theme.Cream, out var button);
        var coin = node.Part("Coin", new() { Size = new(52) },
            new Image { Icon = "coin", Color = Theme.Honey, Lip = (Theme.Amber, 3) }).Pinned(Anchor.TopRight, -4, -4);
        return node.With(new ShopButton { cosmeticItemImage = picture, button = button, coinImage = coin });
    }
}
