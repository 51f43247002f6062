using Silkmere.Engine.UI;
using Silkmere.Game.Core;
using Silkmere.Game.Player;

namespace Silkmere.Game.Menus;

/// <summary>
/// The older wardrobe: a button for each part of the look, each opening a pop-up picker, in which pointing at a
/// choice or selecting it shows it on the player's spider and the display spider, a click wears and saves it, and
/// going back wears and saves again what the picker opened with. It writes the keys that the wardrobe writes.
/// </summary>
public sealed partial class WardrobeMenu : Component
{
    private readonly List<SpiderCustomization> spiderCustomizations = [];

    /// <summary>The first menu made; another one removes itself.</summary>
    public static WardrobeMenu? Instance { get; private set; }

    public required ColorPaletteSO colorPalette { get; init; }

    public required HatPaletteSo hatPalette { get; init; }

    public required Button bodyColorButton { get; init; }

    public required Button legColorButton { get; init; }

    public required Button jointColorButton { get; init; }

    public required Button webColorButton { get; init; }

    public required Button hatButton { get; init; }

    public required Button hatColor1Button { get; init; }

    public required Button hatColor2Button { get; init; }

    public int defaultBodyColorIndex { get; init; } = 3;

    public int defaultLegColorIndex { get; init; } = 3;

    public int defaultJointColorIndex { get; init; }

    /// <summary>A position among the web picker's colours.</summary>
    public int defaultWebColorIndex { get; init; }

    /// <summary>A position in <see cref="hatPalette"/>.</summary>
    public int defaultHatIndex { get; init; }

    public required ColorPicker colorPicker { get; init; }

    public required Node colorPickerWindow { get; init; }

    /// <summary>The picker of the web's colours, whose buttons stand for web items of the catalogue.</summary>
    public required ColorPicker webColorPicker { get; init; }

    public required Node webColorPickerWindow { get; init; }

    public required HatPicker hatPicker { get; init; }

    public required Node hatPickerWindow { get; init; }

    /// <summary>The island, its camera and its web, shown while the menu is.</summary>
    public IWardrobeStage? stage { get; init; }

    public WardrobeSelection activeWardrobeSelection { get; private set; }

    /// <summary>The position that the open colour picker started from.</summary>
    public int currentColorIndex { get; private set; }

    /// <summary>The position in <see cref="hatPalette"/> that the open hat picker started from.</summary>
    public int currentHatIndex { get; private set; }

    public IReadOnlyList<SpiderCustomization> SpiderCustomizations => spiderCustomizations;

    private static CosmeticItemsController Catalogue => CosmeticItemsController.Required;

    private IReadOnlyList<CosmeticItemWebSo> WebItems => webColorPicker.webItems ?? [];

    public void OpenPickerWindow(WardrobeSelection selection)
    {
        HideWindows();
        activeWardrobeSelection = selection;
        switch (selection)
        {
            case WardrobeSelection.None:
                return;
            case WardrobeSelection.Hat:
                var key = Catalogue.GetValidHatIndex(Load("Hat", Catalogue.GetDefaultHatIndex()));
                currentHatIndex = Math.Max(0, IndexOfHat(key));
                hatPicker.OpenHatPicker();
                hatPicker.SelectHatButton(currentHatIndex);
                return;
            case WardrobeSelection.Web:
                var web = Load("WebColor", Catalogue.GetDefaultWebIndex());
                currentColorIndex = Math.Max(0, IndexOfWeb(web));
                webColorPicker.OpenColorPicker("Web Color");
                webColorPicker.SelectColorButton(currentColorIndex);
                return;
            default:
                var (title, saved, fallback) = Part(selection);
                currentColorIndex = Load(saved, fallback);
                colorPicker.OpenColorPicker(title);
                colorPicker.SelectColorButton(currentColorIndex);
                return;
        }
    }

    /// <summary>Wears a colour on the part whose picker is open; saving it also closes the picker.</summary>
    public void SetColor(int index, bool save)
    {
        switch (activeWardrobeSelection)
        {
            case WardrobeSelection.Body: ChangeBodyColor(index, save); break;
            case WardrobeSelection.Leg: ChangeLegColor(index, save); break;
            case WardrobeSelection.Joint: ChangeJointColor(index, save); break;
            case WardrobeSelection.Web: ChangeWebColor(index, save); break;
            case WardrobeSelection.HatColor1: ChangeHatColor1(index, save); break;
            case WardrobeSelection.HatColor2: ChangeHatColor2(index, save); break;
            case WardrobeSelection.None or WardrobeSelection.Hat: break;
            default: throw new ArgumentOutOfRangeException(nameof(activeWardrobeSelection));
        }

        if (save)
            ClosePickerWindows();
    }

