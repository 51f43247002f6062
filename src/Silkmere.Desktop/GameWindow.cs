using SDL;
using Silkmere.Desktop.Devices;
using Silkmere.Desktop.Rendering;
using Silkmere.Desktop.Windowing;
using SkiaSharp;
using static SDL.SDL3;

namespace Silkmere.Desktop;

/// <summary>Gives a host a window and the machine's devices, and runs it there frame by frame.</summary>
public sealed unsafe class GameWindow : ISurroundings, IDisposable
{
    private const int RateWhileMinimized = 20;

    private readonly Host host;
    private readonly Window window;
    private readonly FrameRenderer renderer;
    private readonly InputDevices input;
    private readonly SoundOutput sound;
    private readonly FramePacer pacer = new();

    /// <exception cref="DesktopException">There is no display, or its OpenGL is too old.</exception>
    public GameWindow(Host host, string title)
    {
        this.host = host;
        window = new(title, host.Display);
        renderer = new(window.Gl, host);
        input = new(host, window.Handle);
        sound = new(host.Audio);
        host.App.Surroundings = this;
    }

    public string Language
    {
        get
        {
            var locales = SDL_GetPreferredLocales(null);
            var language = locales is null || *locales is null ? null : PtrToStringUTF8((*locales)->language);
            SDL_free(locales);
            return language ?? "en";
        }
    }

    private int FrameRate
    {
        get
        {
            var display = host.Display;
            var rate = display.TargetFrameRate > 0 ? display.TargetFrameRate : display.Native.RefreshRate;

            // Vertical sync sets the pace where the driver grants it; a limit at its own rate would miss beats.
            return window.IsMinimized ? RateWhileMinimized : display.VerticalSync ? rate * 5 / 4 : rate;
        }
    }

    /// <summary>Plays and shows one frame in real time.</summary>
    public void RunFrame() => RunFrame(pacer.WaitForNextFrame(FrameRate));

    /// <summary>Plays and shows one frame of a given length, without waiting for it to be due.</summary>
    public void RunFrame(float seconds)
    {
        SDL_Event sdlEvent;
        while (SDL_PollEvent(&sdlEvent))
            Handle(sdlEvent);

        window.SyncDisplay();
        window.Show();
        host.Step(seconds);
        input.Sync();
        if (window.IsMinimized)
            return;

        renderer.Draw(new(0, (int)host.Display.Size.X, (int)host.Display.Size.Y));
        window.Present();
    }

    public SKBitmap Capture(int sizeFactor = 1) =>
        renderer.Capture((int)host.Display.Size.X * sizeFactor, (int)host.Display.Size.Y * sizeFactor);

    public bool TryOpen(Uri page) => SDL_OpenURL(page.AbsoluteUri);

    public void Dispose()
    {
        host.App.Surroundings = null;
        sound.Dispose();
        input.Dispose();
        renderer.Dispose();
        window.Dispose();
    }

    private void Handle(in SDL_Event sdlEvent)
    {
        input.Handle(sdlEvent);
        switch (sdlEvent.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                host.App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                host.App.HasFocus = sdlEvent.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                window.ReadScreen();
                break;
        }
    }
}
