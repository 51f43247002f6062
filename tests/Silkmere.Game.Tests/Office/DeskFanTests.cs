/*
 * Sends Pip onto the desk fan's button twice, checking that the first step starts the fan and the
 * second stops it. Each pass waits for the fan's state, compares the wind area and blade speed
 * with it, then walks back to the start. The order matters, since each pass flips the state the
 * last one left.
 */
using Silkmere.Game.Level;
using Silkmere.Game.Tests.Tutorial;
using Xunit.Abstractions;
using OfficeLevel = Silkmere.Content.Levels.Office;

namespace Silkmere.Game.Tests.Office;

/// <summary>The desk fan by Quill, by the controls alone.</summary>
public sealed class DeskFanTests(ITestOutputHelper output) : Hands(OfficeLevel.Scene)
{
    private static DeskFan Fan => Host.Current.Stage.Find<DeskFan>()!;

    [Fact]
    public void Pip_turns_the_fan_on_by_its_button_the_wind_takes_the_paper_and_the_button_turns_it_off()
    {
        var sheet = Host.Stage.Scene.Root.AllBelow<Engine.Physics.RigidBody>().Select(body => body.Node)
            .Where(node => node.Name == "Sheet").MinBy(node => node.Position.DistanceTo(OfficeLevel.FanAt))!;
        var lay = sheet.Position;
        var button = OfficeLevel.FanSwitchAt + new Vector3(0, 1, 0);
        var start = (button + new Vector3(-2, 0, -8)) with { Y = OfficeLevel.FanAt.Y };
        Pip.Respawn(start, Quaternion.Looking((button - start) with { Y = 0 }));
        Seconds(1);
        Assert.False(Fan.isActive);

        // Each time Pip steps onto the button, the fan changes over; while it is on, the sheet goes with the wind.
        foreach (var on in (bool[])[true, false])
        {
            // Height is dropped from the distance, so Pip arrives when within 1.2 units of the
            // button horizontally.
            WalkToward(button, () => ((At - button) with { Y = 0 }).Length() < 1.2f, within: 6);
            Until(() => Fan.isActive == on, within: 2);
            output.WriteLine($"Fan {(on ? "on" : "off")} with Pip at {At}");
            Assert.Equal(on, Fan.windArea.isActive);
            Assert.Equal(on ? Fan.bladeRotationSpeed : 0, Fan.blade.speed);
            // Stepping off lets the next pass press the button anew, and gives the wind time to
            // carry the sheet.
            WalkToward(start, () => At.DistanceTo(start) < 3, within: 6);
            if (on)
                Assert.True(sheet.Position.DistanceTo(lay) > 8, $"The sheet is still at {sheet.Position}.");
        }
    }
}
