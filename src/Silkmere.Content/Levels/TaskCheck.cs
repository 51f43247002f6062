using Silkmere.Engine.Dialogue;

namespace Silkmere.Content.Levels;

/// <summary>Succeeds a quest as soon as what it asks for is so, and ticks off its entries on the way.</summary>
internal sealed class TaskCheck(string quest, Func<bool> done, params (int Entry, Func<bool> Done)[] entries)
    : Component
{
    private float timer;

    protected override void OnFrame()
    {
        if ((timer -= Time.Delta) > 0)
            return;

        timer = 0.25f;
        var quests = Host.Dialogue.Quests;
        if (quests.IsDone(quest))
            return;

        for (var i = 0; i < entries.Length; i++)
        {
            if (quests.IsActive(quest, entries[i].Entry) && entries[i].Done())
                quests.FinishEntry(quest, entries[i].Entry);
        }

        if (done())
            quests.Set(quest, QuestState.Success);
    }
}
