namespace Silkmere.Engine.Graphics;

/// <summary>A size in pixels and a refresh rate that the screen can show.</summary>
public readonly record struct DisplayMode(int Width, int Height, int RefreshRate);

/// <summary>The window and its screen. The game says what it wants here; the desktop says what there is.</summary>
public sealed class Display
{
    /// <summary>The size of the picture in pixels. Screen positions count from its top left corner, y down.</summary>
    public Vector2 Size { get; private set; } = new(1280, 720);

    /// <summary>The part of the picture that no notch or rounded corner hides.</summary>
    public (Vector2 Min, Vector2 Max) SafeArea { get; private set; } = (default, new(1280, 720));

    public EventList Resized { get; } = [];

    /// <summary>The screen as the system runs it.</summary>
    public DisplayMode Native { get; set; } = new(1280, 720, 60);

    /// <summary>Everything the screen can show, smallest first.</summary>
    public IReadOnlyList<DisplayMode> Modes { get; set; } = [new(1280, 720, 60)];

    /// <summary>The size that the window, or the full screen, should take.</summary>
    public (int Width, int Height) Resolution { get; set; } = (1280, 720);

    public bool Fullscreen { get; set; }

    public bool VerticalSync { get; set; }

    /// <summary>At most this many frames a second; 0 means the screen's own rate.</summary>
    public int TargetFrameRate { get; set; }

    /// <summary>Called by the desktop when the window has taken a new size.</summary>
    public void Resize(Vector2 size, (Vector2 Min, Vector2 Max)? safeArea = null)
    {
        var safe = safeArea ?? (default, size);
        if (size.X < 1 || size.Y < 1 || (size, safe) == (Size, SafeArea))
            return;

        (Size, SafeArea) = (size, safe);
        Resized.Invoke();
    }
}
