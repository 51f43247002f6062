using Silkmere.Content.Models;
using Silkmere.Content.Screens;
using Silkmere.Game.Interaction;
using static Silkmere.Content.Kit.Colors;

namespace Silkmere.Content.Levels;

// Button's hat shop against the west wall: a hat box with a window and a counter, Button beside it, and hats on
// stands either side. Talking to Button or using the counter opens the shop.
public static partial class Hub
{
    /// <summary>The middle of the hat box's foot, by the west wall.</summary>
    public static readonly Vector3 ShopAt = new(-119, 0, 50);

    private static void Shop(Room room)
    {
        // Turned so that the window and the counter look east, into the village.
        var shop = room.Floor.Place(HubModels.HatBoxShop(Rose, Tomato), at: ShopAt, facing: 270);
        shop.Place(Sign("Button's Hats"), at: (0, 38, 0));

        var stands = new (HatModel Hat, float X, float Z, float Height)[]
        {
            (Hats.StrawHat, -16, -6, 5), (Hats.Toadstool, -22, -11, 6.5f), (Hats.TopHat, -28, -5, 8),
            (Hats.VikingHelmet, 16, -6, 5), (Hats.GooglyFrog, 22, -11, 6.5f), (Hats.PropellerCap, 28, -5, 8),
        };
        foreach (var (hat, x, z, height) in stands)
            shop.Place(HubModels.HatStand(hat, height, size: 2.2f), at: (x, 0, z), facing: x < 0 ? 20 : -20);
        shop.Place(HubModels.ShopWindowHats(Hats.BobbleHat, Hats.PartyHat, Hats.AcornCap));

        var window = room.Floor.Add(ShopScreen.Template().Node);
        var button = shop.Place(HatterButton.Template(), at: (-14, 0, -19), facing: 200);
        button.Get<Game.Characters.Speaker>().onConversationEnded.Add(window.Get<Game.Menus.MenuWindow>().Open);

        var counterTop = new Vector3(0, HubModels.CounterHeight, -HubModels.CounterOut + 2.5f);
        var counter = shop.Add(new Node("Counter") { LocalPosition = counterTop }).With(
            new SphereCollider(7) { IsTrigger = true },
            new InteractableUnlockable
            {
                interactionPrompt = shop.Place(Character.InteractionPrompt("Spider/Interact", "Shop"),
                    at: counterTop + new Vector3(0, 5, 0)),
            });
        counter.Get<InteractableUnlockable>().onInteractEvent.Add(window.Get<Game.Menus.MenuWindow>().Open);

        // Three of the village's coins, a trail from stand to stand past the counter.
        LevelCoins.Place(room, 12, shop.ToWorld(new(-20, 3, -16)));
        LevelCoins.Place(room, 13, shop.ToWorld(new(0, 3, -24)));
        LevelCoins.Place(room, 14, shop.ToWorld(new(20, 3, -16)));
    }
}
