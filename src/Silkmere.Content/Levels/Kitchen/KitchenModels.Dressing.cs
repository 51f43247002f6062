using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Levels;

// What makes the kitchen lived in: the cupboards and drawers that open, the fridge, the fan, the lamps and switches,
// and the clutter on every shelf.
public static partial class KitchenModels
{
    /// <summary>How high the floor of a cupboard under the worktop is, and how high its top rail.</summary>
    public const float CupboardFloor = 7.4f, CupboardTop = 38.6f;

    /// <summary>How far a front stands out from the worktop's middle, toward -z.</summary>
    public const float FrontAt = -CounterDepth / 2 + 1;

    /// <summary>The fridge's outer size; its door is hinged at its -x edge.</summary>
    public const float FridgeWidth = 32, FridgeHeight = 96, FridgeDepth = 28;

    /// <summary>A wall cupboard's size: it hangs with its back on the wall and its foot at its origin.</summary>
    public const float WallCupboardHeight = 30, WallCupboardDepth = 17;

    public static readonly Color Cream2 = Color.Hex(0xFBF0D8);

    /// <summary>A muted, honest oak: the worktop is a backdrop, not a task.</summary>
    public static readonly Color WorktopOak = Color.Hex(0xCFAE86);

    /// <summary>Planed oak with a strong grain along x, in long boards.</summary>
    public static readonly Pattern OakGrain = new(new(64, 16), 512, brush =>
    {
        brush.Fill(Warm(0.97f));
        for (var board = 0; board < 16; board += 8)
        {
            for (var y = board + 0.6f; y < board + 7.6f; y += 0.55f)
            {
                var (x, length) = (brush.Luck.Range(0, 64), brush.Luck.Range(16, 44));
                brush.Line(Warm(brush.Luck.Range(0.78f, 0.88f)), brush.Luck.Range(0.08f, 0.18f),
                    (x, y), (x + length / 3, y + brush.Luck.Range(-0.3f, 0.3f)), (x + length, y));
            }

            brush.Box(Warm(0.7f), 0, board, 64, 0.14f);
        }

        brush.Oval(Warm(0.8f), 21, 5, 1.8f, 0.7f);
        brush.Oval(Warm(0.68f), 21, 5, 0.8f, 0.3f);
        brush.Oval(Warm(0.82f), 50, 12, 1.2f, 0.5f);
    });

    /// <summary>White, darkened toward a warm brown.</summary>
    private static Color Warm(float value) => new(value, MathF.Pow(value, 1.25f), MathF.Pow(value, 1.4f));

    private static Paint WorktopWood => OakGrain.In(WorktopOak);

    /// <summary>The top of a run of worktops: a slab of oak with a rounded nose.</summary>
    public static Model Worktop(float length) => new("Counter")
    {
        { Box(length + 2, 3, CounterDepth + 1, 0.8f).At(0, CounterHeight - 1.5f, 0), WorktopWood },
        { Box(length + 2, 0.6f, 1, 0.3f).At(0, CounterHeight - 3.2f, -CounterDepth / 2 - 0.1f).Trim(), Walnut },
    };

    /// <summary>
    /// A cupboard under a worktop, open at its front for a door or for drawers; its back is on the wall at +z. Its
    /// inside is finished, since a spider will walk it.
    /// </summary>
    public static Model CupboardCarcass(float width, bool shelf)
    {
        var carcass = new Model("Cupboard")
        {
        { Box(1.4f, CounterHeight - 3, CounterDepth - 1, 0.4f).At(width / 2 - 0.7f, (CounterHeight - 3) / 2, 0.5f)
            .BothSides(), Cream },
        { Box(width, CounterHeight - 3, 1.2f, 0.3f).At(0, (CounterHeight - 3) / 2, CounterDepth / 2 - 0.6f),
            Patterns.Panelling.In(Mint, 0.5f) },
        { Box(width - 2.8f, 1.4f, CounterDepth - 2, 0.3f).At(0, CupboardFloor - 0.7f, 0.5f), Pine },
        { Box(width, 6, 1.2f, 0.4f).At(0, 3, FrontAt + 2.4f), Walnut },
        { Box(width, CounterHeight - 3 - CupboardTop, 1.4f, 0.3f)
            .At(0, (CounterHeight - 3 + CupboardTop) / 2, FrontAt + 0.2f), Cream },
        };
        if (shelf)
            carcass.Add(Box(width - 2.8f, 1, CounterDepth - 5, 0.3f).At(0, 23, 2), Pine);
        return carcass;
    }

