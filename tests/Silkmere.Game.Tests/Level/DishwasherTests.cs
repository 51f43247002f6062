/*
 * Turns the knob of a dishwasher and follows it through its states, checking the events, the dirt
 * on a crate inside it and whether the knob is locked. The constructor builds the parts and leaves
 * the machine off. Turn sets the knob to a value from 0 to 1, and Bring plays a real program
 * forward until a wanted state comes up. All the events go into one list, so their order is tested
 * as well as their number.
 */
using Silkmere.Engine.Physics;
using Silkmere.Game.Level;
using static Silkmere.Game.Level.Dishwasher.DishwasherState;

namespace Silkmere.Game.Tests.Level;

/// <summary>A dishwasher of plain parts: a knob on a hinge and a box inside it with a dirty crate in it.</summary>
public sealed class DishwasherTests : Rig
{
    private readonly Dishwasher dishwasher;
    private readonly HingeJoint knob;
    private readonly CleaningArea area;
    private readonly CleanableObject dirty;
    /// <summary>
    /// Words are added in the order the events come; a test that wants only the later ones clears
    /// the list first.
    /// </summary>
    private readonly List<string> heard = [];

    public DishwasherTests()
    {
        var dial = SpawnCrate(new(20, 10, 0), new() { UsesGravity = false });
        knob = dial.Node.Add(new HingeJoint { Axis = Vector3.Up, Limits = (-80, 80), Friction = 50 });
        area = Spawn(new Vector3(0, 5, 0), new BoxCollider(new(10, 10, 10)) { IsTrigger = true }, new CleaningArea())
            .Get<CleaningArea>();
        dirty = SpawnCrate(new(0, 5, 0), new() { UsesGravity = false }).Node.Add(new CleanableObject());
        dishwasher = new Dishwasher { knobHinge = knob, cleaningArea = area };
        // The handlers are on before Spawn, and the whole-program test never clears the list, so a
        // stray event at startup would fail it.
        dishwasher.onDishwasherOnEvent.Add(() => heard.Add("on"));
        dishwasher.onDishwasherOffEvent.Add(() => heard.Add("off"));
        dishwasher.onCleaningStartedEvent.Add(() => heard.Add("started"));
        dishwasher.onCleaningFinishedEvent.Add(() => heard.Add("finished"));
        Spawn(dishwasher);
        Frames();
    }

    /// <summary>The knob turned to a value in each state: where it goes, and what it says on the way.</summary>
    public static TheoryData<Dishwasher.DishwasherState, float, Dishwasher.DishwasherState, string> Turns => new()
    {
        { Off, 1, SpeedingUp, "on" },
        { Off, 0.9f, Off, "" },
        { Off, 0.5f, Off, "" },
        { SpeedingUp, 0.5f, SpeedingUp, "" },
        { SpeedingUp, 0, SlowingDown, "off" },
        { Cleaning, 0.5f, Cleaning, "" },
        { Cleaning, 0.05f, SlowingDown, "off" },
        { Cleaning, 0, SlowingDown, "off" },
        { SlowingDown, 1, SlowingDown, "" },
        { Cooldown, 1, Cooldown, "" },
    };

    /// <summary>
    /// Starting takes more than 0.9, since 0.9 itself leaves it off, while stopping happens at 0.05
    /// and not at 0.5. Once it is slowing down or cooling, even a full turn does nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Turns))]
    public void The_knob_in_every_state(
        Dishwasher.DishwasherState from, float value, Dishwasher.DishwasherState next, string says)
    {
        Bring(from);
        heard.Clear();
        // Read before the turn, because it is the state being left that decides it: the knob is
        // held only during Cooldown.
        var kinematic = knob.Node.Get<RigidBody>().IsKinematic;
        // Maps 0 to 1 onto the hinge's -80 to 80 degrees: 0.5 gives 0, 0.9 gives 64 and 0.05 gives
        // -72.
        knob.PlaceAt(knob.Limits!.Value.Max * (2 * value - 1));
        Frames();
        Assert.Equal(next, dishwasher.dishwasherState);
        Assert.Equal(says, string.Join(" ", heard));
        Assert.Equal(from == Cooldown, kinematic);
        Assert.Equal(next == Cleaning, area.isCleaning);
    }

    [Fact]
    public void A_whole_program_washes_once_puts_the_knob_back_and_frees_it()
    {
        Turn(1);
        Seconds(0.5f);
        // Half a second in, the crate is as dirty as before, so switching on does not wash by
        // itself.
        Assert.Equal(1, dirty.DirtAmount);
        Until(() => dishwasher.dishwasherState == Off, within: 16);
        Assert.Equal("on started finished off", string.Join(" ", heard));
        Assert.True(dirty.IsCleaned);
        // The test never turns the knob back, so the machine must have done it before letting go.
        Assert.True(dishwasher.KnobValue <= 0.1f);
        Assert.False(knob.Node.Get<RigidBody>().IsKinematic);
    }

    // The fault that this mends: a program turned off while it washed left its inside washing on and on.
    [Fact]
    public void Turned_off_while_washing_it_stops_washing_at_once()
    {
        Turn(1);
        Until(() => dishwasher.dishwasherState == Cleaning, within: 3);
        Seconds(2);
        Turn(0);
        // Read after the frame in which the knob was turned, so from here on not even a little
        // more dirt may go.
        var left = dirty.DirtAmount;
        Seconds(12);
        Assert.False(area.isCleaning);
        Assert.Equal(left, dirty.DirtAmount);
        // The crate is partly washed, which shows that washing had begun and was cut short.
        Assert.InRange(left, 0.5f, 0.9f);
        Assert.Equal(Off, dishwasher.dishwasherState);
        Assert.Equal("on started off", string.Join(" ", heard));
    }

    private void Turn(float value)
    {
        knob.PlaceAt(knob.Limits!.Value.Max * (2 * value - 1));
        Frames();
    }

    /// <summary>
    /// Starts from off and waits for each state in turn, as the later ones are reached only through
    /// the earlier. SlowingDown is reached here by a finished program, not by turning the knob
    /// back.
    /// </summary>
    private void Bring(Dishwasher.DishwasherState state)
    {
        if (state == Off)
            return;

        Turn(1);
        Until(() => dishwasher.dishwasherState == SpeedingUp, within: 1);
        if (state != SpeedingUp)
            Until(() => dishwasher.dishwasherState == Cleaning, within: 2);
        if (state is SlowingDown or Cooldown)
            Until(() => dishwasher.dishwasherState == SlowingDown, within: 11);
        if (state == Cooldown)
            Until(() => dishwasher.dishwasherState == Cooldown, within: 2);
        Assert.Equal(state, dishwasher.dishwasherState);
    }
}
