/*
 * Builds the scenery beyond the menu's window: water, an island and a moon, hung on the north
 * wall's node by one of the steps in the menu's plan. The models cast no shadow and use glowing
 * paint.
 */
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Levels;

// The view is a stage set: small, flat-lit and near, and only right from the sill.
public static partial class MainMenu
{
    private static readonly Color Twilight = Color.Hex(0x3B2C66);

    private static void Lake(Room room)
    {
        // Positive z leads out through the window. The water is 920 deep and centred 40 past its
        // origin, so it runs from 60 to 980 beyond the wall.
        room.North.Place(Water(), at: (0, 8, 480));
        room.North.Place(Island(), at: (-135, 8, 470));
        room.North.Place(Moon(), at: (128, 150, 600), tilt: (0, 0, 24));
    }

    private static Model Water()
    {
        var water = new Model("Lake") { CastsShadow = false }
            .With(Box(1500, 1, 920, 0).At(0, 0, 40).Trim(), Paint.Glowing(Color.Hex(0xB9729E)));
        // The fixed seed repeats the same ripples on every build; adding or reordering draws
        // changes them all.
        var luck = new RandomSource(3);
        for (var i = 0; i < 60; i++)
        {
            var place = luck.InBox(new(560, 0, 520)) + new Vector3(0, 0.7f, -20);
            // Depth grows with distance: 9 at z 0, 14 at z 200.
            var ripple = Ball(1).Stretched(luck.Range(10, 30), 0.1f, 9 + place.Z / 40).At(place);
            water.Add(ripple.Trim(), Paint.Glowing(Color.Hex(i % 3 == 0 ? 0xFFC79Cu : 0xD98FA4u)));
        }

        return water;
    }

    /// <summary>Where the feast will be: its lanterns are up already.</summary>
    private static Model Island()
    {
        var island = new Model("Island") { CastsShadow = false }
            .With(Ball(1).Stretched(64, 12, 20).Trim(), Paint.Glowing(Twilight));
        foreach (var (x, height) in new[] { (-38, 24), (-24, 34), (-8, 26), (26, 38), (41, 25) })
        {
            // Each tree is three cones that overlap, as the step of 0.22 is less than a cone's 0.5
            // of the height.
            var tier = Lathe(1, (0, 0), (height * 0.26f, 0), (0, height * 0.5f));
            island.Add(tier.Repeated(3, (0, height * 0.22f, 0)).At(x, 9, 0).Trim(), Paint.Glowing(Twilight));
        }

        for (var i = 0; i < 9; i++)
        {
            // The string sags as a parabola: the end lanterns hang at 25, the middle one at 17.
            var lantern = Ball(2).At(i * 6 - 23, 17 + (i - 4) * (i - 4) * 0.5f, -24);
            island.Add(lantern.Trim(), Paint.Glowing(i % 2 == 0 ? Colors.Honey : Colors.Rose));
        }

        return island;
    }

    private static Model Moon() => new Model("Moon") { CastsShadow = false }.With(
        Extrusion(1, Smooth, (-9, 24), (-9, 20), (6, 12), (6, -12), (-9, -20), (-9, -24), (19, -20), (19, 20)).Trim(),
        Paint.Glowing(Colors.Cream));
}
