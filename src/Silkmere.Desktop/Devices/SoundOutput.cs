using SDL;
using Silkmere.Engine.Audio;
using static SDL.SDL3;

namespace Silkmere.Desktop.Devices;

/// <summary>Plays the mix on the system's sound device. Without one it warns once, and the game runs silent.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    private const int FramesPerPush = 256;

    // About 43 ms. The system plays from this queue by itself, even while the collector has our threads stopped.
    private const int FramesAhead = 2048;

    private readonly SDL_AudioStream* stream;
    private readonly Thread? thread;
    private volatile bool closing;

    public SoundOutput(SoundWorld audio)
    {
        Alsa.Hush();
        stream = Open();
        if (stream is null)
            return;

        var feed = audio.OpenFeed();
        thread = new(() => Pump(feed)) { Name = "Sound", IsBackground = true };
        thread.Start();
    }

    public void Dispose()
    {
        if (thread is null || closing)
            return;

        closing = true;
        thread.Join();
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private static SDL_AudioStream* Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Tone.SampleRate };
        var started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        var opened = started ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0) : null;
        if (opened is not null)
            return opened;

        Log.Warning($"There is no sound device, so the game is silent: {SDL_GetError()}");
        if (started)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return null;
    }

    private void Pump(SoundFeed feed)
    {
        using (feed)
        {
            var frames = stackalloc Vector2[FramesPerPush];
            SDL_ResumeAudioStreamDevice(stream);
            while (!closing)
            {
                if (!NeedsMore())
                {
                    Thread.Sleep(3);
                    continue;
                }

                feed.Read(new(frames, FramesPerPush));
                SDL_PutAudioStreamData(stream, (nint)frames, FramesPerPush * sizeof(Vector2));
            }
        }
    }

    // A device that takes big gulps needs two of them ready, and the default device may change at any time.
    private bool NeedsMore()
    {
        SDL_AudioSpec format;
        var gulp = 0;
        SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(stream), &format, &gulp);
        var queued = SDL_GetAudioStreamQueued(stream);
        return queued >= 0 && queued / sizeof(Vector2) < Math.Max(FramesAhead, 2 * gulp);
    }
}
