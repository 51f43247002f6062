using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Levels;

// The east wall's things: the blender and its fruit, the banana dispenser, the biscuit jar, the cannon.
public static partial class KitchenModels
{
    /// <summary>The blender's base is this high; its jug stands on it, open at the top.</summary>
    public const float BlenderBaseHeight = 9, JugHeight = 12, JugInside = 9.4f;

    /// <summary>The blender's knob, from the middle of the base's front.</summary>
    public static readonly Vector3 BlenderKnobAt = new(0, 4.6f, -7.1f);

    /// <summary>How high above its bottom the blade turns in the jug.</summary>
    public const float BladeHeight = BlenderBaseHeight + 2.6f;

    private static readonly Color JugGlass = Color.Hex(0xE4F6EE);
    private static readonly Color Banana = Color.Hex(0xF6D64A);
    private static readonly Color Biscuit = Color.Hex(0xDDA35C);

    /// <summary>A mint blender: a square glass jug with a handle on a base with a knob of three steps.</summary>
    public static Model Blender() => new("Blender")
    {
        { Box(12, BlenderBaseHeight - 0.8f, 12, 1.6f).At(0, BlenderBaseHeight / 2 + 0.4f, 0), Paint.Glossy(Mint) },
        { Cylinder(1.1f, 0.8f, 0.3f).At(4.4f, 0.4f, 4.4f).BothSides().BothEnds(), Iron },
        { Box(9.5f, 6.8f, 0.4f, 0.3f).At(0, 4.8f, -6.05f).Trim(), Paint.Glossy(Cream) },

        // The three steps of the knob: off, spin, and the one to stand clear of.
        { Ball(0.5f).At(-2.5f, BlenderKnobAt.Y + 2.5f, -6.3f).Trim(), Iron },
        { Ball(0.5f).At(0, BlenderKnobAt.Y + 3.5f, -6.3f).Trim(), Paint.Glossy(Honey) },
        { Ball(0.6f).At(2.5f, BlenderKnobAt.Y + 2.5f, -6.3f).Trim(), Paint.Glossy(Tomato) },
        { Box(11, 1.6f, 11, 0.5f).At(0, BlenderBaseHeight + 0.8f, 0), Paint.Glossy(Cream) },
        { Box(JugInside, 0.8f, JugInside, 0.2f).At(0, BlenderBaseHeight + 1.4f, 0).Trim(), Paint.Glossy(Steel) },

        // Four glass walls round the blade, open at the top.
        {
            Box(JugInside + 1.6f, JugHeight, 0.8f, 0.3f)
                .At(0, BlenderBaseHeight + JugHeight / 2 + 1.6f, JugInside / 2 + 0.4f).BothEnds(),
            Paint.Glass(JugGlass, 0.3f)
        },
        { Box(0.8f, JugHeight, JugInside, 0.3f).At(JugInside / 2 + 0.4f, BlenderBaseHeight + JugHeight / 2 + 1.6f, 0)
            .BothSides(), Paint.Glass(JugGlass, 0.3f) },
        { Box(JugInside + 1.8f, 0.6f, 1, 0.3f).At(0, BlenderBaseHeight + JugHeight + 1.6f, JugInside / 2 + 0.4f)
            .BothEnds().Trim(), Paint.Glossy(Cream) },
        { Box(1, 0.6f, JugInside + 1.8f, 0.3f).At(JugInside / 2 + 0.4f, BlenderBaseHeight + JugHeight + 1.6f, 0)
            .BothSides().Trim(), Paint.Glossy(Cream) },
        { Box(2.6f, 0.7f, 2, 0.3f).At(0, BlenderBaseHeight + JugHeight + 1.5f, -JugInside / 2 - 1.2f).Trim(),
            Paint.Glossy(Cream) },
        { Box(2.2f, 0.25f, 0.1f).At(-2.6f, BlenderBaseHeight + 6, -JugInside / 2 - 0.85f).Repeated(3, (0, 3.5f, 0))
            .Trim(), Iron },

        // The handle is on its -x side, away from the dispenser that stands close by its +x side.
        { Tube(0.9f, (-5.4f, BlenderBaseHeight + 14, 0), (-8.6f, BlenderBaseHeight + 13, 0),
            (-8.6f, BlenderBaseHeight + 6, 0), (-5.4f, BlenderBaseHeight + 5, 0)), Paint.Glossy(Mint) },
    };

