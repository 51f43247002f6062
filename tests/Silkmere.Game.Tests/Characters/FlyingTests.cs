/*
 * Flies a character through hovering, following, looking, calling, squeezing through a slit and
 * returning to its route. Build() has to come first in a test that uses the holder, since it fills
 * the three fields that the checks read. Then the test moves a visitor or calls the holder
 * directly, lets frames pass, and reads the holder's state or the movement of the point. The point
 * is the part that physics moves, and the body is the part that turns to look. One test spawns a
 * bobbing thing of its own and needs no holder.
 */
using Silkmere.Content.Sounds;
using Silkmere.Engine.Audio;
using Silkmere.Engine.Physics;
using Silkmere.Engine.Splines;
using Silkmere.Game.Characters;
using Silkmere.Game.Interaction;
using static Silkmere.Game.Characters.StuckStateManager;

namespace Silkmere.Game.Tests.Characters;

/// <summary>
/// A flying character on its own: a holder over the origin with a trigger of radius 6, its point and its body, and a
/// stand-in for whoever comes by, which is put where the case wants it.
/// </summary>
public sealed class FlyingTests : GameRig
{
    private static readonly Vector3 Place = new(0, 10, 0);

    private FlyingNPCHolder holder = null!;
    private Node point = null!;
    private Node body = null!;

    public FlyingTests() => SkipTo(BareLevel("Air"));

    /// <summary>
    /// Name, tag, whether the holder may follow, and whether it does. Only the first row meets all
    /// three conditions, and each other row breaks just one of them.
    /// </summary>
    public static TheoryData<string, string, bool, bool> Visitors => new()
    {
        { "Body", "Player", true, true },
        { SpiderInteraction.NodeName, "Player", true, false },
        { "Body", "", true, false },
        { "Body", "Player", false, false },
    };

    /// <summary>
    /// The distance at which a follower stops chasing lies somewhere between 8 and 30. The last row
    /// shows that distance alone does not set an idle one moving.
    /// </summary>
    public static TheoryData<FlyingNPCMode, float, bool> Chases => new()
    {
        { FlyingNPCMode.FOLLOW, 30, true },
        { FlyingNPCMode.FOLLOW, 8, false },
        { FlyingNPCMode.IDLE, 30, false },
    };

    /// <summary>
    /// Offsets from the body to its target. The first two have no level part, and the others have a
    /// height that must be ignored.
    /// </summary>
    public static TheoryData<float, float, float, bool> Looks => new()
    {
        { 0, 20, 0, false },
        { 0, -20, 0, false },
        { 12, 3, 0, true },
        { -5, -8, -5, true },
    };

    [Theory]
    [MemberData(nameof(Visitors))]
    public void Only_the_player_s_own_body_starts_a_hovering_character_which_stops_hovering_while_it_follows(
        string name, string tag, bool canFollow, bool follows)
    {
        Build(FlyingNPCType.STATIC, canFollow: canFollow);
        Seconds(0.3f);
        Assert.True(holder.IsHovering);
        // This push is there to be wiped out: whether the visitor is followed or not, the point
        // has to be at rest three frames later.
        point.Get<RigidBody>().Velocity = new(3, 0, 0);
        // About 2.8 from the centre, well within the trigger's radius of 6.
        var visitor = Visitor(name, tag, Place + new Vector3(2, -2, 0));
        Frames(3);
        Assert.InRange(point.Get<RigidBody>().Velocity.Length(), 0, 1e-3f);
        Assert.Equal((follows, !follows), (holder.FollowTarget == visitor, holder.IsHovering));

        // Out of the trigger again: one that followed goes back to bobbing over its place.
        visitor.Position = new(0, 10, 60);
        Frames(3);
        Assert.Equal((false, true), (holder.IsFollowing, holder.IsHovering));
    }

    [Fact]
    public void A_hovering_character_bobs_from_its_place_up_by_twice_its_amplitude_and_back()
    {
        Build(FlyingNPCType.STATIC);
        var (low, high) = (float.MaxValue, float.MinValue);
        for (var frame = 0; frame < 150; frame++)
        {
            Frames();
            (low, high) = (MathF.Min(low, point.Position.Y), MathF.Max(high, point.Position.Y));
        }

        // Bobs between 10 and 12, so its place is the lowest point of the swing and not the
        // middle.
        Assert.Equal(Place.Y + 2, holder.HoverTop);
        Assert.InRange(low, Place.Y - 0.001f, Place.Y + 0.05f);
        Assert.InRange(high, holder.HoverTop - 0.05f, holder.HoverTop + 0.001f);
    }

