using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Levels;

// The west wall's things: the oven under the worktop, the microwave and the egg cooker on it, and what they cook.
public static partial class KitchenModels
{
    /// <summary>The oven's outer size, built in under the worktop; its door is hinged at its foot.</summary>
    public const float OvenWidth = 32, OvenHeight = CounterHeight - 4, OvenFloor = 1.6f, OvenDoorHeight = 29.5f;

    /// <summary>The microwave's outer size and its cooking space, on its left; its panel is on the right.</summary>
    public const float MicrowaveWidth = 30, MicrowaveHeight = 18, MicrowaveDepth = 20, CavityWidth = 20;

    /// <summary>The egg cooker's base: round, with three cups in its tray.</summary>
    public const float CookerRadius = 7, CookerHeight = 5;

    /// <summary>Where the egg cups are, from the cooker's middle on top of its tray.</summary>
    public static readonly Vector3[] EggCups = [new(-3.4f, 0, 1.6f), new(3.4f, 0, 1.6f), new(0, 0, -3)];

    private static readonly Color Soot = Color.Hex(0x34344A);
    private static readonly Color OvenEnamel = Color.Hex(0x4F6A80);
    private static readonly Color Dough = Color.Hex(0xF8E6C2);
    private static readonly Color Bake = Color.Hex(0xD98A3C);

    /// <summary>Red-hot with "_Temperature": each oven's and cooker's own, so that each glows by itself.</summary>
    public static Material HeatMaterial() => new Material(Shader.Toon).With("_Ink", 0.3f);

    /// <summary>
    /// The oven's box under the worktop, its front open for the door: dark enamel inside with runners on the walls, a
    /// fan behind a grille, a light, and a control strip above the door. The element glows in <paramref name="heat"/>.
    /// </summary>
    public static Model Oven(Material heat)
    {
        var (half, inner) = (OvenWidth / 2, OvenWidth - 4);
        var top = OvenHeight - 9;
        return new Model("Oven")
        {
            { Box(2, OvenHeight, CounterDepth - 2, 0.5f).At(half - 1, OvenHeight / 2, 1).BothSides(), Cream },
            { Box(inner, OvenHeight, 2, 0.5f).At(0, OvenHeight / 2, CounterDepth / 2 - 1), OvenEnamel },
            { Box(inner, 2, CounterDepth - 2, 0.4f).At(0, top + 1, 1), OvenEnamel },
            { Box(inner, OvenFloor, CounterDepth, 0.2f).At(0, OvenFloor / 2, 0), OvenEnamel },
            { Box(OvenWidth - 1, OvenFloor, 0.4f, 0.2f).At(0, OvenFloor / 2, -CounterDepth / 2 - 0.2f).Trim(),
                Paint.Glossy(Cream) },
            { Box(0.4f, top - 2, CounterDepth - 4, 0.2f).At(inner / 2 - 0.2f, top / 2 + 1, 1).BothSides().Trim(),
                Color.Hex(0x5E7A8E) },
            { Box(OvenWidth, 9, 2, 0.6f).At(0, top + 4.5f, -CounterDepth / 2 + 1), Paint.Glossy(Cream) },
            

            // Inside: runners for the shelves, the fan's grille and the element across the roof.
            { Box(0.8f, 0.8f, CounterDepth - 6).At(half - 2.4f, 13, 2).Repeated(2, (0, 8, 0)).BothSides().Trim(),
                Steel },
            { Ring(5, 0.5f).Turned(x: 90).At(0, 17, CounterDepth / 2 - 2.2f).Trim()
                + Ring(2.6f, 0.4f).Turned(x: 90).At(0, 17, CounterDepth / 2 - 2.2f).Trim(), Steel },
            { Tube(0.6f, (-11, top - 1, -9), (-11, top - 1, 10), (-5, top - 1, 10), (-5, top - 1, -8),
                (5, top - 1, -8), (5, top - 1, 10), (11, top - 1, 10), (11, top - 1, -9)).Trim(),
                new Paint(Color.Hex(0x6A4A4A), heat) },
            { Ball(1.1f).At(-half + 3.4f, top - 1.6f, CounterDepth / 2 - 3).Trim(),
                Paint.Glowing(Color.Hex(0xFFE9A8)) },
            { Box(inner - 6, 0.6f, CounterDepth - 8, 0.3f).At(0, OvenFloor + 0.3f, 1), Paint.Glossy(Iron) },

            // The control strip: a row of vents and the dial's face with its scale.
            { Box(1.2f, 4, 0.4f, 0.2f).Repeated(5, (2, 0, 0)).At(-13, top + 4.5f, -CounterDepth / 2 - 0.1f).Trim(),
                Soot },
            { Cylinder(3.4f, 0.6f, 0.2f).Turned(x: 90).At(8, top + 4.5f, -CounterDepth / 2 - 0.1f).Trim(),
                Paint.Glossy(Color.White) },
            { Ring(3, 0.25f).Turned(x: 90).At(8, top + 4.5f, -CounterDepth / 2 - 0.45f).Trim(), Tomato },
        };
    }

