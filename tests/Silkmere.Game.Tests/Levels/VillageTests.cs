/*
 * Checks how the other spiders of the Workshop react to Pip: they join a chain, stop to look,
 * wave, and go back to their own rounds. Chain lists the followers' nodes from front to back,
 * while each spider's FollowTarget names the node it walks behind, and the tests hold the two
 * against each other. Pip is mostly steered by walking and keys; the last two tests call
 * StartFollowing directly instead, to fix the order of the chain. Spider, Npc and Leader lead from
 * a name or a follower to the node or component wanted.
 */
using Silkmere.Content.Levels;
using Silkmere.Engine.Input;
using Silkmere.Game.Characters;
using Silkmere.Game.Core;
using Silkmere.Game.Emotes;
using Silkmere.Game.Player;
using Silkmere.Game.Tests.Tutorial;
using Xunit.Abstractions;

namespace Silkmere.Game.Tests.Levels;

/// <summary>The neighbours on the Workshop floor, met by walking Pip to them.</summary>
public sealed class VillageTests(ITestOutputHelper output) : Hands("Workshop")
{
    private static readonly Vector3 HotPlate = new(-86, 0, -48);

    private FollowerManager Chain => Pip.Node.Get<FollowerManager>();

    [Fact]
    public void Spiderlings_wave_join_Pip_one_behind_another_and_are_let_go_when_Pip_respawns()
    {
        var spiderlings = Enumerable.Range(1, 3).Select(i => Spider($"Spiderling {i}")).ToList();
        var waved = false;
        // The condition also serves as a probe: a wave may be over before all three have joined,
        // so it is noted whenever the condition is checked and kept in waved.
        WalkToward(Workshop.SpiderlingsPlace, () =>
        {
            waved |= spiderlings.Any(spider => spider.Node.FindBelow<SpiderEmotes>()!.IsPerforming);
            return Chain.Followers.Count == 3;
        }, within: 8);
        Assert.True(waved);

        // Each follows the one before it, the first of them Pip.
        var leaders = Chain.Followers.Select(follower => follower.FindAbove<BodyMovement>()!.FollowTarget).ToList();
        // Pip in front of the followers without the last of them gives the leader expected at each
        // place: Pip, the first, the second.
        Assert.Equal([Pip.Node, .. Chain.Followers.Take(2)], leaders);

        // Far across the floor they are still in a line behind.
        WalkTo(new(-60, 0, -80), near: 3);
        WalkTo(new(-20, 0, -78), near: 3);
        // Time for the line to catch up before it is measured. A gap under 2 would mean a spider
        // on top of Pip, and one over 30 a spider left behind.
        Seconds(3);
        var gaps = Chain.Followers.Select(follower => follower.Position.DistanceTo(At)).ToList();
        output.WriteLine(string.Join(", ", gaps));
        Assert.All(gaps, gap => Assert.InRange(gap, 2, 30));

        // Onto the hot plate: Pip respawns beside it, and nobody follows anyone for a moment.
        WalkToward(HotPlate, () => Game.State == GameController.GameState.Respawn, within: 12);
        // The state may change before the chain has emptied, so the emptying is awaited.
        // Afterwards the three must have no target and still be free to follow again.
        Until(() => Chain.Followers.Count == 0, within: 3);
        Assert.All(spiderlings, spider => Assert.True(spider.FollowTarget is null && spider.CanFollow));
    }

    [Fact]
    public void Fern_stops_to_look_at_Pip_and_strolls_on_a_second_after_Pip_has_gone()
    {
        var fern = Spider("Fern");
        var walker = fern.Node.FindBelow<WalkingNPC>()!;
        WalkToward(fern.Node.Position, () => walker.IsStopped, within: 10);
        var stop = fern.Node.Position;
        Seconds(2);
        Assert.InRange(fern.Node.Position.DistanceTo(stop), 0, 1.5f);
        // The dot product of two unit directions is the cosine of the angle between them, so 0.7
        // lets Fern look about 45 degrees aside at most.
        Assert.True(fern.Node.Forward.Dot((At - fern.Node.Position).Normalized) > 0.7f, "Fern looks away.");
        Assert.Empty(Chain.Followers);

        WalkTo(new(stop.X, 0, -25), near: 3);
        Until(() => !walker.IsStopped, within: 2);
        Seconds(3);
        // A distance of 6 shows that Fern has really walked on, which a cleared IsStopped alone
        // would not.
        Assert.InRange(fern.Node.Position.DistanceTo(stop), 6, 40);
    }

