using Silkmere.Engine.Physics;
using Silkmere.Game.Player;

namespace Silkmere.Game.Level;

/// <summary>A drop of water that the web carries. It bursts on whatever it hits that water puts out.</summary>
public sealed class WaterOrbTutorial : Component
{
    /// <summary>A hint of what to press, shown while the quest wants the drop.</summary>
    public Node? buttomPrompt { get; init; }

    public Func<Node>? waterSplashEffect { get; init; }

    public void EnableButtonPrompt(bool value) => buttomPrompt?.Active = value;

    /// <summary>Bursts: lets go of the web, leaves a splash and goes.</summary>
    public void DestroyWaterOrb() => Burst(Node, waterSplashEffect);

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
        if (contact.Node.FindAbove<FanControlUnit>() is not { } unit)
            return;

        unit.TurnOff();
        DestroyWaterOrb();
    }
}
