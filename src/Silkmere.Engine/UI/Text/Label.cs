namespace Silkmere.Engine.UI;

/// <summary>
/// A text in its element's rectangle. It knows the tags color=#RRGGBB[AA], b, s and style=NAME, each with its closing
/// tag, and icon=NAME.
/// </summary>
public sealed partial class Label(string text = "") : Visual
{
    private (TextBlock? Block, Fitting For) drawn;

    public string Text { get; set => SetLayout(ref field, value); } = text;

    public float FontSize { get; set => SetLayout(ref field, value); } = 32;

    /// <summary>With a value, the text shrinks as far as this to fit its rectangle.</summary>
    public float? MinFontSize { get; set => SetLook(ref field, value); }

    public bool Wraps { get; set => SetLayout(ref field, value); } = true;

    public Vector2 Alignment { get; set => SetLook(ref field, value); } = Anchor.Center;

    /// <summary>Strikes all of the text through.</summary>
    public bool Struck { get; set => SetLook(ref field, value); }

    /// <summary>A line around the letters, to be read against anything.</summary>
    public Color Outline { get; set => SetLook(ref field, value); }

    /// <summary>How many characters and icons show. They stay where they are in the whole text.</summary>
    public int VisibleCharacters { get; set => SetLook(ref field, value); } = int.MaxValue;

    internal override bool IsBlank => Text.Length == 0 || VisibleCharacters <= 0;

    protected internal override void Paint(Painter painter, Vector2 size)
    {
        var wanted = new Fitting(Shaped, size, FontSize, MinFontSize, Wraps, Alignment, VisibleCharacters, Struck);
        if (drawn.Block is null || drawn.For != wanted)
        {
            drawn.Block?.Dispose();
            drawn = (new(Shaped, Fit(size).FontSize, size, Alignment, VisibleCharacters, Struck), wanted);
        }

        drawn.Block.Paint(painter, Color with { A = 1 }, Outline);
    }

    protected override void OnDestroyed() => drawn.Block?.Dispose();

    private readonly record struct Fitting(
        ShapedText Text, Vector2 Room, float Size, float? MinSize, bool Wraps, Vector2 Alignment, int Visible,
        bool Struck);
}
