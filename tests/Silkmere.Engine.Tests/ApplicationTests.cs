/*
 * Runs the application's two requests to the outside, opening a web page and saving a capture, and
 * checks both what got through and which error was logged for what did not.
 */
using SkiaSharp;

namespace Silkmere.Engine.Tests;

public sealed class ApplicationTests : Rig
{
    [Theory]
    [InlineData("https://example.org/a b?c=$(d)", "https://example.org/a%20b?c=$(d)")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    public void Only_web_pages_are_opened(string address, string? opened)
    {
        Host.App.OpenWebPage(address);
        Assert.Equal(opened, Surroundings.Opened.SingleOrDefault()?.AbsoluteUri);
        if (opened is null)
            ExpectError("not the address of a web page");
    }

    [Fact]
    public void A_capture_is_reported_only_when_its_file_was_written()
    {
        var (good, written) = (Path.Combine(Host.DataDirectory, "new", "a.png"), new List<string>());
        Host.App.CaptureScreen(good, sizeFactor: 2, () => written.Add("good"));
        // This path treats the first picture as a folder, so it cannot be written and its callback
        // must stay silent.
        Host.App.CaptureScreen(Path.Combine(good, "inside a file.png"), 1, () => written.Add("bad"));
        Frames();

        Assert.Equal(["good"], written);
        Assert.Equal(new SKSizeI(2560, 1440), SKBitmap.DecodeBounds(good).Size);
        ExpectError("Could not write");
    }
}
