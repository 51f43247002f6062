/*
 * Checks the rules of the Computer component on a small built scene, without the office level.
 * Build wires a glass pane and five parts to it, and the tests then call its methods directly:
 * RemoveScrew frees the glass, StartQuest and StartNextDebuggingStep lead through the parts in
 * turn, and InsertPart counts them back in. Results are read from its fields, the bodies' state
 * and counters on its events. Extra calls after each end are part of the checks, as they must
 * change nothing.
 */
using Silkmere.Engine.Physics;
using Silkmere.Game.Level;
using Step = Silkmere.Game.Level.Computer.DebuggingStep;

namespace Silkmere.Game.Tests.Office;

/// <summary>The computer's own rules: its screws and glass, its parts' order and wiggle, the parts put back.</summary>
public sealed class ComputerPartsTests : Rig
{
    /// <summary>
    /// The order of the returned parts is the order of their turns: graphics card, processor,
    /// panel, then the two memory sticks. Tests rely on it when they take a part by its index.
    /// </summary>
    private (Computer Computer, RigidBody Glass, (PCPart Part, RigidBody Body)[] Parts) Build(int screws = 3)
    {
        SpawnFloor();
        // The glass starts held in place and unbreakable, so any change in either is the
        // computer's doing.
        var glass = SpawnCrate(new(0, 10, 0), new RigidBody { IsKinematic = true });
        glass.Node.Add(new Silkmere.Game.Player.MovableObject { colliders = [glass.Node.Get<BoxCollider>()] });
        glass.Node.Add(new BreakableObject { canBreak = false });
        var parts = new (PCPart, RigidBody)[5];
        for (var i = 0; i < parts.Length; i++)
        {
            var body = SpawnCrate(new(6 + 4 * i, 1, 0));
            // The wiggle moves this child node, which leaves the physics body alone.
            var look = body.Node.Add("Look", default);
            parts[i] = (body.Node.Add(new PCPart { wiggleTransform = look }), body);
        }

        var computer = Spawn(new Vector3(0, 5, 0), new Computer
        {
            glass = glass,
            numberOfScrews = screws,
            gpuPCPart = parts[0].Item1,
            gpuRigidbody = parts[0].Item2,
            cpuPCPart = parts[1].Item1,
            cpuRigidbody = parts[1].Item2,
            panelPCPart = parts[2].Item1,
            panelRigidbody = parts[2].Item2,
            ramStick1PCPart = parts[3].Item1,
            ramStick1Rigidbody = parts[3].Item2,
            ramStick2PCPart = parts[4].Item1,
            ramStick2Rigidbody = parts[4].Item2,
            glassPopForceMagnitude = 5,
            glassPopForceHeight = 10,
        }).Get<Computer>();
        // Gives the computer time to set itself up. The parts' bodies are not made kinematic
        // above, yet the tests expect them held from here on.
        Frames(2);
        return (computer, glass, parts);
    }

    [Fact]
    public void The_last_screw_pops_the_glass_off_to_the_right_and_it_may_break_only_once_clear()
    {
        var (computer, glass, _) = Build(screws: 3);
        computer.RemoveScrew();
        computer.RemoveScrew();
        Seconds(0.5f);
        Assert.True(glass.IsKinematic);
        Assert.False(computer.GlassReleased);

        computer.RemoveScrew();
        // The glass is free by now but may not break yet; 0.2 s later it may. The delay therefore
        // has to end between about 0.2 and 0.4 s after the last screw.
        Seconds(0.2f);
        var breakable = glass.Node.Get<BreakableObject>();
        Assert.False(breakable.canBreak);
        Assert.False(glass.IsKinematic);
        Assert.True(glass.Velocity.X > 1, $"The glass moves at {glass.Velocity}.");
        Seconds(0.2f);
        Assert.True(breakable.canBreak);

        // A fourth screw that is not there changes nothing.
        computer.RemoveScrew();
        Assert.Equal(0, computer.screwCounter);
    }

    [Fact]
    public void The_parts_are_held_until_their_turn_wiggle_one_at_a_time_and_the_steps_end_once()
    {
        var (computer, _, parts) = Build();
        var (steps, finished) = (0, 0);
        computer.onNextDebuggingStepEvent.Add(() => steps++);
        computer.onDebuggingFinishedEvent.Add(() => finished++);
        Assert.All(parts, part => Assert.True(part.Body.IsKinematic));
        Assert.Equal(Step.NotStarted, computer.debuggingStep);

        computer.StartQuest();
        for (var turn = 0; turn < parts.Length; turn++)
        {
            Frames(2);
            // Step 0 is not started, so turn 0 expects step 1, and turn 4 expects step 5.
            Assert.Equal((Step)(turn + 1), computer.debuggingStep);
            for (var i = 0; i < parts.Length; i++)
            {
                // Only the current part wiggles, but parts already had stay free: at turn 2, parts
                // 0 to 2 are loose and 3 and 4 still held.
                Assert.Equal(i == turn, parts[i].Part.isWiggling);
                Assert.Equal(i > turn, parts[i].Body.IsKinematic);
            }

            computer.StartNextDebuggingStep();
        }

        // The fifth call in the loop has ended the steps already; this sixth one must raise
        // neither event again, so the counts stay at 5 and 1.
        computer.StartNextDebuggingStep();
        Assert.Equal((Step.Finished, 5, 1), (computer.debuggingStep, steps, finished));
        Assert.All(parts, part => Assert.False(part.Part.isWiggling));
    }

    [Fact]
    public void A_wiggle_moves_its_look_along_z_by_its_amplitude_and_stays_where_it_stopped()
    {
        var (computer, _, parts) = Build();
        var look = parts[0].Part.wiggleTransform;
        computer.StartQuest();
        var (lowest, highest) = (0f, 0f);
        // The look is sampled once a frame, so the very peak may fall between two samples; the
        // ranges below therefore accept 0.08 to 0.1 on either side.
        for (var step = 0; step < 25; step++)
        {
            Frames(1);
            (lowest, highest) = (MathF.Min(lowest, look.LocalPosition.Z), MathF.Max(highest, look.LocalPosition.Z));
            Assert.Equal(0, look.LocalPosition.X);
        }

        Assert.InRange(highest, 0.08f, 0.1f);
        Assert.InRange(lowest, -0.1f, -0.08f);
        // Moving on to the next part ends this one's wiggle, and the look must keep its last
        // offset rather than jump back to the middle.
        computer.StartNextDebuggingStep();
        var stopped = look.LocalPosition;
        Frames(5);
        Assert.Equal(stopped, look.LocalPosition);
    }

    [Fact]
    public void Four_parts_back_finish_the_building_once()
    {
        var (computer, _, _) = Build();
        var built = 0;
        computer.onBuildingFinishedEvent.Add(() => built++);
        for (var i = 0; i < 3; i++)
            computer.InsertPart();
        Assert.Equal(0, built);

        // The fourth part finishes the building; a fifth neither raises the event again nor takes
        // the count past 4.
        computer.InsertPart();
        computer.InsertPart();
        Assert.Equal((1, 4), (built, computer.insertedParts));
    }
}
