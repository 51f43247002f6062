/*
 * Stands a small mirrored cupboard by the south wall and ties its interaction to the wardrobe
 * menu, whose window is added to the floor and opened from the mirror's event.
 */
using Silkmere.Content.Screens;
using Silkmere.Game.Interaction;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Levels;

// The older wardrobe by the south wall: a little cupboard with a mirror in its door. Using it opens the older
// wardrobe's menu.
public static partial class Workshop
{
    public static readonly Vector3 OldWardrobe = new(-76, 0, -82);

    /// <summary>
    /// The front faces negative z: the body ends at -5, and glass, frame and knob sit at -5.1, -5.2
    /// and -5.6 so that they show in front of it. The half turn at placing points that side into
    /// the room.
    /// </summary>
    private static readonly Model OldWardrobeModel = new("Old wardrobe")
    {
        { Box(24, 3, 12, 0.8f).At(0, 1.5f, 0), Walnut.Darker(0.3f) },
        { Box(22, 34, 10, 1).At(0, 20, 0), Walnut },
        { Box(24, 2, 12, 0.8f).At(0, 38, 0), Walnut.Darker(0.2f) },
        { Ball(1).Stretched(7, 12, 0.3f).At(0, 20, -5.1f).Trim(), Paint.Glass(Color.Hex(0xCFE6F0), 0.9f) },
        { Ring(1, 0.08f).Stretched(7.4f, 1, 12.4f).Turned(x: 90).At(0, 20, -5.2f).Trim(), Paint.Glossy(Brass) },
        { Ball(0.8f).At(8.5f, 20, -5.6f).Trim(), Paint.Glossy(Brass) },
    };

    private static void Wardrobe(Room room)
    {
        var wardrobe = room.Floor.Place(OldWardrobeModel, at: OldWardrobe, facing: 180);
        var window = room.Floor.Add(WardrobeMenuScreen.Template().Node);
        // The trigger's centre lies 10 units before the cupboard's middle, so it reaches out to
        // where a player stands at the mirror.
        var mirror = wardrobe.Add(new Node("Mirror") { LocalPosition = new(0, 4, -10) }).With(
            new SphereCollider(12) { IsTrigger = true },
            new InteractableUnlockable
            {
                interactionPrompt = wardrobe.Place(Character.InteractionPrompt("Spider/Interact", "Dress up"),
                    at: (0, 14, -9)),
            });
        // The MenuWindow is looked up now, not at the first use, so the template must already
        // carry it.
        mirror.Get<InteractableUnlockable>().onInteractEvent.Add(window.Get<Game.Menus.MenuWindow>().Open);
    }
}
