using Silkmere.Engine.Physics;
using Silkmere.Game.Level;
using Silkmere.Game.Tests.Tutorial;

namespace Silkmere.Game.Tests.Kitchen;

/// <summary>
/// Water finds what it shorts out from whatever collider it touches, and up: every part of each appliance's body
/// must lead to that appliance, or a water drop thrown at it would splash off and leave it running.
/// </summary>
public sealed class WetAppliancesTests() : Hands(Content.Levels.Kitchen.Scene)
{
    public static TheoryData<string> Appliances => [nameof(Toaster), nameof(Blender), nameof(Microwave), nameof(Radio)];

    [Theory]
    [MemberData(nameof(Appliances))]
    public void Water_on_any_part_of_an_appliance_reaches_the_appliance(string kind)
    {
        var appliance = (Component)Host.Stage.All<IAffectedByWater>().Single(found => found.GetType().Name == kind);
        var body = appliance.Node.AllBelow<Collider>().Where(collider => !collider.IsTrigger).ToList();

        Assert.NotEmpty(body);
        Assert.All(body, collider => Assert.Same(appliance, collider.Node.FindAbove<IAffectedByWater>()));
    }
}
