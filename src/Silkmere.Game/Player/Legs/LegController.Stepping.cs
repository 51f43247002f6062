using Silkmere.Engine.Graphics;
using Silkmere.Engine.Physics;
using Silkmere.Game.Core;

namespace Silkmere.Game.Player;

public sealed partial class LegController
{
    // A thread's collider is this thick; a foot sinks into it by all but 0.1 of that, so that it grips the silk.
    private const float ThreadColliderRadius = 0.66666f;
    private const float DebugLineSeconds = 1;

    private static readonly Layer WebLayer = Layer.Named("Web");
    private static readonly Color DebugRed = new(1, 0, 0);

    private LineRenderer? debugLine;
    private float debugLineTimer;

    /// <summary>
    /// Looks below the leg for a foothold and steps there, when the body has walked far enough from the old one or
    /// a reset asks for one; never while a neighbouring leg is in the air.
    /// </summary>
    public void CheckLegPosition()
    {
        var reset = resetLeg;
        var up = Node.Up;
        rayCastPosition = reset
            ? Node.Position + Node.Forward * startingOffset.Z + up * masterLegController.RayCastOriginUpOffset
            : Node.Position + up * masterLegController.RayCastOriginUpOffset * scale
                + bodyMovement.Node.Forward * bodyMovement.MoveVector.Y * masterLegController.StepDistance * scale;

        foreach (var leg in opposingLegs)
        {
            if (leg.IsAnimating)
                return;
        }

        if (!reset)
        {
            if (bodyMovement.State == BodyMovement.MovementState.Emote)
                return;
            if (center.Position.DistanceTo(targetLocal.Position) <= masterLegController.NewTargetDistance * scale)
                return;
            ShowDebugLine();
        }

        if (CheckLegSphereCast(out var hit))
            StartLegAnimation(hit);
    }

    /// <summary>
    /// A ray down from the search's origin, then spheres of a quarter, a half, three quarters and all of the widest
    /// radius, until one finds ground.
    /// </summary>
    public bool CheckLegSphereCast(out Hit hit)
    {
        var ray = new Ray(rayCastPosition, -Node.Up);
        var (length, mask) = (masterLegController.RayCastLength * scale, masterLegController.WhatIsGround);
        var found = Host.Physics.CastRay(ray, length, mask);
        for (var k = 1; found is null && k <= 4; k++)
            found = Host.Physics.CastSphere(ray, masterLegController.SphereCastRadius * scale * k / 4, length, mask);

        hit = found ?? default;
        return found is not null;
    }

    /// <summary>Moves the foothold onto the hit and sets the foot off toward it, or puts it there at once.</summary>
    public void StartLegAnimation(Hit hit)
    {
        if (hit.Collider is null)
            return;

        oldTarget = targetLocal.Position;
        PlaceFoothold(hit);
        if (instantReset)
        {
            lerp = 1;
            target.Pose = targetLocal.Pose;
            resetLeg = instantReset = false;
            return;
        }

        lerp = 0;
        if (!resetLeg)
            masterLegController.LegsMovedSinceLastReset = true;
    }

    /// <summary>A planted foot stays on its foothold; a lifted one travels an arc to it.</summary>
    public void PerformLegAnimation(float deltaTime)
    {
        if (!IsAnimating)
        {
            target.Pose = targetLocal.Pose;
            return;
        }

        resetLeg = false;
        target.Rotation = targetLocal.Rotation;
        var lift = Scalar.Sin(lerp * 180) * masterLegController.StepHeight * scale;
        target.Position = oldTarget.Mix(targetLocal.Position, lerp) + target.Up * lift;
        lerp += deltaTime / (scale * masterLegController.StepTime);

        // The foot is down in the very frame in which the leg counts as planted, not one frame later.
        if (!IsAnimating)
            target.Pose = targetLocal.Pose;
    }

    /// <summary>In the air the foot hangs below its leg, or follows the leg's own goal for flight.</summary>
    public void PerformJumpAnimation()
    {
        if (targetJump is null || SettingsController.Instance?.ArachnophobiaMode == true)
        {
            targetLocal.Position = oldTarget = Node.Position - Node.Up * scale;
            target.Pose = new(oldTarget, Node.Rotation);
        }
        else
        {
            targetLocal.Position = oldTarget = targetJump.Position;
            target.Pose = new(oldTarget, targetJump.Rotation);
        }
    }

    private void PlaceFoothold(Hit hit)
    {
        var position = hit.Point + hit.Normal * TipHeight;
        if (hit.Node.Layer == WebLayer)
            position -= hit.Normal * (ThreadColliderRadius - 0.1f);

        if (targetLocal.Parent != hit.Node)
            targetLocal.SetParent(hit.Node);
        targetLocal.Pose = new(position, Quaternion.Looking(Node.Right.Cross(hit.Normal), hit.Normal));
    }

    private void ShowDebugLine()
    {
        if (!debug)
            return;

        debugLine ??= Node.Add(new Node("Search").With(new LineRenderer
        {
            Points = [default, default],
            Width = 0.05f,
            StartColor = DebugRed,
            EndColor = DebugRed,
        })).Get<LineRenderer>();
        debugLine.Points[0] = rayCastPosition;
        debugLine.Points[1] = rayCastPosition - Node.Up * masterLegController.RayCastLength * scale;
        debugLine.Node.Active = true;
        debugLineTimer = DebugLineSeconds;
    }

    private void FadeDebugLine()
    {
        if (debugLine is not null && (debugLineTimer -= Time.Delta) <= 0)
            debugLine.Node.Active = false;
    }
}
