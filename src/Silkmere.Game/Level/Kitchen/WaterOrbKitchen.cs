using Silkmere.Engine.Physics;
using Silkmere.Game.Player;

namespace Silkmere.Game.Level;

/// <summary>
/// A ball of water from the kitchen's tap: it waters a thirsty plant and washes a dirty prop or splat. It weighs
/// nothing while the web carries it, so that it can be taken up a wall, and falls once the web lets it go; it rolls
/// no further than a drop of water would.
/// </summary>
public sealed class WaterOrbKitchen : WaterOrb
{
    /// <summary>Dirt that one ball washes off at once.</summary>
    public const float Wash = 1.1f;

    private RigidBody? body;
    private bool isCarried;

    /// <summary>How hard a drop that the web has let go of resists rolling: it slumps where it lands.</summary>
    public float restingDrag { get; init; } = 20;

    protected override void OnStarted() => body = Node.Find<RigidBody>();

    protected override void OnPhysicsStep()
    {
        var carried = WebController.Instance is { } web && web.WebActive && web.WebTargetObject == Node;
        if (carried == isCarried || body is null)
            return;

        isCarried = carried;
        body.UsesGravity = !carried;
        body.AngularDrag = carried ? 0 : restingDrag;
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

    // A plant's leaves are only a trigger: a drop that goes into them waters it as one that hits its pot does.
    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.FindAbove<Splat>() is { isCleaned: false } splat)
        {
            splat.RemoveDirtAmountAbsolute(Wash);
            DestroyWaterOrb();
        }
        else if (other.Node.FindAbove<KitchenPlant>() is { isWatered: false } plant)
        {
            plant.WaterPlant();
            DestroyWaterOrb();
        }
    }
}
