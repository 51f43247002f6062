using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Models;

/// <summary>What is fixed to a wall or a ceiling. The origin of each is on that surface.</summary>
public static class Fittings
{
    /// <summary>Fills an opening, with its origin at the middle of the sill; things stand on that at z = -2.</summary>
    public static Model Window(Opening opening, Color curtains)
    {
        var (_, _, width, height) = opening;
        var frame = Box(4, height, 9, 0.7f).At(width / 2, height / 2, 3).BothSides()
            + Box(width + 8, 4.5f, 10, 0.9f).At(0, height, 3)
            + Box(width + 12, 2.6f, 16, 1).At(0, -1.2f, 0.5f);
        var bars = Box(1.6f, height, 1.6f).At(0, height / 2, 5) + Box(width, 1.6f, 1.5f).At(0, height * 0.6f, 5);
        var tieBack = Ring(3.6f, 1.4f).Stretched(z: 0.6f).At(width / 2 + 7, height * 0.3f + 3, -4);
        return new Model("Window") { CastsShadow = false }
            .With(frame + bars, Cream)
            .With(Box(width, height, 0.6f).At(0, height / 2, 5.5f).Unseen(), Cream)
            .With(Tube(0.7f, (-width / 2 - 14, height + 6, -4), (width / 2 + 14, height + 6, -4)), Paint.Glossy(Brass))
            .With(Ball(1.6f).At(width / 2 + 14, height + 6, -4).BothSides(), Paint.Glossy(Brass))
            .With(Curtain(height + 4).At(width / 2 + 1, 3, -4).BothSides(), Patterns.Weave.In(curtains))
            .With(tieBack.BothSides().Trim(), Honey);
    }

    /// <summary>A shut door, 44 wide and 98 high.</summary>
    public static Model Door(Color paint) => new Model("Door") { CastsShadow = false }
        .With(Box(44, 98, 3.6f).At(0, 49, 0), paint)
        .With(Box(5, 100, 6, 0.9f).At(24, 50, 0).BothSides() + Box(56, 6, 7, 1).At(0, 101, 0), Cream)
        .With(Box(14, 42, 1.4f, 0.6f).At(9.5f, 69, -1.8f).BothSides(), paint.Lighter(0.2f))
        .With(Box(14, 28, 1.4f, 0.6f).At(9.5f, 24, -1.8f).BothSides(), paint.Lighter(0.2f))
        .With(Box(3.4f, 9, 1, 0.5f).At(18.8f, 43, -1.9f), Paint.Glossy(Brass))
        .With(Furniture.Knob().At(18.8f, 44.5f, -2.3f), Paint.Glossy(Brass));

    /// <summary>Hangs from a ceiling, with its bulb a drop below the origin.</summary>
    public static Model PendantLamp(float drop, Color shade) => new Model("Pendant lamp") { CastsShadow = false }
        .With(Cylinder(3.5f, 2.4f, 1).At(0, -1, 0) + Cylinder(1.8f, 4, 0.6f).At(0, 9 - drop, 0), Paint.Glossy(Brass))
        .With(Tube(0.35f, (0, 0, 0), (0, 9 - drop, 0)), Iron)
        .With(Lathe(5, (13, 0), (10, 6.5f), (0, 8)).At(0, -drop, 0), Paint.Glossy(shade))
        .With(Lathe(5, (0, 7.6f), (9.7f, 6.2f), (12.7f, 0)).At(0, -drop, 0).Trim(), Paint.Glowing(Color.Hex(0xFFE3A6)))
        .With(Ring(12.9f, 0.9f).At(0, -drop, 0).Trim(), Cream)
        .With(Ball(3).At(0, 1.5f - drop, 0), Paint.Glowing(Color.Hex(0xFFFDF0)));

    public static Model Picture(float width, float height, Paint picture) => new("Picture")
    {
        { Box(width, height, 1, 0).At(0, 0, -0.5f), picture },
        { Box(2, height + 3, 2, 0.6f).At(width / 2 + 0.5f, 0, -1).BothSides(), Walnut },
        { Box(width + 3, 2, 2.1f, 0.6f).At(0, -height / 2 - 0.5f, -1).Repeated(2, (0, height + 1, 0)), Walnut },
        { Tube(0.15f, (width / 3, 0, 0), (0, 7, 0)).At(0, height / 2, -0.4f).BothSides().Trim(), Iron },
        { Ball(0.6f).At(0, height / 2 + 6.7f, -0.5f).Trim(), Paint.Glossy(Brass) },
    };