    /// <summary>
    /// A cupboard door, its origin at the foot of its hinged edge, reaching along +x, or along -x when it is hinged on
    /// its right.
    /// </summary>
    public static Model CupboardDoor(float width, float height, Color paint, bool hingedOnRight = false)
    {
        var way = hingedOnRight ? -1 : 1;
        var middle = way * width / 2;
        return new Model("Cupboard door")
        {
            { Box(width, height, 1.2f, 0.5f).At(middle, height / 2, 0), Paint.Glossy(paint) },
            { Box(width - 6, height - 7, 0.6f, 0.4f).At(middle, height / 2, -0.7f).Trim(), Paint.Glossy(Cream2) },
            { Box(width - 8.4f, height - 9.4f, 0.6f, 0.3f).At(middle, height / 2, -0.9f).Trim(), Paint.Glossy(paint) },
            { Models.Furniture.Knob().At(way * (width - 3), height * 0.72f, -0.7f), Paint.Glossy(Brass) },
            { Cylinder(0.6f, 4).At(0, 6, -0.3f).Repeated(2, (0, height - 12, 0)).Trim(), Paint.Glossy(Brass) },
            { Blob(1.1f, 0.1f).Stretched(z: 0.4f).At(middle, height - 5.5f, -1.2f).Trim(), Tomato },
        };
    }

    /// <summary>
    /// A drawer with a front, sides and a floor; its origin is the middle of the foot of its front, and it slides out
    /// along -z.
    /// </summary>
    public static Model KitchenDrawer(float width, float height, Color front) => new("Drawer")
    {
        { Box(width, height, 1.2f, 0.5f).At(0, height / 2, 0), Paint.Glossy(front) },
        { Box(width - 3, 0.8f, 22, 0.2f).At(0, 1.4f, 11.6f), Pine },
        { Box(0.8f, height - 3, 22, 0.2f).At(width / 2 - 1.9f, height / 2, 11.6f).BothSides(), Pine },
        { Box(width - 3, height - 3, 0.8f, 0.2f).At(0, height / 2, 22.4f), Pine },
        { Tube(0.45f, (-width * 0.22f, height * 0.55f, -0.5f), (-width * 0.2f, height * 0.55f, -1.8f),
            (width * 0.2f, height * 0.55f, -1.8f), (width * 0.22f, height * 0.55f, -0.5f)), Paint.Glossy(Brass) },
        { Box(4, 1.8f, 0.3f, 0.1f).At(0, height * 0.25f, -0.7f).Trim(), Cream2 },
    };

    /// <summary>A cupboard on the wall with room for two doors; its top and its underside are finished.</summary>
    public static Model WallCupboard(float width) => new("Wall cupboard")
    {
        { Box(1.4f, WallCupboardHeight, WallCupboardDepth, 0.4f)
            .At(width / 2 - 0.7f, WallCupboardHeight / 2, -WallCupboardDepth / 2).BothSides(), Cream },
        { Box(width, WallCupboardHeight, 1, 0.2f).At(0, WallCupboardHeight / 2, -0.5f),
            Patterns.Panelling.In(Mint, 0.5f) },
        { Box(width, 1.6f, WallCupboardDepth, 0.4f).At(0, 0.8f, -WallCupboardDepth / 2), Cream },
        { Box(width + 3, 2.2f, WallCupboardDepth + 2, 0.8f)
            .At(0, WallCupboardHeight + 1.1f, -WallCupboardDepth / 2 - 1), Patterns.Wood.In(WorktopOak) },
        { Box(width - 2.8f, 1, WallCupboardDepth - 3, 0.3f)
            .At(0, WallCupboardHeight / 2, -WallCupboardDepth / 2 + 0.5f), Pine },
        { Box(width - 4, 0.6f, 3, 0.2f).At(0, -0.3f, -WallCupboardDepth + 2.5f).Trim(), Paint.Glowing(Cream2) },
        { Box(width + 3, 1.2f, 1.2f, 0.4f).At(0, WallCupboardHeight + 2.6f, -WallCupboardDepth - 1.4f).Trim(), Tomato },
    };

