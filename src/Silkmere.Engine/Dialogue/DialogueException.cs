namespace Silkmere.Engine.Dialogue;

/// <summary>A mistake in a dialogue file or a script, or a name that the story does not have.</summary>
public sealed class DialogueException(string message) : Exception(message);
