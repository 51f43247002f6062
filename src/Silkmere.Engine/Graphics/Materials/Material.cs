namespace Silkmere.Engine.Graphics;

/// <summary>How a surface joins what is behind it.</summary>
public enum Blend
{
    /// <summary>Hides it, casts a shadow and gets an outline.</summary>
    Solid,

    /// <summary>Covers it by its alpha.</summary>
    SeeThrough,

    /// <summary>Adds light to it.</summary>
    Glow,
}

/// <summary>A shader and its values. A value that is not set has the default that the shader's file gives it.</summary>
public sealed class Material(Shader shader) : ShaderValues
{
    private (ulong Look, Vector4 InstanceValues)? digest;

    /// <summary>Toon-lit and white, so that the colours of a mesh's vertices show as they are.</summary>
    public static Material Plain { get; } = new(Shader.Toon);

    public Shader Shader
    {
        get;
        set => (field, digest) = (value, null);
    } = shader;

    public Blend Blend { get; init; }

    public bool TwoSided { get; init; }

    /// <summary>The property "_Color", which multiplies all else.</summary>
    public Color Color
    {
        get => Has("_Color") ? GetColor("_Color") : Color.White;
        set => Set("_Color", value);
    }

    /// <summary>The property "_Texture".</summary>
    public Texture? Texture
    {
        get => GetTexture("_Texture");
        set => Set("_Texture", value);
    }

    /// <summary>The same for all materials that can share a draw.</summary>
    internal ulong Look => (digest ??= Summarise()).Look;

    internal Vector4 InstanceValues => (digest ??= Summarise()).InstanceValues;

    /// <summary>Sets a value and returns the material, to go on building.</summary>
    public Material With(string name, float value) => Also(() => Set(name, value));

    /// <inheritdoc cref="With(string, float)"/>
    public Material With(string name, Color value) => Also(() => Set(name, value));

    public Material Copy()
    {
        var copy = new Material(Shader) { Blend = Blend, TwoSided = TwoSided };
        copy.CopyFrom(this);
        return copy;
    }

    private protected override void OnChanged() => digest = null;

    private Material Also(Action change)
    {
        change();
        return this;
    }

    private (ulong Look, Vector4 InstanceValues) Summarise()
    {
        var values = Vector4.Zero;
        for (var i = 0; i < Shader.PerInstance.Length; i++)
            values[i] = GetFloat(Shader.PerInstance[i]);
        return (Fingerprint(Shader.PerInstance) + (uint)HashCode.Combine(Shader, Blend, TwoSided), values);
    }
}
