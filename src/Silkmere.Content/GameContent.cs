using Silkmere.Content.Levels;
using Silkmere.Content.Sounds;
using Silkmere.Game.Core;

namespace Silkmere.Content;

/// <summary>Everything that makes a host this game.</summary>
public static class GameContent
{
    public static IReadOnlyList<ScenePlan> Scenes { get; } =
    [
        MainMenu.Plan, Tutorial.Plan, Hub.Plan, Kitchen.Plan, Office.Plan, KidsRoom.Plan,
        Workshop.Plan, Workshop.Web1000,
    ];

    /// <summary>Starts reading the tunes on another thread, so that <see cref="Start"/> need not wait.</summary>
    public static void ReadAhead() => Task.Run(() => GameSounds.Bank);

    /// <summary>Brings up the main menu, and with it the managers. It is yet to have its first frame.</summary>
    /// <param name="window">The size of a window to play in, where the settings would ask for the full screen.</param>
    /// <returns>Whether the menu could be built.</returns>
    public static bool Start(Host host, (int Width, int Height)? window = null)
    {
        host.Audio.Load(GameSounds.Bank);
        PhysicsLayers.Apply(host);
        foreach (var plan in Scenes)
            host.Stage.Register(plan);

        host.Stage.Load(SceneController.MainMenuScene);
        if (!ArrivesIn(host, SceneController.MainMenuScene))
            return false;

        if (window is { } size)
            SettingsController.Required.UseWindow(size);
        return true;
    }

    /// <summary>Goes on from the main menu to a scene, which is yet to have its first frame.</summary>
    /// <returns>Whether the scene could be built.</returns>
    public static bool SkipTo(Host host, string scene, bool story = false)
    {
        if (scene != host.Stage.Scene.Name)
            SceneController.Required.LoadAtOnce(scene, story);
        return scene == host.Stage.Scene.Name || ArrivesIn(host, scene);
    }

    // A load ends with a frame. This one takes no time and is never drawn.
    private static bool ArrivesIn(Host host, string scene)
    {
        host.Step(0);
        return host.Stage.Scene.Name == scene;
    }
}
