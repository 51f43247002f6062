/*
 * Plays through the rules of Halloween and Christmas in the hub scene and checks what each does to
 * ghosts, bells, sky, lights, bats and snow. Tests reach a season through its controller, either
 * by starting it, which brings the effects on later, or by calling its Activate method, which
 * applies them at once. SeasonTests drives a player who can aim and shoot threads, SeasonLookTests
 * compares the scene before and after the effects, and ImmediateChristmasTests builds a small
 * scene of its own. Where both seasons run, the order in which they begin matters.
 */
using Silkmere.Content.Levels;
using Silkmere.Engine.Graphics;
using Silkmere.Engine.Input;
using Silkmere.Game.Core;
using Silkmere.Game.Level.Seasons;
using Silkmere.Game.Tests.Tutorial;
using Attic = Silkmere.Content.Levels.Hub;

namespace Silkmere.Game.Tests.Level.Seasons;

/// <summary>The seasons' rules, in the attic where they are kept.</summary>
public sealed class SeasonTests() : Hands(SceneController.HubScene)
{
    private static HalloweenController Halloween => HalloweenController.Required;

    private static ChristmasController Christmas => ChristmasController.Required;

    private GhostSpawner Spawner => Host.Stage.Find<GhostSpawner>()!;

    private List<Ghost> Ghosts => Host.Stage.All<Ghost>().ToList();

    /// <summary>
    /// The second value is the index of the bell at which Christmas begins, or -1 if it does not.
    /// Only the last five bells count: in 2, 4, 3, 2, 4, 1, 3, 0 the last five are the tune, so it
    /// begins at index 7, while 2, 4, 1, 3, 3, 0 ends in 4, 1, 3, 3, 0 and fails.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 4, 1, 3, 0 }, 4)]
    [InlineData(new[] { 2, 4, 3, 2, 4, 1, 3, 0 }, 7)] // a wrong bell, then the whole tune again
    [InlineData(new[] { 2, 2, 4, 1, 3, 0 }, 5)] // a bell rung twice at the start counts once
    [InlineData(new[] { 0, 3, 1, 4, 2 }, -1)] // backwards
    [InlineData(new[] { 2, 4, 1, 3 }, -1)]
    [InlineData(new[] { 2, 4, 1, 3, 3, 0 }, -1)]
    public void Christmas_begins_at_the_last_bell_of_the_tune_rung_in_order(int[] rung, int startsAt)
    {
        var bells = Host.Stage.Find<ChristmasBells>()!;
        Assert.Equal(Attic.BellTune, bells.correctSequence);
        // Before any bell is rung the record is filled with -1, which marks an empty place; the
        // last assertion filters these out.
        Assert.All(bells.Played, bell => Assert.Equal(-1, bell));
        var began = -1;
        for (var i = 0; i < rung.Length; i++)
        {
            bells.BellPlayed(rung[i]);
            // Only the first index is kept, since the event stays active through later bells.
            if (began < 0 && Christmas.christmasEventIsActive)
                began = i;
        }

        Assert.Equal(startsAt, began);
        // The record slides: it holds the last five bells, or all of them if fewer were rung.
        // After 2, 2, 4, 1, 3, 0 it reads 2, 4, 1, 3, 0.
        Assert.Equal(rung[^Math.Min(rung.Length, 5)..], bells.Played.Where(bell => bell >= 0));
    }

