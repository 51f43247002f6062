namespace Silkmere.Game.Level;

/// <summary>Counts the old spider webs still to clear, and says so each time the last of them has gone.</summary>
public sealed class QuestRemoveSpiderWebs : Component
{
    public int amountOfSpiderWebsToRemove { get; init; } = 1;

    public EventList onAllSpiderWebsRemovedEvent { get; } = [];

    public int activeSpiderWebs { get; private set; }

    public void SpiderWebRemoved()
    {
        Log.Info("Spider Web removed!");
        activeSpiderWebs--;
        if (activeSpiderWebs > 0)
            return;

        Log.Info("All spider webs removed!");
        onAllSpiderWebsRemovedEvent.Invoke();
    }

    protected override void OnStarted() => activeSpiderWebs = amountOfSpiderWebsToRemove;
}