    /// <summary>
    /// The oven's door, hinged along the back of its foot at the origin, its front toward -z: a mint frame round a warm
    /// window, and a handle. Laid open, its back is level with the oven's floor.
    /// </summary>
    public static Model OvenDoor() => new("Oven door")
    {
        { Box(OvenWidth - 1, 6, 1.6f, 0.6f).At(0, 3, -0.8f)
            + Box(OvenWidth - 1, 6, 1.6f, 0.6f).At(0, OvenDoorHeight - 3, -0.8f), Paint.Glossy(Mint) },
        { Box(6, OvenDoorHeight - 10, 1.6f, 0.6f).At(OvenWidth / 2 - 3.5f, OvenDoorHeight / 2, -0.8f).BothSides(),
            Paint.Glossy(Mint) },
        {
            Box(OvenWidth - 12, OvenDoorHeight - 11, 0.6f, 0.2f).At(0, OvenDoorHeight / 2, -0.8f),
            Paint.Glass(Honey, 0.22f)
        },
        { Tube(0.8f, (-10, OvenDoorHeight - 2.5f, -1.8f), (-10, OvenDoorHeight - 2.5f, -3.4f),
            (10, OvenDoorHeight - 2.5f, -3.4f), (10, OvenDoorHeight - 2.5f, -1.8f)), Paint.Glossy(Tomato) },
    };

    /// <summary>A big knob that stands out of a front and turns about its z axis; its pointer shows where.</summary>
    public static Model FrontKnob(Color pointer) => new("Front knob")
    {
        { Cylinder(2.4f, 1.8f, 0.5f).Turned(x: 90).At(0, 0, -0.9f), Paint.Glossy(Cream) },
        { Box(1, 3.4f, 1.4f, 0.4f).At(0, 1, -2.2f), Paint.Glossy(pointer) },
    };

    /// <summary>The dial's needle, which turns about its y axis and points along its z at the scale's middle.</summary>
    public static Model Needle() => new Model("Needle") { CastsShadow = false }
        .With(Box(0.5f, 0.3f, 2.8f, 0.1f).At(0, 0, 1.2f).Trim() + Ball(0.5f).Trim(), Tomato);

    /// <summary>The worktop over the oven, to match the runs of cupboards on either side.</summary>
    public static Model WorktopSlab(float length) => new("Worktop")
    {
        { Box(length + 2, 3, CounterDepth + 1, 0.8f).At(0, CounterHeight - 1.5f, 0), Patterns.Wood.In(Oak) },
    };

