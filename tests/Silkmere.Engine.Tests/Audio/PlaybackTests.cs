/*
 * Follows single sounds from their start to their end: pausing, fading, parameters, choice of
 * variant and the cost of a frame. Hear records what is played, while Seconds only lets time pass;
 * several tests rely on this difference to show that a sound keeps its place while nobody listens.
 * Stopping is not instant, and an instance that is fading counts as neither playing nor stopped.
 */
using Silkmere.Engine.Audio;

namespace Silkmere.Engine.Tests.Audio;

public sealed class PlaybackTests : SoundRig
{
    [Fact]
    public void A_sound_is_played_by_path_at_its_own_level_and_pitch_and_then_ends()
    {
        var beep = Audio.Play("event:/beep")!;
        var heard = Hear(0.96f);
        Assert.True(beep.IsPlaying);
        Assert.Equal(0.2f, heard.Peak, 0.002f);
        AssertPitch(440, heard);

        // The beep lasts 1 s and 0.96 s have been heard, so this window opens at 1.02 s, just
        // after its end.
        Assert.True(Hear(0.2f).From(0.06f).Peak < Silence);
        Assert.True(beep.IsStopped);
        Assert.Empty(Audio.Playing);
    }

    [Fact]
    public void Unheard_sounds_keep_unscaled_time_without_being_made()
    {
        // Making this tone would log an error.
        var sound = Sound(Track.Of(Tone.Sine(0, 2)).Pitch(Amount, 12, 0));
        Host.Time.Scale = 0;
        var instance = Audio.Play(sound);
        Seconds(0.5f);
        Audio.Bus(Room).Paused = true;
        Seconds(3);
        Audio.Bus(Room).Paused = false;
        // With the amount at 0 the pitch is 12 semitones up, which is double speed: the first 0.5
        // s used up 1 s of the 2 s tone, the pause used none, and the rest takes 0.5 s.
        Assert.Equal(0.5f, Until(() => instance.IsStopped), 0.05f);

        instance.Start();
        // Only now is the tone needed, so its failure shows here; it is logged and ends the
        // instance instead of reaching the caller.
        Assert.True(Hear(0.1f).Peak < Silence);
        Assert.True(instance.IsStopped);
        ExpectError("\"event:/test\" threw");
    }

