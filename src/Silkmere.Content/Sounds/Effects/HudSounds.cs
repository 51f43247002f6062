using Silkmere.Engine.Audio;
using static Silkmere.Content.Sounds.Instruments;

namespace Silkmere.Content.Sounds;

/// <summary>The pop-ups of things won, and of the reminder that the whole game is on its way.</summary>
public static class HudSounds
{
    private static readonly Tune Fanfare = new(beatsPerMinute: 220, beatsPerBar: 4) { Loops = false };

    /// <summary>A rising sparkle, and a soft chord under it: something new to wear.</summary>
    public static readonly SoundEvent ItemUnlocked = new(
        "event:/ui/item_unlocked",
        Buses.UI,
        Fanfare.Play(Celesta, "g5 c6 e6 g6 | c7 - - - | . . . .").Volume(0.42f),
        Fanfare.Play(Vibraphone, ". . . . | c5 - - - | . . . .").Volume(0.3f),
        Fanfare.Play(Vibraphone, ". . . . | e5 - - - | . . . .").Volume(0.26f),
        Fanfare.Play(Marimba, ". . . . | c4 . g3 . | c4 . . .").Volume(0.34f),
        Track.Of(Tone.Noise(0.5f, seed: 7).BandPass(6500, 1.5f).Fade(0.05f, 0.4f).Level(0.05f)))
    { Reverb = 0.35f };

    /// <summary>Two friendly notes and a wink.</summary>
    public static readonly SoundEvent Wishlist = new(
        "event:/ui/wishlist",
        Buses.UI,
        Fanfare.Play(Marimba, "e5 . g5 . | c6 - . . | . . . .").Volume(0.42f),
        Fanfare.Play(Celesta, ". . . . | . . g6 e6? | c7 - . .").Volume(0.3f))
    { Reverb = 0.3f };
}
