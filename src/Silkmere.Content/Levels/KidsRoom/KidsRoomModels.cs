using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Levels;

/// <summary>The kids' room's own things, each standing on its origin with its front toward -z.</summary>
public static partial class KidsRoomModels
{
    public static readonly Color Sky = Color.Hex(0xA9CBEF);
    public static readonly Color Butter = Color.Hex(0xFBE38E);
    public static readonly Color Blush = Color.Hex(0xF6B7C9);
    public static readonly Color Pistachio = Color.Hex(0xBFE3A6);

    /// <summary>The cot's size, and the height of its mattress's top.</summary>
    public const float CotLength = 96, CotWidth = 52, CotHeight = 52, MattressTop = 24;

    /// <summary>The toy box's size: Bobbin's home, open at the top.</summary>
    public const float BoxWidth = 44, BoxHeight = 26, BoxDepth = 28;

    /// <summary>A cot of pale wood: corner posts with knobs, rails, a row of bars down each side, a mattress.</summary>
    public static Model Cot()
    {
        var (halfLength, halfWidth) = (CotLength / 2, CotWidth / 2);
        var bars = Cylinder(0.9f, CotHeight - MattressTop - 4, 0.3f).At(-halfLength + 8, MattressTop + 2, -halfWidth)
            .Repeated(12, ((CotLength - 16) / 11, 0, 0)).BothEnds();
        return new("Cot")
        {
            { Box(3.6f, CotHeight, 3.6f, 1).At(halfLength - 1.8f, CotHeight / 2, halfWidth - 1.8f).BothSides()
                .BothEnds(), Patterns.Wood.In(Pine) },
            { Ball(2.6f).At(halfLength - 1.8f, CotHeight + 1.4f, halfWidth - 1.8f).BothSides().BothEnds(),
                Paint.Glossy(Sky) },
            { Box(CotLength - 2, 3, 2.6f, 0.8f).At(0, CotHeight - 2, -halfWidth + 1.3f).BothEnds(),
                Patterns.Wood.In(Pine) },
            { Box(CotLength - 2, 2.6f, 2.6f, 0.8f).At(0, MattressTop - 6, -halfWidth + 1.3f).BothEnds(),
                Patterns.Wood.In(Pine) },
            { bars.Trim(), Pine.Lighter(0.2f) },
            { Box(2.4f, CotHeight - 10, CotWidth - 4, 0.8f).At(halfLength - 1.4f, (CotHeight - 10) / 2 + 6, 0)
                .BothSides(), Patterns.Panelling.In(Sky, 0.7f) },
            { Box(CotLength - 4, 3, CotWidth - 4, 0.6f).At(0, MattressTop - 8.5f, 0), Patterns.Wood.In(Pine) },
            { Box(CotLength - 5, 7, CotWidth - 5, 3).At(0, MattressTop - 3.5f, 0), Patterns.Weave.In(Cream) },
            { Box(CotLength / 2, 1.4f, CotWidth - 7, 0.7f).At(-CotLength / 4 + 2, MattressTop + 0.5f, 0),
                Patterns.Weave.In(Blush) },
            { Box(16, 4, CotWidth - 14, 2).At(halfLength - 14, MattressTop + 2, 0), Patterns.Weave.In(Butter) },
        };
    }

