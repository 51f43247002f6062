using Silkmere.Engine.UI;
using Silkmere.Game.Core;

namespace Silkmere.Game.Menus;

/// <summary>
/// The shop's row of one kind of thing, a button for each that the catalogue shows, in its order. Shown, it selects
/// its first button; a row with nothing in it selects nothing, and hides.
/// </summary>
public sealed class ShopSelector : Component
{
    private readonly List<ShopButton> buttons = [];

    /// <summary>Where the buttons go.</summary>
    public required Node container { get; init; }

    public required CosmeticItemType cosmetic { get; init; }

    /// <summary>Builds a dormant button, with a <see cref="ShopButton"/> on its node.</summary>
    public required Func<Node> shopButtonTemplate { get; init; }

    /// <summary>What is hidden while the row is empty: its heading and all.</summary>
    public Node? row { get; init; }

    public event EventHandler<OnItemSelectedEventArgs>? OnItemSelected;

    public IReadOnlyList<ShopButton> Buttons => buttons;

    public void InitializeAccessoryButton()
    {
        if (cosmetic is not (CosmeticItemType.Hat or CosmeticItemType.Accessory or CosmeticItemType.Shoe))
        {
            Log.Warning("Accessory type not implemented: " + cosmetic);
            return;
        }

        foreach (var item in CosmeticItemsController.Required.GetVisibleShopItems(cosmetic))
        {
            var node = container.Add(shopButtonTemplate());
            var button = node.Get<ShopButton>();
            button.Setup(this, item, cosmetic);
            buttons.Add(button);
        }
    }

    public void CosmeticItemSelected(CosmeticItemSo item, Image image, ShopButton button) =>
        OnItemSelected?.Invoke(this, new() { cosmeticItemSo = item, image = image, shopButton = button });

    protected override void OnEnabled()
    {
        row?.Active = buttons.Count > 0;
        if (buttons.Count > 0)
            buttons[0].GetButton().Select();
    }

    /// <summary>The item of a button that was selected, its picture and the button.</summary>
    public sealed class OnItemSelectedEventArgs : EventArgs
    {
        public required CosmeticItemSo cosmeticItemSo { get; init; }

        public required Image image { get; init; }

        public required ShopButton shopButton { get; init; }
    }
}
