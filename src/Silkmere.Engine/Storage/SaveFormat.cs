using System.Security.Cryptography;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Silkmere.Engine.Storage;

/// <summary>The text of a save file: JSON with a checksum, since a garbled digit would still be good JSON.</summary>
internal static class SaveFormat
{
    public static readonly JsonSerializerOptions Json = new()
    {
        WriteIndented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public static string Print(IDictionary<string, SavedValue> values) =>
        JsonSerializer.Serialize(new Document(ChecksumOf(values), values), Json) + "\n";

    /// <returns>The values, or null if the text is no save file; and whether they match their checksum.</returns>
    public static (IDictionary<string, SavedValue>? Values, bool Intact) Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<Document>(text, Json) is var (checksum, values)
                && values.Values.All(value => value is not null)
                ? (values, checksum == ChecksumOf(values))
                : default;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return default;
        }
    }

    private static string ChecksumOf(IDictionary<string, SavedValue> values) =>
        Convert.ToHexStringLower(SHA256.HashData(JsonSerializer.SerializeToUtf8Bytes(values, Json)), 0, 8);

    private sealed record Document(string Checksum, IDictionary<string, SavedValue> Values);
}
