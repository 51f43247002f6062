/*
 * Photographs the catalogue's hats one at a time, in one studio with one sun and camera, and
 * writes each as a small square icon. CutOut takes two shots to tell hat from backdrop, FrameOf
 * finds the square to crop to, and Outlined draws ink round the hat. Studio.Write then scales the
 * crop down to the icon's size.
 */
using Silkmere.Content.Catalogue;
using Silkmere.Content.Kit;
using Silkmere.Engine.Graphics;
using SkiaSharp;

namespace Silkmere.PictureMaker;

/// <summary>An icon for each hat of the catalogue: cut out, outlined, and as large as fits.</summary>
internal static class HatIcons
{
    private const int IconSize = 192;
    private const int ShotSize = 1100;

    /// <summary>Shares of the icon's side.</summary>
    private const float Outline = 0.016f, Margin = 0.04f;

    private static readonly Model NoHatSign = new Model("No hat").With(
        (Shape.Ring(0.9f, 0.24f) + Shape.Tube(0.12f, (-0.6f, 0, -0.6f), (0.6f, 0, 0.6f))).Turned(x: 72, y: 20)
            .At(0, 0.5f, 0),
        Colors.Rose);

    public static void Make(string assets)
    {
        using var studio = new Studio(ShotSize, ShotSize);
        var camera = SetUp(studio.Host.Stage);
        foreach (var item in Cosmetics.Controller().GetAllHatItems())
        {
            var hat = studio.Host.Stage.Spawn(item == Cosmetics.NoHat ? NoHatSign.BuildLook() : item.hatSo.hat());
            using var cutout = CutOut(studio, camera);
            // Gone before the next hat is spawned, or the next shots would show both; the cutout
            // already holds its picture.
            hat.DestroyNow();

            var frame = FrameOf(cutout);
            // The outline is a share of the frame, measured in pixels of the large shot: a frame
            // 500 wide gets 8, which shrinks to about 3 in the icon. It stays within the margin,
            // which is the larger share.
            using var outlined = Outlined(cutout, frame.Width * Outline, studio.Host.Graphics.Ink);
            Studio.Write(outlined, frame, (IconSize, IconSize), Path.Combine(assets, Cosmetics.IconFile(item.name)));
        }
    }

    private static Camera SetUp(Stage stage)
    {
        var sun = new Sun { Shade = Color.Hex(0xC4B6D8), ShadowArea = Bounds.Around(Vector3.Zero, new(6)) };
        stage.Scene.Root.Place(new Node("Sun").With(sun), facing: 165, tilt: (42, 0, 0));

        var camera = new Camera { FieldOfView = 24, Backdrop = Backdrop.Color };
        stage.Scene.Root.Place("Camera", (3, 3.1f, 8.2f), camera).LookAt(new(0, 0.5f, 0));
        return camera;
    }

    /// <summary>A shot has no alpha, but the hat is what stays the same on a black and a white backdrop.</summary>
    private static SKBitmap CutOut(Studio studio, Camera camera)
    {
        camera.BackdropColor = Color.Black;
        using var onBlack = studio.Shoot();
        camera.BackdropColor = Color.White;
        using var onWhite = studio.Shoot();
        // Bare backdrop goes from black to white, so its green changes by far more than 128 and it
        // turns transparent. A solid hat pixel hardly changes and keeps its colour from the dark
        // shot. This needs the hat to look alike in both shots, though a frame passes between
        // them.
        var pixels = onBlack.Pixels.Zip(
            onWhite.Pixels, (dark, light) => light.Green - dark.Green < 128 ? dark : SKColors.Transparent);
        return new(onBlack.Width, onBlack.Height) { Pixels = [.. pixels] };
    }

    /// <summary>The square round all that shows, with a margin.</summary>
    private static SKRect FrameOf(SKBitmap cutout)
    {
        // Turns each visible pixel's index into a rectangle of one pixel, then joins them: in a
        // shot 1100 wide, index 2205 is x 5, y 2. Aggregate throws if nothing shows.
        var shown = cutout.Pixels.Index().Where(pixel => pixel.Item.Alpha > 0)
            .Select(pixel => SKRect.Create(pixel.Index % cutout.Width, pixel.Index / cutout.Width, 1, 1))
            .Aggregate(SKRect.Union);
        // The margin is taken from both sides, leaving the hat 92% of the square: a hat 460 pixels
        // wide gets a side of 500.
        var side = MathF.Max(shown.Width, shown.Height) / (1 - 2 * Margin);
        return SKRect.Create(shown.MidX - side / 2, shown.MidY - side / 2, side, side);
    }

    /// <summary>The renderer's own ink is a hair's breadth at the size of an icon.</summary>
    private static SKBitmap Outlined(SKBitmap cutout, float width, Color ink) => new PaintedTexture(
        cutout.Width, cutout.Height, canvas =>
        {
            using var silhouette = SKColorFilter.CreateBlendMode(ink.ToSkia(), SKBlendMode.SrcIn);
            using var inked = new SKPaint { ColorFilter = silhouette };
            // SrcIn keeps the hat's alpha but paints it in ink. Twenty-four such copies, shifted
            // round a circle, make the outline, and the hat itself goes on last to cover their
            // middle.
            for (var angle = 0; angle < 360; angle += 15)
                canvas.DrawBitmap(cutout, width * Scalar.Cos(angle), width * Scalar.Sin(angle), default, inked);
            canvas.DrawBitmap(cutout, 0, 0, SKSamplingOptions.Default);
        }).Pixels;
}
