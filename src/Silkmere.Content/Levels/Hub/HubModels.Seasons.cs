using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Levels;

// The seasons' things: the grandfather clock, the bells and their song sheet, the fir, the snow, ghosts and bats.
public static partial class HubModels
{
    private static readonly Color Mahogany = Color.Hex(0x7A3B2A);
    private static readonly Color Fir = Color.Hex(0x2F6B4A);
    private static readonly Color Snow = Color.Hex(0xF4F7FB);

    /// <summary>Of the grandfather clock: the face's middle above the floor, its radius, the hood's front.</summary>
    public const float FaceHeight = 84, FaceRadius = 11, HoodFront = -8.6f;

    /// <summary>
    /// A tall case against a wall, its back on the origin's z: a plinth, a trunk with a glass door over the pendulum,
    /// a hood round the face and a brass finial. The face itself and the hands are separate.
    /// </summary>
    public static Model GrandfatherClock() => new("Grandfather clock")
    {
        { Box(28, 12, 17, 0.6f).At(0, 6, -8.5f), Mahogany },
        { Box(29, 2, 18, 0.6f).At(0, 12.5f, -8.8f).Trim(), Mahogany.Darker(0.2f) },
        { Box(26, 57.6f, 14, 0.4f).At(0, 41.8f, -7), Mahogany },
        { Box(18, 44, 1, 0.3f).At(0, 41, -14.3f), Mahogany.Darker(0.35f) },
        { Box(15, 40, 0.4f, 0.1f).At(0, 41, -14.9f).BothSides().Trim(), Paint.Glass(Color.Hex(0xCFE3F0), 0.28f) },
        { Box(29, 2.4f, 17, 0.6f).At(0, 70, -8.5f).Trim(), Mahogany.Darker(0.2f) },
        { Box(28, 28, 16, 0.6f).At(0, 84.5f, -8), Mahogany },
        { Box(28.6f, 2, 16.4f, 0.5f).At(0, 99.5f, -8.2f), Mahogany.Darker(0.2f) },
        { Extrusion(4, 1, (-14, 0), (14, 0), (12, 3), (4, 5.5f), (0, 7.5f), (-4, 5.5f), (-12, 3)).At(0, 100.5f, -2),
            Mahogany.Darker(0.2f) },
        { Cylinder(1.4f, 2.5f, 0.4f).At(0, 108, -3.5f) + Ball(2).At(0, 112.1f, -3.5f), Paint.Glossy(Brass) },
        { Cylinder(0.9f, 2, 0.3f).At(-13, 100.5f, -3.5f).BothSides(), Paint.Glossy(Brass) },
        { Ball(1.2f).At(-13, 103.4f, -3.5f).BothSides(), Paint.Glossy(Brass) },
        { Box(1.4f, 56, 1.4f, 0.3f).At(-12, 41, -14).BothSides().Trim(), Mahogany.Darker(0.2f) },
        { Ball(0.6f).At(8.4f, 41, -15.2f).Trim(), Paint.Glossy(Brass) },
    };

    /// <summary>
    /// The clock's face as it stands on the hood's front, turned so that its up looks out of the case and its forward
    /// to twelve: a brass bezel, a cream dial, twelve numerals and the minute ring.
    /// </summary>
    public static Model ClockFace() => new("Clock face")
    {
        { Cylinder(FaceRadius + 1.4f, 0.8f, 0.3f), Paint.Glossy(Brass) },
        { Cylinder(FaceRadius, 1, 0.15f), Cream },
        { Ring(FaceRadius - 0.6f, 0.25f).At(0, 1, 0).Trim(), Iron },
        { Box(0.25f, 0.1f, 0.9f, 0.05f).At(0, 1.02f, FaceRadius - 1.5f).Around(60).Trim(), Iron },
        { Together(Numerals()).Trim(), Iron },
        { Cylinder(1.1f, 2.6f, 0.3f), Paint.Glossy(Brass) },
    };

