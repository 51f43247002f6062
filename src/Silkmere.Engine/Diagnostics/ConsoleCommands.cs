/*
 * Turns a typed line into reflected method calls on the live scene. Everything starts from a fresh
 * scan of the running components for marked methods, so what can be called changes with the scene
 * and no list is kept. The scan feeds the names, the usage texts and the running of a line, which
 * matches by name, reads each word as its parameter's type and then invokes.
 */
using System.Globalization;
using System.Reflection;

namespace Silkmere.Engine.Diagnostics;

/// <summary>
/// Finds the commands that the running components offer, and runs a typed line. It answers in the log.
/// </summary>
internal static class ConsoleCommands
{
    public static IEnumerable<string> Names => Offered().Select(command => command.Method.Name).Distinct().Order();

    public static void Run(string line)
    {
        if (line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [var name, .. var words])
            return;

        var matches = Offered().FindAll(
            command => command.Method.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
        if (matches is [])
            Log.Warning($"There is no command \"{name}\" here. Try Help.");
        // One line runs on each match, so two running components of the same type both get the
        // call.
        foreach (var (component, method) in matches)
            Run(component, method, words);
    }

    /// <summary>How to type each command.</summary>
    public static IEnumerable<string> Usages() => Offered().Select(command => Usage(command.Method)).Distinct().Order();

    private static void Run(Component component, MethodInfo method, string[] words)
    {
        var parameters = method.GetParameters();
        // Zip stops at the shorter side, so "Name 3 4" for one parameter yields a single good
        // value; only the length test below turns it away.
        object?[] values = [.. words.Zip(parameters, (word, parameter) => Read(word, parameter.ParameterType))];
        if (words.Length != parameters.Length || values.Contains(null))
            Log.Warning($"Usage: {Usage(method)}");
        else
            Guarded.Call(component, on => method.Invoke(on, BindingFlags.DoNotWrapExceptions, null, values, null));
    }

    /// <summary>
    /// Null means the word does not fit, so no case may return it for a valid value. The invariant
    /// culture reads "1.5" alike on every machine.
    /// </summary>
    private static object? Read(string word, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 when int.TryParse(word, CultureInfo.InvariantCulture, out var whole) => whole,
        TypeCode.Single when float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && float.IsFinite(number) => number,
        TypeCode.Boolean when bool.TryParse(word, out var flag) => flag,
        TypeCode.String => word,
        TypeCode.Object when type == typeof(string[]) => word.Split(',', StringSplitOptions.RemoveEmptyEntries),
        _ => null,
    };

    private static string Usage(MethodInfo method) =>
        string.Join(' ', [method.Name, .. method.GetParameters().Select(parameter => $"[{parameter.Name}]")]);

    /// <summary>
    /// Grouping by type looks up methods once per type, however many components share it.
    /// GetMethods returns only public ones, inherited included.
    /// </summary>
    private static List<(Component Component, MethodInfo Method)> Offered() =>
    [
        .. from component in Host.Current.Stage.All<Component>()
           where component.IsRunning
           group component by component.GetType() into kind
           from method in kind.Key.GetMethods()
           where method.IsDefined(typeof(ConsoleCommandAttribute))
           from component in kind
           select (component, method),
    ];
}
