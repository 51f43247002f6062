namespace Silkmere.Engine.Scenes;

/// <summary>Everything that runs: the current scene, the nodes that outlive scenes, and their callbacks.</summary>
public sealed partial class Stage
{
    private readonly CallbackList starting = new(Callbacks.Start, null, component => component.Start());

    private readonly CallbackList stepping =
        new(Callbacks.PhysicsStep, nameof(Component.OnPhysicsStep), component => component.OnPhysicsStep());

    private readonly CallbackList framing =
        new(Callbacks.Frame, nameof(Component.OnFrame), component => component.OnFrame());

    private readonly CallbackList finishing =
        new(Callbacks.AfterFrame, nameof(Component.OnAfterFrame), component => component.OnAfterFrame());

    private readonly Queue<Component> doomedComponents = [];
    private readonly Queue<Node> doomedNodes = [];

    internal Stage(Clock time)
    {
        Time = time;
        Lasting.Awaken(this);
        Scene.Root.Awaken(this);
    }

    /// <summary>The current scene: an empty one without a name until the first is loaded.</summary>
    public Scene Scene { get; private set; } = new("");

    /// <summary>The root of the nodes that survive a load.</summary>
    public Node Lasting { get; } = new("Lasting") { IsSceneRoot = true };

    internal Clock Time { get; }

    /// <summary>Wakes a dormant tree at the top of the current scene.</summary>
    public Node Spawn(Node node) => Scene.Root.Add(node);

    public Node Spawn(Node node, Pose at)
    {
        node.LocalPose = at;
        return Spawn(node);
    }

    /// <summary>Takes a node out of its scene, so that it survives every load from now on.</summary>
    public void Keep(Node node) => node.SetParent(Lasting);

    /// <summary>Every component of a type or interface, active or not: lasting ones first, then the scene's.</summary>
    public List<T> All<T>() where T : class => [.. Lasting.AllBelow<T>(), .. Scene.Root.AllBelow<T>()];

    public T? Find<T>() where T : class => Lasting.FindBelow<T>() ?? Scene.Root.FindBelow<T>();

    public Node? FindNamed(string name) => Lasting.FindNamed(name) ?? Scene.Root.FindNamed(name);

    internal void Enlist(Component component)
    {
        starting.Offer(component);
        stepping.Offer(component);
        framing.Offer(component);
        finishing.Offer(component);
    }

    internal void CallPhysicsStep() => StartThenCall(stepping);

    internal void CallFrame() => StartThenCall(framing);

    internal void CallAfterFrame() => StartThenCall(finishing);

    internal void DestroyLater(Node node)
    {
        node.IsDoomed = true;
        doomedNodes.Enqueue(node);
    }

    internal void DestroyLater(Component component)
    {
        component.IsDoomed = true;
        doomedComponents.Enqueue(component);
    }

    internal void DestroyDoomed()
    {
        while (doomedComponents.Count + doomedNodes.Count > 0)
        {
            if (doomedComponents.TryDequeue(out var component))
                component.DestroyNow();
            else
                doomedNodes.Dequeue().DestroyNow();
        }
    }

    internal void Close()
    {
        Loading?.WaitUntilBuilt();
        Scene.Root.DestroyNow();
        Lasting.DestroyNow();
    }

    private void StartThenCall(CallbackList list)
    {
        while (starting.HasNewcomers)
            starting.Call();
        list.Call();
    }
}
