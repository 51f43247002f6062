namespace Silkmere.Game.Core;

/// <summary>Knows which of the profiles is being played, from one run to the next.</summary>
public sealed class ProfileController : Singleton<ProfileController>
{
    /// <summary>They are numbered from 1.</summary>
    public const int ProfileCount = 3;

    private const string Key = "currentProfile";

    public int CurrentProfile { get; private set; } = 1;

    protected override int Order => StartOrder.Profile;

    public void LoadProfile(int profile)
    {
        Log.Info($"Select Profile {profile}");
        CurrentProfile = profile;
        SaveController.Save(Key, profile, SaveData.General);
    }

    public void DeleteProfile(int profile) => SaveController.DeleteProfile(profile);

    protected override void OnCreated()
    {
        base.OnCreated();
        Required.CurrentProfile = SaveController.Load(Key, 1, SaveData.General);
    }
}