    /// <summary>A tall fridge with rounded shoulders, open at its front toward -z, with glass shelves.</summary>
    public static Model Fridge() => new("Fridge")
    {
        { Box(2, FridgeHeight, FridgeDepth, 0.8f).At(FridgeWidth / 2 - 1, FridgeHeight / 2, 0).BothSides(),
            Paint.Glossy(Mint) },
        { Box(FridgeWidth, 3, FridgeDepth, 1.4f).At(0, FridgeHeight - 1.5f, 0), Paint.Glossy(Mint) },
        { Box(FridgeWidth, 8, FridgeDepth, 0.8f).At(0, 4, 0), Paint.Glossy(Mint) },
        { Box(FridgeWidth - 2, FridgeHeight - 10, 1, 0.2f).At(0, FridgeHeight / 2 + 2, FridgeDepth / 2 - 0.5f),
            Paint.Glossy(Cream2) },
        { Box(FridgeWidth - 4.4f, 0.6f, FridgeDepth - 4, 0.2f).At(0, 30, 0.5f).Repeated(3, (0, 20, 0)),
            Paint.Glass(Color.Hex(0xDDF6FF), 0.6f) },
        { Box(FridgeWidth - 6, 1.2f, 2, 0.5f).At(0, 2.5f, -FridgeDepth / 2 - 0.4f).Trim(), Iron },
        { Box(0.6f, 3, 0.6f, 0.2f).At(-FridgeWidth / 2 + 4, 2.5f, -FridgeDepth / 2 - 1).Repeated(6, (4.6f, 0, 0))
            .Trim(), Iron.Lighter(0.3f) },
        { Cylinder(1.6f, 2, 0.5f).At(FridgeWidth / 2 - 3, -0.4f, FridgeDepth / 2 - 3).BothSides().BothEnds().Trim(),
            Paint.Glossy(Steel) },
        { Box(FridgeWidth - 8, 0.8f, 6, 0.3f).At(0, FridgeHeight + 0.2f, FridgeDepth / 2 - 5).Trim(),
            Iron.Lighter(0.4f) },
        { Box(FridgeWidth + 0.6f, 1.2f, FridgeDepth + 0.6f, 0.5f).At(0, 8.2f, 0).Trim(), Paint.Glossy(Steel) },
    };

    /// <summary>The fridge's door, hinged at its origin and reaching along +x, with racks on its inside.</summary>
    public static Model FridgeDoor() => new("Fridge door")
    {
        { Box(FridgeWidth, FridgeHeight - 9, 2.4f, 1.1f).At(FridgeWidth / 2, (FridgeHeight - 9) / 2, 0),
            Paint.Glossy(Mint) },
        { Tube(0.8f, (FridgeWidth - 3, 52, -1), (FridgeWidth - 2.6f, 54, -3), (FridgeWidth - 2.6f, 72, -3),
            (FridgeWidth - 3, 74, -1)), Paint.Glossy(Steel) },
        { Box(9, 2.6f, 0.5f, 0.4f).At(FridgeWidth / 2, FridgeHeight - 16, -1.3f).Trim(), Paint.Glossy(Tomato) },
        { Box(FridgeWidth - 5, 4, 0.5f, 0.2f).At(FridgeWidth / 2, 18, 3.5f).Repeated(3, (0, 22, 0)),
            Paint.Glossy(Cream2) },
        { Box(FridgeWidth - 5, 0.6f, 5, 0.2f).At(FridgeWidth / 2, 16.3f, 1.2f).Repeated(3, (0, 22, 0)),
            Paint.Glossy(Cream2) },
        { Ring(1.2f, 0.3f).Turned(x: 90).At(5, FridgeHeight - 30, -1.3f).Trim(), Paint.Glossy(Cornflower) },
        { Box(2.4f, 3, 0.4f, 0.3f).Turned(z: 12).At(8, FridgeHeight - 38, -1.3f).Trim(), Paint.Glossy(Honey) },
        { Box(FridgeWidth - 5, FridgeHeight - 16, 0.6f, 1.4f).At(FridgeWidth / 2, (FridgeHeight - 9) / 2, -1.3f).Trim(),
            Paint.Glossy(Color.Hex(0xBDE5D2)) },
        { Box(7, 9, 0.2f, 0.1f).Turned(z: -6).At(9, FridgeHeight - 50, -1.7f).Trim(), Cream2 },
        { Box(5, 0.3f, 0.1f, 0).At(9, FridgeHeight - 48, -1.85f).Repeated(4, (0, -1.6f, 0)).Turned(z: -6).Trim(),
            Iron.Lighter(0.5f) },
        { Ball(0.8f).Stretched(z: 0.4f).At(9, FridgeHeight - 45.6f, -1.9f).Trim(), Paint.Glossy(Tomato) },
        { Cylinder(0.9f, 6, 0.3f).At(0, 10, 0).Repeated(2, (0, FridgeHeight - 30, 0)).Trim(), Paint.Glossy(Steel) },
    };

    /// <summary>The heat of a hot plate: its top glows orange between the red-hot rings.</summary>
    public static Model HotPlateGlow() => new Model("Hot plate glow") { CastsShadow = false }
        .With(Cylinder(8.6f, 0.3f, 0.1f).At(0, 1.7f, 0).Trim(), Paint.Glowing(Color.Hex(0xFF8A3D)));

