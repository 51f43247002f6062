/*
 * Keeps delegates by name and calls them with loosely typed script arguments. Call fits each
 * argument to its parameter through Argument, invokes the delegate by reflection and reports
 * failures inside it as a DialogueException.
 */
using System.Reflection;

namespace Silkmere.Engine.Dialogue;

/// <summary>The functions that scripts can call.</summary>
public sealed class ScriptFunctions
{
    private readonly Dictionary<string, Delegate> functions = [];

    /// <summary>Adds a function or replaces one. It may take and return bool, int, float, double and string.</summary>
    public void Register(string name, Delegate function) => functions[name] = function;

    public void Unregister(string name) => functions.Remove(name);

    public bool Has(string name) => functions.ContainsKey(name);

    internal object? Call(string name, object?[] arguments)
    {
        // A name that is not registered throws KeyNotFoundException here, not DialogueException.
        var function = functions[name];
        var parameters = function.Method.GetParameters();
        if (arguments.Length > parameters.Length)
            throw new DialogueException($"{name} was given too many arguments.");

        try
        {
            return function.DynamicInvoke([.. parameters.Select(Argument)]);
        }
        catch (TargetInvocationException wrapper)
        {
            // Reflection wraps what the function throws: a DialogueException inside is passed on
            // as it is, and anything else becomes the text of a new one.
            throw wrapper.InnerException as DialogueException ?? new($"{name} threw {wrapper.InnerException}");
        }

        // A missing or null argument takes the parameter's default, or throws if it has none. The
        // double 3.0 fits an int as 3, but 3.5 throws.
        object? Argument(ParameterInfo parameter) => arguments.ElementAtOrDefault(parameter.Position) switch
        {
            null when parameter.HasDefaultValue => parameter.DefaultValue,
            double number when parameter.ParameterType == typeof(float) => (float)number,
            double number when parameter.ParameterType == typeof(int) && number == (int)number => (int)number,
            { } value when value.GetType() == parameter.ParameterType => value,
            _ => throw new DialogueException($"{name} needs {parameter.Name} as {parameter.ParameterType.Name}."),
        };
    }
}
