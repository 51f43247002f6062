namespace Silkmere.Engine.Scenes;

/// <summary>
/// An object of a scene: a name, a transform, components and children. A new node is dormant, so a whole tree can be
/// built (on any thread) before any of it runs; it wakes when it is added to a running scene. A template is simply a
/// function that returns such a tree.
/// </summary>
public sealed partial class Node(string name) : IMortal
{
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public Layer Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            TellComponents(NodeChange.Relayered);
        }
    }

    /// <summary>The names from the top of the scene down to this node, joined by slashes.</summary>
    public string Path => Parent is null or { IsSceneRoot: true } ? Name : $"{Parent.Path}/{Name}";

    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds a component. On a running node it is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        ObjectDisposedException.ThrowIf(!IsAlive, this);
        component.AttachTo(this);
        components.Add(component);
        component.Create();
        component.Refresh();
        return component;
    }

    /// <summary>Adds components and returns the node, to go on building.</summary>
    public Node With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    /// <summary>The node's first component of a type or interface, which must be there.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    /// <summary>The node's first component of a type or interface, if it has one.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first such component on this node or below it, depth first, active or not.</summary>
    public T? FindBelow<T>() where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].FindBelow<T>();
        return found;
    }

    /// <summary>Every such component on this node and below it, depth first, active or not.</summary>
    public List<T> AllBelow<T>() where T : class => [.. Tree().SelectMany(node => node.components).OfType<T>()];

    public override string ToString() => $"\"{Path}\"";

    internal void Forget(Component component) => components.Remove(component);

    /// <summary>Makes a guarded call on each running component.</summary>
    internal void Send<T>(Action<Component, T> call, T value)
    {
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsRunning)
                Guarded.Call(component, call, component, value);

            // The call may have destroyed this component or an earlier one, and moved the rest up.
            if (i < components.Count && components[i] != component)
                i = component.IsAlive ? components.IndexOf(component) : i - 1;
        }
    }

    private void TellComponents(NodeChange change)
    {
        foreach (var component in components)
        {
            if (component.IsRunning)
                component.OnNodeChanged(change);
        }
    }
}
