using Silkmere.Engine.Animation;

namespace Silkmere.Engine.Cameras;

/// <summary>How the picture passes from one virtual camera to the next.</summary>
public sealed record CameraBlend(float Seconds, Ease Ease)
{
    public static CameraBlend Cut { get; } = new(0, Ease.Linear);

    public static CameraBlend Smooth(float seconds) => new(seconds, Ease.InOutSine);
}
