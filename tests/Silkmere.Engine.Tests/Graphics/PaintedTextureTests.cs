/*
 * Repaints one texture with the same delegate and checks its pixels, version and allocations. The
 * delegate captures colour as a variable, so setting that to blue changes the later paintings.
 */
using Silkmere.Engine.Graphics;
using SkiaSharp;

namespace Silkmere.Engine.Tests.Graphics;

public sealed class PaintedTextureTests
{
    [Fact]
    public void A_picture_painted_again_and_again_shows_the_last_painting_and_makes_nothing_new()
    {
        var colour = SKColors.Red;
        Action<SKCanvas> paint = canvas =>
        {
            // A painting that moves and clips its canvas must not leave the next one moved or clipped.
            canvas.Translate(2, 0);
            canvas.ClipRect(new SKRect(0, 0, 2, 4));
            canvas.Clear(colour);
        };
        var texture = new PaintedTexture(4, 4, paint);
        colour = SKColors.Blue;
        texture.Repaint(paint);
        texture.Repaint(paint);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
            texture.Repaint(paint);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Shift and clip leave only columns 2 and 3 to paint, so (0, 0) stays empty; shifts that
        // added up would miss column 2.
        Assert.Equal((SKColors.Empty, SKColors.Blue), (texture.Pixels.GetPixel(0, 0), texture.Pixels.GetPixel(2, 0)));
        // One painting by the constructor, two before the measurement and ten during it.
        Assert.Equal(13, texture.Version);
    }
}
