using System.Globalization;

namespace Silkmere.Game.Level.Clocks;

/// <summary>
/// A time that a clock waits for. Its event fires once when the hands come near enough to it, and again only after
/// they have left and come back.
/// </summary>
public sealed class ClockTime
{
    public bool enabled { get; init; } = true;

    public int hour { get; init; }

    /// <summary>Hours either side that still count.</summary>
    public float hourDeviation { get; init; } = 0.5f;

    public int minute { get; init; }

    /// <summary>Minutes either side that still count.</summary>
    public int minuteDeviation { get; init; } = 5;

    public EventList OnCorrectTime { get; } = [];

    /// <summary>Whether the hands show this time now.</summary>
    public bool currentTimeActive { get; private set; }

    /// <param name="currentHour">Where the hour hand points, in hours, fractions and all: 0 to 12.</param>
    /// <param name="currentMinute">Where the minute hand points, in minutes: 0 to 60.</param>
    public void CheckTime(float currentHour, float currentMinute)
    {
        if (!enabled)
            return;

        if (Around(currentHour, hour, 12) < hourDeviation && Around(currentMinute, minute, 60) < minuteDeviation)
        {
            if (currentTimeActive)
                return;

            currentTimeActive = true;
            OnCorrectTime.Invoke();
            Log.Info(string.Format(CultureInfo.InvariantCulture, "The current time is {0}:{1}!", hour, minute));
            return;
        }

        currentTimeActive = false;
    }

    /// <summary>How far apart two readings are on a dial of a whole turn, either way round.</summary>
    public static float Around(float reading, float target, float turn)
    {
        var ahead = reading - target;
        var apart = MathF.Abs(MathF.Min(ahead, turn - ahead));
        return MathF.Min(apart, MathF.Abs(apart - turn));
    }
}
