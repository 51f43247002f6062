using Silkmere.Engine.Cameras;
using Silkmere.Engine.Input;
using Silkmere.Game.Player;

namespace Silkmere.Game.Tests.Player;

/// <summary>The Workshop, with Pip put somewhere by hand and then played with the controls alone.</summary>
public abstract class CameraRig() : GameRig("Workshop")
{
    /// <summary>What the camera keeps out of.</summary>
    protected static readonly LayerMask Scenery = Layer.Default | Layer.Named("WebbedObjectWithCameraCollision");

    protected static CameraController Cameras => CameraController.Required;

    protected Node Pip => Game.Player!.Node;

    protected static FollowCamera Follow => Cameras.followVirtualCamera;

    /// <summary>Where the picture is drawn from this frame.</summary>
    protected Pose Eye => Cameras.MainCamera.View.Eye;

    protected DeviceEvents Hands => Host.Input.Devices;

    /// <summary>Puts Pip on the first surface that a ray from a point meets, standing on it.</summary>
    protected Vector3 PutPipOn(Vector3 from, Vector3 way)
    {
        var hit = Host.Physics.CastRay(new(from, way), 400, Scenery)!.Value;
        var across = MathF.Abs(hit.Normal.Y) > 0.9f ? Vector3.Forward : Vector3.Up;
        Pip.Rotation = Quaternion.Looking(across.OnPlane(hit.Normal), hit.Normal);
        Game.Player!.Respawn(hit.Point, Pip.Rotation);
        Seconds(0.5f);
        return hit.Normal;
    }

    /// <summary>Plays for some seconds, with the input that the script sets for each moment.</summary>
    protected void Play(float seconds, Action<float> script, Action? eachFrame = null)
    {
        var frames = (int)MathF.Round(seconds / FrameTime);
        for (var frame = 0; frame < frames; frame++)
        {
            script(frame * FrameTime);
            Frames();
            eachFrame?.Invoke();
        }
    }
}
