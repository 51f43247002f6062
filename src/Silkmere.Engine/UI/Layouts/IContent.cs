namespace Silkmere.Engine.UI;

/// <summary>Width, height, both or neither.</summary>
[Flags]
public enum Extents
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}

/// <summary>What an element can hug: a text or a layout.</summary>
internal interface IContent
{
    /// <summary>The width at which nothing has to wrap or give way.</summary>
    float NaturalWidth { get; }

    float HeightAt(float width);
}
