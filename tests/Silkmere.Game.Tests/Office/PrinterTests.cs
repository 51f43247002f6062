using Silkmere.Engine.Input;
using Silkmere.Game.Level;
using Silkmere.Game.Player;
using Silkmere.Game.Tests.Tutorial;
using Xunit.Abstractions;

namespace Silkmere.Game.Tests.Office;

/// <summary>Quill's printer by the controls alone: its three gears back on their axles, then a print run.</summary>
public sealed class PrinterTests(ITestOutputHelper output) : Hands(Content.Levels.Office.Scene)
{
    private static Printer Printer => Host.Current.Stage.Find<Printer>()!;

    private static Node Named(string name) => Host.Current.Stage.Scene.Root.FindNamed(name)!;

    [Fact]
    public void Pip_puts_the_gears_back_on_their_axles_and_stands_on_the_button_to_print_the_invitations()
    {
        var table = Named("Side table");
        Vector3 OnTable(Vector3 at) => table.ToWorld(at);
        var loose = Host.Stage.All<MagneticObject>().Where(gear => gear.Node.Name == "Gear").ToList();
        Assert.Equal(3, loose.Count);
        Pip.Respawn(OnTable(new(23, 31, -6.5f)), Quaternion.Euler(0, 0, 0));
        Seconds(1);

        // The first gear on the web from the table, and Pip walks up the printer's side past an axle that is still
        // bare, with the gear in tow; the others on the web from the printer's top, and Pip backs away from the edge
        // to haul each up the side past its axle.
        var axles = Host.Stage.All<MagneticLock>().Where(axle => axle.Node.Name.StartsWith("Axle")).ToList();
        for (var i = 0; i < loose.Count; i++)
        {
            var gear = loose[i].Node;
            var left = Printer.missingGears;
            var axle = table.ToLocal(axles.First(axle => axle.lockState == MagneticLock.LockState.Free).Node.Position);
            var lies = table.ToLocal(gear.Position);
            var edge = axle with { X = 14, Y = 43 };
            if (i == 0)
                WalkTo(OnTable(new(23, 31, lies.Z + 6)), near: 2, within: 10);
            else
                WalkTo(OnTable(edge), near: 1.5f, within: 10);

            AimAt(gear.Position);
            Press(Mouse.Left);
            Assert.True(WebController.Required.WebActive, $"The web found nothing at {gear.Position} from {At}.");
            if (i == 0)
            {
                var foot = OnTable(axle with { X = 20, Y = 31 });
                WalkToward(foot, () => table.ToLocal(At).X < 20.5f, within: 10, goOn: true);
            }

            // Hauled up past its axle, the gear may miss it: then a step back lowers it past again, as a player would.
            var away = i == 0 ? axle with { Y = 44 } : axle with { X = -14, Y = 43 };
            var seat = table.ToWorld(axle);
            for (var tries = 0; tries < 4 && Printer.missingGears == left; tries++)
            {
                WalkToward(OnTable(away), () => Printer.missingGears < left || gear.Position.Y > seat.Y + 4,
                    within: 10);
                if (Printer.missingGears == left && i > 0)
                {
                    WalkToward(OnTable(edge), () => Printer.missingGears < left || gear.Position.Y < seat.Y - 3,
                        within: 10);
                }
            }

            Assert.True(Printer.missingGears < left, $"Gear {i + 1} never went onto its axle.");

            Release(Mouse.Left);
            Seconds(1);
            WalkToward(OnTable(edge), () => table.ToLocal(At).Y > 41.5f && Pip.Node.Up.Y > 0.9f, within: 10);
            output.WriteLine($"A gear on from {table.ToLocal(At)}; {Printer.missingGears} missing");
        }

        Assert.True(Printer.gearboxRepaired);
        var turning = Printer.gears[0].Node;
        var before = turning.Rotation;
        Seconds(0.5f);
        Assert.True(turning.Rotation.AngleTo(before) > 20, "The gears stand still.");

        // A hop onto the red button prints the invitations, which slide out and fall.
        var button = Host.Stage.All<WeightButton>()
            .MinBy(button => button.Node.Position.DistanceTo(Printer.Node.Position))!.Node;
        WalkTo(OnTable(new(4, 43, -9)), near: 2, within: 10);
        WalkToward(button.Position, () => ((At - button.Position) with { Y = 0 }).Length() < 1.6f, within: 5);
        // A loose prop is stood on once it is landed on: a hop on the spot.
        Seconds(0.5f);
        Tap(Key.Space);
        Frames(5);
        Until(() => Pip.State == BodyMovement.MovementState.Walking, within: 3);
        Until(() => Printer.isPrinting, within: 3);
        var page = Printer.currentPage!.Node;
        var slot = page.Position;

        // The screen's dots count up while a page slides out; then off the button again, so that it prints one run.
        var shown = new HashSet<string>();
        Until(() => shown.Add(Printer.printingText.Text) && shown.Count == Printer.printingTexts.Count, within: 3);
        Assert.Equal(Printer.printingTexts.Order(), shown.Order());
        WalkTo(OnTable(new(4, 43, 4)), near: 2, within: 10);
        Assert.True(page.Position.DistanceTo(slot) > 3, "The page stays in the printer.");
        Until(() => Host.Dialogue.Quests.IsDone(Content.Levels.Office.Printed), within: 8);
        Seconds(1.5f);
        var invitations = Host.Stage.All<Paper>().ToList();
        Assert.Equal(3, invitations.Count);
        Assert.All(invitations, invitation => Assert.False(invitation.rb.IsKinematic));
        Assert.All(invitations, invitation => Assert.True(invitation.Node.Position.Y < slot.Y, "A page floats."));
    }
}
