using Silkmere.Engine.Input;
using Xunit.Abstractions;
using static Silkmere.Content.Levels.Tutorial;

namespace Silkmere.Game.Tests.Tutorial;

public sealed class PlayThroughTests(ITestOutputHelper output) : Hands
{
    private static bool Done(string quest) => Host.Current.Dialogue.Quests.IsDone(quest);

    [Fact]
    public void A_newcomer_goes_from_where_Pip_hatches_to_the_duct_by_the_controls_alone()
    {
        // Up the west wall, under Marigold's shelf.
        WalkToward(Shelf with { X = -122, Y = 0 }, () => Done(Climb), within: 25);
        output.WriteLine($"Climbed to {At}");
        TalkItThrough();
        Assert.True(Host.Dialogue.Quests.IsActive(Jump));

        // Back down the wall, and over the trough from pot to pot.
        Host.Input.Devices.Set(Key.S, 1);
        Until(() => Pip.Node.Up.Y > 0.9f, within: 8);
        Seconds(0.5f);
        Release(Key.S);
        output.WriteLine($"Down at {At}");
        WalkTo(new(-84, 0, -40), near: 3);
        output.WriteLine($"At the trough {At}");
        WalkToward(new(0, 0, -40), () => At.Y > 12, within: 5);
        output.WriteLine($"On the rim {At}");
    }
}
