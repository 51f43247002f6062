namespace Silkmere.Engine.Graphics;

/// <summary>A program in assets/shaders, by the name of its file.</summary>
/// <param name="perInstance">
/// Up to four numbers that travel with each copy of a mesh, so that materials which differ only in these are still
/// drawn together.
/// </param>
public sealed class Shader(string name, params string[] perInstance)
{
    /// <summary>Two-tone light with cast shadows: what nearly everything is drawn with.</summary>
    public static readonly Shader Toon = new("toon");

    /// <summary>Colour and texture as they are, without light.</summary>
    public static readonly Shader Unlit = new("unlit");

    /// <summary>A pass that gives the picture that it reads as it is.</summary>
    public static readonly Shader UnlitTexture = new("Unlit/Texture");

    public static readonly Shader Line = new("line");

    public static readonly Shader Particle = new("particle");

    public static readonly Shader Sky = new("sky");

    public string Name { get; } = name;

    public ReadOnlySpan<string> PerInstance => perInstance;
}
