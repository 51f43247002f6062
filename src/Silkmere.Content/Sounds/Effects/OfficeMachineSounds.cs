using Silkmere.Engine.Audio;
using static Silkmere.Content.Sounds.Instruments;

namespace Silkmere.Content.Sounds;

/// <summary>
/// Quill's machines: a gear clicking into the printer, the printer's feed, the hologram's tiles, and the puff of an
/// old web swept away.
/// </summary>
public static class OfficeMachineSounds
{
    private static readonly Tune Quick = new(beatsPerMinute: 240, beatsPerBar: 4) { Loops = false };

    /// <summary>A brass gear dropping onto its axle: a bright tick and a small ring.</summary>
    public static readonly SoundEvent GearClick = new(
        "event:/game/office/gear_click",
        Buses.Game,
        (Tone.Struck(1320, 0.12f, (1, 1, 1), (2.4f, 0.4f, 0.3f))
            + Tone.Noise(0.02f, seed: 31).BandPass(3000, 2).Decay()).HighPass(200).Level(0.4f))
    { PitchSpread = 1.5f, Range = (15, 160) };

    /// <summary>The printer's roller pulling a sheet through: a soft chatter over a whirr.</summary>
    public static readonly SoundEvent PrinterFeed = new(
        "event:/game/office/printer_loop",
        Buses.Game,
        Track.Loop((Tone.Noise(2, seed: 32).BandPass(Sweep.Wavering(900, 2, 1.5f), 2).Throb(12, 0.6f)
                + Tone.Buzz(Sweep.Wavering(150, 1, 0.2f), 2).BandPass(450, 3) * 0.4f)
            .HighPass(120).LowPass(3600).Level(0.22f)))
    { FadeOut = 0.2f, Range = (20, 200) };

    /// <summary>A tile of light settling into the hologram: a glassy note.</summary>
    public static readonly SoundEvent HologramTile = new(
        "event:/game/office/hologram_tile", Buses.Game, Quick.Play(Bell, "e6 . . .").Volume(0.3f))
    { PitchSpread = 2, Reverb = 0.3f, Range = (20, 200) };

    /// <summary>The hologram complete: three notes going up.</summary>
    public static readonly SoundEvent HologramDone = new(
        "event:/game/office/hologram_done", Buses.Game, Quick.Play(Bell, "c6 e6 g6 c7 | . . . .").Volume(0.35f))
    { Reverb = 0.4f, Range = (30, 300) };

    /// <summary>An old web torn away: a soft dry tear and a puff of dust.</summary>
    public static readonly SoundEvent WebSwept = new(
        "event:/game/office/web_swept",
        Buses.Game,
        (Tone.Noise(0.3f, seed: 33).BandPass(1200, 1).Decay()
            + Tone.Noise(0.5f, seed: 34).LowPass(600).Decay() * 0.8f).HighPass(120).LowPass(2400).Level(0.3f))
    { PitchSpread = 1.5f, Range = (20, 220) };
}
