/*
 * Gives the non-kinematic bodies under a room's floor a MovableObject and a knocking sound. It
 * sees just what is there when called, so props must be placed first.
 */
using Silkmere.Content.Sounds;
using Silkmere.Engine.Audio;
using Silkmere.Game.Player;

namespace Silkmere.Content.Levels;

/// <summary>The last step of a level's plan: every loose prop can be pushed, stood on and webbed, and knocks.</summary>
public static class LooseProps
{
    public static void Knock(Room room)
    {
        foreach (var body in room.Floor.AllBelow<RigidBody>().Where(body => !body.IsKinematic && !IsSpider(body)))
        {
            // A prop that brought its own MovableObject keeps its settings, and a second call adds
            // nothing twice.
            if (body.Node.Find<MovableObject>() is not null)
                continue;

            var knock = body.Node.Add(new SoundEmitter(ImpactSounds.WoodKnock));
            body.Node.Add(new MovableObject
            {
                colliders = [.. body.Node.AllBelow<Collider>().Where(collider => !collider.IsTrigger)],
                collisionSound = knock,
                minSpeedForCollisionSound = 4,
                maxSpeedForCollisionSound = 35,
                collisionCooldownDuration = 0.15f,
            });
        }

        // A body counts as a spider when its node has BodyMovement.
        static bool IsSpider(RigidBody body) => body.Node.Find<BodyMovement>() is not null;
    }
}
