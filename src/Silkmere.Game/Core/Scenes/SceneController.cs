namespace Silkmere.Game.Core;

/// <summary>
/// Takes the game from scene to scene, one load at a time, and knows whether the story is being played. A load that
/// fails leaves the player where they were.
/// </summary>
public sealed partial class SceneController : Singleton<SceneController>
{
    public const string MainMenuScene = "EA_MainMenu";
    public const string HubScene = "EA_Level_Hub";
    public const string TutorialScene = "EA_Level_Tutorial";

    private bool sceneIsLoading;
    private (bool IsStoryLevel, string LastScene, string Story) beforeLoad;

    public IReadOnlyList<LevelData> levelDataArray { get; init; } = [];

    public IReadOnlyList<LevelData> LevelDataArray => levelDataArray;

    /// <summary>Only in the story do coins count and is progress kept.</summary>
    public bool IsStoryLevel { get; private set; }

    /// <summary>The scene in which the last load began; empty until there has been one.</summary>
    public string LastScene { get; private set; } = "";

    protected override int Order => StartOrder.Scenes;

    private static bool IsPaused => GameController.Instance?.State == GameController.GameState.Paused;

    public LevelData? GetLevelData(string sceneName) =>
        levelDataArray.FirstOrDefault(level => level.sceneName == sceneName);

    public string GetLevelName(string sceneName) => GetLevelData(sceneName)?.levelName ?? "";

    /// <summary>For developers and their tools: the scene is there when the frame ends, with no show at all.</summary>
    public void LoadAtOnce(string sceneName, bool story)
    {
        if (!TryBeginLoad(story))
            return;

        if (story)
            SaveController.LoadDialogueSystemData();
        else
            SaveController.ResetDialogueSystemData();
        Run(Awaiting(Host.Stage.Load(sceneName), then: () => sceneIsLoading = false));
    }

    public void ExitGame()
    {
        MusicController.Required.StopMusic();
        MusicController.Required.Pause();
        Host.App.Quit();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsKept)
            return;

        Controls.Install();

        // The player may have paused, or fallen, while the old scene was on its way out.
        Host.Stage.SceneUnloaded.Add(this, _ => Time.Scale = 1);
    }

    private bool TryBeginLoad(bool story)
    {
        if (sceneIsLoading)
            return false;

        loaderFade?.Complete();
        beforeLoad = (IsStoryLevel, LastScene, Host.Dialogue.Save());
        (sceneIsLoading, IsStoryLevel, LastScene, Time.Scale) = (true, story, Host.Stage.Scene.Name, 1);
        return true;
    }

    private IEnumerable<Wait> Awaiting(SceneLoad load, Action then)
    {
        yield return Wait.Until(() => load.IsDone);
        if (load.Failed)
            TurnBack();
        then();
    }

    /// <summary>Undoes what was done for a scene that never came.</summary>
    private void TurnBack()
    {
        (IsStoryLevel, LastScene, Time.Scale) = (beforeLoad.IsStoryLevel, beforeLoad.LastScene, IsPaused ? 0 : 1);
        Host.Dialogue.Load(beforeLoad.Story);
        Host.Dialogue.UpdateTracker();

        var music = MusicController.Required;
        music.PlayNewTrack(music.TrackOf(GameController.Instance?.Music ?? LevelMusic.Menu));
    }
}
