namespace Silkmere.Engine.Scenes;

public sealed partial class Node
{
    private readonly List<Node> children = [];

    /// <summary>The node above. At the top of a scene that is the scene's root.</summary>
    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's place among its parent's children.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            TellComponents(NodeChange.Reordered);
        }
    }

    internal bool IsSceneRoot { get; init; }

    /// <summary>
    /// Makes a node a child, keeping its local transform. Under a running node, a dormant tree wakes.
    /// </summary>
    public Node Add(Node child)
    {
        child.MoveUnder(this, keepPlace: false);
        return child;
    }

    /// <summary>Adds a new, empty child.</summary>
    public Node Add(string childName, Vector3 at = default) => Add(new Node(childName) { LocalPosition = at });

    /// <summary>Moves the node under another without moving it in the world; null means the top of the scene.</summary>
    public void SetParent(Node? parent) => MoveUnder(parent ?? Stage?.Scene.Root ?? Top(), keepPlace: true);

    /// <summary>Whether this is the other node or lies anywhere below it.</summary>
    public bool IsWithin(Node other) => this == other || Parent?.IsWithin(other) == true;

    /// <summary>The first node of that name in this tree, active or not.</summary>
    public Node? FindNamed(string wanted) => Tree().FirstOrDefault(node => node.Name == wanted);

    /// <summary>This node and all below it, depth first.</summary>
    public IEnumerable<Node> Tree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    private Node Top() => Parent?.Top() ?? this;

    private void MoveUnder(Node parent, bool keepPlace)
    {
        if (parent == Parent || (parent == this && Parent is null))
            return;

        ObjectDisposedException.ThrowIf(!IsAlive, this);
        ObjectDisposedException.ThrowIf(!parent.IsAlive, parent);
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot become a child of {parent}, which is inside it.");
        if (Stage is not null && parent.Stage is null)
            throw new InvalidOperationException($"{this} is in a running scene and {parent} is not.");

        var (pose, scale, drawnFrom) = (Pose, Scale, PoseAt(0));
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);

        if (keepPlace)
            KeepPlace(pose, scale, drawnFrom);
        else
            SkipBlend();
        Changed(NodeChange.Reparented);
        Awaken(parent.Stage);
    }
}
