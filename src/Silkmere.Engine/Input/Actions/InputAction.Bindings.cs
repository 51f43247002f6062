namespace Silkmere.Engine.Input;

public abstract partial class InputAction
{
    private readonly List<Binding> bindings = [];

    public IReadOnlyList<Binding> Bindings => bindings;

    /// <summary>Whether separate buttons make up its directions.</summary>
    public bool IsComposite => bindings.Exists(binding => binding.Part != BindingPart.Whole);

    /// <summary>
    /// The first binding for a part on the devices of a scheme; failing that the first whole one, as a stick serves
    /// for every direction. Touch has no bindings of its own and gets those of keyboard and mouse.
    /// </summary>
    public Binding? FindBinding(ControlScheme scheme, BindingPart part = BindingPart.Whole) =>
        bindings.Find(binding => binding.Serves(scheme) && binding.Part == part)
        ?? bindings.Find(binding => binding.Serves(scheme) && binding.Part == BindingPart.Whole);

    /// <summary>Gives every binding its default control again.</summary>
    public void ResetBindings() => bindings.ForEach(binding => binding.Control = binding.Default);

    internal void AddBinding(Control control, BindingPart part = BindingPart.Whole, float scale = 1) =>
        bindings.Add(new(this, control, part, scale));
}
