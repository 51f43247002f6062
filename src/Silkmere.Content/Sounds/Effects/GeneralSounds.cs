/*
 * Builds the events for respawning, burning, being underwater and rushing through air, all on the
 * game bus. One-shots are made of plain tones or of a tune that doesn't loop, while the lasting
 * ones use looped tracks and set a fade-out. Only the wind follows parameters, through Gust.
 * Static fields are initialised in the order they are written, so the tunes and Bubble must stay
 * above the events that play them.
 */
using Silkmere.Engine.Audio;
using static Silkmere.Content.Sounds.Instruments;
using static Silkmere.Content.Sounds.Parameters;

namespace Silkmere.Content.Sounds;

/// <summary>What can befall the spider in any level.</summary>
public static class GeneralSounds
{
    private static readonly Tune Flourish = new(beatsPerMinute: 200, beatsPerBar: 2) { Loops = false };
    /// <summary>
    /// A bar lasts 4 × 60 / 70, about 3.43 seconds. The two bubble parts are written three and two
    /// bars long, lengths that first coincide after six bars, about 20.6 seconds.
    /// </summary>
    private static readonly Tune Drift = new(beatsPerMinute: 70, beatsPerBar: 4);

    /// <summary>
    /// The pitch rises to 1.8 times the written note: an e4 of about 330 Hz ends near 593.
    /// </summary>
    private static readonly Instrument Bubble = new(hertz =>
        Tone.Sine((hertz, hertz * 1.8f), 0.12f).Decay().Fade(0.008f).Level(0.34f));

    /// <summary>A puff and a sparkle: no harm done.</summary>
    public static readonly SoundEvent Respawn = new(
        "event:/game/general/respawn",
        Buses.Game,
        Tone.Noise(0.4f).BandPass((400, 2200)).LowPass(3500).Fade(0.2f, 0.2f).Level(0.12f),
        Tone.Sine((220, 520), 0.14f).Decay().Fade(0.005f) * 0.25f,
        Flourish.Play(Celesta, ". d5? g5? a5 | d6 -").Volume(0.36f))
    { PitchSpread = 0.3f, Reverb = 0.35f };

    /// <summary>A sizzle and a small yelp.</summary>
    public static readonly SoundEvent FireHurt = new(
        "event:/game/general/fire_hurt",
        Buses.Game,
        (Tone.Noise(0.8f).BandPass((3200, 1500), 1).Level(0.7f) + Tone.Crackle(70, 0.8f).BandPass(1800).Level(1))
            .LowPass(4200).Fade(0.02f, 0.7f).Level(0.2f),
        Tone.Noise(0.5f, seed: 1).LowPass((700, 150)).HighPass(60).Fade(0.03f, 0.4f).Level(0.22f),
        Tone.Hollow((620, 980, 520), 0.24f).LowPass(1500).Fade(0.02f, 0.12f).Level(0.15f).After(0.05f))
    { PitchSpread = 1, Reverb = 0.12f };

    /// <summary>A slow swell, and two streams of bubbles that seldom meet in the same way.</summary>
    public static readonly SoundEvent UnderwaterLoop = new(
        "event:/game/general/underwater",
        Buses.Game,
        Track.Loop(Tone.Noise(5.25f).LowPass(Sweep.Wavering(260, 0.4f, 5), 1.4f).HighPass(50).Level(0.3f)),
        Drift.Play(Bubble, "e4 . . a4? c5? . . . | . . g4 . . . . d4? | . . . . f4 b4? . .").Pan(-0.5f),
        Drift.Play(Bubble, ". . . . . . . d5? e5? . . . | . c4 . . . . . . . . g4? .").Pan(0.5f))
    { Reverb = 0.4f, FadeOut = 0.5f };

    /// <summary>The air rushing past in a swing or a fall.</summary>
    public static readonly SoundEvent WindLoop = new(
        "event:/game/general/wind", Buses.Game, Gust(3.25f, seed: 1).Pan(-0.6f), Gust(4.25f, seed: 2).Pan(0.6f))
    { FadeOut = 0.6f };

    /// <summary>
    /// The two callers pass 3.25 and 4.25 seconds, which first coincide after 55.25, so the left
    /// and right gusts keep drifting apart. Round lengths such as 3 and 6 would make the repeat
    /// plain.
    /// </summary>
    private static Track Gust(float seconds, int seed)
    {
        var air = Tone.Noise(seconds, seed);
        // Dividing by the length gives exactly two wavers per loop, so the whistle's pitch is back
        // where it began at the seam.
        var whistle = air.BandPass(Sweep.Wavering(620, 2 / seconds, 3), 6);
        return Track.Loop((air.LowPass(700).HighPass(90) + whistle * 1.5f).Level(0.33f))
            .Volume(Loudness).Volume(WindSpeed, 0.1f, 1).Pitch(WindSpeed, -7, 4).LowPass(WindSpeed, 500, 3000);
    }
}
