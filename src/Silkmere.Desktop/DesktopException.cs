namespace Silkmere.Desktop;

/// <summary>
/// The machine lacks something that the game needs. The message is one line that a player can act on.
/// </summary>
public sealed class DesktopException(string message) : Exception(message);
