using Silkmere.Game.Core;

namespace Silkmere.Game.Player;

// What a designer does to a spider by hand: step through the colours and hats, dress it at random or in the
// defaults, and hide it.
public sealed partial class SpiderCustomization
{
    public void NextBodyColor() => SetBodyColor(Stepped(defaultBodyColorIndex, 1, color => defaultBodyColor = color));

    public void PreviousBodyColor() =>
        SetBodyColor(Stepped(defaultBodyColorIndex, -1, color => defaultBodyColor = color));

    public void NextAbdomenColor() =>
        SetAbdomenColor(Stepped(defaultAbdomenColorIndex, 1, color => defaultAbdomenColor = color));

    public void PreviousAbdomenColor() =>
        SetAbdomenColor(Stepped(defaultAbdomenColorIndex, -1, color => defaultAbdomenColor = color));

    public void NextLegColor() => SetLegColor(Stepped(defaultLegColorIndex, 1, color => defaultLegColor = color));

    public void PreviousLegColor() => SetLegColor(Stepped(defaultLegColorIndex, -1, color => defaultLegColor = color));

    public void NextJointColor() =>
        SetJointColor(Stepped(defaultJointColorIndex, 1, color => defaultJointColor = color));

    public void PreviousJointColor() =>
        SetJointColor(Stepped(defaultJointColorIndex, -1, color => defaultJointColor = color));

    public void NextHatColor1() =>
        SetHatColor1(Stepped(defaultHatColor1Index, 1, color => defaultHatColor1 = color));

    public void PreviousHatColor1() =>
        SetHatColor1(Stepped(defaultHatColor1Index, -1, color => defaultHatColor1 = color));

    public void NextHatColor2() =>
        SetHatColor2(Stepped(defaultHatColor2Index, 1, color => defaultHatColor2 = color));

    public void PreviousHatColor2() =>
        SetHatColor2(Stepped(defaultHatColor2Index, -1, color => defaultHatColor2 = color));

    public void NextHat() => StepHat(1);

    public void PreviousHat() => StepHat(-1);

    public void RandomizeAllColors()
    {
        var count = colorPalette?.materials.Count ?? 0;
        if (count == 0)
            return;

        SetBodyColor(Random.Integer(0, count));
        SetLegColor(Random.Integer(0, count));
        SetJointColor(Random.Integer(0, count));
        if (hatList.Count > 0)
            WearNow(hatList[Random.Integer(0, hatList.Count)], resetColors: false);
        SetHatColor1(Random.Integer(0, count));
        SetHatColor2(Random.Integer(0, count));
    }

    public void DefaultColors()
    {
        SetBodyColor(3);
        SetLegColor(3);
        SetJointColor(0);
        if (hatList.Count > 0)
            WearNow(hatList[0], resetColors: true);
    }

    public void MakeVisible() => ShowAll(true);

    public void MakeInvisible() => ShowAll(false);

    public void OnBodyFluffinessChanged() => SetBodyFluffiness(bodyFluffiness);

    public void OnAbdomenEnabledChanged() => SetAbdomenEnabled(abdomenEnabled);

    public void OnAbdomenFluffinessChanged() => SetAbdomenFluffiness(abdomenFluffiness);

    public void OnLegFluffinessChanged() => SetLegFluffiness(legFluffiness);

    public void OnJointFluffinessChanged() => SetJointFluffiness(jointFluffiness);

    /// <summary>One place on in the palette, round at both ends.</summary>
    private int Stepped(int index, int step, Action<Color> shown)
    {
        var count = colorPalette?.colors.Count ?? 0;
        if (count == 0)
            return index;

        index += step;
        index = index < 0 ? count - 1 : index >= count ? 0 : index;
        shown(colorPalette!.colors[index]);
        return index;
    }

    private void StepHat(int step)
    {
        if (hatList.Count == 0)
            return;

        var at = Math.Max(0, hatList.ToList().FindIndex(item => Key(item) == defaultHatIndex));
        WearNow(hatList[((at + step) % hatList.Count + hatList.Count) % hatList.Count], resetColors: true);
    }

    private void WearNow(CosmeticItemHatSo item, bool resetColors)
    {
        defaultHatIndex = Key(item);
        defaultHat = item.displayName;
        ChangeHat(atOnce: true);
        if (!resetColors || activeNormalHat is not { } hat)
            return;

        SetHatColor1(hat.DefaultColor1Index);
        SetHatColor2(hat.DefaultColor2Index);
        (defaultHatColor1, defaultHatColor2) = (ColorAt(hat.DefaultColor1Index), ColorAt(hat.DefaultColor2Index));
    }

    private static int Key(CosmeticItemHatSo item) => CosmeticItemsController.Instance?.GetItemIndex(item) ?? 0;

    private void ShowAll(bool shown)
    {
        foreach (var renderer in bodyMeshRenderers.Concat(bodyFluffyMeshRenderers).Concat(legs).Concat(joints))
            renderer.Node.Active = shown;
        foreach (var eye in eyes)
            eye.Active = shown;
    }
}
