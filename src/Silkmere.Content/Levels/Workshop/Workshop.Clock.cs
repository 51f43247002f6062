using Silkmere.Content.Models;
using Silkmere.Content.Sounds;
using Silkmere.Engine.Animation;
using Silkmere.Engine.Audio;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;
using static Silkmere.Game.Level.EnvironmentMaterial.EnvironmentMat;
using Clock = Silkmere.Game.Level.Clocks.Clock;
using ClockTime = Silkmere.Game.Level.Clocks.ClockTime;

namespace Silkmere.Content.Levels;

// An old wall clock lies on its back by the door, its hands free to be pushed round or pulled by a thread. At twelve
// o'clock it chimes and its flag goes up.
public static partial class Workshop
{
    public static readonly Vector3 ClockFace = new(-35, 0, -69);

    /// <summary>Of the dial, and of the face's top above the floor.</summary>
    public const float DialRadius = 13, DialTop = 1.2f;

    private static void FallenClock(Room room)
    {
        var dial = room.Floor.Place(Dial(), at: ClockFace, facing: 0).MadeOf(Wood);
        var hourHand = dial.Place(HourHand().Loose(0.8f), at: (0, DialTop, 0));
        var minuteHand = dial.Place(MinuteHand().Loose(0.6f), at: (0, DialTop, 0));
        foreach (var hand in new[] { hourHand, minuteHand })
            hand.With(new HingeJoint { Axis = Vector3.Up, Friction = 1 });

        var flag = dial.Place(Flag(), at: (0, 0, DialRadius + 4));
        var flagDown = flag.LocalPosition;
        var ticking = dial.Add(new SoundEmitter(PuzzleSounds.ClockTicking) { PlaysWhenEnabled = true });
        var chime = dial.Add(new SoundEmitter(PuzzleSounds.ClockChime));
        var twelve = new ClockTime { hour = 12, hourDeviation = 0.5f, minute = 0, minuteDeviation = 4 };
        twelve.OnCorrectTime.Add(chime.Play);
        twelve.OnCorrectTime.Add(() => flag.MoveLocallyTo(flagDown + Vector3.Up * FlagRise, 0.6f));
        dial.Add(new Clock
        {
            startHour = 12,
            startMinute = 40,
            hourHand = hourHand,
            minuteHand = minuteHand,
            clockTimeList = [twelve],
            ambientLoopSound = ticking,
        });

        room.Floor.Place(Fittings.SignPost(), at: ClockFace + new Vector3(DialRadius + 6, 0, 6), facing: -60)
            .Place(WidgetPanel.Sign("Push the hands round to twelve o'clock"), at: (0, 8, -1.4f));
    }

    private const float FlagRise = 9;

    /// <summary>The case and its face, lying on its back with twelve toward north.</summary>
    private static Model Dial() => new("Fallen clock")
    {
        { Cylinder(DialRadius + 1.6f, DialTop - 0.4f, 0.6f), Paint.Glossy(Tomato) },
        { Ring(DialRadius + 1.2f, 1.2f).At(0, DialTop - 0.3f, 0), Paint.Glossy(Brass) },
        { Cylinder(DialRadius, DialTop, 0.2f), Cream },
        { Box(0.7f, 0.24f, 2.2f, 0.1f).At(0, DialTop, DialRadius - 2).Around(12).Trim(), Iron },
        { Box(1.6f, 0.26f, 3, 0.1f).At(0, DialTop, DialRadius - 2.4f).Trim(), Tomato },
        { Box(0.3f, 0.2f, 0.7f).At(0, DialTop, DialRadius - 1.4f).Around(60).Trim(), Walnut },
        { Cylinder(1.4f, DialTop + HandHeight + 1.2f, 0.3f), Paint.Glossy(Brass) },
    };

    // The hands stand on their edges, so that they can be pushed, and point along z from outside the hub. The minute
    // hand is a bar over the hour hand, which is shorter, with a fin under it beyond, so that the two never meet.
    private const float HandHeight = 1.6f, Hub = 1.9f, HourLength = 7, MinuteLength = 10.5f;

    private static Model HourHand() => new("Hour hand")
    {
        { Blade(HourLength, 1.3f, Hub, HourLength - 0.4f), Paint.Glossy(Iron) },
        { Tip(HourLength, 1.3f), Paint.Glossy(Iron) },
    };

    private static Model MinuteHand() => new("Minute hand")
    {
        { Blade(MinuteLength, 0.9f, HourLength + 0.6f, MinuteLength - 0.4f), Paint.Glossy(Iron) },
        { Box(0.9f, 0.5f, MinuteLength - 0.4f - Hub, 0.2f).At(0, HandHeight + 0.45f, (MinuteLength - 0.4f + Hub) / 2),
            Paint.Glossy(Iron) },
        { Tip(MinuteLength, 0.9f), Paint.Glossy(Iron) },
    };

    private static Shape Blade(float length, float width, float from, float to) =>
        Box(width, HandHeight, to - from, 0.4f).At(0, 0.1f + HandHeight / 2, (from + to) / 2);

    private static Shape Tip(float length, float width) =>
        Extrusion(HandHeight, 0.3f, (-width, 0), (0, width * 1.8f), (width, 0)).Turned(x: 90)
            .At(0, 0.1f + HandHeight / 2, length - 0.6f);

    /// <summary>A little pennant on a pole, which rises out of the case.</summary>
    private static Model Flag() => new("Clock flag")
    {
        { Cylinder(0.4f, 14, 0.1f), Paint.Glossy(Brass) },
        { Extrusion(0.4f, 0.1f, (0, 0), (6, 2), (0, 4)).At(0.3f, 9.6f, 0).Trim(), Paint.Glossy(Honey) },
    };
}
