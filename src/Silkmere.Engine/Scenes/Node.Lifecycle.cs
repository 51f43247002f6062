namespace Silkmere.Engine.Scenes;

public sealed partial class Node
{
    private bool isDying;

    /// <summary>The node's own switch. Switched off, it and all below it neither run, collide nor show.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            if (!value)
                LetRidersOff();
            field = value;
            Awaken(Stage);
        }
    } = true;

    /// <summary>Whether the node is in a running scene, with itself and all above it active.</summary>
    public bool IsRunning { get; private set; }

    public bool IsAlive { get; private set; } = true;

    /// <summary>Whether this node, or one above it, will be destroyed at the end of the frame.</summary>
    public bool IsDoomed
    {
        get => field || Parent?.IsDoomed == true;
        internal set;
    }

    /// <summary>The stage that the node is on; none while it is dormant and after it is destroyed.</summary>
    internal Stage? Stage { get; private set; }

    /// <summary>
    /// Counts the times that the node stopped running, so that a routine can tell it was interrupted.
    /// </summary>
    internal int Interruptions { get; private set; }

    /// <summary>Destroys the node at the end of the frame, with whatever is below it by then.</summary>
    public void Destroy()
    {
        if (Stage is { } stage)
            stage.DestroyLater(this);
        else
            DestroyNow();
    }

    public void DestroyNow()
    {
        if (isDying)
            return;

        LetRidersOff();
        isDying = true;
        ForEachStillBelow(static component => component.Halt());

        // From here on, whatever is added to the tree stays dormant and goes down with it.
        foreach (var node in Tree())
            node.IsRunning = false;
        ForEachStillBelow(static component => component.Retire());

        Parent?.children.Remove(this);
        foreach (var node in Tree())
            (node.isDying, node.IsAlive, node.Stage) = (true, false, null);
    }

    /// <summary>
    /// Whether the node only rides on what it is under: when that is destroyed or switched off, the node steps off to
    /// the top of the scene, where it is, rather than go with it. A spider on a prop is one.
    /// </summary>
    public bool IsRider { get; set; }

    private void LetRidersOff()
    {
        if (Stage is null)
            return;

        var riders = Tree().Skip(1).Where(static node => node.IsRider && !node.Parent!.IsRider).ToList();
        foreach (var rider in riders)
            rider.SetParent(null);
    }

    /// <summary>Brings this tree in line with its switches: creates, enables and disables what is due.</summary>
    internal void Awaken(Stage? stage)
    {
        if (stage is null || (stage == Stage && IsRunning == ShouldRun()))
            return;

        var affected = new List<Component>();
        Settle(stage, affected);
        foreach (var group in affected.GroupBy(component => component.Order).OrderBy(group => group.Key))
        {
            foreach (var component in group)
                component.Create();
            foreach (var component in group)
                component.Refresh();
        }
    }

    // A component that is disabled may take something that it carries to safety.
    private void ForEachStillBelow(Action<Component> call)
    {
        foreach (var component in AllBelow<Component>())
        {
            if (component.Node.IsWithin(this))
                call(component);
        }
    }

    private bool ShouldRun() => Active && Parent is null or { IsRunning: true };

    private void Settle(Stage stage, List<Component> affected)
    {
        Stage = stage;
        if (IsRunning != ShouldRun())
        {
            IsRunning = !IsRunning;
            Interruptions += IsRunning ? 0 : 1;
            affected.AddRange(components);
        }

        foreach (var child in children)
            child.Settle(stage, affected);
    }
}
