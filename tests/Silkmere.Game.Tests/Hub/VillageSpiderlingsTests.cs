using Silkmere.Game.Characters;
using Silkmere.Game.Core;
using Silkmere.Game.Level;
using Silkmere.Game.Player;
using Silkmere.Game.Tests.Tutorial;
using Xunit.Abstractions;
using Village = Silkmere.Content.Levels.Hub;

namespace Silkmere.Game.Tests.Hub;

/// <summary>Bramble's three, found about the attic and led home to the teapot in a chain, by the controls.</summary>
public sealed class VillageSpiderlingsTests(ITestOutputHelper output) : Hands(SceneController.HubScene)
{
    private FollowerManager Chain => Pip.Node.Get<FollowerManager>();

    [Fact]
    public void Pip_hears_Bramble_out_collects_her_three_from_their_hiding_places_and_leads_them_home()
    {
        var bramble = Host.Stage.FindNamed("Bramble")!.Position;
        WalkTo(new(-40, 0, 10), near: 4);
        WalkTo(bramble + (bramble - Village.ByTeapot(new(0, 0, -33))).Normalized * 8, near: 3);
        TalkItThrough();
        Assert.True(Host.Dialogue.Quests.IsActive(Village.Spiderlings));

        // Speck behind the book house.
        WalkTo(new(-5, 0, 70), near: 5);
        WalkToward(Spider("Speck").Node.Position, () => Chain.Followers.Count == 1, within: 15);
        output.WriteLine($"Speck found from {At}");

        // Dot behind the crate in the south-west corner, the hatch given a wide berth.
        WalkTo(new(-5, 0, 70), near: 5);
        WalkTo(new(-20, 0, -30), near: 6);
        WalkTo(new(-70, 0, -40), near: 6);
        WalkTo(new(-95, 0, -105), near: 5);
        WalkToward(Spider("Dot").Node.Position, () => Chain.Followers.Count == 2, within: 10);
        output.WriteLine($"Dot found from {At}");

        // Pod under the shelf on the west wall, round the crate.
        WalkTo(new(-90, 0, -104), near: 4);
        WalkTo(new(-92, 0, -66), near: 4);
        WalkToward(Spider("Pod").Node.Position, () => Chain.Followers.Count == 3, within: 10);
        output.WriteLine($"Pod found from {At}");

        // Home along the floor, past Bramble to her door.
        WalkTo(new(-90, 0, 0), near: 5);
        var doorstep = Host.Stage.FindNamed("Doorstep")!;
        var home = doorstep.Get<Homecoming>();
        WalkToward(doorstep.Position, () => home.Home.Count > 0, within: 15);
        WalkTo(Village.ByTeapot(new(-20, 0, -40)), near: 3);
        Until(() => home.IsEveryoneHome, within: 10);
        Until(() => Host.Dialogue.Quests.IsDone(Village.Spiderlings), within: 3);
        Assert.Empty(Chain.Followers);

        // They stay by their door, whatever Pip does next.
        WalkTo(new(-20, 0, 0), near: 5);
        Seconds(2);
        Assert.All(home.family, npc => Assert.InRange(npc.Node.Position.DistanceTo(doorstep.Position), 0, 12));
    }

    private BodyMovement Spider(string name) => Host.Stage.FindNamed(name)!.Get<BodyMovement>();
}
