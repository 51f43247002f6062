namespace Silkmere.Engine.Scenes;

/// <summary>One behaviour of a node. Override the callbacks that it needs; the others cost nothing.</summary>
public abstract partial class Component : IMortal
{
    private Node? node;

    /// <summary>The node that carries the component.</summary>
    public Node Node => node ?? throw new InvalidOperationException($"The {GetType().Name} is on no node yet.");

    /// <summary>The component's own switch. It runs only while this is on and its node is active.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsAlive { get; private set; } = true;

    /// <summary>Components with a lower order hear every callback first. See <see cref="RunOrder"/>.</summary>
    protected internal virtual int Order => RunOrder.Default;

    protected static Host Host => Host.Current;

    protected static Clock Time => Host.Current.Time;

    protected static RandomSource Random => Host.Current.Random;

    /// <summary>Destroys the component, but not its node, at the end of the frame.</summary>
    public void Destroy()
    {
        if (node?.Stage is { } stage)
            stage.DestroyLater(this);
        else
            DestroyNow();
    }

    public void DestroyNow()
    {
        Retire();
        node?.Forget(this);
    }

    public override string ToString() => $"{GetType().Name} on \"{node?.Path}\"";

    /// <summary>
    /// Runs a routine up to its first wait. It ends when the component goes or its node is deactivated.
    /// </summary>
    protected Routine Run(IEnumerable<Wait> steps) => Host.Routines.Run(this, steps);

    /// <summary>Calls an action after some scaled time, as a routine.</summary>
    protected Routine After(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Once, when the node is first active in a running scene, even if the component is not enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first frame or physics step, after all that came with it was enabled.</summary>
    protected virtual void OnStarted() { }

    /// <summary>Before each step of the simulation.</summary>
    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After the frame's callbacks, routines, tweens and animation; before it is drawn.</summary>
    protected internal virtual void OnAfterFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Once, if the component was created. Its node and its neighbours can still be read.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The node's place in the world, its layer or its parent changed. For the engine's own mirrors.</summary>
    internal virtual void OnNodeChanged(NodeChange change) { }
}
