namespace Silkmere.Engine.Input;

/// <summary>Shows the player which control does what, as icon tags for the text renderer.</summary>
public sealed class Prompts
{
    private readonly InputHub input;
    private readonly Dictionary<Key, string> localLabels = [];
    private bool stale;

    internal Prompts(InputHub input) => this.input = input;

    /// <summary>The scheme, a binding or the keyboard layout has changed. It is told once a frame at most.</summary>
    public EventList Changed { get; } = [];

    /// <summary>
    /// The tag of an action's control on the device in use, such as "&lt;icon=key:E&gt;"; a row of tags for the whole
    /// of a composite; an empty text where nothing is bound.
    /// </summary>
    public string For(InputAction action, BindingPart part = BindingPart.Whole)
    {
        var own = action.Bindings.Where(binding => binding.Serves(input.Scheme)).ToList();
        if (part == BindingPart.Whole && own is [{ Part: not BindingPart.Whole }, ..])
        {
            var parts = own.Where(binding => binding.Part != BindingPart.Whole).DistinctBy(binding => binding.Part);
            return string.Concat(parts.Select(binding => For(binding.Control)));
        }

        return For(action.FindBinding(input.Scheme, part)?.Control ?? Control.None);
    }

    /// <summary>The same by name, as a translated text gives it: "Spider/Jump" or "spider/move/up".</summary>
    /// <returns>Null if there is no such action or part.</returns>
    public string? Named(string name)
    {
        var part = BindingPart.Whole;
        if (name.Split('/') is [var map, var action, var last] && Enum.TryParse(last, ignoreCase: true, out part))
            name = $"{map}/{action}";
        return input.FindAction(name) is { } found ? For(found, part) : null;
    }

    public string For(Control control) => control switch
    {
        { AsKey: { } key } => KeyCap(localLabels.GetValueOrDefault(key) ?? KeyLabels.Of(key)),
        { AsMouse: Mouse.Back } => KeyCap("Mouse 4"),
        { AsMouse: Mouse.Forward } => KeyCap("Mouse 5"),
        { AsMouse: Mouse.Delta or Mouse.Position } => "<icon=mouse:move>",
        { AsMouse: not null } => $"<icon=mouse:{control.Name}>",
        { AsPad: >= Pad.LeftStickUp } => For(Pad.LeftStick),
        { AsPad: not null } => $"<icon=pad:{control.Name}>",
        _ => "",
    };

    /// <summary>Called by the desktop with what the player's keyboard has printed on its keys.</summary>
    public void LabelKeys(IReadOnlyDictionary<Key, string> labels)
    {
        localLabels.Clear();
        foreach (var (key, label) in labels)
            localLabels[key] = label;
        Invalidate();
    }

    internal void Invalidate() => stale = true;

    internal void Announce(List<InputAction> actions)
    {
        foreach (var action in actions)
        {
            for (var i = 0; i < action.Bindings.Count; i++)
            {
                var binding = action.Bindings[i];
                stale |= binding.Announced != binding.Control;
                binding.Announced = binding.Control;
            }
        }

        if (!stale)
            return;

        stale = false;
        Changed.Invoke();
    }

    // An angle bracket would be taken for the edge of the tag.
    private static string KeyCap(string label) => $"<icon=key:{label.Replace('<', '‹').Replace('>', '›')}>";
}
