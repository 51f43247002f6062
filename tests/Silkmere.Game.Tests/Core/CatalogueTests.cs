/*
 * Checks the rules of the wardrobe and its shop: what is unlocked, visible and affordable, and how
 * that is saved per profile. Open() spawns the controllers and listens for unlocked items, and it
 * has to run again after Restart(). The list of announcements belongs to the test and outlives
 * such a restart. The last tests look at the catalogue's own data and helpers.
 */
using Silkmere.Content.Catalogue;
using Silkmere.Engine.Graphics;
using Silkmere.Game.Core;
using static Silkmere.Content.Catalogue.Cosmetics;

namespace Silkmere.Game.Tests.Core;

public class CatalogueTests : Rig
{
    private readonly List<(CosmeticItemSo Item, bool WasUnlocked)> announced = [];

    public CatalogueTests() => Open();

    /// <summary>
    /// Looked up anew at each use, so after a restart it gives the controller that Open() has just
    /// spawned.
    /// </summary>
    private static CosmeticItemsController Items => CosmeticItemsController.Required;

    [Fact]
    public void A_won_item_is_announced_once_before_it_is_unlocked_and_is_kept()
    {
        Assert.True(Items.IsItemUnlocked(PartyHat));
        // The party hat is unlocked by default, without any saved table.
        Assert.False(SaveController.Exists("UnlockedItems", SaveData.Wardrobe));

        Items.Unlock(Crown);
        Items.Unlock(Crown);
        Items.Unlock(PartyHat);
        Restart();
        Open();

        // Three calls give one announcement, since the second crown and the party hat were
        // unlocked already. The false shows that the event comes before the item is marked as
        // unlocked.
        Assert.Equal([(Crown, false)], announced);
        Assert.True(Items.IsItemUnlocked(Crown));
        Assert.False(Items.IsItemUnlocked(WitchHat));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_won_follows_the_player_to_another_profile_or_survives_its_deletion(bool deleting)
    {
        Items.Unlock(Crown);

        if (deleting)
            ProfileController.Required.DeleteProfile(1);
        else
            ProfileController.Required.LoadProfile(2);
        // Goes to profile 2, or to the emptied profile 1 if that was deleted. This is why the last
        // check expects the witch hat only after a deletion.
        Items.Unlock(WitchHat);
        Assert.False(Items.IsItemUnlocked(Crown));

        ProfileController.Required.LoadProfile(1);
        Assert.Equal((!deleting, deleting), (Items.IsItemUnlocked(Crown), Items.IsItemUnlocked(WitchHat)));
    }

    [Fact]
    public void Items_that_are_newer_than_the_saved_tables_take_their_own_defaults()
    {
        // A table that knows one real item and one key that belongs to none. Items missing from it
        // must fall back on their defaults, not count as locked or hidden.
        var stored = new Dictionary<int, bool> { [Items.GetItemIndex(TopHat)] = false, [999] = true };
        SaveController.Save("UnlockedItems", stored, SaveData.Wardrobe);
        SaveController.Save("VisibleItems", stored, SaveData.Wardrobe);

        Assert.Equal((true, false), (Items.IsItemUnlocked(PartyHat), Items.IsItemUnlocked(Crown)));
        Assert.Equal(
            [StrawHat, Toadstool, VikingHelmet, GooglyFrog, PropellerCap],
            Items.GetVisibleShopItems(CosmeticItemType.Hat));

        Items.MakeItemVisible(TopHat);
        // The top hat comes back in third place, so the shop keeps an order of its own and does
        // not append what becomes visible last.
        Assert.Same(TopHat, Items.GetVisibleShopItems(CosmeticItemType.Hat)[2]);
        Assert.Empty(Items.GetVisibleShopItems(CosmeticItemType.Shoe));
    }

    /// <summary>
    /// Keys 0 and 18 belong to web items and 999 to nothing, so all three give hat 1. Only a real
    /// hat such as 7 is kept.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(7, 7, false)]
    [InlineData(18, 1, true)]
    [InlineData(999, 1, false)]
    public void A_saved_key_that_names_no_hat_gives_the_default_hat(int key, int hat, bool isWeb) =>
        Assert.Equal((hat, isWeb), (Items.GetValidHatIndex(key), Items.IsWebItem(key)));

    [Fact]
    public void Unlocking_everything_is_quiet()
    {
        Items.UnlockAllCosmeticItems();

        Assert.All(Items.cosmeticItemsSo.dictionary.Values, item => Assert.True(Items.IsItemUnlocked(item!)));
        Assert.Empty(announced);
    }

    [Fact]
    public void The_story_pays_for_the_whole_shop_even_at_the_lowest_wage()
    {
        const int coinsInLevels = 115, tasks = 40, lowestWage = 5;

        var cost = Items.GetVisibleShopItems(CosmeticItemType.Hat).Sum(hat => hat.price);

        // The upper limit is 115 + 40 * 5 = 315, all that a player is sure to earn. The lower one
        // keeps the shop from costing less than the coins that lie in the levels.
        Assert.InRange(cost, coinsInLevels, coinsInLevels + tasks * lowestWage);
    }

    [Fact]
    public void The_designers_helpers_number_name_and_shade_things()
    {
        var catalogue = new CosmeticItemsSo { dictionary = { [0] = null, [5] = null, [1] = null } };
        // The next number is one above the highest key, not the count of entries: 0, 5 and 1 give
        // 6. An empty catalogue starts at 0.
        Assert.Equal((6, 0), (catalogue.AddDictionaryEntry(), new CosmeticItemsSo().AddDictionaryEntry()));

        var item = new CosmeticItemWebSo { name = "Top_Hat2", webColor = default };
        item.AutoAssignDisplayName();
        Assert.Equal("Top Hat 2", item.displayName);

        var (light, shadow) = (Palette.Look.colors[8], Palette.Look.materials[8].GetColor("_ColorShadow"));
        // The shadow is the light colour at half strength, and alpha is left out of the
        // comparison.
        Near.Equal(light.ToVector().AsVector3() / 2, shadow.ToVector().AsVector3());
    }

    [Fact]
    public void Every_hat_has_an_icon_few_triangles_and_its_dyes_in_its_first_sections()
    {
        Assert.All(Items.GetAllHatItems(), item =>
        {
            // The corner of an icon must be transparent. A missing picture gives -1 and so fails
            // too.
            Assert.Equal(0, item.hatSo.hatSprite.Value?.Pixels.GetPixel(0, 0).Alpha ?? -1);

            var renderers = item.hatSo.hat().AllBelow<MeshRenderer>();
            var triangles = renderers.Sum(renderer => renderer.Mesh.Indices.Length / 3);
            Assert.True(triangles < 1500, $"{item.name} has {triangles} triangles.");
            // Intersect() keeps the order of the hat's own materials and drops repeats. So the
            // first two sections must be two different dyes, and no later section may use another
            // one.
            if (item != NoHat)
                Assert.Equal(renderers[0].Materials[..2], renderers[0].Materials.Intersect(Palette.Look.materials));
        });
    }

    private void Open()
    {
        Spawn(new ProfileController(), Controller());
        // Asks for the state inside the handler, which records it as it is at the moment of the
        // announcement.
        Items.OnCosmeticItemUnlocked += (_, won) =>
            announced.Add((won.cosmeticItemSo, Items.IsItemUnlocked(won.cosmeticItemSo)));
    }
}