    [Fact]
    public void A_bobbing_thing_swings_between_half_its_amplitude_over_and_under_where_it_started()
    {
        // An amplitude of 4 around a height of 30 gives 28 to 32. Here, unlike with the holder,
        // the start is the middle of the swing.
        var hover = Spawn(new Vector3(0, 30, 0), new Hover { hoveringAmplitude = 4, hoverDuration = 0.5f })
            .Get<Hover>();
        var (low, high, turns, wasUp) = (float.MaxValue, float.MinValue, 0, false);
        for (var frame = 0; frame < 400; frame++)
        {
            Frames();
            var y = hover.Node.Position.Y;
            (low, high) = (MathF.Min(low, y), MathF.Max(high, y));
            // Counts the changes of direction. wasUp starts as false, so a first move upward
            // counts as one too.
            turns += hover.IsMovingUp != wasUp ? 1 : 0;
            wasUp = hover.IsMovingUp;
        }

        Assert.Equal((28f, 32f), (hover.Bottom, hover.Top));
        Assert.InRange(low, 28, 28.2f);
        Assert.InRange(high, 31.8f, 32);
        // The lower limit asks for repeated swings, and the upper one rules out a thing that flips
        // its direction nearly every frame.
        Assert.InRange(turns, 4, 40);
    }

    [Theory]
    [MemberData(nameof(Chases))]
    public void A_follower_chases_a_far_target_at_its_speed_and_keeps_still_near_it_or_when_idle(
        FlyingNPCMode mode, float away, bool moves)
    {
        Build(FlyingNPCType.FLYING, mode: mode);
        var target = Visitor("Body", "Player", Place + new Vector3(away, 0, 0));
        // Called directly because even the nearer target, 8 away with a radius of 1, does not
        // touch the trigger of radius 6.
        holder.StartFollowing(target);
        var start = point.Position;
        Seconds(1);
        // At a speed of 10 a second covers about 10 units. The lower limit of 8 leaves room for
        // getting under way.
        var travelled = point.Position.DistanceTo(start);
        if (moves)
            Assert.InRange(travelled, 8, 10.5f);
        else
            Assert.InRange(travelled, 0, 0.01f);
    }

    [Theory]
    [MemberData(nameof(Looks))]
    public void The_body_turns_level_toward_what_it_looks_at_and_keeps_its_way_when_that_is_straight_over_or_under(
        float x, float y, float z, bool turns)
    {
        Build(FlyingNPCType.FLYING);
        var facing = Quaternion.Euler(0, 40, 0);
        body.Rotation = facing;
        Seconds(0.2f);
        // Placed relative to the body and not to the holder, so that zero for x and z is exactly
        // over or under it.
        var target = Visitor("Body", "Player", body.Position + new Vector3(x, y, z));
        holder.StartLookingAtPlayer(target);
        Seconds(0.5f);
        // Dropping the height turns (12, 3, 0) into the direction (1, 0, 0). Straight over or
        // under nothing would be left to normalise, so the old facing of 40 degrees must hold.
        var want = turns ? (new Vector3(x, 0, z)).Normalized : facing * Vector3.Forward;
        // The dot product of two unit vectors is 1 when they agree, and 0.999 allows an error of
        // about 2.6 degrees.
        Assert.InRange(body.Forward.Dot(want), 0.999f, 1.001f);
        Assert.InRange(MathF.Abs(body.Forward.Y), 0, 0.001f);
    }

    [Fact]
    public void Falling_behind_calls_out_once_and_again_only_after_coming_close_and_falling_behind_anew()
    {
        var call = new SoundEmitter(SpeechSounds.Bee);
        // With no speed the point stays put, so the target's place alone decides the distance.
        // Build() sets the limit for calling to 30, which 5 is within and 50 is beyond.
        Build(FlyingNPCType.FLYING, moveSpeed: 0, call: call);
        var target = Visitor("Body", "Player", Place + new Vector3(5, 0, 0));
        holder.StartFollowing(target);
        var calls = 0;
        // The calls fall on the first 50 after each 5: the second, sixth and last entries, three
        // in all.
        foreach (var away in new[] { 5f, 50, 50, 50, 5, 50, 50, 5, 5, 50 })
        {
            target.Position = Place + new Vector3(away, 0, 0);
            Frames(2);
            if (call.IsPlaying)
                calls++;
            // Silenced at once after each step, so that a sound heard in the next step can only be
            // a new call.
            call.Stop(fadeOut: false);
        }

        Assert.Equal(3, calls);
    }

