namespace Silkmere.Game.Core;

/// <summary>The colours that go with a type of web.</summary>
public sealed class WebColorPaletteSO
{
    public required IReadOnlyList<Color> colors { get; init; }
}
