/*
 * Draws small scenes through a GameWindow on SDL's offscreen driver and checks pixels of the
 * captured picture. The constructor puts the camera 30 units above a white floor under a slanting
 * sun, and the tests add sheets, lights or volumes. AssertColor goes through ColorsAt to Picture,
 * which runs one more frame each time, so a change to the scene shows in the next check.
 */
using SDL;
using Silkmere.Engine.Graphics;
using Silkmere.Engine.UI;
using SkiaSharp;

namespace Silkmere.Desktop.Tests.Rendering;

/// <summary>
/// A white floor at noon, seen from above, drawn by the real renderer without a window on any screen.
/// </summary>
public sealed class PictureTests : Rig
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Quaternion FacingDown = Quaternion.Euler(90, 0, 0);

    private readonly GameWindow window;
    private readonly Camera camera = new() { BackdropColor = Blue };
    private readonly Sun sun = new() { Shade = new(0.4f, 0.4f, 0.6f), ShadowArea = Bounds.Around(default, new(60)) };

    public PictureTests()
    {
        // The driver is picked when SDL's video starts, so the hint has to come before the window
        // is made.
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        Host.Display.Resolution = (640, 360);
        window = new(Host, "Test");
        Spawn(Vector3.Up * 30, camera).Rotation = FacingDown;
        // The light falls at 45 degrees towards +x, so a shadow lies as far to the right of its
        // caster as the caster is high above the floor.
        Spawn(sun).Rotation = Quaternion.Looking(new(1, -1, 0));
        Sheet(Vector3.Zero, size: 50, Material.Plain).IsStill = true;
    }

    public static TheoryData<int> Qualities => [0, 1, 2, 3];

    [Theory]
    [MemberData(nameof(Qualities))]
    public void A_shadow_follows_its_caster_and_leaves_the_others_alone(int quality)
    {
        Host.Graphics.Quality = Quality.Levels[quality];
        var moving = Sheet(new(-15, 8, 0), size: 4, Material.Plain).Node;
        Sheet(new(-15, 8, 4), size: 3, Material.Plain);
        Sheet(new(-15, 8, -4), size: 3, Material.Plain).IsStill = true;
        // From x = -15 and height 8 the shadows fall at -15 + 8 = -7. The point at x = 10 stays
        // lit until the first sheet moves to x = 2.
        Assert.Equal([true, true, true, false], Shaded());

        moving.Position += Vector3.Right * 17;
        Assert.Equal([false, true, true, true], Shaded());

        moving.Destroy();
        Assert.Equal([false, true, true, false], Shaded());

        bool[] Shaded() => [.. ColorsAt(new(-7, 0, 0), new(-7, 0, 4), new(-7, 0, -4), new(10, 0, 0)).Select(IsShade)];

        static bool IsShade(Color color) => color.R < 0.6f && color.B > color.R + 0.1f;
    }

    [Fact]
    public void Shadows_cost_no_drawing_while_nothing_moves()
    {
        var prop = Sheet(new(0, 8, 0), size: 4, Material.Plain).Node;
        var (first, atRest) = (Draws(), Draws());
        prop.Position += Vector3.Right;
        // With 5 draws at rest, say, the first frame must take 7, for the shadows of floor and
        // prop, and the one after the move 6, for the prop's alone.
        Assert.Equal((atRest + 2, atRest + 1), (first, Draws()));

        int Draws()
        {
            window.RunFrame(FrameTime);
            return Host.Graphics.LastFrame.Draws;
        }
    }

    [Fact]
    public void Ink_outlines_what_stands_out_and_fades_with_its_alpha()
    {
        Sheet(new(0, 10, 0), size: 6, Material.Plain).CastsShadow = false;
        // The sheet's edge is at x = 3 and the 20 points run from 2.5 to 3.45, so the darkest of
        // them catches the outline.
        Vector3[] acrossTheEdge = [.. Enumerable.Range(0, 20).Select(i => new Vector3(2.5f + i * 0.05f, 10, 0))];
        Assert.InRange(ColorsAt(acrossTheEdge).Min(color => color.G), 0, 0.5f);

        Host.Graphics.Ink = Color.Clear;
        Assert.InRange(ColorsAt(acrossTheEdge).Min(color => color.G), 0.9f, 1);
    }

    [Theory]
    [InlineData(Blend.SeeThrough, 0.75f, 0.25f)]
    [InlineData(Blend.Glow, 1, 0.5f)]
    public void A_half_clear_red_covers_or_lights_a_grey(Blend blend, float red, float green)
    {
        Sheet(Vector3.Up, size: 20, new(Shader.Unlit) { Color = new(0.5f, 0.5f, 0.5f) });
        // Half red over 0.5 grey: SeeThrough gives red 0.5 + 0.25 = 0.75 and green 0.25, while
        // Glow adds, giving red 0.5 + 0.5 = 1 and leaving green at 0.5.
        Sheet(Vector3.Up * 5, size: 6, new(Shader.Unlit) { Color = Red with { A = 0.5f }, Blend = blend });
        AssertColor(new(red, green, green), Vector3.Up * 5);
    }

    [Fact]
    public void A_shader_takes_a_global_value_unless_its_material_has_its_own()
    {
        Host.Graphics.Globals.Set("_Color", Red);
        Sheet(new(-8, 1, 0), size: 6, new(Shader.Unlit));
        Sheet(new(8, 1, 0), size: 6, new(Shader.Unlit) { Color = Blue });
        AssertColor(Red, new(-8, 1, 0));
        AssertColor(Blue, new(8, 1, 0));
    }

    [Fact]
    public void A_camera_s_texture_shows_the_right_way_up_and_can_keep_a_trail()
    {
        var (offstage, texture) = (Layer.Named("Offstage"), new RenderTexture(64, 64));
        var second = new Camera { Target = texture, Sees = offstage, OrthographicSize = 4 };
        second.Backdrop = Backdrop.Previous;
        Spawn(new Vector3(500, 10, 0), second).Rotation = FacingDown;
        // The second camera sees 4 units each way from x = 500, so the spot fills the upper left
        // quarter of the texture, and the upper right after its move. On the sheet of 20 these
        // quarters are centred at (-5, 5) and (5, 5).
        var spot = Sheet(new(498, 0, 2), size: 4, new(Shader.Unlit) { Color = Red }).Node;
        spot.Layer = offstage;
        Sheet(Vector3.Up, size: 20, new(Shader.Unlit) { Texture = texture });
        window.RunFrame(FrameTime);

        spot.Position += Vector3.Right * 4;
        // Backdrop.Previous keeps the last frame's picture, so the spot's old place is still red.
        AssertColor(Red, new(-5, 1, 5));
        AssertColor(Red, new(5, 1, 5));
        AssertColor(Color.Black, new(-5, 1, -5));
    }

    [Fact]
    public void A_line_thinner_than_a_pixel_shows_evenly_wherever_it_falls()
    {
        var line = new LineRenderer { Points = [new(0, 1, -9), new(0, 1, 9)], Width = 0.01f, InWorldSpace = false };
        line.SetColor(Color.Black);
        Spawn(line);
        Host.Graphics.RenderScale = 1;

        var inks = Enumerable.Range(0, 6).Select(_ =>
        {
            line.Node.Position += Vector3.Right * 0.02f;
            using var picture = Picture();
            // Adds up how much darker than the floor at pixel 300 the 20 pixels around the middle
            // are, so the line's ink counts in full even when spread over two pixels.
            return Enumerable.Range(310, 20).Sum(x => picture.GetPixel(300, 180).Red - picture.GetPixel(x, 180).Red);
        }).ToList();
        Assert.InRange(inks.Min(), Math.Max(50, inks.Max() * 0.8), 255);
    }

    [Fact]
    public void Fog_lamps_and_the_top_volume_change_the_picture()
    {
        var grey = new Color(0.5f, 0.5f, 0.5f);
        (sun.Intensity, sun.Shade) = (0, grey);
        // The sun shines upwards and adds nothing, so the floor has only the grey shade, 0.5, plus
        // 0.25 of red from the lamp.
        sun.Node.Rotation = Quaternion.Looking(Vector3.Up);
        Spawn(Vector3.Up, new Lamp { Color = Red, Intensity = 0.25f, Range = 100 });
        AssertColor(grey with { R = 0.75f }, Vector3.Zero);

        Spawn(new Atmosphere { FogColor = Blue, FogDensity = 1 });
        AssertColor(Blue, Vector3.Zero);

        Spawn(new Volume(new() { ColorAdjustments = new() { Saturation = -100 } }) { Priority = 1 });
        // The saturation volume has the higher priority and wins although this one is added later.
        // Blue without its colour is the dark grey 0.11.
        Spawn(new Volume(new() { ColorAdjustments = new() { Contrast = -100 } }));
        AssertColor(new(0.11f, 0.11f, 0.11f), Vector3.Zero);
    }

    [Fact]
    public void Depth_of_field_blurs_what_is_out_of_focus_and_a_panini_view_swells_the_middle()
    {
        var focus = new DepthOfField { FocusDistance = 30, Aperture = 1 };
        var panini = new PaniniProjection { Active = false };
        Spawn(new Volume(new() { DepthOfField = focus, PaniniProjection = panini }));
        Sheet(Vector3.Up * 0.05f, size: 20, new(Shader.Unlit) { Color = Red }).CastsShadow = false;
        // The red sheet ends at x = 10, so this point is white in focus, takes on some red when
        // blurred, and is all red once the swollen middle pushes the edge past it.
        var justOutside = new Vector3(10.35f, 0, 0);
        Assert.InRange(ColorsAt(justOutside)[0].G, 0.93f, 1);

        focus.FocusDistance = 1000;
        Assert.InRange(ColorsAt(justOutside)[0].G, 0.4f, 0.9f);

        (focus.Active, panini.Active) = (false, true);
        AssertColor(Red, justOutside);
    }

    [Fact]
    public void The_interface_is_sharp_at_any_render_scale_and_does_not_upset_the_next_frame()
    {
        Host.Graphics.RenderScale = 0.25f;
        var before = ColorsAt(new Vector3(20, 0, 0))[0];
        Spawn(new ScreenCanvas()).Add("Bar").With(new Element { Size = new(606, 300) }, new Image { Color = Red });
        window.RunFrame(FrameTime);

        using var picture = Picture();
        // The 606 canvas units come to 202 pixels, three to one, so the bar reaches 101 to the
        // right of the middle at 320: 420 is its last pixel and 421 is floor.
        Assert.Equal(SKColors.Red, picture.GetPixel(420, 180));
        Assert.InRange(picture.GetPixel(421, 180).Green, 230, 255);
        AssertColor(before, new(20, 0, 0));
    }

    [Fact]
    public void A_shader_that_is_missing_is_reported_once_and_the_rest_is_drawn()
    {
        // Nothing is drawn for this sheet, so the white floor shows. Its shadow is off because it
        // would fall on the point that is read.
        Sheet(Vector3.Up, size: 6, new(new Shader("nonesuch"))).CastsShadow = false;
        Assert.InRange(ColorsAt(Vector3.Zero)[0].R, 0.9f, 1);
        ExpectError("nonesuch");
    }

    public override void Dispose()
    {
        window.Dispose();
        base.Dispose();
    }

    /// <summary>A level square that faces up.</summary>
    private MeshRenderer Sheet(Vector3 at, float size, Material material)
    {
        var node = Spawn(at, new MeshRenderer(Mesh.Quad, material));
        (node.Rotation, node.LocalScale) = (FacingDown, new(size));
        return node.Get<MeshRenderer>();
    }

    private SKBitmap Picture()
    {
        window.RunFrame(FrameTime);
        return window.Capture(1);
    }

    private Color[] ColorsAt(params Vector3[] points)
    {
        // One frame serves all the points. A point that the camera can't place on the screen
        // throws here.
        using var picture = Picture();
        return [.. points.Select(point => camera.ToScreen(point)!.Value)
            .Select(pixel => Color.Hex((uint)picture.GetPixel((int)pixel.X, (int)pixel.Y)))];
    }

    private void AssertColor(Color expected, Vector3 at) =>
        Near.Equal(expected.ToVector().AsVector3(), ColorsAt(at)[0].ToVector().AsVector3(), tolerance: 0.03f);
}
