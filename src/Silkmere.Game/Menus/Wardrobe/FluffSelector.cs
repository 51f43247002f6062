using Silkmere.Engine.UI;
using Silkmere.Game.Core;

namespace Silkmere.Game.Menus;

/// <summary>
/// The wardrobe's fur: a slider for each part and the abdomen's switch. Each change is worn by both spiders and saved
/// at once; there is nothing to try on and nothing to undo.
/// </summary>
public sealed class FluffSelector : WardrobeRow
{
    public required Slider bodySlider { get; init; }

    public required Slider legSlider { get; init; }

    public required Slider jointSlider { get; init; }

    public required Slider abdomenSlider { get; init; }

    public void SetupSpiderCustomizations() => CollectSpiders();

    public void ChangeBodyFluff(float value) => Change("BodyFluffiness", value, look => look.SetBodyFluffiness(value));

    public void ChangeLegFluff(float value) => Change("LegFluffiness", value, look => look.SetLegFluffiness(value));

    public void ChangeJointFluff(float value) =>
        Change("JointFluffiness", value, look => look.SetJointFluffiness(value));

    public void ChangeAbdomenFluff(float value) =>
        Change("AbdomenFluffiness", value, look => look.SetAbdomenFluffiness(value));

    /// <summary>Option 1 is an abdomen, any other none.</summary>
    public void EnableAbdomen(int option)
    {
        var on = option == 1;
        EachSpider(look => look.SetAbdomenEnabled(on));
        SaveController.Save("AbdomenEnabled", on, SaveData.Wardrobe);
    }

    protected override void OnCreated()
    {
        bodySlider.Changed.Add(ChangeBodyFluff);
        legSlider.Changed.Add(ChangeLegFluff);
        jointSlider.Changed.Add(ChangeJointFluff);
        abdomenSlider.Changed.Add(ChangeAbdomenFluff);
    }

    protected override void OnEnabled()
    {
        bodySlider.SetSilently(Saved("BodyFluffiness"));
        legSlider.SetSilently(Saved("LegFluffiness"));
        jointSlider.SetSilently(Saved("JointFluffiness"));
        abdomenSlider.SetSilently(Saved("AbdomenFluffiness"));
    }

    private static float Saved(string key) => SaveController.Load(key, 0f, SaveData.Wardrobe);

    private void Change(string key, float value, Action<Player.SpiderCustomization> set)
    {
        EachSpider(set);
        SaveController.Save(key, value, SaveData.Wardrobe);
    }
}
