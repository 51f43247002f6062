/*
 * Plays each generated tone through the mixer and measures the recording, so the tones are checked
 * as they are heard rather than as raw samples. The tests that check a single tone go through
 * Heard, which brings it to a level of 0.5; expected peaks are shares of that. The loop tests play
 * a Hum at 0.2 instead.
 */
using Silkmere.Engine.Audio;

namespace Silkmere.Engine.Tests.Audio;

public sealed class ToneTests : SoundRig
{
    [Fact]
    public void Every_pitched_source_is_in_tune()
    {
        Tone[] tones = [Tone.Buzz(330, 0.2f), Tone.Hollow(330, 0.2f), Tone.Plucked(330, 0.2f, brightness: 0.3f)];
        foreach (var tone in tones)
        {
            var heard = Heard(tone);
            AssertPitch(330, heard);
            // A tone that is not centred on zero would waste headroom and thump when it starts or
            // stops.
            Assert.Equal(0, heard.Offset, 0.005f);
        }
    }

    [Fact]
    public void A_sweep_passes_through_its_frequencies_and_wavers_about_them()
    {
        var swept = Heard(Tone.Sine((200, 800), 2));
        // Halfway through, the sweep is at the geometric mean of 200 and 800, which is 400; by
        // equal steps in hertz it would be 500.
        AssertPitch(400, swept.Between(0.975f, 1.025f));

        var wavering = Heard(Tone.Sine(Sweep.Wavering(400, perSecond: 1, semitones: 12), 1));
        // One waver lasts 1 s, so it peaks after 0.25 s, 12 semitones or one octave above 400.
        AssertPitch(800, wavering.Between(0.23f, 0.27f));
    }

    [Fact]
    public void Filters_keep_the_band_that_they_are_named_for()
    {
        var three = Tone.Sine(100, 0.2f) + Tone.Sine(800, 0.2f) + Tone.Sine(6400, 0.2f);
        Tone[] filtered = [three.LowPass(150), three.BandPass(800, 4), three.HighPass(4000), three.Vowel('a')];
        foreach (var (tone, kept) in filtered.Zip([100, 800, 6400, 800]))
        {
            var heard = Heard(tone);
            Assert.Equal([kept], new[] { 100, 800, 6400 }.Where(hertz => heard.LevelAt(hertz) > 0.05f));
        }
    }

    [Fact]
    public void Repeats_and_throbs_come_on_time()
    {
        var bounces = Heard(Tone.Crackle(4000, 0.1f).LowPass(3000).Repeated(3, every: 0.2f, share: 0.5f));
        Assert.True(bounces.Between(0.11f, 0.19f).Peak < Silence);
        // The third bounce comes at 0.4 s with a share of 0.5 * 0.5 = 0.25 of the first.
        Assert.Equal(0.25f, bounces.From(0.39f).Peak / bounces.Peak, 0.01f);

        var throb = Heard(Tone.Sine(1000, 1).Throb(hertz: 2, depth: 0.5f));
        // Two throbs a second are at their lowest at 0.25 and 0.75 s, where a depth of 0.5 leaves
        // 0.5 * 0.5 = 0.25.
        Assert.Equal(0.25f, throb.Between(0.74f, 0.76f).Peak, 0.01f);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(101)]
    [InlineData(103)]
    public void A_looped_hum_has_no_seam_however_its_ends_meet(float hertz)
    {
        Audio.Play(Sound(Hum(hertz)));
        // The recording runs past the 1 s that the tone lasts, so it takes in the place where the
        // loop joins.
        var heard = Hear(1.7f).From(0.1f);
        Assert.InRange(heard.Roughness, 0, 0.0005f);
        Assert.Equal(0.2f, heard.Between(0.51f, 0.54f).Peak, 0.01f);
    }

    [Fact]
    public void A_loop_whose_ends_cancel_out_still_begins_steadily()
    {
        Audio.Play(Sound(Hum(102)));
        Assert.Equal(0.2f, Hear(0.14f).From(0.115f).Peak, 0.01f);
    }

    private Recording Heard(Tone tone)
    {
        Audio.Play(Sound(tone.Level(0.5f)));
        // The extra 0.02 s take in the very end of the tone.
        return Hear(tone.Seconds + 0.02f);
    }
}
