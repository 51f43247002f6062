using Silkmere.Engine.UI;
using Silkmere.Game.Core;

namespace Silkmere.Game.Menus;

/// <summary>
/// The wardrobe's hats, a button for each that the game offers. Selecting one tries it on both spiders in its own
/// colours; clicking wears it, saves it with those colours and plays its sound; hiding the row puts the saved hat
/// and its saved colours back. A hat not yet won cannot be chosen.
/// </summary>
public sealed class HatSelector : WardrobeRow
{
    private const string HatKey = "Hat";

    public required Node hatButtonContainer { get; init; }

    /// <summary>A button with an image named "Icon" somewhere below it, which shows the hat.</summary>
    public required Func<Node> hatButtonTemplate { get; init; }

    /// <summary>The position in <see cref="hatList"/> of the default outfit's hat.</summary>
    public int defaultHatIndex { get; init; }

    public List<CosmeticItemHatSo> hatList { get; } = [];

    /// <summary>Raised when a hat has been put on for good, and its colours with it.</summary>
    public EventList onHatWorn { get; } = [];

    private static CosmeticItemsController? Catalogue => CosmeticItemsController.Instance;

    /// <summary>Finds the spiders to dress: called once, before the buttons are built.</summary>
    public void CreateHats() => CollectSpiders();

    public void InitializeHatButtons()
    {
        hatList.Clear();
        hatList.AddRange(Catalogue?.GetVisibleHatItemsInDemo() ?? []);
        for (var i = 0; i < hatList.Count; i++)
        {
            var button = AddButton(hatButtonContainer, hatButtonTemplate, i, ChangeHat);
            if (button.Node.FindNamed("Icon")?.Find<Image>() is { } icon)
                (icon.Texture, icon.Color) = (hatList[i].hatSo.hatSprite.Value, Color.White);
        }

        UpdateHatButton();
    }

    /// <summary>Hats won since the row was built become available.</summary>
    public void UpdateHatButton()
    {
        for (var i = 0; i < hatList.Count && i < buttons.Count; i++)
            SetLocked(buttons[i], "Icon", !IsUnlocked(hatList[i]));
    }

    public void ChangeHat(int position, bool save)
    {
        if ((uint)position >= hatList.Count || Catalogue is not { } catalogue || !IsUnlocked(hatList[position]))
            return;

        var item = hatList[position];
        var key = catalogue.GetItemIndex(item);
        EachSpider(look => look.ChangeHat(key, resetColors: true));
        if (!save)
            return;

        var hat = spiderCustomizations.Count > 0 ? spiderCustomizations[0].activeNormalHat : null;
        SaveController.Save(HatKey, key, SaveData.Wardrobe);
        SaveController.Save("HatColor1", hat?.DefaultColor1Index ?? 0, SaveData.Wardrobe);
        SaveController.Save("HatColor2", hat?.DefaultColor2Index ?? 0, SaveData.Wardrobe);
        MusicController.Instance?.PlayHatSound(item.hatSo.hatSound);
        OverWriteOldChoice(position);
        onHatWorn.Invoke();
    }

    /// <summary>The position of the saved hat, or the first when it is not among those offered.</summary>
    public int LoadHat()
    {
        var key = SavedHat();
        var at = hatList.FindIndex(hat => Catalogue?.GetItemIndex(hat) == key);
        return Math.Max(0, at);
    }

    public void SetCorrectHat() => ShowSaved(LoadHat());

    /// <summary>Both spiders wear the saved hat again, then its saved colours, whenever those were chosen.</summary>
    public void SceneExit()
    {
        var key = SavedHat();
        var (first, second) = (Saved("HatColor1"), Saved("HatColor2"));
        EachSpider(look =>
        {
            look.ChangeHat(key, resetColors: true);
            look.SetHatColor1(first);
            look.SetHatColor2(second);
        });
    }

    /// <summary>Wears a hat drawn at random from those won; with none won, nothing changes.</summary>
    public void CreateRandomHat()
    {
        var unlocked = 0;
        for (var i = 0; i < hatList.Count; i++)
            unlocked += IsUnlocked(hatList[i]) ? 1 : 0;
        if (unlocked == 0)
            return;

        var pick = Random.Integer(0, unlocked);
        for (var i = 0; i < hatList.Count; i++)
        {
            if (IsUnlocked(hatList[i]) && pick-- == 0)
            {
                ChangeHat(i, save: true);
                break;
            }
        }

        SetCorrectHat();
    }

    public void SetDefaultHat()
    {
        ChangeHat(defaultHatIndex, save: true);
        SetCorrectHat();
    }

    protected override void OnEnabled() => SetCorrectHat();

    protected override void OnDisabled() => SceneExit();

    private static int Saved(string key) => SaveController.Load(key, 0, SaveData.Wardrobe);

    private static int SavedHat()
    {
        var saved = SaveController.Load(HatKey, 1, SaveData.Wardrobe);
        return Catalogue?.GetValidHatIndex(saved) ?? saved;
    }

    private static bool IsUnlocked(CosmeticItemHatSo hat) => Catalogue?.IsItemUnlocked(hat) != false;
}
