using Silkmere.Engine.Animation;
using Silkmere.Engine.Dialogue;
using Silkmere.Engine.Storage;
using Silkmere.Engine.UI;
using Silkmere.Game.Shared;

namespace Silkmere.Game.Core;

// The slow way to a scene: it is built in the background, behind its picture and a bar.
public sealed partial class SceneController
{
    private const string StoryLevelKey = "StoryLevel";
    private const float FadeSeconds = 1;
    private const float HoldSeconds = 1;
    private const float BarDecay = 5;

    private Tween? loaderFade;
    private float target;

    public required Node? loaderCanvas { get; init; }
    public required Group parentCanvasGroup { get; init; }
    public required Image progressBar { get; init; }

    /// <summary>Switched off for a level that has no picture.</summary>
    public required Image loaderBackground { get; init; }

    public required Label levelName { get; init; }
    public required LocalizedText localizeLevel { get; init; }
    public required LocalizedText localizeLoad { get; init; }

    /// <summary>
    /// Goes on with the profile's story, or begins it in the shed. The story goes on in the hub if the place where it
    /// stopped is no more, or cannot be read: that profile has come too far to begin again.
    /// </summary>
    public void LoadStoryLevel()
    {
        var found = SaveController.GetSaveSettings(SaveData.Game).TryRead(StoryLevelKey, "", out var saved);
        LoadSpecificStoryLevel(found switch
        {
            ReadResult.Absent => TutorialScene,
            ReadResult.Found when saved == "" => TutorialScene,
            ReadResult.Found when Host.Stage.SceneNames.Contains(saved) => saved,
            _ => HubScene,
        });
    }

    public void LoadSpecificStoryLevel(string sceneName) => LoadBehindScreen(sceneName, story: true);

    public void LoadCreativeModeLevel(string sceneName)
    {
        if (LoadBehindScreen(sceneName, story: false))
            SaveController.ResetDialogueSystemData();
    }

    public void ExitLevel() => LoadSceneAsync(IsStoryLevel ? HubScene : MainMenuScene);

    public void LoadSceneAsync(string sceneName) => LoadBehindScreen(sceneName, IsStoryLevel);

    /// <summary>A fade that plays in a pause too.</summary>
    public Tween AnimateCanvasGroupFade(Group group, float targetAlpha, float duration) =>
        UIAnimation.AnimateFade(group, targetAlpha, duration).Unscaled();

    protected override void OnFrame()
    {
        if (sceneIsLoading)
            progressBar.Fill = Utils.ExponentialDecay(progressBar.Fill, target, BarDecay, Time.UnscaledDelta);
    }

    private bool LoadBehindScreen(string sceneName, bool story)
    {
        if (loaderCanvas is null)
            Log.Error("Loader canvas is not assigned!");
        if (loaderCanvas is null || !TryBeginLoad(story))
            return false;

        Run(PerformAsyncSceneLoading(sceneName, loaderCanvas));
        return true;
    }

    private IEnumerable<Wait> PerformAsyncSceneLoading(string sceneName, Node screen)
    {
        if (IsStoryLevel)
            SaveController.LoadDialogueSystemData();
        Log.Info($"Scene: {sceneName}");
        DressLoader(sceneName);
        screen.Active = true;
        yield return Wait.For(AnimateCanvasGroupFade(parentCanvasGroup, 1, FadeSeconds));

        var load = Host.Stage.LoadInBackground(sceneName);
        while (!load.IsDone)
        {
            yield return Wait.Frame;
            target = load.Progress;
        }

        if (load.Failed)
            TurnBack();
        else
            yield return Wait.RealSeconds(HoldSeconds);

        // A new load may begin from here on. It completes this fade first, so that the two never meet.
        sceneIsLoading = false;
        loaderFade = AnimateCanvasGroupFade(parentCanvasGroup, 0, FadeSeconds).Then(() => screen.Active = false);
        if (!load.Failed)
            loaderFade.Then(() => RememberStoryLevel(sceneName));
    }

    private void DressLoader(string sceneName)
    {
        target = progressBar.Fill = parentCanvasGroup.Alpha = 0;
        localizeLoad.English = "Loading";
        if (levelDataArray.LastOrDefault(level => level.sceneName == sceneName) is not { } level)
            return;

        loaderBackground.Texture = level.ReadPicture();
        loaderBackground.Node.Active = loaderBackground.Texture is not null;
        localizeLevel.English = levelName.Text = level.levelName;
    }

    private void RememberStoryLevel(string sceneName)
    {
        if (!IsStoryLevel || !sceneName.Contains("LEVEL", StringComparison.OrdinalIgnoreCase))
            return;

        SaveController.Save(StoryLevelKey, sceneName, SaveData.Game);
        SaveController.LoadDialogueSystemData();
    }
}
