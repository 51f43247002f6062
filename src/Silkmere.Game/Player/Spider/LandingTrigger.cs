using Silkmere.Engine.Physics;

namespace Silkmere.Game.Player;

/// <summary>A sphere under the spider's belly that lands it the moment it touches walkable ground.</summary>
public sealed class LandingTrigger : Component
{
    private BodyMovement? bodyMovement;

    protected override void OnStarted() => bodyMovement = Node.FindAbove<BodyMovement>();

    protected override void OnTriggerEntered(Collider other)
    {
        if (bodyMovement is { State: BodyMovement.MovementState.Jumping, JumpTimer: <= 0 } body
            && !other.IsTrigger && body.WhatIsGround.Has(other.Node.Layer))
        {
            body.PerformLanding();
        }
    }
}
