/*
 * Builds the quest card and hands it to a QuestTracker, which fills it through two callbacks.
 * AddTitle and AddEntry close over the card, append a label or a row to its column and return the
 * new node. The card hugs what it holds up to a width of 520, so nothing here has to resize it.
 */
using Silkmere.Engine.UI;
using Silkmere.Game.Hud;

namespace Silkmere.Content.Screens;

/// <summary>The small card in a corner of the screen that tells what to do next.</summary>
public static class TrackerScreen
{
    /// <summary>A dormant screen.</summary>
    public static Node Build()
    {
        var screen = ScreenKit.Screen("Quest tracker");
        var card = screen.SafeArea().Part(
                "Card", new() { Hugs = Extents.Both, MaxWidth = 520 },
                new ColumnLayout { Padding = new(36, 28, 40, 32), Spacing = 8, Stretches = true },
                new Image { Color = Theme.Plum, CornerRadius = 30, Lip = (Theme.Night, 8) },
                new Stitches { Color = Theme.Heather, Inset = 12, CornerRadius = 20, Length = 11 })
            .Pinned(Anchor.TopLeft, 36, -36);

        return screen.With(new QuestTracker
        {
            Panel = card,
            punchScaleTransform = card,
            extraScale = 0.06f,
            duration = 0.6f,
            vibrato = 6,
            AddTitle = title => Title(card, title),
            AddEntry = (text, isDone) => Entry(card, text, isDone),
        });
    }

    private static Node Title(Node card, string text)
    {
        var label = card.Label(text);
        label.Color = Theme.Honey;
        return label.Node;
    }

    /// <summary>
    /// The done state is read once, while the row is built, and decides the box, the tick, the text
    /// colour and the strike together.
    /// </summary>
    private static Node Entry(Node card, string text, bool isDone)
    {
        var row = card.Row(spacing: 14);
        var box = row.Part(
            "Box", new() { Size = new(26) },
            new Image { Color = isDone ? Theme.Heather : Theme.Cream, CornerRadius = 8, Border = 3 });
        // The tick is 34 in a box of 26, so it reaches past the box's edges.
        if (isDone)
            box.Icon("tick", size: 34).Color = Theme.Honey;

        var label = row.Label(text, size: 27);
        (label.Color, label.Struck) = (isDone ? Theme.Lilac : Theme.Cream, isDone);
        // The text takes the width that the fixed box and the spacing leave over.
        label.Element.Grow = 1;
        return row;
    }
}
