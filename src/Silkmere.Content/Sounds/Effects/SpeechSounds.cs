using Silkmere.Engine.Audio;

namespace Silkmere.Content.Sounds;

/// <summary>The babble that goes with a line of conversation, for as long as the line is being written out.</summary>
public static class SpeechSounds
{
    /// <summary>Round and friendly.</summary>
    public static readonly SoundEvent Spider = Speech(
        "spider",
        new(hertz => Tone.Hollow(hertz, 0.12f), "d4 e4 g4 a4 b4") { Mouth = 0.8f, PerSecond = 9 },
        "aoe iua oa  eiao ue aio   oea ui aeoa  iou ea oaie   uae oi eoa ia  oeu aia eo    ");

    /// <summary>High, clipped and always busy.</summary>
    public static readonly SoundEvent Ant = Speech(
        "ant",
        new(hertz => Tone.Hollow(hertz, 0.07f), "b4 d5 e5 f#5") { Mouth = 0.62f, PerSecond = 12.5f, Lilt = 1.08f },
        "ieie aie  eiia iei eaie   iaie ei ieea  eie iaei ie   aiei eia ieie  eai ieia eei    ");

    /// <summary>Low, slow and furry.</summary>
    public static readonly SoundEvent Bee = Speech(
        "bee",
        new(hertz => Tone.Buzz(hertz, 0.22f).Throb(32, 0.3f), "d3 e3 g3 a3") { Mouth = 1, PerSecond = 5.5f },
        "uou oau  ouo ua uuo  aou uo oua  uoa ou auo   ");

    /// <summary>Thin and jittery, as if it had somewhere else to be.</summary>
    public static readonly SoundEvent Fly = Speech(
        "fly",
        new(hertz => Tone.Buzz(Sweep.Wavering(hertz, 22, 0.7f), 0.13f), "a3 c4 eb4 f4 g4")
        { Mouth = 0.85f, PerSecond = 10.5f, Lilt = 1.15f },
        "eeia e  ieaei   ae iie eaie  e  iaee ei   eiea ie a  eaiie ea  ie eaei    ");

    private static SoundEvent Speech(string name, Babble voice, string script) =>
        new($"event:/speech/{name}", Buses.Speech, voice.Say(script))
        { Volume = 0.68f, PitchSpread = 1, Reverb = 0.08f, FadeOut = 0.1f };
}
