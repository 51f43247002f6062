namespace Silkmere.Game.Core;

/// <summary>Poses one of a pair of limbs as the mirror image, left for right, of the other.</summary>
public sealed class MirrorTransforms : Component
{
    public required Node source { get; init; }

    public required Node mirror { get; init; }

    public void MirrorLeg() => Mirror(facing: Vector3.Forward);

    public void MirrorEar() => Mirror(facing: Vector3.Up.Cross(Vector3.Right));

    private static Vector3 Flipped(Vector3 vector) => vector with { X = -vector.X };

    private void Mirror(Vector3 facing)
    {
        var (position, rotation) = source.LocalPose;
        mirror.LocalPose = new(
            Flipped(position), Quaternion.Looking(Flipped(rotation * facing), Flipped(rotation * Vector3.Up)));
    }
}
