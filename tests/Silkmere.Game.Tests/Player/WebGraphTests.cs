/*
 * Puts WebController through random web moves and checks that joints, threads and springs still
 * agree with one another. Play makes one move and logs it in moves; Check walks the whole graph
 * and sends each broken rule through Expect into faults. The random test asserts that faults is
 * empty after each sequence, so the first unsound graph ends the run, and it clears the webs now
 * and then. Two smaller tests build their joints by hand with Joint, for a merge and for two
 * bodies in one place.
 */
using Silkmere.Engine.Physics;
using Silkmere.Game.Player;

namespace Silkmere.Game.Tests.Player;

public sealed class WebGraphTests : WebRig
{
    private readonly List<string> faults = [];
    /// <summary>
    /// One entry for each move: the choice number, with a plus sign when the swinging web was up at
    /// that moment, so "5+" is a release with the web holding.
    /// </summary>
    private readonly List<string> moves = [];

    [Fact]
    public void Thousands_of_random_webs_built_split_cut_grabbed_and_removed_leave_a_sound_graph()
    {
        // The fixed seed gives the same draws on each run, so a failure can be replayed. Adding,
        // dropping or reordering a draw in Play or Aim changes all the moves after it.
        var luck = new RandomSource(2024);
        // A list of its own, because Play takes a prop out when it destroys it and must not pick
        // it again.
        var props = Host.Stage.All<MovableObject>().Where(prop => prop.GetRigidbody().Mass <= 3).ToList();
        WebController.EnableAiming(false);
        for (var sequence = 0; sequence < 2000; sequence++)
        {
            // Six moves a sequence and a clearing after each fiftieth give webs up to 300 moves to
            // grow into one another.
            for (var move = 0; move < 6; move++)
            {
                Play(luck, props);
                // The draw can be zero, so two moves may also follow each other with no frame
                // between them.
                Frames(luck.Integer(0, 3));
            }

            Check($"after sequence {sequence}");
            var last = string.Join(" ", moves.TakeLast(8));
            Assert.True(faults.Count == 0, $"{string.Join("\n", faults.Take(10))} after {last}");
            if (sequence % 50 == 49)
                Clear();
        }
    }

    [Fact]
    public void A_free_joint_between_two_joints_that_are_linked_already_goes_without_a_second_link()
    {
        var (first, second) = (Joint(new(-110, 30, -20), Web.Node), Joint(new(-110, 30, -60), Web.Node));
        // Set up on no node and off the straight line between the other two, this is the free
        // joint that has to go.
        var knot = Joint(new(-100, 28, -40));
        // The direct link comes first. When the knot goes, joining its two neighbours would then
        // double a link that exists, and three threads must end as one.
        Web.ConnectWebJoints(first, second, Color.White, playAnimation: false);
        Web.ConnectWebJoints(first, knot, Color.White, playAnimation: false);
        Web.ConnectWebJoints(knot, second, Color.White, playAnimation: false);
        Seconds(5);

        Assert.False(knot.IsAlive);
        Assert.Single(Threads);
        Check("after the merge");
        Assert.Empty(faults);
    }

    [Fact]
    public void A_spring_between_two_bodies_in_one_place_stays_finite()
    {
        // The distance between these bodies is zero, so any spring value divided by it would come
        // out infinite or NaN.
        var (a, b) = (Joint(new(-100, 30, -40)), Joint(new(-100, 30, -40)));
        var spring = Web.CreateSpringJoint(a.Rb, b.Rb);
        Assert.True(float.IsFinite(spring.Spring) && float.IsFinite(spring.MinDistance));
        // A second of simulation shows that the spring's force does not spoil the positions
        // either.
        Seconds(1);
        Assert.True(a.Node.Position.AllFinite && b.Node.Position.AllFinite);
    }

    private WebJoint Joint(Vector3 at, Node? on = null)
    {
        var node = Web.webJointTemplate();
        // The joint goes into the container that Joints reads, so Check sees hand-made joints as
        // well.
        Web.webJointContainer.Add(node);
        node.Get<WebJoint>().SetupWebJoint(on, at);
        return node.Get<WebJoint>();
    }

