using Silkmere.Engine.Physics;
using Silkmere.Engine.Splines;

namespace Silkmere.Game.Level;

/// <summary>
/// A chain of links on ball joints, drawn as one smooth cord through them: it hangs from a piece of its own, or spans
/// two bodies, straight or along a path that was laid out for it. It is built when the level starts.
/// </summary>
public sealed class Chain : Component
{
    private readonly List<RigidBody> linkList = [];
    private Vector3[] linkPositions = [];

    public float linkLength { get; init; } = 3.333333f;

    /// <summary>The links of a chain that hangs.</summary>
    public int linkAmount { get; init; }

    public bool linkCollisionsEnabled { get; init; } = true;

    /// <summary>The piece that a hanging chain hangs from: a body, which may be kinematic.</summary>
    public Func<Node>? chainStartTemplate { get; init; }

    /// <summary>A link: a body with a <see cref="ConfigurableJoint"/>, joined to the one before it.</summary>
    public required Func<Node> chainLinkTemplate { get; init; }

    /// <summary>What the links are put under; by default the chain's own node.</summary>
    public Node? linkContainer { get; init; }

    /// <summary>The cord that is drawn through the links.</summary>
    public required Spline splineComputer { get; init; }

    /// <summary>A path for a spanning chain to follow as it is laid.</summary>
    public Spline? initialSpline { get; init; }

    /// <summary>How far the links must have moved, as a sum of squares, before the cord is bent again.</summary>
    public float splineUserUpdateThreshold { get; init; } = 0.1f;

    /// <summary>Spans from one body to another, rather than hanging.</summary>
    public bool startToEnd { get; init; }

    public RigidBody? connectedObjectStart { get; init; }

    public RigidBody? connectedObjectEnd { get; init; }

    public bool followInitialSpline { get; init; }

    /// <summary>The body that it starts from, then each link in order.</summary>
    public IReadOnlyList<RigidBody> Links => linkList;

    private Node Container => linkContainer ?? Node;

    protected override void OnStarted()
    {
        linkList.Clear();
        foreach (var child in Container.Children.ToList())
            child.Destroy();

        if (startToEnd)
            Span();
        else
            Hang();

        linkPositions = [.. linkList.Select(link => link.Node.Position)];
        splineComputer.SetPoints(linkPositions);
        if (initialSpline is not null)
            initialSpline.Node.Active = false;
    }

    protected override void OnPhysicsStep()
    {
        var moved = 0f;
        for (var i = 0; i < linkList.Count; i++)
            moved += Vector3.DistanceSquared(linkPositions[i], linkList[i].Node.Position);
        if (moved <= splineUserUpdateThreshold)
            return;

        for (var i = 0; i < linkList.Count; i++)
            linkPositions[i] = linkList[i].Node.Position;
        splineComputer.SetPoints(linkPositions);
    }

    private void Span()
    {
        if (connectedObjectStart is not { } start || connectedObjectEnd is not { } end)
            throw new InvalidOperationException($"{Node.Path} spans nothing: it needs a start and an end.");

        linkList.Add(start);
        var points = new List<(Vector3 At, Vector3 Way)>();
        if (followInitialSpline && initialSpline is { } path)
        {
            var count = (int)MathF.Floor(path.Length / linkLength);
            for (var i = 1; i <= count; i++)
            {
                var (here, before) = (path.AtShare((float)i / count).Position, path.AtShare((i - 1f) / count).Position);
                var way = (here - before).Length() < 0.00001f ? Vector3.Zero : (here - before).Normalized;
                points.Add((i == count ? end.Node.Position : here, way));
            }
        }
        else
        {
            var (from, to) = (start.Node.Position, end.Node.Position);
            var count = (int)MathF.Floor(from.DistanceTo(to) / linkLength);
            var way = (to - from).Normalized;
            var at = from;
            for (var k = 0; k < count; k++)
            {
                at = k == count - 1 ? to : at + way * linkLength;
                points.Add((at, way));
            }
        }

        foreach (var (at, way) in points)
            AddLink(at, way == Vector3.Zero ? Quaternion.Identity : Quaternion.Looking(way, Node.Up));

        if (points.Count > 0)
            linkList[^1].Node.Add(new FixedJoint { ConnectedBody = end, BodiesCollide = false });
    }

    private void Hang()
    {
        var start = chainStartTemplate?.Invoke()
            ?? throw new InvalidOperationException($"{Node.Path} hangs from nothing: it needs a start piece.");
        PutInContainer(start, Container.Position, Quaternion.Identity);
        linkList.Add(start.Get<RigidBody>());
        for (var k = 0; k < linkAmount; k++)
            AddLink(linkList[k].Node.Position + Node.Up * linkLength, Quaternion.Identity);
    }

    /// <summary>A link, joined by a ball joint at the one before it.</summary>
    private void AddLink(Vector3 at, Quaternion rotation)
    {
        var before = linkList[^1];
        var link = chainLinkTemplate();
        var joint = link.Get<ConfigurableJoint>();
        joint.ConnectedBody = before;
        joint.BodiesCollide = linkCollisionsEnabled;
        joint.Anchor = Quaternion.Inverse(rotation) * (before.Node.Position - at);
        PutInContainer(link, at, rotation);
        linkList.Add(link.Get<RigidBody>());
    }

    /// <summary>Adds a new piece at a pose in the world, so that its joint is made where it stands.</summary>
    private void PutInContainer(Node piece, Vector3 at, Quaternion rotation)
    {
        var inverse = Quaternion.Inverse(Container.Rotation);
        (piece.LocalPosition, piece.LocalRotation) = (Container.ToLocal(at), inverse * rotation);
        Container.Add(piece);
    }
}
