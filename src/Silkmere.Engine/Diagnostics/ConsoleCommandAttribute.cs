namespace Silkmere.Engine.Diagnostics;

/// <summary>
/// Lets the developer console call a component's method by its name. It may take numbers, switches, texts and
/// arrays of texts, which are typed with commas between them.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ConsoleCommandAttribute : Attribute;