    [Fact]
    public void Halloween_starts_once_with_a_ghost_at_once_the_next_within_the_interval_and_a_hat_on_the_thirteenth()
    {
        Assert.Equal(0, Host.Graphics.Globals.GetFloat(HalloweenController.FogOnBackground));
        var plainSky = Host.Graphics.Atmosphere!.Sky;
        Halloween.StartHalloween();
        Halloween.StartHalloween();
        Assert.True(HalloweenController.HalloweenEventIsActive);
        // Starting only sets the event going; the ghost, sky and fog come with the effects a
        // little later, so none may be here yet.
        Assert.Empty(Ghosts);

        Until(() => Ghosts.Count == 1, within: 5);
        Assert.Equal(1, Host.Graphics.Globals.GetFloat(HalloweenController.FogOnBackground));
        Assert.NotSame(plainSky, Host.Graphics.Atmosphere.Sky);
        Assert.Equal(Halloween.fogDensity, Host.Graphics.Atmosphere.FogDensity);
        Assert.True(Spawner.isActive);
        var (min, max) = (Spawner.spawnIntervalRange.X, Spawner.spawnIntervalRange.Y);
        // Read just after the first ghost, when the timer may already have run for a frame or so;
        // hence the 0.1 of slack below the minimum.
        var due = Spawner.spawnTimer;
        Assert.InRange(due, min - 0.1f, max);

        // Until gives back the seconds it waited, which must match what the timer showed.
        var waited = Until(() => Spawner.spawnCounter == 2, within: max + 1);
        Assert.Equal(due, waited, tolerance: 0.05f);

        // Spawning by hand saves waiting out the intervals. Each call raises spawnCounter, so this
        // covers ghosts 3 to 26 and meets a hat at 13 and at 26.
        while (Spawner.spawnCounter < 26)
        {
            var ghost = Spawner.SpawnAndMoveObject();
            Assert.Equal(Spawner.spawnCounter % 13 == 0, ghost.collectibleHat!.Active);
            Assert.Equal(Spawner.moveSpeed, ghost.rb.Velocity.Length(), tolerance: 0.01f);
            // Ghosts appear on a circle about the world's origin; height is left out of the
            // distance.
            Assert.InRange(new Vector2(ghost.Node.Position.X, ghost.Node.Position.Z).Length(),
                Spawner.circleRadius - 0.01f, Spawner.circleRadius + 0.01f);
        }
    }

    /// <summary>
    /// The colours depend on order: Christmas must arrive while Halloween is already running for
    /// useChristmasGhostMaterials to be set.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Christmas_while_Halloween_runs_colours_later_ghosts_and_Christmas_first_leaves_them_white(
        bool halloweenFirst, bool coloured)
    {
        // Each season's effects at once after its start, as its start animation calls them at its end.
        if (halloweenFirst)
            Haunt();
        Christmas.StartChristmas();
        Christmas.ActivateChristmasEffects();
        if (!halloweenFirst)
            Haunt();

        // Sixty spawns leave ample room for all three materials to turn up, so 3 kinds means the
        // full set and 1 means a single colour throughout.
        var materials = Enumerable.Range(0, 60).Select(_ => Spawner.SpawnAndMoveObject().meshRenderer.Materials[0])
            .ToList();
        var kinds = materials.Distinct().Count();
        Assert.Equal(coloured, Spawner.useChristmasGhostMaterials);
        Assert.Equal(coloured ? 3 : 1, kinds);
        Assert.All(materials, material => Assert.Contains(material,
            new[] { Spawner.ghostMaterialWhite, Spawner.ghostMaterialRed, Spawner.ghostMaterialGreen }));

        void Haunt()
        {
            Halloween.StartHalloween();
            Halloween.ActivateHalloweenEffects();
        }
    }

    [Fact]
    public void A_ghost_caught_by_a_thread_stops_facing_the_player_for_good_and_one_that_leaves_the_attic_is_gone()
    {
        Halloween.ActivateHalloweenEffects();
        var watcher = Spawner.SpawnAndMoveObject();
        var caught = Spawner.SpawnAndMoveObject();
        foreach (var ghost in new[] { watcher, caught })
        {
            // Spawned ghosts are already moving, so they are stopped to stay where they are put.
            // They stand 14 units apart so that the thread meets only the one aimed at.
            ghost.SetVelocity(Vector3.Zero);
            ghost.Node.Position = At + new Vector3(20, 5, ghost == watcher ? 14 : 0);
        }

        Frames(5);
        AimAt(caught.Node.Position + new Vector3(0, 1, 0));
        Tap(Mouse.Right); // a quick thread from the floor to the ghost
        Until(() => caught.movableObject.ConnectedWebJointCount() > 0, within: 1);
        Frames(2);
        // Noted before the player moves 30 units along z, so a ghost that still followed the
        // player would have to turn away from this rotation.
        var facing = caught.Node.Rotation;
        Game.MovePlayer(At + new Vector3(0, 0, 30));
        Seconds(1);
        Assert.False(caught.active);
        Assert.Equal(facing, caught.Node.Rotation);
        Assert.True(watcher.active);
        // Height is dropped to compare the ghost's heading with the level direction to the player.
        var toPlayer = (At - watcher.Node.Position) with { Y = 0 };
        Assert.True(watcher.Node.Forward.AngleTo(toPlayer) < 2, $"{watcher.Node.Forward} {toPlayer}");

        // At 60 units a second upwards it has up to 240 units in which to leave the attic.
        watcher.SetVelocity(Vector3.Up * 60);
        Until(() => !watcher.IsAlive, within: 4);
    }

    [Fact]
    public void A_spider_that_lands_on_a_ghost_rides_it_along_and_the_ghost_stops_facing_the_player()
    {
        Halloween.ActivateHalloweenEffects();
        var ghost = Spawner.SpawnAndMoveObject();
        ghost.SetVelocity(Vector3.Zero);
        ghost.Node.Position = At + new Vector3(12, 4, 0);
        Frames(5);
        // Placed nine units above the ghost, the spider falls onto it as it would after a jump.
        Game.Player!.Respawn(ghost.Node.Position + new Vector3(0, 9, 0), Game.Player.Node.Rotation);
        // Landing shows in the node tree: the player's body becomes a descendant of the ghost's
        // node, which is how it is carried along.
        Until(() => ghost.Node.FindBelow<Silkmere.Game.Player.BodyMovement>() is not null, within: 3);
        Frames(2);
        Assert.False(ghost.active);

        var (from, ridden) = (At, ghost.Node.Position);
        ghost.SetVelocity(new(0, 0, 8));
        Seconds(1);
        // 8 units a second for one second is 8 units along z. The rider gets a wider tolerance
        // than the ghost because its body may shift a little as it rides.
        Assert.Equal(8, ghost.Node.Position.Z - ridden.Z, tolerance: 0.3f);
        Assert.Equal(8, At.Z - from.Z, tolerance: 1f);
    }
}

