/*
 * Builds the card from which the player adjusts the photo: rows of sliders, two rows of named
 * options and three buttons. SliderRow and OptionRow both start from Row, which makes the named
 * strip and its label, and their handlers pass the player's change on to photoMode. The
 * constructor calls Menus while photoMode is still null, so the handlers read the field only when
 * they fire, and none may fire before Build has set it. Build later finds some of the rows again
 * by name, through Rows.
 */
using Silkmere.Engine.UI;
using Silkmere.Game.Photos;

namespace Silkmere.Content.Screens;

public sealed partial class PhotoModeScreen
{
    private const float RowHeight = 56;

    /// <summary>The filters by their names, after "None".</summary>
    public static IReadOnlyList<(string Name, Shader Shader)> Filters { get; } =
    [
        ("Old album", new("post/photo-sepia")), ("Ink", new("post/photo-ink")), ("Dusk", new("post/photo-dusk")),
        ("Comic", new("post/photo-dots")), ("Crayon", new("post/photo-crayon")), ("Daydream", new("post/photo-dream")),
    ];

    /// <summary>
    /// The order must follow the values of PhotoFrameStyle, because a name's index also picks from
    /// the frames array, which has one node for each value. "Film", at index 2, shows frames[2]; a
    /// name without a matching style would throw when it is chosen.
    /// </summary>
    private static readonly string[] FrameNames = ["Snapshot", "Stitched", "Film", "Cobwebs"];

    /// <summary>The card of sliders down the left, and the buttons under them.</summary>
    private Node Menus(Node parent)
    {
        var card = parent.Card(width: 700, title: "Photo").Pinned(Anchor.Left, x: 30, y: 40);
        // This runs before the rows add labels of their own, so the label it finds is the card's
        // title.
        card.FindBelow<Label>()!.Localized();
        var column = card.Get<ColumnLayout>();
        (column.Spacing, column.Padding) = (6, new(52, 84, 52, 44));

        SliderRow(card, "Roll", -1, (photo, slider) => photo.ViewRoll(slider));
        SliderRow(card, "Distance", -1, (photo, slider) => photo.CameraDistance(slider));
        SliderRow(card, "Focus", -1, (photo, slider) => photo.FocusDistance(slider));
        SliderRow(card, "Blur", 0, (photo, slider) => photo.Aperture(slider));
        SliderRow(card, "Exposure", -1, (photo, slider) => photo.Exposure(slider));
        SliderRow(card, "Contrast", -1, (photo, slider) => photo.Contrast(slider));
        SliderRow(card, "Saturation", -1, (photo, slider) => photo.Saturation(slider));
        SliderRow(card, "Vignette", -1, (photo, slider) => photo.Vignette(slider));

        // The shaders are looked up when an option is chosen, so "None" can read unlitShader from
        // a photoMode that does not exist yet while the row is built.
        OptionRow(card, "Filter", [
            new("None", () => photoMode.ChangeFilter(photoMode.unlitShader)),
            .. Filters.Select(filter =>
                new TextSlider.Option(filter.Name, () => photoMode.ChangeFilter(filter.Shader))),
        ]);
        OptionRow(card, "Frame", [
            new("None", () => photoMode.ResetFrame()),
            .. FrameNames.Select((name, i) => new TextSlider.Option(name, () => photoMode.ChangeFrame(frames[i]))),
        ]);

        var buttons = card.Row(spacing: 18);
        buttons.Get<Element>().Size = new(0, 84);
        MenuButton(buttons, "Stickers", () => stickerController.ToggleStickerMode(true));
        MenuButton(buttons, "Grid", () => photoMode.ToggleGrid());
        MenuButton(buttons, "Reset", () => photoMode.ResetValues());
        return card;
    }

    /// <summary>The rows of these names, which the debugger greys out when what they need is missing.</summary>
    private Group[] Rows(params string[] names) => [.. names.Select(name => menus.FindNamed(name)!.Get<Group>())];

