/*
 * Applies one choice at a time to the spiders in the shared `spiderCustomizations` list, which
 * `OnEnabled` refills, and stores it only when `save` is true, so a preview leaves the saved value
 * alone. Colours go through `Dress` as palette positions, while web and hat positions are first
 * turned into catalogue keys. `SetColor` and `SetHat` route picker choices here by the active
 * selection.
 */
using Silkmere.Game.Player;

namespace Silkmere.Game.Menus;

// Each part of the look, worn by both spiders and, when saved, written under the wardrobe's key.
public sealed partial class WardrobeMenu
{
    public void ChangeBodyColor(int index, bool save) =>
        Dress(index, save, "BodyColor", static (s, i) => s.SetBodyColor(i));

    public void ChangeLegColor(int index, bool save) =>
        Dress(index, save, "LegColor", static (s, i) => s.SetLegColor(i));

    public void ChangeJointColor(int index, bool save) =>
        Dress(index, save, "JointColor", static (s, i) => s.SetJointColor(i));

    public void ChangeHatColor1(int index, bool save) =>
        Dress(index, save, "HatColor1", static (s, i) => s.SetHatColor1(i));

    public void ChangeHatColor2(int index, bool save) =>
        Dress(index, save, "HatColor2", static (s, i) => s.SetHatColor2(i));

    /// <summary>The web item at a position of the web picker, by its catalogue key.</summary>
    public void ChangeWebColor(int index, bool save)
    {
        // The catalogue key is stored rather than the picker position, so `OpenPickerWindow` has
        // to search for the position again through `IndexOfWeb`.
        var key = Catalogue.GetItemIndex(WebItems[index]);
        WebController.Instance?.SetWebColor(key);
        if (save)
            Save("WebColor", key);
    }

    /// <summary>The hat at a position of the palette, by its catalogue key, in its own colours.</summary>
    public void ChangeHat(int index, bool save)
    {
        var key = Catalogue.GetItemIndex(hatPalette.hatList[index]);
        for (var i = 0; i < spiderCustomizations.Count; i++)
            spiderCustomizations[i].ChangeHat(key, resetColors: true);
        if (!save)
            return;

        Save("Hat", key);
        if (spiderCustomizations.Count > 0)
        {
            // The spiders now wear the hat's own colours, so the saved ones must follow; defaults
            // of 2 and 5 overwrite whatever hat colours were stored before.
            Save("HatColor1", spiderCustomizations[0].defaultHatColor1Index);
            Save("HatColor2", spiderCustomizations[0].defaultHatColor2Index);
        }
    }

    public void RandomizeAllColors()
    {
        var colours = colorPalette.colors.Count;
        ChangeBodyColor(Random.Integer(0, colours), save: true);
        ChangeLegColor(Random.Integer(0, colours), save: true);
        ChangeJointColor(Random.Integer(0, colours), save: true);
        ChangeHat(Random.Integer(0, hatPalette.hatList.Count), save: true);
        // Hat colours come after `ChangeHat`, which resets and saves both and would otherwise wipe
        // them out.
        ChangeHatColor1(Random.Integer(0, colours), save: true);
        ChangeHatColor2(Random.Integer(0, colours), save: true);
        // Clearing the selection first makes `MenuButton` return null, so closing the windows does
        // not move the selection to a part's button.
        activeWardrobeSelection = WardrobeSelection.None;
        ClosePickerWindows();
    }

    public void DefaultColors()
    {
        ChangeBodyColor(defaultBodyColorIndex, save: true);
        ChangeLegColor(defaultLegColorIndex, save: true);
        ChangeJointColor(defaultJointColorIndex, save: true);
        ChangeWebColor(defaultWebColorIndex, save: true);
        ChangeHat(defaultHatIndex, save: true);
        // Position 0 replaces the hat's own colours that `ChangeHat` has just saved.
        ChangeHatColor1(0, save: true);
        ChangeHatColor2(0, save: true);
        activeWardrobeSelection = WardrobeSelection.None;
        ClosePickerWindows();
    }

    private void Dress(int index, bool save, string key, Action<SpiderCustomization, int> wear)
    {
        for (var i = 0; i < spiderCustomizations.Count; i++)
            wear(spiderCustomizations[i], index);
        if (save)
            Save(key, index);
    }
}
