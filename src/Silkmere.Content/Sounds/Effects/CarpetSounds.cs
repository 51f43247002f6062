using Silkmere.Engine.Audio;
using static Silkmere.Content.Sounds.Parameters;

namespace Silkmere.Content.Sounds;

/// <summary>The office's shell carpet: the pile and its yarn rustling as the handle draws them out.</summary>
public static class CarpetSounds
{
    /// <summary>A soft, woolly hiss with a faint pluck of threads in it, as loud as the handle is fast.</summary>
    public static readonly SoundEvent PileRustle = new(
        "event:/game/office/carpet_rustle",
        Buses.Game,
        Track.Loop((Tone.Noise(2, seed: 61).BandPass(Sweep.Wavering(1400, 2.2f, 2), 1.4f)
                + Tone.Noise(2, seed: 62).LowPass(Sweep.Wavering(500, 3.1f, 2), 1.2f) * 0.6f)
            .HighPass(120).LowPass(3600).Level(0.3f))
            .Volume(Velocity, 0, 1).Pitch(Velocity, -2, 1))
    { FadeOut = 0.25f, Range = (15, 160) };
}
