using Silkmere.Content.Sounds;
using Silkmere.Engine.Audio;
using Silkmere.Game.Core;

namespace Silkmere.Game.Tests.Core;

public sealed class MusicTests : GameRig
{
    [Fact]
    public void A_levels_track_takes_over_but_is_not_begun_again_and_only_some_levels_have_a_radio()
    {
        Music.StartRadioMusic();
        AssertPlaying(MenuMusic.Event);

        SkipTo(BareLevel(music: LevelMusic.Hub));
        Music.StartRadioMusic();
        AssertPlaying(HubMusic.Event);

        SkipTo(BareLevel("Galley", LevelMusic.Kitchen));
        Music.StartRadioMusic();
        Music.SetRadioVolume(1);
        Music.SetRadioFrequency(0.5f);
        Music.SetKitchenWebCount(50);
        Music.StartMusic(LevelMusic.Kitchen);
        AssertPlaying(KitchenMusic.Event, RadioMusic.Kitchen);
        Assert.Equal(0.25f, Music.TrackOf(LevelMusic.Kitchen).Get("web_count"));
        Assert.Throws<ArgumentOutOfRangeException>("levelMusic", () => Music.StartMusic((LevelMusic)6));
    }

    [Fact]
    public void A_load_stops_the_sounds_of_the_old_scene_but_not_those_of_the_new()
    {
        var wind = new SoundEmitter(GeneralSounds.WindLoop) { PlaysWhenEnabled = true };
        Host.Stage.Register(new("Moor", scene => scene.Root.Add("Wind").With(wind)));
        Music.StartUnderwater();

        SkipTo("Moor");
        AssertPlaying(MenuMusic.Event, GeneralSounds.WindLoop);
        Assert.False(Music.BusList.Sound.Muted);
    }

    [Fact]
    public void Each_kind_of_speaker_has_one_loop()
    {
        foreach (var name in (string[])["BEE", "bee", "Marigold"])
            Music.PlaySpeakSound(name);
        AssertPlaying(MenuMusic.Event, SpeechSounds.Bee, SpeechSounds.Spider);

        Music.StopAllSpeakSounds();
        AssertPlaying(MenuMusic.Event);
    }

    [Theory]
    [InlineData("music")]
    [InlineData("sounds")]
    [InlineData("voices")]
    [InlineData("interface")]
    [InlineData("master")]
    [InlineData("focus")]
    public void Each_volume_silences_what_it_is_for(string control)
    {
        SkipTo(BareLevel());
        Music.BusList.Music.StopAll(fadeOut: false);
        var (play, silence) = control switch
        {
            "music" => (Tune, Settings.SetMusicVolume),
            "sounds" => (Music.StartUnderwater, Settings.SetSoundVolume),
            "voices" => (() => Music.PlaySpeakSound("ant"), Settings.SetDialogueVolume),
            "interface" => (Music.PageChangeSound, Settings.SetUiVolume),
            "master" => (() => Music.PlayHatSound("felt"), Settings.SetMasterVolume),
            _ => ((Action)Tune, (Action<float>)(_ => Host.App.HasFocus = false)),
        };
        play();
        Assert.True(Hear(1).Peak > 0.01f);

        silence(0);
        Hear(3);
        play();
        Assert.True(Hear(1).Peak < 0.001f);

        static void Tune() => Music.StartMusic(LevelMusic.Hub);
    }

    /// <summary>Once all that is fading has faded.</summary>
    private void AssertPlaying(params SoundEvent[] sounds)
    {
        Assert.Distinct(Host.Audio.Playing);
        Seconds(4);
        Assert.Equal(sounds, Host.Audio.Playing);
    }
}