/// <summary>What each season changes in the whole attic, alone and together, and the snow's rules.</summary>
public sealed class SeasonLookTests() : GameRig(SceneController.HubScene)
{
    private static HalloweenController Halloween => HalloweenController.Required;

    private static ChristmasController Christmas => ChristmasController.Required;

    /// <summary>
    /// The four rows cover each season off and on. Halloween's effects are applied first, so the
    /// last row shows Christmas laid over Halloween.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Each_season_changes_the_sky_the_fog_the_lamps_the_lights_and_the_bats(bool spooky, bool merry)
    {
        var air = Host.Graphics.Atmosphere!;
        // Kept before any effect, because the same atmosphere object is changed and read again
        // below.
        var (sky, fog) = (air.Sky, air.FogDensity);
        var lamp = Host.Stage.All<Lamp>().First(lamp => lamp.Node.Parent?.Name == "Pendant lamp");
        var lampColour = lamp.Color;
        var lights = Host.Stage.All<ChristmasLight>().ToList();
        if (spooky)
            Halloween.ActivateHalloweenEffects();
        if (merry)
            Christmas.ActivateChristmasEffects();
        Frames(2);

        // With both seasons on, sky and fog density follow Christmas, while the fog on the
        // background and the light materials further down follow Halloween.
        Assert.Same(merry ? Christmas.skyboxMaterial : spooky ? Halloween.skyboxMaterial : sky, air.Sky);
        Assert.Equal(merry ? Christmas.fogDensity : spooky ? Halloween.fogDensity : fog, air.FogDensity);
        Assert.Equal(spooky ? 1 : 0, Host.Graphics.Globals.GetFloat(HalloweenController.FogOnBackground));
        Assert.Equal(spooky || merry, lamp.Color != lampColour);
        // Assert.All passes on an empty list, so the lights must be shown to exist first.
        Assert.NotEmpty(lights);
        Assert.All(lights, light =>
            Assert.Equal(spooky ? light.halloweenMaterials : light.christmasMaterials, light.meshRenderer.Materials));
        Assert.All(Host.Stage.All<Bat>(), bat => Assert.Equal(merry, bat.christmasHat.Active));
        Assert.Equal(merry, Host.Stage.FindNamed("Winter")!.Active);
        var list = Host.Stage.Find<Silkmere.Game.Quests.TaskListUI>()!;
        var tasks = list.Entries.Select(entry => entry.GetTaskData()).ToList();
        // Christmas adds its tasks after the usual ones, and the order of the list is part of the
        // check.
        Assert.Equal(merry ? [.. HubTasks.All, .. HubTasks.Christmas] : HubTasks.All, tasks);
    }

