using SDL;
using static SDL.SDL3;

namespace Silkmere.Desktop.Windowing;

internal sealed unsafe partial class Window
{
    private readonly Display display;
    private ((int Width, int Height) Resolution, bool Fullscreen)? shape;
    private bool? verticalSync;

    /// <summary>
    /// Gives the window what the game has asked for since the last call, and tells the game its size.
    /// </summary>
    public void SyncDisplay()
    {
        if (shape != (display.Resolution, display.Fullscreen))
        {
            shape = (display.Resolution, display.Fullscreen);
            Reshape(display.Resolution.Width, display.Resolution.Height, display.Fullscreen);
        }

        if (verticalSync != display.VerticalSync)
        {
            verticalSync = display.VerticalSync;
            SDL_GL_SetSwapInterval(display.VerticalSync ? 1 : 0);
        }

        int width, height;
        SDL_Rect safe;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        SDL_GetWindowSafeArea(Handle, &safe);
        var density = SDL_GetWindowPixelDensity(Handle);
        var corner = new Vector2(safe.x, safe.y) * density;
        display.Resize(new(width, height), (corner, corner + new Vector2(safe.w, safe.h) * density));
    }

    /// <summary>Tells the game what the screen that the window is on can show.</summary>
    public void ReadScreen()
    {
        var screen = SDL_GetDisplayForWindow(Handle);
        var native = SDL_GetDesktopDisplayMode(screen);
        if (native is not null)
            display.Native = Translate(*native);

        var modes = new List<DisplayMode> { display.Native };
        using var listed = SDL_GetFullscreenDisplayModes(screen);
        for (var i = 0; i < listed?.Count; i++)
            modes.Add(Translate(listed[i]));
        display.Modes = [.. modes.Distinct().OrderBy(mode => (mode.Width, mode.Height, mode.RefreshRate))];
    }

    // A virtual screen knows no refresh rate.
    private static DisplayMode Translate(in SDL_DisplayMode mode) =>
        new(mode.w, mode.h, mode.refresh_rate > 0 ? (int)MathF.Round(mode.refresh_rate) : 60);

    private void Reshape(int width, int height, bool fullscreen)
    {
        // At the screen's own size no mode is set, which makes switching to other programs instant.
        SDL_DisplayMode mode;
        var changesMode = (width, height) != (display.Native.Width, display.Native.Height)
            && SDL_GetClosestFullscreenDisplayMode(SDL_GetDisplayForWindow(Handle), width, height, 0, false, &mode);
        SDL_SetWindowFullscreenMode(Handle, changesMode ? &mode : null);
        SDL_SetWindowFullscreen(Handle, fullscreen);
        if (!fullscreen)
            SDL_SetWindowSize(Handle, width, height);
    }
}
