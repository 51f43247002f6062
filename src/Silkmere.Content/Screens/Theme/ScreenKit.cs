using Silkmere.Engine.Dialogue;
using Silkmere.Engine.UI;
using Silkmere.Game.Interface;

namespace Silkmere.Content.Screens;

/// <summary>
/// What screens are made of, in units of a 1920 by 1080 picture. Each piece adds itself to a node and returns what a
/// screen will want to go on with; inside a row, a column or a card it needs no position.
/// </summary>
public static partial class ScreenKit
{
    /// <summary>A dormant canvas that covers the screen.</summary>
    public static Node Screen(string name, int sortOrder = 0) =>
        new Node(name).With(new ScreenCanvas { SortOrder = sortOrder }, new CanvasScaleController(), new Theme());

    extension(Node parent)
    {
        /// <summary>Adds a child with a rectangle and whatever else it needs.</summary>
        public Node Part(string name, Element element, params ReadOnlySpan<Component> parts) =>
            parent.Add(new Node(name).With(element).With(parts));

        public Node SafeArea() => parent.Part("Safe area", Element.Filling(), new SafeArea());

        public Node Row(float spacing = Theme.Gap) =>
            parent.Part("Row", new() { Hugs = Extents.Both }, new RowLayout { Spacing = spacing });

        public Node Column(float spacing = Theme.Gap) => parent.Part(
            "Column", new() { Hugs = Extents.Both },
            new ColumnLayout { Spacing = spacing, Stretches = true, Alignment = Anchor.Top });

        /// <summary>A stitched card that holds a column, and is as high as that needs.</summary>
        public Node Card(float width, string? title = null)
        {
            var padding = new Insets(68, title is null ? 60 : 92, 68, 60);
            var card = parent.Part(
                title ?? "Card",
                new() { Size = new(width, 0), Hugs = Extents.Height },
                new ColumnLayout { Padding = padding, Spacing = Theme.Gap, Stretches = true },
                new Group(),
                new Image { Color = Theme.Plum, CornerRadius = 48, Lip = (Theme.Night, 12), CatchesPointers = true },
                new CornerWebs { Color = Theme.Heather, Inset = 20 },
                new Stitches { Color = Theme.Cream with { A = 0.8f }, Inset = 20, CornerRadius = 30 });
            if (title is not null)
                card.Title(title, width - 280);
            return card;
        }

        /// <summary>Running text: it wraps, and is as high as it needs to be.</summary>
        public Label Label(string text, float size = Theme.TextSize) => parent.Part(
            "Label", new() { Hugs = Extents.Both },
            new Label(text) { FontSize = size, Color = Theme.Cream, Alignment = Anchor.Left }).Get<Label>();

        /// <summary>A few honey words with a seam that runs on to the end of the line.</summary>
        public Label Heading(string text)
        {
            var row = parent.Row(spacing: 20);
            var label = row.Label(text, Theme.HeadingSize);
            label.Color = Theme.Honey;
            row.Part("Seam", new() { Grow = 1 }, new Stitches { Color = Theme.Heather });
            return label;
        }

        public Image Icon(string name, float size) => parent.Part(
            "Icon", new() { Size = new(size) }, new Image { Icon = name, Color = Theme.Cream }).Get<Image>();

        /// <summary>One line that shrinks rather than wraps, in the middle of a row of its own.</summary>
        private Label Caption(string text, float size, Color color) => parent.Part(
            "Caption", new() { Hugs = Extents.Both, Grow = 1 },
            new Label(text) { FontSize = size, MinFontSize = size * 0.6f, Wraps = false, Color = color }).Get<Label>();

        private void Title(string text, float maxWidth)
        {
            var element = new Element { Size = new(360, 92), Hugs = Extents.Width, MaxWidth = maxWidth };
            (element.IgnoresLayout, element.AnchorMin, element.AnchorMax) = (true, Anchor.Top, Anchor.Top);
            parent.Part(
                    "Title", element,
                    new RowLayout { Padding = new(56, 0) },
                    new RibbonTails { Color = Theme.Amber },
                    new Image { Color = Theme.Honey, CornerRadius = 14, Lip = (Theme.Amber, 6) },
                    new Stitches { Color = Theme.Amber, Inset = 10, CornerRadius = 8, Length = 10 })
                .Caption(text, Theme.TitleSize, Theme.Night);
        }
    }

    /// <summary>Takes what a label says for English, and keeps it in the player's language.</summary>
    public static Label Localized(this Label label)
    {
        label.Node.Add(new LocalizedText(label.Text));
        return label;
    }

    // Ways to go on with a piece that has just been added.
    extension(Node node)
    {
        /// <summary>Hangs the node on a corner, a side or the middle of its parent; the offset has y up.</summary>
        public Node Pinned(Vector2 anchor, float x = 0, float y = 0)
        {
            node.Get<Element>().Pin(anchor, new(x, y));
            return node;
        }

        /// <summary>Gives the node a share of its row or its column, whatever is in it.</summary>
        public Node Growing(float share = 1)
        {
            var element = node.Get<Element>();
            element.Grow = share;
            element.Hugs &= node.Parent?.Find<RowLayout>() is null ? Extents.Width : Extents.Height;
            return node;
        }
    }
}
