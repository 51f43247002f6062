/*
 * Turns the web controller's events into a line that shoots out, holds and vanishes. Activation
 * colours the line and starts an animation from 0 to 1, which takes the state from Hidden to
 * Attaching; the animation's end takes it to Visible. Until it is Hidden again, both ends are read
 * anew after each frame, so the line follows the spider and the marker. Deactivation hides the
 * line at once, and may leave a separate strand behind to play the snap back.
 */
using Silkmere.Engine.Graphics;
using Silkmere.Game.Core;

namespace Silkmere.Game.Player;

/// <summary>The rope of the swinging web, from the spider to the aim's marker.</summary>
public sealed class MainWebVisuals : WebStrandVisuals
{
    public enum MainWebVisualState
    {
        Hidden,
        Attaching,
        Visible,
    }

    private MainWebVisualState state;
    private Color webColor = Color.White;
    private WebController? webController;

    public ParticleSystem? webAttachedParticleSystem { get; init; }

    public Func<Node>? destroyedWebThreadTemplate { get; init; }

    public float width { get; init; } = 0.5f;

    public MainWebVisualState State => state;

    /// <summary>
    /// Does nothing once the rope is Visible, but a call while it is still Attaching starts the
    /// shot again from 0.
    /// </summary>
    public void StartWeb()
    {
        if (state == MainWebVisualState.Visible || webController is null)
            return;

        Quality = qualityMobile;
        lineRenderer.Width = width;
        lineRenderer.Enabled = true;
        BeginAnimation(0, 1);
        // The state has to leave Hidden before DrawWeb is called, because DrawWeb returns at once
        // in that state and the line would be enabled without its ends placed.
        state = MainWebVisualState.Attaching;
        DrawWeb();
        if (webAttachedParticleSystem is { } particles)
        {
            particles.Node.Position = webController.WebTarget.Position;
            particles.Colors = (webColor, webColor.Lighter(0.5f));
            particles.Play();
        }
    }

    public void StopWeb()
    {
        if (state == MainWebVisualState.Hidden)
            return;

        KillAnimation();
        state = MainWebVisualState.Hidden;
        lineRenderer.Enabled = false;
        lineRenderer.Points.Clear();
    }

    public void DrawWeb()
    {
        if (state == MainWebVisualState.Hidden || webController is null || StartNode() is not { } start)
            return;

        Animate(start.DrawnPose.Position, webController.WebTarget.DrawnPose.Position);
    }

    public void WebController_OnWebColorChanged(object? sender, WebController.OnWebColorChangedEventArgs e)
    {
        webColor = e.webColor;
        lineRenderer.SetColor(webColor);
    }

    public void WebController_OnMainWebActivated(object? sender, WebController.OnMainWebActivatedEventArgs e)
    {
        webColor = e.webColor;
        lineRenderer.SetColor(webColor);
        StartWeb();
    }

    public void WebController_OnMainWebDeactivated(object? sender, WebController.OnMainWebDeactivatedEventArgs e)
    {
        // The snap back needs its own strand because this line is hidden just below. It is held at
        // the node that was aimed at, and its loose end starts at the spider. If either node is
        // gone, no template is set or no animation is asked for, the rope simply vanishes.
        if (e.webTargetParent is { IsAlive: true } parent && e.playAnimation && destroyedWebThreadTemplate is not null
            && webController?.WebStartPoint is { IsAlive: true } spider)
        {
            var strand = destroyedWebThreadTemplate();
            webController.Node.Add(strand);
            var snapBack = strand.Get<DestroyedWebThreadVisuals>();
            snapBack.StartWeb(parent, e.webTargetPosition, spider.Position);
            snapBack.SetColor(webColor);
        }

        StopWeb();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        lineRenderer.Enabled = false;
        state = MainWebVisualState.Hidden;
    }

    protected override void OnStarted()
    {
        webController = WebController.Instance;
        if (webController is null)
            return;

        webController.OnWebColorChanged += WebController_OnWebColorChanged;
        webController.OnMainWebActivated += WebController_OnMainWebActivated;
        webController.OnMainWebDeactivated += WebController_OnMainWebDeactivated;
    }

    protected override void OnDestroyed()
    {
        if (webController is null)
            return;

        webController.OnWebColorChanged -= WebController_OnWebColorChanged;
        webController.OnMainWebActivated -= WebController_OnMainWebActivated;
        webController.OnMainWebDeactivated -= WebController_OnMainWebDeactivated;
    }

    protected override void OnAfterFrame() => DrawWeb();

    private protected override void OnAnimationEnded() => state = MainWebVisualState.Visible;

    /// <summary>
    /// In arachnophobia mode the rope starts at the ball, or at the root when there is no ball.
    /// Without a player the result is null and DrawWeb leaves the line as it was.
    /// </summary>
    private static Node? StartNode()
    {
        var player = GameController.Instance?.Player;
        return SettingsController.Instance?.ArachnophobiaMode == true ? player?.Ball ?? player?.Root : player?.Root;
    }
}
