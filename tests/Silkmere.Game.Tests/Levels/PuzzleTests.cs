/*
 * Builds doors, levers, a rope and a gate out of single components and checks how they answer to
 * being switched, turned or stretched. Switch, Door and Lever spawn the parts with fixed settings;
 * a test then changes one input, lets time pass with Frames or Seconds, and reads back state,
 * position or sound. The waits are part of each check, since a move that is under way and one that
 * is finished are told apart by time alone.
 */
using Silkmere.Content.Sounds;
using Silkmere.Engine.Audio;
using Silkmere.Engine.Graphics;
using Silkmere.Engine.Physics;
using Silkmere.Game.Level;
using Activator = Silkmere.Game.Level.Activator;

namespace Silkmere.Game.Tests.Levels;

public sealed class PuzzleTests : Rig
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the bank is loaded before a test body can
    /// spawn an emitter that plays from it.
    /// </summary>
    public PuzzleTests() => Host.Audio.Load(GameSounds.Bank);

    /// <summary>
    /// Ten units apart, which at the speed of 10 set in Door is about a second's travel. That is
    /// why tests wait 0.2 seconds to catch a door on its way and 1.2 to find it arrived.
    /// </summary>
    private static readonly Vector3 Shut = Vector3.Zero, Opened = new(0, 10, 0);

    [Fact]
    public void A_door_whose_switches_are_already_set_waits_for_a_change_and_then_follows_its_rule()
    {
        // The rule holds from the start, with on true and off false, so only the lack of a change
        // can keep the door closed during the first half second.
        var (on, off, either) = (Switch(true), Switch(false), Switch(false));
        var door = Door(activatorsTrue: [on], activatorsFalse: [off], activatorsTrueOR: [either]);
        Seconds(0.5f);
        Assert.Equal(SlidingDoor.DoorState.Closed, door.state);

        // The steps build on one another, each flipping one switch from where the last step left
        // it. Turning off on breaks the rule; either then opens the door by itself and closes it
        // again; turning off back restores the rule, as on has been true throughout.
        foreach (var (flip, wanted) in new (Activator, SlidingDoor.DoorState)[]
        {
            (off, SlidingDoor.DoorState.Closed), // the rule fails, and no one of the others is on
            (either, SlidingDoor.DoorState.Open), // one of the others will do
            (either, SlidingDoor.DoorState.Closed),
            (off, SlidingDoor.DoorState.Open), // the rule holds again
        })
        {
            flip.SetActivated(!flip.Activated);
            Seconds(1.2f);
            Assert.Equal(wanted, door.state);
            Assert.Equal(wanted == SlidingDoor.DoorState.Open ? Opened : Shut, door.door.LocalPosition);
        }
    }

    [Fact]
    public void A_door_with_no_rule_opens_on_any_change_turns_back_halfway_and_once_open_for_good_stays_open()
    {
        // Both doors listen to the same switch, but always has it only among the alternatives,
        // which leaves its two strict lists empty.
        var lone = Switch(false);
        var door = Door(activatorsTrue: [lone], stayOpen: true);
        var always = Door(activatorsTrueOR: [lone]);
        Frames(2);

        lone.SetActivated(true);
        Seconds(0.2f);
        Assert.Equal(SlidingDoor.DoorState.Opening, door.state);
        var moving = door.doorMoveSound!;
        Assert.True(moving.IsPlaying);
        // Asking a door to open while it is already opening must not cut off the sound of its
        // move.
        door.OpenDoor();
        Assert.True(moving.IsPlaying);

        lone.SetActivated(false); // a door that stays open does not close, even on its way
        Seconds(1.2f);
        Assert.Equal((SlidingDoor.DoorState.Open, Opened), (door.state, door.door.LocalPosition));
        Assert.False(moving.IsPlaying);
        // The switch is off by now, yet this door is open: an empty rule has nothing in it that
        // can fail, so it holds after any change.
        Assert.Equal(SlidingDoor.DoorState.Open, always.state);

        lone.SetActivated(true);
        Seconds(0.2f);
        lone.SetActivated(false);
        Seconds(1.2f);
        Assert.Equal(SlidingDoor.DoorState.Open, door.state);
    }

    [Theory]
    [InlineData(30, false)] // exactly on the threshold is not past it
    [InlineData(31, true)]
    [InlineData(-29, false)]
    public void A_lever_switches_on_only_past_its_angle(float degrees, bool on)
    {
        var (lever, body) = Lever();
        Frames(2);
        // The rotation is set outright instead of by a push, so the lever is read at the very
        // angle of the row and 30 meets the threshold exactly.
        body.Node.LocalRotation = Quaternion.Euler(0, 0, degrees);
        Frames(2);
        Assert.Equal(on, lever.Activated);
    }

    [Fact]
    public void A_thrown_lever_scrapes_until_a_moment_after_it_has_slowed_down()
    {
        var (lever, body) = Lever();
        Frames(2);
        Assert.False(lever.moveSound!.IsPlaying);

        body.AngularVelocity = new(0, 0, 200);
        Frames(2);
        Assert.True(lever.isMoving && lever.moveSound.IsPlaying);
        var loud = lever.moveSound.Instance.Get(Parameters.Velocity.Name);
        Assert.InRange(loud, 0.01f, 1);

        // Clearing the spin stops the arm, and a kinematic body cannot be set swinging again by
        // physics. Two frames later the lever must still count as moving; 0.2 seconds more are
        // enough for that to lapse and for the sound to end with it.
        body.AngularVelocity = default;
        body.IsKinematic = true;
        Frames(2);
        Assert.True(lever.isMoving);
        Seconds(0.2f);
        Assert.False(lever.isMoving || lever.moveSound.IsPlaying);
    }

    [Fact]
    public void The_gate_rises_with_the_rope_within_its_bounds_and_the_rope_can_be_walked_along()
    {
        var start = Spawn(new Vector3(0, 20, 0));
        var end = Spawn(new Vector3(0, 10, 0));
        var line = new LineRenderer();
        var capsule = new CapsuleCollider(0.5f, 1);
        var rope = new Rope { lineRenderer = line, ropeStart = start, ropeEnd = end, ropeCollider = capsule };
        Spawn(line, capsule, rope);
        var slats = Spawn();
        Spawn(new WoodenGate { gate = slats, rope = rope, offset = -12, minHeight = 0, maxHeight = 15 });

        // The rope hangs straight down from 20, so its length is 20 - endY, and the gate's height
        // is that length less 12, held between 0 and 15. Lengths of 10, 20 and 40 give -2, 8 and
        // 28, hence 0, 8 and 15. The capsule has to be as long as the rope, with its centre midway
        // between the ends.
        foreach (var (endY, height) in new[] { (10f, 0f), (0, 8), (-20, 15) })
        {
            end.Position = new(0, endY, 0);
            Frames(3);
            Assert.Equal(height, slats.LocalPosition.Y, tolerance: 1e-3f);
            Assert.Equal(20 - endY, capsule.Height, tolerance: 1e-3f);
            Near.Equal(new Vector3(0, (20 + endY) / 2, 0), capsule.Offset.Position, 1e-3f);
        }
    }

    /// <summary>
    /// Adds nothing to Activator, so a test alone decides when it changes.
    /// </summary>
    private sealed class TestSwitch : Activator;

    private Activator Switch(bool on)
    {
        // The value is in place before a door is built on the switch, so the door meets it as a
        // starting state and not as a change.
        var activator = Spawn(new TestSwitch()).Get<TestSwitch>();
        activator.Activated = on;
        return activator;
    }

    /// <summary>
    /// Lists that are left out become empty, never null. The door component sits on a node of its
    /// own and moves a separate panel, which also carries the sound.
    /// </summary>
    private SlidingDoor Door(
        IReadOnlyList<Activator>? activatorsTrue = null,
        IReadOnlyList<Activator>? activatorsFalse = null,
        IReadOnlyList<Activator>? activatorsTrueOR = null,
        bool stayOpen = false)
    {
        var panel = Spawn();
        return Spawn(new SlidingDoor
        {
            door = panel,
            closedPosition = Shut,
            openPosition = Opened,
            speed = 10,
            stayOpen = stayOpen,
            activatorsTrue = activatorsTrue ?? [],
            activatorsFalse = activatorsFalse ?? [],
            activatorsTrueOR = activatorsTrueOR ?? [],
            doorMoveSound = panel.Add(new SoundEmitter(PuzzleSounds.DoorMove)),
        }).Get<SlidingDoor>();
    }

    private (RotationLever, RigidBody) Lever()
    {
        // The limits leave room for the angles that the tests set, 31 on one side and -29 on the
        // other.
        var hinge = new HingeJoint { Axis = Vector3.Forward, Limits = (-40, 40) };
        // An arm that stands up from its hinge, so that it moves as it turns.
        var arm = new BoxCollider(new(1, 8, 1)) { Offset = new(new(0, 4, 0), Quaternion.Identity) };
        var node = Spawn(new RigidBody { Mass = 0.4f }, arm, hinge);
        // Without this the upright arm could topple under its own weight, and the lever would move
        // when no test had moved it.
        node.Get<RigidBody>().UsesGravity = false;
        var lever = node.Add(new RotationLever
        {
            joint = hinge,
            moveSound = node.Add(new SoundEmitter(PuzzleSounds.LeverMove)),
        });
        return (lever, node.Get<RigidBody>());
    }
}