    /// <summary>The blade at the bottom of the jug: four steel wings round a hub.</summary>
    public static Model BlenderBlade() => new Model("Blade") { CastsShadow = false }
        .With(Cylinder(0.8f, 1, 0.3f), Paint.Glossy(Steel))
        .With(Box(3.4f, 0.25f, 1.2f, 0.1f).Turned(x: 18).At(2, 0.6f, 0).Around(4), Paint.Glossy(Steel));

    /// <summary>
    /// The knob on the blender's front, turning about its z; its pointer is up at the middle step, and leans an
    /// eighth of a turn either way at the other two.
    /// </summary>
    public static Model BlenderKnob() => new("Blender knob")
    {
        { Cylinder(2.2f, 1.6f, 0.5f).Turned(x: 90), Paint.Glossy(Tomato) },
        { Box(0.9f, 2.6f, 0.9f, 0.3f).At(0, 1.1f, -0.9f), Paint.Glossy(Cream) },
    };

    /// <summary>The jug's lid, set down beside it.</summary>
    public static Model BlenderLid() => new("Blender lid")
    {
        { Box(11.4f, 1.2f, 11.4f, 0.5f).At(0, 0.6f, 0), Paint.Glossy(Tomato) },
        { Cylinder(2, 1.2f, 0.4f).At(0, 1.2f, 0), Paint.Glossy(Cream) },
    };

    public static Model BananaModel() => new("Banana")
    {
        { Tube(0.95f, (-3.4f, 1.9f, 0), (-1.8f, 1, 0), (0, 0.8f, 0), (1.8f, 1, 0), (3.4f, 1.9f, 0)), Banana },
        { Cylinder(0.35f, 1, 0.1f).Turned(z: 60).At(3.9f, 2.3f, 0).Trim(), Soil },
        { Ball(0.4f).At(-3.7f, 2.1f, 0).Trim(), Soil },
    };

    /// <summary>A shallow cream bowl for fruit.</summary>
    public static Model FruitBowl() => new("Fruit bowl")
    {
        {
            Lathe(1, (0, 0), (4, 0), (7, 2.2f), (8.1f, 3.8f), (7.4f, 3.8f), (6.5f, 2.4f), (3.6f, 0.8f), (0, 0.8f))
                .Hollow(),
            Paint.Glossy(Cream)
        },
        { Ring(7.8f, 0.5f).At(0, 3.4f, 0).Trim(), Paint.Glossy(Mint) },
    };

    /// <summary>The banana dispenser's tower is this high; its arm reaches so far toward -x, spout underneath.
    /// </summary>
    public const float DispenserHeight = 40, DispenserReach = 14;

    public static readonly Vector3 DispenserSpout = new(-DispenserReach, DispenserHeight - 7.6f, -12);

