using Silkmere.Engine.Physics;

namespace Silkmere.Game.Player;

// Making joints and threads, linking and splitting them.
public sealed partial class WebController
{
    // A spring is as stiff as its thread is short; no shorter than this, or it would be stiffer than anything.
    private const float ShortestSpring = 0.1f;

    private static readonly Layer PlayerWeb = Layer.Named("PlayerWeb");

    private Func<Node> webThreadTemplate = null!;
    private float springWeb = 50;
    private float damperWeb = 10;
    private float minDistancePercentageWeb = 0.25f;
    private float maxDistancePercentageWeb = 0.25f;

    public Func<Node> WebThreadTemplate => webThreadTemplate;

    public float SpringWeb => springWeb;

    public float DamperWeb => damperWeb;

    /// <summary>Links two joints with a thread; none when they share a body, or are linked already.</summary>
    public WebThread? ConnectWebJoints(
        WebJoint joint1, WebJoint joint2, Color color, bool playAnimation, Func<Node>? template = null)
    {
        if (joint1.rb == joint2.rb || joint1 == joint2 || joint1.ConnectedWebJoints.Contains(joint2)
            || Usable(joint1) is null || Usable(joint2) is null)
        {
            return null;
        }

        joint1.AddConnectedWebJoint(joint2);
        joint2.AddConnectedWebJoint(joint1);

        var node = (template ?? webThreadTemplate)();
        node.Active = false;
        webContainer.Add(node);
        var thread = node.Get<WebThread>();
        thread.SetupWebThread(joint1, joint2, color, webColliderRadius, webThickness, playAnimation);

        if (joint1.AttachedWebThreads is [var first1, ..] && first1.IsPlayerWeb)
            thread.SetLayer(PlayerWeb);
        else if (joint2.AttachedWebThreads is [var first2, ..] && first2.IsPlayerWeb)
            thread.SetLayer(PlayerWeb);

        CreateSpringJoint(joint1.Rb, joint2.Rb);
        return thread;
    }

    /// <summary>A spring of the web type in force, as soft as the thread is long.</summary>
    public SpringJoint CreateSpringJoint(RigidBody origin, RigidBody target)
    {
        var distance = MathF.Max(origin.Node.Position.DistanceTo(target.Node.Position), ShortestSpring);
        return origin.Node.Add(new SpringJoint
        {
            ConnectedBody = target,
            BodiesCollide = true,
            Damper = damperWeb,
            Spring = springWeb / distance,
            MinDistance = distance * minDistancePercentageWeb,
            MaxDistance = distance * maxDistancePercentageWeb,
        });
    }

    /// <summary>A thread between two ends, each an existing joint or a new one made where it is.</summary>
    /// <param name="anchorThread">A thread that the anchor end lies on: its new joint is free.</param>
    public WebThread? CreateNewWebThread(
        WebJoint? anchorJoint, WebThread? anchorThread, Node? anchorObject, Vector3 anchorPosition,
        out WebJoint newAnchorJoint,
        WebJoint? targetJoint, WebThread? targetThread, Node? targetObject, Vector3 targetPosition,
        out WebJoint newTargetJoint,
        bool isInitialWeb, Color color, Func<Node>? template = null)
    {
        (anchorJoint, targetJoint) = (Usable(anchorJoint), Usable(targetJoint));
        newAnchorJoint = anchorJoint ?? NewJoint(anchorThread is null ? anchorObject : null, anchorPosition);
        newTargetJoint = targetJoint ?? NewJoint(targetThread is null ? targetObject : null, targetPosition);
        if (color.ToVector().LengthSquared() < 1e-10f)
            color = webColor;
        return ConnectWebJoints(newAnchorJoint, newTargetJoint, color, !isInitialWeb, template);
    }

    /// <summary>Puts a new free joint into a thread, where the swinging web caught it.</summary>
    public WebJoint SplitWebThread(WebThread thread, Vector3 position)
    {
        var joint = NewJoint(null, position);
        LinkAcross(thread, joint, webThickness);
        return joint;
    }

    /// <summary>Puts a joint into a thread: the two halves keep its colour, layer and thickness.</summary>
    public void SplitWebThread(WebThread thread, WebJoint joint)
    {
        var kept = webThickness;
        webThickness = thread.WebThickness;
        LinkAcross(thread, joint, thread.WebThickness);
        webThickness = kept;
    }

    /// <summary>Lays out a designer's web: a fixed joint at each point of a line, threads between them.</summary>
    public void CreateDefaultWeb(InitialWeb web, Color color, Func<Node>? template)
    {
        foreach (var line in web.WebLineRenderers)
        {
            var toWorld = line.InWorldSpace ? Matrix4x4.Identity : line.Node.Matrix;
            LayLine(line.Points.Count, i => Vector3.Transform(line.Points[i], toWorld), color, template);
        }

        foreach (var spline in web.Splines)
            LayLine(spline.Count, i => spline[i], color, template);
    }

    private void LayLine(int count, Func<int, Vector3> pointAt, Color color, Func<Node>? template)
    {
        var joints = new List<WebJoint>(count);
        for (var i = 0; i < count; i++)
            joints.Add(NewJoint(Node, pointAt(i)));
        for (var i = 0; i + 1 < count; i++)
        {
            CreateNewWebThread(joints[i], null, null, default, out _, joints[i + 1], null, null, default, out _,
                isInitialWeb: true, color, template);
        }
    }

    /// <summary>A joint that is still there and is not about to go at the end of the frame.</summary>
    private static WebJoint? Usable(WebJoint? joint) => joint is { IsAlive: true, Node.IsDoomed: false } ? joint : null;

    private WebJoint NewJoint(Node? on, Vector3 position)
    {
        var node = webJointTemplate();
        node.Position = position;
        webJointContainer.Add(node);
        var joint = node.Get<WebJoint>();
        joint.SetupWebJoint(on, position);
        return joint;
    }

    private void LinkAcross(WebThread thread, WebJoint joint, float thickness)
    {
        var (first, second, layer) = (thread.WebJoints[0], thread.WebJoints[1], thread.GetLayer());
        var kept = webThickness;
        webThickness = thickness;
        ConnectWebJoints(first, joint, thread.WebColor, playAnimation: false, webThreadTemplateNormal)?.SetLayer(layer);
        ConnectWebJoints(joint, second, thread.WebColor, playAnimation: false, webThreadTemplateNormal)
            ?.SetLayer(layer);
        webThickness = kept;
        thread.DeleteWebThread(
            destroyImmediate: false, useWebTargetPosition: false, playAnimation: false, removeConnections: true);
    }
}
