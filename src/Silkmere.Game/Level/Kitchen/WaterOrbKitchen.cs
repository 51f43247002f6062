using Silkmere.Engine.Physics;
using Silkmere.Game.Player;

namespace Silkmere.Game.Level;

/// <summary>
/// A ball of water from the kitchen's tap: it waters a thirsty plant and washes a dirty prop or splat. It weighs
/// nothing while the web carries it, so that it can be taken up a wall, and falls once the web lets it go.
/// </summary>
public sealed class WaterOrbKitchen : WaterOrb
{
    /// <summary>Dirt that one ball washes off at once.</summary>
    public const float Wash = 1.1f;

    private RigidBody? body;
    private bool isCarried;

    protected override void OnStarted() => body = Node.Find<RigidBody>();

    protected override void OnPhysicsStep()
    {
        var carried = WebController.Instance is { } web && web.WebActive && web.WebTargetObject == Node;
        if (carried == isCarried || body is null)
            return;

        isCarried = carried;
        body.UsesGravity = !carried;
        body.Wake();
    }

    protected override void HitSomething(Node hit)
    {
        if (hit.FindAbove<KitchenPlant>() is { isWatered: false } plant)
        {
            plant.WaterPlant();
            DestroyWaterOrb();
        }
        else if (hit.FindAbove<CleanableObject>() is { IsCleaned: false } dirty)
        {
            dirty.RemoveDirtAmountAbsolute(Wash);
            DestroyWaterOrb();
        }
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.FindAbove<Splat>() is { isCleaned: false } splat)
        {
            splat.RemoveDirtAmountAbsolute(Wash);
            DestroyWaterOrb();
        }
    }
}
