/*
 * Checks how a label reads its tags, breaks its lines, fits its box and draws its characters. One
 * label in a box of 400 by 200 serves every case, and xUnit makes a new instance of the class for
 * each, so changes to it do not leak. Layout is read from the label and its element, while what is
 * really drawn is read from the pixels of the picture by Count() and InkOf().
 */
using Silkmere.Engine.Input;
using Silkmere.Engine.UI;
using SkiaSharp;

namespace Silkmere.Engine.Tests.UI;

public sealed class TextTests : CanvasRig
{
    private readonly Label label = new() { FontSize = 40, Alignment = Anchor.TopLeft };

    public TextTests() => Add(Box(0, 0, 400, 200), label);

    /// <summary>
    /// An icon counts as a character but is not in the plain text, hence "ab" with 3. Closing tags
    /// without an opening one vanish, while an unknown tag, a colour that is not in hex digits and
    /// a tag cut short stay as typed.
    /// </summary>
    [Theory]
    [InlineData("<b>a<s>b</b>c</s><color=#11223344>d</color>", "abcd", 4)]
    [InlineData("a<icon=coin>b", "ab", 3)]
    [InlineData("</b></color></style>stray", "stray", 5)]
    [InlineData("1 < 2 <i> <color=red> <b", "1 < 2 <i> <color=red> <b", 24)]
    public void Known_tags_leave_the_text_and_all_else_stays(string text, string plain, int count)
    {
        label.Text = text;

        Assert.Equal((plain, count), (label.PlainText, label.CharacterCount));
    }

    [Fact]
    public void A_label_tells_what_it_lacks()
    {
        label.Text = "ßğłЖ网，→\u202F 🕷 <icon=pad:south><icon=pad:turbo><style=loud>!</style>";

        // Sorting makes the check independent of the order in which the label finds its gaps. The
        // known icon and the other characters must not turn up.
        Assert.Equal(["character 🕷", "icon pad:turbo", "style loud"], label.Missing.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Every_control_has_an_icon()
    {
        Control[] controls =
            [.. Enum.GetValues<Key>(), .. Enum.GetValues<Mouse>(), .. Enum.GetValues<Pad>()];
        label.Text = string.Concat(controls.Select(control => Host.Input.Prompts.For(control)));

        Assert.Empty(label.Missing);
    }

    /// <summary>
    /// The marks decide the last cases: at 120 three characters fit, but 。 may not begin a line, so
    /// 三 moves down with it, and （ may not end one. The no-break space likewise keeps the two
    /// middle words together, which gives three lines, not two.
    /// </summary>
    [Theory]
    [InlineData("web web web", 175, 2)]
    [InlineData("web\n\nweb", 400, 3)]
    [InlineData("web web\u00A0web web", 175, 3)]
    [InlineData("一二三四五六", 120, 2)]
    [InlineData("一二三。四五", 120, 3)]
    [InlineData("一二（三）四", 120, 3)]
    public void Lines_break_at_spaces_and_between_Chinese_characters_but_keep_their_marks(
        string text, float width, int lines)
    {
        (label.Text, label.Element.Size, label.Element.Hugs) = (text, new(width, 0), Extents.Height);

        // The height hugs the text, so it tells the number of lines: one line at size 40 is 52
        // high.
        Assert.Equal(lines * 52, label.Element.Rect.Size.Y, 0.01f);
        Assert.False(label.Overflows);
    }

    [Fact]
    public void Pairs_of_letters_are_kerned()
    {
        Assert.True(WidthOf("AV") < WidthOf("A") + WidthOf("V") - 1);
    }

    [Fact]
    public void A_text_shrinks_rather_than_cut_a_word_and_overflows_when_it_may_not()
    {
        label.Text = "Spinnennetzbaugenehmigung";
        Assert.True(label.Overflows);

        label.MinFontSize = 10;
        Assert.False(label.Overflows);
        // The ink reaches nearly to the right edge, so the text shrank no further than it had to.
        Assert.InRange(InkOf().Max.X, 375, 400);

        // A height of 8 is too little for a line even at size 10, so shrinking no longer helps.
        label.Element.Size = new(400, 8);
        Assert.True(label.Overflows);
    }

    [Fact]
    public void Typing_shows_characters_where_they_will_stay()
    {
        (label.Text, label.Alignment) = ("<b>MM</b><icon=star>MM", Anchor.BottomRight);
        var whole = InkOf();
        Assert.True(whole.Max is { X: > 390, Y: > 180 });

        label.VisibleCharacters = 2;
        var two = InkOf();
        label.VisibleCharacters = 3;
        // Hidden characters keep their room. Otherwise this right-aligned text would slide left
        // with each character typed.
        Assert.Equal(whole.Min.X, two.Min.X);
        // The third character is the icon: it adds ink to the right of the two letters, and the
        // last two letters are still missing.
        Assert.InRange(InkOf().Max.X, two.Max.X + 30, whole.Max.X - 50);
    }

    [Fact]
    public void Tags_change_what_is_drawn_and_a_style_can_be_redefined()
    {
        Assert.True(Count("<b>H</b>", SKColors.White) > Count("H", SKColors.White));
        Assert.True(Count("<s>I   I</s>", SKColors.White) > Count("I   I", SKColors.White) + 50);

        Host.UI.Styles.Define("hot", "<color=#FF0000>", "</color>");
        Assert.Equal(Count("H", SKColors.White), Count("<style=hot>H</style>H", SKColors.Red), 10f);
        // The style now names itself, which must end rather than loop. The label's text is the
        // same as before, yet the new definition has to apply.
        Host.UI.Styles.Define("hot", "<style=hot>");
        Assert.Equal(0, Count(label.Text, SKColors.Red));
    }

    [Fact]
    public void A_style_that_names_an_action_shows_its_control_on_the_device_in_use()
    {
        var map = new ActionMap("Spider");
        map.Button("Jump", Key.Space, Pad.South);
        Host.Input.SwitchTo(map);
        var (key, button) = (WidthOf("<icon=key:Space>"), WidthOf("<icon=pad:south>"));
        Assert.Equal(key, WidthOf("<style=Spider/Jump>"));

        // Any pad button makes the pad the device in use. The width is read without setting the
        // text again, so the label must have changed its icon by itself.
        Tap(Pad.North);
        Assert.Equal(button, label.Element.Rect.Size.X);
        // Were both icons equally wide, the check above would prove nothing.
        Assert.True(key > button);
    }

    /// <summary>
    /// Leaves the label with this text and hugging it both ways, so later reads of its size go on
    /// following it.
    /// </summary>
    private float WidthOf(string text)
    {
        (label.Text, label.Element.Size, label.Element.Hugs) = (text, default, Extents.Both);
        return label.Element.Rect.Size.X;
    }

    /// <summary>
    /// Counts exact matches only, so the blended pixels at the edges of letters are left out.
    /// </summary>
    private int Count(string text, SKColor color)
    {
        label.Text = text;
        return PictureOfUI().Pixels.Count(pixel => pixel == color);
    }

    /// <summary>
    /// Gives the smallest box around all pixels that are not fully transparent, and throws if
    /// nothing is drawn.
    /// </summary>
    private Rect InkOf()
    {
        // The pixels lie row by row, 1280 to a row: index 2570 is column 10 of row 2.
        var inked = PictureOfUI().Pixels.Index().Where(pixel => pixel.Item.Alpha > 0)
            .Select(pixel => new Vector2(pixel.Index % 1280, pixel.Index / 1280)).ToList();
        return new(inked.Aggregate(Vector2.Min), inked.Aggregate(Vector2.Max));
    }
}
