using Silkmere.Engine.Physics;
using Silkmere.Game.Player;

namespace Silkmere.Game.Level;

/// <summary>
/// A ball of water that the web carries and throws. It bursts on a deadly surface, and on whatever water does
/// something to, such as an appliance that it shorts out; what else it does is its kind's own.
/// </summary>
public abstract class WaterOrb : Component
{
    public Func<Node>? waterSplashEffect { get; init; }

    /// <summary>Bursts: lets go of the web, leaves a splash and goes.</summary>
    public void DestroyWaterOrb()
    {
        if (IsAlive && Node.IsAlive)
            Burst(Node, waterSplashEffect);
    }

    /// <summary>Bursts a drop of water: the web lets go of it, it leaves a splash, and it goes.</summary>
    public static void Burst(Node drop, Func<Node>? waterSplashEffect)
    {
        if (WebController.Instance is { } web && web.WebTargetObject == drop)
            web.ReleaseWeb(playAnimation: true);
        if (waterSplashEffect is { } splash)
            Host.Current.Stage.Spawn(splash()).Position = drop.Position;
        if (drop.Find<MovableObject>() is { } prop)
            prop.DestroySafely();
        else
            drop.Destroy();
    }

    protected override void OnContactBegan(Contact contact)
    {
        var hit = contact.Collider.Node;
        if (hit.FindAbove<InstantKillSurface>() is not null)
        {
            DestroyWaterOrb();
            return;
        }

        if (hit.FindAbove<IAffectedByWater>() is { } wet)
        {
            wet.TouchedByWater();
            DestroyWaterOrb();
            return;
        }

        HitSomething(hit);
    }

    /// <summary>What the kind of drop does to something else that it hits.</summary>
    protected virtual void HitSomething(Node hit)
    {
    }
}