    /// <summary>
    /// Each of the first two rows breaks one condition: 0.8 is under the least speed, and 40 units
    /// up there is no ground. Only the third meets both.
    /// </summary>
    [Theory]
    [InlineData(0, 0.8f, false)] // too slow
    [InlineData(40, 8, false)] // in the air
    [InlineData(0, 8, true)]
    public void A_snowball_grows_only_as_it_rolls_on_the_ground_faster_than_its_least_speed(
        float lifted, float speed, bool grows)
    {
        var ball = Snowball();
        var start = ball.Node.Position;
        ball.Node.Position = start + new Vector3(0, lifted, 0);
        ball.Node.SkipBlend();
        var size = ball.size;
        for (var step = 0; step < 15; step++)
        {
            // Set again every frame so that friction cannot slow the ball below the speed under
            // test. Y and Z are left to the physics, which keeps gravity and contact with the
            // ground working.
            ball.rb.Velocity = ball.rb.Velocity with { X = -speed };
            Frames();
        }

        Assert.Equal(grows, ball.size > size + 0.01f);
        // Size drives both scale and mass, whether or not the ball grew. Mass rises in step with
        // size, so a ball of size 2 weighs twice defaultMass, not eight times.
        Assert.Equal(ball.size, ball.Node.LocalScale.X, tolerance: 1e-4f);
        Assert.Equal(ball.defaultMass * ball.size, ball.rb.Mass, tolerance: 1e-3f);
    }

    [Fact]
    public void A_snowball_that_grows_past_two_turns_big_once_and_can_no_longer_be_pushed()
    {
        var ball = Snowball();
        var big = 0;
        ball.onBecameBig.Add(() => big++);
        Assert.False(ball.canBePushed);
        Assert.True(ball.movableObject.canBePushed);
        Until(() =>
        {
            // The sign turns the ball back towards the middle of the snow field whenever it passes
            // it, so it rolls to and fro on the snow until it is large enough.
            ball.rb.Velocity = ball.rb.Velocity with { X = 14 * MathF.Sign(Attic.SnowField.X - ball.Node.Position.X) };
            // Rolling on 0.4 past the threshold gives the event time to fire again if it were
            // raised for every bit of growth, which the count of one rules out.
            return ball.size > ball.canPushThreshold + 0.4f;
        }, within: 12);

        Assert.Equal(1, big);
        // The ball and its movable object each have their own canBePushed, and the two swap over
        // when the ball turns big.
        Assert.True(ball.canBePushed);
        Assert.False(ball.movableObject.canBePushed);
        Assert.True(ball.movableObject.collideWithCamera);
        Assert.True(Host.Dialogue.Quests.IsDone(Attic.Rolled));
    }

    [Fact]
    public void Switching_the_snowflakes_off_hides_the_snowfall_at_once_and_on_shows_it_again()
    {
        Christmas.ActivateChristmasEffects();
        Frames();
        var snow = Host.Stage.Find<SnowController>()!.snowflakeParticles!;
        Assert.True(snow.Active);
        // No frame runs between the setting and the check, so the controller must react to the
        // change itself and not wait for its next update.
        Settings.SetSnowflakes(false);
        Assert.False(snow.Active);
        Settings.SetSnowflakes(true);
        Assert.True(snow.Active);
    }

    /// <summary>
    /// Puts Christmas's effects on and runs two frames before looking the ball up, so callers must
    /// not count on a scene without them.
    /// </summary>
    private Snowball Snowball()
    {
        Christmas.ActivateChristmasEffects();
        Frames(2);
        return Host.Stage.Find<Snowball>()!;
    }
}

/// <summary>A level that begins at Christmas.</summary>
public sealed class ImmediateChristmasTests : GameRig
{
    [Fact]
    public void A_level_that_begins_at_Christmas_counts_it_as_started_so_its_bats_wear_their_hats()
    {
        var effects = 0;
        // A scene built by hand lets the handler be added before the controller starts; added
        // afterwards it would miss the event that startEventImmediate raises.
        Host.Stage.Register(new("Snowed in", scene =>
        {
            scene.Root.Add(Content.Managers.ForLevel(LevelMusic.Hub));
            var christmas = new ChristmasController { startEventImmediate = true };
            christmas.onActivateChristmasEffectsEvent.Add(() => effects++);
            scene.Root.Add(new Node("Christmas").With(christmas));
            var bat = new Node("Bat");
            // The hat begins hidden, so finding it shown later proves that the bat took notice of
            // Christmas.
            bat.Add(new Node("Hat") { Active = false });
            scene.Root.Add(bat.With(new Bat { christmasHat = bat.Children[0] }));
        }));
        SkipTo("Snowed in");
        Frames(2);

        Assert.True(ChristmasController.ChristmasEventIsActive);
        Assert.Equal(1, effects);
        Assert.True(Host.Stage.Find<Bat>()!.christmasHat.Active);
        // Christmas already counts as started, so asking again must not raise the effects event a
        // second time.
        ChristmasController.Required.StartChristmas();
        Assert.Equal(1, effects);
    }
}
