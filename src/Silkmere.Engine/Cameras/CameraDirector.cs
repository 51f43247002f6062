using Silkmere.Engine.Animation;
using Silkmere.Engine.Graphics;

namespace Silkmere.Engine.Cameras;

/// <summary>When a director moves its cameras and its blends on.</summary>
public enum CameraMoment
{
    /// <summary>From where things are drawn: smooth however they move, and while the game is paused.</summary>
    AfterFrame,

    /// <summary>The very same at every frame rate, but smooth only behind what also moves in the steps.</summary>
    PhysicsStep,
}

/// <summary>
/// Gives the camera on its node the view of the virtual camera with the highest priority, and blends when that
/// changes. Keep the node under nothing that moves.
/// </summary>
public sealed class CameraDirector : Component
{
    private readonly FadeStack<VirtualCamera> live = new();
    private Camera camera = null!;

    public CameraMoment Moment { get; set; }

    /// <summary>The blend to a camera that names none of its own.</summary>
    public CameraBlend Blend { get; set; } = CameraBlend.Smooth(1);

    /// <summary>Whether cameras and blends go on while the game is paused. They then move after each frame.</summary>
    public bool IsUnscaled { get; set; }

    /// <summary>The camera that is shown, or is being blended to.</summary>
    public VirtualCamera? Active => live.Top;

    public bool IsBlending => live.Count > 1;

    protected internal override int Order => RunOrder.Late;

    private bool MovesInSteps => Moment == CameraMoment.PhysicsStep && !IsUnscaled;

    protected override void OnCreated() => camera = Node.Get<Camera>();

    protected override void OnDisabled() => live.Clear();

    protected internal override void OnPhysicsStep()
    {
        if (MovesInSteps)
            Advance(Time.Delta);
    }

    protected internal override void OnAfterFrame()
    {
        if (!MovesInSteps)
            Advance(IsUnscaled ? Time.UnscaledDelta : Time.Delta);
    }

    /// <summary>Among equals, the one that was switched on last.</summary>
    private static VirtualCamera? Foremost()
    {
        VirtualCamera? best = null;
        foreach (var candidate in Host.VirtualCameras)
        {
            if (best is null || candidate.Priority >= best.Priority)
                best = candidate;
        }

        return best;
    }

    private void Advance(float seconds)
    {
        var before = Active;
        if (Foremost() is { } next && next != before)
            SwitchTo(next);
        if (Active is null)
            return;

        live.Advance(seconds);
        var isCut = !IsBlending && (Active != before || Active.IsSnapping);
        (Node.Pose, camera.FieldOfView) = Film(seconds);
        if (isCut)
            Node.SkipBlend();
    }

    private void SwitchTo(VirtualCamera next)
    {
        // One that was out of the picture has not kept up with its target, unless the world stood still meanwhile.
        if (live.IndexOf(next) < 0 && next.FilmedInStep != Time.StepCount)
            next.Snap();

        var blend = next.BlendIn ?? Blend;
        live.Push(next, blend.Seconds, blend.Ease);
    }

    // A camera that has been switched off or destroyed lends its last shot to the blend away from it.
    private Shot Film(float seconds)
    {
        var shot = default(Shot);
        for (var i = 0; i < live.Count; i++)
        {
            if (live[i].IsRunning && live.IndexOf(live[i]) == i)
                live[i].Advance(seconds, camera);
            shot = i == 0 ? live[i].Shot : shot.Mix(live[i].Shot, live.ShareOf(i));
        }

        return shot;
    }
}
