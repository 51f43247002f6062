using System.Diagnostics;
using static SDL.SDL3;

namespace Silkmere.Desktop.Windowing;

/// <summary>Measures real time from frame to frame, and sleeps off what a frame has to spare.</summary>
internal sealed class FramePacer
{
    private long lastFrame = Stopwatch.GetTimestamp();

    /// <summary>Waits until the next frame is due at a rate, or not at all at the rate 0.</summary>
    /// <returns>The seconds since the last frame began.</returns>
    public float WaitForNextFrame(int rate)
    {
        var spare = rate > 0 ? 1.0 / rate - Stopwatch.GetElapsedTime(lastFrame).TotalSeconds : 0;
        if (spare > 0)
            SDL_DelayPrecise((ulong)(spare * 1e9));

        var previous = lastFrame;
        lastFrame = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(previous, lastFrame).TotalSeconds;
    }
}
