using Silkmere.Engine.UI;
using Silkmere.Game.Core;

namespace Silkmere.Game.Menus;

/// <summary>
/// One of the hat's colour rows: its first button is a placeholder that shows in place of the colours when the worn
/// hat has no such colour.
/// </summary>
public sealed class HatColorController : Component
{
    public enum Section
    {
        Color1,
        Color2,
    }

    public Section section { get; init; }

    public List<Button> hatColors { get; } = [];

    /// <summary>Shows the colours or the placeholder for the hat that is saved.</summary>
    public void Show()
    {
        hatColors.Clear();
        hatColors.AddRange(Node.AllBelow<Button>());
        if (hatColors.Count == 0)
            return;

        var colours = NumberOfColors();
        var has = section == Section.Color1 ? colours is 1 or 2 : colours == 2;
        hatColors[0].Node.Active = !has;
        for (var i = 1; i < hatColors.Count; i++)
            hatColors[i].Node.Active = has;
    }

    protected override void OnEnabled() => Show();

    protected override void OnDisabled()
    {
        foreach (var button in hatColors)
            button.Node.Active = true;
    }

    private static int NumberOfColors()
    {
        if (CosmeticItemsController.Instance is not { } catalogue)
            return 0;

        var key = catalogue.GetValidHatIndex(SaveController.Load("Hat", 1, SaveData.Wardrobe));
        if (catalogue.GetCosmeticItem(key) is not CosmeticItemHatSo item)
            return 0;

        var model = item.hatSo.hat();
        return model.Find<Player.Hat>()?.NumberOfColors ?? 0;
    }
}
