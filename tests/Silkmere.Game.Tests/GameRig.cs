using Silkmere.Content;
using Silkmere.Engine.Input;
using Silkmere.Game.Core;

namespace Silkmere.Game.Tests;

/// <summary>The real game, started as the executable starts it, on its very first run.</summary>
public abstract class GameRig : Rig
{
    /// <param name="scene">As with --scene; without one the game stays in the main menu.</param>
    protected GameRig(string? scene = null, bool story = false) => Launch(scene, story);

    protected static GameController Game => GameController.Required;

    protected static SceneController Scenes => SceneController.Required;

    protected static SettingsController Settings => SettingsController.Required;

    protected static MusicController Music => MusicController.Required;

    protected static ProfileController Profiles => ProfileController.Required;

    protected string SceneName => Host.Stage.Scene.Name;

    /// <summary>The save files on the disk, by their names within the data folder. Spares are left out.</summary>
    protected SortedDictionary<string, string> SavedFiles => new(
        Directory.GetFiles(Host.DataDirectory, "*.kvs", SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetRelativePath(Host.DataDirectory, path), File.ReadAllText),
        StringComparer.Ordinal);

    /// <summary>Quits and starts again in the main menu.</summary>
    /// <param name="meanwhile">What happens to the files or the machine between the two runs.</param>
    protected void Relaunch(Action? meanwhile = null)
    {
        Restart();
        meanwhile?.Invoke();
        Launch(null, story: false);
    }

    protected void DeleteSaves(string pattern = "*")
    {
        foreach (var file in Directory.GetFiles(Host.DataDirectory, pattern, SearchOption.AllDirectories))
            File.Delete(file);
    }

    /// <summary>Goes straight to a scene, and plays its first frame.</summary>
    protected void SkipTo(string scene, bool story = false)
    {
        Assert.True(GameContent.SkipTo(Host, scene, story));
        Frames();
    }

    /// <summary>Adds a level with nothing in it but its managers, unless the game has one of that name.</summary>
    protected string BareLevel(string name = "Bare", LevelMusic music = LevelMusic.Hub)
    {
        if (!Host.Stage.SceneNames.Contains(name))
            Host.Stage.Register(new(name, scene => scene.Root.Add(Managers.ForLevel(music))));
        return name;
    }

    /// <summary>Types a line into the developer console.</summary>
    protected void Command(string line)
    {
        Tap(Key.Backquote);
        TypeText(line);
        Tap(Key.Enter, Key.Backquote);
    }

    private void Launch(string? scene, bool story)
    {
        Assert.True(GameContent.Start(Host));
        SkipTo(scene ?? SceneName, story);
    }
}
