using System.Text.Json;
using System.Text.Json.Serialization;

namespace Silkmere.Engine.Dialogue;

public sealed partial class DialogueHub
{
    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
    };

    /// <summary>The states of all quests and the values of all variables, as one text.</summary>
    public string Save() => JsonSerializer.Serialize(new Progress(Quests.States, Variables.Values), Json);

    /// <summary>
    /// Replaces all progress by a saved text's. An empty text gives a new game, and so does a garbled one, which is
    /// logged. Nothing is announced, lest the scene that is being left take loaded quests for newly finished ones.
    /// </summary>
    public void Load(string text)
    {
        var progress = Parse(text) ?? new([], []);
        trackerIsStale = false;
        Quests.Restore(progress.Quests);
        Variables.Restore(progress.Variables);
    }

    /// <summary>Puts every quest and variable back to how a new game finds it.</summary>
    public void Reset() => Load("");

    private static Progress? Parse(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;

        try
        {
            var progress = JsonSerializer.Deserialize<Progress>(text, Json);
            if (progress is null || progress.Quests.Values.Any(states => states is null))
                throw new JsonException("A part of it is missing.");
            return progress with { Variables = progress.Variables.ToDictionary(pair => pair.Key, Unwrap) };
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            Log.Error($"The saved story cannot be read, so it starts afresh. {exception.Message}");
            return null;
        }
    }

    private static object Unwrap(KeyValuePair<string, object> variable) => variable.Value switch
    {
        JsonElement { ValueKind: JsonValueKind.True or JsonValueKind.False } flag => flag.GetBoolean(),
        JsonElement { ValueKind: JsonValueKind.Number } number => number.GetDouble(),
        JsonElement { ValueKind: JsonValueKind.String } text => text.GetString()!,
        _ => throw new JsonException($"\"{variable.Key}\" is no flag, number or text."),
    };

    private sealed record Progress(Dictionary<string, QuestState[]> Quests, Dictionary<string, object> Variables);
}