    /// <summary>
    /// A tomato-red banana dispenser that stands with its back to a wall: a tower with its two buttons on its top, and
    /// an arm that reaches out toward -x with the spout under its end.
    /// </summary>
    public static Model BananaDispenser() => new("Banana dispenser")
    {
        { Box(15, DispenserHeight, 14, 1.5f).At(0, DispenserHeight / 2, -7), Paint.Glossy(Tomato) },
        { Box(DispenserReach + 1, 6, 12, 1.5f).At(-DispenserReach / 2 - 5, DispenserHeight - 3, -12),
            Paint.Glossy(Tomato) },
        { Box(9, 12, 0.4f, 0.4f).At(0, DispenserHeight - 16, -14.1f).Trim(), Paint.Glossy(Cream) },
        { Tube(0.7f, (-3, DispenserHeight - 12, -14.4f), (-1.4f, DispenserHeight - 15, -14.4f),
            (1.4f, DispenserHeight - 15, -14.4f), (3, DispenserHeight - 12, -14.4f)).Trim(), Banana },
        { Ball(0.5f).At(-3.2f, DispenserHeight - 11.6f, -14.5f).Trim(), Soil },
        { Box(15.4f, 2, 14.4f, 0.6f).At(0, 1, -7).Trim(), Paint.Glossy(Cream) },
        { Box(15.3f, 1.4f, 14.3f, 0.5f).At(0, DispenserHeight - 4, -7).Trim(), Paint.Glossy(Cream) },
        { Box(0.4f, 9, 9, 0.4f).At(-7.6f, DispenserHeight - 16, -7).Trim(), Paint.Glossy(Cream) },
        { Tube(0.7f, (-7.9f, DispenserHeight - 13, -10), (-7.9f, DispenserHeight - 16, -8.4f),
            (-7.9f, DispenserHeight - 16, -5.6f), (-7.9f, DispenserHeight - 13, -4)).Trim(), Banana },
        { Cylinder(3, 1.6f, 0.4f).At(DispenserSpout.X, DispenserHeight - 6.4f, DispenserSpout.Z).Trim(),
            Paint.Glossy(Iron) },
        { Ring(2.6f, 0.5f).At(DispenserSpout.X, DispenserHeight - 7.2f, DispenserSpout.Z).Trim(),
            Paint.Glossy(Cream) },
    };

    /// <summary>The sleeve that a push button sinks into, as high as the button goes in.</summary>
    public static Model ButtonCollar() => new("Button collar")
    {
        { Lathe(0.3f, (3.45f, 0), (3.95f, 0), (3.95f, 1.7f), (3.45f, 1.7f)).Hollow(), Paint.Glossy(Cream) },
        { Cylinder(3.3f, 0.4f, 0.1f).At(0, 0.2f, 0).Trim(), Iron },
    };

    /// <summary>A round push button that stands on its origin.</summary>
    public static Model PushButton(Color cap) => new("Push button")
    {
        { Cylinder(3.3f, 1.2f, 0.5f).At(0, 0.6f, 0), Paint.Glossy(cap) },
        { Ring(3.1f, 0.4f).At(0, 1.1f, 0).Trim(), Paint.Glossy(Cream) },
    };

    /// <summary>A tall glass jar of biscuits with a tomato lid.</summary>
    public static Model BiscuitJar() => new("Biscuit jar")
    {
        { Lathe(1, (0, 0), (4.6f, 0), (5, 1), (5, 10.5f), (3.8f, 12), (3.8f, 13)), Paint.Glass(JugGlass, 0.35f) },
        { Cylinder(4.2f, 1.8f, 0.6f).At(0, 12.8f, 0), Paint.Glossy(Tomato) },
        { Ball(1.1f).At(0, 15.1f, 0).Trim(), Paint.Glossy(Cream) },
        { Together(Enumerable.Range(0, 7).Select(BiscuitInJar)).Trim(), Biscuit },
        { Box(5, 3, 0.3f, 0.4f).Turned(x: -4).At(0, 6, -4.9f).Trim(), Paint.Glossy(Cream) },
        { Ball(0.7f).Stretched(x: 1.4f).At(0, 6, -5.1f).Trim(), Paint.Glossy(Tomato) },
    };

    public static Model BiscuitModel() => new("Biscuit")
    {
        { Cylinder(1.8f, 0.6f, 0.25f), Biscuit },
        { Ball(0.2f).At(0.8f, 0.6f, 0).Around(5).Trim(), Walnut },
    };

    public static Model JarLid() => new("Jar lid")
    {
        { Cylinder(4.2f, 1.8f, 0.6f), Paint.Glossy(Tomato) },
        { Ball(1.1f).At(0, 2.3f, 0).Trim(), Paint.Glossy(Cream) },
    };

