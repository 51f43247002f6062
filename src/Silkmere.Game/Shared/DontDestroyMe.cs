namespace Silkmere.Game.Shared;

/// <summary>Lets a piece of web step off whatever carries it, before that is destroyed or switched off.</summary>
public sealed class DontDestroyMe : Component
{
    private Node? initialParent;

    /// <summary>Returns to the first parent, or to the top of the scene if that is gone, without moving.</summary>
    public void ResetParent() => Node.SetParent(initialParent.IfAlive());

    protected override void OnCreated() => initialParent = Node.Parent;
}