    private static void MenuButton(Node parent, string text, Action clicked)
    {
        var button = parent.Button(text, clicked);
        button.Node.FindBelow<Label>()!.Localized();
        button.Node.Get<RowLayout>().Padding = new(14, 0);
        // Equal shares of growth let the buttons divide the row's spare width evenly.
        button.Element.Grow = 1;
    }

    /// <summary>
    /// The name serves both as the label's text and as the node's name, by which Rows finds the row
    /// and takes its Group. Renaming a row that Build asks for, such as "Focus", means changing the
    /// name there too, or the lookup fails while the screen is built.
    /// </summary>
    private Node Row(Node card, string name)
    {
        var row = card.Part(name, new() { Size = new(0, RowHeight) }, new RowLayout { Spacing = 16 }, new Group());
        var label = row.Part(
            "Name", new() { Size = new(196, RowHeight) },
            new Label(name)
            {
                FontSize = 28,
                MinFontSize = 18,
                Color = Theme.Cream,
                Alignment = Anchor.Left,
                Wraps = false,
            }).Get<Label>();
        label.Localized();
        return row;
    }

    /// <param name="min">The slider's low end; it rests at 0 whatever that is.</param>
    private void SliderRow(Node card, string name, float min, Action<PhotoMode, Slider> changed)
    {
        var slider = Row(card, name).Slider(0);
        slider.Element.Grow = 1;
        // With -1 the player can go below the resting 0 as well as above it; Blur passes 0 and can
        // only go up.
        slider.Min = min;
        // The handler is added after the value and the low end are set, so setting those up cannot
        // reach photoMode while it is null.
        slider.Changed.Add(_ => changed(photoMode, slider));
    }

    /// <summary>An arrow that steps the option on a click; a pad or the keys step the slider itself.</summary>
    private static Image Arrow(Node parent, string way, Action clicked)
    {
        var node = parent.Part(
            $"Arrow {way}", new() { Size = new(36) }, new Image { Icon = $"arrow:{way}", CatchesPointers = true });
        var button = node.Add(new Button { Navigable = false });
        button.Clicked.Add(clicked);
        return node.Get<Image>();
    }

    /// <summary>A slider that steps through named options, between two arrows.</summary>
    private void OptionRow(Node card, string name, TextSlider.Option[] options)
    {
        var row = Row(card, name);
        var face = new Image { Color = Theme.DeepPlum, CornerRadius = 24, CatchesPointers = true };
        var node = row.Part("Options", new() { Size = new(0, 52), Grow = 1 },
            new RowLayout { Padding = new(10, 0), Spacing = 8 }, face);
        // The ring reaches 8 beyond the face on each side, and its corner radius is 8 more than
        // the face's 24, so the two curves run parallel.
        var ring = node.Part("Ring", Element.Filling(-8), new Image
        {
            Color = Theme.Honey,
            CornerRadius = 32,
            Border = 5,
        });
        // Without this the row layout would give the ring a place in line beside the arrows and
        // the text.
        ring.Get<Element>().IgnoresLayout = true;

        // The slider comes before the arrows because their click handlers step its value.
        var slider = node.Add(new Slider());
        var left = Arrow(node, "left", () => slider.Value--);
        var text = node.Part(
            "Option", new() { Hugs = Extents.Height, Grow = 1 },
            new Label { FontSize = 28, Color = Theme.Honey, Wraps = false, MinFontSize = 18 }).Get<Label>();
        // The text starts on the first option, so the array must hold at least one; both callers
        // put "None" there.
        text.Node.Add(new Silkmere.Engine.Dialogue.LocalizedText(options[0].optionTitle));
        var right = Arrow(node, "right", () => slider.Value++);
        node.Add(new OptionLook(ring.Get<Image>()));
        node.Add(new TextSlider
        {
            sliderText = text,
            leftArrow = left,
            rightArrow = right,
            inactiveColor = Theme.Heather,
            activeColor = Theme.Cream,
            options = options,
        });
    }
}
