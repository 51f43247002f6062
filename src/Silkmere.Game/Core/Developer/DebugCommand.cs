namespace Silkmere.Game.Core;

/// <summary>A developer's command, with its name, what it does and how it is typed.</summary>
public abstract class DebugCommandBase(string commandId, string commandDescription, string commandFormat)
{
    public string CommandId => commandId;

    public string CommandDescription => commandDescription;

    public string CommandFormat => commandFormat;
}

/// <summary>A command that takes nothing.</summary>
public sealed class DebugCommand(string id, string description, string format, Action command)
    : DebugCommandBase(id, description, format)
{
    public void Invoke() => command();
}

/// <summary>A command that takes one value.</summary>
public sealed class DebugCommand<T>(string id, string description, string format, Action<T> command)
    : DebugCommandBase(id, description, format)
{
    public void Invoke(T value) => command(value);
}

/// <summary>A command that takes two values.</summary>
public sealed class DebugCommand<T1, T2>(string id, string description, string format, Action<T1, T2> command)
    : DebugCommandBase(id, description, format)
{
    public void Invoke(T1 first, T2 second) => command(first, second);
}

/// <summary>A command that takes three values.</summary>
public sealed class DebugCommand<T1, T2, T3>(string id, string description, string format, Action<T1, T2, T3> command)
    : DebugCommandBase(id, description, format)
{
    public void Invoke(T1 first, T2 second, T3 third) => command(first, second, third);
}
