using Silkmere.Engine.Physics;

namespace Silkmere.Engine.Scenes;

// For a component that passes on what it heard, so that another node's components hear it as their own.
public sealed partial class Node
{
    public void SendContactBegan(Contact contact) => Send(static (to, value) => to.OnContactBegan(value), contact);

    public void SendTriggerEntered(Collider other) => Send(static (to, value) => to.OnTriggerEntered(value), other);

    public void SendTriggerExited(Collider other) => Send(static (to, value) => to.OnTriggerExited(value), other);
}