    /// <summary>A panelled door with a rose and a keyhole, but no handle of its own.</summary>
    public static Model KitchenDoor(Color paint) => new Model("Door") { CastsShadow = false }
        .With(Box(44, 98, 3.6f).At(0, 49, 0), paint)
        .With(Box(5, 100, 6, 0.9f).At(24, 50, 0).BothSides() + Box(56, 6, 7, 1).At(0, 101, 0), Cream)
        .With(Box(14, 42, 1.4f, 0.6f).At(9.5f, 69, -1.8f).BothSides(), paint.Lighter(0.2f))
        .With(Box(14, 28, 1.4f, 0.6f).At(9.5f, 24, -1.8f).BothSides(), paint.Lighter(0.2f))
        .With(Box(3.4f, 11, 1, 0.5f).At(-17, 43, -1.9f), Paint.Glossy(Brass))
        .With(Box(0.8f, 2.4f, 0.4f, 0.2f).At(-17, 40, -2.4f).Trim(), Iron);

    /// <summary>A lever handle that turns about its origin, its grip reaching along +x.</summary>
    public static Model DoorLever() => new("Door handle")
    {
        { Cylinder(1.2f, 1.6f, 0.4f).Turned(x: 90).At(0, 0, -0.8f), Paint.Glossy(Brass) },
        { Tube(0.75f, (0, 0, -1.4f), (2, 0, -2.4f), (8, -0.3f, -2.4f)), Paint.Glossy(Brass) },
        { Ball(0.95f).At(8.2f, -0.3f, -2.4f), Paint.Glossy(Brass) },
    };

    /// <summary>A plate of switches, cream with brass screws; each switch sits in a hole of its own.</summary>
    public static Model SwitchPlate(int switches) => new("Switch plate")
    {
        { Box(6 * switches + 2, 8, 0.8f, 0.4f).At(0, 0, -0.4f), Paint.Glossy(Cream2) },
        { Cylinder(0.4f, 0.2f, 0.05f).Turned(x: 90).At(-3 * switches - 0.2f, 0, -0.9f).BothSides().Trim(),
            Paint.Glossy(Brass) },
        { Box(6 * switches + 2.4f, 8.4f, 0.4f, 0.2f).At(0, 0, -0.15f).Trim(), Walnut },
    };

    /// <summary>A rocker that tips about x: up is on.</summary>
    public static Model SwitchRocker() => new("Light switch")
    {
        { Box(2.6f, 4.2f, 1.6f, 0.6f).At(0, 0, -0.9f), Paint.Glossy(Tomato) },
        { Box(1.6f, 0.6f, 0.3f, 0.1f).At(0, 1.2f, -1.8f).Trim(), Cream },
    };

    /// <summary>
    /// The fan's dial, turning about z, with a paddle that hangs straight down at its middle setting: swung to one side
    /// it is off, and pulled down it comes on.
    /// </summary>
    public static Model FanDial() => new("Fan switch")
    {
        { Cylinder(2.2f, 1.6f, 0.5f).Turned(x: 90).At(0, 0, -0.9f), Paint.Glossy(Mint) },
        { Box(1.2f, 5, 1, 0.4f).At(0, -2.2f, -2), Paint.Glossy(Tomato) },
        { Ball(0.5f).At(0, -4.2f, -2.5f).Trim(), Cream },
    };

    /// <summary>The fan's housing under its rod, from the ceiling at its origin down to a drop.</summary>
    public static Model FanMount(float drop) => new("Ceiling fan")
    {
        { Cylinder(4, 1.6f, 0.6f).At(0, -0.8f, 0) + Tube(0.7f, (0, 0, 0), (0, 4 - drop, 0)), Paint.Glossy(Brass) },
        { Lathe(1.4f, (0, 2 - drop), (5, 2 - drop), (5.6f, 0.5f - drop), (4.6f, -1 - drop), (0, -1.2f - drop)),
            Paint.Glossy(Cream2) },
        { Ring(5.3f, 0.5f).At(0, 1 - drop, 0).Trim(), Paint.Glossy(Brass) },
    };

    /// <summary>The fan's four blades and hub, turning about y.</summary>
    public static Model FanBlades() => new("Fan blades")
    {
        { Cylinder(3, 1.6f, 0.6f), Paint.Glossy(Brass) },
        { Box(22, 0.5f, 6.5f, 0.25f).Turned(x: 8).At(15, 0, 0).Around(4), Patterns.Wood.In(Walnut.Lighter(0.2f)) },
        { Box(4, 0.9f, 1.4f, 0.3f).At(4, 0, 0).Around(4).Trim(), Paint.Glossy(Brass) },
        { Ball(1.1f).At(0, -1.2f, 0).Trim(), Paint.Glossy(Tomato) },
    };

