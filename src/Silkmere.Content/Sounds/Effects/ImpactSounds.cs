/*
 * Makes one wooden knock from three slightly different pitches, with the speed of the blow shaping
 * its volume, brightness and pitch.
 */
using Silkmere.Engine.Audio;
using static Silkmere.Content.Sounds.Parameters;

namespace Silkmere.Content.Sounds;

/// <summary>Things bumping into things: louder, brighter and a touch higher the harder they hit.</summary>
public static class ImpactSounds
{
    public static readonly SoundEvent WoodKnock = new(
        "event:/game/impacts/wood",
        Buses.Game,
        Track.Of(Wood(235, seed: 1), Wood(262, seed: 2), Wood(290, seed: 3))
            .Volume(Velocity, 0.12f, 1).LowPass(Velocity, 700, 7000).Pitch(Velocity, -1.5f, 0))
    { PitchSpread = 1, Reverb = 0.12f };

    private static Tone Wood(float hertz, int seed)
    {
        var body = Tone.Struck(hertz, 0.2f, (1, 1, 1), (2.31f, 0.8f, 0.55f), (3.87f, 0.5f, 0.35f), (6.1f, 0.25f, 0.2f));
        var contact = Tone.Noise(0.035f, seed).BandPass(1700, 1).Decay();
        var thump = Tone.Sine((150, 90), 0.09f).Decay();
        // Only the body follows the given pitch; the thump's fall from 150 to 90 Hz is the same
        // for each variant, and stays above the 60 Hz cut.
        return (body + contact * 1.5f + thump * 0.6f).HighPass(60).Level(0.55f);
    }
}