    /// <summary>
    /// A microwave in cream with a mint band: the cooking space on the left, and on the right a panel with a clock, a
    /// keypad and a dial; the start button sits on top of the panel, and the door and the turntable are separate.
    /// </summary>
    public static Model Microwave()
    {
        var (half, depth) = (MicrowaveWidth / 2, MicrowaveDepth / 2);
        var wall = MicrowaveHeight - 3.2f;
        var middle = 1.2f + wall / 2;
        var panel = half - (MicrowaveWidth - CavityWidth - 3) / 2;
        var front = -depth - 0.1f;
        return new Model("Microwave")
        {
            { Box(MicrowaveWidth, 1.2f, MicrowaveDepth, 0.4f).At(0, 0.6f, 0)
                + Box(MicrowaveWidth, 2, MicrowaveDepth, 0.6f).At(0, MicrowaveHeight - 1, 0), Paint.Glossy(Cream) },
            { Box(1.5f, wall, MicrowaveDepth).At(-half + 0.75f, middle, 0)
                + Box(1.5f, wall, MicrowaveDepth).At(half - 0.75f, middle, 0), Paint.Glossy(Cream) },
            { Box(MicrowaveWidth - CavityWidth - 3, wall, MicrowaveDepth).At(panel, middle, 0),
                Paint.Glossy(Mint) },
            { Box(CavityWidth, wall, 1.5f).At(-half + 1.5f + CavityWidth / 2, middle, depth - 0.75f),
                Color.Hex(0xF2E6C8) },
            { Box(MicrowaveWidth + 0.2f, 1, 0.4f).At(0, MicrowaveHeight - 2.5f, front).Trim(), Paint.Glossy(Mint) },
            { Box(5, 1.8f, 0.4f, 0.2f).At(panel, MicrowaveHeight - 5, front).Trim(), Soot },
            { Box(2.6f, 0.5f, 0.2f).At(panel, MicrowaveHeight - 5, front - 0.2f).Trim(),
                Paint.Glowing(Color.Hex(0x8DF0B0)) },
            { Box(1.2f, 0.9f, 0.4f, 0.2f).Repeated(3, (1.7f, 0, 0)).Repeated(3, (0, -1.3f, 0))
                .At(panel - 1.7f, MicrowaveHeight - 7.5f, front).Trim(), Paint.Glossy(Color.White) },
            { Cylinder(1.8f, 1.2f, 0.4f).Turned(x: 90).At(panel, 4.5f, front - 0.3f).Trim(), Paint.Glossy(Cream) },
            { Box(0.5f, 1.6f, 0.3f).At(panel, 5.2f, front - 1).Trim(), Tomato },
            { Box(0.4f, 1.2f, 6, 0.1f).Repeated(4, (0, 0, 1.4f)).At(half + 0.1f, MicrowaveHeight / 2, 0).Trim(), Soot },
        };
    }

    /// <summary>
    /// The microwave's door, hinged at its right edge at the origin, by the panel, and reaching along -x: a window with
    /// a grille, and a handle at its free edge.
    /// </summary>
    public static Model MicrowaveDoor()
    {
        var (width, height) = (CavityWidth + 2, MicrowaveHeight - 2.4f);
        return new Model("Microwave door")
        {
            { Box(width, 3, 1.2f, 0.5f).At(-width / 2, 1.5f, 0)
                + Box(width, 3, 1.2f, 0.5f).At(-width / 2, height - 1.5f, 0)
                + Box(3, height - 6, 1.2f, 0.5f).At(-1.5f, height / 2, 0)
                + Box(4, height - 6, 1.2f, 0.5f).At(2 - width, height / 2, 0), Paint.Glossy(Cream) },
            { Box(width - 7, height - 6, 0.5f, 0.2f).At(0.5f - width / 2, height / 2, 0), Paint.Glass(Soot, 0.4f) },
            { Box(0.2f, 0.2f, 0.1f).Repeated(8, (1.6f, 0, 0)).Repeated(5, (0, 1.6f, 0))
                .At(5.8f - width, 4.8f, -0.3f).Trim(), Soot },
            { Tube(0.6f, (2 - width, 3.5f, -0.6f), (1.6f - width, 4, -2), (1.6f - width, height - 4, -2),
                (2 - width, height - 3.5f, -0.6f)), Paint.Glossy(Tomato) },
        };
    }

