/*
 * Plays a short beep through a SoundOutput to see what keeps the sound's time: the device while
 * one is open, the game's frames when there is none. SDL hints, which hold for the whole process,
 * choose the driver, so Dispose resets that choice for the tests that follow.
 */
using System.Runtime.InteropServices;
using SDL;
using Silkmere.Desktop.Devices;
using Silkmere.Engine.Audio;
using static SDL.SDL3;

namespace Silkmere.Desktop.Tests.Devices;

public sealed class SoundOutputTests : Rig
{
    private static readonly SoundEvent Beep = new("event:/beep", "bus:/", Tone.Sine(440, 0.6f) * 0.25f);

    public SoundOutputTests() => Host.Audio.Load(new() { Buses = ["bus:/"] });

    [Fact]
    public void The_device_gets_the_whole_sound_although_the_game_never_finishes_another_frame()
    {
        var file = Path.Combine(Host.DataDirectory, "heard.raw");
        Hint("SDL_AUDIO_DRIVER", "disk");
        Hint("SDL_AUDIO_DISK_OUTPUT_FILE", file);
        using (new SoundOutput(Host.Audio))
        {
            var beep = Host.Audio.Play(Beep);
            // No frames are run after this. The wait blocks the thread, so only the device can
            // bring the beep to its end.
            Frames();
            Assert.True(SpinWait.SpinUntil(() => beep.IsStopped, TimeSpan.FromSeconds(30)));
        }

        // The disk driver writes stereo floats here, so eight bytes make one Vector2. The output
        // is disposed first so that the file is complete.
        var frames = MemoryMarshal.Cast<byte, Vector2>(File.ReadAllBytes(file)).ToArray();
        var heard = new Recording([.. frames.SkipWhile(frame => frame.X < 0.01f)]);
        Assert.Equal(440, heard.Pitch, 5f);
        Assert.Equal(0.25f, heard.Peak, 0.01f);
        // A beep of 0.6 seconds must not come out longer than 0.61.
        Assert.InRange(frames.Count(frame => frame.Length() > 1e-4f), 0.4f * Tone.SampleRate, 0.61f * Tone.SampleRate);

        // With the device gone, the frames keep the time again.
        var unheard = Host.Audio.Play(Beep);
        Until(() => unheard.IsStopped, within: 1);
    }

    [Fact]
    public void Without_a_device_the_game_runs_silent_after_one_warning()
    {
        Hint("SDL_AUDIO_DRIVER", "none");
        using var output = new SoundOutput(Host.Audio);
        var beep = Host.Audio.Play(Beep);

        Assert.Equal(0.6f, Until(() => beep.IsStopped), 0.03f);
        Assert.Equal(LogLevel.Warning, Assert.Single(LogLines).Level);
    }

    public override void Dispose()
    {
        SDL_ResetHint("SDL_AUDIO_DRIVER");
        base.Dispose();
    }

    private static void Hint(string name, string value) =>
        SDL_SetHintWithPriority(name, value, SDL_HintPriority.SDL_HINT_OVERRIDE);
}