    /// <summary>A curved piece of the jar's glass.</summary>
    public static Model GlassShard(int seed) => new("Glass shard")
    {
        { Box(3 + seed % 2, 4 + seed % 3, 0.4f, 0.15f).Turned(z: 20 * seed), Paint.Glass(JugGlass, 0.45f) },
    };

    /// <summary>Round spectacles with tortoiseshell arms, folded.</summary>
    public static Model Spectacles() => new("Spectacles")
    {
        { Ring(1.6f, 0.45f).Turned(x: 90).At(1.9f, 1.7f, 0).BothSides(), Paint.Glossy(Walnut) },
        { Cylinder(1.5f, 0.1f, 0.05f).Turned(x: 90).At(1.9f, 1.7f, 0).BothSides().Trim(), Paint.Glass(JugGlass, 0.5f) },
        { Tube(0.25f, (-0.5f, 2.1f, 0), (0, 2.5f, 0), (0.5f, 2.1f, 0)).Trim(), Paint.Glossy(Walnut) },
        { Box(0.4f, 0.4f, 5, 0.15f).At(3.4f, 1.9f, 2.5f).BothSides().Trim(), Paint.Glossy(Walnut) },
    };

    /// <summary>
    /// A toy cannon on a wooden carriage, its brass barrel leaning toward -z; a spider that walks into its mouth, at
    /// <see cref="CannonMuzzle"/>, is fired out of it.
    /// </summary>
    public static Model CorkCannon() => new("Cork cannon")
    {
        { Box(8, 4, 12, 1).At(0, 3.5f, 0), Patterns.Wood.In(Walnut) },
        { Cylinder(3.4f, 1.2f, 0.4f).Turned(z: 90).At(4.6f, 3.4f, 2).BothSides(), Paint.Glossy(Tomato) },
        { Cylinder(1, 1.6f, 0.3f).Turned(z: 90).At(5, 3.4f, 2).BothSides().Trim(), Paint.Glossy(Cream) },
        { Lathe(1, (0, 0), (3, 0), (2.6f, 12), (3.1f, 12.4f), (3.1f, 13.4f), (2.2f, 13.4f), (2.2f, 12.6f), (0, 12.6f))
            .Turned(x: -CannonTilt).At(0, 6, 3), Paint.Glossy(Brass) },
        { Cylinder(1.5f, 3, 0.4f).At(-5.5f, 0, -4).Trim(), Color.Hex(0xC99A63) },
        { Cylinder(1.5f, 0.2f, 0.1f).At(-5.5f, 3, -4).Trim(), Color.Hex(0xB0804E) },
    };

    /// <summary>How far the cannon's barrel leans from upright toward -z.</summary>
    public const float CannonTilt = 35;

    public static readonly Vector3 CannonMuzzle =
        new Vector3(0, 6, 3) + Quaternion.Euler(-CannonTilt, 0, 0) * new Vector3(0, 13, 0);

    /// <summary>A deep plank on two cream brackets; things stand on it at y = 0.</summary>
    public static Model WallShelf(float length, float depth) => new("Wall shelf")
    {
        { Box(length, 2, depth, 0.6f).At(0, -1, -depth / 2), Patterns.Wood.In(Oak) },
        { Box(length - 1, 0.6f, 0.8f, 0.3f).At(0, -0.2f, -depth + 0.3f).Trim(), Paint.Glossy(Mint) },
        {
            Extrusion(1.6f, 1.5f, (0, -2), (depth - 4, -2), (depth - 4, -4), (4, -10), (0, -13))
                .Turned(y: 90).At(length / 2 - 6, 0, 0).BothSides(),
            Paint.Glossy(Cream)
        },
    };

    private static Shape BiscuitInJar(int i) => Cylinder(1.8f, 0.6f, 0.25f)
        .Turned(x: 70 - 25 * (i % 3), z: 40 * i)
        .At(1.6f * MathF.Cos(i * 2.4f), 1.8f + 1.3f * i, 1.6f * MathF.Sin(i * 2.4f));
}
