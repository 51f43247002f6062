/*
 * Renders the interface and checks single pixels, or asks whether there is anything to draw at
 * all. Elements are placed with Box in pixels of the 1280 by 720 canvas, and PictureOfUI gives the
 * picture to sample, with y down. The last test covers a canvas in the world, which paints into a
 * texture shown on a quad and should repaint only when its content changes.
 */
using Silkmere.Engine.Graphics;
using Silkmere.Engine.UI;
using SkiaSharp;

namespace Silkmere.Engine.Tests.UI;

public sealed class DrawingTests : CanvasRig
{
    private static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void Canvases_are_drawn_in_their_order_with_groups_fading_and_masks_cutting()
    {
        var behind = Spawn(new ScreenCanvas { SortOrder = -1 }, new Image { Color = Color.Black });
        var window = Add(Box(0, 0, 100, 100), new Mask(), new Group { Alpha = 0.5f });
        // The red box spans x 50 to 150, but the window's mask cuts it at 100. The two groups
        // multiply to 0.25, so red over black gives 255 * 0.25, rounded to 64.
        Add(window, Box(50, 0, 100, 100), new Group { Alpha = 0.5f }, new Image { Color = Red });
        Assert.Equal(new SKColor(64, 0, 0), PictureOfUI().GetPixel(75, 50));
        Assert.Equal(SKColors.Black, PictureOfUI().GetPixel(125, 50));

        // Now above the rig's canvas, the black image covers the window.
        behind.Get<ScreenCanvas>().SortOrder = 1;
        Assert.Equal(SKColors.Black, PictureOfUI().GetPixel(75, 50));
    }

    [Theory]
    [InlineData(FillDirection.Rightward, 10, 50, 40, 50)]
    [InlineData(FillDirection.Upward, 50, 90, 50, 60)]
    [InlineData(FillDirection.Clockwise, 75, 25, 75, 75)]
    public void An_image_fills_in_its_direction(FillDirection direction, int inX, int inY, int outX, int outY)
    {
        // A quarter filled means x below 25, y above 75, or the top right quadrant, as a clockwise
        // fill starts at the top. Each pair of points straddles that border.
        Add(Box(0, 0, 100, 100), new Image { Fill = 0.25f, FillDirection = direction });

        Assert.Equal(255, PictureOfUI().GetPixel(inX, inY).Alpha);
        Assert.Equal(0, PictureOfUI().GetPixel(outX, outY).Alpha);
    }

    [Fact]
    public void A_picture_is_upright_tinted_and_shown_anew_when_repainted()
    {
        // White is painted on the top half alone, so a flipped picture would show. Multiplied by
        // the tint, white becomes pure red.
        var texture = new PaintedTexture(
            10, 10, canvas => canvas.DrawRect(0, 0, 10, 5, new() { Color = SKColors.White }));
        Add(Box(0, 0, 100, 100), new Image { Texture = texture, Color = Red });
        Assert.Equal(SKColors.Red, PictureOfUI().GetPixel(50, 20));
        Assert.Equal(0, PictureOfUI().GetPixel(50, 80).Alpha);

        // The Image is not touched, so the canvas has to notice the change in the texture itself.
        texture.Repaint(canvas => canvas.Clear(SKColors.White));
        Assert.Equal(SKColors.Red, PictureOfUI().GetPixel(50, 80));
    }

    [Fact]
    public void The_interface_is_empty_while_nothing_can_be_seen()
    {
        var (group, element) = (new Group(), Box(0, 0, 100, 100));
        // A clear image and a label without text cover the screen but must not count as visible,
        // even though the image catches pointers.
        Add(Element.Filling(), new Image { Color = Color.Clear, CatchesPointers = true }, new Label());
        var node = Add(element, group, new Image());
        Action<bool>[] waysToHide =
        [
            hidden => group.Alpha = hidden ? 0 : 1,
            hidden => node.Active = !hidden,
            hidden => node.LocalScale = new(hidden ? 0 : 1),
            hidden => Screen.Enabled = !hidden,
            hidden => element.AnchoredPosition = new(hidden ? -500 : 0, 0),
        ];

        // Each way is undone before the next, and the first check of the following round confirms
        // that the interface came back.
        foreach (var hide in waysToHide)
        {
            Assert.False(Host.UI.IsEmpty);
            hide(true);
            Assert.True(Host.UI.IsEmpty);
            hide(false);
        }
    }

    [Fact]
    public void A_world_canvas_repaints_when_it_changes_but_not_when_it_is_carried_about()
    {
        var (canvas, image) = (new WorldCanvas { Size = new(200, 100), Pivot = Anchor.Bottom }, new Image());
        var sign = Spawn(canvas);
        Add(sign, Box(0, 0, 50, 50), image);
        Frames();
        var (quad, texture) = (sign.FindBelow<MeshRenderer>()!, canvas.Texture!);
        // With the pivot at the bottom the quad stands on its node. Its 200 by 100 units measure 4
        // by 2, thus 50 units to one world unit.
        Near.Equal(new Vector3(0, 1, 0), quad.Bounds.Center);
        Near.Equal(new Vector3(4, 2, 0), quad.Bounds.Size);
        Assert.Same(texture, quad.Materials[0].Texture);

        sign.Pose = new(Vector3.One, Quaternion.Euler(10, 20, 30));
        Frames(2);
        // Still the first painting, although the sign has moved and turned.
        Assert.Equal(1, texture.Version);

        image.Color = Red;
        Frames(2);
        Assert.Equal((2, SKColors.Red), (texture.Version, texture.Pixels.GetPixel(25, 25)));
        // Canvases in the world do not count towards the screen's interface.
        Assert.True(Host.UI.IsEmpty);

        image.Enabled = false;
        Frames();
        Assert.False(quad.IsRunning);
    }
}