    /// <summary>A lamp hanging from the ceiling on its cord: brass, a glossy shade, and a bulb that glows.</summary>
    public static Model HangingLamp(float drop, Color shade) => new Model("Hanging lamp") { CastsShadow = false }
        .With(Cylinder(2.6f, 1.8f, 0.6f).At(0, -0.9f, 0) + Cylinder(1.5f, 3, 0.5f).At(0, 8 - drop, 0),
            Paint.Glossy(Brass))
        .With(Tube(0.3f, (0, 0, 0), (0, 8 - drop, 0)).Trim(), Iron)
        .With(Lathe(0.6f, (10, -drop), (8.5f, 1 - drop), (3.5f, 6.5f - drop), (1.6f, 7.2f - drop), (0, 7.4f - drop)),
            Paint.Glossy(shade))
        .With(Ring(10, 0.6f).At(0, -drop, 0).Trim(), Paint.Glossy(Cream2))
        .With(Ball(2.6f).Stretched(y: 1.15f).At(0, 2.6f - drop, 0).Trim(), Paint.Glowing(Color.Hex(0xFFF6D8)));

    /// <summary>The section of a <see cref="HangingLamp"/> that is its bulb, after the glossy parts and cord.</summary>
    public const int LampBulbSection = 2;

    /// <summary>A soft shaft of light: a slanted block, pale and see-through, seen by nothing but the eye.</summary>
    public static Model LightShaft(float width, float length, float thickness) =>
        new Model("Light ray") { CastsShadow = false }
            .With(Box(width, length, thickness, 2).At(0, -length / 2, 0).Trim(),
                Paint.Glass(Color.Hex(0xFFF2C4), 0.1f));

    /// <summary>A cone of lamplight under a shade.</summary>
    public static Model LampGlow(float length) => new Model("Lamp light") { CastsShadow = false }
        .With(Lathe(Smooth, (9, 0), (4, length)).At(0, -length, 0).Trim(), Paint.Glass(Color.Hex(0xFFE6A8), 0.12f));

    /// <summary>The fixed half of the twist timer: a cream egg cup with a scale of minutes round it.</summary>
    public static Model EggTimerBase() => new("Egg timer")
    {
        { Lathe(Smooth, (0, 0), (3.6f, 0), (4.4f, 2.2f), (4.3f, 4), (0, 4)), Paint.Glossy(Cream2) },
        { Box(0.3f, 1.2f, 0.4f, 0.1f).At(0, 3, -4.3f).Around(12).Trim(), Tomato },
        { Ring(3.7f, 0.35f).At(0, 0.3f, 0).Trim(), Paint.Glossy(Tomato) },
    };

    /// <summary>The half that is wound: a tomato dome with a knob, turning about y on the base.</summary>
    public static Model EggTimerTop() => new("Egg timer top")
    {
        { Lathe(Smooth, (0, 0), (4.3f, 0), (3.6f, 2.6f), (1.6f, 4.2f), (0, 4.4f)), Paint.Glossy(Tomato) },
        { Box(1, 1.6f, 1.4f, 0.4f).At(0, 4.8f, 0) + Cylinder(0.8f, 1, 0.3f).At(0, 5.6f, 0), Paint.Glossy(Leaf) },
        { Box(0.5f, 1.4f, 0.4f, 0.15f).At(0, 0.9f, -4.3f).Trim(), Cream },
    };

    /// <summary>A glass salt shaker with a steel cap full of holes.</summary>
    public static Model SaltShaker() => new("Salt shaker")
    {
        { Lathe(0.4f, (0, 0), (1.9f, 0), (2.1f, 4.8f), (1.7f, 5.4f), (0, 5.4f)),
            Paint.Glass(Color.Hex(0xE6F4FF), 0.5f) },
        { Lathe(0.2f, (0, 0.3f), (1.7f, 0.3f), (1.8f, 3.4f), (0, 3.4f)).Trim(), Cream2 },
        { Lathe(0.5f, (1.75f, 5.2f), (1.8f, 6.8f), (1.1f, 7.5f), (0, 7.6f)), Paint.Glossy(Steel) },
        { Ball(0.2f).At(0.6f, 7.45f, 0).Around(5).Trim(), Iron },
    };

