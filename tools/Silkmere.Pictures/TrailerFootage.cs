/*
 * Plays the shots in order, twice over, and writes one film with spiders and one without. Shoot
 * opens a new studio for each shot, steps the game while the shot's hands work the controls, and
 * adds each picture as a JPEG to the list of frames that the whole film shares. Make writes that
 * list out once the last shot is done.
 */
using Silkmere.Content;
using Silkmere.Engine.Input;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;
using Silkmere.Game.Menus;
using Silkmere.Game.Player;
using SkiaSharp;

namespace Silkmere.PictureMaker;

/// <summary>
/// The trailer's film, played in the game's own scenes: the window sill at dusk, then Pip out and about in the
/// Workshop. Each shot is a scene, a length and what the player's hands do meanwhile. A second film leaves every
/// spider out, for players who would rather not see one.
/// </summary>
internal static class TrailerFootage
{
    private const int FramesPerSecond = 12;
    private const int Quality = 60;
    private const float SettlingSeconds = 1;

    private static readonly (int Width, int Height) Size = (480, 270);

    /// <summary>
    /// The hands are called before physics steps, with the seconds since filming began. Mouse
    /// movements are therefore amounts for each call, and a key stays as it was last set.
    /// </summary>
    private static readonly (string Scene, float Seconds, Action<DeviceEvents, float> Hands)[] Shots =
    [
        (SceneController.MainMenuScene, 5, (_, _) => { }),
        ("Workshop", 6, (hands, time) =>
        {
            hands.Set(Key.W, 1);
            hands.MoveMouse(default, new(time < 3 ? 6 : -4, 0));
        }),
        ("Workshop", 5, (hands, time) =>
        {
            hands.Set(Key.W, time < 2.5f ? 1 : 0);
            // A tap every 1.5 seconds: at 12 frames a second, Space is down for frames 0 and 1,
            // then up until frame 18.
            hands.Set(Key.Space, time % 1.5f < 0.1f ? 1 : 0);
            hands.MoveMouse(default, new(3, time < 1 ? -2 : 0));
        }),
    ];

    public static void Make(string assets)
    {
        foreach (var spiderless in new[] { false, true })
        {
            var frames = new List<byte[]>();
            foreach (var (scene, seconds, hands) in Shots)
                Shoot(scene, seconds, hands, spiderless, frames);

            var path = Path.Combine(assets, spiderless ? "film/trailer.spiderless.silkfilm" : "film/trailer.silkfilm");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // The inner block closes the file, so that its full length can be read for the message
            // below.
            using (var file = File.Create(path))
                Film.Write(file, FramesPerSecond, frames);
            Console.WriteLine($"{path}: {frames.Count} frames, {new FileInfo(path).Length / 1024} KB");
        }
    }

    private static void Shoot(
        string scene, float seconds, Action<DeviceEvents, float> hands, bool spiderless, List<byte[]> frames)
    {
        using var studio = new Studio(960, 540);
        var host = studio.Host;
        // A scene that will not open adds no frames, and the film goes on without it.
        if (!GameContent.Start(host, host.Display.Resolution) || !GameContent.SkipTo(host, scene))
            return;

        while (host.Time.Now < SettlingSeconds)
            host.Step(Clock.Step);
        foreach (var screen in host.Stage.All<ScreenCanvas>())
            screen.Node.Active = false;
        WebController.Instance?.webTargetGfx?.Active = false;
        if (spiderless)
        {
            SettingsController.Required.SetArachnophobiaMode(true);
            foreach (var node in host.Stage.Scene.Root.Tree().Where(node => node.Layer == Layer.Named("Spider")))
                node.Active = false;
        }

        // Game steps to one frame of film, rounded to a whole number: a step of 0.02 seconds would
        // give 4.17, so 4.
        var stepsPerFrame = (int)MathF.Round(1 / (FramesPerSecond * Clock.Step));
        // Five seconds make 60 frames, and the three shots together 192.
        for (var frame = 0; frame < seconds * FramesPerSecond; frame++)
        {
            // One step short, because Shoot plays the last one itself as it takes the picture.
            for (var step = 0; step < stepsPerFrame - 1; step++)
            {
                hands(host.Input.Devices, (float)frame / FramesPerSecond);
                host.Step(Clock.Step);
            }

            using var shot = studio.Shoot();
            using var image = SKImage.FromBitmap(shot);
            using var small = new SKBitmap(Size.Width, Size.Height);
            // The canvas is disposed of before the bitmap is encoded, so that the drawing is
            // finished by then.
            using (var canvas = new SKCanvas(small))
            {
                canvas.DrawImage(image, SKRect.Create(Size.Width, Size.Height),
                    new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            }

            using var jpeg = small.Encode(SKEncodedImageFormat.Jpeg, Quality);
            // Copied out, as the encoded data is disposed of at the end of each turn while the
            // frames must last until the film is written.
            frames.Add(jpeg.ToArray());
        }
    }
}
