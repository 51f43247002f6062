using Silkmere.Content;
using Silkmere.Engine.Graphics;
using Silkmere.Engine.UI;
using SkiaSharp;

namespace Silkmere.PictureMaker;

/// <summary>The Workshop's dressing table, close up: every look that its spiders show off, in one picture.</summary>
internal static class SpiderPictures
{
    private const float SettlingSeconds = 1;

    private static readonly Vector3 Eye = new(-40, 12, -39), Target = new(-40, 3.2f, -66);

    public static void Make(string docs)
    {
        using var studio = new Studio(1600, 900);
        var host = studio.Host;
        if (!GameContent.Start(host, host.Display.Resolution) || !GameContent.SkipTo(host, "Workshop"))
            return;

        while (host.Time.Now < SettlingSeconds)
            host.Step(Clock.Step);
        foreach (var screen in host.Stage.All<ScreenCanvas>())
            screen.Node.Active = false;

        var camera = new Camera { FieldOfView = 34, Priority = 1000 };
        host.Stage.Spawn(new Node("Portrait camera") { Position = Eye }.With(camera)).LookAt(Target);
        host.Step(Clock.Step);
        using var shot = studio.Shoot();
        Studio.Write(shot, SKRect.Create(shot.Width, shot.Height), (1600, 900), Path.Combine(docs, "spiders.png"));
    }
}
