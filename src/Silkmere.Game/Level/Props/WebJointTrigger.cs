using Silkmere.Engine.Physics;

namespace Silkmere.Game.Level;

/// <summary>
/// A thing that counts the web's joints on it while its quest runs, and tells when it is covered and when it is not.
/// </summary>
public sealed class WebJointTrigger : Component
{
    public const string Quest = "Demo0.3/Level2/ProtectGems";

    /// <summary>The most that a look counts.</summary>
    private const int MostCounted = 10;

    private readonly List<Collider> found = [];

    public LayerMask layerMask { get; init; } = Layer.Named("Web") | Layer.Named("PlayerWeb");

    public int webJointsNeeded { get; init; } = 1;

    public EventList onIncrement { get; } = [];

    public EventList onDecrement { get; } = [];

    public bool isCovered { get; private set; }

    protected override void OnFrame()
    {
        if (!Host.Dialogue.Quests.IsActive(Quest))
            return;

        Host.Physics.OverlapSphere(Node.Position, Node.LocalScale.X * 0.5f, layerMask, found);
        var covered = Math.Min(found.Count, MostCounted) >= webJointsNeeded;
        if (covered == isCovered)
            return;

        isCovered = covered;
        (covered ? onIncrement : onDecrement).Invoke();
    }
}
