using Silkmere.Engine.Graphics;
using Silkmere.Engine.Physics;
using Silkmere.Game.Core;
using static Silkmere.Game.Level.Radio.RadioState;

namespace Silkmere.Game.Level;

/// <summary>
/// A radio with a volume knob and a tuning knob. While it is on, its station takes the place of the level's music;
/// left long enough on one of the places on the dial where the house's own tune plays, it has found the tune.
/// </summary>
public sealed class Radio : Component, IAffectedByWater
{
    public enum RadioState
    {
        Unplugged = 0,
        Off = 1,
        On = 2,
        Disabled = 3,
    }

    private Mains mains = null!;
    private Knob volume = null!;
    private Knob frequency = null!;
    private Threshold onOff;

    public RadioState initialRadioState { get; init; } = Unplugged;

    /// <summary>The volume above which it is on and below which it is off, with no band between.</summary>
    public float radioOnThreshold { get; init; } = 0.1f;

    /// <summary>Places on the dial, as the tuning knob's values, where the tune plays.</summary>
    public IReadOnlyList<float> gameMusicFrequencies { get; init; } = [];

    public float toleranceGameMusic { get; init; } = 0.01f;

    /// <summary>Seconds in all that the dial must rest on the tune for it to count as found.</summary>
    public float gameMusicPlayDuration { get; init; } = 1;

    public float disableDuration { get; init; } = 10;

    /// <summary>The knobs' values at the start.</summary>
    public float initialVolume { get; init; }

    public float initialFrequency { get; init; }

    public required HingeJoint volumeKnob { get; init; }

    public required HingeJoint frequencyKnob { get; init; }

    public ParticleSystem? disabledParticles { get; init; }

    public EventList OnRadioSwitchedOnEvent { get; } = [];

    public EventList OnRadioSwitchedOffEvent { get; } = [];

    public EventList OnGameMusicPlayedEvent { get; } = [];

    public EventList onPluginEvent { get; } = [];

    public EventList onUnplugEvent { get; } = [];

    public EventList onDisabledEvent { get; } = [];

    public RadioState radioState { get; private set; }

    public bool isPluggedIn => mains.isPluggedIn;

    public float maxVolumeKnobAngle => volume.maxKnobAngle;

    public float maxFrequencyKnobAngle => frequency.maxKnobAngle;

    public bool gameMusicPlayed { get; private set; }

    /// <summary>Seconds on the tune still to go; never wound back.</summary>
    public float gameMusicTimer { get; private set; }

    public float disableTimer => mains.disableTimer;

    public float Volume => volume.Value;

    public float Frequency => frequency.Value;

    private static MusicController? Music => MusicController.Instance;

    private static LevelMusic? LevelMusic => GameController.Instance?.levelMusic;

    /// <summary>A radio that is plugged in already goes on as it is.</summary>
    public void PlugIn()
    {
        if (mains.isPluggedIn)
            return;

        mains.isPluggedIn = true;
        onPluginEvent.Invoke();
        if (onOff.TurnsOn(false, volume.Value))
            SwitchOn();
        else
            radioState = Off;
    }

    public void UnPlug()
    {
        mains.isPluggedIn = false;
        StartLevelMusic();
        onUnplugEvent.Invoke();
        switch (radioState)
        {
            case Off or On:
                radioState = Unplugged;
                break;
            case Disabled:
                mains.Dry();
                radioState = Unplugged;
                break;
            case Unplugged:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(radioState), radioState, null);
        }
    }

    /// <summary>Shorts it out: the station goes silent and the level's music comes back.</summary>
    public void TouchedByWater()
    {
        if (!mains.isPluggedIn)
            return;

        StartLevelMusic();
        mains.Splash();
        radioState = Disabled;
        onDisabledEvent.Invoke();
    }

    protected override void OnCreated()
    {
        mains = new(disabledParticles, disableDuration);
        volume = new(volumeKnob);
        frequency = new(frequencyKnob);
        onOff = new(off: radioOnThreshold, on: radioOnThreshold);
        gameMusicTimer = gameMusicPlayDuration;
    }

    protected override void OnStarted()
    {
        radioState = initialRadioState;
        mains.isPluggedIn = initialRadioState != Unplugged;
        disabledParticles?.Stop();
        gameMusicPlayed = false;
        Music?.SetRadioVolume(initialVolume);
        Music?.SetRadioFrequency(initialFrequency);
        Music?.StartRadioMusic();
        volume.PlaceAt(initialVolume);
        frequency.PlaceAt(initialFrequency);
    }

    protected override void OnFrame()
    {
        var (level, dial) = (volume.Value, frequency.Value);
        Music?.SetRadioFrequency(dial);
        switch (radioState)
        {
            case Unplugged:
                break;
            case Off:
                if (onOff.TurnsOn(false, level))
                    SwitchOn();
                break;
            case On:
                ListenForTheTune(dial);
                if (onOff.TurnsOff(true, level))
                {
                    radioState = Off;
                    StartLevelMusic();
                    OnRadioSwitchedOffEvent.Invoke();
                }

                break;
            case Disabled:
                if (mains.DriesOut(Time.Delta))
                    ComeBack(level);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(radioState), radioState, null);
        }

        Music?.SetRadioVolume(radioState is Unplugged or Disabled ? 0 : level);
    }

    protected override void OnDisabled() => Music?.StopRadioMusic();

    private void ListenForTheTune(float dial)
    {
        if (gameMusicPlayed)
            return;

        for (var i = 0; i < gameMusicFrequencies.Count; i++)
        {
            if (MathF.Abs(dial - gameMusicFrequencies[i]) >= toleranceGameMusic)
                continue;

            gameMusicTimer -= Time.Delta;
            if (gameMusicTimer <= 0)
            {
                gameMusicPlayed = true;
                OnGameMusicPlayedEvent.Invoke();
                return;
            }
        }
    }

    /// <summary>Dry again, it plays on without a word if its volume is still up.</summary>
    private void ComeBack(float level)
    {
        radioState = !mains.isPluggedIn ? Unplugged : onOff.TurnsOn(false, level) ? On : Off;
        if (radioState == On)
            StopLevelMusic();
    }

    private void SwitchOn()
    {
        radioState = On;
        StopLevelMusic();
        OnRadioSwitchedOnEvent.Invoke();
    }

    private static void StopLevelMusic()
    {
        if (LevelMusic is { } music)
            Music?.StopMusicTrack(music);
    }

    private static void StartLevelMusic()
    {
        if (LevelMusic is { } music)
            Music?.StartMusic(music);
    }
}
