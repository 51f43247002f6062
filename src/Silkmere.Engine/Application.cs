using System.Reflection;
using Silkmere.Engine.Graphics;
using SkiaSharp;

namespace Silkmere.Engine;

/// <summary>What the system around the game does for it. The desktop is one; a test may be another.</summary>
public interface ISurroundings
{
    /// <summary>The language that the player has set on the system, as a lower-case code such as "de".</summary>
    string Language { get; }

    /// <summary>The current frame as a picture, some times the size of the window.</summary>
    SKBitmap Capture(int sizeFactor);

    bool TryOpen(Uri page);
}

/// <summary>The game as one program among others: its version, its focus, its end, and its ways out.</summary>
public sealed class Application
{
    private readonly Queue<(string Path, int SizeFactor, Action? Written)> captures = [];

    public static string Version { get; } = Assembly.GetExecutingAssembly().GetName().Version!.ToString(3);

    /// <summary>Without any, the system speaks English and can neither take a picture nor open a page.</summary>
    public ISurroundings? Surroundings { get; set; }

    /// <inheritdoc cref="ISurroundings.Language"/>
    public string SystemLanguage => Surroundings?.Language ?? "en";

    /// <summary>Whether the player is with the game, and not in another window. Set by the desktop.</summary>
    public bool HasFocus
    {
        get;
        set
        {
            if (field != value)
                FocusChanged.Invoke(field = value);
        }
    } = true;

    public EventList<bool> FocusChanged { get; } = [];

    public bool IsQuitting { get; private set; }

    /// <summary>Ends the game when this frame is over.</summary>
    public void Quit() => IsQuitting = true;

    /// <summary>
    /// Opens an http or https address in the browser. Anything else is refused: it could start a program.
    /// </summary>
    public void OpenWebPage(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
            Log.Error($"\"{address}\" is not the address of a web page.");
        else if (Surroundings?.TryOpen(page) != true)
            Log.Warning($"No browser could be started for {page.AbsoluteUri}.");
    }

    /// <summary>Writes this frame to a PNG file once it is complete. A failure is logged.</summary>
    /// <param name="written">Called only if the file was written.</param>
    public void CaptureScreen(string path, int sizeFactor = 1, Action? written = null) =>
        captures.Enqueue((path, Math.Max(sizeFactor, 1), written));

    internal void WriteCaptures()
    {
        while (captures.TryDequeue(out var capture))
        {
            using var picture = Surroundings?.Capture(capture.SizeFactor);
            if (picture is null)
                Log.Error($"There is no screen to write to {capture.Path}.");
            else if (Pictures.TryWrite(picture, capture.Path) && capture.Written is { } written)
                Guarded.Call(written, static written => written());
        }
    }
}