    /// <summary>The glass plate that turns in the microwave while it runs.</summary>
    public static Model Turntable() => new Model("Turntable") { CastsShadow = false }
        .With(Cylinder(7.5f, 0.5f, 0.2f).Trim(), Paint.Glass(Color.White, 0.5f))
        .With(Ring(5, 0.25f).At(0, 0.3f, 0).Trim(), Steel);

    /// <summary>
    /// The microwave's start button: a long tomato bar on top that a spider presses by standing on it, on a skirt that
    /// slides down into the top.
    /// </summary>
    public static Model StartButton() => new("Start button")
    {
        { Box(6.4f, 1.6f, 12.4f, 0.3f).At(0, -0.8f, 0).Trim(), Soot },
        { Box(7, 1.8f, 13, 0.8f).At(0, 0.9f, 0), Paint.Glossy(Tomato) },
        { Box(5.4f, 0.2f, 11.4f, 0.1f).At(0, 1.85f, 0).Trim(), Paint.Glossy(Cream) },
        { Box(3, 0.3f, 0.8f, 0.1f).At(0, 2, -4).Trim() + Box(0.8f, 0.3f, 3, 0.1f).At(0, 2, -4).Trim(), Tomato },
    };

    /// <summary>
    /// The egg cooker's round base, with feet, a band and a tray of three cups; the hot plate under the tray glows in
    /// <paramref name="heat"/>. Its knob and its dome lid are separate.
    /// </summary>
    public static Model EggCooker(Material heat) => new("Egg cooker")
    {
        { Cylinder(CookerRadius, CookerHeight - 1, 0.8f).At(0, 0.8f + (CookerHeight - 1) / 2, 0), Paint.Glossy(Mint) },
        { Ring(CookerRadius + 0.1f, 0.4f).At(0, 2.6f, 0).Trim(), Paint.Glossy(Cream) },
        { Ball(0.9f).At(CookerRadius - 2.5f, 0.6f, 0).Around(3).Trim(), Soot },
        { Ring(CookerRadius - 1.2f, 0.5f).At(0, CookerHeight - 0.1f, 0).Trim(), new Paint(Soot, heat) },
        { Cylinder(CookerRadius - 0.8f, 0.6f, 0.2f).At(0, CookerHeight + 0.3f, 0), Paint.Glossy(Steel) },
        { Ring(1.6f, 0.45f).At(EggCups[0] + new Vector3(0, CookerHeight + 0.7f, 0)).Trim()
            + Ring(1.6f, 0.45f).At(EggCups[1] + new Vector3(0, CookerHeight + 0.7f, 0)).Trim()
            + Ring(1.6f, 0.45f).At(EggCups[2] + new Vector3(0, CookerHeight + 0.7f, 0)).Trim(), Paint.Glossy(Cream) },
        { Box(8, 3.2f, 5, 1).At(0, 1.6f, -CookerRadius + 0.5f), Paint.Glossy(Mint) },
        { Ball(0.5f).At(-3, 2.4f, -CookerRadius - 2).Trim(), Paint.Glowing(Tomato) },
    };

    /// <summary>The egg cooker's knob, which stands on its front and turns about its up; it points along +x.</summary>
    public static Model CookerKnob() => new("Cooker knob")
    {
        { Cylinder(2.4f, 1.8f, 0.5f), Paint.Glossy(Cream) },
        { Box(3.6f, 1.2f, 1.2f, 0.4f).At(1.2f, 2.2f, 0), Paint.Glossy(Tomato) },
        { Ring(2.2f, 0.25f).At(0, 1.8f, 0).Trim(), Paint.Glossy(Mint) },
    };

