/*
 * Holds the player's choices about how the game is played, each as a Setting that joins a save key
 * to a default. A property reads the current value and a typed setter hands the new one to Set.
 * Menus speak in option numbers, so the setters that take an int turn the number into a bool or a
 * HoldOrToggle and call the typed one. No Setting here has an apply action, so a change shows only
 * where the property is read.
 */
namespace Silkmere.Game.Core;

public sealed partial class SettingsController
{
    /// <summary>
    /// With StartsAfresh, Load takes the default and skips the save file, so switching this off
    /// lasts for the current run.
    /// </summary>
    private readonly Setting<bool> autoZoom = new(nameof(AutoZoom), true) { StartsAfresh = true };

    /// <summary>
    /// ResetTutorial sets Hold explicitly instead of resetting this, so changing the default here
    /// leaves exhibition mode as it is.
    /// </summary>
    private readonly Setting<HoldOrToggle> sprintMode =
        new(nameof(SprintMode), HoldOrToggle.Toggle) { StartsAfresh = true };

    private readonly Setting<HoldOrToggle> webShootMode =
        new(nameof(WebShootMode), HoldOrToggle.Hold) { StartsAfresh = true };

    private readonly Setting<bool> waterWalking = new(nameof(WaterWalking), false);
    private readonly Setting<bool> arachnophobiaMode = new(nameof(ArachnophobiaMode), false);
    private readonly Setting<bool> snowflakes = new(nameof(Snowflakes), true);
    private readonly Setting<float> questMarkerSize = new(nameof(QuestMarkerSize), 0.5f);

    public bool AutoZoom => autoZoom.Value;
    public HoldOrToggle SprintMode => sprintMode.Value;
    public HoldOrToggle WebShootMode => webShootMode.Value;
    public bool WaterWalking => waterWalking.Value;
    public bool ArachnophobiaMode => arachnophobiaMode.Value;
    public bool Snowflakes => snowflakes.Value;
    public float QuestMarkerSize => questMarkerSize.Value;

    public void SetAutoZoom(bool value) => Set(autoZoom, value);
    public void SetSprintMode(HoldOrToggle value) => Set(sprintMode, value);
    public void SetWebShootMode(HoldOrToggle value) => Set(webShootMode, value);
    public void SetWaterWalking(bool value) => Set(waterWalking, value);
    public void SetArachnophobiaMode(bool value) => Set(arachnophobiaMode, value);
    public void SetSnowflakes(bool value) => Set(snowflakes, value);
    public void SetQuestMarkerSize(float value) => Set(questMarkerSize, value);

    public void SetAutoZoomIndex(int index) => SetAutoZoom(index == 1);
    /// <summary>
    /// The cast relies on Hold being 0 and Toggle 1, the same order as the labels in GetFields. It
    /// checks no range, so the index must be 0 or 1.
    /// </summary>
    public void SetSprintIndex(int index) => SetSprintMode((HoldOrToggle)index);
    public void SetWebShootIndex(int index) => SetWebShootMode((HoldOrToggle)index);
    public void SetWaterWalkingIndex(int index) => SetWaterWalking(index == 1);
    /// <summary>
    /// ChoiceOf passes SetSnowflakes as an Action of int, and that picks this overload over the
    /// bool one.
    /// </summary>
    public void SetSnowflakes(int index) => SetSnowflakes(index == 1);

    public void SetPhobia(int index)
    {
        // Other numbers leave the setting alone, whereas the other on/off setters here take any
        // number but 1 as off.
        if (index is 0 or 1)
            SetArachnophobiaMode(index == 1);
    }
}
