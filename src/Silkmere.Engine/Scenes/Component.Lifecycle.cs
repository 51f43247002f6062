namespace Silkmere.Engine.Scenes;

public abstract partial class Component
{
    private bool isCreated;
    private bool isRetiring;

    internal bool IsStarted { get; private set; }

    /// <summary>Set from the request for a deferred destruction until it happens.</summary>
    internal bool IsDoomed { get; set; }

    /// <summary>The callback lists that hold the component at the moment.</summary>
    internal Callbacks ListedIn { get; set; }

    private bool MayRun => !isRetiring && node is { IsRunning: true };

    internal void AttachTo(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"The {this} cannot be added a second time.");
        node = owner;
    }

    internal void Create()
    {
        if (isCreated || !MayRun)
            return;

        isCreated = true;
        Guarded.Call(this, static component => component.OnCreated());
    }

    /// <summary>Enables or disables the component to match its switch and its node.</summary>
    internal void Refresh()
    {
        var wanted = isCreated && Enabled && MayRun;
        if (wanted == IsRunning)
            return;

        IsRunning = wanted;
        if (wanted)
        {
            Node.Stage!.Enlist(this);
            Guarded.Call(this, static component => component.OnEnabled());
        }
        else
        {
            Guarded.Call(this, static component => component.OnDisabled());
        }
    }

    internal void Start()
    {
        if (IsStarted || IsDoomed || Node.IsDoomed)
            return;

        IsStarted = true;
        OnStarted();
    }

    /// <summary>The first half of destruction: a whole tree is disabled before any of it is destroyed.</summary>
    internal void Halt()
    {
        isRetiring = true;
        Refresh();
    }

    internal void Retire()
    {
        Halt();
        if (isCreated)
        {
            isCreated = false;
            Guarded.Call(this, static component => component.OnDestroyed());
        }

        IsAlive = false;
    }
}
