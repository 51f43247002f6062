using Silkmere.Engine.Audio;
using static Silkmere.Content.Sounds.Instruments;
using static Silkmere.Content.Sounds.Parameters;

namespace Silkmere.Content.Sounds;

/// <summary>The west wall's appliances: the oven's roar as it heats, the microwave's hum, the bell when done.</summary>
public static class ApplianceSounds
{
    private static readonly Tune Quick = new(beatsPerMinute: 240, beatsPerBar: 4) { Loops = false };

    /// <summary>A soft roar of hot air; "volume" follows the oven's heat.</summary>
    public static readonly SoundEvent OvenHum = new(
        "event:/game/kitchen/oven_loop",
        Buses.Game,
        Track.Loop(Tone.Noise(2, seed: 11).LowPass(Sweep.Wavering(420, 0.7f, 1.2f), 1.1f).HighPass(60).Level(0.28f))
            .Volume(Loudness))
    { FadeOut = 0.3f, Range = (20, 220) };

    /// <summary>A low electric hum with a faint buzz; louder with the door open ("volume").</summary>
    public static readonly SoundEvent MicrowaveHum = new(
        "event:/game/kitchen/microwave_loop",
        Buses.Game,
        Track.Loop((Tone.Noise(2, seed: 12).BandPass(120, 4) + Tone.Noise(2, seed: 13).BandPass(240, 8) * 0.4f)
            .Level(0.35f)).Volume(Loudness))
    { FadeOut = 0.15f, Range = (20, 200) };

    /// <summary>The little bell of something cooked.</summary>
    public static readonly SoundEvent Ding = new(
        "event:/game/kitchen/ding", Buses.Game, Quick.Play(Bell, "a5 e6 . .").Volume(0.4f))
    { Reverb = 0.3f, Range = (30, 300) };
}
