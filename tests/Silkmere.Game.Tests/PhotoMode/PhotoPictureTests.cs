/*
 * Compares pictures of photo mode as the real renderer draws them, using an offscreen video
 * driver. Look runs a frame, captures the window and reduces it to a grid of colours, and
 * Difference gives the share of grid points that changed between two such looks. The constructor
 * opens photo mode with its interface hidden, so each test starts from a plain picture. Tests then
 * change a setting, look again, and compare with that plain picture or with one another.
 */
using SDL;
using Silkmere.Desktop;
using Silkmere.Engine.Input;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;
using SkiaSharp;

namespace Silkmere.Game.Tests.PhotoMode;

/// <summary>Photo mode in the Workshop, drawn by the real renderer without a window on any screen.</summary>
public sealed class PhotoPictureTests : GameRig
{
    /// <summary>
    /// The grid has 64 by 36 points, 2304 in all, so a difference of 0.08 means at least 185 points
    /// changed.
    /// </summary>
    private const int Columns = 64;
    private const int Rows = 36;

    private readonly GameWindow window;

    public PhotoPictureTests()
        : base("Workshop")
    {
        // Must be set before the window is made, as the driver is chosen when video starts. The
        // override priority beats a driver named in the environment.
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        Host.Display.Resolution = (640, 360);
        window = new(Host, "Test");

        // The Workshop gives its quest as it opens, and the tracker that tells of it settles first.
        Seconds(2);
        Tap(Key.P, Key.H);
    }

    /// <summary>
    /// The second value names a slider to raise first: Focus is tried with Blur at 1.
    /// </summary>
    public static TheoryData<string, string?> Sliders => new()
    {
        { "Roll", null }, { "Distance", null }, { "Blur", null }, { "Focus", "Blur" }, { "Exposure", null },
        { "Contrast", null }, { "Saturation", null }, { "Vignette", null },
    };

    private static Photos.PhotoMode Photo => Photos.PhotoMode.Instance!;

    [Theory]
    [MemberData(nameof(Sliders))]
    public void Each_slider_changes_the_picture_at_either_end_and_a_reset_brings_back_the_plain_one(
        string name, string? first)
    {
        var plain = Look();
        if (first is not null)
            SliderNamed(first).Value = 1;
        // Taken after the first slider is raised, so its effect is not counted as that of the
        // slider under test.
        var before = Look();

        foreach (var end in new[] { -1f, 1f })
        {
            var slider = SliderNamed(name);
            slider.Value = end;
            Frames();
            // An end below the slider's minimum is set but not compared. A slider from 0 to 1 is
            // judged at 1 only.
            if (end >= slider.Min)
                Assert.InRange(Difference(before, Look()), 0.08f, 1);
        }

        // The plain picture was taken without the interface, so it has to be hidden again before
        // the two are compared.
        Tap(Key.Backspace, Key.H);
        Assert.Equal(0, Difference(plain, Look()));
    }

    [Fact]
    public void Each_filter_draws_its_own_picture_and_a_reset_brings_back_the_plain_one()
    {
        var plain = Look();
        var filter = OptionsNamed("Filter");
        var seen = new List<Color[]>();
        for (var option = 1; option <= filter.Max; option++)
        {
            filter.Value = option;
            var look = Look();
            Assert.InRange(Difference(plain, look), 0.3f, 1);
            // Each filter is held against all earlier ones too, so two options that draw the same
            // picture fail.
            Assert.All(seen, other => Assert.InRange(Difference(other, look), 0.2f, 1));
            seen.Add(look);
        }

        Tap(Key.Backspace, Key.H);
        Assert.Equal(0, Difference(plain, Look()));
    }

    [Fact]
    public void A_photo_holds_the_filter_the_frame_and_the_stickers_at_full_size_and_none_of_the_menus()
    {
        (OptionsNamed("Filter").Value, OptionsNamed("Frame").Value) = (2, 1);
        Tap(Key.H);
        Click("Stickers");
        Tap(Key.Space, Key.Escape, Key.H);

        // Composed at the game's render scale, the photo itself is drawn at full size.
        var composing = Host.Graphics.RenderScale;
        Assert.True(composing < 1);
        // The reference is drawn at full scale, as the photo will be, and the composing scale is
        // put back before the photo is taken.
        Host.Graphics.RenderScale = 1;
        var clean = Look();
        Host.Graphics.RenderScale = composing;
        Tap(Key.H);
        // Shows that the menus really are on screen now. Otherwise the photo's match with the
        // clean picture would prove nothing about leaving them out.
        Assert.InRange(Difference(clean, Look()), 0.1f, 1);

        Tap(Key.F12);
        var folder = Path.GetFullPath(Path.Combine(Host.DataDirectory, "..", "Screenshots"));
        using var photo = SKBitmap.Decode(Directory.GetFiles(folder).Single());
        Assert.Equal((640, 360), (photo.Width, photo.Height));
        // Up to 2 percent of the points, 46 of 2304, may differ between the saved photo and the
        // reference.
        Assert.InRange(Difference(clean, Sample(photo)), 0, 0.02f);
        Assert.True(Photo.InterfaceShown);
        Assert.Equal(composing, Host.Graphics.RenderScale);
    }

    [Fact]
    public void A_folder_for_photos_that_cannot_be_written_is_reported_and_photo_mode_goes_on()
    {
        var folder = Path.GetFullPath(Path.Combine(Host.DataDirectory, "..", "Screenshots"));
        // A plain file takes the folder's name, so no photo can be written inside it.
        File.WriteAllText(folder, "not a folder");
        Tap(Key.F12);
        ExpectError("Screenshots");
        Tap(Key.H);
        Assert.True(Photo.IsOn && Photo.InterfaceShown);
        Tap(Key.P);
        Assert.Equal(GameController.GameState.Running, Game.State);
    }

    /// <summary>
    /// The window was built on the host, so it goes before the base class cleans up.
    /// </summary>
    public override void Dispose()
    {
        window.Dispose();
        base.Dispose();
    }

    private static Slider SliderNamed(string row) => Photo.photoModeMenus.FindNamed(row)!.FindBelow<Slider>()!;

    private static Slider OptionsNamed(string row) => SliderNamed(row);

    /// <summary>The share of a grid of points at which two pictures differ.</summary>
    private static float Difference(Color[] a, Color[] b) =>
        (float)a.Zip(b).Count(pair => Vector4.Distance(pair.First.ToVector(), pair.Second.ToVector()) > 0.04f)
        / a.Length;

    /// <summary>
    /// Reads the centre of each grid cell, row by row. At 640 by 360 a cell is 10 pixels wide and
    /// high, so point 0 is at (5, 5), point 63 at (635, 5) and point 64 at (5, 15).
    /// </summary>
    private static Color[] Sample(SKBitmap picture) => [.. Enumerable.Range(0, Columns * Rows).Select(i => Color.Hex(
        (uint)picture.GetPixel((2 * (i % Columns) + 1) * picture.Width / Columns / 2,
            (2 * (i / Columns) + 1) * picture.Height / Rows / 2)))];

    /// <summary>
    /// Frames run first, so that a value set just before has reached the picture.
    /// </summary>
    private Color[] Look()
    {
        Frames();
        using var picture = window.Capture();
        return Sample(picture);
    }
}
