/*
 * Plays a race of five rings by calling the controller directly, with no body flying through the
 * triggers. Build lays out the rings, lets the controller start and activates the race. Shown
 * turns the rings into a string of five marks, so a single comparison covers which are visible,
 * which can be passed and which are only announced. One test follows the rings through a lap and a
 * cancel, the other the timing of a lap.
 */
using Silkmere.Engine.Graphics;
using Silkmere.Engine.Physics;
using Silkmere.Game.Level;
using static Silkmere.Game.Level.KitchenRaceController.RaceState;

namespace Silkmere.Game.Tests.Level.Races;

/// <summary>A race of five plain rings, with nothing round it: no player, no screens.</summary>
public sealed class RingRaceTests : Rig
{
    /// <summary>
    /// Both use the same shader, so only the identity of the object tells them apart. Each circle
    /// starts with Now, so an 'o' proves that the controller changed it.
    /// </summary>
    private static readonly Material Now = new(Shader.Toon), ToCome = new(Shader.Toon);

    private KitchenRaceController Build(float timeToBeat = 55)
    {
        var container = Spawn();
        for (var i = 0; i < 5; i++)
        {
            var ring = container.Add($"Ring {i}", new(i * 30, 5, 0));
            var circle = ring.Add(new Node("Circle").With(new MeshRenderer(Mesh.Quad, Now)));
            ring.With(new BoxCollider(new(10, 10, 2)) { IsTrigger = true }, new RaceCheckpoint
            {
                circle = circle.Get<MeshRenderer>(),
            });
        }

        // A child that is no ring, such as a sign, is not one to pass.
        container.Add(new Node("Sign"));
        var race = container.Add(new KitchenRaceController
        {
            raceCheckpointContainer = container,
            timeToBeat = timeToBeat,
            currentCheckpointMaterial = Now,
            futureCheckpointMaterial = ToCome,
        });
        // The controller must have started before ActivateRace is called on it.
        Frames();
        race.ActivateRace();
        return race;
    }

    /// <summary>
    /// A dot is a hidden ring, 'O' one that can be passed, and 'o' one shown in the material to
    /// come. A '?' is visible but neither, and matches no expected string.
    /// </summary>
    private static string Shown(KitchenRaceController race) => string.Concat(race.checkpoints.Select(ring =>
        !ring.Node.Active ? '.' : ring.isActive ? 'O' : ring.circle.Materials[0] == ToCome ? 'o' : '?'));

    [Fact]
    public void The_ring_to_pass_now_shows_with_the_one_after_it_and_the_start_ring_waits_again_after_a_cancel()
    {
        var race = Build();
        Assert.Equal("O....", Shown(race));
        // The start ring stays active all through the lap. Passing it makes ring 1 current and
        // shows ring 2 ahead; at the last ring nothing is left to announce.
        string[] after = ["OOo..", "O.Oo.", "O..Oo", "O...O"];
        for (var i = 0; i < after.Length; i++)
        {
            race.CheckpointReached();
            Assert.Equal(Running, race.State);
            Assert.Equal(after[i], Shown(race));
        }

        race.CancelRace();
        Assert.Equal((Inactive, "....."), (race.State, Shown(race)));
        // Neither call may wake a cancelled race; only ActivateRace does.
        race.RestartRace();
        race.FinishRace();
        Assert.Equal(Inactive, race.State);
        race.ActivateRace();
        Assert.Equal((Active, "O...."), (race.State, Shown(race)));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void A_lap_of_exactly_the_time_to_beat_wins_and_any_slower_one_waits_at_the_start_ring(int ulps, bool wins)
    {
        // The clock adds up frames, so the time of a lap of forty frames is known to the last bit.
        var lap = 0f;
        for (var frame = 0; frame < 40; frame++)
            lap += FrameTime;
        // BitDecrement gives the next smaller float, so in the second row the lap is too slow by
        // the smallest possible step.
        var race = Build(timeToBeat: ulps < 0 ? MathF.BitDecrement(lap) : lap);
        var (finished, cancelled) = (0, 0);
        race.onRaceFinished.Add(() => finished++);
        race.onRaceCancelled.Add(() => cancelled++);

        // Passing the start ring starts the clock. The other four are passed after the forty
        // frames with no frame between them, so they add no time.
        race.CheckpointReached();
        Frames(40);
        for (var ring = 1; ring < 5; ring++)
            race.CheckpointReached();

        Assert.Equal(lap, race.raceTimer);
        // A lap that is too slow raises the cancelled event instead of the finished one, and
        // leaves the race active at its start ring.
        Assert.Equal((wins ? 1 : 0, wins ? 0 : 1), (finished, cancelled));
        Assert.Equal(wins ? Inactive : Active, race.State);
        Assert.Equal(wins ? "....." : "O....", Shown(race));
        if (wins)
            Assert.Equal(lap, (float)Host.Dialogue.Variables.Number("Office.RaceTime"));
    }
}
