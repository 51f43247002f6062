using Silkmere.Engine.Graphics;

namespace Silkmere.Game.Core;

/// <summary>What the menus and the loading screen show of a scene.</summary>
public sealed class LevelData
{
    /// <summary>In English.</summary>
    public required string levelName { get; init; }

    public required string sceneName { get; init; }

    /// <summary>The name of a picture among the assets.</summary>
    public required string levelImageNormal { get; init; }

    /// <summary>The same view without any spider.</summary>
    public required string levelImageArachnophobia { get; init; }

    /// <summary>Reads the picture that this player wants to see; null if there is none.</summary>
    public PaintedTexture? ReadPicture() => Pictures.Read(
        Assets.PathOf(SettingsController.Required.ArachnophobiaMode ? levelImageArachnophobia : levelImageNormal));
}
