using Silkmere.Engine.UI;
using Silkmere.Game.Core;
using Silkmere.Game.Player;

namespace Silkmere.Game.Menus;

/// <summary>
/// One row of colours for one part of the look. Selecting a button tries its colour on both spiders, clicking it
/// wears and saves it, and hiding the row puts the saved colour back. The web's row shows the catalogue's colours of
/// web instead of the palette, and saves the key of the one chosen; those not yet won cannot be chosen.
/// </summary>
public sealed class ColorSelector : WardrobeRow
{
    public enum Colorable
    {
        Body,
        Abdomen,
        Leg,
        Joint,
        Web,
        Hat1,
        Hat2,
        Wearables,
        Shoes,
    }

    private readonly List<CosmeticItemWebSo> webItems = [];

    public Colorable partToColor { get; init; }

    public required Node colorButtonContainer { get; init; }

    /// <summary>A button with an image named "Swatch" somewhere below it, which takes the colour.</summary>
    public required Func<Node> colorButtonTemplate { get; init; }

    public ColorPaletteSO? colorPaletteSo { get; init; }

    public int defaultBodyColorIndex { get; init; }

    public int defaultAbdomenColorIndex { get; init; }

    public int defaultLegColorIndex { get; init; }

    public int defaultJointColorIndex { get; init; } = 4;

    public int defaultWebColorIndex { get; init; }

    public List<Color> colors { get; } = [];

    /// <summary>The catalogue key that each web button stands for, in button order.</summary>
    public IReadOnlyList<CosmeticItemWebSo> WebItems => webItems;

    private string? Key => partToColor switch
    {
        Colorable.Body => "BodyColor",
        Colorable.Abdomen => "AbdomenColor",
        Colorable.Leg => "LegColor",
        Colorable.Joint => "JointColor",
        Colorable.Web => WebController.SaveKey,
        Colorable.Hat1 or Colorable.Wearables => "HatColor1",
        Colorable.Hat2 or Colorable.Shoes => "HatColor2",
        _ => null,
    };

    private bool IsWeb => partToColor == Colorable.Web;

    /// <summary>Finds the spiders to dress: called once, before the buttons are built.</summary>
    public void CreateColors() => CollectSpiders();

    public void InitializeColorButtons()
    {
        colors.Clear();
        webItems.Clear();
        if (IsWeb && CosmeticItemsController.Instance is { } catalogue)
        {
            webItems.AddRange(catalogue.GetVisibleWebItemsInDemo());
            colors.AddRange(webItems.Select(item => item.webColor));
        }
        else if (colorPaletteSo is { } palette)
        {
            colors.AddRange(palette.colors);
        }

        for (var i = 0; i < colors.Count; i++)
        {
            var button = AddButton(colorButtonContainer, colorButtonTemplate, i, SetColor);
            button.Node.FindNamed("Swatch")?.Find<Image>()?.Color = colors[i];
        }
    }

