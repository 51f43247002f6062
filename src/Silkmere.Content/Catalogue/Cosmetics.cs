using Silkmere.Content.Models;
using Silkmere.Game.Core;

namespace Silkmere.Content.Catalogue;

/// <summary>
/// Every hat and colour of web. Each is free, has a price in the shop, or else is won in the story.
/// </summary>
public static class Cosmetics
{
    // Filled by the lines below, which therefore are in the order of the wardrobe. Keys are in save files for good;
    // the names are what the shop shows, and the display names, made from them, are the keys of their translations.
    private static readonly CosmeticItemsSo Catalogue = new();

    public static readonly CosmeticItemHatSo NoHat = Hat(key: 1, Hats.NoHat, "none", free: true);
    public static readonly CosmeticItemHatSo PartyHat = Hat(key: 2, Hats.PartyHat, "paper", free: true);
    public static readonly CosmeticItemHatSo BobbleHat = Hat(key: 3, Hats.BobbleHat, "cloth", free: true);
    public static readonly CosmeticItemHatSo AcornCap = Hat(key: 4, Hats.AcornCap, "straw", free: true);

    public static readonly CosmeticItemHatSo StrawHat = Hat(key: 5, Hats.StrawHat, "straw", price: 3);
    public static readonly CosmeticItemHatSo Toadstool = Hat(key: 6, Hats.Toadstool, "felt", price: 15);
    public static readonly CosmeticItemHatSo TopHat = Hat(key: 7, Hats.TopHat, "felt", price: 25);
    public static readonly CosmeticItemHatSo VikingHelmet = Hat(key: 8, Hats.VikingHelmet, "metal", price: 40);
    public static readonly CosmeticItemHatSo GooglyFrog = Hat(key: 9, Hats.GooglyFrog, "toy", price: 50);
    public static readonly CosmeticItemHatSo PropellerCap = Hat(key: 10, Hats.PropellerCap, "toy", price: 70);

    public static readonly CosmeticItemHatSo FlowerPot = Hat(key: 11, Hats.FlowerPot, "toy");
    public static readonly CosmeticItemHatSo WitchHat = Hat(key: 12, Hats.WitchHat, "felt");
    public static readonly CosmeticItemHatSo FriedEgg = Hat(key: 13, Hats.FriedEgg, "toy");
    public static readonly CosmeticItemHatSo ChefHat = Hat(key: 14, Hats.ChefHat, "cloth");
    public static readonly CosmeticItemHatSo PaperBoat = Hat(key: 15, Hats.PaperBoat, "paper");
    public static readonly CosmeticItemHatSo BunnyEars = Hat(key: 16, Hats.BunnyEars, "cloth");
    public static readonly CosmeticItemHatSo Crown = Hat(key: 17, Hats.Crown, "metal");

    public static readonly CosmeticItemWebSo WhiteWeb = Web(key: 0, "White Web", 0xFFFFFF, free: true);
    public static readonly CosmeticItemWebSo PinkWeb = Web(key: 18, "Pink Web", 0xFF9CC8, free: true);
    public static readonly CosmeticItemWebSo RedWeb = Web(key: 19, "Red Web", 0xFF5F52);
    public static readonly CosmeticItemWebSo GoldenWeb = Web(key: 20, "Golden Web", 0xFFD23F);
    public static readonly CosmeticItemWebSo GreenWeb = Web(key: 21, "Green Web", 0x8BEA6A);
    public static readonly CosmeticItemWebSo BlueWeb = Web(key: 22, "Blue Web", 0x62CBFF);
    public static readonly CosmeticItemWebSo PurpleWeb = Web(key: 23, "Purple Web", 0xB583FF);
    public static readonly CosmeticItemWebSo InkWeb = Web(key: 24, "Ink Web", 0x3A2C55);

    /// <summary>Everything in the catalogue, in the wardrobe's order.</summary>
    public static IEnumerable<CosmeticItemSo> All =>
        Catalogue.dictionary.Values.OfType<CosmeticItemSo>().OrderBy(item => item.positionInWardrobe);

    /// <summary>A dormant manager of this catalogue.</summary>
    public static CosmeticItemsController Controller() => new()
    {
        dontDestroyOnLoad = true,
        cosmeticItemsSo = Catalogue,
        defaultHatSo = NoHat,
        defaultWebSo = WhiteWeb,
        excludedItemsFromShop = [.. Catalogue.dictionary.Values.OfType<CosmeticItemSo>().Where(IsNotForSale)],
    };

    /// <summary>Where among the assets a hat's icon is.</summary>
    public static string IconFile(string hatName) => $"pictures/hats/{hatName}.png";

    /// <summary>A model's name as a player reads it: "TopHat" is "Top Hat".</summary>
    private static string Words(string name) =>
        string.Concat(name.Select((letter, i) => i > 0 && char.IsUpper(letter) ? $" {letter}" : $"{letter}"));

    private static bool IsNotForSale(CosmeticItemSo item) => item.price == 0;

    private static CosmeticItemHatSo Hat(int key, HatModel model, string sound, int price = 0, bool free = false) =>
        Enter(key, new CosmeticItemHatSo
        {
            name = Words(model.Name),
            price = price,
            unlockedByDefault = free,
            visibleInDemo = true,
            positionInWardrobe = Catalogue.dictionary.Count,
            hatSo = new()
            {
                hat = model.Build,
                hatSprite = new(() => Pictures.Read(Assets.PathOf(IconFile(model.Name)))),
                hatSound = sound,
            },
        });

    private static CosmeticItemWebSo Web(int key, string name, uint rgb, bool free = false) =>
        Enter(key, new CosmeticItemWebSo
        {
            name = name,
            webColor = Color.Hex(rgb),
            unlockedByDefault = free,
            visibleInDemo = true,
            positionInWardrobe = Catalogue.dictionary.Count,
        });

    private static T Enter<T>(int key, T item) where T : CosmeticItemSo
    {
        item.AutoAssignDisplayName();
        Catalogue.dictionary.Add(key, item);
        return item;
    }
}
