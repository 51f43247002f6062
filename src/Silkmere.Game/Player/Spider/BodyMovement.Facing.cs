namespace Silkmere.Game.Player;

public sealed partial class BodyMovement
{
    /// <summary>Turns the spider where it stands, as an emote turns it toward the camera. The feet stay put.</summary>
    public void Face(Quaternion rotation)
    {
        Node.Rotation = rotation;
        targetTransform.Rotation = rotation;
        lastRotation = rotation;
    }
}
