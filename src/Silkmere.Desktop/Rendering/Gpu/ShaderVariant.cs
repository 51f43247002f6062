using System.Text.RegularExpressions;

namespace Silkmere.Desktop.Rendering;

/// <summary>One way of compiling a shader. Whatever is fixed here costs nothing for each pixel.</summary>
internal readonly record struct ShaderVariant(string Name, Blend Blend, bool Textured, bool SoftShadows, int Lamps)
{
    public string Source(string stage) => FormattableString.Invariant(
        $"""
        #version 330 core
        #define {stage}
        #define {Blend.ToString().ToUpperInvariant()}
        #define LAMPS {Lamps}
        {(Textured ? "#define TEXTURED" : "")}
        {(SoftShadows ? "#define SOFT_SHADOWS" : "")}
        {ShaderFiles.Read(Name)}
        """);
}

/// <summary>Reads the files of assets/shaders, in which <c>#include "name"</c> stands for a file of include/.</summary>
internal static partial class ShaderFiles
{
    public static string Read(string name) =>
        Include().Replace(Assets.ReadText($"shaders/{name}.glsl"), match => Read($"include/{match.Groups[1].Value}"));

    [GeneratedRegex("^#include \"(\\w+)\"", RegexOptions.Multiline)]
    private static partial Regex Include();
}
