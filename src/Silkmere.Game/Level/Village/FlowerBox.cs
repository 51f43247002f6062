using Silkmere.Engine.Physics;
using Silkmere.Game.Characters;

namespace Silkmere.Game.Level;

/// <summary>
/// Flowers that a flying character is led to: once its point comes among them it stops following and hovers over
/// them for good, and the quest is done.
/// </summary>
public sealed class FlowerBox : Component
{
    public required FlyingNPCHolder visitor { get; init; }

    /// <summary>How high over the box it hovers, in units.</summary>
    public float hoverHeight { get; init; } = 8;

    public string questToFinish { get; init; } = "";

    public bool IsVisited { get; private set; }

    protected override void OnTriggerEntered(Collider other)
    {
        if (IsVisited || !visitor.IsFollowing || other.Owner != visitor.PointTransform)
            return;

        IsVisited = true;
        visitor.canFollow = false;
        visitor.followInfinitely = false;
        visitor.initialYPosition = Node.Position.Y + hoverHeight;
        visitor.StopFollowing();
        if (questToFinish != "")
            Host.Dialogue.Quests.Set(questToFinish, Engine.Dialogue.QuestState.Success);
    }
}