    public void SetHat(int index, bool save)
    {
        if (activeWardrobeSelection is < WardrobeSelection.None or > WardrobeSelection.HatColor2)
            throw new ArgumentOutOfRangeException(nameof(activeWardrobeSelection));

        if (activeWardrobeSelection == WardrobeSelection.Hat)
            ChangeHat(index, save);
        if (save)
            ClosePickerWindows();
    }

    /// <summary>Shuts the pickers and hands the selection back to the button of the part that was open.</summary>
    public void ClosePickerWindows()
    {
        HideWindows();
        MenuButton(activeWardrobeSelection)?.Select();
        activeWardrobeSelection = WardrobeSelection.None;
    }

    /// <summary>Wears and saves again what the open picker started from, and shuts it.</summary>
    public void Back()
    {
        switch (activeWardrobeSelection)
        {
            case WardrobeSelection.None:
                return;
            case WardrobeSelection.Hat:
                SetHat(currentHatIndex, save: true);
                return;
            default:
                SetColor(currentColorIndex, save: true);
                return;
        }
    }

    /// <summary>Back, as the menu's window asks: whether a picker was open to shut.</summary>
    public bool TakeBack()
    {
        var open = activeWardrobeSelection != WardrobeSelection.None;
        Back();
        return open;
    }

    protected override void OnCreated()
    {
        if (Instance is { IsAlive: true })
        {
            Node.Destroy();
            return;
        }

        Instance = this;
    }

    protected override void OnEnabled()
    {
        spiderCustomizations.Clear();
        if (GameController.Instance?.Player?.Customization is { } player)
            spiderCustomizations.Add(player);
        if (stage?.DisplaySpider is { } display)
            spiderCustomizations.Add(display);
        HideWindows();
        activeWardrobeSelection = WardrobeSelection.None;
        stage?.Show();
    }

    protected override void OnDisabled() => stage?.Hide();

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    private static int Load(string key, int fallback) => SaveController.Load(key, fallback, SaveData.Wardrobe);

    private static void Save(string key, int value) => SaveController.Save(key, value, SaveData.Wardrobe);

    private (string Title, string Key, int Default) Part(WardrobeSelection selection) => selection switch
    {
        WardrobeSelection.Body => ("Body Color", "BodyColor", defaultBodyColorIndex),
        WardrobeSelection.Leg => ("Leg Color", "LegColor", defaultLegColorIndex),
        WardrobeSelection.Joint => ("Joint Color", "JointColor", defaultJointColorIndex),
        WardrobeSelection.HatColor1 => ("Hat Color 1", "HatColor1", 0),
        WardrobeSelection.HatColor2 => ("Hat Color 2", "HatColor2", 0),
        _ => throw new ArgumentOutOfRangeException(nameof(selection)),
    };

    private Button? MenuButton(WardrobeSelection selection) => selection switch
    {
        WardrobeSelection.Body => bodyColorButton,
        WardrobeSelection.Leg => legColorButton,
        WardrobeSelection.Joint => jointColorButton,
        WardrobeSelection.Web => webColorButton,
        WardrobeSelection.Hat => hatButton,
        WardrobeSelection.HatColor1 => hatColor1Button,
        WardrobeSelection.HatColor2 => hatColor2Button,
        _ => null,
    };

    private int IndexOfHat(int key)
    {
        var hats = hatPalette.hatList;
        for (var i = 0; i < hats.Count; i++)
        {
            if (Catalogue.GetItemIndex(hats[i]) == key)
                return i;
        }

        return -1;
    }

    private int IndexOfWeb(int key)
    {
        for (var i = 0; i < WebItems.Count; i++)
        {
            if (Catalogue.GetItemIndex(WebItems[i]) == key)
                return i;
        }

        return -1;
    }

    private void HideWindows() =>
        (colorPickerWindow.Active, webColorPickerWindow.Active, hatPickerWindow.Active) = (false, false, false);
}