    private void Play(RandomSource luck, List<MovableObject> props)
    {
        // The aim stands still while the swinging web holds, so nothing is aimed at meanwhile.
        var choice = luck.Integer(0, 10);
        if (Web.WebActive && choice is < 5 or 7)
            choice = 5;
        // Logged after the swap above, so a 3 drawn while the web holds is played and logged as
        // "5+". Draws of 6, 8 and 9 stand even then.
        moves.Add($"{choice}{(Web.WebActive ? "+" : "")}");
        switch (choice)
        {
            case 0 or 1 or 2:
                // Both points are found before the web is touched. If either ray meets nothing,
                // the move does nothing at all.
                if (Aim(luck) is { } from && Aim(luck) is { } to)
                {
                    // The first target must be set before the anchor is made and the second before
                    // the web is built, since both go through the same web target.
                    Web.SetWebTarget(from);
                    Web.MobileMovingAnchor();
                    Web.SetWebTarget(to);
                    Web.BuildWeb();
                    if (luck.Chance(0.5f))
                        Web.ActivateDefaultMode();
                }

                break;
            case 3:
                if (Aim(luck) is { } target)
                {
                    Web.SetWebTarget(target);
                    Web.QuickBuild();
                }

                break;
            case 4:
                if (Aim(luck) is { } grab)
                {
                    Web.SetWebTarget(grab);
                    Web.AttachWeb();
                }

                break;
            case 5:
                // A 5 can also be drawn with no web up, so attaching and releasing are tried in
                // that state too.
                if (luck.Chance(0.5f))
                    Web.AttachWebToPlayer();
                Web.ReleaseWeb(luck.Chance(0.5f));
                break;
            case 6:
                // The list pattern asks for at least one thread, since there is nothing to pick
                // from an empty list. Either of the thread's two ends may be the one destroyed.
                if (Threads.ToList() is [_, ..] threads && luck.Pick(threads).WebJoints[luck.Integer(0, 2)] is var end)
                    Web.DestroyWebJoint(end, luck.Chance(0.5f));
                break;
            case 7:
                if (Aim(luck) is { } cut)
                {
                    // The cut below is told to use the web target's position, so the target has to
                    // be placed first.
                    Web.SetWebTarget(cut);
                    Web.CheckForWebThreadToDestroy();
                    Web.DestroyWebThread(useWebTargetPosition: true, playAnimation: luck.Chance(0.5f));
                }

                break;
            case 8:
                if (luck.Chance(0.3f))
                {
                    Game.RespawnPlayer(null);
                    // The next move needs a running game, so the respawn is waited out here.
                    Until(() => Game.State == Silkmere.Game.Core.GameController.GameState.Running, within: 5);
                }
                else
                {
                    Pip.InitializeJump();
                }

                break;
            default:
                // Once the props are used up, this choice always falls through to FixWeb.
                if (props.Count > 0 && luck.Chance(0.3f))
                {
                    var prop = luck.Pick(props);
                    props.Remove(prop);
                    prop.DestroySafely();
                }
                else
                {
                    Web.FixWeb();
                }

                break;
        }
    }

    /// <summary>Whatever a ray from somewhere in the room meets: a wall, a prop, a thread or a joint.</summary>
    private Hit? Aim(RandomSource luck)
    {
        var from = new Vector3(luck.Range(-100, 100), luck.Range(2, 110), luck.Range(-80, 80));
        var threads = Threads.ToList();
        // Half of the aims go for a spot near an existing thread, so that webs fastened to webs,
        // and cuts, come up often. The 50 only sets a point to look toward; the cast itself is
        // given 300.
        var toward = threads.Count > 0 && luck.Chance(0.5f)
            ? luck.Pick(threads).Node.Position + luck.InBox(new(2))
            : from + luck.Direction() * 50;
        var layers = Web.whatCanBeWebbed | Web.whatIsWeb | Web.whatIsWebJoint;
        return Host.Physics.CastRay(new(from, toward - from), 300, layers);
    }