    // Roman numerals in bars: I, V and X, laid flat on the dial, each read with its foot toward the middle.
    private static IEnumerable<Shape> Numerals()
    {
        string[] names = ["XII", "I", "II", "III", "IIII", "V", "VI", "VII", "VIII", "IX", "X", "XI"];
        for (var hour = 0; hour < 12; hour++)
        {
            var letters = names[hour];
            var width = letters.Length * 1.05f;
            for (var i = 0; i < letters.Length; i++)
            {
                var x = -width / 2 + 0.5f + i * 1.05f;
                var letter = letters[i] switch
                {
                    'I' => Box(0.28f, 0.12f, 1.7f, 0.05f),
                    'V' => Box(0.26f, 0.12f, 1.8f, 0.05f).Turned(y: 15).At(-0.22f, 0, 0)
                        + Box(0.26f, 0.12f, 1.8f, 0.05f).Turned(y: -15).At(0.22f, 0, 0),
                    _ => Box(0.26f, 0.12f, 1.9f, 0.05f).Turned(y: 28) + Box(0.26f, 0.12f, 1.9f, 0.05f).Turned(y: -28),
                };
                yield return letter.At(x, 1.05f, FaceRadius - 3.4f).Turned(y: hour * 30);
            }
        }
    }

    /// <summary>A spade-ended hand on its edge, pointing along z from the middle, so that it can be pushed.</summary>
    public static Model ClockHand(float length, float width) => new(length > 8 ? "Minute hand" : "Hour hand")
    {
        { Box(width, 1.4f, length - 1.6f, 0.3f).At(0, 2.2f, (length - 1.6f) / 2 + 0.4f), Paint.Glossy(Iron) },
        { Extrusion(1.4f, 0.3f, (-width * 1.7f, 0), (0, width * 2.4f), (width * 1.7f, 0), (0, -width))
            .Turned(x: 90).At(0, 2.9f, length - 1.8f), Paint.Glossy(Iron) },
        { Cylinder(1.5f, 1.4f, 0.3f).At(0, 1.5f, 0), Paint.Glossy(Iron) },
    };

    /// <summary>A brass pendulum hanging from its origin: a rod and a bob.</summary>
    public static Model Pendulum() => new("Pendulum")
    {
        { Box(0.6f, 30, 0.4f, 0.1f).At(0, -15, 0), Paint.Glossy(Brass) },
        { Cylinder(4, 1, 0.4f).Turned(x: 90).At(0, -31, 0), Paint.Glossy(Brass) },
    };

    /// <summary>A beam out from a wall along z, with a bracket under each end.</summary>
    public static Model Rafter(float length) => new("Bell rafter")
    {
        { Box(7, 6, length, 0.4f).At(0, 0, 0), Patterns.Wood.In(Walnut) },
        { Box(4, 14, 4, 0.3f).At(0, 9, -length / 2 + 4).Repeated(2, (0, 0, length - 8)), Patterns.Wood.In(Walnut) },
    };

    /// <summary>A bell that hangs from its origin, its mouth down; the smaller, the higher it sounds.</summary>
    public static Model Bell(float size, Color colour) => new("Bell")
    {
        { Cylinder(0.6f, 2.4f, 0.2f).At(0, -2.4f, 0), Paint.Glossy(Iron) },
        { Lathe(Smooth, (0, -2.4f), (1.6f, -2.6f), (2.4f, -4.4f), (2.8f, -7.4f), (4.2f, -9.4f), (4.4f, -10),
                (3.9f, -9.6f), (2.2f, -7.2f), (0, -7)).Stretched(size, size, size), Paint.Glossy(colour) },
        { Ring(4.2f * size, 0.35f * size).At(0, -9.3f * size, 0).Trim(), Paint.Glossy(Brass) },
        { Ball(0.9f * size).At(0, -8.8f * size, 0), Paint.Glossy(Iron) },
    };

