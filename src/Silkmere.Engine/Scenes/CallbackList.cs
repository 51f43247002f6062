/*
 * Keeps the components that want one callback and calls them in rounds. Offer puts a component
 * among the newcomers, and the next Call sorts these in, drops whoever no longer belongs, and then
 * makes the calls. The component's ListedIn flag is set from the offer until the drop, so it
 * cannot be listed twice, and it must be offered again after a drop.
 */
using System.Reflection;

namespace Silkmere.Engine.Scenes;

/// <summary>The callbacks that are made from a list of the components that want them.</summary>
[Flags]
internal enum Callbacks
{
    None = 0,
    Start = 1,
    PhysicsStep = 2,
    Frame = 4,
    AfterFrame = 8,
}

/// <summary>The running components that override one callback, in the order in which they hear it.</summary>
internal sealed class CallbackList(Callbacks kind, string? methodName, Action<Component> call)
{
    private readonly List<Component> listed = [];
    private readonly List<Component> joining = [];
    private readonly Dictionary<Type, bool> overriders = [];

    public bool HasNewcomers => joining.Count > 0;

    public void Offer(Component component)
    {
        if ((component.ListedIn & kind) != 0 || !Belongs(component) || !Overrides(component.GetType()))
            return;

        component.ListedIn |= kind;
        joining.Add(component);
    }

    /// <summary>Calls everyone. Whoever is enabled meanwhile waits for the next round.</summary>
    public void Call()
    {
        Tidy();
        foreach (var component in listed)
        {
            // Asked again for each one, since a call earlier in the round may have disabled it.
            if (component.IsRunning && (component.IsStarted || kind == Callbacks.Start))
                Guarded.Call(component, call);
        }
    }

    private bool Belongs(Component component) =>
        component.IsRunning && !(kind == Callbacks.Start && component.IsStarted);

    private bool Overrides(Type type)
    {
        if (methodName is null)
            return true;

        if (!overriders.TryGetValue(type, out var overrides))
        {
            var method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            // The lookup finds the most derived version, so a type that overrides nothing yields
            // the one declared in Component.
            overriders[type] = overrides = method?.DeclaringType != typeof(Component);
        }

        return overrides;
    }

    private void Tidy()
    {
        foreach (var component in joining)
            listed.InsertBy(component, static component => component.Order);
        joining.Clear();

        // Those who stay move up over the gaps in their old order. If B leaves A, B, C, then C
        // moves to index 1 and the one leftover at index 2 is cut off.
        var kept = 0;
        for (var i = 0; i < listed.Count; i++)
        {
            if (Belongs(listed[i]))
                listed[kept++] = listed[i];
            else
                listed[i].ListedIn &= ~kind;
        }

        listed.RemoveRange(kept, listed.Count - kept);
    }
}
