/*
 * Keeps the volumes, one Setting for each, with a property to read it and a setter that goes
 * through Set. No apply action is attached, so a new volume is heard only once it has been read
 * from here.
 */
namespace Silkmere.Game.Core;

// The music controller applies these.
public sealed partial class SettingsController
{
    /// <summary>
    /// Music and dialogue start at 0.5, the others at 1.
    /// </summary>
    private readonly Setting<float> masterVolume = new(nameof(MasterVolume), 1);
    private readonly Setting<float> musicVolume = new(nameof(MusicVolume), 0.5f);
    private readonly Setting<float> soundVolume = new(nameof(SoundVolume), 1);
    private readonly Setting<float> dialogueVolume = new(nameof(DialogueVolume), 0.5f);
    private readonly Setting<float> uiVolume = new(nameof(UiVolume), 1);
    /// <summary>
    /// ResetTutorial does not name this one among the volumes it resets.
    /// </summary>
    private readonly Setting<float> trailerVolume = new(nameof(TrailerVolume), 1);

    public float MasterVolume => masterVolume.Value;
    public float MusicVolume => musicVolume.Value;
    public float SoundVolume => soundVolume.Value;
    public float DialogueVolume => dialogueVolume.Value;
    public float UiVolume => uiVolume.Value;
    public float TrailerVolume => trailerVolume.Value;

    public void SetMasterVolume(float value) => Set(masterVolume, value);
    public void SetMusicVolume(float value) => Set(musicVolume, value);
    public void SetSoundVolume(float value) => Set(soundVolume, value);
    public void SetDialogueVolume(float value) => Set(dialogueVolume, value);
    public void SetUiVolume(float value) => Set(uiVolume, value);
    public void SetTrailerVolume(float value) => Set(trailerVolume, value);
}
