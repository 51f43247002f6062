/*
 * Synthesises the emote sounds as static SoundEvents out of sines, noise and crackles, naming no
 * recordings. Helpers at the end make the shared timbres, such as voice, clap and chime, and the
 * fields lay these over one another: + mixes parts, After starts one later by so many seconds, and
 * * scales it. Emote then wraps the finished tone with its path, bus, pitch spread and reverb. The
 * two looping sounds are built without Emote, since they need a fade-out as well.
 */
using Silkmere.Engine.Audio;

namespace Silkmere.Content.Sounds;

/// <summary>
/// What the emotes sound like: Pip's own little voice, claps of eight small feet, and whatever the props do. Kept with
/// the emotes, and among the game's sounds by their namespace.
/// </summary>
public static class EmoteSounds
{
    /// <summary>
    /// Multiplication binds tighter than addition, so the closing * 0.6f quietens only the second
    /// voice. That voice starts 0.08 s late and lasts 0.4 s, so it ends at 0.48 s, just after the
    /// first one at 0.45 s.
    /// </summary>
    public static readonly SoundEvent ApplauseCheer = Emote(
        "applause_cheer",
        Voice((520, 880, 760), 0.45f, 'a') + Voice((600, 990, 900), 0.4f, 'e').After(0.08f) * 0.6f);

    /// <summary>
    /// Three claps start at 0, 0.11 and 0.22 s, all cut from the noise of one seed. The spread is
    /// wider than the usual 0.6.
    /// </summary>
    public static readonly SoundEvent ApplauseClap = Emote(
        "applause_clap", Clap(1).Repeated(3, every: 0.11f, share: 0.8f), spread: 1.5f);

    public static readonly SoundEvent CelebrateReveal = Emote(
        "celebrate_reveal", Swish((500, 3000), 0.3f) + Chime(1175, 0.5f).After(0.2f) * 0.5f);

    public static readonly SoundEvent CelebrateThrow = Emote("celebrate_throw", Pop(2).Level(0.3f));

    /// <summary>A party horn and the paper raining down.</summary>
    public static readonly SoundEvent CelebrateParty = Emote(
        "celebrate_party",
        Tone.Buzz((440, 470, 660), 0.5f).LowPass(2400).Fade(0.02f, 0.15f).Level(0.14f)
            + Tone.Crackle(60, 1.2f, 3).BandPass(2600, 1).LowPass(3000).Fade(0.1f, 0.8f).Level(0.1f).After(0.15f));

    public static readonly SoundEvent Circle = Emote(
        "circle", Swish((400, 1800, 500), 0.8f) + Chime(880, 0.3f).After(0.7f) * 0.4f);

    public static readonly SoundEvent Dab = Emote(
        "dab", Swish((2400, 600), 0.14f) + Tone.Sine((200, 90), 0.15f).Decay().Level(0.3f).After(0.08f));

    /// <summary>
    /// The chimes are G5, C6 and E6, a rising C major chord, started 0.12 s apart. Each rings for
    /// longer than that gap, so they overlap; only the last is scaled by 0.8.
    /// </summary>
    public static readonly SoundEvent Heart = Emote(
        "heart", Chime(784, 0.4f) + Chime(1047, 0.5f).After(0.12f) + Chime(1319, 0.6f).After(0.24f) * 0.8f);

    /// <summary>"Hi!", as a spider says it.</summary>
    public static readonly SoundEvent Hi = Emote("hi", Voice((440, 660, 600), 0.3f, 'a') + Voice(700, 0.16f, 'i')
        .After(0.2f));

    public static readonly SoundEvent Kiss = Emote(
        "kiss", Tone.Sine((900, 2200), 0.07f).Decay().Level(0.35f) + Chime(1568, 0.4f).After(0.1f) * 0.5f);

    /// <summary>"Uh-uh."</summary>
    public static readonly SoundEvent No = Emote(
        "no", Voice((420, 390), 0.16f, 'u') + Voice((340, 300), 0.22f, 'u').After(0.22f));

    public static readonly SoundEvent OmNomNomReveal = Emote(
        "omnomnom_reveal", Rustle(0.3f) + Chime(988, 0.3f).After(0.2f) * 0.5f);

