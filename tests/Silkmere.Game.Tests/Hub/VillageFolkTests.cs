/*
 * Follows three characters of the hub through their changes of state while Pip is steered by the
 * controls. The two walkers are watched through their WalkingNPC, which tells whether they are
 * stopped or on their round, and through Pip's FollowerManager, which tells who is in the chain.
 * The fly is watched through its holder's hovering and following flags. Since the characters move
 * by themselves, the tests wait for a state with a time limit and then check distances as ranges.
 */
using Silkmere.Game.Characters;
using Silkmere.Game.Core;
using Silkmere.Game.Player;
using Silkmere.Game.Tests.Tutorial;
using Xunit.Abstractions;

namespace Silkmere.Game.Tests.Hub;

/// <summary>The attic's passers-by: Thistle and Burdock on their rounds, and Midge the fly over the rug.</summary>
public sealed class VillageFolkTests(ITestOutputHelper output) : Hands(SceneController.HubScene)
{
    private FollowerManager Chain => Pip.Node.Get<FollowerManager>();

    [Fact]
    public void Thistle_stops_on_her_round_to_face_Pip_and_has_a_word_then_walks_on()
    {
        var thistle = Spider("Thistle");
        var walker = thistle.Node.FindBelow<WalkingNPC>()!;
        WalkTo(new(-40, 0, -20), near: 5);
        WalkToward(thistle.Node.Position, () => walker.IsStopped, within: 15);
        Seconds(1.5f);
        // For unit vectors a dot product above 0.7 means that she faces within about 45 degrees of
        // Pip.
        Assert.True(thistle.Node.Forward.Dot((At - thistle.Node.Position).Normalized) > 0.7f, "Thistle looks away.");
        TalkItThrough();
        // Talking to her must not recruit her, unlike Burdock, who joins the chain.
        Assert.Empty(Chain.Followers);

        // Measured before Pip leaves, so the distance checked below is what she covers after her
        // stop. The lower bound of 6 rules out a walker that is merely flagged as moving.
        var stop = thistle.Node.Position;
        WalkTo(new(-40, 0, -20), near: 5);
        Until(() => !walker.IsStopped, within: 3);
        Seconds(3);
        Assert.InRange(thistle.Node.Position.DistanceTo(stop), 6, 40);
    }

    [Fact]
    public void Burdock_tags_along_and_after_Pip_s_respawn_takes_up_his_round_again()
    {
        var burdock = Spider("Burdock");
        var walker = burdock.Node.FindBelow<WalkingNPC>()!;
        // Waiting on the east side of the rug for him to come round.
        var ahead = walker.splineComputer!.At(walker.splineComputer.DistanceOf(2)).Position;
        // Pip goes to a spot 4 units to the -X side of the route's point 2 and lets Burdock
        // arrive, instead of chasing a moving target.
        WalkTo(new(-40, 0, 20), near: 5);
        WalkTo(ahead + new Vector3(-4, 0, 0), near: 3);
        Until(() => Chain.Contains(walker.Node), within: 20);
        output.WriteLine($"Burdock joins at {At}");

        // Pip's respawn lets the chain go; the round is taken up again from where he is nearest it.
        Game.RespawnPlayer(null);
        Until(() => Game.State == GameController.GameState.Running, within: 5);
        Assert.Empty(Chain.Followers);
        Until(() => walker.IsOnItsRound && !walker.IsStopped, within: 15);
        var route = walker.splineComputer;
        var back = burdock.Node.Position;
        Seconds(3);
        // Project gives the distance along the route nearest to him and At turns it back into a
        // point, so this is how far he strays from the path, wherever on it he is.
        var off = burdock.Node.Position.DistanceTo(route.At(route.Project(burdock.Node.Position)).Position);
        Assert.InRange(off, 0, 8);
        Assert.InRange(burdock.Node.Position.DistanceTo(back), 6, 40);
    }

    [Fact]
    public void Midge_tails_Pip_about_the_rug_and_goes_back_to_hovering_when_Pip_leaves_its_patch()
    {
        var midge = Host.Stage.FindNamed("Midge")!.Get<FlyingNPCHolder>();
        Seconds(0.5f);
        Assert.True(midge.IsHovering);
        // Taken at floor height and before Midge moves, so the patch stays a fixed place to walk
        // to and to measure from.
        var patch = midge.Node.Position with { Y = 0 };
        WalkToward(patch, () => midge.IsFollowing, within: 15);
        Assert.False(midge.IsHovering);

        WalkTo(patch + new Vector3(10, 0, 4), near: 3);
        Seconds(1);
        Assert.InRange(midge.PointTransform!.Position.DistanceTo(At), 0, 12);

        WalkTo(new(-40, 0, -20), near: 5);
        Until(() => !midge.IsFollowing, within: 3);
        Seconds(0.5f);
        Assert.True(midge.IsHovering);
    }

    private BodyMovement Spider(string name) => Host.Stage.FindNamed(name)!.Get<BodyMovement>();
}
