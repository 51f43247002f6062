using System.Globalization;
using Silkmere.Engine.Audio;

namespace Silkmere.Game.Level.Clocks;

/// <summary>
/// A clock whose hands can be pushed round. It reads the time from where the hands point, each on its own, and tells
/// its target times when they are shown; its ticking follows the hour.
/// </summary>
public sealed class Clock : Component
{
    /// <summary>The parameter of the ticking that follows the hour, a tenth of it.</summary>
    public const string AmbienceTime = "ambience_time";

    public int startHour { get; init; }

    public int startMinute { get; init; }

    /// <summary>Logs the time in every frame.</summary>
    public bool debug { get; init; }

    /// <summary>The hands turn about their own up, clockwise seen from above, and point along their forward.</summary>
    public required Node hourHand { get; init; }

    public required Node minuteHand { get; init; }

    public IReadOnlyList<ClockTime> clockTimeList { get; init; } = [];

    public SoundEmitter? ambientLoopSound { get; init; }

    /// <summary>The time that the hands show, from 0 to 12 and from 0 to 60.</summary>
    public (float Hour, float Minute) Shown { get; private set; }

    protected override void OnStarted()
    {
        hourHand.LocalRotation = Quaternion.Euler(0, startHour * 30, 0);
        minuteHand.LocalRotation = Quaternion.Euler(0, startMinute * 6, 0);
        hourHand.SkipBlend();
        minuteHand.SkipBlend();
    }

    protected override void OnFrame()
    {
        var (hour, minute) = Shown = (Turn(hourHand) / 30, Turn(minuteHand) / 6);
        if (debug)
            Log.Info(string.Format(CultureInfo.InvariantCulture, "{0} : {1}", hour, minute));
        for (var i = 0; i < clockTimeList.Count; i++)
            clockTimeList[i].CheckTime(hour, minute);
        ambientLoopSound?.Set(AmbienceTime, hour / 10);
    }

    /// <summary>How far a hand has turned from twelve about its own up, in 0..360 degrees.</summary>
    private static float Turn(Node hand)
    {
        var pointing = hand.LocalRotation * Vector3.Forward;
        var degrees = MathF.Atan2(pointing.X, pointing.Z) * Scalar.DegreesPerRadian;
        return degrees < 0 ? degrees + 360 : degrees % 360;
    }
}
