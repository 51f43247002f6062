using Silkmere.Game.Core;
using Silkmere.Game.Shared;

namespace Silkmere.Game.Player;

/// <summary>
/// The point that the follow camera circles: over the spider, over its body, or between it and whoever it talks to,
/// shifted along the world's axes, the followed thing's and the camera's.
/// </summary>
public sealed class FollowTarget : Component
{
    /// <summary>What the rig follows or faces.</summary>
    public enum FollowType
    {
        Null,
        Spider,
        Root,
        Dialogue,
    }

    private Vector3 overwriteOffset;
    private bool isOverwrite;
    private Vector3 worldOffset;
    private Vector3 spiderOffset;
    private Vector3 cameraOffset;

    public Vector3 defaultWorldOffset { get; init; }

    /// <summary>Along the followed thing's own axes, so on a wall or a ceiling it stays off the surface.</summary>
    public Vector3 defaultSpiderOffset { get; init; } = new(0, 3, 0);

    public Vector3 defaultCameraOffset { get; init; }

    /// <summary>Whose axes the camera offset is along.</summary>
    public Node? cameraController { get; init; }

    public FollowType followFollowType { get; set; }

    public FollowType lookAtFollowType { get; init; }

    public DialogueFocus? dialogueTarget { get; init; }

    /// <summary>How fast the rig eases to its place, per second; at 0 it is there at once.</summary>
    public float decay { get; init; }

    public Node? target { get; set; }

    public Node? lookAtTarget { get; set; }

    public void SetFollowType(FollowType type)
    {
        followFollowType = type;
        target = type switch
        {
            FollowType.Spider => Player?.Node,
            FollowType.Root => Player?.Root,
            FollowType.Dialogue => FocusOnDialogue(),
            _ => null,
        };
    }

    public void ResetCameraOffsets()
    {
        UpdateOffsets();
        isOverwrite = false;
    }

    /// <summary>Takes the defaults again, and keeps a fixed offset in force.</summary>
    public void UpdateOffsets() =>
        (worldOffset, spiderOffset, cameraOffset) = (defaultWorldOffset, defaultSpiderOffset, defaultCameraOffset);

    /// <summary>A fixed offset along the world's axes, in place of the three.</summary>
    public void ChangeCameraOffset(Vector3 offset) => (overwriteOffset, isOverwrite) = (offset, true);

    public void SetWorldOffset(float x, float y, float z) => worldOffset = new(x, y, z);

    public void SetSpiderOffset(float x, float y, float z) => spiderOffset = new(x, y, z);

    public void SetCameraOffset(float x, float y, float z) => cameraOffset = new(x, y, z);

    protected override void OnStarted()
    {
        SetFollowType(followFollowType);
        ResetCameraOffsets();
        lookAtTarget = lookAtFollowType switch
        {
            FollowType.Spider => Player?.Node,
            FollowType.Root => Player?.Root,
            _ => null,
        };
    }

    protected override void OnPhysicsStep()
    {
        if (GameController.Instance?.State == GameController.GameState.Cutscene || target is not { IsAlive: true })
            return;

        var goal = target.Position + Offset(target);
        Node.Position = decay == 0 ? goal : Utils.ExponentialDecay(Node.Position, goal, decay, Time.Delta);
        if (lookAtTarget is { IsAlive: true } faced)
            Node.Rotation = Quaternion.Looking(faced.Position - Node.Position, Vector3.Up);
    }

    private static BodyMovement? Player => GameController.Instance?.Player;

    private Vector3 Offset(Node followed)
    {
        if (isOverwrite)
            return overwriteOffset;

        var along = cameraController ?? Node;
        return worldOffset + followed.Rotation * spiderOffset + along.Rotation * cameraOffset;
    }

    private Node? FocusOnDialogue()
    {
        dialogueTarget?.UpdateDialogueConversant();
        return dialogueTarget?.Node;
    }
}
