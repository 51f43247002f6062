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

    protected override void OnTriggerEntered(Collider other)
    {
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
}
