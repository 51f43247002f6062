/*
 * Plays one music track per level, and a radio in the levels that have one. OnCreated calls
 * CreateTracks once, and the instances made there are started and stopped again and again for as
 * long as the controller lives. GameController starts its level's track through StartMusic, which
 * fades out the others by way of TrackOf. The radios stand outside TrackOf and are picked by the
 * current level's Music instead.
 */
using Silkmere.Engine.Audio;

namespace Silkmere.Game.Core;

public sealed partial class MusicController
{
    /// <summary>The number of threads at which the kitchen's tune has all its layers.</summary>
    private const float FullWebCount = 200;

    /// <summary>
    /// Until CreateTracks has run, this is the struct's default, with null for every instance.
    /// </summary>
    private MusicStruct musicList;

    public required SoundEvent menuMusicRef { get; init; }
    public required SoundEvent hubMusicRef { get; init; }
    public required SoundEvent tutorialMusicRef { get; init; }
    public required SoundEvent kitchenMusicRef { get; init; }
    public required SoundEvent kitchenRadioMusicRef { get; init; }
    public required SoundEvent officeMusicRef { get; init; }
    public required SoundEvent officeRadioMusicRef { get; init; }
    public required SoundEvent kidsRoomMusicRef { get; init; }
    public required SoundEvent islandMusicRef { get; init; }

    /// <summary>The radio of this level, if it has one.</summary>
    private SoundInstance? Radio => GameController.Instance?.Music switch
    {
        LevelMusic.Kitchen => musicList.KitchenRadio,
        LevelMusic.Office => musicList.OfficeRadio,
        { } music when !Enum.IsDefined(music) => throw new ArgumentOutOfRangeException(nameof(music), music, null),
        _ => null,
    };

    public void StartMusic(LevelMusic levelMusic)
    {
        // The controller outlives a level, so a level left while paused would otherwise hand its
        // pause snapshot and its paused game bus on to the next one.
        Continue();
        PlayNewTrack(TrackOf(levelMusic));
    }

    /// <summary>Fades the other levels' tracks out. A track that is playing already plays on.</summary>
    public void PlayNewTrack(SoundInstance track)
    {
        StopMusic([track]);
        KeepPlaying(track);
    }

    /// <summary>Fades out every level's track but some. The radios play on.</summary>
    public void StopMusic(IReadOnlyCollection<SoundInstance> spared)
    {
        // Except finds the spared track because TrackOf gives the same instance each time.
        foreach (var track in Enum.GetValues<LevelMusic>().Select(TrackOf).Except(spared))
            track.Stop();
    }

    /// <summary>Fades out the menu's track.</summary>
    public void StopMusic() => StopMusicTrack(LevelMusic.Menu);

    public void StopMusicTrack(LevelMusic levelMusic) => TrackOf(levelMusic).Stop();

    /// <summary>
    /// Sets a share of the full count: 50 threads give 0.25 and 200 give 1. It goes to the
    /// kitchen's track whatever level is on.
    /// </summary>
    public void SetKitchenWebCount(float count) => musicList.Kitchen.Set("web_count", count / FullWebCount);

    public void StartRadioMusic() => Radio?.Start();

    /// <summary>
    /// The radio is looked up afresh at each call, so stop it before the level or its Music
    /// changes; afterwards this reaches another radio or none. Without a radio, the call does
    /// nothing.
    /// </summary>
    public void StopRadioMusic() => Radio?.Stop();

    public void SetRadioVolume(float volume) => Radio?.Set("radio_volume", volume);

    public void SetRadioFrequency(float frequency) => Radio?.Set("radio_frequency", frequency);

    /// <summary>
    /// StopMusic sends every LevelMusic value through here, so a new member without a case of its
    /// own makes each change of track throw, and not only its own level.
    /// </summary>
    public SoundInstance TrackOf(LevelMusic levelMusic) => levelMusic switch
    {
        LevelMusic.Menu => musicList.Menu,
        LevelMusic.Hub => musicList.Hub,
        LevelMusic.Tutorial => musicList.Tutorial,
        LevelMusic.Kitchen => musicList.Kitchen,
        LevelMusic.Office => musicList.Office,
        LevelMusic.KidsRoom => musicList.kidsRoom,
        LevelMusic.Island => musicList.Island,
        _ => throw new ArgumentOutOfRangeException(nameof(levelMusic), levelMusic, null),
    };

    /// <summary>
    /// The check keeps a repeated call from starting a running sound over again. PlaySpeakSound
    /// relies on it too.
    /// </summary>
    private static void KeepPlaying(SoundInstance sound)
    {
        if (!sound.IsPlaying)
            sound.Start();
    }

    /// <summary>
    /// The arguments go by position and share one type, so the compiler can't notice two that are
    /// swapped. Keep them in the order of MusicStruct.
    /// </summary>
    private void CreateTracks() => musicList = new(
        new(menuMusicRef), new(hubMusicRef), new(tutorialMusicRef), new(kitchenMusicRef), new(kitchenRadioMusicRef),
        new(officeMusicRef), new(officeRadioMusicRef), new(kidsRoomMusicRef), new(islandMusicRef));
}
