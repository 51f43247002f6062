/*
 * Pairs a JSON value with a name for its type, so that it is read back only under that same name.
 * Writing and reading both take the name from NameOf, so changing a name there makes values
 * already saved under the old one unreadable.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Silkmere.Engine.Storage;

/// <summary>A value as a file holds it. The name of its type is only ever compared, never used to make one.</summary>
internal sealed record SavedValue(string Type, JsonElement Value)
{
    private static readonly Dictionary<Type, string> TypeNames = new()
    {
        [typeof(bool)] = "bool",
        [typeof(int)] = "int",
        [typeof(float)] = "float",
        [typeof(string)] = "text",
        [typeof(Vector2)] = "vector",
        [typeof(bool[])] = "flags",
        [typeof(Dictionary<int, bool>)] = "numbered flags",
    };

    public static SavedValue Of<T>(T value) =>
        new(NameOf(typeof(T)), JsonSerializer.SerializeToElement(value, SaveFormat.Json));

    public bool Matches(SavedValue other) => Type == other.Type && JsonElement.DeepEquals(Value, other.Value);

    public bool TryAs<T>([NotNullWhen(true)] out T? value)
    {
        value = default;
        try
        {
            // The name is compared first, so JSON under another name is never deserialized. JSON
            // null gives false too, but a type unknown to NameOf throws.
            return Type == NameOf(typeof(T)) && (value = Value.Deserialize<T>(SaveFormat.Json)) is not null;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static string NameOf(Type type) => type.IsEnum
        ? $"enum {type.Name}"
        : TypeNames.GetValueOrDefault(type) ?? throw new NotSupportedException($"A {type.Name} cannot be saved.");
}
