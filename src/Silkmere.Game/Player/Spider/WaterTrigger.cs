using Silkmere.Engine.Physics;

namespace Silkmere.Game.Player;

/// <summary>Tells the spider when it goes into water and when it comes out.</summary>
public sealed class WaterTrigger : Component
{
    private BodyMovement? bodyMovement;

    protected override void OnStarted() => bodyMovement = Node.FindAbove<BodyMovement>();

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag == "Water")
            bodyMovement?.SetIsUnderwater(true);
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.Node.Tag == "Water")
            bodyMovement?.SetIsUnderwater(false);
    }
}
