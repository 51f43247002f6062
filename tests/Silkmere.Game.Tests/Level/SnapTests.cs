/*
 * Checks how a magnetic socket and a plug find each other, lock, let go and wait before locking
 * again. Each test builds its pair with Socket and Plug, which also write every activation and
 * release into the shared list heard, so that the order of events can be checked. Time then runs
 * while both sides move through their own states, and the tests compare those states, the anchor's
 * position and the joint on the socket's node that holds the plug.
 */
using Silkmere.Engine.Physics;
using Silkmere.Game.Level;
using static Silkmere.Game.Level.MagneticLock.LockState;
using Piece = Silkmere.Game.Level.MagneticObject.MagneticObjectState;

namespace Silkmere.Game.Tests.Level;

/// <summary>A socket on a stand, and plugs that float in space until they click in.</summary>
public sealed class SnapTests : Rig
{
    private static readonly Vector3 SocketAt = new(0, 10, 0);

    private readonly List<string> heard = [];

    /// <summary>
    /// The socket is kinematic and stays put. Its trigger of radius 4 reaches further than the 1.5
    /// units and 30 degrees within which a plug may click in, so being in reach is not enough.
    /// </summary>
    private MagneticLock Socket(MagneticLock.LockState start = Free)
    {
        var socket = new MagneticLock
        {
            objectType = MagneticObjectType.PowerPlug,
            initialLockState = start,
            distanceThreshold = 1.5f,
            angleThreshold = 30,
        };
        var node = Spawn(SocketAt, new RigidBody { IsKinematic = true }, socket);
        node.Add("Reach").Add(new SphereCollider(4) { IsTrigger = true });
        socket.onMagneticLockActivated.Add(() => heard.Add("socket in"));
        socket.onMagneticLockDeactivated.Add(() => heard.Add("socket out"));
        return socket;
    }

    /// <summary>A plug whose anchors sit one unit along each of these ways from its middle.</summary>
    private MagneticObject Plug(Vector3 at, params Vector3[] anchorWays)
    {
        var node = new Node("Plug") { Position = at };
        node.With(new RigidBody { UsesGravity = false, Drag = 5, AngularDrag = 5 }, new BoxCollider(new(1)));
        var anchors = anchorWays.Select(way => node.Add($"Anchor {way}", way)).ToArray();
        var plug = node.Add(
            new MagneticObject { magneticAnchors = anchors, objectType = MagneticObjectType.PowerPlug });
        plug.OnMagenticLockActivated.Add(() => heard.Add("plug in"));
        plug.OnMagenticLockDeactivated.Add(() => heard.Add("plug out"));
        // Spawned last, so the plug starts with its anchors in place and its events already
        // listened to.
        Host.Stage.Spawn(node);
        return plug;
    }

    [Fact]
    public void A_plug_turned_the_wrong_way_is_never_pulled_in_and_one_turned_right_clicks_in_and_stays()
    {
        var socket = Socket();
        var plug = Plug(SocketAt + new Vector3(0, 0, 1.6f), Vector3.Back);
        // Turned by 45 degrees, the anchor is still about 1.1 units from the socket and so within
        // the distance of 1.5; the angle alone, over 30, keeps it out. At 20 degrees both
        // conditions hold.
        plug.Node.Rotation = Quaternion.Euler(0, 45, 0);
        Seconds(1);
        Assert.Equal((Free, Piece.Free), (socket.lockState, plug.magneticObjectState));

        plug.Node.Rotation = Quaternion.Euler(0, 20, 0);
        Seconds(0.5f);
        Assert.Equal((Locked, Piece.Locked), (socket.lockState, plug.magneticObjectState));
        Assert.Equal(["plug in", "socket in"], heard);
        Near.Equal(SocketAt, plug.MagneticAnchors[0].Position, 0.05f);
        Near.Equal(socket.Node.Rotation, plug.Node.Rotation);

        // The plug is held by a joint and not frozen: it may give a little under the blow, hence
        // the wider tolerance, but must come back.
        plug.rb.AddImpulse(new Vector3(30, 0, 0));
        Seconds(1);
        Near.Equal(SocketAt, plug.MagneticAnchors[0].Position, 0.2f);
        Assert.False(plug.rb.IsKinematic);
    }