    /// <summary>
    /// A music stand with a sheet on it, its notes in the bells' colours: high notes for small bells, in the order of
    /// the tune.
    /// </summary>
    public static Model SongSheet(IReadOnlyList<(int Pitch, Color Colour)> notes)
    {
        var sheet = new Model("Song sheet")
        {
        { Cylinder(0.6f, 28, 0.2f) + Tube(0.5f, (0, 0.6f, 0), (-5, 0.4f, -4)).Around(3), Paint.Glossy(Iron) },
        { Box(22, 15, 0.6f, 0.2f).Turned(x: -18).At(0, 34, 1.4f), Cream },
        { Box(23, 1.2f, 2.4f, 0.2f).At(0, 27, -0.8f), Paint.Glossy(Iron) },
        { Together(Enumerable.Range(0, 5).Select(line => Box(19, 0.16f, 0.1f, 0.03f)
            .At(0, 29.6f + line * 1.7f, 0.8f))).Turned(x: -18).Trim(), Iron },
        {
            Together(notes.Select((note, i) => Ball(0.9f).Stretched(1.3f, 1, 0.4f).At(-7.5f + i * 3.7f,
                29.6f + note.Pitch * 1.7f, 0.55f) + Box(0.22f, 4.6f, 0.1f, 0.03f)
                .At(-6.5f + i * 3.7f, 31.9f + note.Pitch * 1.7f, 0.6f))).Turned(x: -18).Trim(),
            Iron
        },
        };
        for (var i = 0; i < notes.Count; i++)
        {
            var dot = Ball(1.2f).Stretched(1, 1, 0.3f).At(-7.5f + i * 3.7f, 25.4f, -1.9f).Trim();
            sheet.Add(dot, Paint.Glossy(notes[i].Colour));
        }

        return sheet;
    }

    /// <summary>A fir in a pot, its lights in two sections of their own, in turn, for the seasons' colours.</summary>
    public static Model FirTree(Paint these, Paint those) => new("Fir tree")
    {
        { Lathe(0.4f, (0, 0), (7, 0), (8.5f, 9), (9.2f, 9), (9.2f, 11), (0, 11)), Terracotta },
        { Cylinder(1.6f, 18, 0.3f).At(0, 10, 0), Walnut },
        {
            Lathe(0.8f, (0, 14), (20, 16), (0, 30)) + Lathe(0.8f, (0, 25), (16, 27), (0, 40))
                + Lathe(0.8f, (0, 36), (12, 38), (0, 50)) + Lathe(0.8f, (0, 46), (8, 48), (0, 60)),
            Fir
        },
        { Together(Lights(0)).Trim(), these },
        { Together(Lights(1)).Trim(), those },
    };

    // A spiral of little bulbs round the fir, every other one from the first or the second.
    private static IEnumerable<Shape> Lights(int first)
    {
        for (var i = first; i < 34; i += 2)
        {
            var rise = i / 34f;
            var (height, radius) = (17 + rise * 39, 18.6f - rise * 14);
            var angle = i * 47f;
            yield return Ball(0.75f).At(radius * Scalar.Sin(angle), height, radius * Scalar.Cos(angle));
        }
    }

    /// <summary>A glass bauble with a brass cap and a loop, hanging from its origin.</summary>
    public static Model Ornament(Color glass) => new("Ornament")
    {
        { Ball(2.2f).At(0, -3.4f, 0), Paint.Glossy(glass) },
        { Cylinder(0.8f, 1, 0.2f).At(0, -1.4f, 0), Paint.Glossy(Brass) },
        { Ring(0.5f, 0.18f).Turned(x: 90).At(0, -0.5f, 0), Paint.Glossy(Brass) },
    };

    /// <summary>A fat gold star on a short spike, which stands on its origin.</summary>
    public static Model TreeStar() => new("Tree star")
    {
        { Star(4.2f, 1.4f, points: 5, waist: 0.45f).At(0, 5.2f, 0), Paint.Glowing(Honey) },
        { Cylinder(0.5f, 1.4f, 0.1f), Paint.Glossy(Brass) },
    };

    /// <summary>A ball of snow of radius a half round its origin, to be scaled to size.</summary>
    public static Model SnowballModel() => new("Snowball")
    {
        { Blob(0.5f, 0.08f, seed: 3), Snow },
    };

