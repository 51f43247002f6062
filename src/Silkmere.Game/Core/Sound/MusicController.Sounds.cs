/*
 * Plays the sounds that belong to no level. Short ones are played anew at each call, while those
 * that must be stopped or adjusted later are instances that CreateSounds makes once, when the
 * controller is created. The general ones are public, so that GameController can start the respawn
 * sounds itself; the speech loops are reached only through PlaySpeakSound and StopAllSpeakSounds.
 */
using Silkmere.Engine.Audio;

namespace Silkmere.Game.Core;

public sealed partial class MusicController
{
    private SpeakSoundStruct speakSounds;

    public required SoundEvent clickSoundRef { get; init; }
    public required SoundEvent selectSoundRef { get; init; }
    public required SoundEvent pageChangeSoundRef { get; init; }
    public required SoundEvent hatEquipSoundRef { get; init; }
    public required SoundEvent respawnSoundRef { get; init; }
    public required SoundEvent fireHurtSoundRef { get; init; }
    public required SoundEvent underwaterAmpienceLoopRef { get; init; }
    public required SoundEvent windLoopRef { get; init; }
    public required SoundEvent spiderSpeakLoopRef { get; init; }
    public required SoundEvent antSpeakLoopRef { get; init; }
    public required SoundEvent beeSpeakLoopRef { get; init; }
    public required SoundEvent flySpeakLoopRef { get; init; }

    /// <summary>
    /// RespawnPlayer picks from here: Respawn when it is given no place, FireHurt when it is given
    /// one.
    /// </summary>
    public GeneralSoundStruct GeneralSoundList { get; private set; }

    private SoundInstance Wind => GeneralSoundList.WindLoop;

    /// <summary>
    /// Returns the running instance, for a caller that wants to stop or adjust it; the overload
    /// that takes a path gives nothing back.
    /// </summary>
    public SoundInstance PlaySound(SoundEvent sound) => Host.Audio.Play(sound);

    public void PlaySound(string path) => Host.Audio.Play(path);

    public void PlaySoundNoReturn(string path) => PlaySound(path);

    public void PlayOneShot3D(SoundEvent sound, Vector3 position) => Host.Audio.Play(sound, position);

    public void ClickSound() => PlaySound(clickSoundRef);

    public void SelectSound() => PlaySound(selectSoundRef);

    public void PageChangeSound()
    {
        // Made by hand and not through PlaySound, because the parameter has to be set before the
        // sound starts.
        var sound = new SoundInstance(pageChangeSoundRef);
        sound.Set("menu_index", 1);
        sound.Start();
    }

    public void PlayHatSound(string hatType)
    {
        var sound = new SoundInstance(hatEquipSoundRef);
        // The name is handed to the sound as it is, so it must be one that the event's "hat_type"
        // knows.
        sound.Set("hat_type", hatType);
        sound.Start();
    }

    /// <summary>Whoever is no ant, bee or fly speaks like a spider.</summary>
    public void PlaySpeakSound(string name) => KeepPlaying(name.ToLowerInvariant() switch
    {
        "ant" => speakSounds.Ant,
        "bee" => speakSounds.Bee,
        "fly" => speakSounds.Fly,
        _ => speakSounds.Spider,
    });

    /// <summary>
    /// Stops all four, as nothing records who is speaking. PlaySpeakSound doesn't silence the
    /// previous speaker, so without this call between two kinds of speaker both loops would run
    /// together.
    /// </summary>
    public void StopAllSpeakSounds()
    {
        speakSounds.Ant.Stop();
        speakSounds.Bee.Stop();
        speakSounds.Fly.Stop();
        speakSounds.Spider.Stop();
    }

    public void StartUnderwater()
    {
        // Set before the start, so that the loop is at half volume from its first moment.
        GeneralSoundList.UnderwaterLoop.Volume = 0.5f;
        GeneralSoundList.UnderwaterLoop.Start();
    }

    public void StopUnderwater() => GeneralSoundList.UnderwaterLoop.Stop();

    /// <summary>Does nothing until the last wind has died away.</summary>
    public void StartWindLoop()
    {
        if (Wind.IsStopped)
            Wind.Start();
    }

    /// <summary>
    /// A StartWindLoop that follows at once is lost, since the wind is still dying away; whoever
    /// wants it back has to ask again later.
    /// </summary>
    public void StopWindLoop() => Wind.Stop();

    /// <summary>
    /// Sets the event's own "volume" parameter, not the instance's Volume that StartUnderwater
    /// uses.
    /// </summary>
    public void SetWindLoopVolume(float volume) => Wind.Set("volume", volume);

    public void SetWindLoopSpeed(float speed) => Wind.Set("wind_speed", speed);

    private void CreateSounds()
    {
        GeneralSoundList = new(
            new(respawnSoundRef), new(fireHurtSoundRef), new(underwaterAmpienceLoopRef), new(windLoopRef));
        // The spider comes first, as in SpeakSoundStruct. All four have one type, so a wrong order
        // would compile and give characters each other's voices.
        speakSounds = new(new(spiderSpeakLoopRef), new(antSpeakLoopRef), new(beeSpeakLoopRef), new(flySpeakLoopRef));
    }
}
