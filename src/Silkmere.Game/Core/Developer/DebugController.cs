using Silkmere.Engine.Dialogue;

namespace Silkmere.Game.Core;

/// <summary>Short cuts through the story, for testing it.</summary>
public sealed class DebugController : Singleton<DebugController>
{
    /// <summary>Finishes, one at a time, every quest whose name has one of some parts in it, in any capitals.</summary>
    /// <param name="delay">The seconds to wait after each.</param>
    [ConsoleCommand]
    public Routine FinishAllQuests(string[] nameParts, float delay) => Run(Finishing(nameParts, delay));

    private static IEnumerable<Wait> Finishing(string[] nameParts, float delay)
    {
        var quests = Host.Dialogue.Quests;
        foreach (var part in nameParts)
        {
            foreach (var quest in quests.All.Where(Matches).ToList())
            {
                quests.Set(quest.Name, QuestState.Success);
                yield return Wait.Seconds(delay);
            }

            bool Matches(Quest quest) => quest.Name.Contains(part, StringComparison.OrdinalIgnoreCase);
        }

        yield return Wait.Frame;
    }
}