    /// <summary>Tries a colour on, or with <paramref name="save"/> wears and saves it.</summary>
    public void SetColor(int position, bool save)
    {
        switch (partToColor)
        {
            case Colorable.Body:
                ChangeBodyColor(position, save);
                break;
            case Colorable.Abdomen:
                ChangeAbdomenColor(position, save);
                break;
            case Colorable.Leg:
                ChangeLegColor(position, save);
                break;
            case Colorable.Joint:
                ChangeJointColor(position, save);
                break;
            case Colorable.Web:
                ChangeWebColor(position, save);
                break;
            case Colorable.Hat1 or Colorable.Wearables:
                ChangeHatColor1(position, save);
                break;
            case Colorable.Hat2 or Colorable.Shoes:
                ChangeHatColor2(position, save);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(partToColor), partToColor, null);
        }
    }

    public void ChangeBodyColor(int position, bool save) =>
        Change(position, save, static (look, i) => look.SetBodyColor(i));

    public void ChangeAbdomenColor(int position, bool save) =>
        Change(position, save, static (look, i) => look.SetAbdomenColor(i));

    public void ChangeLegColor(int position, bool save) =>
        Change(position, save, static (look, i) => look.SetLegColor(i));

    public void ChangeJointColor(int position, bool save) =>
        Change(position, save, static (look, i) => look.SetJointColor(i));

    public void ChangeHatColor1(int position, bool save) =>
        Change(position, save, static (look, i) => look.SetHatColor1(i));

    public void ChangeHatColor2(int position, bool save) =>
        Change(position, save, static (look, i) => look.SetHatColor2(i));

    /// <summary>The saved position; one beyond the row's buttons reads as the part's default.</summary>
    public int LoadColor()
    {
        if (IsWeb)
        {
            var key = SaveController.Load(WebController.SaveKey, DefaultWebKey, SaveData.Wardrobe);
            var at = webItems.FindIndex(item => CosmeticItemsController.Instance?.GetItemIndex(item) == key);
            return at >= 0 ? at : DefaultPosition;
        }

        if (partToColor is Colorable.Wearables or Colorable.Shoes)
            return 0;

        var saved = SaveController.Load(Key!, 0, SaveData.Wardrobe);
        return (uint)saved < buttons.Count ? saved : DefaultPosition;
    }

    /// <summary>Marks the saved choice, and selects it while the row shows.</summary>
    public void SetCorrectColor()
    {
        RefreshLocks();
        ShowSaved(LoadColor());
    }

    /// <summary>Moves the mark to the saved choice, as when another row has saved it, and selects nothing.</summary>
    public void MarkSaved() => OverWriteOldColor(LoadColor());

    /// <summary>Puts the saved colour back on both spiders, undoing whatever was only tried on.</summary>
    public void SceneExit()
    {
        if (partToColor is Colorable.Wearables or Colorable.Shoes)
            return;

        if (IsWeb)
            WebController.Instance?.SetWebColor(KeyAt(LoadColor()));
        else
            SetColor(LoadColor(), save: false);
    }

    public void OverWriteOldColor(int position) => OverWriteOldChoice(position);

    public void RandomizeAllColor()
    {
        if (partToColor is Colorable.Body or Colorable.Abdomen or Colorable.Leg or Colorable.Joint
            or Colorable.Hat1 or Colorable.Hat2)
        {
            SetColor(Random.Integer(0, colorPaletteSo?.materials.Count ?? colors.Count), save: true);
        }

        SetCorrectColor();
    }

    public void DefaultColor()
    {
        if (partToColor is not (Colorable.Wearables or Colorable.Shoes))
            SetColor(DefaultPosition, save: true);
        SetCorrectColor();
    }

    protected override void OnEnabled() => SetCorrectColor();

    protected override void OnDisabled() => SceneExit();

    private static int DefaultWebKey => CosmeticItemsController.Instance?.GetDefaultWebIndex() ?? 0;

    private int DefaultPosition => partToColor switch
    {
        Colorable.Body => defaultBodyColorIndex,
        Colorable.Abdomen => defaultAbdomenColorIndex,
        Colorable.Leg => defaultLegColorIndex,
        Colorable.Joint => defaultJointColorIndex,
        Colorable.Web => Math.Max(0, webItems.FindIndex(item =>
            CosmeticItemsController.Instance?.GetItemIndex(item) == DefaultWebKey)),
        _ => 0,
    };

    private int KeyAt(int position) => (uint)position < webItems.Count
        ? CosmeticItemsController.Instance?.GetItemIndex(webItems[position]) ?? DefaultWebKey
        : DefaultWebKey;

    private void Change(int position, bool save, Action<SpiderCustomization, int> set)
    {
        EachSpider(look => set(look, position));
        if (!save || Key is not { } key)
            return;

        SaveController.Save(key, position, SaveData.Wardrobe);
        OverWriteOldColor(position);
    }

    /// <summary>A colour of web not yet won is shown but cannot be tried on or chosen.</summary>
    public void ChangeWebColor(int position, bool save)
    {
        if ((uint)position >= webItems.Count || !IsUnlocked(webItems[position]))
            return;

        var key = KeyAt(position);
        WebController.Instance?.SetWebColor(key);
        if (!save)
            return;

        SaveController.Save(WebController.SaveKey, key, SaveData.Wardrobe);
        OverWriteOldColor(position);
    }

    private void RefreshLocks()
    {
        for (var i = 0; i < webItems.Count && i < buttons.Count; i++)
            SetLocked(buttons[i], "Swatch", !IsUnlocked(webItems[i]));
    }

    private static bool IsUnlocked(CosmeticItemWebSo item) =>
        CosmeticItemsController.Instance?.IsItemUnlocked(item) != false;
}