    /// <summary>The cooker's clear dome with its handle, set down beside it.</summary>
    public static Model EggCookerLid() => new("Egg cooker lid")
    {
        { Lathe(Smooth, (CookerRadius - 0.6f, 0), (CookerRadius - 0.8f, 3), (4.6f, 6.4f), (0, 7.4f)),
            Paint.Glass(Color.Hex(0xDDF4FF), 0.2f) },
        { Cylinder(1.2f, 1.6f, 0.5f).At(0, 7.8f, 0), Paint.Glossy(Tomato) },
        { Ring(CookerRadius - 0.6f, 0.35f).At(0, 0.3f, 0).Trim(), Paint.Glossy(Mint) },
    };

    /// <summary>An open egg box of three dips, its lid flipped up behind.</summary>
    public static Model EggBox() => new("Egg box")
    {
        { Box(16, 2.4f, 6, 0.8f).At(0, 1.2f, 0), Color.Hex(0xC9B79A) },
        { Cylinder(1.8f, 0.6f, 0.2f).Repeated(3, (5, 0, 0)).At(-5, 2.3f, 0).Trim(), Color.Hex(0xA8977A) },
        { Box(16, 6, 0.6f, 0.3f).At(0, 5, 3.4f).Trim(), Color.Hex(0xC9B79A) },
        { Box(6, 2.4f, 0.2f).At(3, 5, 3.1f).Trim(), Tomato },
    };

    /// <summary>An egg standing up, as in a box or a cup; its anchor is its foot.</summary>
    public static Model StandingEgg() => new("Fresh egg")
    {
        { Ball(1.7f).Stretched(y: 1.3f).At(0, 2.2f, 0), Color.Hex(0xF6E7CF) },
    };

    /// <summary>A boiled egg with its top off: white, and the yolk in the middle.</summary>
    public static Model BoiledEgg() => new("Boiled egg")
    {
        { Ball(1.7f).Stretched(y: 1.1f).At(0, 1.9f, 0), Color.Hex(0xF3DDBE) },
        { Cylinder(1.45f, 0.3f, 0.1f).At(0, 3.1f, 0).Trim(), Color.White },
        { Ball(0.8f).Stretched(y: 0.4f).At(0, 3.25f, 0).Trim(), Honey },
    };

    /// <summary>A ball of dough, dusted with flour.</summary>
    public static Model DoughBall() => new("Dough ball")
    {
        { Ball(2.6f).Stretched(y: 0.8f).At(0, 2.1f, 0), Dough },
        { Blob(1.2f, 0.3f, seed: 3).Stretched(y: 0.2f).At(0.6f, 4, -0.4f).Trim(), Color.White },
    };

    /// <summary>A baked bun: risen, golden, with a glaze and a cross cut in its top.</summary>
    public static Model Bun() => new("Bun")
    {
        { Ball(3.2f).Stretched(y: 0.75f).At(0, 2.4f, 0), Paint.Glossy(Bake) },
        { (Box(3.8f, 0.3f, 0.5f, 0.1f) + Box(0.5f, 0.3f, 3.8f, 0.1f)).At(0, 4.8f, 0).Trim(), Dough },
        { Ring(3.1f, 0.4f).At(0, 1.2f, 0).Trim(), Bake.Darker(0.2f) },
    };

    /// <summary>A flat paper bag of popcorn kernels, striped in tomato.</summary>
    public static Model KernelBag() => new("Kernel bag")
    {
        { Box(8, 1.8f, 5.5f, 0.85f).At(0, 0.9f, 0), Color.White },
        { Box(1.2f, 0.2f, 4.6f).Repeated(3, (2.4f, 0, 0)).At(-2.4f, 1.85f, 0).Trim(), Tomato },
        { Ball(0.5f).Stretched(y: 0.4f).At(0, 1.9f, 0).Repeated(2, (0, 0, 1.2f)).At(-0.6f, 0, -0.6f).Trim(), Honey },
    };

