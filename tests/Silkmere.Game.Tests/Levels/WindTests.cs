/*
 * Swings Pip on a thread and compares the wind particles with its speed at each check: on above
 * 32, off below 24, and in between as they were.
 */
using Silkmere.Engine.Graphics;
using Silkmere.Engine.Input;
using Silkmere.Game.Level;
using Silkmere.Game.Player;
using Silkmere.Game.Tests.Player;

namespace Silkmere.Game.Tests.Levels;

public sealed class WindTests : WebRig
{
    private WindParticleSystem Wind => Pip.Node.FindBelow<WindParticleSystem>()!;

    [Fact]
    public void The_wind_rises_in_a_fast_swing_and_dies_down_once_Pip_is_slow_again_with_a_band_between()
    {
        Put(new(-60, 124.9f, -20), facing: new(0, 124.9f, -20));
        AimAndWait(new(-10, 125, -20));
        Shoot();
        Tap(Key.Space);

        var (wasOn, fastest, faults) = (false, 0f, new List<string>());
        Until(() =>
        {
            var speed = Pip.Rb.Velocity.Length();
            fastest = MathF.Max(fastest, speed);
            var on = Wind.ParticlesActive;
            // At a speed of 28 the wind stays on after 35 but stays off on the way up from 20.
            // Mismatches are gathered with their speeds, so a failure shows the whole course.
            var expected = speed > 32 || (speed >= 24 && wasOn);
            if (on != expected)
                faults.Add($"{speed:0.0}: {on}");
            wasOn = on;
            // The swing has to pass 40, or the upper threshold might never have been put to the
            // test.
            return fastest > 40 && Pip.Node.Position.X > -12;
        }, within: 5);
        LetGo();

        Assert.Empty(faults);
        Assert.True(Wind.ParticlesActive);
        Assert.True(Wind.Node.Get<ParticleSystem>().IsPlaying);
        Until(() => Pip.State == BodyMovement.MovementState.Walking, within: 6);
        Seconds(1);
        Assert.False(Wind.ParticlesActive);
    }
}
