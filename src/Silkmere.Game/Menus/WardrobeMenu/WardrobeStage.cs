using Silkmere.Game.Player;

namespace Silkmere.Game.Menus;

/// <summary>
/// The wardrobe's island, camera and web, shown for the older wardrobe as the wardrobe shows them, with the first step
/// of the lesson that asks for a wardrobe ticked off.
/// </summary>
public sealed class WardrobeStage(string? tutorialQuest = null) : IWardrobeStage
{
    public SpiderCustomization? DisplaySpider => WardrobeIsland.Instance?.Customization;

    public void Show()
    {
        WardrobeIsland.Instance?.ShowWardrobeIsland();
        CameraController.Instance?.EnableWardrobeCamera();
        WebController.SetWardrobeWebActive(true);
        WardrobeController.TickOffTheLesson(tutorialQuest);
    }

    public void Hide()
    {
        WardrobeIsland.Instance?.HideWardrobeIsland();
        CameraController.Instance?.DisableWardrobeCamera();
        WebController.SetWardrobeWebActive(false);
    }
}
