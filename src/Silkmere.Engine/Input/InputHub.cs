namespace Silkmere.Engine.Input;

/// <summary>
/// Turns what the devices did into actions, pointer events and typing. All state is built from events, so a press and
/// a release within one frame are both heard.
/// </summary>
public sealed partial class InputHub
{
    private readonly List<ActionMap> maps = [];

    // A copy, so that a listener may add a map.
    private readonly List<InputAction> actions = [];
    private ActionMap? switchedTo;

    internal InputHub() => Prompts = new(this);

    public DeviceEvents Devices { get; } = new();

    public Pointers Pointers { get; } = new();

    public Prompts Prompts { get; }

    /// <summary>What the player used last.</summary>
    public ControlScheme Scheme { get; private set; }

    /// <summary>Told before the actions hear of the control that brought the change.</summary>
    public EventList<ControlScheme> SchemeChanged { get; } = [];

    /// <summary>Set by the game to hide and hold the pointer. The mouse then makes no pointer events.</summary>
    public bool PointerCaptured { get; set; }

    /// <summary>Set by whoever takes typing. The keyboard then gives text and keystrokes, not actions.</summary>
    public bool Typing { get; set; }

    /// <summary>The characters that are typed while <see cref="Typing"/> is set.</summary>
    public EventList<string> Typed { get; } = [];

    /// <summary>Every key that goes down or repeats while <see cref="Typing"/> is set.</summary>
    public EventList<Key> Keystroke { get; } = [];

    /// <summary>Makes a map known, by its name too. It acts while it is enabled.</summary>
    public void Add(ActionMap map)
    {
        if (maps.Contains(map))
            return;
        if (maps.Exists(other => other.Name == map.Name))
            throw new ArgumentException($"There already is a map \"{map}\".", nameof(map));

        maps.Add(map);
    }

    /// <summary>Enables a map in place of the one that was switched to last. Other maps stay as they are.</summary>
    public void SwitchTo(ActionMap map)
    {
        Add(map);
        switchedTo?.Enabled = false;
        switchedTo = map;
        map.Enabled = true;
    }

    /// <summary>Finds an action by a name such as "Spider/Jump", whatever its capitals.</summary>
    public InputAction? FindAction(string name) => maps.SelectMany(map => map.Actions)
        .FirstOrDefault(action => name.Equals(action.ToString(), StringComparison.OrdinalIgnoreCase));

    internal void Advance(float seconds)
    {
        BeginFrame();
        while (Devices.TryTake(out var next))
            Apply(next);

        MeasureMouse(seconds);
        UpdateActions();
        rebinding?.Advance(seconds);
        Prompts.Announce(actions);
    }

    /// <summary>Leaves the maps switched off and with their default bindings, fit for another host.</summary>
    internal void Close()
    {
        foreach (var map in maps)
        {
            map.Enabled = false;
            foreach (var action in map.Actions)
                action.Reset();
        }
    }

    private void BeginFrame()
    {
        actions.Clear();
        foreach (var map in maps)
            actions.AddRange(map.Actions);
        foreach (var action in actions)
            action.BeginFrame();

        Pointers.BeginFrame();
        if (PointerCaptured)
            Pointers.PressMouse(PointerPhase.Cancelled);
        Wheel = 0;
        UpdateActions();
    }

    // All read before any listener runs, so that a map which a press switches on does not hear that same press.
    private void UpdateActions()
    {
        foreach (var action in actions)
            action.Sample(this);
        foreach (var action in actions)
            action.Notify();
    }
}
