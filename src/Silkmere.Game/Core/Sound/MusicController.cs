namespace Silkmere.Game.Core;

/// <summary>Owns the buses, the music and the sounds that belong to no one place. It lives for the whole run.</summary>
public sealed partial class MusicController : Singleton<MusicController>
{
    private SnapshotStruct snapshotList;

    /// <summary>The path of the snapshot that muffles the music in a pause.</summary>
    public required string pauseSnapshotRef { get; init; }

    public BusStruct BusList { get; private set; }

    protected override int Order => StartOrder.Music;

    public void Pause() => snapshotList.Pause.Active = BusList.SoundGame.Paused = true;

    public void Continue() => snapshotList.Pause.Active = BusList.SoundGame.Paused = false;

    /// <summary>Fades out all but the music and the interface.</summary>
    public void StopAllSounds() => BusList.Sound.StopAll();

    public void SetHalloweenParameter(float value) => Host.Audio.SetGlobal("halloween", value);

    public void SetChristmasParameter(float value) => Host.Audio.SetGlobal("christmas", value);

    /// <summary>Applies the player's volumes.</summary>
    public void UpdateBusList()
    {
        var settings = SettingsController.Required;
        BusList.Master.Volume = settings.MasterVolume;
        BusList.Music.Volume = settings.MusicVolume;
        BusList.Sound.Volume = settings.SoundVolume;
        BusList.UI.Volume = settings.UiVolume;
        BusList.Dialogue.Volume = settings.DialogueVolume;
        BusList.Trailer.Volume = settings.TrailerVolume;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsKept)
            return;

        var audio = Host.Audio;
        BusList = new(
            audio.Bus("bus:/"), audio.Bus("bus:/music"), audio.Bus("bus:/sounds"), audio.Bus("bus:/sounds/game"),
            audio.Bus("bus:/ui"), audio.Fader("vca:/dialog_volume"), audio.Bus("bus:/idle_trailer"));
        snapshotList = new(audio.Snapshot(pauseSnapshotRef));
        CreateTracks();
        CreateSounds();
        UpdateBusList();
    }

    protected override void OnEnabled()
    {
        SettingsController.Instance?.OnSettingsUpdated += SettingsController_OnSettingsUpdated;
        Host.Stage.SceneUnloaded.Add(Stage_OnSceneUnloaded);
        Host.Stage.SceneLoaded.Add(Stage_OnSceneLoaded);
        Host.App.FocusChanged.Add(App_OnFocusChanged);
    }

    protected override void OnDisabled()
    {
        SettingsController.Instance?.OnSettingsUpdated -= SettingsController_OnSettingsUpdated;
        Host.Stage.SceneUnloaded.Remove(Stage_OnSceneUnloaded);
        Host.Stage.SceneLoaded.Remove(Stage_OnSceneLoaded);
        Host.App.FocusChanged.Remove(App_OnFocusChanged);
    }

    private void SettingsController_OnSettingsUpdated(object? sender, EventArgs e) => UpdateBusList();

    private void App_OnFocusChanged(bool hasFocus) => BusList.Music.Paused = !hasFocus;

    // Any later, and the sounds that the new scene begins with would be stopped too.
    private void Stage_OnSceneUnloaded(Scene scene) => StopAllSounds();

    // The first scene is among those that are heard of.
    private void Stage_OnSceneLoaded(Scene scene)
    {
        SetHalloweenParameter(0);
        SetChristmasParameter(0);
        BusList.Sound.Muted = scene.Name == "MainMenu";
    }
}
