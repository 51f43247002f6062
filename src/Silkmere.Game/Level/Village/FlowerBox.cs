using Silkmere.Engine.Physics;
using Silkmere.Game.Characters;

namespace Silkmere.Game.Level;

/// <summary>
/// Flowers that a flying character is led to: once its point comes near them it leaves the player, flies over them
/// and hovers there for good, and the quest is done.
/// </summary>
public sealed class FlowerBox : Component
{
    private Node? perch;

    public required FlyingNPCHolder visitor { get; init; }

    /// <summary>Where it hovers, in the flowers' own space.</summary>
    public Vector3 perchAt { get; init; } = new(0, 2, 0);

    public string questToFinish { get; init; } = "";

    public bool IsVisited { get; private set; }

    /// <summary>Visited, and hovering over the flowers.</summary>
    public bool IsSettled { get; private set; }

    protected override void OnTriggerEntered(Collider other)
    {
        if (IsVisited || !visitor.IsFollowing || other.Owner != visitor.PointTransform)
            return;

        IsVisited = true;
        visitor.canFollow = false;
        visitor.followInfinitely = false;
        perch = Node.Add(new Node("Perch") { LocalPosition = perchAt });
        visitor.SetFollowTarget(perch);
        if (questToFinish != "")
            Host.Dialogue.Quests.Set(questToFinish, Engine.Dialogue.QuestState.Success);
    }

    protected override void OnFrame()
    {
        if (IsSettled || perch is null || visitor.PointTransform is not { } point
            || point.Position.DistanceTo(perch.Position) > visitor.distanceToTarget + 1)
        {
            return;
        }

        IsSettled = true;
        visitor.initialYPosition = perch.Position.Y;
        visitor.StopFollowing();
    }
}
