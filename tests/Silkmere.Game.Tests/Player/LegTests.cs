/*
 * Checks when a leg of the spider steps, where it finds a foothold and how a reset puts it back. A
 * test first calls StandOnFloor or StandOnPost, which load a bare level and let Place spawn the
 * spider. It then shifts a leg's targetLocal, the foothold, or puts a plate below with Probe, and
 * watches whether the leg animates and what the foothold is parented to.
 */
using Silkmere.Content.Models;
using Silkmere.Engine.Physics;
using Silkmere.Game.Player;

namespace Silkmere.Game.Tests.Player;

/// <summary>A spider that stands still, on a floor or on a post too small for its legs.</summary>
public sealed class LegTests : GameRig
{
    /// <summary>
    /// Given to a plate, this layer hides it from the search for ground while the plate stays where
    /// it is.
    /// </summary>
    private static readonly Layer NotGround = Layer.Named("Spider");

    /// <summary>
    /// Set by Place, so it is null until one of the StandOn methods has run; the lookups below
    /// depend on it.
    /// </summary>
    private Node spider = null!;

    private MasterLegController Master => spider.FindNamed("Legs")!.Get<MasterLegController>();

    private LegController Leg(string label) => spider.FindNamed($"Leg {label}")!.Get<LegController>();

    [Fact]
    public void A_leg_waits_while_a_neighbour_is_in_the_air_however_far_its_foot_has_drifted()
    {
        StandOnFloor();
        var (leg, across) = (Leg("L1"), Leg("R1"));
        Assert.Contains(across, leg.opposingLegs);
        Assert.Contains(Leg("L2"), leg.opposingLegs);

        // Shifting the foothold by 3 is enough to make R1 step, which puts a neighbour of L1 in
        // the air.
        across.targetLocal.Position += spider.Forward * 3;
        across.CheckLegPosition();
        Assert.True(across.IsAnimating);

        // At 8 units L1 has drifted much farther than R1 had, so the neighbour is what holds it
        // back, and its foothold must stay as it is.
        var drifted = leg.targetLocal.Position + spider.Forward * 8;
        leg.targetLocal.Position = drifted;
        leg.CheckLegPosition();
        Assert.False(leg.IsAnimating);
        Near.Equal(drifted, leg.targetLocal.Position);

        Until(() => !across.IsAnimating, within: 1);
        // No check is called by hand this time: once R1 has landed, L1 has to step by itself.
        Frames();
        Assert.True(leg.IsAnimating);
        Assert.True(Master.LegsMovedSinceLastReset);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reset_with_nothing_below_keeps_the_foothold_and_tries_again_later(bool instant)
    {
        StandOnPost();
        var leg = Leg("L2");
        var probe = Probe(leg, across: 0, depth: 1);
        Frames(2);
        Assert.Same(probe, leg.targetLocal.Parent);

        // From here the search finds nothing, so the reset has to leave both the position and the
        // parent of the foothold alone.
        probe.Layer = NotGround;
        var (foothold, parent) = (leg.targetLocal.Position, leg.targetLocal.Parent);
        leg.ResetLeg(instant);
        Frames(5);
        Assert.Equal(foothold, leg.targetLocal.Position);
        Assert.Same(parent, leg.targetLocal.Parent);

        // The foothold rides on the plate; once the plate is ground again, the reset that waited puts it back.
        probe.Position += spider.Forward * 0.4f;
        probe.Layer = Layer.Default;
        Frames();
        // A gentle reset is still on its way after one frame, whereas an instant one has already
        // put the foot down.
        Assert.Equal(!instant, leg.IsAnimating);
        Near.Equal(foothold, leg.targetLocal.Position, tolerance: 0.05f);
    }

    /// <summary>A thin plate beside the line of the search, by a share of the widest sphere.s radius.</summary>
    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.45f, true)]
    [InlineData(0.7f, true)]
    [InlineData(0.95f, true)]
    [InlineData(1.1f, false)]
    public void When_the_ray_finds_nothing_spheres_up_to_the_widest_look_beside_it(float share, bool found)
    {
        StandOnPost();
        var leg = Leg("L2");
        // The plate's near edge lies at this share of the widest radius, so 0.95 is just within
        // reach and 1.1 just beyond it.
        var probe = Probe(leg, across: share * Master.SphereCastRadius, depth: 1);
        Frames(2);
        Assert.Equal(found, leg.targetLocal.Parent == probe);
    }

    [Fact]
    public void The_narrowest_sphere_looks_first_even_when_a_wider_one_would_meet_something_sooner()
    {
        StandOnPost();
        var leg = Leg("L2");
        var radius = Master.SphereCastRadius;
        var deepAndNear = Probe(leg, across: 0.2f * radius, depth: 1.5f);
        // This plate is higher up but farther to the side, so a wide sphere would meet it first.
        // The deeper one must win, as it takes a narrower sphere to reach.
        Probe(leg, across: -0.45f * radius, depth: 0.3f);
        Frames(2);
        Assert.Same(deepAndNear, leg.targetLocal.Parent);
    }

    [Fact]
    public void A_gentle_reset_right_after_another_changes_nothing_and_an_instant_one_always_acts()
    {
        StandOnFloor();
        Master.ResetAllLegs(true);
        Frames(2);
        // No leg has stepped since the instant reset, so the gentle one has nothing to do.
        Master.ResetAllLegs(false);
        Frames();
        Assert.DoesNotContain(Master.Legs, leg => leg.IsAnimating);

        // The second round resets straight after the first with no step between, where a gentle
        // reset would be skipped, and still the foot must come home.
        for (var time = 0; time < 2; time++)
        {
            var leg = Leg("R3");
            var home = leg.targetLocal.Position;
            leg.targetLocal.Position += spider.Right * 0.5f;
            Master.ResetAllLegs(true);
            Frames();
            Near.Equal(home, leg.targetLocal.Position, tolerance: 0.05f);
            Assert.DoesNotContain(Master.Legs, leg => leg.IsAnimating);
        }

        var stray = Leg("L4");
        // The shift makes L4 step by itself, and that step is what lets the next gentle reset act
        // again.
        stray.targetLocal.Position += spider.Forward * 3;
        Frames();
        Assert.True(Master.LegsMovedSinceLastReset);
        Until(() => !stray.IsAnimating, within: 1);
        Master.ResetAllLegs(false);
        Frames();
        Assert.Contains(Master.Legs, leg => leg.IsAnimating);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_bigger_spider_steps_as_much_longer_higher_and_farther_as_it_is_big(float scale)
    {
        // Short frames let the length and the peak of a step be measured finely: the tolerance of
        // two frames is 4 milliseconds.
        FrameTime = 0.002f;
        StandOnFloor(scale);
        var leg = Leg("R2");
        leg.targetLocal.Position += spider.Forward * 3 * scale;
        // Read after the shift but before the check, which moves the foothold to the place where
        // the step will end.
        var start = leg.targetLocal.Position;
        leg.CheckLegPosition();
        var (end, up) = (leg.targetLocal.Position, leg.targetLocal.Up);
        var searchHeight = (leg.RayCastPosition - leg.Node.Position).Dot(leg.Node.Up);
        Assert.Equal(Master.RayCastOriginUpOffset * scale, searchHeight, tolerance: 1e-3f);

        var (seconds, highest) = (0f, 0f);
        for (; leg.IsAnimating; seconds += FrameTime)
        {
            Frames();
            // Finds the point of the straight line from start to end that lies beside the foot,
            // and takes the height above it along the ground's up. With the end 4 units away and
            // the foot 1 along and 0.5 up, the share is 4 / 16 = 0.25, the point lies 1 along, and
            // the height is 0.5. The clamp keeps the point between the two ends.
            var onTheWay = start + (end - start) * Scalar.Clamp01((leg.target.Position - start).Dot(end - start)
                / (end - start).LengthSquared());
            highest = MathF.Max(highest, (leg.target.Position - onTheWay).Dot(up));
        }

        Assert.Equal(Master.StepTime * scale, seconds, tolerance: 2 * FrameTime);
        Assert.Equal(Master.StepHeight * scale, highest, tolerance: 0.02f * scale);
    }

    private void StandOnFloor(float scale = 1)
    {
        SkipTo(BareLevel());
        SpawnFloor();
        Place(scale);
    }

    // A post just wide enough for the body: no leg finds ground below it, unless something is put there.
    private void StandOnPost()
    {
        SkipTo(BareLevel());
        // Two units high and centred one below zero, so its top is level with zero.
        Spawn(Vector3.Down, new BoxCollider(new(3, 2, 3)));
        Place(1);
    }

    private void Place(float scale)
    {
        var built = SpiderTemplate.Neighbour("Spinner", BodyMovement.PlayerInteraction.None);
        // Scaled before it is spawned, so that the legs look for their first footholds at the
        // final size.
        built.LocalScale = new(scale);
        spider = Host.Stage.Spawn(built);
        // Gives the legs time to settle before a test shifts them or reads their footholds.
        Seconds(1);
    }

    /// <summary>A thin plate under the leg's search, its near edge some way to the leg's right, and so deep.</summary>
    private Node Probe(LegController leg, float across, float depth)
    {
        const float thickness = 0.1f;
        var line = leg.Node.Position + leg.Node.Forward * leg.startingOffset.Z;
        // Half the plate's width, on the side of the offset, so that the near edge and not the
        // centre lies at the offset: 0.2 gives a plate from 0.2 to 1.2, and -0.45 one from -1.45
        // to -0.45. The sign of 0 is 0, which centres the plate on the line.
        var side = MathF.Sign(across) * 0.5f;
        // Half the thickness is taken off as well, so that the upper face lies at the depth asked
        // for: a depth of 1 puts the centre at -1.05 and the face at -1.
        var at = line with { Y = -depth - thickness / 2 } + leg.Node.Right * (across + side);
        return Spawn(at, new BoxCollider(new(1, thickness, 1)));
    }
}
