using Silkmere.Game.Level;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Levels;

/// <summary>
/// The house's radios: a plump set with a speaker on the left of its front and a dial over two knobs on the right,
/// turned on by its volume knob and tuned by the other, its cord running down the wall into a socket.
/// </summary>
public static class Radios
{
    /// <summary>A radio's size, and where its dial runs along its front, from the low end to the high end.</summary>
    public const float Width = 22, Height = 13, Depth = 8;

    private static readonly Vector3 DialFrom = new(1.5f, 9, -Depth / 2 - 0.5f);
    private static readonly Vector3 DialTo = new(9, 9, -Depth / 2 - 0.5f);

    /// <summary>
    /// Places a radio on its front toward -z at <paramref name="at"/> in <paramref name="wall"/>, its cord going down
    /// to a socket at <paramref name="socketAt"/>: the radio's workings, for the level to wire.
    /// </summary>
    public static Radio Place(Node wall, Point at, Point socketAt, Color paint, params float[] ownTune)
    {
        var radio = wall.Place(Body(paint), at: at);
        HingeJoint Knob(string name, float x)
        {
            var knob = wall.Place(KnobModel().Loose(0.5f), at: at + new Vector3(x, 4, -Depth / 2 - 1.2f));
            (knob.Name, knob.Get<RigidBody>().AngularDrag) = (name, 60);
            return knob.Add(new HingeJoint { Axis = Vector3.Forward, Limits = (-60, 60), Friction = 5 });
        }

        var (volume, frequency) = (Knob("Volume knob", 2), Knob("Tuning knob", 7.5f));
        radio.Add(Needle(paint).BuildLook())
            .Add(new DialNeedle { knobHinge = frequency, from = DialFrom, to = DialTo });

        wall.Place(KitchenModels.WallSocket(), at: socketAt);
        wall.Place(KitchenModels.Plug(), at: socketAt + new Vector3(0, 0, -1.5f));
        wall.Place(new Model("Radio cord") { { Tube(0.35f, at + new Vector3(-8, 2, 3.5f),
            socketAt + new Vector3(-3, 14, -1), socketAt + new Vector3(0, 0, -3.4f)).Trim(), Iron } });

        return radio.Add(new Radio
        {
            initialRadioState = Radio.RadioState.Off,
            volumeKnob = volume,
            frequencyKnob = frequency,
            gameMusicFrequencies = ownTune,

            // As near as a station comes in clearly.
            toleranceGameMusic = Sounds.RadioMusic.ClearWithin,
            disabledParticles = radio.Add("Sparks", new(0, Height, 0)).Add(KitchenModels.Sparks()),
        });
    }

    private static Model Body(Color paint) => new("Radio")
    {
        { Box(Width, Height, Depth, 2.4f).At(0, Height / 2 + 0.6f, 0), Paint.Glossy(paint) },
        { Cylinder(0.8f, 0.6f, 0.2f).At(Width / 2 - 3, 0, 0).BothSides().Trim(), Iron },
        { Box(9, 9.5f, 0.5f, 0.6f).At(-5, Height / 2 + 0.6f, -Depth / 2 - 0.1f).Trim(), Paint.Glossy(Cream) },
        { Box(7.6f, 0.5f, 0.4f, 0.2f).At(-5, 3.2f, -Depth / 2 - 0.4f).Repeated(6, (0, 1.35f, 0)).Trim(), Iron },
        { Box(9.6f, 3.2f, 0.4f, 0.4f).At(5.25f, 9, -Depth / 2 - 0.1f).Trim(), Paint.Glowing(Cream) },
        { Box(0.25f, 1, 0.2f).At(DialFrom.X + 0.2f * (DialTo.X - DialFrom.X), 10, -Depth / 2 - 0.35f)
            .Repeated(3, (0.3f * (DialTo.X - DialFrom.X), 0, 0)).Trim(), paint },
        { Box(9.6f, 3.2f, 0.4f, 0.4f).At(5.25f, 4, -Depth / 2 - 0.1f).Trim(), Paint.Glossy(Mint) },
        { Pipe(0.7f, 1.5f, (-7, Height, 0), (-5, Height + 4, 0), (5, Height + 4, 0),
            (7, Height, 0)), Paint.Glossy(Cream) },
        { Tube(0.3f, (8, Height + 0.5f, 2.5f), (12, Height + 11, 3)).Trim(), Paint.Glossy(Steel) },
        { Ball(0.6f).At(12, Height + 11, 3).Trim(), Paint.Glossy(Steel) },
    };

    /// <summary>The needle, which slides along the dial.</summary>
    private static Model Needle(Color paint) => new Model("Needle") { CastsShadow = false }
        .With(Box(0.35f, 2.6f, 0.2f, 0.1f).Trim(), Paint.Glossy(paint));

    /// <summary>A knob on the front, turning about its z, with a pointer.</summary>
    private static Model KnobModel() => new("Radio knob")
    {
        { Cylinder(1.7f, 1.4f, 0.4f).Turned(x: 90), Paint.Glossy(Cream) },
        { Box(0.6f, 1.6f, 0.6f, 0.2f).At(0, 0.9f, -0.8f), Paint.Glossy(Iron) },
    };
}
