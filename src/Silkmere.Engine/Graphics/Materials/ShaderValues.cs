/*
 * Stores shader inputs by name, each as a vector and a texture side by side. The setters pass
 * through Store, which ends in OnChanged, so that a subclass can drop what it worked out from the
 * old values, as Material does with its digest.
 */
namespace Silkmere.Engine.Graphics;

/// <summary>
/// Numbers, vectors, colours and textures by the names that shaders know them by. Unset ones read as 0.
/// </summary>
public class ShaderValues
{
    private readonly Dictionary<string, (Vector4 Vector, Texture? Texture)> values = [];

    public void Set(string name, float value) => Store(name, (new(value, 0, 0, 0), null));

    public void Set(string name, Vector3 value) => Store(name, (new(value, 0), null));

    public void Set(string name, Vector4 value) => Store(name, (value, null));

    public void Set(string name, Color value) => Store(name, (value.ToVector(), null));

    public void Set(string name, Texture? value) => Store(name, (default, value));

    /// <summary>
    /// Tells a value set to 0, or to a null texture, from one never set.
    /// </summary>
    public bool Has(string name) => values.ContainsKey(name);

    public float GetFloat(string name) => GetVector(name).X;

    public Vector4 GetVector(string name) => values.GetValueOrDefault(name).Vector;

    public Color GetColor(string name) => Color.From(GetVector(name));

    public Texture? GetTexture(string name) => values.GetValueOrDefault(name).Texture;

    private protected void CopyFrom(ShaderValues other)
    {
        // Names that only this object has stay as they are.
        foreach (var (name, value) in other.values)
            Store(name, value);
    }

    /// <summary>Equal for equal values in any order; the ignored ones do not count.</summary>
    private protected ulong Fingerprint(ReadOnlySpan<string> ignored)
    {
        ulong sum = 0;
        foreach (var (name, value) in values)
        {
            // Adding makes the order of entries irrelevant. Two differently ordered hashes fill
            // the upper and lower 32 bits; they are seeded per process, so a fingerprint means
            // nothing in another run.
            if (!ignored.Contains(name))
                sum += (ulong)(uint)HashCode.Combine(name, value) << 32 | (uint)HashCode.Combine(value, name, 1);
        }

        return sum;
    }

    private protected virtual void OnChanged() { }

    private void Store(string name, (Vector4, Texture?) value)
    {
        values[name] = value;
        OnChanged();
    }
}
