using Silkmere.Engine.UI;

namespace Silkmere.Game.Menus;

/// <summary>Shows one line of instructions: a control's prompt, and what it does in the player's language.</summary>
public sealed class Instruction : Component
{
    public required Label iconText { get; init; }

    public required Label textText { get; init; }

    public void UpdateTextFields(InstructionSO instruction)
    {
        iconText.Text = instruction.icon;
        textText.Text = Host.Dialogue.Texts[instruction.text];
    }
}