    /// <summary>A painted toy box with its lid propped open against the wall, stars on its front.</summary>
    public static Model ToyBox() => new("Toy box")
    {
        { Box(BoxWidth, 2, BoxDepth, 0.6f).At(0, 1, 0), Cornflower.Darker(0.2f) },
        { Box(BoxWidth, BoxHeight, 2, 0.8f).At(0, BoxHeight / 2, -BoxDepth / 2 + 1).BothEnds(),
            Paint.Glossy(Cornflower) },
        { Box(2, BoxHeight, BoxDepth - 4, 0.8f).At(BoxWidth / 2 - 1, BoxHeight / 2, 0).BothSides(),
            Paint.Glossy(Cornflower) },
        { Box(BoxWidth + 2, 2, BoxDepth + 2, 0.8f).Turned(x: -100).At(0, BoxHeight + 13, BoxDepth / 2 + 2),
            Paint.Glossy(Cornflower.Darker(0.1f)) },
        { Star(3, 0.5f).Turned(x: 90).At(-12, 13, -BoxDepth / 2 - 0.2f).Repeated(3, (12, 0, 0)).Trim(),
            Paint.Glossy(Butter) },
        { Box(BoxWidth + 1, 2.4f, BoxDepth + 1, 0.8f).At(0, BoxHeight - 1, 0).Hollow(), Paint.Glossy(Butter) },
        { Ball(2).At(BoxWidth / 2 - 4, 2, -BoxDepth / 2 + 4).BothSides().BothEnds().Trim(), Walnut },
    };

    /// <summary>A low chest of drawers in three pastels, with round knobs.</summary>
    public static Model ChestOfDrawers() => new("Chest of drawers")
    {
        { Box(50, 44, 26, 1).At(0, 24, 0), Patterns.Wood.In(Cream) },
        { Box(46, 11, 1, 0.6f).At(0, 9.5f, -13.2f), Paint.Glossy(Sky) },
        { Box(46, 11, 1, 0.6f).At(0, 22.5f, -13.2f), Paint.Glossy(Pistachio) },
        { Box(46, 11, 1, 0.6f).At(0, 35.5f, -13.2f), Paint.Glossy(Blush) },
        { Ball(1.6f).At(-10, 9.5f, -14).BothSides().Repeated(3, (0, 13, 0)).Trim(), Paint.Glossy(Butter) },
        { Box(52, 2, 28, 0.8f).At(0, 47, 0), Patterns.Wood.In(Pine) },
        { Box(3, 2, 3, 0.5f).At(22, 1, -10).BothSides().BothEnds(), Walnut },
    };

    /// <summary>A little table with rounded corners and a sheet of drawings on it.</summary>
    public static Model PlayTable() => new("Play table")
    {
        { Box(50, 2.4f, 34, 1.2f).At(0, 26, 0), Paint.Glossy(Butter) },
        { Cylinder(2, 25, 0.5f).At(21, 0, 13).BothSides().BothEnds(), Paint.Glossy(Tomato) },
        { Box(20, 0.3f, 14, 0.1f).Turned(y: 12).At(-8, 27.3f, 2).Trim(), Cream },
    };

    public static Model LittleChair(Color seat) => new("Little chair")
    {
        { Box(18, 2, 18, 1).At(0, 14, 0), Paint.Glossy(seat) },
        { Box(18, 14, 2, 1).At(0, 22, 8), Paint.Glossy(seat) },
        { Cylinder(1.4f, 14, 0.4f).At(7.5f, 0, 7.5f).BothSides().BothEnds(), Paint.Glossy(Butter) },
    };

    /// <summary>A crayon, lying along x.</summary>
    public static Model Crayon(Color wax) => new("Crayon")
    {
        { Cylinder(0.7f, 6, 0.1f).Turned(z: 90).At(-3, 0.7f, 0), Paint.Glossy(wax) },
        { Lathe(0.1f, (0.7f, 0), (0.2f, 1.4f), (0, 1.5f)).Turned(z: -90).At(3, 0.7f, 0), Paint.Glossy(wax) },
        { Cylinder(0.75f, 3.6f, 0.1f).Turned(z: 90).At(-2, 0.7f, 0).Trim(), Cream },
    };

    /// <summary>A night light: a glowing crescent moon on a plug, for a socket low on the wall.</summary>
    public static Model NightLight() => new("Night light")
    {
        { Box(5, 6, 2, 0.8f).At(0, 0, -1), Paint.Glossy(Cream) },
        { Extrusion(1.6f, 0.6f, (0, 4), (2.6f, 3), (3.4f, 0), (2.6f, -3), (0, -4), (1.4f, -2), (1.8f, 0), (1.4f, 2))
            .At(-1, 0, -2.6f), Paint.Glowing(Butter) },
    };
}
