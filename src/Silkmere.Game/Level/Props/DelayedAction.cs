using Silkmere.Engine.Physics;

namespace Silkmere.Game.Level;

/// <summary>Switches some colliders on or off a while after it is told to.</summary>
public sealed class DelayedAction : Component
{
    public enum ActionType
    {
        EnableColliders = 0,
        DisableColliders = 1,
    }

    public ActionType actionToPerform { get; init; }

    /// <summary>Seconds of game time.</summary>
    public float delay { get; init; }

    public IReadOnlyList<Collider> collidersToEnable { get; init; } = [];

    public IReadOnlyList<Collider> collidersToDisable { get; init; } = [];

    /// <summary>Each call is a wait of its own: two calls do it twice.</summary>
    public void PerformAction() => After(delay, () =>
    {
        switch (actionToPerform)
        {
            case ActionType.EnableColliders:
                EnableColliders();
                break;
            case ActionType.DisableColliders:
                DisableColliders();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(actionToPerform), actionToPerform, null);
        }
    });

    public void EnableColliders() => Switch(collidersToEnable, on: true);

    public void DisableColliders() => Switch(collidersToDisable, on: false);

    private static void Switch(IReadOnlyList<Collider> colliders, bool on)
    {
        for (var i = 0; i < colliders.Count; i++)
            colliders[i].Enabled = on;
    }
}
