using Silkmere.Game.Core;

namespace Silkmere.Game.Menus;

/// <summary>Keeps where the player put each touch button, and how big it is, in the file of the touch layout.</summary>
public sealed class MobileCustomizationController : Singleton<MobileCustomizationController>
{
    /// <summary>Whether the button was ever saved by the layout editor.</summary>
    public static bool ButtonExists(string name) => SaveController.Exists(name + "_Position", SaveData.MobileUI);

    public static Vector2 GetButtonPosition(string name) =>
        SaveController.Load(name + "_Position", Vector2.Zero, SaveData.MobileUI);

    /// <param name="key">The button's name followed by "Scale".</param>
    public static float GetButtonSize(string key) => SaveController.Load(key + "_Size", 1f, SaveData.MobileUI);

    public static void SaveButtonPosition(string name, Vector2 position) =>
        SaveController.Save(name + "_Position", position, SaveData.MobileUI);

    /// <param name="key">The button's name followed by "Scale".</param>
    public static void SaveButtonSize(string key, float size) =>
        SaveController.Save(key + "_Size", size, SaveData.MobileUI);
}
