using Silkmere.Content;
using Silkmere.Content.Levels;
using Silkmere.Engine.Graphics;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;
using Silkmere.Game.Player;
using SkiaSharp;

namespace Silkmere.PictureMaker;

/// <summary>The Workshop's dressing table, close up: every look that its spiders show off, in one picture.</summary>
internal static class SpiderPictures
{
    private const float SettlingSeconds = 1;

    private static readonly Vector3 Target = Workshop.DressingTablePlace + new Vector3(0, 3.2f, 0);
    private static readonly Vector3 Eye = Target + new Vector3(0, 8.8f, -27);

    public static void Make(string docs)
    {
        using var studio = new Studio(1600, 900);
        var host = studio.Host;
        if (!GameContent.Start(host, host.Display.Resolution) || !GameContent.SkipTo(host, "Workshop"))
            return;

        // Pip stands behind the camera, near enough for the table's spiders to come out.
        GameController.Required.MovePlayer(Eye with { Y = 0.1f } + new Vector3(0, 0, -10));
        while (host.Time.Now < SettlingSeconds)
            host.Step(Clock.Step);
        foreach (var screen in host.Stage.All<ScreenCanvas>())
            screen.Node.Active = false;
        // Pip's aim would hang a marker in front of them.
        if (WebController.Instance is { } web)
        {
            web.Enabled = false;
            web.webTargetGfx?.Active = false;
        }

        var camera = new Camera { FieldOfView = 34, Priority = 1000 };
        host.Stage.Spawn(new Node("Portrait camera") { Position = Eye }.With(camera)).LookAt(Target);
        host.Step(Clock.Step);
        using var shot = studio.Shoot();
        Studio.Write(shot, SKRect.Create(shot.Width, shot.Height), (1600, 900), Path.Combine(docs, "spiders.png"));
    }
}
