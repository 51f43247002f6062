/*
 * Checks that the parameters of sounds change what is heard, by comparing recordings made under
 * different settings. Heard makes each recording on a restarted host, and Tuned wraps it for
 * radios. Change then measures how far two recordings differ, sample against sample, which means
 * something because both start from the same state. The bounds on it tell a small addition from a
 * different piece of music.
 */
using Silkmere.Content.Sounds;
using Silkmere.Engine.Audio;

namespace Silkmere.Content.Tests.Sounds;

public sealed class ParameterTests : Rig
{
    /// <summary>
    /// Serves both as the level of a silent sound and as the difference between two recordings that
    /// count as the same.
    /// </summary>
    private const float Silence = 1e-3f;

    [Fact]
    public void Another_player_joins_the_kitchen_band_with_each_stretch_of_web()
    {
        var bands = new[] { 0, 0.1f, 0.25f, 0.45f, 0.7f, 1 }
            .Select(webs => Heard(KitchenMusic.Event, sound => sound.Set("web_count", webs)))
            .ToList();
        // Each value is compared with the next. The lower bound proves that something joined, the
        // upper one that the rest of the band played on.
        Assert.All(bands.Zip(bands.Skip(1)), step => Assert.InRange(Change(step.First, step.Second), 0.05f, 0.5f));
        // All the steps together may add at most half to the loudness.
        Assert.InRange(bands[^1].Level / bands[0].Level, 1.05f, 1.5f);
        Assert.InRange(bands[^1].Peak, 0, 0.8f);
    }

    [Fact]
    public void Each_season_has_its_own_band_in_the_attic_and_no_two_play_at_once()
    {
        var (everyday, halloween, christmas) = (Attic(0, 0), Attic(1, 0), Attic(0, 1));
        foreach (var (first, second) in new[] { (everyday, halloween), (halloween, christmas), (christmas, everyday) })
        {
            Assert.True(Change(first, second) > 0.5f);
            // Similar levels show that a season replaces the band before it instead of being laid
            // on top.
            Assert.InRange(second.Level / first.Level, 0.7f, 1.4f);
        }

        // With both seasons set, Christmas wins and nothing of Halloween is left.
        Assert.True(Change(christmas, Attic(1, 1)) < Silence);

        Recording Attic(float spooky, float snowy) => Heard(HubMusic.Event, _ =>
        {
            // These are set on the host, not on the sound; the restart before the next recording
            // keeps them from leaking into it.
            Host.Audio.SetGlobal("halloween", spooky);
            Host.Audio.SetGlobal("christmas", snowy);
        });
    }

    [Fact]
    public void A_radio_has_three_different_stations_with_quieter_static_between_them()
    {
        foreach (var radio in new[] { RadioMusic.Kitchen, RadioMusic.Office })
        {
            var stations = new[] { 0.2f, 0.5f, 0.8f }.Select(frequency => Tuned(radio, frequency)).ToList();
            // The quietest station allowed, 0.055, is still above the loudest static allowed
            // between stations, 0.04.
            Assert.All(stations, station => Assert.InRange(station.Level, 0.055f, 0.12f));
            AssertAllDiffer(stations);
            Assert.All([0, 0.35f, 0.65f, 1], frequency => Assert.InRange(Tuned(radio, frequency).Level, 0.015f, 0.04f));
        }
    }

    [Theory]
    [InlineData(-RadioMusic.ClearWithin)]
    [InlineData(RadioMusic.ClearWithin)]
    public void The_kitchen_radio_plays_the_tune_of_the_menu_around_its_place_on_the_dial(float off)
    {
        // The two cases tune to either edge of the clear stretch, where the station is most likely
        // to be lost.
        var (theme, radio) = (Heard(MenuMusic.Event), Tuned(RadioMusic.Kitchen, RadioMusic.OwnTuneFrequency + off));
        // Each pair is a moment in seconds and the pitch of a note sounding then. Finding it
        // equally strong in both recordings shows that the radio plays the same tune in the same
        // time.
        foreach (var (moment, hertz) in new[] { (0.1f, 440), (1.5f, 698), (2.2f, 659) })
        {
            var written = theme.Between(moment, moment + 0.3f).LevelAt(hertz);
            Assert.InRange(radio.Between(moment, moment + 0.3f).LevelAt(hertz) / written, 0.65f, 1.5f);
        }
    }

