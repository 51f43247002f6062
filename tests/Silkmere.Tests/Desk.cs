using System.Buffers.Binary;
using SkiaSharp;

namespace Silkmere.Tests;

/// <summary>
/// A virtual screen with a window manager, a keyboard and a mouse, on which tests start the real game.
/// </summary>
public abstract class Desk : IDisposable
{
    protected const int Width = 1280;
    protected const int Height = 720;

    private static readonly (string, string?)[] PlainMachine =
        [("MESA_GL_VERSION_OVERRIDE", "3.3"), ("MESA_GLSL_VERSION_OVERRIDE", "330"), ("SDL_AUDIO_DRIVER", "dummy")];

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("silkmere-desk-");
    private readonly Stack<Child> children = [];
    private readonly string display = "";

    protected Desk()
    {
        var screen = Start("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-noreset", "-fbdir", Folder]);
        Child.Await("the screen", () => !screen.Output.IsEmpty);
        display = $":{screen.Output.First()}";
        Start("openbox", []);
        Child.Await("the window manager", () => Start("wmctrl", ["-m"]).Finish() == 0);
    }

    protected string Folder => folder.FullName;

    protected string Saves => Path.Combine(Folder, "Saves");

    public void Dispose()
    {
        while (children.TryPop(out var child))
            child.Dispose();
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the game on a driver that offers OpenGL 3.3 and nothing newer.</summary>
    protected Child Play(string options, params (string Name, string? Value)[] environment) => Start(
        "dotnet",
        [Path.Combine(AppContext.BaseDirectory, "Silkmere.dll"), "--data-dir", Saves, .. Words(options)],
        [.. PlainMachine, .. environment]);

    /// <summary>Sends real key, mouse and window events, in xdotool's words.</summary>
    protected string Send(string events) => Run("xdotool", events);

    /// <returns>What the program printed.</returns>
    protected string Run(string program, string arguments)
    {
        var child = Start(program, Words(arguments));
        Assert.True(child.Finish() == 0, $"{program} {arguments}: {string.Join('\n', child.Errors)}");
        return string.Join('\n', child.Output);
    }

    /// <summary>What is on the screen now. Xvfb keeps it in a file: a header, a palette, and then the pixels.</summary>
    protected SKBitmap Screen()
    {
        var dump = File.ReadAllBytes(Path.Combine(Folder, "Xvfb_screen0"));
        var paletteLength = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(76));
        var start = BinaryPrimitives.ReadInt32BigEndian(dump) + 12 * paletteLength;
        var picture = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        dump.AsSpan(start, picture.ByteCount).CopyTo(picture.GetPixelSpan());
        return picture;
    }

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private Child Start(string program, string[] arguments, params (string, string?)[] environment)
    {
        children.Push(new(program, arguments, [("DISPLAY", display), ("WAYLAND_DISPLAY", null), .. environment]));
        return children.Peek();
    }
}
