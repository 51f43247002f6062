/*
 * Gives the console commands that list scenes, load them and respawn the player, by handing each
 * request to the running scene or game controller.
 */
using Silkmere.Game.Core;

namespace Silkmere.Content;

/// <summary>The console's ways from scene to scene.</summary>
public sealed class SceneCommands : Component
{
    [ConsoleCommand]
    public void Scenes() => Log.Info(string.Join(", ", Host.Stage.SceneNames));

    /// <summary>Through the loading screen, as from the level select.</summary>
    [ConsoleCommand]
    public void Load(string scene) => SceneController.Required.LoadCreativeModeLevel(scene);

    [ConsoleCommand]
    public void LoadStory(string scene) => SceneController.Required.LoadSpecificStoryLevel(scene);

    /// <summary>
    /// The scene's level name is only a key: the dialogue texts turn it into the words passed along
    /// with the fade.
    /// </summary>
    [ConsoleCommand]
    public void FadeTo(string scene) =>
        SceneController.Required.LoadScene(scene, Host.Dialogue.Texts[SceneController.Required.GetLevelName(scene)]);

    /// <summary>
    /// Continues the game first, then respawns the player in it.
    /// </summary>
    [ConsoleCommand]
    public void Respawn()
    {
        GameController.Required.ContinueGame();
        GameController.Required.RespawnPlayer(null);
    }
}
