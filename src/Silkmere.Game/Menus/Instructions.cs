namespace Silkmere.Game.Menus;

/// <summary>A row of instructions, one made from the template for each, and kept in the player's language.</summary>
public sealed class Instructions : Component
{
    private readonly List<(Instruction Shown, InstructionSO Said)> rows = [];

    public required IReadOnlyList<InstructionSO> instructionList { get; init; }

    /// <summary>Makes a dormant line, with its <see cref="Instruction"/>.</summary>
    public required Func<Node> instructionTemplate { get; init; }

    protected override void OnCreated()
    {
        foreach (var said in instructionList)
            rows.Add((Node.Add(instructionTemplate()).FindBelow<Instruction>()!, said));
    }

    protected override void OnEnabled()
    {
        Show();
        Core.SettingsController.Instance?.OnSettingsUpdated += SettingsController_OnSettingsUpdated;
    }

    protected override void OnDisabled() =>
        Core.SettingsController.Instance?.OnSettingsUpdated -= SettingsController_OnSettingsUpdated;

    private void SettingsController_OnSettingsUpdated(object? sender, EventArgs e) => Show();

    private void Show()
    {
        foreach (var (shown, said) in rows)
            shown.UpdateTextFields(said);
    }
}
