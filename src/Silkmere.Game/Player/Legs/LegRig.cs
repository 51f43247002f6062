namespace Silkmere.Game.Player;

/// <summary>
/// Bends one leg of three segments from its hip on the body to its goal, as a spider holds it: the knee high and out
/// over the foot, the last segment dipping to the surface from above. The segments turn on ball joints.
/// </summary>
/// <remarks>
/// The segments and joints are children of the leg, drawn from where the body is drawn this frame, so that a planted
/// foot stays on its spot in the picture while the body glides between its physics poses.
/// </remarks>
public sealed partial class LegRig : Component
{
    /// <summary>What the hip is fixed to: the body model, which rises and sinks on its own.</summary>
    public required Node hipAnchor { get; init; }

    /// <summary>The hip, in the space of <see cref="hipAnchor"/>.</summary>
    public Vector3 hipOffset { get; init; }

    /// <summary>The point that the foot reaches for, and its surface's normal as its up.</summary>
    public required Node goal { get; init; }

    public float femurLength { get; init; } = 1;

    public float tibiaLength { get; init; } = 1;

    public float tarsusLength { get; init; } = 0.5f;

    /// <summary>How strongly the knee rises above the hip rather than out toward the foot.</summary>
    public float kneeLift { get; init; } = 1.5f;

    /// <summary>In degrees: how far the last segment leans in toward the body from the surface's normal.</summary>
    public float tarsusTilt { get; init; } = 25;

    /// <summary>Each runs along its own +z from its joint, as long as its bone.</summary>
    public Node? femur { get; init; }

    public Node? tibia { get; init; }

    public Node? tarsus { get; init; }

    public Node? hipJoint { get; init; }

    public Node? kneeJoint { get; init; }

    public Node? ankleJoint { get; init; }

    public Node? toe { get; init; }

    /// <summary>Where the joints were put in the last frame, in the world.</summary>
    public LegPose Pose { get; private set; }

    protected override int Order => RunOrder.Late;

    protected override void OnStarted() => OnAfterFrame();

    protected override void OnAfterFrame()
    {
        var anchor = hipAnchor.DrawnPose;
        var scale = Node.Scale.X;
        var hip = anchor.Position + anchor.Rotation * (hipOffset * hipAnchor.Scale);
        var goalPose = goal.Pose;
        var bones = new LegLengths(femurLength * scale, tibiaLength * scale, tarsusLength * scale);
        var (up, outward) = (anchor.Rotation * Vector3.Up, anchor.Rotation * hipOffset.Normalized);
        Pose = Solve(hip, goalPose.Position, up, goalPose.Rotation * Vector3.Up, outward, bones);
        Place(Pose);
    }

    private void Place(LegPose pose)
    {
        var frame = Node.DrawnPose;
        var (toLocal, size) = (frame.Rotation.Inverted, Node.Scale.X);
        var bend = pose.Bend;
        Put(hipJoint, pose.Hip, pose.Knee - pose.Hip);
        Put(femur, pose.Hip, pose.Knee - pose.Hip);
        Put(kneeJoint, pose.Knee, pose.Ankle - pose.Knee);
        Put(tibia, pose.Knee, pose.Ankle - pose.Knee);
        Put(ankleJoint, pose.Ankle, pose.Foot - pose.Ankle);
        Put(tarsus, pose.Ankle, pose.Foot - pose.Ankle);
        var drawnOut = new Vector3(1, 1, pose.Stretch);
        femur?.LocalScale = drawnOut;
        tibia?.LocalScale = drawnOut;
        Put(toe, pose.Foot, pose.Foot - pose.Ankle);

        void Put(Node? part, Vector3 at, Vector3 along)
        {
            if (part is null)
                return;

            var rotation = Quaternion.Looking(along, bend);
            part.LocalPose = new(toLocal * (at - frame.Position) / size, toLocal * rotation);
        }
    }
}