    public static Model Clock(Color rim) => new("Clock")
    {
        { Cylinder(9, 2).Turned(x: 90).At(0, 0, -1), Cream },
        { Ring(9.2f, 2.2f).Turned(x: 90).At(0, 0, -1.6f), Paint.Glossy(rim) },
        { Box(0.6f, 0.3f, 1.4f, 0.1f).At(0, 0, 6.6f).Around(12).Turned(x: 90).At(0, 0, -2.1f).Trim(), Plum },
        { (Hand(4.2f).Turned(z: 58) + Hand(6).Turned(z: -62) + Ball(0.7f)).At(0, 0, -2.4f).Trim(), Iron },
    };

    public static Model Pegboard(float width, float height) => new("Pegboard")
    {
        { Box(width, height, 1.2f, 0.5f).At(0, 0, -0.8f), Patterns.Pegboard.In(Pine) },
        { Box(width + 2, 2, 2.2f, 0.6f).At(0, -height / 2, -1).Repeated(2, (0, height, 0)), Walnut },
    };

    /// <summary>An arm that reaches 14 out of a wall, with a ring to hang things from at (0, -1, -14).</summary>
    public static Model Bracket() => new("Bracket")
    {
        { Box(3.4f, 16, 1, 0.4f).At(0, -4, -0.5f), Paint.Glossy(Iron) },
        { Tube(0.6f, (0, 1, 0), (0, 1, -15)), Paint.Glossy(Iron) },
        { Tube(0.45f, (0, -10, -0.5f), (0, -2, -3), (0, 0.6f, -10)), Paint.Glossy(Iron) },
        { Ring(1, 0.4f).Turned(x: 90).At(0, 0, -14).Trim(), Paint.Glossy(Brass) },
    };

    /// <summary>
    /// Stands on a floor and holds a sign from y = 8 up. Its post is too thin to walk on, so a spider passes through it
    /// and under the sign.
    /// </summary>
    public static Model SignPost() => new Model("Sign post")
        .With(Box(11, 3.4f, 0.5f).At(0, 10, -1.05f), Oak)
        .With(Pole, Pine);

    /// <summary>A turned post on a round foot, for a sign to stand on.</summary>
    public static Model SignPole() => new Model("Sign pole").With(Pole, Pine);

    private static Shape Pole =>
        Lathe(0.6f, (0, 0), (2.6f, 0), (2.4f, 1), (1, 1.8f), (1, 12.4f), (1.4f, 12.8f), (0, 13.6f)).Trim();

    /// <summary>A string of little flags that sags between the origin and another point.</summary>
    public static Model Bunting(Point end, float sag, params Color[] colors)
    {
        var (way, count) = ((Vector3)end, (int)(((Vector3)end).Length() / 9));
        var bunting = new Model("Bunting") { CastsShadow = false }
            .With(Tube(0.25f, Along(0), way / 2 + Vector3.Down * 2 * sag, Along(1)), Cream);
        var flag = Extrusion(0.3f, 0.5f, (-3.4f, 0), (0, -8), (3.4f, 0)).Trim();
        for (var i = 1; i < count; i++)
        {
            var heading = Along((i + 0.1f) / count) - Along((float)i / count);
            var hung = flag.Turned(y: Scalar.Atan2(-way.Z, way.X), z: 90 - heading.AngleTo(Vector3.Up));
            bunting.Add(hung.At(Along((float)i / count)), colors[i % colors.Length]);
        }

        return bunting;

        Vector3 Along(float share) => way * share + Vector3.Down * sag * 4 * share * (1 - share);
    }

    private static Shape Hand(float length) => Box(0.7f, length, 0.3f, 0.15f).At(0, length / 2, 0);

    // Four fat folds, gathered to one side a third of the way up.
    private static Shape Curtain(float height) => Together(Enumerable.Range(0, 4).Select(fold => Tube(
        1.7f,
        (fold * 3.6f - 2, height, 0),
        (fold * 3.2f - 0.5f, height * 0.6f, 0),
        (fold * 0.6f + 5.4f, height * 0.3f, 0),
        (fold * 2.4f + 2, 0, 0))));
}