    public static Model PepperShaker() => new("Pepper shaker")
    {
        { Lathe(0.5f, (0, 0), (1.9f, 0), (1.6f, 4.2f), (1.9f, 5.4f), (0, 5.6f)), Paint.Glossy(Walnut) },
        { Ball(0.9f).At(0, 6.2f, 0), Paint.Glossy(Walnut.Darker(0.2f)) },
        { Ring(1.75f, 0.25f).At(0, 2, 0).Trim(), Paint.Glossy(Brass) },
    };

    /// <summary>The hook that a chain hangs from, screwed into the ceiling.</summary>
    public static Model CeilingHook() => new("Ceiling hook")
    {
        { Cylinder(2.2f, 1, 0.4f).At(0, -0.5f, 0), Paint.Glossy(Brass) },
        { Ring(1.3f, 0.4f).Turned(x: 90).At(0, -2.4f, 0).Trim(), Paint.Glossy(Brass) },
    };

    /// <summary>The ring on the end of the chain, for a spider to swing on.</summary>
    public static Model PullRing() => new("Pull ring")
    {
        { Ring(2.4f, 0.6f).Turned(x: 90).At(0, -2.4f, 0), Paint.Glossy(Brass) },
        { Ball(0.8f), Paint.Glossy(Tomato) },
    };

    /// <summary>A dish for the butter, with a glass cover that has been left off.</summary>
    public static Model ButterDish() => new("Butter dish")
    {
        { Box(12, 0.8f, 8, 0.4f).At(0, 0.4f, 0), Paint.Glossy(Cream2) },
        { Box(12.4f, 0.6f, 8.4f, 0.3f).At(0, 0.9f, 0).Trim(), Paint.Glossy(Mint) },
    };

    /// <summary>A pat of butter, its corner cut off by a knife.</summary>
    public static Model Butter() => new("Butter")
    {
        { Box(6, 3, 4, 0.7f).At(0, 1.5f, 0), Color.Hex(0xFFE27A) },
        { Box(2, 0.3f, 2.4f, 0.2f).Turned(z: -18).At(2, 3.1f, 0).Trim(), Color.Hex(0xFFF0B0) },
        { Box(4.2f, 0.2f, 0.3f, 0.1f).At(-0.5f, 3, -1.4f).Trim(), Color.Hex(0xF2CC5A) },
    };

    /// <summary>A tea towel hung over a rail; hangs at its origin, 12 long.</summary>
    public static Model TeaTowel() => new("Tea towel")
    {
        { Box(12, 16, 0.5f, 0.2f).At(0, -8, -1.3f), Patterns.Weave.In(Cream2) },
        { Box(12.2f, 1.4f, 0.6f, 0.2f).At(0, -3, -1.6f).Repeated(2, (0, -9, 0)).Trim(), Tomato },
        { Tube(0.6f, (-7, 0, -0.8f), (7, 0, -0.8f)), Paint.Glossy(Brass) },
    };

    public static Model Spoon() => new("Spoon")
    {
        { Ball(1.5f).Stretched(x: 1.3f, y: 0.35f).At(-5.6f, 0.55f, 0), Paint.Glossy(Steel) },
        { Box(7.5f, 0.4f, 0.9f, 0.2f).At(0, 0.4f, 0), Paint.Glossy(Steel) },
        { Box(3.6f, 0.5f, 1.3f, 0.25f).At(4.2f, 0.45f, 0).Trim(), Paint.Glossy(Mint) },
    };

    public static Model Fork() => new("Fork")
    {
        { Box(3, 0.35f, 2.2f, 0.15f).At(-5, 0.3f, 0), Paint.Glossy(Steel) },
        { Box(2.4f, 0.3f, 0.35f, 0.1f).At(-7.6f, 0.3f, -0.75f).Repeated(4, (0, 0, 0.5f)).Trim(), Paint.Glossy(Steel) },
        { Box(7, 0.4f, 0.9f, 0.2f).At(0.5f, 0.35f, 0), Paint.Glossy(Steel) },
        { Box(3.6f, 0.5f, 1.3f, 0.25f).At(4.4f, 0.45f, 0).Trim(), Paint.Glossy(Tomato) },
    };

    /// <summary>A balloon whisk lying on its side, its wires along -x.</summary>
    public static Model Whisk() => new("Whisk")
    {
        { Cylinder(0.8f, 7, 0.4f).Turned(z: 90).At(4, 1, 0), Paint.Glossy(Tomato) },
        { Tube(0.12f, (0.5f, 1, 0), (-3, 2.6f, 0), (-7, 1, 0)).Turned(x: 45).Repeated(4, (0, 0, 0)), Steel },
        { Ring(0.9f, 0.25f).Turned(z: 90).At(7.8f, 1, 0).Trim(), Paint.Glossy(Steel) },
    };

