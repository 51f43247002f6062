using Silkmere.Engine.Storage;

namespace Silkmere.Game.Core;

/// <summary>
/// The way to everything that is saved. A value is on the disk by the time its call returns. Profile 0 means the
/// current one, which is also the only one that can be saved into.
/// </summary>
public static class SaveController
{
    private const string DefaultFile = "Default.kvs";
    private const string DialogueKey = "DialogueSystemSaveData";

    private static Host Host => Host.Current;

    /// <summary>The file of a kind and a profile.</summary>
    public static SaveFile GetSaveSettings(SaveData saveData, int profile = 0) => Host.Store[saveData switch
    {
        SaveData.Game or SaveData.Wardrobe => $"{FolderOf(profile)}/{saveData}.kvs",
        _ => Enum.IsDefined(saveData) ? $"{saveData}.kvs" : DefaultFile,
    }];

    /// <summary>An absent value gives the default; one that cannot be read is also replaced by it.</summary>
    public static T Load<T>(string key, T defaultValue, SaveData saveData, int profile = 0) where T : notnull
    {
        var file = GetSaveSettings(saveData, profile);
        if (file.TryRead(key, defaultValue, out var value) == ReadResult.WrongType)
            file.Write(key, defaultValue);
        return value;
    }

    /// <exception cref="InvalidDataException">The key holds no text. It is left as it is.</exception>
    public static string LoadString(string key, string defaultValue, SaveData saveData, int profile = 0) =>
        GetSaveSettings(saveData, profile).Read(key, defaultValue);

    public static void Save<T>(string key, T value, SaveData saveData) where T : notnull =>
        GetSaveSettings(saveData).Write(key, value);

    public static bool Exists(string key, SaveData saveData) => GetSaveSettings(saveData).Contains(key);

    public static void DeleteFile(SaveData saveData) => GetSaveSettings(saveData).Delete();

    /// <summary>Deletes everything but the choice of profile.</summary>
    public static void DeleteAllFiles()
    {
        DeleteSettingsFiles();
        for (var profile = 1; profile <= ProfileController.ProfileCount; profile++)
            DeleteProfile(profile);
    }

    public static void DeleteProfile(int profile)
    {
        Log.Info($"Deleting Profile {profile}");
        Host.Store.DeleteFolder(FolderOf(profile));
        ResetDialogueSystemData();
    }

    public static void SaveDialogueSystemData()
    {
        var story = Host.Dialogue.Save();
        Log.Info($"Saving the story: {story}");
        Save(DialogueKey, story, SaveData.Game);
    }

    public static void LoadDialogueSystemData()
    {
        var story = Load(DialogueKey, "", SaveData.Game);
        Log.Info($"Loading the story: {story}");
        Host.Dialogue.Load(story);
    }

    /// <summary>Forgets the story in memory. What is saved of it stays.</summary>
    public static void ResetDialogueSystemData()
    {
        Log.Info("Resetting the story");
        Host.Dialogue.Reset();
    }

    /// <summary>The part of a wipe that costs no progress.</summary>
    internal static void DeleteSettingsFiles()
    {
        Host.Store[DefaultFile].Delete();
        DeleteFile(SaveData.Settings);
        DeleteFile(SaveData.MobileUI);
        DeleteFile(SaveData.Controls);
    }

    private static string FolderOf(int profile) =>
        $"Profile{(profile == 0 ? ProfileController.Required.CurrentProfile : profile)}";
}
