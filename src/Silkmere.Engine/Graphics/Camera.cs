namespace Silkmere.Engine.Graphics;

/// <summary>What a camera's picture starts from.</summary>
public enum Backdrop
{
    Sky,
    Color,

    /// <summary>Whatever it drew before, so that trails build up in a render texture.</summary>
    Previous,
}

/// <summary>Looks along its node's forward axis and draws into the window or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>The vertical field of view.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height of the view, in units, for a camera without perspective; otherwise null.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 2000;

    public LayerMask Sees { get; set; } = LayerMask.All;

    public Backdrop Backdrop { get; set; }

    public Color BackdropColor { get; set; }

    /// <summary>Where the picture goes, without outlines or post-processing; null means the window.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Textures are drawn from the lowest priority up; the window shows only the highest camera.</summary>
    public int Priority { get; init; }

    /// <summary>The size of the picture in pixels.</summary>
    public Vector2 PictureSize => Target is null ? Host.Display.Size : new(Target.Width, Target.Height);

    /// <summary>The view as it is drawn this frame, blended between physics steps.</summary>
    public View View => OrthographicSize is { } size
        ? View.Orthographic(Node.DrawnPose, size, PictureSize, Near, Far)
        : View.Perspective(Node.DrawnPose, FieldOfView, PictureSize, Near, Far);

    protected internal override int Order => RunOrder.Engine;

    /// <summary>
    /// Where a world point is in the picture, in pixels from the top left, or null behind the camera.
    /// </summary>
    public Vector2? ToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, View.ViewProjection);
        return clip.W > 0 ? (new Vector2(clip.X, -clip.Y) / clip.W + Vector2.One) / 2 * PictureSize : null;
    }

    /// <summary>The ray that leaves the camera through a pixel.</summary>
    public Ray RayThrough(Vector2 pixel)
    {
        var (pose, centred) = (Node.Pose, (2 * pixel - PictureSize) / PictureSize.Y);
        var offset = new Vector3(centred.X, -centred.Y, 0);
        return OrthographicSize is { } size
            ? new(pose * (offset * size), Node.Forward)
            : new(pose.Position, pose.Rotation * (offset * Scalar.Tan(FieldOfView / 2) + Vector3.Forward));
    }

    protected override void OnEnabled() => Host.Graphics.CameraList.InsertBy(this, camera => camera.Priority);

    protected override void OnDisabled() => Host.Graphics.CameraList.Remove(this);
}