    [Fact]
    public void A_plug_with_two_anchors_clicks_in_by_the_first_that_fits()
    {
        Socket();
        // Centred on the socket, both anchors are one unit away and within the threshold, so their
        // order in the array decides.
        var plug = Plug(SocketAt, Vector3.Back, Vector3.Forward);
        Seconds(0.5f);
        Near.Equal(SocketAt, plug.MagneticAnchors[0].Position, 0.05f);
    }

    /// <summary>
    /// Disabling the socket removes the joint and sends the plug into its cooldown. Disabling the
    /// plug raises only the plug's event: the socket stays Locked and the joint remains.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "plug out", "socket out" }, Piece.Cooldown)]
    [InlineData(false, new[] { "plug out" }, Piece.Disabled)]
    public void Switching_off_the_socket_lets_go_and_switching_off_the_plug_only_says_so(
        bool socketSide, string[] said, Piece plugState)
    {
        var socket = Socket();
        var plug = Plug(SocketAt + new Vector3(0, 0, 1), Vector3.Back);
        Seconds(0.5f);
        // Forgets the events of clicking in, so that only those of the switching off are compared.
        heard.Clear();

        if (socketSide)
            socket.DisableMagneticLock();
        else
            plug.DisableMagneticObject();
        Frames();

        Assert.Equal(said, heard);
        Assert.Equal(plugState, plug.magneticObjectState);
        Assert.Equal(socketSide ? Disabled : Locked, socket.lockState);
        Assert.Equal(!socketSide, socket.Node.Find<FixedJoint>() is not null);
    }

    [Fact]
    public void A_plug_let_go_waits_out_both_cooldowns_before_it_clicks_in_again()
    {
        var socket = Socket();
        var plug = Plug(SocketAt + new Vector3(0, 0, 1), Vector3.Back);
        Seconds(0.5f);
        socket.DeactivateMagneticLock();
        Assert.Equal((Cooldown, Piece.Cooldown), (socket.lockState, plug.magneticObjectState));

        // The plug still sits at the socket, so only time holds it back: after 0.8 seconds the
        // socket is cooling down, and by 1.4 it has locked again.
        Seconds(0.8f);
        Assert.Equal(Cooldown, socket.lockState);
        Seconds(0.6f);
        Assert.Equal(Locked, socket.lockState);
    }

    /// <summary>
    /// 0.05 seconds catches the socket while it is still Locking, 1 second when it is Locked;
    /// losing the plug must end both the same way.
    /// </summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(1)]
    public void A_plug_taken_away_while_it_clicks_in_or_is_held_leaves_the_socket_free_for_another(float after)
    {
        var socket = Socket();
        var plug = Plug(SocketAt + new Vector3(0, 0, 1), Vector3.Back);
        Seconds(after);
        Assert.Equal(after < 0.2f ? Locking : Locked, socket.lockState);

        plug.Node.Destroy();
        Seconds(0.1f);
        Assert.Equal((Cooldown, false), (socket.lockState, socket.Node.Find<FixedJoint>() is not null));
        Assert.True(socket.rb.IsKinematic);

        var spare = Plug(SocketAt + new Vector3(0, 0, 1), Vector3.Back);
        // Long enough for the cooldown to pass and the spare, placed where the first plug was, to
        // click in.
        Seconds(1.5f);
        Assert.Equal((Locked, spare), (socket.lockState, socket.connectedObject));
    }

    [Fact]
    public void A_socket_that_begins_full_clicks_its_one_plug_in_once_a_tenth_of_a_second_after_the_start()
    {
        // The anchor is about 3.6 units from the socket, too far to click in by itself, so only
        // the socket's Locked beginning can bring it home. The plug is spawned first so that the
        // socket finds it when it starts.
        var plug = Plug(SocketAt + new Vector3(3, 0, 3), Vector3.Back);
        var socket = Socket(Locked);
        Frames(2);
        Assert.Empty(heard);

        Seconds(0.2f);
        Assert.Equal(["plug in", "socket in"], heard);
        Assert.Equal(Locked, socket.lockState);
        Near.Equal(SocketAt, plug.MagneticAnchors[0].Position, 0.05f);
    }
}
