using Silkmere.Engine.Physics;
using Silkmere.Game.Core;
using Silkmere.Game.Shared;

namespace Silkmere.Game.Player;

/// <summary>
/// One strand of the built web between two joints: a rod that the spider walks on and the aim hits, a rope that is
/// drawn, and a spring on the first joint's body that pulls toward the second's.
/// </summary>
public sealed class WebThread : Component
{
    /// <summary>How long a cut thread lingers, still solid, before it goes.</summary>
    public const float LingerTime = 0.1f;

    private static readonly Layer PlayerWebLayer = Layer.Named("PlayerWeb");

    /// <summary>A rod whose ends moved less than this stays where it lies: a web that trembles costs nothing.</summary>
    private const float Tremor = 0.05f;

    private readonly WebJoint[] webJoints = new WebJoint[2];
    private (Vector3 A, Vector3 B) laidAt = (new(float.NaN), new(float.NaN));
    private Color webColor = Color.White;
    private float webThickness;
    private bool isCut;

    /// <summary>Each time the thread is laid again between its joints, with its length.</summary>
    public event EventHandler<OnWebUpdatedEventArgs>? OnWebUpdated;

    /// <summary>The solid rod, on a child that lies along the thread's forward axis.</summary>
    public required CapsuleCollider capsuleCollider { get; init; }

    public required WebThreadVisuals webThreadVisuals { get; init; }

    /// <summary>The strand that springs back to a joint when the thread is cut.</summary>
    public Func<Node>? destroyedWebThreadTemplate { get; init; }

    /// <summary>Index 0 carries the spring; index 1 is what it pulls toward.</summary>
    public WebJoint[] WebJoints => webJoints;

    public float Radius => capsuleCollider.Radius;

    public Color WebColor => webColor;

    public float WebThickness => webThickness;

    /// <summary>Deleted, and waiting to go.</summary>
    public bool IsCut => isCut;

    public void SetupWebThread(
        WebJoint joint1, WebJoint joint2, Color color, float colliderRadius, float thickness, bool playAnimation)
    {
        webThickness = thickness;
        (webJoints[0], webJoints[1]) = (joint1, joint2);
        joint1.AddAttachedWeb(this);
        joint2.AddAttachedWeb(this);

        Node.Active = true;
        UpdateWebThread(alwaysExecute: true);
        SetColor(color);
        capsuleCollider.Radius = colliderRadius;

        webThreadVisuals.SetWebJoints(joint1, joint2);
        webThreadVisuals.StartWeb(playAnimation, thickness);
    }

    /// <summary>Lays the rod between the two anchors, unless both ends sleep.</summary>
    public void UpdateWebThread(bool alwaysExecute)
    {
        if (webJoints[0] is not { IsAlive: true } first || webJoints[1] is not { IsAlive: true } second)
            return;
        if (!alwaysExecute && IsResting(first) && IsResting(second))
            return;

        var (a, b) = (first.Anchor.Position, second.Anchor.Position);
        var still = Vector3.DistanceSquared(a, laidAt.A) < Tremor * Tremor
            && Vector3.DistanceSquared(b, laidAt.B) < Tremor * Tremor;
        if (still && !alwaysExecute)
            return;

        laidAt = (a, b);
        var along = b - a;
        var length = along.Length();
        var up = MathF.Abs(along.Y) > 0.99f * length ? Vector3.Forward : Vector3.Up;
        Node.Pose = new((a + b) / 2, Quaternion.Looking(along, up));
        capsuleCollider.Height = length;
        OnWebUpdated?.Invoke(this, new() { length = length });
    }

    /// <summary>Cuts the thread out of the web.</summary>
    /// <param name="useWebTargetPosition">The cut is where the aim is, and both halves spring back to there.</param>
    public void DeleteWebThread(bool destroyImmediate, bool useWebTargetPosition, bool playAnimation,
        bool removeConnections)
    {
        if (isCut)
            return;

        isCut = true;
        var target = WebController.Instance?.WebTarget.Position;
        webThreadVisuals.StopWeb(useWebTargetPosition ? target : null);
        if (playAnimation)
            SpringBack(useWebTargetPosition ? target : null);

        var (first, second) = (webJoints[0], webJoints[1]);
        first.RemoveSpringJoint(second);
        second.RemoveSpringJoint(first);
        if (removeConnections)
        {
            first.RemoveConnectedWebJoint(second);
            second.RemoveConnectedWebJoint(first);
        }

        first.RemoveAttachedWeb(this);
        second.RemoveAttachedWeb(this);
        if (destroyImmediate)
            DestroySafely();
        else
            After(LingerTime, DestroyWebDelayed);
    }

    public void SetColor(Color color)
    {
        webColor = color;
        webThreadVisuals.SetColor(color);
    }

    /// <summary>On the thread and its rod together.</summary>
    public void SetLayer(Layer layer) => Utils.SetLayerRecursive(Node, layer);

    public Layer GetLayer() => Node.Layer;

    public bool IsPlayerWeb => Node.Layer == PlayerWebLayer;

    public void DestroySafely()
    {
        foreach (var piece in Node.AllBelow<DontDestroyMe>())
            piece.ResetParent();
        Node.Destroy();
    }

    /// <summary>The rod leaves its layer first, so that the legs step off it, then the thread goes.</summary>
    public void DestroyWebDelayed()
    {
        capsuleCollider.Node.Layer = Layer.Default;
        GameController.Instance?.Player?.ResetAllLegs();
        DestroySafely();
    }

    protected override void OnPhysicsStep()
    {
        if (!isCut)
            UpdateWebThread(alwaysExecute: false);
    }

    protected override void OnDestroyed()
    {
        foreach (var joint in webJoints)
            joint?.RemoveAttachedWeb(this);
    }

    private static bool IsResting(WebJoint joint) => joint.rb is not { } body || body.IsSleeping || body.IsKinematic;

    private void SpringBack(Vector3? toTarget)
    {
        if (destroyedWebThreadTemplate is null)
            return;

        for (var i = 0; i < 2; i++)
        {
            var (end, other) = (webJoints[i], webJoints[1 - i]);
            if (toTarget is { } cut)
            {
                StartSpringBack(end.Anchor, cut);
                continue;
            }

            var isFree = end.ConnectedWebJoints.Count <= 1 && !end.IsFixed;
            if (isFree)
                continue;

            webThreadVisuals.StopWeb(end.Node.Position);
            StartSpringBack(end.Anchor, other.Node.Position);
        }
    }

    private void StartSpringBack(Node from, Vector3 to)
    {
        var strand = destroyedWebThreadTemplate!();
        WebController.Instance?.Node.Add(strand);
        var visuals = strand.Get<DestroyedWebThreadVisuals>();
        visuals.StartWeb(from, to);
        visuals.SetColor(webColor);
    }

    /// <summary>How long the thread now is.</summary>
    public sealed class OnWebUpdatedEventArgs : EventArgs
    {
        public required float length { get; init; }
    }
}
