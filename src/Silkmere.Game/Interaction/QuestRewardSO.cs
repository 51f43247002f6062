namespace Silkmere.Game.Interaction;

/// <summary>What a quest gives, by the names it is known by in English and in German, and the thing itself.</summary>
public sealed record QuestRewardSO(string rewardNameEnglish, string rewardNameGerman, Func<Node>? questReward = null);

/// <summary>The rewards of a level's quests, by the quests' names.</summary>
public sealed record QuestRewardDictionarySO(IReadOnlyDictionary<string, QuestRewardSO> dict);
