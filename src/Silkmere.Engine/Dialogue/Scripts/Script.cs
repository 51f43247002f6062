using System.Text.RegularExpressions;

namespace Silkmere.Engine.Dialogue;

/// <summary>A piece of Lua, and where it was written.</summary>
internal sealed partial record Script(string Code, Place Place)
{
    /// <summary>Finds the expressions that a text has in braces.</summary>
    [GeneratedRegex(@"\{([^{}]+)\}")]
    public static partial Regex Placeholders { get; }

    public static Script Expression(string code, Place place) => new($"return {code}", place);

    public static Script Placeholder(Match match, Place place) => Expression(match.Groups[1].Value, place);
}
