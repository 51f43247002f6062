using Silkmere.Game.Core;
using Silkmere.Game.Interaction;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Levels;

/// <summary>
/// A standing mirror on two turned posts: the spider walks up to it and looks in, and the wardrobe opens. The shed
/// has a little one and the attic a tall one.
/// </summary>
public static class Mirror
{
    /// <summary>Stands on its origin, its glass toward -z.</summary>
    /// <param name="height">From its feet to the top of its frame.</param>
    public static Node Template(float height)
    {
        var s = height / 16;
        var mirror = Model(s).Build();
        var use = new InteractableUnlockable
        {
            interactionPrompt = mirror.Place(Character.InteractionPrompt("Spider/Interact", "Dress up"),
                at: (0, 5 * s, -2 * s)),
        };
        use.onInteractEvent.Add(() => GameController.Instance?.OpenWardrobe());
        mirror.Add("Reach", new(0, 2, -4 * s)).With(new SphereCollider(5 * s) { IsTrigger = true }, use);
        return mirror;
    }

    private static Model Model(float s) => new("Standing mirror")
    {
        { Box(4 * s, 1 * s, 6 * s, 0.4f * s).At(5 * s, 0.5f * s, 0).BothSides(), Walnut },
        { Cylinder(0.55f * s, 12 * s, 0.2f * s).At(5 * s, 6.5f * s, 0).BothSides(), Walnut },
        { Ball(0.8f * s).At(5 * s, 12.8f * s, 0).BothSides().Trim(), Paint.Glossy(Brass) },
        { Ring(4.3f * s, 0.7f * s).Stretched(z: 1.35f).Turned(x: 90).At(0, 9 * s, 0), Paint.Glossy(Honey) },
        { Ball(4.1f * s).Stretched(0.98f, 1.34f, 0.06f).At(0, 9 * s, 0), Paint.Glowing(Color.Hex(0xC4D9E4)) },
        { Box(0.45f * s, 5 * s, 0.1f * s, 0).Turned(z: 30).At(-1.5f * s, 10 * s, -0.3f * s).Trim()
            + Box(0.25f * s, 3 * s, 0.1f * s, 0).Turned(z: 30).At(-0.4f * s, 10.6f * s, -0.3f * s).Trim(),
            Paint.Glowing(Color.Hex(0xF7FBFF)) },
        { Ball(0.5f * s).At(4.35f * s, 9 * s, 0).BothSides().Trim(), Paint.Glossy(Brass) },
        { Cylinder(0.18f * s, 0.7f * s, 0).Turned(z: 90).At(4.6f * s, 9 * s, 0).BothSides().Trim(), Iron },
    };
}
