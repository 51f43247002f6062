using Silkmere.Engine.Audio;
using static Silkmere.Content.Sounds.Instruments;
using static Silkmere.Content.Sounds.Parameters;

namespace Silkmere.Content.Sounds;

/// <summary>
/// The kitchen's machines: the oven's roar as it heats, the microwave's hum and the bell when done, the blender's
/// motor, the tap, the dishwasher's slosh and the drain's gurgle.
/// </summary>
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

    /// <summary>A small motor at full tilt: a buzzing whine over the rattle of the jug on its base.</summary>
    public static readonly SoundEvent BlenderMotor = new(
        "event:/game/kitchen/blender_loop",
        Buses.Game,
        Track.Loop((Tone.Buzz(Sweep.Wavering(210, 4, 0.3f), 2).BandPass(630, 3) * 0.5f
                + Tone.Noise(2, seed: 14).BandPass(Sweep.Wavering(1800, 20, 2), 2) * 0.5f
                + Tone.Noise(2, seed: 15).LowPass(160).Throb(31, 0.6f))
            .HighPass(70).Level(0.3f)))
    { FadeOut = 0.25f, Range = (20, 220) };

    /// <summary>Water running from the tap, soft and hissing, with a splash in it that comes and goes.</summary>
    public static readonly SoundEvent TapRunning = new(
        "event:/game/kitchen/tap_loop",
        Buses.Game,
        Track.Loop((Tone.Noise(3, seed: 16).BandPass(Sweep.Wavering(1700, 0.9f, 3), 1.2f)
                + Tone.Noise(3, seed: 17).LowPass(Sweep.Wavering(700, 2.3f, 4), 1.5f) * 0.8f)
            .HighPass(180).LowPass(3200).Level(0.22f)))
    { FadeOut = 0.4f, Range = (15, 180) };

    /// <summary>Water thrown round the dishwasher's tub by its arms: a slow, muffled slosh.</summary>
    public static readonly SoundEvent DishwasherSlosh = new(
        "event:/game/kitchen/dishwasher_loop",
        Buses.Game,
        Track.Loop((Tone.Noise(4, seed: 18).LowPass(Sweep.Wavering(520, 0.5f, 5), 1.4f).Throb(1.5f, 0.7f)
                + Tone.Hollow(60, 4) * 0.15f)
            .HighPass(50).Level(0.3f)))
    { FadeOut = 0.8f, Range = (20, 200) };

    /// <summary>The floor's drain swallowing the flood: deep glugs, fainter as it goes.</summary>
    public static readonly SoundEvent DrainGurgle = new(
        "event:/game/kitchen/drain_gurgle",
        Buses.Game,
        (Tone.Struck(140, 0.18f, (1, 1, 1), (1.6f, 0.4f, 0.5f)).Repeated(9, 0.27f, share: 0.85f)
                + Tone.Noise(2.6f, seed: 19).LowPass(Sweep.Wavering(380, 3, 6), 2).Throb(3.5f, 0.8f) * 0.7f)
            .LowPass(900).Level(0.4f).Fade(0.05f, 1.2f))
    { Reverb = 0.2f, Range = (20, 240) };
}
