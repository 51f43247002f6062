namespace Silkmere.Game.Menus;

/// <summary>One line of instructions: the prompt of a control, and what it does, in English.</summary>
public sealed record InstructionSO(string icon, string text);
