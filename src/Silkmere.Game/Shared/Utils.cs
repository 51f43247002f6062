namespace Silkmere.Game.Shared;

/// <summary>Small functions that every part of the game uses.</summary>
public static class Utils
{
    /// <summary>Moves a toward b, by the same amount in a second at any frame rate.</summary>
    public static float ExponentialDecay(float a, float b, float decay, float deltaTime) =>
        b + (a - b) * MathF.Exp(-decay * deltaTime);

    /// <inheritdoc cref="ExponentialDecay(float, float, float, float)"/>
    public static Vector3 ExponentialDecay(Vector3 a, Vector3 b, float decay, float deltaTime) =>
        b + (a - b) * MathF.Exp(-decay * deltaTime);

    public static bool IsLayerInLayerMask(Layer layer, LayerMask mask) => mask.Has(layer);

    public static void SetLayerRecursive(Node node, Layer layer)
    {
        node.Layer = layer;
        for (var i = 0; i < node.Children.Count; i++)
            SetLayerRecursive(node.Children[i], layer);
    }

    /// <summary>A stopwatch's reading, such as "9.87" or "1:15.500". Hours are not shown.</summary>
    /// <param name="millisecondDigits">From 0 to 2; any other number shows all three.</param>
    public static string FormatTime(float seconds, int millisecondDigits)
    {
        var time = TimeSpan.FromMilliseconds(Math.Round(seconds * 1000.0, MidpointRounding.AwayFromZero));
        var whole = time.Minutes == 0 ? $"{time.Seconds}" : $"{time.Minutes}:{time.Seconds:00}";
        return millisecondDigits switch
        {
            0 => whole,
            1 => $"{whole}.{time.Milliseconds / 100}",
            2 => $"{whole}.{time.Milliseconds / 10:00}",
            _ => $"{whole}.{time.Milliseconds:000}",
        };
    }

    /// <summary>The first key that holds a value, or the default key, which may be a real one, if none does.</summary>
    public static TKey? GetKeyFromValue<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> dictionary, TValue value) =>
        dictionary.FirstOrDefault(entry => EqualityComparer<TValue>.Default.Equals(entry.Value, value)).Key;
}
