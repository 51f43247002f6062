using Silkmere.Engine.Graphics;
using Silkmere.Engine.Splines;

namespace Silkmere.Engine.Cameras;

/// <summary>
/// A point of view that a <see cref="CameraDirector"/> may give to the real camera. This plain kind sees from wherever
/// its node is. To blend to one, switch it on or raise its priority; to blend back, switch it off or destroy it.
/// </summary>
public class VirtualCamera : Component
{
    /// <summary>The highest is shown; among equals, the one that was switched on last.</summary>
    public int Priority { get; set; } = 10;

    /// <summary>The blend to this camera, in place of the director's.</summary>
    public CameraBlend? BlendIn { get; set; }

    /// <summary>The vertical field of view.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>The turn about the line of sight.</summary>
    public float Roll { get; set; }

    /// <summary>What it keeps in the middle of the picture, if anything.</summary>
    public Node? Watches { get; set; }

    /// <summary>The point that it watches, in that node's space.</summary>
    public Vector3 WatchedPoint { get; set; }

    public CameraShake Shake { get; } = new();

    internal Shot Shot { get; private set; }

    internal bool IsSnapping { get; private set; }

    /// <summary>The physics step in which it last took its place; before the first, -1.</summary>
    internal long FilmedInStep { get; private set; } = -1;

    /// <summary>A template: a narrow view of a node from some place, until it is destroyed.</summary>
    public static Node CloseUp(Node subject, Vector3 from, float fieldOfView = 35) =>
        new Node("Close-up") { LocalPosition = from }
            .With(new VirtualCamera { Watches = subject, FieldOfView = fieldOfView });

    /// <summary>A template: a ride along a track, looking ahead or at a node. At the end it destroys itself.</summary>
    public static Node Ride(Spline track, float seconds, Node? watches = null)
    {
        var cart = new Node("Camera ride").With(new VirtualCamera { Watches = watches });
        cart.Add(new SplineFollower(track) { Speed = track.Length / seconds }).Arrived.Add(cart.Destroy);
        return cart;
    }

    /// <summary>Has it take its place at once, without damping: after its target was teleported.</summary>
    public void Snap() => IsSnapping = true;

    internal void Advance(float seconds, Camera camera)
    {
        var (position, rotation) = Place(seconds, camera);
        if (Watches is { IsAlive: true })
            Node.Rotation = rotation = Quaternion.Looking(Seen(Watches) * (WatchedPoint * Watches.Scale) - position);

        var tilt = Quaternion.Euler(Shake.Advance(seconds) + new Vector3(0, 0, Roll));
        (Shot, IsSnapping) = (new(new(position, rotation * tilt), FieldOfView), false);
        FilmedInStep = Time.StepCount;
    }

    protected override void OnEnabled() => Host.VirtualCameras.Add(this);

    protected override void OnDisabled() => Host.VirtualCameras.Remove(this);

    /// <summary>Where a node is at the moment at which the cameras move.</summary>
    private protected static Pose Seen(Node node) => Time.InPhysicsStep ? node.Pose : node.DrawnPose;

    private protected virtual Pose Place(float seconds, Camera camera) => Seen(Node);
}