    /// <summary>Crunch, crunch, crunch.</summary>
    public static readonly SoundEvent OmNomNomEat = Emote(
        "omnomnom_eat",
        (Tone.Crackle(400, 0.09f, 4).BandPass(1800, 1).LowPass(2400) + Tone.Noise(0.06f, 5).LowPass(700))
            .Fade(0.004f, 0.06f).Level(0.3f).Repeated(3, every: 0.22f, share: 0.85f),
        spread: 1.5f);

    /// <summary>
    /// The second wipe starts at 0.16 s and ends at 0.30 s, so the voice at 0.35 s comes clear of
    /// both.
    /// </summary>
    public static readonly SoundEvent OmNomNomWipe = Emote(
        "omnomnom_wipe", Swish((1500, 900), 0.14f).Repeated(2, every: 0.16f, share: 0.8f)
            + Voice((500, 700), 0.2f, 'a').After(0.35f) * 0.6f);

    /// <summary>
    /// The crackle runs from 0.4 to 0.7 s and so ends together with the voice.
    /// </summary>
    public static readonly SoundEvent SleepStretch = Emote(
        "sleep_stretch", Voice((300, 420, 380), 0.7f, 'o') * 0.7f + Tone.Crackle(30, 0.3f, 6).BandPass(1200)
            .LowPass(1500).Level(0.08f).After(0.4f));

    public static readonly SoundEvent SleepYawn = Emote("sleep_yawn", Voice((380, 520, 260), 1.1f, 'a') * 0.8f);

    /// <summary>A snore that goes on until it is stopped: in, and a small whistle out.</summary>
    public static readonly SoundEvent SleepZzz = new(
        Path("sleep_zzz"),
        Buses.Game,
        Track.Loop((Tone.Noise(1.1f, 7).BandPass((220, 340, 260), 3).Fade(0.4f, 0.5f).Level(0.16f)
            + Tone.Sine((900, 760), 0.7f).Fade(0.2f, 0.4f).Level(0.05f).After(1.3f)).After(0.2f)))
    { FadeOut = 0.4f, Reverb = 0.1f };

    public static readonly SoundEvent SleepCoffeeReveal = Emote(
        "coffee_reveal", Tone.Struck(1400, 0.35f, (1, 1, 1), (2.4f, 0.5f, 0.6f)).Level(0.22f) + Rustle(0.12f));

    public static readonly SoundEvent SleepCoffeeBlow = Emote(
        "coffee_blow", Tone.Noise(0.55f, 8).BandPass((700, 500), 1.5f).Fade(0.05f, 0.3f).Level(0.2f));

    /// <summary>Slurps while the cup is up.</summary>
    public static readonly SoundEvent SleepCoffeeDrink = new(
        Path("coffee_drink"),
        Buses.Game,
        Track.Loop((Tone.Noise(0.25f, 9).BandPass((500, 1400), 4).Fade(0.03f, 0.15f).Level(0.2f)
            + Tone.Sine((300, 600), 0.12f).Decay().Level(0.12f).After(0.3f)).After(0.2f)))
    { FadeOut = 0.2f };

    /// <summary>"Aah!", wide awake.</summary>
    public static readonly SoundEvent SleepCoffeeFinish = Emote(
        "coffee_finish", Voice((500, 800), 0.4f, 'a') + Chime(1319, 0.5f).After(0.3f) * 0.6f);

    public static readonly SoundEvent PointUp = Emote(
        "point_up", Tone.Sine((600, 1600), 0.22f).Fade(0.01f, 0.1f).Level(0.2f) + Chime(1760, 0.4f).After(0.18f));

    /// <summary>
    /// The rise ends at 0.18 s and the fall begins at 0.25 s, which leaves a short gap between the
    /// two moves.
    /// </summary>
    public static readonly SoundEvent UpDown = Emote(
        "up_down", Tone.Sine((300, 700), 0.18f).Fade(0.01f, 0.08f).Level(0.2f)
            + Tone.Sine((700, 280), 0.2f).Fade(0.01f, 0.1f).Level(0.2f).After(0.25f));

