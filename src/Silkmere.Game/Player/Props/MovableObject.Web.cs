namespace Silkmere.Game.Player;

// The built web's joints that sit on the prop, and the swinging web that may hold it.
public sealed partial class MovableObject
{
    private readonly List<WebJoint> connectedWebJoints = [];

    public IReadOnlyList<WebJoint> ConnectedWebJoints => connectedWebJoints;

    public int ConnectedWebJointCount() => connectedWebJoints.Count;

    /// <summary>A joint was fixed to the prop: the prop is webbed now.</summary>
    public void AddWebJoint(WebJoint joint)
    {
        if (connectedWebJoints.Contains(joint))
            return;

        connectedWebJoints.Add(joint);
        SetLayerToWebbedObject();
    }

    public void RemoveWebJoint(WebJoint joint)
    {
        connectedWebJoints.Remove(joint);
        ResetLayer();
    }

    /// <summary>Cuts every thread that ends on the prop, last joint first.</summary>
    public void RemoveAllWebJoints(bool playAnimation)
    {
        for (var i = connectedWebJoints.Count - 1; i >= 0; i--)
        {
            if (i >= connectedWebJoints.Count)
                continue;

            var joint = connectedWebJoints[i];
            WebController.Instance?.DestroyWebJoint(joint, playAnimation);
            RemoveWebJoint(joint);
        }
    }

    /// <summary>Lets the swinging web go of the prop, and ends building from it.</summary>
    public void ReleaseWeb()
    {
        if (WebController.Instance is not { } web)
            return;

        // The web lets go of the prop, and of the ground that it drags from under the spider's feet.
        if (web.WebTargetObject == Node || web.SpringJoint?.ConnectedBody == rb)
            web.ReleaseWeb(playAnimation: true);
        if (web.WebAnchorObject == Node)
            web.ActivateDefaultMode();
    }

    // A joint that the spider itself carries does not make the prop webbed.
    private bool IsWebbed()
    {
        if (connectedWebJoints.Count == 0)
            return false;

        foreach (var joint in connectedWebJoints)
        {
            if (joint.IsAlive && joint.Node.Find<BodyMovement>() is not null)
                return false;
        }

        return true;
    }
}
