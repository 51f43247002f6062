using Silkmere.Engine.Graphics;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;

namespace Silkmere.Game.Menus;

/// <summary>One level of the carousel: its picture, its name and a button.</summary>
public sealed class LevelButton : Component
{
    private int levelIndex;

    public Image? levelImage { get; init; }

    public Label? levelName { get; init; }

    public required Button button { get; init; }

    /// <summary>A level without a picture keeps the one that its button was made with.</summary>
    public void SetLevelImage(PaintedTexture? picture)
    {
        if (picture is not null)
            levelImage?.Texture = picture;
    }

    public void SetLevelName(string text) => levelName?.Text = text;

    /// <summary>The click loads that scene outside the story.</summary>
    public void SetButtonListener(string sceneName) =>
        SetNavigationListener(() => SceneController.Required.LoadCreativeModeLevel(sceneName));

    public void SetNavigationListener(Action action)
    {
        button.Clicked.Clear();
        button.Clicked.Add(action);
    }

    public void SetLevelIndex(int index) => levelIndex = index;

    public int GetLevelIndex() => levelIndex;

    public Button GetButton() => button;
}
