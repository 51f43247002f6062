/*
 * Maps each listed scene to its display name and its two pictures, whose paths are derived from
 * the scene's name.
 */
using Silkmere.Game.Core;

namespace Silkmere.Content.Levels;

/// <summary>The name and the pictures of every scene.</summary>
public static class LevelTable
{
    /// <summary>
    /// Keyed by scene, since two entries share the name "The Workshop".
    /// </summary>
    public static IReadOnlyList<LevelData> All { get; } =
    [
        Level(SceneController.MainMenuScene, "The Window Sill"),
        Level(SceneController.TutorialScene, "The Potting Shed"),
        Level(SceneController.HubScene, "The Attic Village"),
        Level("EA_Level_Kitchen", "The Kitchen"),
        Level("EA_Level_Office", "The Office"),
        Level("EA_Level_KidsRoom", "The Kids' Room"),
        Level("EA_Level_Island", "The Island"),
        Level("Workshop", "The Workshop"),
        Level("Web1000", "The Workshop", looksLike: "Workshop"),
    ];

    /// <summary>
    /// Picture paths use looksLike when it is given: Web1000 gets pictures/levels/Workshop.png and
    /// Workshop.spiderless.png, while its sceneName stays Web1000.
    /// </summary>
    private static LevelData Level(string scene, string name, string? looksLike = null) => new()
    {
        sceneName = scene,
        levelName = name,
        levelImageNormal = $"pictures/levels/{looksLike ?? scene}.png",
        levelImageArachnophobia = $"pictures/levels/{looksLike ?? scene}.spiderless.png",
    };
}
