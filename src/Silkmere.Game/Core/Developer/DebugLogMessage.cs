namespace Silkmere.Game.Core;

/// <summary>Something to wire an event to, to see in the log when it happens.</summary>
public sealed class DebugLogMessage : Component
{
    public void Write(string text) => Log.Info(text);
}
