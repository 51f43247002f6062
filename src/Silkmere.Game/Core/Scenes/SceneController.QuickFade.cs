namespace Silkmere.Game.Core;

// The quick way to a scene: the screen fades out, the game stands still for the load, and the screen fades in.
public sealed partial class SceneController
{
    private string sceneToLoad = "";

    /// <summary>Must end in <see cref="FadeOutFinished"/> and <see cref="FadeInFinished"/>.</summary>
    public required FadeAnimation fadeAnimation { get; init; }

    /// <summary>Also fades the music out.</summary>
    public void LoadScene(string sceneName)
    {
        if (!sceneIsLoading)
            MusicController.Required.BusList.Music.StopAll();
        LoadScene(sceneName, "");
    }

    public void LoadScene(string sceneName, string sceneLabel)
    {
        if (!TryBeginLoad(IsStoryLevel))
            return;

        sceneToLoad = sceneName;
        fadeAnimation.SetLabel(sceneLabel);
        fadeAnimation.StartFadeOutAnimation();
    }

    public void RestartScene() => LoadScene(Host.Stage.Scene.Name);

    public void FadeOutFinished()
    {
        Host.Dialogue.Reset();
        Host.Dialogue.UpdateTracker();

        // Or the story's next save would store a new game.
        if (IsStoryLevel)
            SaveController.LoadDialogueSystemData();

        var load = Host.Stage.Load(sceneToLoad);
        if (!load.Failed)
        {
            MusicController.Required.BusList.SoundGame.StopAll(fadeOut: false);
            MusicController.Required.StopUnderwater();
        }

        Run(Awaiting(load, then: StartFadeInAnimation));
    }

    public void StartFadeInAnimation() => fadeAnimation.StartFadeInAnimation();

    public void FadeInFinished()
    {
        sceneIsLoading = false;
        if (!IsPaused)
            MusicController.Required.Continue();
    }
}
