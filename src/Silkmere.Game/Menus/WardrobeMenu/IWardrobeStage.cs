using Silkmere.Game.Player;

namespace Silkmere.Game.Menus;

/// <summary>What the wardrobe shows while it is open: its island and display spider, its camera and its web.</summary>
public interface IWardrobeStage
{
    /// <summary>The spider on the island, dressed along with the player's.</summary>
    SpiderCustomization? DisplaySpider { get; }

    void Show();

    void Hide();
}
