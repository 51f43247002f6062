/*
 * Opens each level's scene in a fresh studio, lets it settle and writes two small pictures of it.
 * Time is stopped before the first, so both show the same moment. The spiders are switched off
 * only after the first picture is written, and nothing switches them back on, since the studio is
 * thrown away.
 */
using Silkmere.Content;
using Silkmere.Content.Levels;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;
using SkiaSharp;

namespace Silkmere.PictureMaker;

/// <summary>Two pictures of each level, as its own camera sees it on arrival: with its spiders and without.</summary>
internal static class LevelPictures
{
    private const float SettlingSeconds = 1;

    private static readonly (int Width, int Height) Size = (800, 450);

    /// <summary>
    /// Takes levels whose scene the game has and whose picture is named after that scene.
    /// IntersectBy also drops repeats, so of several levels with one scene only the first is
    /// considered.
    /// </summary>
    public static void Make(string assets)
    {
        // A scene that borrows another's picture leaves it to that one.
        foreach (var level in LevelTable.All.IntersectBy(GameContent.Scenes.Select(plan => plan.Name), SceneOf)
                     .Where(level => level.levelImageNormal.Contains(level.sceneName, StringComparison.Ordinal)))
        {
            Make(level, assets);
        }

        static string SceneOf(LevelData level) => level.sceneName;
    }

    private static void Make(LevelData level, string assets)
    {
        using var studio = new Studio(1280, 720);
        var host = studio.Host;
        if (!GameContent.Start(host, host.Display.Resolution) || !GameContent.SkipTo(host, level.sceneName))
            return;

        while (host.Time.Now < SettlingSeconds)
            host.Step(Clock.Step);
        // Stopped only after settling, which needs the clock to run; each shot plays one more
        // frame, which would otherwise move the scene on.
        host.Time.Scale = 0;
        foreach (var screen in host.Stage.All<ScreenCanvas>())
            screen.Node.Active = false;
        Take(level.levelImageNormal);

        SettingsController.Required.SetArachnophobiaMode(true);
        foreach (var node in host.Stage.Scene.Root.Tree().Where(node => node.Layer == Layer.Named("Spider")))
            node.Active = false;
        Take(level.levelImageArachnophobia);

        void Take(string file)
        {
            using var shot = studio.Shoot();
            Studio.Write(shot, SKRect.Create(shot.Width, shot.Height), Size, Path.Combine(assets, file));
        }
    }
}
