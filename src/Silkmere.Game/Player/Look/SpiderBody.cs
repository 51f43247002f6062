using Silkmere.Engine.Physics;

namespace Silkmere.Game.Player;

/// <summary>Who a part of a spider belongs to: the player, the wardrobe's display spider, or someone else.</summary>
internal readonly record struct SpiderBody(bool IsPlayer, bool IsWardrobeSpider)
{
    /// <summary>Asks the body among the node's parents; a part outside any spider belongs to no one.</summary>
    public static SpiderBody Of(Node part) =>
        part.FindAbove<BodyMovement>() is { } body ? new(body.IsPlayer, body.IsWardrobeSpider) : default;

    /// <summary>What moves the spider that the part belongs to, if it belongs to one.</summary>
    public static RigidBody? BodyOf(Node part) => part.FindAbove<BodyMovement>()?.Node.Find<RigidBody>();
}
