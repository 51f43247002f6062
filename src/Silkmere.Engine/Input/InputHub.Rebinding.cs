using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Silkmere.Engine.Input;

public sealed partial class InputHub
{
    private static readonly JsonSerializerOptions Readable =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private Rebinding? rebinding;

    [MemberNotNullWhen(true, nameof(rebinding))]
    public bool IsRebinding => rebinding is { IsOver: false };

    private IEnumerable<Binding> AllBindings =>
        maps.SelectMany(map => map.Actions).SelectMany(action => action.Bindings);

    /// <summary>Starts to wait for a control, after cancelling the rebinding that was waiting.</summary>
    public void Rebind(Rebinding next)
    {
        rebinding?.Cancel();
        rebinding = next;
    }

    /// <summary>Every binding that differs from its default, as one text.</summary>
    public string ExportOverrides()
    {
        var overrides = new Dictionary<string, string>();
        foreach (var binding in AllBindings.Where(binding => binding.Control != binding.Default))
            overrides[KeyOf(binding)] = binding.Control.Path;
        return JsonSerializer.Serialize(overrides, Readable);
    }

    /// <summary>
    /// Replaces the overrides of the maps that have been added. An empty or garbled text gives the default bindings;
    /// an entry for a binding that the game no longer has is passed over.
    /// </summary>
    public void ImportOverrides(string text)
    {
        var overrides = ReadOverrides(text);
        if (overrides is null)
            Log.Warning("The saved controls cannot be read, so the default ones are used.");

        foreach (var binding in AllBindings)
            binding.Control = overrides?.GetValueOrDefault(binding, binding.Default) ?? binding.Default;
    }

    // Named by its default and not by its place in a list, so that a text outlives the addition of bindings.
    private static string KeyOf(Binding binding) => $"{binding.Action} {binding.Default}";

    private Dictionary<Binding, Control>? ReadOverrides(string text)
    {
        if (ReadPaths(text) is not { } paths)
            return null;

        var overrides = new Dictionary<Binding, Control>();
        foreach (var binding in AllBindings)
        {
            if (!paths.TryGetValue(KeyOf(binding), out var path))
                continue;
            if (path is null || !Control.TryParse(path, out var control))
                return null;
            if (control != Control.None && !binding.Accepts(control))
                return null;
            overrides[binding] = control;
        }

        return overrides;
    }

    private static Dictionary<string, string?>? ReadPaths(string text)
    {
        try
        {
            return text.Length == 0 ? [] : JsonSerializer.Deserialize<Dictionary<string, string?>>(text);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            return null;
        }
    }
}
