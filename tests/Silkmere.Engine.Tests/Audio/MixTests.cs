/*
 * Checks how buses, faders, snapshots, the limiter and the voice limit shape what is heard. Most
 * tests give each sound its own frequency and measure the level at that frequency, so that one
 * sound can be followed through the mix. Hum has a level of 0.2, and the expected numbers are that
 * level times the volumes on the way up the tree.
 */
using Silkmere.Engine.Audio;

namespace Silkmere.Engine.Tests.Audio;

public sealed class MixTests : SoundRig
{
    [Fact]
    public void Volumes_multiply_down_the_tree_and_leave_other_branches_alone()
    {
        Audio.Play(Sound(Hum(220)));
        Audio.Play(new SoundEvent("other", Other, Hum(880)));
        (Audio.Bus(Top).Volume, Audio.Bus(Corner).Volume, Audio.Fader("fader").Volume) = (0.5f, 0.5f, 0.5f);
        // The corner sound passes three halved volumes, 0.2 * 0.5 * 0.5 * 0.5 = 0.025; the other
        // passes only the top bus, 0.2 * 0.5 = 0.1.
        AssertLevels(0.025f, 0.1f);

        // The path of Other, "bus:/roomy", begins with the text of Room's path but is no child of
        // it, so neither muting nor stopping Room may touch it.
        Audio.Bus(Room).Muted = true;
        AssertLevels(0, 0.1f);
        Audio.Bus(Room).Muted = false;
        AssertLevels(0.025f, 0.1f);
        Audio.Bus(Room).StopAll();
        AssertLevels(0, 0.1f);
        Assert.Single(Audio.Playing);

        void AssertLevels(float corner, float other)
        {
            var heard = Settled();
            Assert.Equal(corner, heard.LevelAt(220), 0.002f);
            Assert.Equal(other, heard.LevelAt(880), 0.002f);
        }
    }

    [Fact]
    public void A_paused_bus_holds_its_sounds_where_they_are_but_they_can_be_stopped()
    {
        Audio.Play(Sound((Tone.Sine(220, 0.3f) + Tone.Sine(440, 0.3f).After(0.3f)) * 0.2f));
        Hear(0.3f);
        Audio.Bus(Room).Paused = true;
        var late = Audio.Play(Sound(Hum(880)));
        // The first 0.03 s are left out because the pause fades the sound rather than cutting it.
        Assert.True(Hear(1).From(0.03f).Peak < Silence);
        Assert.True(late.IsPlaying);

        late.Stop();
        Hear(0.02f);
        Assert.True(late.IsStopped);
        Audio.Bus(Room).Paused = false;
        // The sound was held at 0.3 s, just where 440 Hz takes over. Had it run on through the
        // pause, its 0.6 s would be over by now.
        AssertPitch(440, Hear(0.2f));
    }

    [Fact]
    public void A_snapshot_ducks_and_muffles_while_it_is_active()
    {
        Audio.Play(Sound(Hum(220), Hum(6000)));
        Audio.Snapshot("muffle").Active = true;
        var muffled = Settled();
        Assert.Equal(0.1f, muffled.LevelAt(220), 0.005f);
        Assert.True(muffled.LevelAt(6000) < 0.005f);

        Audio.Snapshot("muffle").Active = false;
        Assert.Equal(0.2f, Settled().LevelAt(6000), 0.01f);
    }

    [Fact]
    public void No_change_clicks()
    {
        var track = Hum(113).Volume(Amount, 1, 0.2f).Pitch(Amount, 0, 7).LowPass(Amount, 9000, 200);
        var emitter = new SoundEmitter(Sound(track));
        var node = Spawn(emitter);
        // The instance is fetched before anything plays, so that the changes below can act on it
        // directly as well as through its emitter.
        var (bus, hum) = (Audio.Bus(Room), emitter.Instance);
        Action[] changes =
        [
            emitter.Play, () => bus.Muted = true, () => bus.Muted = false, () => bus.Paused = true,
            () => bus.Paused = false, () => hum.Paused = true, () => hum.Paused = false, () => hum.Set("amount", 1),
            () => hum.Set("amount", 0), () => node.Position = new(30, 0, 0), () => node.Position = new(-30, 0, 0),
            () => Audio.Snapshot("muffle").Active = true, hum.Start, () => hum.Stop(fadeOut: false),
        ];

        // A short stretch from before the first change is recorded too, so that the start itself
        // is checked for a click.
        var heard = Hear(0.02f);
        foreach (var change in changes)
        {
            change();
            heard = heard.Then(Hear(0.22f));
        }

        // Silence would also be smooth, so this makes sure that the hum was really heard.
        Assert.True(heard.Peak > 0.19f);
        Assert.InRange(heard.Roughness, 0, 0.001f);
    }

    [Fact]
    public void A_pile_up_is_limited_without_distortion_and_the_mix_recovers()
    {
        Audio.Play(Sound(Hum(220)));
        Hear(0.1f);
        Audio.Play(Sound(Tone.Sine(440, 0.5f) * 8));
        var heard = Hear(0.6f);
        Assert.InRange(heard.Peak, 0.8f, 0.91f);
        // 1320 Hz is the third harmonic of 440 Hz, which clipping the peaks would add.
        Assert.True(heard.Between(0.1f, 0.4f).LevelAt(1320) < 0.005f);
        Assert.Equal(0.2f, Hear(1.5f).From(1.3f).Peak, 0.01f);
    }

    [Fact]
    public void Beyond_the_voice_limit_the_faintest_waits_for_room()
    {
        var loud = new SoundEvent("loud", Other, Hum(220)) { Volume = 0.1f };
        // At 0.2 * 0.05 = 0.01 this hum is fainter than the loud ones at 0.2 * 0.1 = 0.02, which
        // are just enough to take every voice.
        Audio.Play(Sound(Hum(880))).Volume = 0.05f;
        for (var i = 0; i < SoundWorld.VoiceLimit; i++)
            Audio.Play(loud);
        Assert.True(Settled().LevelAt(880) < Silence);

        Audio.Bus(Other).StopAll();
        Assert.Equal(0.01f, Settled().LevelAt(880), 0.001f);
    }

    [Fact]
    public void One_start_too_many_cuts_the_oldest()
    {
        var instances = Enumerable.Range(0, Beep.MostAtOnce + 2).Select(_ => Audio.Play(Beep)).ToList();
        Assert.Equal(instances[2..], instances.Where(instance => instance.IsPlaying));
    }

    [Fact]
    public void The_room_rings_on_and_dies_away()
    {
        Audio.Play(new SoundEvent("clap", Room, Tone.Noise(0.1f).LowPass(2000) * 0.5f) { Reverb = 1 });
        var heard = Hear(3);
        // The clap itself lasts 0.1 s, so what sounds between 0.2 and 0.4 s is reverb.
        Assert.InRange(heard.Between(0.2f, 0.4f).Level, 0.005f, 0.1f);
        Assert.True(heard.From(2.5f).Peak < Silence);
    }
}
