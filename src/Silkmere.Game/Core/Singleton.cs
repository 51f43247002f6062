namespace Silkmere.Game.Core;

/// <summary>A manager of which the game keeps one. A copy that turns up later removes its own node.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static T? instance;

    /// <summary>The kept manager, or null where there is none.</summary>
    public static T? Instance => instance.IfAlive();

    /// <summary>The kept manager, for code that has no business running without it.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"No {typeof(T).Name} in the scene!");

    /// <summary>Whether the kept manager's node survives scene loads.</summary>
    public bool dontDestroyOnLoad { get; init; }

    protected bool IsKept => this == Instance;

    protected override int Order => RunOrder.Early;

    /// <summary>An override calls this first, and then asks <see cref="IsKept"/>.</summary>
    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            // At once, so that nothing else on the copy runs for the rest of the frame.
            Node.Active = false;
            Node.Destroy();
            return;
        }

        instance = (T)this;
        if (dontDestroyOnLoad)
            Host.Stage.Keep(Node);
    }

    /// <summary>Lets go, or the manager would keep its whole scene in memory.</summary>
    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }
}
