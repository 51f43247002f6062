using Silkmere.Engine.Physics;

namespace Silkmere.Game.Level;

/// <summary>A needle that slides along a dial as a knob turns: at one end at the knob's off end, at the other at on.
/// </summary>
public sealed class DialNeedle : Component
{
    private Knob knob = null!;

    public required HingeJoint knobHinge { get; init; }

    /// <summary>Where the needle stands at either end, in its parent's space.</summary>
    public Vector3 from { get; init; }

    public Vector3 to { get; init; }

    protected override void OnCreated() => knob = new(knobHinge);

    protected override void OnFrame() => Node.LocalPosition = Vector3.Lerp(from, to, Math.Clamp(knob.Value, 0, 1));
}
