using Silkmere.Game.Core;

namespace Silkmere.Game.Level;

/// <summary>
/// The signs that tell the tutorial's steps, one at a time. They are written in English and German only; in any
/// other language the conversations and the control hints teach alone. A cutscene hides them.
/// </summary>
public sealed class TutorialCanvas : Component
{
    private Node? currentInstruction;

    /// <summary>The steps in order. The first that is active is the one being taught.</summary>
    public IReadOnlyList<Node> tutorialInstructions { get; init; } = [];

    public IReadOnlyList<Node> englishInstructions { get; init; } = [];

    public IReadOnlyList<Node> germanInstructions { get; init; } = [];

    public Node? CurrentInstruction => currentInstruction;

    /// <summary>Shows one step's sign and hides the others; null hides them all.</summary>
    public void ShowInstruction(Node? step)
    {
        foreach (var instruction in tutorialInstructions)
            instruction.Active = instruction == step;
        currentInstruction = step;
    }

    public void UpdateCurrentInstruction() =>
        currentInstruction = tutorialInstructions.FirstOrDefault(step => step.Active) ?? currentInstruction;

    public void DisableAllInstructions()
    {
        foreach (var instruction in tutorialInstructions)
            instruction.Active = false;
    }

    public void EnableCurrentInstruction() => currentInstruction?.Active = true;

    public void UpdateInstructionLanguage()
    {
        var language = SettingsController.Instance?.Language ?? SystemLanguage.English;
        foreach (var text in englishInstructions)
            text.Active = language == SystemLanguage.English;
        foreach (var text in germanInstructions)
            text.Active = language == SystemLanguage.German;
    }

    protected override void OnEnabled()
    {
        SettingsController.Instance?.OnSettingsUpdated += SettingsController_OnSettingsUpdated;
        GameController.Instance?.OnGameStateChanged += OnGameStateChanged;
        UpdateCurrentInstruction();
        UpdateInstructionLanguage();
    }

    protected override void OnDisabled()
    {
        SettingsController.Instance?.OnSettingsUpdated -= SettingsController_OnSettingsUpdated;
        GameController.Instance?.OnGameStateChanged -= OnGameStateChanged;
    }

    private void SettingsController_OnSettingsUpdated(object? sender, EventArgs e) => UpdateInstructionLanguage();

    private void OnGameStateChanged(object? sender, GameController.OnGameStateChangedEventArgs e)
    {
        if (e.State == GameController.GameState.Cutscene)
        {
            UpdateCurrentInstruction();
            DisableAllInstructions();
        }
        else if (GameController.Instance?.LastState == GameController.GameState.Cutscene)
        {
            EnableCurrentInstruction();
        }
    }
}
