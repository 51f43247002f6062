using Silkmere.Game.Level;
using Silkmere.Game.Tests.Tutorial;
using Xunit.Abstractions;
using static Silkmere.Content.Levels.OfficeModels;
using State = Silkmere.Game.Level.Safe.SafeState;

namespace Silkmere.Game.Tests.Office;

/// <summary>Quill's safe by the controls alone: a note read, the code walked in on the keys, the handle.</summary>
public sealed class SafeTests(ITestOutputHelper output) : Hands(Content.Levels.Office.Scene)
{
    private static Safe Safe => Host.Current.Stage.Find<Safe>()!;

    private static Node Named(string name) => Host.Current.Stage.Scene.Root.FindNamed(name)!;

    /// <summary>A point on the safe's top, in its own axes: x across, z from the front (-) to the back (+).</summary>
    private static Vector3 OnTop(float x, float z) => Safe.Node.ToWorld(new Vector3(x, SafeHeight + 1, z));

    [Fact]
    public void Pip_reads_the_notes_climbs_the_safe_walks_the_code_in_and_pulls_the_handle_round()
    {
        // The note under the chair is read from the floor; the other two as Pip would read them, from their labels.
        var note = Named("Safe hint 2").Position;
        Pip.Respawn(note + new Vector3(-20, 0, 0), Quaternion.Euler(0, 90, 0));
        Seconds(0.5f);
        WalkTo(note, near: 6);
        var code = SafeRulesTests.CodeOnTheNotes(Safe);
        output.WriteLine($"The notes give {code}");

        // Up the safe's side and onto its top, into the lane between its two rows of keys.
        const float lane = (BackKeys + FrontKeys) / 2;
        Pip.Respawn(Safe.Node.ToWorld(new Vector3(SafeWidth / 2 + 12, 0, lane)),
            Safe.Node.Rotation * Quaternion.Euler(0, -90, 0));
        Seconds(0.5f);
        WalkToward(OnTop(SafeWidth / 2 - 4, lane), () => At.Y > SafeHeight && Pip.Node.Up.Y > 0.9f, within: 8);
        Assert.Equal("", Safe.codeInput);

        // Back into the lane, along it to each key, and a step onto it.
        foreach (var digit in code)
        {
            var key = Named($"Key {digit}");
            var typed = Safe.codeInput.Length;
            WalkTo(OnTop(Safe.Node.ToLocal(At).X, lane) with { Y = At.Y }, near: 1.5f, within: 4);
            WalkTo(OnTop(Safe.Node.ToLocal(key.Position).X, lane) with { Y = At.Y }, near: 1.5f, within: 8);
            Assert.Equal(typed, Safe.codeInput.Length);
            WalkToward(key.Position, () => Safe.codeInput.Length > typed, within: 4);
            output.WriteLine($"Typed {Safe.codeInput}, Pip at {Safe.Node.ToLocal(At)}");
        }

        Assert.Equal(State.CorrectCode, Safe.safeState);

        // Down off the front, off to the handle's side, and the web on its knob: a walk back turns it round.
        var handle = Safe.handle.Node;
        var knob = handle.ToWorld(new Vector3(0, 9, -0.6f));
        var aside = handle.ToWorld(new Vector3(-22, 0, -14)) with { Y = 0 };
        WalkTo(OnTop(Safe.Node.ToLocal(At).X, lane) with { Y = At.Y }, near: 1.5f, within: 4);
        WalkTo(OnTop(KeyPitch * 1.5f, lane) with { Y = At.Y }, near: 1.5f, within: 8);
        WalkTo(OnTop(KeyPitch * 1.5f, -SafeDepth / 2 + 2) with { Y = At.Y }, near: 1.5f, within: 4);
        HopToward(Safe.Node.ToWorld(new Vector3(KeyPitch * 1.5f, 0, -SafeDepth / 2 - 14)));
        WalkTo(aside, near: 2, within: 10);
        output.WriteLine($"By the handle at {handle.ToLocal(At)}");
        Pull(knob, () => Safe.safeState == State.Open, within: 6);
        output.WriteLine($"Open, the handle at {Safe.HandleAngle} degrees");
        Seconds(2);
        var swing = Safe.door.Node.Get<Engine.Physics.HingeJoint>().Angle;
        Assert.True(swing > 15, $"The door stands {swing} degrees open.");
        Assert.True(Host.Dialogue.Quests.IsDone(Content.Levels.Office.Cracked));
    }
}
