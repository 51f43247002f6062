/*
 * Checks how a node's pose follows from its parents, and where a node is drawn between physics
 * steps. The Rig base supplies Spawn, Frames and Seconds, so a test sets up nodes, lets time run
 * and then compares world poses or DrawnPose. Probe components move their nodes from "step" and
 * "frame" callbacks while the frames run.
 */
namespace Silkmere.Engine.Tests.Scenes;

public sealed class TransformTests : Rig
{
    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_it_changes_parents()
    {
        var parent = Spawn(new Vector3(10, 0, 0));
        var child = parent.Add("Child", at: new(0, 0, 1));
        (parent.Rotation, parent.LocalScale) = (Quaternion.Euler(0, 90, 0), new(2));
        // Scale, then rotation, then position: (0, 0, 1) doubles to (0, 0, 2), a yaw of 90 turns
        // it to (2, 0, 0), and the parent adds 10.
        Near.Equal(new(12, 0, 0), child.Position);

        var other = Spawn(new Vector3(0, 5, 0));
        (other.Rotation, other.LocalScale) = (Quaternion.Euler(30, 0, 45), new(4));
        // The world pose must survive the change, so the local scale becomes 2 / 4 = 0.5.
        child.SetParent(other);

        Near.Equal(new(12, 0, 0), child.Position);
        Near.Equal(Vector3.Right, child.Forward);
        Near.Equal(new Vector3(0.5f), child.LocalScale);
        Assert.Throws<InvalidOperationException>(() => other.SetParent(child));
    }

    [Fact]
    public void A_pose_that_is_not_finite_is_refused()
    {
        var node = Spawn(Vector3.One);
        node.Position = new(float.NaN);
        // A default quaternion is all zeros and describes no rotation, so it is refused like the
        // NaN above.
        node.Rotation = default;

        Assert.Equal(new Pose(Vector3.One), node.Pose);
        ExpectError("not finite");
        ExpectError("not finite");
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void What_moves_in_physics_steps_is_drawn_at_an_even_pace_even_as_it_changes_parents(int framesPerSecond)
    {
        FrameTime = 1f / framesPerSecond;
        Node[] grounds = [Spawn(new Vector3(3, 4, 5)), Spawn(new Probe("lift", []) { On = { ["step"] = Rise } })];
        var walker = Spawn(new Probe("walker", []) { On = { ["step"] = Walk } });
        var hat = walker.Add("Hat", at: Vector3.Up);
        Seconds(0.1f);

        for (var frame = 0; frame < 50; frame++)
        {
            var before = hat.DrawnPose.Position;
            Frames();
            Near.Equal(Vector3.Right * 10 * FrameTime, hat.DrawnPose.Position - before);
        }

        static void Rise(Probe lift) => lift.Node.Position += Vector3.Up;

        void Walk(Probe probe)
        {
            // Switches ground after three steps, while one ground rises a unit per step. A blend
            // between local poses of different parents would make the hat jump.
            probe.Node.SetParent(grounds[Host.Time.StepCount / 3 % 2]);
            probe.Node.Position = Vector3.Right * 10 * Clock.Step * Host.Time.StepCount;
        }
    }

    [Fact]
    public void What_is_placed_in_a_frame_or_teleported_is_drawn_where_it_is()
    {
        // One step falls into this frame: the step and the frame callback add up to 2.
        FrameTime = 0.025f;
        var placed = Spawn(new Probe("a", []) { On = { ["step"] = Move, ["frame"] = Move } });
        var teleported = Spawn(new Probe("b", []) { On = { ["step"] = Teleport } });
        Frames();

        Near.Equal(new(2, 0, 0), placed.DrawnPose.Position);
        Near.Equal(new(1, 0, 0), teleported.DrawnPose.Position);

        static void Move(Probe probe) => probe.Node.Position += Vector3.Right;

        static void Teleport(Probe probe)
        {
            Move(probe);
            probe.Node.SkipBlend();
        }
    }
}
