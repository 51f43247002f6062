using Silkmere.Game.Core;
using Silkmere.Game.Level;
using Silkmere.Game.Tests.Tutorial;
using Xunit.Abstractions;
using Step = Silkmere.Game.Level.Computer.DebuggingStep;

namespace Silkmere.Game.Tests.Office;

/// <summary>Quill's computer by the controls alone: screws out, glass off, the parts out in order, four back.</summary>
public sealed class ComputerTests(ITestOutputHelper output) : Hands(Content.Levels.Office.Scene)
{
    private static Computer Computer => Host.Current.Stage.Find<Computer>()!;

    private static Node Named(string name) => Host.Current.Stage.Scene.Root.FindNamed(name)!;

    [Fact]
    public void Pip_unscrews_the_glass_pulls_the_parts_out_in_their_order_and_puts_four_back()
    {
        var quill = Named("Quill").Position;
        Pip.Respawn(quill + new Vector3(2, 0, -9), Quaternion.Euler(0, 0, 0));
        Seconds(1);
        TalkItThrough();
        Seconds(0.5f);
        Assert.Equal(Step.GPU, Computer.debuggingStep);
        Assert.True(Named("Graphics card").Get<PCPart>().isWiggling);

        // Each screw on the web, and a step back pulls it out; the last one lets the glass go.
        var pc = Computer.Node;
        var screws = Host.Stage.All<MagneticLock>().Where(hole => hole.Node.Name.StartsWith("Screw hole")).ToList();
        foreach (var hole in screws)
        {
            var screw = hole.connectedObject!.Node;
            var left = Computer.screwCounter;
            WalkTo(pc.ToWorld(new Vector3(14, 0, screw.LocalPosition.Z)) with { Y = At.Y }, near: 2, within: 10);
            Pull(screw.Position, () => Computer.screwCounter < left);
            output.WriteLine($"Screw out from {At}; {Computer.screwCounter} left");
        }

        Seconds(1);
        Assert.True(Computer.GlassReleased);
        Assert.False(Named("Glass side").Get<Engine.Physics.RigidBody>().IsKinematic);

        // The part that wiggles comes out on the web, and the next begins to wiggle.
        foreach (var name in (string[])["Graphics card", "Processor", "Circuit panel", "First memory stick",
                     "Second memory stick"])
        {
            var part = Named(name);
            var step = Computer.debuggingStep;
            WalkTo(pc.ToWorld(new Vector3(15, 1.2f, part.LocalPosition.Z)), near: 3, within: 10);
            Assert.True(part.Get<PCPart>().isWiggling, name);
            AimAt(part.Position);
            Pull(part.Position, () => Computer.debuggingStep > step, within: 8);
            output.WriteLine($"{name} out from {At}");
        }

        Assert.Equal(Step.Finished, Computer.debuggingStep);
        Seconds(1);
        Assert.True(Host.Dialogue.Quests.IsDone(Content.Levels.Office.Repaired, 2));
        Assert.True(Host.Dialogue.Quests.IsActive(Content.Levels.Office.Repaired, 3));

        var coins = CoinController.Required.CurrentCoinAmount;
        // Back in, four of them, the card first: each on the web from the case's mouth, and Pip backs in with it.
        foreach (var name in (string[])["Graphics card", "Processor", "Circuit panel", "First memory stick",
                     "Second memory stick"])
        {
            var part = Named(name);
            var seat = Named($"{name}'s seat").Get<MagneticLock>();
            var inserted = Computer.insertedParts;
            if (inserted == 4 || seat.lockState != MagneticLock.LockState.Free)
                continue;

            WalkTo(pc.ToWorld(new Vector3(22, 1, 0)), near: 3, within: 10);
            WalkTo(pc.ToWorld(new Vector3(4, 1, 0)), near: 2, within: 10);
            Pull(part.Position, () => seat.lockState != MagneticLock.LockState.Free, within: 8);
            Seconds(1);
            output.WriteLine($"{name} back in, with Pip at {pc.ToLocal(At)} in the case");
            Assert.True(Computer.insertedParts > inserted, name);
        }

        Until(() => Host.Dialogue.Quests.IsDone(Content.Levels.Office.Repaired), within: 3);
        Seconds(0.5f);
        Assert.True(CoinController.Required.CurrentCoinAmount > coins);
    }
}
