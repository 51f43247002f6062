using Silkmere.Game.Core;

namespace Silkmere.Game.Menus;

/// <summary>What a profile's game file says of it, read without making it the current profile.</summary>
public readonly record struct ProfileSummary(string StoryLevel, int CompletedQuests, int TotalCoins)
{
    public const string StoryLevelKey = "StoryLevel";

    public bool IsNew => StoryLevel.Length == 0;

    public static ProfileSummary Of(int profile) => new(
        StoryLevelOf(profile),
        SaveController.Load("CompletedQuests", 0, SaveData.Game, profile),
        SaveController.Load("TotalCoinAmount", 0, SaveData.Game, profile));

    /// <summary>The scene where the profile's story stopped; empty for a new game or one that cannot be read.</summary>
    public static string StoryLevelOf(int profile)
    {
        try
        {
            return SaveController.LoadString(StoryLevelKey, "", SaveData.Game, profile);
        }
        catch (InvalidDataException)
        {
            return "";
        }
    }
}
