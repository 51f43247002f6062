/*
 * Checks the length of a carpet's pile, driven either by a sliding handle or by a timed animation.
 * Build makes the carpet with or without the handle, and has to run first in each test because it
 * sets the fields. Tests then move the handle along its rail or call AnimateCarpetThickness, let
 * time pass and read shellLength.
 */
using Silkmere.Engine.Graphics;
using Silkmere.Engine.Physics;
using Silkmere.Game.Level;

namespace Silkmere.Game.Tests.Level;

/// <summary>The shell carpet: its pile follows its handle in clear steps; the console grows it if asked.</summary>
public sealed class CarpetTests : Rig
{
    private Carpet carpet = null!;
    /// <summary>
    /// Set only when Build is asked for a handle, so a test without one must not touch it.
    /// </summary>
    private Node handle = null!;

    [Theory]
    // Where the handle is drawn to, as a share of its travel, and the pile that follows.
    [InlineData(1, 4.8f)]
    [InlineData(0.5f, 2.4f)]
    [InlineData(0, 0.1f)]
    public void The_pile_is_as_long_as_the_handle_is_drawn_but_never_shorter_than_its_least(float drawn, float pile)
    {
        Build(withHandle: true);
        // The joint lets the handle slide from 0 to 20, so a share of 0.5 puts it at 10 and should
        // give half of 4.8.
        handle.LocalPosition = new(0, 0, 20 * drawn);
        Frames(2);
        Assert.Equal(pile, carpet.shellLength, 0.01f);
        // One shell's own material is read too, to show that the length reaches what is drawn. The
        // yarn ball shrinks as the pile grows.
        Assert.Equal(pile, carpet.shells![5].Get<MeshRenderer>().OwnMaterial().GetFloat("_ShellLength"), 0.01f);
        Assert.Equal(1 - drawn, carpet.yarnBall!.LocalScale.X, 0.01f);
    }

    [Fact]
    public void A_jitter_of_the_handle_leaves_the_pile_and_a_clear_pull_changes_it()
    {
        Build(withHandle: true);
        var first = carpet.shellLength;
        // A nudge of one unit, a twentieth of the travel, from wherever the handle lies. The
        // length must then be exactly the same, with no tolerance.
        handle.LocalPosition = new(0, 0, 20 * 0.05f + handle.LocalPosition.Z);
        Frames(2);
        Assert.Equal(first, carpet.shellLength);
        handle.LocalPosition = new(0, 0, 20 * 0.3f);
        Frames(2);
        Assert.Equal(0.3f * 4.8f, carpet.shellLength, 0.01f);
    }

    /// <summary>
    /// Halfway from 0.6 to 4 is 2.3, and a duration of 0 is at 4 as soon as the delay ends. Without
    /// debug the pile stays at 0.6 throughout.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 0.6f)]
    [InlineData(true, 2, 2.3f)]
    [InlineData(true, 0, 4)]
    public void The_console_grows_the_pile_only_in_a_carpet_for_debugging(bool debug, float duration, float halfway)
    {
        Build(withHandle: false, debug);
        carpet.AnimateCarpetThickness(4, duration, delay: 0.5f);
        Seconds(0.5f + duration / 2);
        Assert.Equal(halfway, carpet.shellLength, 0.15f);
        Seconds(duration);
        Assert.Equal(debug ? 4 : 0.6f, carpet.shellLength, 0.01f);
    }

    private void Build(bool withHandle, bool debug = false)
    {
        var look = Spawn(new MeshRenderer(Mesh.Quad, new Material(Shader.Toon)));
        var rail = Spawn(new Vector3(0, 0, -4));
        RigidBody? body = null;
        // Without a handle body stays null, which leaves the pile to the animation alone.
        if (withHandle)
        {
            handle = rail.Add(new Node("Handle")).With(
                new RigidBody { Mass = 0.5f }, new BoxCollider(new(2)), new ConfigurableJoint
                {
                    Axis = Vector3.Forward,
                    Limits = (0, 20),
                });
            body = handle.Get<RigidBody>();
        }

        var ball = rail.Add(new Node("Ball"));
        carpet = Spawn(new Carpet
        {
            debug = debug,
            meshRenderer = look.Get<MeshRenderer>(),
            thicknessHandle = body,
            shellLength = 0.6f,
            yarnBall = ball,
            yarnBallSizeAnimationCurve = Engine.Maths.Curve.Linear(0, 1),
        }).Get<Carpet>();
        Frames();
    }
}