    /// <summary>Victory: a little fanfare.</summary>
    public static readonly SoundEvent V = Emote(
        "v", Chime(784, 0.2f) + Chime(988, 0.2f).After(0.1f) + Chime(1175, 0.6f).After(0.2f) + Voice((600, 900), 0.3f,
            'e').After(0.15f) * 0.5f);

    public static readonly SoundEvent WeWillRockYouStomp = Emote(
        "stomp", Tone.Sine((120, 55), 0.2f).Decay().Level(0.45f) + Tone.Noise(0.06f, 10).LowPass(500).Level(0.2f),
        spread: 1);

    public static readonly SoundEvent WeWillRockYouClap = Emote("stomp_clap", Clap(11).Level(0.5f), spread: 1);

    /// <summary>"Yes!"</summary>
    public static readonly SoundEvent Yes = Emote(
        "yes", Voice((520, 700), 0.14f, 'e') + Voice((700, 880), 0.2f, 'e').After(0.18f));

    /// <summary>A slice that does nothing: a soft, low bump.</summary>
    public static readonly SoundEvent Invalid = Emote(
        "invalid", Tone.Sine((240, 160), 0.16f).Fade(0.004f, 0.12f).Level(0.22f)
            + Tone.Struck(320, 0.1f, (1, 1, 1), (2.1f, 0.4f, 0.5f)).Level(0.08f));

    /// <summary>
    /// The name need not follow the field: SleepCoffeeReveal has the path
    /// event:/game/emotes/coffee_reveal. Renaming a field leaves its path as it was.
    /// </summary>
    private static string Path(string name) => $"event:/game/emotes/{name}";

    /// <summary>
    /// Reverb is fixed and no fade-out is set here, so a sound that needs its own has to be made
    /// with new, as the loops are.
    /// </summary>
    private static SoundEvent Emote(string name, Tone tone, float spread = 0.6f) =>
        new(Path(name), Buses.Game, tone) { PitchSpread = spread, Reverb = 0.1f };

    /// <summary>Pip's voice: a soft hollow tone shaped into a vowel.</summary>
    private static Tone Voice(Sweep hertz, float seconds, char vowel)
    {
        var throat = Tone.Hollow(hertz, seconds);
        // One throat tone goes two ways: through the vowel, and through a low-pass that keeps some
        // body under it at 0.4. The fades are shares of the length, so a 0.3 s word swells for
        // 0.045 s and dies away over 0.12 s, and a long yawn keeps the same shape.
        return (throat.Vowel(vowel, 0.8f).Level(1) + throat.LowPass(600).Level(0.4f)).LowPass(3200)
            .Fade(seconds * 0.15f, seconds * 0.4f).Level(0.22f);
    }

    private static Tone Clap(int seed) =>
        Tone.Noise(0.05f, seed).BandPass(1400, 1.2f).HighPass(400).LowPass(2200).Fade(0.004f, 0.045f).Level(0.3f);

    /// <summary>
    /// The pitch is a plain number and not a Sweep, so a chime cannot glide as a voice or a swish
    /// can.
    /// </summary>
    private static Tone Chime(float hertz, float seconds) =>
        Tone.Struck(hertz, seconds, (1, 1, 1), (2.76f, 0.25f, 0.5f), (5.4f, 0.1f, 0.3f)).Fade(0.002f).Level(0.16f);

    /// <summary>
    /// The two fades add up to the whole length, so a swish has no steady part: one of 0.3 s rises
    /// for 0.12 s and falls for 0.18 s.
    /// </summary>
    private static Tone Swish(Sweep hertz, float seconds) =>
        Tone.Noise(seconds, 12).BandPass(hertz, 1.2f).LowPass(5000).Fade(seconds * 0.4f, seconds * 0.6f).Level(0.2f);

    private static Tone Pop(int seed) => Tone.Sine((500, 180), 0.06f).Decay().Level(0.5f)
        + Tone.Noise(0.03f, seed).BandPass(2500).Fade(0.001f, 0.03f).Level(0.4f);

    private static Tone Rustle(float seconds) =>
        Tone.Crackle(500, seconds, 13).BandPass(2200, 1.5f).LowPass(5000).Fade(0.02f, seconds / 2).Level(0.25f);
}