    /// <summary>The bag puffed up and split open, with popcorn spilling out of its top.</summary>
    public static Model Popcorn() => new("Popcorn")
    {
        { Blob(3.4f, 0.1f, seed: 2).Stretched(x: 1.2f, y: 1.1f, z: 0.8f).At(0, 3.6f, 0), Color.White },
        { Box(1.2f, 0.2f, 5).Repeated(3, (2.6f, 0, 0)).At(-2.6f, 3.6f, -2.6f).Trim(), Tomato },
        { Blob(1, 0.35f, seed: 5).At(-1.4f, 7, 0) + Blob(1.1f, 0.35f, seed: 6).At(0.5f, 7.4f, 0.3f)
            + Blob(0.9f, 0.35f, seed: 7).At(1.8f, 6.8f, -0.4f) + Blob(0.8f, 0.35f, seed: 8).At(0, 8.3f, -0.2f),
            Color.Hex(0xFFF6D8) },
    };

    /// <summary>A two-step wooden stool for reaching the high shelves; its top is 12 up.</summary>
    public static Model StepStool() => new("Step stool")
    {
        { Box(14, 1.4f, 10, 0.5f).At(0, 11.3f, 0) + Box(14, 1.2f, 6, 0.5f).At(0, 5.4f, -6), Patterns.Wood.In(Pine) },
        { Box(1.4f, 10.6f, 1.4f, 0.4f).At(6.3f, 5.3f, 4.2f).BothSides().BothEnds(), Paint.Glossy(Tomato) },
        { Box(1.2f, 4.8f, 1.2f, 0.4f).At(6.3f, 2.4f, -8.3f).BothSides(), Paint.Glossy(Tomato) },
        { Tube(0.5f, (-6.3f, 2.5f, 4.2f), (-6.3f, 2.5f, -4.2f)).BothSides().Trim(), Paint.Glossy(Tomato) },
        { Box(5, 0.2f, 2, 0.1f).At(0, 12.05f, 3).Trim(), Walnut },
    };

    /// <summary>A round board dusted with flour, for the dough.</summary>
    public static Model FlourBoard() => new("Flour board")
    {
        { Cylinder(7, 1.2f, 0.5f).At(0, 0.6f, 0), Patterns.Wood.In(Pine) },
        { Blob(3.4f, 0.3f, seed: 9).Stretched(y: 0.08f).At(1, 1.25f, -1).Trim(), Color.White },
    };

    /// <summary>Grey smoke that curls up off something burned.</summary>
    public static ParticleSystem Smoke() => new()
    {
        Material = new Material(Shader.Particle) { Blend = Blend.SeeThrough, TwoSided = true }.With("_Softness", 0.8f),
        Rate = 6,
        Lifetime = (1.5f, 2.5f),
        Spread = 18,
        Speed = (2, 3.5f),
        Size = (1.5f, 3),
        SizeOverLife = Curve.Linear(0.3f, 1),
        AlphaOverLife = new((0, 0), (0.2f, 1), (1, 0)),
        Colors = (Color.Hex(0x4A4A52) with { A = 0.6f }, Color.Hex(0x7A7A80) with { A = 0.5f }),
    };

    /// <summary>Blue sparks that a wet appliance throws while it is shorted out.</summary>
    public static ParticleSystem Sparks() => new()
    {
        Material = new Material(Shader.Particle) { Blend = Blend.Glow, TwoSided = true }.With("_Softness", 0.9f),
        Rate = 20,
        Lifetime = (0.2f, 0.5f),
        Spread = 70,
        Speed = (6, 12),
        Size = (0.3f, 0.6f),
        Acceleration = Vector3.Down * 30,
        Colors = (Color.Hex(0xBFE6FF), Color.Hex(0xFFF4A0)),
    };
}
