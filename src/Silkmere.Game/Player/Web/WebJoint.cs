using Silkmere.Engine.Physics;
using Silkmere.Game.Shared;

namespace Silkmere.Game.Player;

/// <summary>
/// A knot of the built web: a small body that threads end at. It is fixed in space on a wall, fixed to a prop that it
/// sits on, or free where a thread was split. The links to its neighbours are kept on both sides.
/// </summary>
public sealed class WebJoint : Component
{
    private readonly List<WebJoint> connectedWebJoints = new(4);
    private readonly List<WebThread> attachedWebThreads = new(4);
    private bool hasFixedJoint;
    private MovableObject? attachedObject;
    private Node? anchor;

    /// <summary>The joint's body; the player's joint takes the spider's own.</summary>
    public RigidBody? rb { get; set; }

    public RigidBody Rb => rb!;

    public bool HasFixedJoint => hasFixedJoint;

    /// <summary>Where threads attach: the joint itself, or the spider's body model for the player's joint.</summary>
    public Node Anchor => anchor.IfAlive() ?? Node;

    public MovableObject? AttachedObject => attachedObject.IfAlive();

    /// <summary>Each neighbour once; a neighbour lists this joint too.</summary>
    public IReadOnlyList<WebJoint> ConnectedWebJoints => connectedWebJoints;

    public IReadOnlyList<WebThread> AttachedWebThreads => attachedWebThreads;

    /// <summary>Held still on a wall, or held to a body; a free joint hangs in the web.</summary>
    public bool IsFixed => rb is { IsKinematic: true } || hasFixedJoint;

    /// <summary>Places a new joint and fixes it to what it sits on.</summary>
    /// <param name="on">The thing hit; none makes a free joint, as does a place at the very origin.</param>
    public void SetupWebJoint(Node? on, Vector3 position)
    {
        Node.Position = position;
        Node.SkipBlend();
        anchor = null;
        if (on is null || position.LengthSquared() < 1e-10f)
        {
            Rb.IsKinematic = false;
            return;
        }

        attachedObject = on.FindAbove<MovableObject>();
        var carrier = attachedObject?.GetRigidbody() ?? on.FindAbove<RigidBody>();
        if (carrier is { IsRunning: true } && carrier != Rb)
        {
            Rb.Drag = 0;
            Rb.IsKinematic = false;
            Node.Add(new FixedJoint { ConnectedBody = carrier });
            hasFixedJoint = true;
            attachedObject?.AddWebJoint(this);
        }
        else
        {
            attachedObject = null;
            Rb.IsKinematic = true;
        }
    }

    /// <summary>For the joint that sits on the spider: its body is the spider's.</summary>
    public void SetupPlayerWebJoint() => rb = Node.Get<RigidBody>();

    public void SetAnchor(Node? value) => anchor = value;

    public void AddConnectedWebJoint(WebJoint joint)
    {
        if (!connectedWebJoints.Contains(joint))
            connectedWebJoints.Add(joint);
    }

    public void RemoveConnectedWebJoint(WebJoint joint) => connectedWebJoints.Remove(joint);

    public void RemoveMeFromConnectedWebJoints()
    {
        foreach (var joint in connectedWebJoints)
            joint.RemoveConnectedWebJoint(this);
    }

    public void AddAttachedWeb(WebThread thread)
    {
        if (!attachedWebThreads.Contains(thread))
            attachedWebThreads.Add(thread);
    }

    public void RemoveAttachedWeb(WebThread thread) => attachedWebThreads.Remove(thread);

    /// <summary>Takes away the springs on this joint's body that pull toward the other's.</summary>
    public void RemoveSpringJoint(WebJoint other)
    {
        if (rb is not { IsAlive: true } own)
            return;

        var components = own.Node.Components;
        for (var i = components.Count - 1; i >= 0; i--)
        {
            // The swinging web may pull the same body; it goes only when the web lets go.
            if (components[i] is not SpringJoint spring || spring.ConnectedBody != other.rb
                || spring == WebController.Instance?.SpringJoint)
            {
                continue;
            }

            // Whatever was parked on the spring's node must not go with it.
            foreach (var piece in own.Node.AllBelow<DontDestroyMe>())
                piece.ResetParent();
            spring.DestroyNow();
        }
    }

    /// <summary>Hands back what it carries, leaves its prop, and goes.</summary>
    public void DestroySafely()
    {
        // The swinging web lets go of what goes: the joint itself, or the joint that the spider stands on.
        if (WebController.Instance is { SpringJoint: { } spring } web
            && (spring.Node == Node || spring.ConnectedBody == rb))
        {
            web.ReleaseWeb(playAnimation: true);
        }

        foreach (var piece in Node.AllBelow<DontDestroyMe>())
            piece.ResetParent();
        AttachedObject?.RemoveWebJoint(this);
        attachedObject = null;
        Node.Destroy();
    }

    protected override void OnCreated() => rb ??= Node.Find<RigidBody>();

    protected override void OnDestroyed()
    {
        // A joint that goes by other means still leaves a sound graph behind.
        RemoveMeFromConnectedWebJoints();
        connectedWebJoints.Clear();
        AttachedObject?.RemoveWebJoint(this);
    }
}
