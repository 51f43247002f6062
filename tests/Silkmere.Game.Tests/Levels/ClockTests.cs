/*
 * Checks the clock in two ways: ClockTime on its own, fed hand positions through CheckTime, and
 * the clock of the Workshop scene, driven by passing frames and mouse input. The first class needs
 * no scene, so its cases are plain arithmetic on hours and minutes. The second reads the running
 * clock back through Clock.Shown, its ambient sound and its flag, with AimAt and Angles turning
 * the view until a thread can be shot at the minute hand.
 */
using Silkmere.Content.Levels;
using Silkmere.Content.Sounds;
using Silkmere.Engine.Audio;
using Silkmere.Engine.Input;
using Silkmere.Game.Level.Clocks;
using Clock = Silkmere.Game.Level.Clocks.Clock;

namespace Silkmere.Game.Tests.Levels;

public sealed class ClockTimeTests
{
    [Theory]
    [InlineData(12, 0, 0.1f, 1, true)] // twelve o'clock is also nought o'clock
    [InlineData(12, 0, 11.9f, 59.9f, true)]
    [InlineData(0, 0, 11.7f, 58, true)]
    [InlineData(3, 30, 3.2f, 27, true)]
    [InlineData(3, 30, 3.5f, 30, false)] // the deviations are strict
    [InlineData(3, 30, 3, 35, false)]
    [InlineData(11, 0, 1, 0, false)]
    public void A_time_is_shown_when_both_hands_are_near_it_either_way_round(
        int hour, int minute, float shownHour, float shownMinute, bool matches)
    {
        // The rows are judged against half an hour and five minutes, measured round the dial. For
        // twelve o'clock, 11.9 is 0.1 short of the hour and 59.9 is 0.1 short of the minute, so
        // both hands match. For half past three, a minute hand at 35 is exactly 5 away and fails.
        var time = new ClockTime { hour = hour, minute = minute, hourDeviation = 0.5f, minuteDeviation = 5 };
        var fired = 0;
        time.OnCorrectTime.Add(() => fired++);
        time.CheckTime(shownHour, shownMinute);
        Assert.Equal(matches, time.currentTimeActive);
        Assert.Equal(matches ? 1 : 0, fired);
    }

    [Fact]
    public void Hands_held_at_a_time_fire_it_once_and_again_only_after_they_have_left_it()
    {
        var time = new ClockTime { hour = 6, minute = 15 };
        var disabled = new ClockTime { hour = 6, minute = 15, enabled = false };
        var fired = 0;
        time.OnCorrectTime.Add(() => fired++);
        disabled.OnCorrectTime.Add(() => fired += 100);
        // The first three places count as one stay near 6:15, seven o'clock leaves it and 6:14
        // comes back, which makes two. The disabled time would add 100 for each firing, so a total
        // of 2 also shows that it kept silent.
        foreach (var (hour, minute) in new[] { (6f, 15f), (6.1f, 16), (6.2f, 17), (7, 15), (6, 14) })
        {
            time.CheckTime(hour, minute);
            disabled.CheckTime(hour, minute);
        }

        Assert.Equal(2, fired);
    }
}

public sealed class ClockTests() : GameRig("Workshop")
{
    private Clock Clock => Host.Stage.Find<Clock>()!;

    private Node Eye => Host.Graphics.MainCamera!.Node;

    [Fact]
    public void The_clock_starts_at_twenty_to_one_and_its_ticking_follows_the_hour()
    {
        Frames(2);
        Assert.Equal(0, ClockTime.Around(Clock.Shown.Hour, 12, 12), tolerance: 0.01f);
        Assert.Equal(40, Clock.Shown.Minute, tolerance: 0.01f);
        Assert.True(Clock.ambientLoopSound!.IsPlaying);
        Assert.Equal(Clock.Shown.Hour / 10, Clock.ambientLoopSound.Instance.Get(Clock.AmbienceTime), tolerance: 1e-4f);
    }

    [Fact]
    public void A_thread_pulls_the_minute_hand_round_to_twelve_and_the_clock_chimes_and_raises_its_flag()
    {
        var centre = Workshop.ClockFace;
        var flag = Host.Stage.FindNamed("Clock flag")!;
        var flagHeight = flag.Position.Y;
        // From beyond twelve o'clock, a thread to the tip of the minute hand pulls it round.
        var stand = centre + new Vector3(0, 0.1f, Workshop.DialRadius + 14);
        Game.MovePlayer(stand);
        Game.Player!.Respawn(stand, Quaternion.Looking(Vector3.Back));
        Frames(30);
        var tip = Host.Stage.FindNamed("Minute hand")!;
        AimAt(tip.ToWorld(new(0, 1.2f, 9.5f)));
        Press(Mouse.Left);
        // The minute wraps at twelve, so a hand that has come near it may read just under 60 or
        // just over 0; both sides have to be accepted.
        Until(() => Clock.Shown.Minute is < 4 or > 56, within: 8);
        Release(Mouse.Left);
        Seconds(1);
        Assert.InRange(flag.Position.Y - flagHeight, 8, 10);
        Assert.Contains(Host.Stage.All<SoundEmitter>(), sound => sound.Instance.Sound == PuzzleSounds.ClockChime
            && sound.IsPlaying);
    }

    /// <summary>Turns the view with the mouse until it looks through a point.</summary>
    private void AimAt(Vector3 point)
    {
        // Each pass measures what is left to turn and corrects the pass before. Running out of
        // passes is no failure here: a poor aim shows up only in the caller's own assertions.
        for (var turn = 0; turn < 10; turn++)
        {
            var (wantYaw, wantPitch) = Angles(point - Eye.Position);
            var (yaw, pitch) = Angles(Eye.Forward);
            // Degrees become mouse travel at 0.11 a unit, so 11 degrees ask for 100 units. Yaw
            // goes through SignedAngle because a difference of 350 degrees is really a turn of
            // -10; pitch cannot wrap.
            var motion = new Vector2(Scalar.SignedAngle(wantYaw - yaw), wantPitch - pitch) / 0.11f;
            if (motion.Length() < 1)
                break;
            MoveMouseBy(motion);
            Frames(12);
        }

        Frames(3);
    }

    /// <summary>
    /// Yaw is nought along +Z and grows toward +X, and pitch is negated so that looking down is
    /// positive: (1, 0, 1) gives 45 and 0. The direction must not be zero, having no angles then.
    /// </summary>
    private static (float Yaw, float Pitch) Angles(Vector3 direction)
    {
        var way = direction.Normalized;
        return (MathF.Atan2(way.X, way.Z) * Scalar.DegreesPerRadian, -MathF.Asin(way.Y) * Scalar.DegreesPerRadian);
    }
}
