using Silkmere.Engine.Physics;
using Silkmere.Game.Core;

namespace Silkmere.Game.Player;

// Keeping the web tidy, and the player's ways of cutting it.
public sealed partial class WebController
{
    // A free joint slower than this, squared, is at rest and may be merged away.
    private const float RestingSpeedSquared = 0.1f;

    private readonly List<WebThread> threadsToDelete = [];
    private readonly List<WebJoint> jointsToDestroy = [];
    private readonly List<Collider> nearTarget = new(8);
    private int reportedWebCount;
    private WebThread? webThreadToDestroy;
    private WebJoint? webJointToDestroy;
    private bool deleteWebPressed;
    private float deletePlayerWebsTimer;

    /// <summary>
    /// Removes what is of no use: joints without threads, threads that end in a joint hanging free, and free joints
    /// at rest that only pass a straight run on. What the swinging web or the anchor holds stays.
    /// </summary>
    public void FixWeb()
    {
        threadsToDelete.Clear();
        jointsToDestroy.Clear();
        var joints = webJointContainer.Children;
        for (var i = 0; i < joints.Count; i++)
        {
            if (joints[i].Find<WebJoint>() is not { IsAlive: true } joint || joint.Node.IsDoomed || IsHeld(joint))
                continue;

            var links = joint.ConnectedWebJoints.Count;
            var isFree = !joint.IsFixed;
            if (links == 0)
            {
                jointsToDestroy.Add(joint);
            }
            else if (links == 1 && isFree)
            {
                for (var t = joint.AttachedWebThreads.Count - 1; t >= 0; t--)
                    threadsToDelete.Add(joint.AttachedWebThreads[t]);
                jointsToDestroy.Add(joint);
            }
            else if (links == 2 && isFree && joint.Rb.Velocity.LengthSquared() <= RestingSpeedSquared)
            {
                Merge(joint);
            }
        }

        foreach (var thread in threadsToDelete)
        {
            thread.DeleteWebThread(
                destroyImmediate: false, useWebTargetPosition: false, playAnimation: true, removeConnections: true);
        }

        foreach (var joint in jointsToDestroy)
            joint.DestroySafely();

        fixWebTimer = threadsToDelete.Count > 0 || jointsToDestroy.Count > 0 ? fixWebIntervalFast : fixWebIntervalSlow;
        ReportWebCount();
    }

    /// <summary>Clears away joints left without threads, now, and looks again soon.</summary>
    public void FixWebImmediate()
    {
        fixWebTimer = fixWebIntervalFast;
        foreach (var node in webJointContainer.Children.ToArray())
        {
            if (node.Find<WebJoint>() is { IsAlive: true } joint && !node.IsDoomed && !IsHeld(joint)
                && joint.ConnectedWebJoints.Count == 0)
            {
                joint.DestroySafely();
            }
        }
    }

    /// <summary>What the delete control would take: a joint near the marker, or else a thread.</summary>
    public void CheckForWebThreadToDestroy()
    {
        var at = webTarget!.Position;
        var radius = webColliderRadius * 0.5f;
        Host.Physics.OverlapSphere(at, radius, whatIsWebJoint, nearTarget);
        webJointToDestroy = nearTarget.Count > 0 ? nearTarget[0].Owner.Find<WebJoint>() : null;
        webThreadToDestroy = null;
        if (webJointToDestroy is not null)
            return;

        Host.Physics.OverlapSphere(at, radius, whatIsWeb, nearTarget);
        webThreadToDestroy = nearTarget.Count > 0 ? nearTarget[0].Node.FindAbove<WebThread>() : null;
    }

    /// <summary>Cuts the chosen joint's threads, or the chosen thread, and ends building.</summary>
    public void DestroyWebThread(bool useWebTargetPosition, bool playAnimation)
    {
        ActivateDefaultMode();
        var joint = webJointToDestroy.IfAlive();
        var thread = webThreadToDestroy.IfAlive();
        (webJointToDestroy, webThreadToDestroy) = (null, null);
        if (joint is null && thread is null)
            return;

        webTarget!.SetParent(Node);
        if (joint is not null)
        {
            if (webActive && WebTargetObject == joint.Node)
                ReleaseWeb(playAnimation);
            for (var i = joint.AttachedWebThreads.Count - 1; i >= 0; i--)
                Cut(joint.AttachedWebThreads[i]);
        }
        else
        {
            Cut(thread!);
        }

        deleteThreadSound?.Play();
        FixWebImmediate();
        ShowWebTarget(false);

        void Cut(WebThread cut) => cut.DeleteWebThread(
            destroyImmediate: true, useWebTargetPosition, playAnimation, removeConnections: true);
    }