    public static Model RollingPin() => new("Rolling pin")
    {
        { Cylinder(1.8f, 16, 0.6f).Turned(z: 90).At(0, 1.8f, 0), Patterns.Wood.In(Pine) },
        { Cylinder(0.7f, 4, 0.3f).Turned(z: 90).At(10, 1.8f, 0).BothSides(), Paint.Glossy(Walnut) },
        { Cylinder(0.9f, 0.6f, 0.2f).Turned(z: 90).At(12.2f, 1.8f, 0).BothSides().Trim(), Paint.Glossy(Tomato) },
    };

    /// <summary>A tin of something, with a paper label and a rim.</summary>
    public static Model Tin(Color label) => new("Tin")
    {
        { Cylinder(2.6f, 6, 0.3f).At(0, 3, 0), Paint.Glossy(Steel) },
        { Lathe(0, (2.63f, 1), (2.63f, 5)).Trim(), label },
        { Ring(2.55f, 0.35f).At(0, 6, 0).Repeated(2, (0, -6, 0)).Trim(), Paint.Glossy(Steel) },
        { Blob(0.9f, 0.1f).Stretched(z: 0.3f).At(0, 3, -2.6f).Trim(), Cream2 },
    };

    /// <summary>A bottle of oil or vinegar, with a cork.</summary>
    public static Model Bottle(Color glass) => new("Bottle")
    {
        { Lathe(Smooth, (0, 0), (2.2f, 0), (2.3f, 6.5f), (0.9f, 9.5f), (0.8f, 12), (0, 12)), Paint.Glass(glass, 0.7f) },
        { Cylinder(0.75f, 1.6f, 0.3f).At(0, 12.5f, 0), Pine },
        { Lathe(0, (2.34f, 2), (2.36f, 5)).Trim(), Cream2 },
        { Ring(0.9f, 0.2f).At(0, 11, 0).Trim(), Tomato },
    };

    /// <summary>A round mixing bowl, open, glazed inside and out.</summary>
    public static Model Bowl(Color glaze) => new("Bowl")
    {
        { Lathe(0.3f, (0, 0), (2.6f, 0), (5.2f, 3.6f), (4.7f, 3.7f), (2.2f, 0.8f), (0, 0.8f)), Paint.Glossy(glaze) },
        { Lathe(0, (2.7f, 0.05f), (3.2f, 0.5f)).Trim(), Paint.Glossy(Cream2) },
        { Ring(5, 0.3f).At(0, 3.6f, 0).Trim(), Paint.Glossy(Cream2) },
    };

    public static Model Cup(Color glaze) => new("Cup")
    {
        { Lathe(0.3f, (0, 0.5f), (1.5f, 0.5f), (2.2f, 3.8f), (1.9f, 3.8f), (1.3f, 1.1f), (0, 1.1f)),
            Paint.Glossy(glaze) },
        { Lathe(0.2f, (0, 0), (3.4f, 0), (3.6f, 0.5f), (0, 0.5f)), Paint.Glossy(Cream2) },
        { Tube(0.3f, (2, 3.2f, 0), (3.2f, 2.8f, 0), (1.8f, 1.5f, 0)), Paint.Glossy(glaze) },
        { Lathe(0, (1.85f, 3.5f), (0, 3.5f)).Trim(), Walnut },
    };

    public static Model Apple() => new("Apple")
    {
        { Lathe(Smooth, (0, 0.4f), (1.8f, 0.2f), (2.7f, 2.2f), (2, 4.1f), (0.4f, 3.7f), (0, 3.6f)),
            Paint.Glossy(Tomato) },
        { Tube(0.18f, (0, 3.6f, 0), (0.3f, 4.7f, 0)).Trim(), Walnut },
        { Ball(0.9f).Stretched(y: 0.2f, z: 0.5f).Turned(z: 30).At(0.9f, 4.6f, 0).Trim(), Leaf },
    };

    public static Model Lemon() => new("Lemon")
    {
        { Ball(2.2f).Stretched(x: 1.35f).At(0, 2, 0), Paint.Glossy(Honey.Lighter(0.2f)) },
        { Ball(0.5f).At(3, 2, 0).BothSides().Trim(), Paint.Glossy(Honey) },
        { Ball(0.6f).Stretched(y: 0.2f).At(-0.6f, 4.1f, 0).Trim(), Leaf },
    };

    public static Model Onion() => new("Onion")
    {
        { Lathe(Smooth, (0, 0.2f), (2, 0.4f), (2.6f, 2), (1.3f, 3.8f), (0.4f, 4.6f), (0, 4.8f)),
            Rose.Mix(Walnut, 0.4f) },
        { Tube(0.1f, (0, 0.2f, 0), (0.8f, -0.1f, 0.4f)).Around(5).Trim(), Cream2 },
        { Lathe(0, (1.9f, 1), (2.55f, 2.2f)).Trim(), Rose.Mix(Walnut, 0.2f) },
    };