    private void Clear()
    {
        // Deleting threads changes the container that Threads reads from, so the loop runs over a
        // copy.
        foreach (var thread in Threads.ToList())
            thread.DeleteWebThread(destroyImmediate: true, false, false, removeConnections: true);
        Web.FixWebImmediate();
        Frames();
    }

    private void Check(string when)
    {
        var joints = Joints.Where(joint => joint.IsAlive).ToList();
        // Joints looks only in the web container, so the joint found under Pip is added by hand.
        if (Pip.Node.Find<WebJoint>() is { } own)
            joints.Add(own);

        foreach (var joint in joints)
        {
            Expect(joint.Node.Position.AllFinite, $"{when}: a joint is at {joint.Node.Position}");
            Expect(joint.ConnectedWebJoints.Distinct().Count() == joint.ConnectedWebJoints.Count,
                $"{when}: a joint lists a neighbour twice");
            foreach (var other in joint.ConnectedWebJoints)
            {
                Expect(other.IsAlive, $"{when}: a joint lists one that is gone");
                Expect(other.ConnectedWebJoints.Contains(joint), $"{when}: a link is one-sided");
                // None would be a link without a thread, two a doubled one. Each joint in the list
                // is visited, so a link between two of them is counted from both ends.
                Expect(joint.AttachedWebThreads.Count(thread => thread.WebJoints.Contains(other)) == 1,
                    $"{when}: a link has {joint.AttachedWebThreads.Count(thread => thread.WebJoints.Contains(other))}"
                    + " threads");
            }

            foreach (var thread in joint.AttachedWebThreads)
                Expect(thread.IsAlive && !thread.IsCut, $"{when}: a joint holds a thread that is cut");
            if (joint.AttachedObject is { } prop)
                Expect(prop.IsAlive && prop.ConnectedWebJoints.Contains(joint), $"{when}: a prop forgot its joint");
        }

        foreach (var thread in Threads)
        {
            var (a, b) = (thread.WebJoints[0], thread.WebJoints[1]);
            Expect(a.IsAlive && b.IsAlive && a != b, $"{when}: a thread ends at a joint that is gone");
            Expect(a.AttachedWebThreads.Contains(thread) && b.AttachedWebThreads.Contains(thread),
                $"{when}: a joint does not know its thread");
            // The swinging web's own spring may pull the same two bodies; it belongs to no thread.
            var springs = a.Rb.Node.Components.OfType<SpringJoint>().Count(spring => Joins(spring, b))
                + b.Rb.Node.Components.OfType<SpringJoint>().Count(spring => Joins(spring, a));
            // The spring may sit on either end's body, so both sides are added up: one on a and
            // none on b gives 1, while one on each gives 2 and is a fault.
            Expect(springs == 1, $"{when}: a thread has {springs} springs");
            Expect(thread.Node.Position.AllFinite && float.IsFinite(thread.capsuleCollider.Height),
                $"{when}: a thread is at {thread.Node.Position}");
        }

        foreach (var spring in Host.Stage.All<SpringJoint>())
        {
            // An infinity or NaN in any of the four carries through the sum, so one test covers
            // them all.
            Expect(float.IsFinite(spring.Spring + spring.Damper + spring.MinDistance + spring.MaxDistance),
                $"{when}: a spring is not finite");
        }

        Expect(!Web.WebActive || Web.SpringJoint is not null, $"{when}: the swinging web holds no spring");
        Expect(Pip.Node.Position.AllFinite, $"{when}: Pip is at {Pip.Node.Position}");
    }

    /// <summary>
    /// Web.SpringJoint is left out here, or a thread between the same two bodies would seem to have
    /// two springs.
    /// </summary>
    private static bool Joins(SpringJoint spring, WebJoint end) =>
        spring.ConnectedBody == end.Rb && spring != Web.SpringJoint;

    private void Expect(bool holds, string fault)
    {
        // Faults are gathered instead of thrown, so one Check can report several broken rules of
        // the same graph.
        if (!holds)
            faults.Add(fault);
    }
}
