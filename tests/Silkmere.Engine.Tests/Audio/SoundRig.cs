using Silkmere.Engine.Audio;

namespace Silkmere.Engine.Tests.Audio;

/// <summary>A rig with a small bus tree, and plain tones that are easy to measure.</summary>
public abstract class SoundRig : Rig
{
    protected const string Top = "bus:/", Room = "bus:/room", Corner = "bus:/room/corner", Other = "bus:/roomy";
    protected const float Silence = 1e-4f;

    protected static readonly Parameter Amount = new("amount");
    protected static readonly Parameter Night = new("night") { IsGlobal = true };
    protected static readonly SoundEvent Beep = new("event:/beep", Corner, Tone.Sine(440, 1) * 0.2f);

    protected SoundRig() => Audio.Load(new()
    {
        Buses = [Corner, Top, Room, Other],
        Faders = [new("fader", Room)],
        Snapshots = [new("muffle", Room) { Volume = 0.5f, LowPass = 1000 }],
        Globals = [Night],
        Events = [Beep],
    });

    protected SoundWorld Audio => Host.Audio;

    protected static Track Hum(float hertz = 220) => Track.Loop(Tone.Sine(hertz, 1) * 0.2f);

    protected static SoundEvent Sound(params Track[] tracks) => new("event:/test", Corner, tracks);

    protected static void AssertPitch(float hertz, Recording heard) => Assert.Equal(hertz, heard.Pitch, hertz * 0.012f);

    /// <summary>What is heard once every change has had time to settle.</summary>
    protected Recording Settled() => Hear(0.7f).From(0.5f);
}
