namespace Silkmere.Engine.Input;

/// <summary>Something that the player can do, whichever control they do it with.</summary>
public abstract partial class InputAction
{
    internal const float PressPoint = 0.5f;

    // Lower than the press point, so that a trembling trigger does not chatter.
    private const float ReleasePoint = 0.4f;

    private Vector2 sampled;
    private float sampledStrength;

    private protected InputAction(ActionMap map, string name) => (Map, Name) = (map, name);

    public ActionMap Map { get; }

    public string Name { get; }

    /// <summary>Switches this action alone, in the way of <see cref="ActionMap.Enabled"/>.</summary>
    public bool Enabled { get; set; } = true;

    public bool IsHeld { get; private set; }

    /// <summary>Whether it was pressed in this frame, even if it has been let go since.</summary>
    public bool JustPressed { get; private set; }

    public bool JustReleased { get; private set; }

    /// <summary>The control that pressed it last.</summary>
    public Control Source { get; private set; }

    /// <summary>The action is performed: its control has gone past half way.</summary>
    public EventList Pressed { get; } = [];

    /// <summary>Follows every press, also when the action is switched off, the pad unplugged or focus lost.</summary>
    public EventList Released { get; } = [];

    /// <summary>The value; a number is its x.</summary>
    private protected Vector2 Current { get; private set; }

    public override string ToString() => $"{Map.Name}/{Name}";

    internal void BeginFrame() => JustPressed = JustReleased = false;

    /// <summary>Reads the controls: of the whole ones and the sum of the parts, the largest value counts.</summary>
    internal void Sample(InputHub input)
    {
        var live = Enabled && Map.Enabled;
        var (least, most) = (Vector2.Zero, Vector2.Zero);
        (sampled, sampledStrength) = (Vector2.Zero, 0);
        foreach (var binding in bindings)
        {
            var muted = input.Mutes(binding.Control) || (!live && this is not VectorAction);
            var value = binding.Read(input, muted);
            if (!live)
                continue;

            if (!IsHeld && value.Length() >= PressPoint)
                Source = binding.Control;
            if (binding.Part == BindingPart.Whole)
                Consider(value, binding.Scale);
            var push = binding.Direction * value.X;
            (least, most) = (Vector2.Min(least, push), Vector2.Max(most, push));
        }

        Consider((least + most).LimitedTo(1), scale: 1);
    }

    /// <summary>Takes on what was sampled and tells the listeners.</summary>
    internal void Notify()
    {
        var (previous, wasHeld) = (Current, IsHeld);
        Current = sampled;
        IsHeld = sampledStrength >= (wasHeld ? ReleasePoint : PressPoint);
        JustPressed |= IsHeld && !wasHeld;
        JustReleased |= wasHeld && !IsHeld;

        if (this is ButtonAction ? IsHeld != wasHeld : Current != previous)
            NotifyChanged();
        if (IsHeld != wasHeld)
            (IsHeld ? Pressed : Released).Invoke();
    }

    /// <summary>Forgets all that a host did to it, without a word to the listeners.</summary>
    internal void Reset()
    {
        (Current, IsHeld, Enabled) = (Vector2.Zero, false, true);
        BeginFrame();
        ResetBindings();
    }

    private protected abstract void NotifyChanged();

    private void Consider(Vector2 value, float scale)
    {
        sampledStrength = MathF.Max(sampledStrength, value.Length());
        if ((value * scale).LengthSquared() > sampled.LengthSquared())
            sampled = value * scale;
    }
}
