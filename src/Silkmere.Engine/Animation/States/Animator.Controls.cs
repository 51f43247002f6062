namespace Silkmere.Engine.Animation;

// A name exists once a state mentions it. Any other is a slip of the pen, and is logged.
public sealed partial class Animator
{
    private readonly Dictionary<string, bool> triggers = [];
    private readonly Dictionary<string, bool> flags = [];
    private readonly Dictionary<string, float> numbers = [];

    /// <summary>Sets a trigger, which waits until a change of state uses it up.</summary>
    public void Fire(string trigger)
    {
        if (IsKnown(triggers, trigger, nameof(trigger)))
            triggers[trigger] = true;
    }

    public void Set(string flag, bool value)
    {
        if (IsKnown(flags, flag, nameof(flag)))
            flags[flag] = value;
    }

    public void Set(string number, float value)
    {
        if (IsKnown(numbers, number, nameof(number)))
            numbers[number] = value;
    }

    /// <returns>A test of the trigger that uses it up.</returns>
    internal Func<bool> DeclareTrigger(string name)
    {
        triggers.TryAdd(name, false);
        return () =>
        {
            var wasFired = triggers[name];
            triggers[name] = false;
            return wasFired;
        };
    }

    /// <returns>A test of whether the flag has the wanted value.</returns>
    internal Func<bool> DeclareFlag(string name, bool wanted)
    {
        flags.TryAdd(name, false);
        return () => flags[name] == wanted;
    }

    internal void DeclareNumber(string name) => numbers.TryAdd(name, 1);

    private bool IsKnown<T>(Dictionary<string, T> known, string name, string kind)
    {
        if (!known.ContainsKey(name))
            Log.Error($"The {this} has no {kind} \"{name}\".");
        return known.ContainsKey(name);
    }
}
