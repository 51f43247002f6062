namespace Silkmere.Content.Screens;

/// <summary>
/// The view of the window sill behind the main menu, which the settings move to show what they would do in play: a
/// glance, as far and as fast as a look setting would turn the camera, and a view that zooms in and out by itself.
/// </summary>
public sealed class SillView : Component
{
    private const float GlanceSeconds = 1.1f;
    private const float ZoomDegrees = 6;
    private const float ZoomSeconds = 3.2f;

    private Camera? camera;
    private Quaternion restingTurn;
    private float restingFieldOfView;
    private Vector2 glance;
    private float glanceAge = GlanceSeconds;
    private float zoomAge;
    private float zoomShare;

    /// <summary>The one in the scene, if the scene is the main menu's.</summary>
    public static SillView? Current => Host.Stage.Find<SillView>();

    /// <summary>Whether the view zooms in and out by itself, as the camera does in play if allowed to.</summary>
    public bool Breathes { get; set; }

    /// <summary>The camera of the sill, once the scene has one.</summary>
    public Camera? Camera => camera;

    /// <summary>Turns the view by the given degrees, across and up, and back again.</summary>
    public void Glance(Vector2 degrees) => (glance, glanceAge) = (degrees, 0);

    protected override void OnFrame()
    {
        if (camera is null)
        {
            if (Host.Graphics.MainCamera is not { } found)
                return;

            (camera, restingTurn, restingFieldOfView) = (found, found.Node.LocalRotation, found.FieldOfView);
        }

        var resting = glanceAge >= GlanceSeconds && zoomShare == 0 && !Breathes;
        if (resting)
            return;

        glanceAge += Time.UnscaledDelta;
        zoomAge = Breathes ? zoomAge + Time.UnscaledDelta : 0;
        zoomShare = Scalar.MoveTowards(zoomShare, Breathes ? 1 : 0, Time.UnscaledDelta * 2);

        // Out quickly, as a flick of the mouse would turn it, and back at leisure.
        var t = Scalar.Clamp01(glanceAge / GlanceSeconds);
        var reach = t < 0.25f ? Scalar.Sin(t * 360) : Scalar.Cos((t - 0.25f) / 0.75f * 90);
        var turn = glance * (reach * reach);
        camera.Node.LocalRotation = restingTurn * Quaternion.Euler(-turn.Y, turn.X, 0);

        var zoom = 0.5f - 0.5f * Scalar.Cos(zoomAge / ZoomSeconds * 360);
        camera.FieldOfView = restingFieldOfView - ZoomDegrees * zoom * zoomShare;
    }

    protected override void OnDisabled()
    {
        if (camera is null)
            return;

        (glanceAge, zoomShare, Breathes) = (GlanceSeconds, 0, false);
        (camera.Node.LocalRotation, camera.FieldOfView) = (restingTurn, restingFieldOfView);
    }
}