    /// <summary>Cuts every thread at a joint, as the delete control does; a prop that goes calls it.</summary>
    public void DestroyWebJoint(WebJoint joint, bool playAnimation)
    {
        webJointToDestroy = joint;
        webThreadToDestroy = null;
        DestroyWebThread(useWebTargetPosition: false, playAnimation);
    }

    /// <returns>Whether there was a thread that hung from the spider.</returns>
    public bool DestroyAllPlayerWebs(bool playAnimation)
    {
        threadsToDelete.Clear();
        foreach (var node in webContainer.Children)
        {
            if (node.Find<WebThread>() is { IsPlayerWeb: true, IsCut: false } thread)
                threadsToDelete.Add(thread);
        }

        foreach (var thread in threadsToDelete)
        {
            thread.DeleteWebThread(
                destroyImmediate: true, useWebTargetPosition: false, playAnimation, removeConnections: true);
        }

        var any = threadsToDelete.Count > 0;
        threadsToDelete.Clear();
        return any;
    }

    /// <summary>Lets go of everything as the spider is put back.</summary>
    public void Respawn()
    {
        ReleaseWeb(playAnimation: true);
        ReleaseAnchor();
        ReleaseTarget();
        ActivateDefaultMode();
        DeactivateSpringJoint();
    }

    /// <summary>The delete control: a press cuts what the aim is on; held a while, the spider's own threads.</summary>
    public void OnDeleteWeb(bool pressed)
    {
        if (!canDeleteWebs || GameState != GameController.GameState.Running || webActive)
            return;

        deleteWebPressed = pressed;
        if (!pressed)
            return;

        deletePlayerWebsTimer = deletePlayerWebsHoldDuration;
        if (webMode == WebMode.Building)
        {
            ActivateDefaultMode();
        }
        else
        {
            CheckForWebThreadToDestroy();
            DestroyWebThread(useWebTargetPosition: true, playAnimation: true);
        }
    }

    /// <summary>The touch delete button, which has no hold.</summary>
    public void MobileDeleteWeb()
    {
        if (GameState != GameController.GameState.Running || webActive)
            return;

        if (webMode == WebMode.Building)
        {
            ActivateDefaultMode();
            return;
        }

        CheckForWebThreadToDestroy();
        DestroyWebThread(useWebTargetPosition: true, playAnimation: true);
    }

    private void HoldToDelete()
    {
        if (!deleteWebPressed || (deletePlayerWebsTimer -= Time.Delta) > 0)
            return;

        deleteWebPressed = false;
        if (DestroyAllPlayerWebs(playAnimation: true))
            deleteThreadSound?.Play();
    }

    /// <summary>The kitchen's tune grows with the web; it hears of the count when the count changes.</summary>
    private void ReportWebCount()
    {
        var count = webContainer.Children.Count;
        if (count == reportedWebCount)
            return;

        reportedWebCount = count;
        MusicController.Instance?.SetKitchenWebCount(count);
    }

    // Taken away, they would leave the swinging web or the anchor holding nothing.
    private bool IsHeld(WebJoint joint) =>
        (webActive && WebTargetObject == joint.Node) || (webAnchorActive && WebAnchorObject == joint.Node);

    /// <summary>A free joint in a straight run gives way to one thread between its two neighbours.</summary>
    private void Merge(WebJoint joint)
    {
        var (first, second) = (joint.ConnectedWebJoints[0], joint.ConnectedWebJoints[1]);
        if (jointsToDestroy.Contains(first) || jointsToDestroy.Contains(second))
            return;
        if (!first.ConnectedWebJoints.Contains(second))
            ConnectWebJoints(first, second, webColor, playAnimation: false);

        for (var t = joint.AttachedWebThreads.Count - 1; t >= 0; t--)
        {
            joint.AttachedWebThreads[t].DeleteWebThread(
                destroyImmediate: false, useWebTargetPosition: false, playAnimation: false, removeConnections: true);
        }

        joint.DestroySafely();
    }
}
