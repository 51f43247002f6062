using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Silkmere.Desktop.Windowing;

/// <summary>The game's window with its OpenGL context.</summary>
internal sealed unsafe partial class Window : IDisposable
{
    private const string NoDisplay = "There is no display to open a window on";
    private const string NoOpenGl = "Silkmere needs OpenGL 3.3 or newer, which this graphics driver does not offer";

    private readonly SDL_GLContextState* context;
    private bool isShown;

    /// <exception cref="DesktopException">There is no display, or its OpenGL is too old.</exception>
    public Window(string title, Display display)
    {
        this.display = display;
        StartVideo();

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0);

        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(title, display.Resolution.Width, display.Resolution.Height, flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw Failure(NoOpenGl);

        Gl = GL.GetApi(FindFunction);
        SDL_SetWindowMinimumSize(Handle, 320, 180);
        ReadScreen();
        SyncDisplay();
    }

    public SDL_Window* Handle { get; }

    public GL Gl { get; }

    public bool IsMinimized => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>The address of an OpenGL function.</summary>
    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>The window is made hidden, so that it need not stand empty while the game starts.</summary>
    public void Show()
    {
        if (!isShown)
            isShown = SDL_ShowWindow(Handle);
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private void StartVideo()
    {
        // Merely asking for Wayland where there is none makes its library print an error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11"u8, SDL_HintPriority.SDL_HINT_DEFAULT);

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure(NoDisplay);

        // Left to itself SDL settles for a driver that shows nothing, and the game would run unseen.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
            throw Failure(NoDisplay);
    }

    private DesktopException Failure(string problem)
    {
        var failure = new DesktopException($"{problem} ({SDL_GetError()?.ReplaceLineEndings(" ")}).");
        Dispose();
        return failure;
    }
}