    [Fact]
    public void A_point_caught_at_a_slit_narrower_than_itself_shrinks_through_and_grows_back_once_it_is_free()
    {
        Build(FlyingNPCType.FLYING);
        // The boxes reach from 2 to 22 on either side of the middle, which leaves a gap 4 wide.
        // The point's sphere is 10 across and passes only with a radius below 2.
        foreach (var side in new[] { 1, -1 })
            Spawn(Place + new Vector3(8, 0, 12 * side), new BoxCollider(new(2, 40, 20)));
        var target = Visitor("Body", "Player", Place + new Vector3(40, 0, 0));
        holder.StartFollowing(target);
        var flyer = point.Get<FlyingPoint>();
        var sphere = point.Get<SphereCollider>();
        Until(() => flyer.IsStuck, within: 3);
        Assert.Equal(StuckState.SHRINKING, flyer.Manager!.State);

        // Follows the radius from check to check: the least it reaches and the largest drop
        // between two checks.
        var (least, fastest, last) = (sphere.Radius, 0f, sphere.Radius);
        Until(() =>
        {
            (least, fastest, last) = (MathF.Min(least, sphere.Radius), MathF.Max(fastest, last - sphere.Radius),
                sphere.Radius);
            // The wall's far face is at x = 9, so at 12 the point is through.
            return point.Position.X > Place.X + 12;
        }, within: 15);
        Assert.InRange(least, 1, 2);
        // The sphere shrinks by small steps of Clock.Step and not in one jump.
        Assert.Equal(Clock.Step, fastest, 0.0001f);

        Until(() => flyer.Manager.State == StuckState.IDLE, within: 10);
        // Compared exactly: growing has to end at the radius it began with, neither short of it
        // nor past it.
        Assert.Equal(5, sphere.Radius);
    }

    [Fact]
    public void A_route_flier_that_tagged_along_goes_back_to_the_nearest_point_of_its_route_and_flies_on()
    {
        Build(FlyingNPCType.FLYING, route: [new(-20, 10, 0), new(0, 10, 20), new(20, 10, 0), new(0, 10, -20)]);
        var follower = holder.splineFollower!;
        var visitor = Visitor("Body", "Player", Place);
        Frames(3);
        Assert.Equal((visitor, true), (holder.FollowTarget, follower.IsPaused));

        // Left near the route's third point, it waits a second, then heads back to that point and flies on.
        point.Position = new(14, 10, 3);
        visitor.Position = new(0, 10, 200);
        Frames(3);
        // The second of waiting: it has let go of the visitor but is not yet on its way back.
        Assert.False(holder.IsFollowing || holder.IsReturningToPath);
        Seconds(1.1f);
        Assert.True(holder.IsReturningToPath);
        // The follower is already set on the route's third point, about 6.7 from where the point
        // was left, while the point itself still has to fly there.
        Assert.Equal(new(20, 10, 0), follower.Node.Position);
        Until(() => !holder.IsReturningToPath, within: 5);
        Assert.False(follower.IsPaused);
        Assert.InRange(point.Position.DistanceTo(new(20, 10, 0)), 0, 4);
    }

    /// <summary>
    /// Spawns the holder with its point and body, and a closed route with a follower if one is
    /// given. It ends with a frame, so that the components have run once before the test goes on.
    /// </summary>
    private void Build(
        FlyingNPCType type, bool canFollow = true, FlyingNPCMode mode = FlyingNPCMode.FOLLOW, float moveSpeed = 10,
        SoundEmitter? call = null, Vector3[]? route = null)
    {
        SplineFollower? follower = null;
        if (route is not null)
        {
            var spline = Spawn(new Spline(route) { IsClosed = true }).Get<Spline>();
            follower = Spawn(route[0], new SplineFollower(spline) { Speed = 4 }).Get<SplineFollower>();
        }

        holder = new FlyingNPCHolder
        {
            type = type,
            canFollow = canFollow,
            mode = mode,
            moveSpeed = moveSpeed,
            waitForMeActivateDistance = 30,
            waitForMeSound = call,
            splineFollower = follower,
        };
        var node = Spawn(Place, holder, new SphereCollider(6) { IsTrigger = true });
        if (call is not null)
            node.With(call);
        // One sphere serves as the point's collider and as the one the manager resizes, so the
        // radius that a test reads is the one that physics uses.
        var sphere = new SphereCollider(5);
        point = node.Add(new Node("Point")).With(
            new RigidBody { UsesGravity = false, Mass = 0.2f, FrozenAxes = Axes.Turn }, sphere, new FlyingPoint(),
            new StuckStateManager { collider = sphere });
        body = node.Add(new Node("Body"))
            .With(new RigidBody { IsKinematic = true, UsesGravity = false }, new FlyingNPC { moveSpeed = 100 });
        Frames();
    }

    /// <summary>
    /// Kinematic, so it stays where the test puts it, and with a collider, so that the trigger can
    /// notice it.
    /// </summary>
    private Node Visitor(string name, string tag, Vector3 at) => Host.Stage.Spawn(new Node(name)
    {
        Tag = tag,
        LocalPosition = at,
    }.With(new RigidBody { IsKinematic = true, UsesGravity = false }, new SphereCollider(1)));
}
