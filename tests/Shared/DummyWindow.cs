using SDL;
using Silkmere.Desktop.Devices;
using static SDL.SDL3;

namespace Silkmere.Testing;

/// <summary>
/// A window of SDL's dummy video driver with the desktop's input devices on it, so that tests can put events in the
/// queue just as the system does and have them handled as the main loop handles them.
/// </summary>
internal sealed unsafe class DummyWindow : IDisposable
{
    public DummyWindow(Host host, string title, int width, int height)
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        Assert.True(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), SDL_GetError());
        Handle = SDL_CreateWindow(title, width, height, 0);
        Devices = new(host, Handle);
    }

    public SDL_Window* Handle { get; }

    public InputDevices Devices { get; }

    /// <summary>Queues the events, then hands everything waiting in the queue to the devices.</summary>
    public void Deliver(params SDL_Event[] events)
    {
        foreach (var waiting in events)
        {
            var copy = waiting;
            Assert.True(SDL_PushEvent(&copy), SDL_GetError());
        }

        SDL_Event next;
        while (SDL_PollEvent(&next))
            Devices.Handle(next);
    }

    public void Dispose()
    {
        Devices.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }
}
