using Silkmere.Engine.Physics;

namespace Silkmere.Game.Level;

/// <summary>A ball of water from the kitchen's tap: it waters a thirsty plant and washes a dirty prop or splat.</summary>
public sealed class WaterOrbKitchen : WaterOrb
{
    /// <summary>Dirt that one ball washes off at once.</summary>
    public const float Wash = 1.1f;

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