    /// <summary>A wedge of cheese with holes.</summary>
    public static Model Cheese() => new("Cheese")
    {
        { Extrusion(3, 0.4f, (0, 0), (7, 0), (0, 4)).Turned(y: 0).At(-3, 0, -1.5f), Honey.Lighter(0.3f) },
        { Ball(0.6f).Stretched(z: 0.3f).At(-1, 1.5f, -1.5f).Trim()
            + Ball(0.45f).Stretched(z: 0.3f).At(1.4f, 0.9f, -1.5f).Trim(), Honey },
        { Extrusion(3.05f, 0, (0, 0), (7, 0), (7, 0.4f), (0, 0.4f)).At(-3, 0, -1.52f).Trim(), Walnut.Lighter(0.4f) },
    };

    public static Model MilkBottle() => new("Milk bottle")
    {
        { Lathe(Smooth, (0, 0), (2.4f, 0), (2.5f, 5), (1.4f, 8.5f), (1.3f, 10), (0, 10)), Paint.Glossy(Cream2) },
        { Cylinder(1.45f, 1, 0.3f).At(0, 10.2f, 0), Paint.Glossy(Cornflower) },
        { Lathe(0, (2.52f, 1.8f), (2.54f, 2.8f)).Trim(), Paint.Glossy(Cornflower) },
    };

    /// <summary>A box of six eggs with its lid up.</summary>
    public static Model EggCarton() => new("Egg carton")
    {
        { Box(11, 2.6f, 7.4f, 0.6f).At(0, 1.3f, 0), Cream2.Mix(Walnut, 0.2f) },
        { Ball(1.5f).Stretched(y: 1.3f).At(-3.6f, 2.8f, -1.8f).Repeated(3, (3.6f, 0, 0)).Repeated(2, (0, 0, 3.6f)),
            Color.Hex(0xF6E7CF) },
        { Box(11, 0.6f, 7.4f, 0.3f).Turned(x: -70).At(0, 5, 5.2f).Trim(), Cream2.Mix(Walnut, 0.25f) },
    };

    /// <summary>A jug of wooden spoons: the jug and the handles that stand in it.</summary>
    public static Model UtensilPot() => new("Utensil pot")
    {
        { Lathe(0.4f, (0, 0), (3.2f, 0), (3.4f, 8), (3, 8), (2.8f, 1), (0, 1)), Paint.Glossy(Mint) },
        { Tube(0.45f, (0, 1, 0), (1.6f, 16, 0.8f)).Around(3).Trim(), Pine },
        { Ball(1.3f).Stretched(y: 1.5f, z: 0.4f).At(1.6f, 17.4f, 0.8f).Around(3).Trim(), Pine },
        { Lathe(0, (3.42f, 3), (3.45f, 4.5f)).Trim(), Paint.Glossy(Tomato) },
    };

    /// <summary>A recipe book lying open, a ribbon hanging out.</summary>
    public static Model Cookbook() => new("Cookbook")
    {
        { Box(18, 1.2f, 12, 0.4f).At(0, 0.6f, 0), Paint.Glossy(Tomato) },
        { Box(8.4f, 1.4f, 11, 0.6f).Turned(z: 4).At(-4.3f, 1.7f, 0).BothSides(), Cream2 },
        { Box(6, 0.05f, 0.3f, 0).At(-4.3f, 2.45f, -3).Repeated(6, (0, 0, 1.2f)).Trim(), Iron.Lighter(0.5f) },
        { Box(0.7f, 0.1f, 7, 0).At(0.5f, 2.5f, -7).Trim(), Mint },
    };

    /// <summary>A balloon for the feast, on a string that hangs to its origin.</summary>
    public static Model Balloon(Color rubber) => new Model("Balloon") { CastsShadow = false }
        .With(Lathe(Smooth, (0, 0), (3.2f, 2.5f), (4.6f, 7), (3.4f, 11.2f), (0, 12)).At(0, 30, 0).Trim(),
            Paint.Glossy(rubber))
        .With(Lathe(0.2f, (0, -0.6f), (0.7f, -0.4f), (0.4f, 0), (0, 0)).At(0, 30, 0).Trim(), Paint.Glossy(rubber))
        .With(Tube(0.1f, (0, 29.4f, 0), (0.6f, 15, 0.4f), (0, 0, 0)).Trim(), Cream2);
}
