using Silkmere.Engine.Audio;

namespace Silkmere.Content.Sounds;

/// <summary>What menus sound like: small wooden bars, on notes that suit every tune.</summary>
public static class InterfaceSounds
{
    public static readonly SoundEvent Click = new(
        "event:/ui/click", Buses.UI, (Bar(587, 0.12f) * 0.7f + Bar(880, 0.25f).After(0.045f)).Level(0.3f))
    { PitchSpread = 0.15f, Reverb = 0.1f };

    /// <summary>The highlight moves to another widget.</summary>
    public static readonly SoundEvent Select = new("event:/ui/select", Buses.UI, Bar(587, 0.12f).Level(0.16f))
    { PitchSpread = 0.4f, Reverb = 0.05f };

    private static Tone Bar(float hertz, float seconds) =>
        Tone.Struck(hertz, seconds, (1, 1, 1), (2, 0.15f, 0.5f), (4, 0.15f, 0.25f)).Fade(0.002f);
}
