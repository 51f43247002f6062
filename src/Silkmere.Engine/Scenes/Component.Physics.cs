using Silkmere.Engine.Physics;

namespace Silkmere.Engine.Scenes;

// Contacts and triggers are heard at the end of a physics step, on the collider's node and on its body's.
public abstract partial class Component
{
    protected internal virtual void OnContactBegan(Contact contact) { }

    /// <summary>In each later step of a contact, unless the bodies sleep.</summary>
    protected internal virtual void OnContactStayed(Contact contact) { }

    protected internal virtual void OnContactEnded(Collider other) { }

    /// <summary>Heard on both sides, when at least one is a trigger and at least one belongs to a body.</summary>
    protected internal virtual void OnTriggerEntered(Collider other) { }

    /// <summary>In each later step of an overlap, asleep or awake.</summary>
    protected internal virtual void OnTriggerStayed(Collider other) { }

    /// <summary>Also in the step after either collider was switched off or destroyed.</summary>
    protected internal virtual void OnTriggerExited(Collider other) { }

    /// <summary>A joint on this node gave way, and has been destroyed.</summary>
    protected internal virtual void OnJointBroke(Joint joint) { }
}
