using Silkmere.Engine.Physics;

namespace Silkmere.Game.Player;

// Where the web would go: the nearest joint, thread or surface along the camera's view.
public sealed partial class WebController
{
    /// <param name="radiusFactor">How much more forgiving than on the ground the growing spheres are.</param>
    public void CheckForWebTarget(float radiusFactor)
    {
        if (!canAim || webActive || Host.Graphics.MainCamera?.Node is not { } eye)
            return;

        webTarget!.SetParent(Node);
        var forward = eye.Forward.Length() > 1e-5f ? eye.Forward.Normalized : Vector3.Zero;
        var ray = new Ray(eye.Position + forward * CameraDistance(eye), forward);

        var joint = Probe(ray, whatIsWebJoint, raycastMaxRadiusWebJoint, radiusFactor);
        var thread = Probe(ray, whatIsWeb, raycastMaxRadiusWeb, radiusFactor);
        var surface = Probe(ray, whatCanBeWebbed, raycastMaxRadius, radiusFactor);

        if (Choose(joint, thread, surface) is { } chosen)
            SetWebTarget(chosen);

        webTargetActive = joint is not null || thread is not null || surface is not null;
        ShowWebTarget(webTargetActive && !disableWebTarget);
        if (!webTargetActive)
            webTargetObject = null;
    }

    /// <summary>Puts the marker on a hit: at a joint's centre, on a thread's axis, or on the surface.</summary>
    public void SetWebTarget(Hit hit)
    {
        (webTargetObject, webTargetActive) = (hit.Node, true);
        webTarget!.SetParent(hit.Node);
        if (hit.Node.FindAbove<WebJoint>() is { } joint)
            webTarget.Position = joint.Node.Position;
        else if (hit.Node.FindAbove<WebThread>() is not null)
            webTarget.Position = hit.Point - hit.Normal * webColliderRadius;
        else
            webTarget.Position = hit.Point;
    }

    public void ReleaseTarget()
    {
        webTargetActive = false;
        ShowWebTarget(false);
        webTarget?.SetParent(Node);
        webTargetObject = null;
    }

    /// <summary>Of three probes that hit, the one to aim at; a joint is favoured a little.</summary>
    internal Hit? Choose(Hit? joint, Hit? thread, Hit? surface)
    {
        // Silk that lies along a wall is aimed at, and not the wall just behind it: a thread is favoured by its
        // thickness, a joint by the favour that it has over a thread.
        var (dJ, dT, dS) = (Reach(joint), Reach(thread), Reach(surface));
        var threadFavour = 2 * webColliderRadius;
        var jointFavour = MathF.Max(webJointFavorDistance, threadFavour);
        return (joint, thread, surface) switch
        {
            (null, not null, _) => dT - threadFavour < dS ? thread : surface,
            (null, null, not null) => surface,
            (null, null, null) => null,
            (not null, null, _) => dJ - jointFavour < dS ? joint : surface,
            (not null, not null, null) => dJ < dT ? joint : thread,
            _ => ChooseOfThree(),
        };

        Hit? ChooseOfThree()
        {
            var nearest = MathF.Min(dJ, MathF.Min(dT, dS));
            if (MathF.Abs(nearest - dJ) < 0.01f)
                return joint;
            if (MathF.Abs(nearest - dT) < 0.01f)
                return MathF.Abs(dJ - dT) < webJointFavorDistance ? joint : thread;
            if (MathF.Abs(dJ - dS) < jointFavour)
                return joint;
            return dT - threadFavour < dS ? thread : surface;
        }
    }

    /// <summary>A ray, and if it misses, spheres that grow until one hits.</summary>
    private Hit? Probe(Ray ray, LayerMask layers, float largestRadius, float radiusFactor)
    {
        if (Host.Physics.CastRay(ray, webDistance, layers) is { } hit)
            return hit;

        for (var i = 1; i <= rayCastStepAmount; i++)
        {
            var radius = largestRadius * radiusFactor / rayCastStepAmount * i;
            if (Host.Physics.CastSphere(ray, radius, webDistance, layers) is { } sphereHit)
                return sphereHit;
        }

        return null;
    }

    // From the spider, not from the camera, so that what is nearer to Pip wins.
    private float Reach(Hit? hit) => hit is { } found && WebStartPoint is { } start
        ? found.Point.DistanceTo(start.Position)
        : hit is { } any ? any.Distance : float.MaxValue;

    /// <summary>How far the camera stands behind the spider along its view.</summary>
    private float CameraDistance(Node eye) =>
        WebStartPoint is { } start ? MathF.Max((start.Position - eye.Position).Dot(eye.Forward.Normalized), 0) : 0;
}