    [Fact]
    public void Fern_stops_on_her_round_to_wave_back_at_Pip_and_then_walks_on()
    {
        var fern = Spider("Fern");
        var walker = fern.Node.FindBelow<WalkingNPC>()!;
        var emotes = fern.Node.FindBelow<SpiderEmotes>()!;
        WalkTo(new(60, 0, -36), within: 12);
        // Pip stands still and lets Fern come: near enough to see a wave, but not so near that she
        // has already stopped for Pip, as the next assertion makes sure.
        Until(() => At.DistanceTo(fern.Node.Position) < 28, within: 20);
        Assert.False(walker.IsStopped || emotes.IsPerforming);

        // Hold the emote wheel's key, point to the right and let go.
        Press(Key.Digit1);
        // A quarter of the display's height to the right of its centre: on 1920 by 1080 that is
        // 270, so the pointer goes to (1230, 540).
        MoveMouseTo(Host.Display.Size / 2 + new Vector2(Host.Display.Size.Y / 4, 0));
        Release(Key.Digit1);
        Until(() => emotes.IsPerforming, within: 3);
        Assert.True(walker.IsStopped);
        var stop = fern.Node.Position;
        Until(() => !emotes.IsPerforming, within: 10);
        Seconds(3);
        Assert.False(walker.IsStopped);
        Assert.InRange(fern.Node.Position.DistanceTo(stop), 8, 40);
    }

    [Fact]
    public void Moss_tags_along_until_Pip_outruns_him_and_then_takes_up_his_round_where_it_is_nearest()
    {
        var moss = Spider("Moss");
        var walker = moss.Node.FindBelow<WalkingNPC>()!;
        // The meeting place is read from Moss's own path, so Pip heads for a point of the round
        // wherever the path is laid.
        var ahead = walker.splineComputer!.At(walker.splineComputer.DistanceOf(1)).Position;
        WalkToward(ahead, () => Chain.Contains(walker.Node), within: 12);
        Assert.True(walker.IsStopped);

        // A second after Pip's reach has left him he drops out of the chain, and walks back to his round.
        WalkToward(new(60, 0, -40), () => !Chain.Contains(walker.Node), within: 8);
        Assert.InRange(moss.Node.Position.DistanceTo(At), 10, 30);
        // Once out of the chain, Moss follows the node of his splineFollower, and IsStopped stays
        // set until he has come back to the round.
        Assert.Equal(walker.BodyMovement!.FollowTarget, walker.splineFollower.Node);
        Until(() => !walker.IsStopped, within: 10);
        var route = walker.splineComputer;
        Seconds(2);
        // Projecting Moss onto the route and taking that place's position tells how far he is off
        // it, on whichever stretch he took it up.
        Assert.InRange(moss.Node.Position.DistanceTo(route.At(route.Project(moss.Node.Position)).Position), 0, 8);
    }

    [Theory]
    [InlineData(0, "Pip", "Spiderling 2")]
    [InlineData(1, "Pip", "Spiderling 1")]
    [InlineData(2, "Pip", "Spiderling 1")]
    public void Those_behind_one_who_leaves_the_chain_close_up(int leaving, string firstFollows, string secondFollows)
    {
        var npcs = Enumerable.Range(1, 3).Select(i => Npc($"Spiderling {i}")).ToList();
        npcs.ForEach(npc => npc.StartFollowing());
        // Asking one who already follows must neither add it a second time nor move it to the end.
        npcs[0].StartFollowing();
        Assert.Equal(npcs.Select(npc => npc.Node), Chain.Followers);

        // Without the first, the chain is 2, 3, so the second place follows Spiderling 2. Without
        // the middle one it is 1, 3, and without the last 1, 2, so there the second place follows
        // Spiderling 1.
        npcs[leaving].StopFollowing();
        Assert.Null(npcs[leaving].BodyMovement!.FollowTarget);
        Assert.Equal([firstFollows, secondFollows], Chain.Followers.Select(follower => Leader(follower).Name));
    }

    [Fact]
    public void The_player_s_respawn_sends_every_follower_back_to_its_day_once_and_in_the_order_of_the_chain()
    {
        var moss = (WalkingNPC)Npc("Moss");
        // Spiderling 2 joins before Spiderling 1, so the order heard later has to come from the
        // chain and cannot be that of the names.
        NPC[] npcs = [Npc("Spiderling 2"), moss, Npc("Spiderling 1")];
        var heard = new List<NPC>();
        foreach (var npc in npcs)
        {
            npc.onPlayerRespawn.Add(() => heard.Add(npc));
            npc.StartFollowing();
        }

        Seconds(1);
        Game.RespawnPlayer(null);
        Until(() => Game.State == GameController.GameState.Running, within: 5);
        // Comparing the whole lists checks order and number at once: a spider told twice would
        // make heard longer than npcs.
        Assert.Equal(npcs, heard);
        Assert.Empty(Chain.Followers);

        // Moss's own list sends him back to his round, which he walks on again.
        Assert.Equal(moss.splineFollower.Node, moss.BodyMovement!.FollowTarget);
        Until(() => !moss.IsReturningToPath, within: 10);
    }

    /// <summary>
    /// A target may be Pip's node or a follower's node inside a spider; going up to its
    /// BodyMovement turns either into the node with the spider's name. The follower must have a
    /// target.
    /// </summary>
    private static Node Leader(Node follower) => follower.FindAbove<BodyMovement>()!.FollowTarget!
        .FindAbove<BodyMovement>()!.Node;

    private BodyMovement Spider(string name) => Host.Stage.FindNamed(name)!.Get<BodyMovement>();

    private NPC Npc(string name) => Spider(name).Node.FindBelow<NPC>()!;
}
