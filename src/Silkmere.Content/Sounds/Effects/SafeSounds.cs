using Silkmere.Engine.Audio;
using static Silkmere.Content.Sounds.Instruments;

namespace Silkmere.Content.Sounds;

/// <summary>Quill's safe: its keys, the display's verdict, the door swinging out, and a little joke.</summary>
public static class SafeSounds
{
    private static readonly Tune Quick = new(beatsPerMinute: 280, beatsPerBar: 4) { Loops = false };

    /// <summary>A stiff key goes in with a plastic tick and a soft beep.</summary>
    public static readonly SoundEvent KeyPress = new(
        "event:/game/office/safe_key",
        Buses.Game,
        (Tone.Noise(0.01f, seed: 81).BandPass(3200, 2).Decay()
            + Tone.Sine(1320, 0.09f).Fade(0.003f, 0.06f) * 0.5f).HighPass(300).Level(0.3f))
    { PitchSpread = 0.3f, Range = (10, 120) };

    /// <summary>Two low, flat notes: that was not it.</summary>
    public static readonly SoundEvent Wrong = new(
        "event:/game/office/safe_wrong",
        Buses.Game,
        Quick.Play(Marimba, "eb4 . bb3 .").Volume(0.5f))
    { Range = (15, 150) };

    /// <summary>Four bright notes climbing: the bolts draw back.</summary>
    public static readonly SoundEvent Right = new(
        "event:/game/office/safe_right",
        Buses.Game,
        Quick.Play(Celesta, "c6 e6 g6 c7 | . . . .").Volume(0.4f))
    { Reverb = 0.2f, Range = (15, 150) };

    /// <summary>A heavy iron door comes off its seal and creaks out on its hinges.</summary>
    public static readonly SoundEvent DoorOpen = new(
        "event:/game/office/safe_door",
        Buses.Game,
        (Tone.Struck(95, 0.35f, (1, 1, 1), (2.3f, 0.4f, 0.5f))
            + Tone.Noise(0.9f, seed: 83).BandPass(Sweep.Wavering(520, 5, 0.3f), 6).Fade(0.1f, 0.4f) * 0.5f)
        .HighPass(50).Level(0.45f))
    { Reverb = 0.25f, Range = (20, 220) };

    /// <summary>A cheeky little whistle, two notes up and one down.</summary>
    public static readonly SoundEvent Nice = new(
        "event:/game/office/safe_nice",
        Buses.Game,
        Quick.Play(MusicBox, "g5 . d6 . | . b5 . .").Volume(0.4f))
    { Range = (15, 150) };
}
