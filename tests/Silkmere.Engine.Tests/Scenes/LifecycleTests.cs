/*
 * Checks the order and timing of component callbacks as nodes are spawned, switched, moved and
 * destroyed. Probes write their callbacks into the shared list, and a test compares that list with
 * the expected sequence. Some probes also act or throw inside a callback, to show what the engine
 * does with changes made halfway through a frame. AssertCalls empties the list after a match, so
 * the next check covers just what came later.
 */
namespace Silkmere.Engine.Tests.Scenes;

public sealed class LifecycleTests : Rig
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_tree_wakes_whole_by_order_and_then_from_the_top_down()
    {
        // The tree is built before it is on the stage, and until it is spawned no callback may
        // run.
        var tree = new Node("Top").With(new Probe("a", calls));
        tree.Add("Below").With(new Probe("b", calls), new Probe("early", calls, RunOrder.Early));
        AssertCalls("");

        Host.Stage.Spawn(tree);
        // Run order comes before depth: the early probe on the lower node is created and enabled
        // before the upper node's probe is even created. Within one order, creation is finished
        // for the whole tree before enabling begins.
        AssertCalls("early created, early enabled, a created, b created, a enabled, b enabled");

        Frames();
        AssertCalls(
            "early started, a started, b started, early step, a step, b step, "
            + "early frame, a frame, b frame, early after, a after, b after");
    }

    [Fact]
    public void An_inactive_node_is_created_when_first_activated_and_starts_once()
    {
        var node = Host.Stage.Spawn(new Node("Hidden") { Active = false });
        node.Add("Below").Add(new Probe("a", calls));
        Frames();
        AssertCalls("");

        node.Active = true;
        Frames();
        AssertCalls("a created, a enabled, a started, a step, a frame, a after");

        // Both switches happen between frames, yet each is reported. Neither creation nor the
        // start is repeated.
        node.Active = false;
        node.Active = true;
        Frames();
        AssertCalls("a disabled, a enabled, a step, a frame, a after");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_spares_what_was_taken_away()
    {
        var doomed = Spawn(new Probe("a", calls));
        var (child, rider) = (doomed.Add("Child").With(new Probe("b", calls)), doomed.Add("Rider"));
        Frames();
        calls.Clear();

        doomed.Destroy();
        // The rider leaves after Destroy was called but before the frame ends, which must be early
        // enough to save it.
        rider.SetParent(null);
        Assert.True(doomed.IsAlive);

        Frames();
        // The frame's usual callbacks come first, hence the last four. Both probes are disabled
        // before either is destroyed.
        Assert.Equal(["a disabled", "b disabled", "a destroyed", "b destroyed"], calls.TakeLast(4));
        Assert.Equal((false, false, true), (doomed.IsAlive, child.IsAlive, rider.IsRunning));
        Assert.Equal([rider], Host.Stage.Scene.Root.Children);
    }

    [Fact]
    public void A_dying_node_can_save_its_rider_but_nothing_that_is_added_to_it_lives_on()
    {
        var (rider, late) = (new Probe("rider", calls), new Probe("late", calls));
        // The carrier writes to a list of its own so that it does not clutter the check. Its
        // handlers move the rider out while the carrier is being disabled, and add a new child
        // when it is too late.
        var carrier = Spawn(new Probe("carrier", [])
        {
            On =
            {
                ["disabled"] = _ => rider.Node.SetParent(null),
                ["destroyed"] = probe => probe.Node.Add(new Node("Late").With(late)),
            },
        });
        carrier.Add("Rider").Add(rider);
        Frames();
        calls.Clear();

        carrier.DestroyNow();
        Frames();

        // The rider is not even disabled, and the late probe, which writes to the same list, is
        // never heard.
        AssertCalls("rider step, rider frame, rider after");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rider_steps_off_where_it_is_when_its_carrier_is_destroyed_or_switched_off(bool destroyed)
    {
        var carrier = Spawn(new Vector3(3, 0, 0));
        var seat = carrier.Add("Seat", new(0, 2, 0));
        var rider = seat.Add(new Node("Rider") { IsRider = true, LocalPosition = new(1, 0, 0) }).With(
            new Probe("rider", calls));
        // The passenger is marked as a rider too, but its parent survives, so it must stay where
        // it is.
        var passenger = rider.Add(new Node("Passenger") { IsRider = true });
        Frames();
        calls.Clear();

        if (destroyed)
            carrier.Destroy();
        else
            carrier.Active = false;
        Frames();

        Assert.True(rider.IsRunning && passenger.Parent == rider);
        // The place in the world is kept: 3 from the carrier, 2 up from the seat and 1 from the
        // rider itself.
        Assert.Equal(new Vector3(4, 2, 0), rider.Position);
        Assert.Equal(destroyed, !seat.IsAlive);
        // No disabled or enabled call may appear, so the rider must leave before the switch
        // reaches it.
        AssertCalls("rider step, rider frame, rider after");
    }

    [Fact]
    public void A_component_that_throws_is_logged_with_its_path_and_the_frame_goes_on()
    {
        var faulty = new Probe("a", calls) { On = { ["frame"] = _ => throw new InvalidOperationException("Oops") } };
        Spawn().Add("Toaster").With(faulty, new Probe("b", calls));

        Frames();

        Assert.Contains("Oops", ExpectError("Probe on \"Thing/Toaster\""));
        // The throw costs neither the next probe its frame call nor the faulty one its later
        // callbacks.
        Assert.Equal(["b frame", "a after", "b after"], calls.TakeLast(3));
    }

    [Fact]
    public void What_is_spawned_in_a_callback_starts_before_it_hears_any_other()
    {
        Spawn(new Probe("a", []) { On = { ["frame"] = probe => probe.Node.Add(new Probe("b", calls)) } });
        Frames();
        // The new probe joins too late for this frame's frame callbacks, so after its start the
        // first it hears is "after".
        AssertCalls("b created, b enabled, b started, b after");
    }

    [Fact]
    public void An_event_list_skips_the_destroyed_and_outlives_a_listener_that_throws()
    {
        var (gone, staying) = (new Probe("gone", calls), new Probe("staying", calls));
        Spawn(gone, staying);
        // The list can tell that gone.Hear belongs to a destroyed component. The lambda added
        // below does not belong to one by itself, so its owner is passed along.
        EventList list = [gone.Hear, () => throw new InvalidOperationException("Oops"), staying.Hear];
        list.Add(gone, () => calls.Add("owned by gone"));
        gone.DestroyNow();
        calls.Clear();

        list.Invoke();

        AssertCalls("staying heard");
        ExpectError("Oops");
        // Of four listeners the two tied to the destroyed probe are dropped, while the one that
        // threw stays.
        Assert.Equal(2, list.Count);
    }

    /// <summary>
    /// Physics runs 50 steps per scaled second, whatever the frame time: a frame of 1/20 second is
    /// worth 2.5 steps, and the rest carries over to reach 100. In the last case two frames of a
    /// whole second give 10 steps and not 100, since a long frame is cut short.
    /// </summary>
    [Theory]
    [InlineData(1 / 20f, 1, 100)]
    [InlineData(1 / 144f, 1, 100)]
    [InlineData(1 / 60f, 0.5f, 50)]
    [InlineData(1 / 60f, 0, 0)]
    [InlineData(1, 1, 10)]
    public void Physics_steps_follow_scaled_time_and_do_not_race_after_a_stall(float frameTime, float scale, int steps)
    {
        (FrameTime, Host.Time.Scale) = (frameTime, scale);
        Spawn(new Probe("a", calls));
        Seconds(2);
        Assert.Equal(steps, calls.Count(call => call == "a step"));
    }

    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(", ", calls));
        calls.Clear();
    }
}
