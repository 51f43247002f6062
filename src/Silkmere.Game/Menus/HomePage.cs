using Silkmere.Engine.UI;
using Silkmere.Game.Core;

namespace Silkmere.Game.Menus;

/// <summary>The front page: which profile is playing, and a story button that begins its story or goes on.</summary>
public sealed class HomePage : Component
{
    public required Label profileButtonText { get; init; }

    public required Label storyModeButtonText { get; init; }

    /// <summary>Shows the picture of the level that the story button leads to.</summary>
    public required Image storyModeButtonImage { get; init; }

    /// <summary>The scene that the story button leads to.</summary>
    public string StoryScene { get; private set; } = SceneController.TutorialScene;

    public void Refresh()
    {
        var profile = ProfileController.Required.CurrentProfile;
        profileButtonText.Text = string.Format(Host.Dialogue.Texts["Profile {0}"], profile);
        var stored = ProfileSummary.StoryLevelOf(profile);
        storyModeButtonText.Text = Host.Dialogue.Texts[stored.Length == 0 ? "New Game" : "Continue"];
        StoryScene = stored.Length == 0 ? SceneController.TutorialScene : stored;
        if (SceneController.Required.GetLevelData(StoryScene)?.ReadPicture() is { } picture)
            storyModeButtonImage.Texture = picture;
    }

    protected override void OnEnabled() => Refresh();
}
