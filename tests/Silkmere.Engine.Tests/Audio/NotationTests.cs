/*
 * Writes short tunes in text notation, plays them and checks which frequencies sound at which
 * time. The tempo turns beats into seconds: at 300 beats a minute a beat lasts 0.2 s, and each
 * recording window is chosen to fall inside the note it checks. The last test covers text that
 * cannot be read, which must fail when the line is turned into a track and name the place in the
 * source.
 */
using Silkmere.Engine.Audio;

namespace Silkmere.Engine.Tests.Audio;

public sealed class NotationTests : SoundRig
{
    private static readonly Instrument Flute = new(hertz => Tone.Sine(hertz, 1) * 0.2f)
    { Sustains = true, Attack = 0.02f, Release = 0.02f };

    [Theory]
    [InlineData(null, "a4 - | . c#5", 440, 440, 0, 554)]
    [InlineData(null, "bb3 . | - x", 233, 0, 0, 262)]
    [InlineData("Am | F", "1 3", 220, 262, 175, 220)]
    [InlineData("C7 Ebmaj7 | -", "7 7 | 10 12", 233, 294, 392, 466)]
    public void Notes_sound_on_their_beats_round_after_round(string? chords, string line, params int[] beats)
    {
        Audio.Play(Sound(new Tune(beatsPerMinute: 300, beatsPerBar: 2, chords).Play(Flute, line)));
        // The beats are checked twice over to cover the repeat; a 0 stands for a rest.
        foreach (var hertz in beats.Concat(beats))
        {
            // The first 0.05 s of each beat are skipped, since the note before is still releasing
            // and the new one is in its attack.
            var heard = Hear(0.2f).From(0.05f);
            if (hertz == 0)
                Assert.True(heard.Peak < Silence);
            else
                AssertPitch(hertz, heard);
        }
    }

    [Fact]
    public void A_jingle_plays_its_chord_and_its_swung_note_once()
    {
        var jingle = new Tune(beatsPerMinute: 60, beatsPerBar: 1, "Am") { Loops = false, Swing = 0.2f };
        var instance = Audio.Play(Sound(jingle.Play(Flute, "* a5+e6", lowest: "c4")));
        var heard = Hear(1.1f);
        // Two words share a beat of 1 s, so the second would come at 0.5 s if it were not for the
        // swing, which keeps the chord sounding here. "lowest" turns Am into C, E and A from c4
        // upwards.
        Assert.All([262, 330, 440], hertz => Assert.True(heard.Between(0.55f, 0.7f).LevelAt(hertz) > 0.14f));
        Assert.All([880, 1319], hertz => Assert.True(heard.Between(0.75f, 1).LevelAt(hertz) > 0.14f));
        Assert.True(instance.IsStopped);
    }

    [Fact]
    public void Each_start_picks_one_of_the_lines_on_offer()
    {
        var tune = new Tune(beatsPerMinute: 600, beatsPerBar: 1) { Loops = false };
        var sound = Sound(tune.Play(Flute, "a4").Or(tune.Play(Flute, "e5")));
        var starts = Enumerable.Range(0, 12).Select(_ =>
        {
            Audio.Play(sound);
            // The tune lasts 0.1 s, so each start has ended before the next and cannot be mistaken
            // for it.
            var heard = Hear(0.2f);
            return (Low: heard.LevelAt(440) > 0.02f, High: heard.LevelAt(659) > 0.02f);
        });
        Assert.Equal([(false, true), (true, false)], starts.Distinct().Order());
    }

    [Fact]
    public void The_last_note_rings_on_into_the_next_round()
    {
        var chime = new Instrument(hertz => Tone.Sine(hertz, 3).Decay().Fade(0.02f) * 0.3f) { Release = 2 };
        Audio.Play(Sound(new Tune(beatsPerMinute: 120, beatsPerBar: 2).Play(chime, ". a3")));
        var heard = Hear(2.2f);
        Assert.True(heard.Between(0, 0.45f).Peak < Silence);
        // The second round begins at 1 s with a rest, so what sounds here is the note struck at
        // 0.5 s in the first.
        Assert.True(heard.Between(1.02f, 1.2f).Peak > 0.03f);
        Assert.InRange(heard.Roughness, 0, 0.001f);
    }

    [Theory]
    [InlineData("C", "c4 h4 e4", "in bar 1, \"h4\" is no note")]
    [InlineData(null, "c4\n1", "in bar 2, \"1\" is no note")]
    [InlineData("C | Gx", "c4", "in bar 2, \"Gx\" is no chord")]
    [InlineData(null, "c4 | c4 d4 e4 f4", "in bar 2, the 4 words of \"c4 d4 e4 f4\" do not fit 3 beats")]
    [InlineData(null, "- c4 c4", "in bar 1, \"-\" has nothing to hold")]
    [InlineData("C | F | G", "c4 | d4", "2 bars of notes do not fit 3 bars of chords")]
    [InlineData(null, " ", "there are no bars")]
    public void A_mistake_names_its_place(string? chords, string line, string complaint)
    {
        var error = Assert.Throws<FormatException>(() => new Tune(100, 3, chords).Play(Flute, line));
        Assert.Matches(@"^NotationTests\.cs:\d+: ", error.Message);
        Assert.Contains(complaint, error.Message);
    }
}
