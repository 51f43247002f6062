using Silkmere.Engine.Physics;
using Silkmere.Game.Player;

namespace Silkmere.Game.Level;

/// <summary>
/// The trigger in a blender's jug, on only while the blade is up to speed. Fruit that enters is blended and any other
/// prop spat out; a spider is thrown out, if the blender is at its top step.
/// </summary>
public sealed class BlenderKillCollider : Component
{
    public required Blender blender { get; init; }

    // Only what is in the jug counts, not the reach of a spider beside it.
    protected override void OnTriggerEntered(Collider other)
    {
        if (other.IsTrigger)
            return;

        if (other.Node.FindAbove<MovableObject>() is { } prop)
        {
            if (prop.Node.FindAbove<BlendableObject>() is { } fruit)
                blender.KillObject(fruit);
            else
                blender.EjectObject(prop);
        }

        if (other.Node.FindAbove<BodyMovement>() is { } spider)
            blender.YeetPlayer(spider);
    }

    // A spider can only get in by jumping, and one in the air is not thrown: it is, once it has landed.
    protected override void OnTriggerStayed(Collider other)
    {
        if (!other.IsTrigger && other.Node.FindAbove<BodyMovement>() is { } spider
            && spider.State != BodyMovement.MovementState.Jumping)
        {
            blender.YeetPlayer(spider);
        }
    }
}
