/*
 * Ties a body to another or to the world: a ball socket stops shifting, a fixed angle stops
 * turning.
 */
using Jitter2.Dynamics.Constraints;

namespace Silkmere.Engine.Physics;

/// <summary>Holds two bodies together as they are.</summary>
public sealed class FixedJoint : Joint
{
    private BallSocket pin = null!;
    private FixedAngle brace = null!;

    private protected override (float, float) Impulses => (pin.Impulse.Length(), brace.Impulse.Length());

    private protected override void Constrain(Quaternion rotation) => (pin, brace) = (MakePin(), MakeBrace());

    /// <summary>
    /// Only the pin takes anchors, as the brace holds rotation alone.
    /// </summary>
    private protected override void SetAnchors(Vector3 connected, Vector3 own) =>
        (pin.Data.LocalAnchor1, pin.Data.LocalAnchor2) = (connected, own);
}