    /// <summary>
    /// A ghost in a sheet, hollow-eyed, floating on its origin, its hem in points; its first section takes the ghost's
    /// colour.
    /// </summary>
    public static Model GhostModel() => new("Ghost")
    {
        { Lathe(Smooth, (0, 8), (3.8f, 7), (4.8f, 3.5f), (5.1f, -2.5f), (6.2f, -5.1f), (5.1f, -4.5f), (0, -3.8f)),
            Color.White },
        { Together(Enumerable.Range(0, 8).Select(i => Ball(0.8f).Stretched(1.4f, 1.3f, 0.6f).At(0, -5.2f, 5.7f)
            .Turned(y: i * 45))).Trim(), Color.White },
        { Ball(1).Stretched(1, 1.5f, 0.5f).At(-1.6f, 4.2f, -4.2f).BothSides().Trim(), Night },
        { Ball(0.8f).Stretched(1.4f, 1, 0.5f).At(0, 1.6f, -4.7f).Trim(), Night },
    };

    /// <summary>A bat that hangs by its feet from its origin, wings folded round it.</summary>
    public static Model BatModel() => new("Bat")
    {
        { Ball(1.6f).Stretched(1, 1.5f, 1).At(0, -3, 0), Night },
        { Ball(1.1f).At(0, -5.4f, 0), Night },
        { Extrusion(0.3f, 0.1f, (0, 0), (0.6f, 1.4f), (1, 0.2f)).At(-0.9f, -6.2f, 0).Turned(z: 180).BothSides(),
            Night },
        { Ball(0.25f).At(-0.45f, -5.3f, -0.95f).BothSides().Trim(), Paint.Glowing(Honey) },
        { Cylinder(0.2f, 1.6f, 0.05f).At(-0.5f, -1.6f, 0).BothSides().Trim(), Iron },
    };

    /// <summary>A bat's wing, folded, hinged at its shoulder on the origin.</summary>
    public static Model BatWing() => new("Bat wing")
    {
        { Extrusion(0.3f, 0.15f, (0, 0), (2.6f, 0.6f), (3.4f, -2.4f), (2.4f, -3.6f), (1.4f, -2.8f), (0, -3.6f))
            .Turned(y: 90), Plum.Darker(0.4f) },
    };

    /// <summary>A red knitted hat with a white bobble, worn on a bat upside down.</summary>
    public static Model BatHat() => new("Bat hat")
    {
        { Lathe(0.2f, (0, 0), (1.3f, 0), (0.9f, -1.4f), (0.2f, -2.6f), (0, -2.6f)), Tomato },
        { Ring(1.25f, 0.35f), Cream },
        { Ball(0.5f).At(0, -2.8f, 0), Cream },
    };

    /// <summary>A string of bulbs that sags from its origin to a point, every other bulb in the second paint.</summary>
    public static Model LightString(Vector3 to, float sag, int bulbs, Paint these, Paint those) => new("Light string")
    {
        { Tube(0.18f, Sagging(to, sag, 12)).Trim(), Iron },
        { Together(Bulbs(to, sag, bulbs, 1)).Trim(), these },
        { Together(Bulbs(to, sag, bulbs, 2)).Trim(), those },
    };

    private static IEnumerable<Shape> Bulbs(Vector3 to, float sag, int bulbs, int first)
    {
        for (var i = first; i <= bulbs; i += 2)
            yield return Ball(0.6f).Stretched(1, 1.4f, 1).At(Along(to, sag, i / (bulbs + 1f)) + Vector3.Down * 0.8f);
    }

    private static Point[] Sagging(Vector3 to, float sag, int points) =>
        [.. Enumerable.Range(0, points + 1).Select(i => (Point)Along(to, sag, i / (float)points))];

    private static Vector3 Along(Vector3 to, float sag, float t) => to * t + new Vector3(0, -sag * 4 * t * (1 - t), 0);

    /// <summary>A thin blanket of snow that lies on the floor, its top at the origin's height.</summary>
    public static Model SnowDrift(float width, float depth) => new("Snow drift")
    {
        { Box(width, 1.2f, depth, 0.6f).At(0, -0.6f, 0), Snow },
    };

    /// <summary>An open box with a red ribbon, which the baubles came in.</summary>
    public static Model GiftBox() => new("Gift box")
    {
        { Box(9, 6, 7, 0.3f).At(0, 3, 0).Hollow(), Patterns.Weave.In(Teal) },
        { Box(9.4f, 1, 1.2f, 0.2f).At(0, 5.6f, 0).Trim() + Box(1.2f, 1, 7.4f, 0.2f).At(0, 5.6f, 0).Trim(), Tomato },
    };
}
