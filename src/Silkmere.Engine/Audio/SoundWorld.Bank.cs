namespace Silkmere.Engine.Audio;

// Whatever is asked for by a name that no bank declared is logged as an error, and the game goes on.
public sealed partial class SoundWorld
{
    /// <summary>
    /// Keeps the order of loading, in which OpenFeed has the sounds made.
    /// </summary>
    private readonly OrderedDictionary<string, SoundEvent> events = [];
    private readonly Dictionary<string, Bus> buses = [];
    private readonly Dictionary<string, Fader> faders = [];
    private readonly Dictionary<string, Snapshot> snapshots = [];

    internal Dictionary<string, float> Globals { get; } = [];

    /// <exception cref="ArgumentException">A path is declared twice, or a bus is named but not declared.</exception>
    public void Load(SoundBank bank)
    {
        foreach (var plan in bank.Faders)
            faders.Add(plan.Path, new());
        foreach (var plan in bank.Snapshots)
        {
            snapshots.Add(plan.Path, new(plan));
            mixer.Add(snapshots[plan.Path]);
        }

        // Shorter paths first, so that a parent exists before NewBus looks for it. Faders and
        // snapshots must be in their tables by then too.
        foreach (var path in bank.Buses.OrderBy(path => path.Length))
            buses.Add(path, NewBus(path, bank));
        foreach (var parameter in bank.Globals)
            Globals.Add(parameter.Name, parameter.Default);
        foreach (var sound in bank.Events)
            events.Add(sound.Path, sound);

        CheckBuses(bank);
        // Without a feed nothing is made yet; OpenFeed passes on all events later.
        feed?.MakeAhead([.. bank.Events]);
    }

    public SoundEvent? Event(string path) => Find(events, path, "sound");

    public Bus Bus(string path) => Find(buses, path, "bus") ?? new(mixer, null, [], []);

    public Fader Fader(string path) => Find(faders, path, "volume control") ?? new();

    public Snapshot Snapshot(string path) => Find(snapshots, path, "snapshot") ?? new(new(path));

    public void SetGlobal(string name, float value)
    {
        if (!Globals.ContainsKey(name))
            Log.Error($"There is no global sound parameter \"{name}\".");
        else if (float.IsFinite(value))
            Globals[name] = value;
    }

    private static T? Find<T>(IReadOnlyDictionary<string, T> table, string path, string kind) where T : class
    {
        if (!table.TryGetValue(path, out var found))
            Log.Error($"There is no {kind} \"{path}\".");
        return found;
    }

    /// <summary>
    /// The longest path above wins: "/a/b/c" goes under "/a/b", not "/a". A fader belongs only on
    /// the topmost bus it governs, since gains multiply downward: at 0.5 on both parent and child,
    /// it leaves the child 0.25.
    /// </summary>
    private Bus NewBus(string path, SoundBank bank)
    {
        var above = buses.Keys
            .Where(other => path.StartsWith(other.TrimEnd('/') + '/', StringComparison.Ordinal))
            .MaxBy(other => other.Length);
        return new(
            mixer,
            above is null ? null : buses[above],
            [.. bank.Faders.Where(plan => plan.Buses.Contains(path)).Select(plan => faders[plan.Path])],
            [.. bank.Snapshots.Where(plan => plan.Buses.Contains(path)).Select(plan => snapshots[plan.Path])]);
    }

    private static void CheckBuses(SoundBank bank)
    {
        // Buses of banks loaded earlier do not count here.
        var named = bank.Events.Select(sound => sound.Bus)
            .Concat(bank.Faders.SelectMany(plan => plan.Buses))
            .Concat(bank.Snapshots.SelectMany(plan => plan.Buses));
        if (named.Except(bank.Buses).FirstOrDefault() is { } missing)
            throw new ArgumentException($"The bank uses the bus \"{missing}\" but does not declare it.", nameof(bank));
    }
}
