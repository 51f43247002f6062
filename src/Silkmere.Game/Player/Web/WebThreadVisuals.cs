using Silkmere.Engine.Graphics;

namespace Silkmere.Game.Player;

/// <summary>The rope of one built thread: it shoots out from its first joint, and then lies straight.</summary>
public sealed class WebThreadVisuals : WebStrandVisuals
{
    public enum WebThreadVisualState
    {
        Hidden,
        Attaching,
        Visible,
    }

    private readonly WebJoint?[] webJoints = new WebJoint?[2];
    private WebThreadVisualState state;
    private Color webColor = Color.White;
    private bool isLaid;

    /// <summary>Once it lies straight, one segment is enough.</summary>
    public bool reduceToOneQuad { get; init; } = true;

    public Func<Node>? webAttachedParticlesTemplate { get; init; }

    public Func<Node>? webDestroyedParticlesTemplate { get; init; }

    /// <summary>How far the first point stands off toward the moving end while it shoots out.</summary>
    public float zFightingOffset { get; init; } = 0.01f;

    public WebThreadVisualState State => state;

    public void SetWebJoints(WebJoint first, WebJoint second) => (webJoints[0], webJoints[1]) = (first, second);

    public void StartWeb(bool playAnimation, float thickness)
    {
        Quality = qualityMobile;
        Resize(Quality + 1);
        lineRenderer.Width = thickness;
        lineRenderer.Enabled = true;
        isLaid = false;
        if (playAnimation)
        {
            BeginAnimation(0, 1);
            state = WebThreadVisualState.Attaching;
        }
        else
        {
            SkipAnimation(1);
            state = WebThreadVisualState.Visible;
            if (reduceToOneQuad)
                Quality = 1;
        }

        DrawWeb();
    }

    /// <param name="at">Where the cut is, for a puff of silk there; none for no puff.</param>
    public void StopWeb(Vector3? at)
    {
        KillAnimation();
        lineRenderer.Enabled = false;
        if (at is { } point)
            Puff(webDestroyedParticlesTemplate, point);
        state = WebThreadVisualState.Hidden;
    }

    public void SetColor(Color color)
    {
        webColor = color;
        lineRenderer.SetColor(color);
    }

    public void PlayParticles()
    {
        if (webJoints[1] is { IsAlive: true } end)
            Puff(webAttachedParticlesTemplate, end.Anchor.Position);
    }

    /// <summary>From joint 0's anchor to joint 1's, where the picture shows them.</summary>
    public void DrawWeb()
    {
        if (!lineRenderer.Enabled || webJoints[0] is not { IsAlive: true } first || webJoints[1] is not { } second
            || !second.IsAlive)
        {
            return;
        }

        // A settled rope between two ends at rest is already where it should be.
        if (!IsAnimating && isLaid && IsResting(first) && IsResting(second))
            return;

        var (a, b) = (first.Anchor.DrawnPose.Position, second.Anchor.DrawnPose.Position);
        Animate(a, b);
        isLaid = !IsAnimating;
        if (state == WebThreadVisualState.Attaching && lineRenderer.Points.Count > 0)
            lineRenderer.Points[0] = a + (PositionAnimated - a).Normalized * zFightingOffset;
    }

    protected override void OnAfterFrame() => DrawWeb();

    private static bool IsResting(WebJoint joint) =>
        joint.rb is { } body && (body.IsKinematic || body.IsSleeping) && joint.Anchor == joint.Node;

    private protected override void OnAnimationEnded()
    {
        state = WebThreadVisualState.Visible;
        if (reduceToOneQuad)
            Quality = 1;
        PlayParticles();
    }

    private void Puff(Func<Node>? template, Vector3 at)
    {
        if (template is null || WebController.Instance is not { } web)
            return;

        var puff = template();
        puff.Position = at;
        web.Node.Add(puff);
        if (puff.Find<ParticleSystem>() is { } particles)
        {
            particles.Colors = (webColor, webColor.Lighter(0.5f));
            particles.Play();
        }
    }
}