    [Theory]
    [InlineData("event:/music/kitchen_radio", "radio_volume")]
    [InlineData("event:/music/office_radio", "radio_volume")]
    [InlineData("event:/game/general/wind", "volume")]
    public void A_volume_goes_from_silence_to_full(string path, string parameter)
    {
        var sound = GameSounds.Bank.Events.Single(sound => sound.Path == path);
        Assert.True(LevelAt(0) < Silence);
        // Half the volume has to give about half the level, so a curve that bends strongly fails.
        Assert.InRange(LevelAt(0.5f) / LevelAt(1), 0.4f, 0.6f);

        float LevelAt(float volume) => Heard(sound, instance => instance.Set(parameter, volume)).Level;
    }

    [Fact]
    public void The_wind_is_louder_and_higher_the_faster_it_blows()
    {
        var (breeze, rush) = (Wind(0.1f), Wind(1));
        Assert.True(rush.Level > 3 * breeze.Level);
        // Roughness is divided by level, so that loudness alone cannot pass for a higher sound.
        Assert.True(rush.Roughness / rush.Level > 2 * breeze.Roughness / breeze.Level);

        Recording Wind(float speed) => Heard(GeneralSounds.WindLoop, sound => sound.Set("wind_speed", speed));
    }

    [Fact]
    public void Turning_to_a_later_page_rings_a_fourth_higher()
    {
        // A fourth is a frequency ratio of 4 to 3, as from 440 to about 587 Hz.
        Assert.Equal(4 / 3f, PitchOf(1) / PitchOf(0), 0.03f);

        float PitchOf(int page) => Heard(InterfaceSounds.PageChange, sound => sound.Set("menu_index", page)).Pitch;
    }

    [Fact]
    public void Every_kind_of_hat_has_a_gentle_sound_of_its_own()
    {
        // "none" is among them, so taking a hat off must be heard as well.
        var hats = "none cloth felt straw paper metal toy".Split(' ')
            .Select(type => Heard(InterfaceSounds.HatEquip, sound => sound.Set("hat_type", type)))
            .ToList();
        Assert.All(hats, hat => Assert.True(hat is { Peak: > 0.15f and < 0.4f, Roughness: < 0.1f }));
        AssertAllDiffer(hats);
    }

    /// <summary>How loud the difference is, as a share of the first.</summary>
    private static float Change(Recording first, Recording second) =>
        new Recording([.. first.Frames.Zip(second.Frames, Vector2.Subtract)]).Level / first.Level;

    private static void AssertAllDiffer(List<Recording> all)
    {
        // Compares each pair once, with the earlier recording as the measure: three stations make
        // 3 pairs, seven hats 21.
        foreach (var (index, first) in all.Index())
            Assert.All(all.Skip(index + 1), second => Assert.True(Change(first, second) > 0.5f));
    }

    private Recording Tuned(SoundEvent radio, float frequency) =>
        Heard(radio, sound => sound.Set("radio_frequency", frequency));

    // On a fresh host, so that chance falls alike and two recordings differ only by what was set.
    private Recording Heard(SoundEvent sound, Action<SoundInstance>? set = null)
    {
        Restart();
        // The restarted host has no bank of its own yet, so it is loaded before the sound is
        // played.
        Host.Audio.Load(GameSounds.Bank);
        var instance = Host.Audio.Play(sound);
        // Runs after Play, which makes the instance it needs, and before Hear, so that the whole
        // recording has the new values.
        set?.Invoke(instance);
        return Hear(4);
    }
}
