namespace Silkmere.Engine.Cameras;

/// <summary>What a virtual camera asks of the real one.</summary>
internal readonly record struct Shot(Pose Pose, float FieldOfView)
{
    public Shot Mix(Shot to, float share) =>
        new(Pose.Mix(to.Pose, share), Scalar.Mix(FieldOfView, to.FieldOfView, share));
}
