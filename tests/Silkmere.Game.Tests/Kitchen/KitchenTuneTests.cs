/*
 * Samples the kitchen track's web_count, fires at three points through the simulated mouse, then
 * checks that the count rose while the track kept playing.
 */
using Silkmere.Content.Sounds;
using Silkmere.Engine.Input;
using Silkmere.Game.Core;
using Silkmere.Game.Tests.Tutorial;

namespace Silkmere.Game.Tests.Kitchen;

/// <summary>The kitchen's own tune, which more players join as Pip fills the room with web.</summary>
public sealed class KitchenTuneTests() : Hands(Content.Levels.Kitchen.Scene)
{
    [Fact]
    public void The_kitchen_tune_plays_and_gains_layers_as_threads_are_built()
    {
        Seconds(4);
        Assert.Contains(KitchenMusic.Event, Host.Audio.Playing);
        var tune = Music.TrackOf(LevelMusic.Kitchen);
        // Must be read before the first tap, as the final check is relative to it.
        var before = tune.Get("web_count");

        foreach (var point in (Vector3[])[new(-60, 90, 119), new(0, 110, 119), new(-100, 100, 119)])
        {
            AimAt(point);
            Tap(Mouse.Right);
            Seconds(1);
        }

        // Any rise passes, so the three taps need not each count.
        Assert.True(tune.Get("web_count") > before, $"web_count stayed at {before}.");
        Assert.True(tune.IsPlaying);
    }
}