    [Fact]
    public void A_sound_that_began_unheard_is_heard_from_where_it_has_got_to()
    {
        Audio.Play(Sound((Tone.Sine(220, 1) + Tone.Sine(440, 1).After(1)) * 0.2f));
        Seconds(1.2f);
        var heard = Hear(0.2f);
        // The sound has got to 1.2 s, past the change from 220 to 440 Hz at 1 s.
        AssertPitch(440, heard);
        Assert.Equal(0.2f, heard.Peak, 0.01f);
    }

    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 0.02f)]
    public void A_stopped_loop_goes_at_the_pace_asked_for_and_can_start_again(bool fadeOut, float seconds)
    {
        var hum = Audio.Play(new SoundEvent("hum", Room, Hum()) { FadeOut = 0.5f });
        Seconds(5);
        hum.Stop(fadeOut);
        // While it fades, the instance is in between: no longer playing, not yet stopped.
        Assert.False(hum.IsPlaying || hum.IsStopped);
        Assert.Equal(seconds, Until(() => hum.IsStopped), 0.03f);

        hum.Start();
        hum.Stop(fadeOut);
        // Starting again during the fade must win over the stop and bring back the full level.
        hum.Start();
        Assert.Equal(0.2f, Settled().Peak, 0.01f);
    }

    [Fact]
    public void A_finished_instance_has_no_hold_on_the_sound_that_comes_after_it()
    {
        var first = Audio.Play(Beep);
        Seconds(2);
        var second = Audio.Play(Beep);
        // The first instance ended long ago, so stopping it again must not reach the second one.
        first.Stop();
        Assert.True(first.IsStopped && second.IsPlaying);
    }

    [Fact]
    public void Unknown_names_are_logged_and_do_no_harm()
    {
        Assert.Null(Audio.Play("event:/nothing"));
        // An unknown path still gives a bus that can be called, so callers need no null check
        // here, unlike with Play above.
        Audio.Bus("bus:/nowhere").StopAll();
        Audio.SetGlobal("noon", 1);
        Audio.Play(Beep).Set("amount", "plenty");
        var hum = Audio.Play(Sound(Hum().Volume(Amount, 1, 0)));
        hum.Set("amount", float.NaN);
        hum.Set("size", 1);
        hum.Set("size", 2);

        // The hum keeps its full 0.2, so the NaN has not upset its volume.
        Assert.Equal(0.2f, Settled().LevelAt(220), 0.01f);
        foreach (var name in new[] { "event:/nothing", "bus:/nowhere", "noon", "plenty", "size" })
            ExpectError(name);
    }

    [Fact]
    public void Parameters_steer_volume_pitch_and_brightness()
    {
        var hum = Audio.Play(Sound(
            Hum(220).Pitch(Amount, 0, 12), Hum(5000).LowPass(Amount, 300, 20_000), Hum(1000).Volume(Night)));
        var before = Settled();
        hum.Set("amount", 1);
        Audio.SetGlobal("night", 0.5f);
        var after = Settled();

        // 12 semitones move 220 Hz to 440 Hz, the rising cutoff lets 5000 Hz through, and the
        // global at 0.5 gives 0.2 * 0.5 = 0.1.
        foreach (var (hertz, was, now) in new[] { (220, 0.2f, 0), (440, 0, 0.2f), (5000, 0, 0.2f), (1000, 0f, 0.1f) })
        {
            Assert.Equal(was, before.LevelAt(hertz), 0.01f);
            Assert.Equal(now, after.LevelAt(hertz), 0.01f);
        }
    }

    [Fact]
    public void A_parameter_set_just_after_the_start_still_picks_the_variant()
    {
        var floor = new Parameter("floor", "wood", "tin");
        var step = new SoundInstance(Sound(Hum(220).When(floor, "wood"), Hum(880).When(floor, "tin")));
        step.Start();
        step.Set("floor", "tin");
        Assert.True(Settled().LevelAt(220) < 0.001f);

        // A label can also be set by its index, 0 being "wood". The variant is fixed once the
        // sound is under way, so the change is heard only after the next start.
        step.Set("floor", 0);
        AssertPitch(880, Settled());
        step.Start();
        AssertPitch(220, Settled());
    }

    [Fact]
    public void Repeats_vary_in_take_and_pitch_without_using_up_the_games_chance()
    {
        var takes = Track.Of(Tone.Sine(400, 0.05f), Tone.Sine(800, 0.05f));
        var blip = new SoundEvent("blip", Room, takes) { PitchSpread = 1 };
        List<float> pitches = [];
        for (var i = 0; i < 10; i++)
        {
            Audio.Play(blip);
            pitches.Add(Hear(0.08f).Pitch);
        }

        // One semitone either way takes 400 Hz to between 378 and 424 Hz; the 800 Hz take is
        // halved to fit the same range.
        Assert.All(pitches, pitch => Assert.InRange(pitch > 600 ? pitch / 2 : pitch, 375, 426));
        Assert.True(pitches.Min() < 600 && pitches.Max() > 600 && pitches.Distinct().Count() > 5);
        // The game's random numbers must still be at the first one for seed 1, so that sounds do
        // not alter what happens in play.
        Assert.Equal(new RandomSource(1).Next(), Host.Random.Next());
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var emitter = new SoundEmitter(Sound(Track.Of(Tone.Sine(300, 0.1f)).Volume(Amount)));
        Spawn(emitter);
        // One instance more than the voice limit, so that choosing which sounds get a voice is
        // measured as well.
        for (var i = 0; i <= SoundWorld.VoiceLimit; i++)
            Audio.Play(Sound(Hum().Pitch(Night, 0, 1)));
        using var feed = Audio.OpenFeed();
        var frames = new Vector2[960];

        // The first round is thrown away, because buffers and compiled code are set up in it.
        Allocated();
        Assert.Equal(0, Allocated());

        long Allocated()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 20; i++)
            {
                emitter.Set("amount", 1);
                emitter.Play();
                Audio.WaitUntilMade();
                Frames();
                feed.Read(frames);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
