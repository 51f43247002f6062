using Silkmere.Engine.Cameras;
using Silkmere.Engine.Graphics;

namespace Silkmere.Engine.Tests.Cameras;

/// <summary>A rig with a real camera and its director.</summary>
public abstract class CameraRig : Rig
{
    protected CameraRig() => Spawn(Camera, Director);

    protected Camera Camera { get; } = new();

    protected CameraDirector Director { get; } = new();

    /// <summary>Where the picture is drawn from.</summary>
    protected Pose Eye => Camera.View.Eye;

    protected T Place<T>(T camera, Vector3 at = default) where T : VirtualCamera => Spawn(at, camera).Get<T>();
}
