using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Levels;

// The desk's toys: the lamp with its rocker and pull chain, the ball cradle, and the toy car on the floor.
public static partial class OfficeModels
{
    /// <summary>Where the lamp's shade hangs, and its rocker sits on its base, over the lamp's origin.</summary>
    public static readonly Vector3 LampShade = new(0, 23, -7), LampRocker = new(0, 2.1f, -2.2f);

    /// <summary>A desk lamp in teal enamel on a jointed arm, its shade turned down over the desk.</summary>
    public static Model DeskLamp() => new("Desk lamp")
    {
        { Cylinder(5, 1.4f, 0.6f).At(0, 0.7f, 0), Paint.Glossy(Teal) },
        { Box(5.6f, 0.6f, 3.4f, 0.3f).At(LampRocker.X, 1.5f, LampRocker.Z).Trim(), Ink },
        { Tube(0.6f, (0, 1, 3), (2, 14, 3.5f), (0, 22, -5)), Paint.Glossy(Steel) },
        { Ball(1).At(2, 14, 3.5f).Trim(), Paint.Glossy(Brass) },
        { Lathe(0.3f, (1.6f, 0), (4.6f, -5), (4.4f, -5.2f)).Turned(x: -30).At(LampShade), Paint.Glossy(Teal) },
        { Tube(0.15f, (2.6f, 20, -7), (2.6f, 15, -7)).Trim(), Brass },
    };

    /// <summary>The bulb and the cone of light under the shade, shown while the lamp is on.</summary>
    public static Model LampBeam() => new Model("Lamp beam") { CastsShadow = false }
        .With(Ball(1.5f).At(0, -3.5f, -1.5f).Trim(), Paint.Glowing(Lamplight))
        .With(Lathe(0.1f, (1.8f, -4), (8, -22), (0, -22)).Turned(x: -10).Trim(),
            Paint.Glass(Lamplight, 0.16f));

    /// <summary>The switch on the lamp's base: a rocker that tips about its x when stood on at either end.</summary>
    public static Model LampRockerSwitch() => new("Lamp switch")
    {
        { Box(4.6f, 0.9f, 3, 0.4f).At(0, 0.45f, 0), Paint.Glossy(Cream) },
        { Box(4, 0.1f, 1.2f, 0.05f).At(0, 0.92f, 0.7f).Trim(), Tomato },
    };

    /// <summary>The pull chain's bead, which hangs from the shade on a short chain.</summary>
    public static Model ChainBead() => new("Pull chain")
    {
        { Ball(0.8f), Paint.Glossy(Brass) },
        { Tube(0.12f, (0, 0.7f, 0), (0, 2.5f, 0)).Trim(), Brass },
    };

    /// <summary>The cradle's frame: a walnut plinth and two brass arches, the balls hanging between them.</summary>
    public static Model CradleFrame(float length) => new("Ball cradle")
    {
        { Box(length + 6, 1.4f, 9, 0.6f).At(0, 0.7f, 0), Patterns.Wood.In(Walnut) },
        { Tube(0.35f, (-length / 2 - 1, 1, 3.5f), (-length / 2 - 1, 13, 3.5f), (length / 2 + 1, 13, 3.5f),
            (length / 2 + 1, 1, 3.5f)).BothEnds(), Paint.Glossy(Brass) },
    };

    /// <summary>A steel ball of the cradle on its two threads, hung from its origin at the top.</summary>
    public static Model CradleBall() => new("Cradle ball")
    {
        { Ball(1.25f).At(0, -9, 0), Paint.Glossy(Steel) },
        { Tube(0.08f, (0, 0, 3.4f), (0, -8.6f, 0.3f)).BothEnds().Trim(), Paper },
    };

    /// <summary>A little ring where a ball's threads are tied to the frame.</summary>
    public static Model CradleRing() => new("Cradle ring")
    {
        { Ring(0.4f, 0.12f).Turned(z: 90).At(0, 0, 3.5f).BothEnds(), Paint.Glossy(Brass) },
    };

    /// <summary>A toy police car on fat wheels, with its lamp on the roof; its front toward -z.</summary>
    public static Model ToyCar() => new("Toy car")
    {
        { Box(7, 3, 13, 1.2f).At(0, 2.9f, 0), Paint.Glossy(Cornflower) },
        { Box(6, 2.6f, 6.5f, 1.1f).At(0, 5.4f, 1), Paint.Glossy(Cream) },
        { Box(6.2f, 1.6f, 5, 0.5f).At(0, 5.6f, 1).Trim(), Paint.Glass(Ink, 0.7f) },
        { Cylinder(1.7f, 1.4f, 0.5f).Turned(z: 90).At(3.3f, 1.7f, 4).BothSides().BothEnds(), Ink },
        { Cylinder(0.8f, 1.5f, 0.3f).Turned(z: 90).At(3.35f, 1.7f, 4).BothSides().BothEnds().Trim(), Steel },
        { Box(2.4f, 1, 1.2f, 0.4f).At(0, 7.2f, 1.2f), Paint.Glowing(Tomato) },
        { Box(1, 0.8f, 0.3f, 0.3f).At(2, 3.2f, -6.6f).BothSides().Trim(), Paint.Glowing(Honey) },
    };
}
