/*
 * Builds the menu's events, all on the UI bus, from a few small private tones. Bar is the struck
 * note behind clicks, highlights, page turns and unlocking, while Swish, Rustle, Squeak and Pat
 * are mixed into the noises of hats. Two events depend on a parameter: PageChange shifts its bar
 * with MenuIndex, and HatEquip holds one track for each kind of hat, tied to a value of HatType.
 */
using Silkmere.Engine.Audio;
using static Silkmere.Content.Sounds.Parameters;

namespace Silkmere.Content.Sounds;

/// <summary>What menus sound like: small wooden bars, on notes that suit every tune.</summary>
public static class InterfaceSounds
{
    /// <summary>
    /// The second bar enters after 0.045 seconds, while the first, 0.12 long, still rings, so the
    /// pair is heard as one click.
    /// </summary>
    public static readonly SoundEvent Click = new(
        "event:/ui/click", Buses.UI, (Bar(587, 0.12f) * 0.7f + Bar(880, 0.25f).After(0.045f)).Level(0.3f))
    { PitchSpread = 0.15f, Reverb = 0.1f };

    /// <summary>The highlight moves to another widget.</summary>
    public static readonly SoundEvent Select = new("event:/ui/select", Buses.UI, Bar(587, 0.12f).Level(0.16f))
    { PitchSpread = 0.4f, Reverb = 0.05f };

    /// <summary>A card is turned over.</summary>
    public static readonly SoundEvent PageChange = new(
        "event:/ui/page_change",
        Buses.UI,
        Swish((900, 2600), 0.16f).Level(0.13f),
        Track.Of(Bar(587, 0.2f).Level(0.18f).After(0.1f)).Pitch(MenuIndex, 0, 5))
    { PitchSpread = 0.2f, Reverb = 0.1f };

    /// <summary>A hat lands on the spider's head, or is whisked off it.</summary>
    public static readonly SoundEvent HatEquip = new(
        "event:/ui/hat_equip",
        Buses.UI,
        Hat("none", Swish((600, 2000), 0.2f) + Tone.Sine((330, 660), 0.12f).Decay().After(0.1f) * 0.3f),
        Hat("cloth", Swish((1500, 700), 0.11f).Repeated(2, every: 0.09f, share: 0.7f) + Pat(190).After(0.14f) * 0.3f),
        Hat("felt", Swish((700, 350), 0.1f) + Pat(150).After(0.06f)),
        Hat("straw", Rustle(700, 2600, 0.24f) + Pat(240).After(0.05f) * 0.4f),
        Hat("paper", Rustle(260, 1500, 0.1f).Repeated(2, every: 0.1f, share: 0.8f) + Pat(330).After(0.1f) * 0.4f),
        Hat("metal", Tone.Struck(620, 0.7f, (1, 1, 1), (1.58f, 0.6f, 0.7f), (2.71f, 0.35f, 0.5f)) + Pat(200)),
        Hat("toy", Squeak().Repeated(2, every: 0.15f, share: 0.6f) * 0.25f + Pat(260)))
    { PitchSpread = 0.7f, Reverb = 0.1f };

    /// <summary>Every hat and web colour at once: a little rising run of bars.</summary>
    public static readonly SoundEvent HatUnlock = new(
        "event:/ui/game/hat_unlock",
        Buses.UI,
        (Bar(587, 0.3f) + Bar(740, 0.3f).After(0.09f) + Bar(880, 0.3f).After(0.18f) + Bar(1175, 0.5f).After(0.27f))
            .Level(0.22f))
    { Reverb = 0.2f };

    /// <summary>
    /// The type must match the text that HatType is set to, or the track's condition isn't met.
    /// Setting the level here gives each hat the same figure, however its tone was mixed.
    /// </summary>
    private static Track Hat(string type, Tone tone) => Track.Of(tone.Level(0.26f)).When(HatType, type);

    /// <summary>
    /// The fades share out the whole length, so 0.2 seconds becomes 0.08 rising and 0.12 falling at
    /// any duration.
    /// </summary>
    private static Tone Swish(Sweep hertz, float seconds) =>
        Tone.Noise(seconds).BandPass(hertz, 1.2f).LowPass(4000).Fade(seconds * 0.4f, seconds * 0.6f);

    private static Tone Rustle(float perSecond, float hertz, float seconds) =>
        Tone.Crackle(perSecond, seconds).BandPass(hertz, 1.5f).LowPass(4000).Fade(0.02f, seconds / 2).Level(0.4f);

    private static Tone Squeak() => Tone.Hollow((700, 1150, 850), 0.13f).LowPass(2200).Fade(0.02f, 0.06f);

    /// <summary>
    /// Drops to 0.6 of its starting pitch, as from 190 to 114 Hz.
    /// </summary>
    private static Tone Pat(float hertz) => Tone.Sine((hertz, hertz * 0.6f), 0.16f).Decay().Fade(0.004f);

    /// <summary>
    /// The overtones are whole octaves, 1174 and 2348 Hz over a 587, so a bar adds no new note to a
    /// chord.
    /// </summary>
    private static Tone Bar(float hertz, float seconds) =>
        Tone.Struck(hertz, seconds, (1, 1, 1), (2, 0.15f, 0.5f), (4, 0.15f, 0.25f)).Fade(0.002f);
}
