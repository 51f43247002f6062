namespace Silkmere.Engine.Scenes;

// What moves in a physics step is drawn part of the way from where it was before that step, so that it glides at any
// frame rate. What moves outside a physics step is drawn where it is. Game rules never see the difference.
public sealed partial class Node
{
    private const long Never = -1;

    private Vector3 positionBefore;
    private Quaternion rotationBefore;

    // The physics steps in which the node last moved, last turned, and last changed along with anything above it.
    private long movedIn = Never;
    private long turnedIn = Never;
    private long changedIn = Never;

    /// <summary>Where the node is drawn this frame.</summary>
    public Pose DrawnPose => IsBlended ? PoseAt(Stage!.Time.StepBlend) : Pose;

    public Matrix4x4 DrawnMatrix => MatrixAt(Stage?.Time.StepBlend ?? 1);

    private bool IsBlended => changedIn == Stage?.Time.StepCount;

    /// <summary>Call after a teleport in a physics step, so that the node is not drawn on its way there.</summary>
    public void SkipBlend() => movedIn = turnedIn = Never;

    private Pose PoseAt(float blend) => new(MatrixAt(blend).Translation, RotationAt(blend));

    private Matrix4x4 MatrixAt(float blend) => IsBlended && Parent is not null
        ? LocalPoseAt(blend).ToMatrix(localScale) * Parent.MatrixAt(blend)
        : Matrix;

    private Quaternion RotationAt(float blend) => IsBlended && Parent is not null
        ? Parent.RotationAt(blend) * LocalPoseAt(blend).Rotation
        : Rotation;

    private Pose LocalPoseAt(float blend) => new(
        movedIn == changedIn ? positionBefore.Mix(localPosition, blend) : localPosition,
        turnedIn == changedIn ? rotationBefore.Mix(localRotation, blend) : localRotation);

    private void NoteMove(bool moves, bool turns)
    {
        if (Stage?.Time is not { } time)
            return;

        var step = time.InPhysicsStep ? time.StepCount : Never;
        if (moves && movedIn != step)
            (movedIn, positionBefore) = (step, localPosition);
        if (turns && turnedIn != step)
            (turnedIn, rotationBefore) = (step, localRotation);
    }

    private void NoteChangeAbove()
    {
        if (Stage?.Time is { } time && (time.InPhysicsStep || movedIn == time.StepCount || Parent?.IsBlended == true))
            changedIn = time.StepCount;
    }

    /// <summary>
    /// After a change of parent, restates the node's place, and the place it is drawn from, in the new one.
    /// </summary>
    private void KeepPlace(Pose pose, Vector3 scale, Pose drawnFrom)
    {
        var parent = Parent!;
        (localPosition, localRotation) = parent.ToLocal(pose);
        localRotation = Quaternion.Normalize(localRotation);
        if ((scale / parent.Scale).AllFinite)
            localScale = scale / parent.Scale;

        if (Stage is not null && Matrix4x4.Invert(parent.MatrixAt(0), out var toParent))
        {
            positionBefore = Vector3.Transform(drawnFrom.Position, toParent);
            rotationBefore = parent.RotationAt(0).Inverted * drawnFrom.Rotation;
            movedIn = turnedIn = Stage.Time.StepCount;
        }
    }
}
