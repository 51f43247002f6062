namespace Silkmere.Game.Level;

/// <summary>A gate that a rope lifts: the longer the rope is pulled, the higher it stands, within its bounds.</summary>
public sealed class WoodenGate : Component
{
    public required Node gate { get; init; }

    public required Rope rope { get; init; }

    public float offset { get; init; }

    public float minHeight { get; init; }

    public float maxHeight { get; init; }

    public float Height => gate.LocalPosition.Y;

    /// <summary>Keeps it at its highest, whatever the rope does: for a gate opened in an earlier visit.</summary>
    public bool stayOpen { get; set; }

    protected override void OnPhysicsStep()
    {
        var height = stayOpen ? maxHeight : rope.GetLength() + offset;
        gate.LocalPosition = new(0, Math.Clamp(height, minHeight, maxHeight), 0);
    }
}
