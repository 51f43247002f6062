/*
 * Builds two separate pieces of interface: a full-screen card that shows the widgets, and a paper
 * sign that other parts of the Workshop stand in the room. Screen lays out the card from top to
 * bottom through private helpers, which add their widgets to the node they are given. No component
 * holds the state. The purse's coins and the card's resting place live in local variables captured
 * by the event handlers.
 */
using System.Globalization;
using Silkmere.Content.Screens;
using Silkmere.Engine.UI;

namespace Silkmere.Content.Levels;

/// <summary>The Workshop's show of the interface: every widget, tag and language at work.</summary>
public static class WidgetPanel
{
    /// <summary>
    /// Shown in this order. The heading in Languages gives their number in words, so it has to
    /// change along with the table.
    /// </summary>
    private static readonly (string Language, string Line)[] Lines =
    [
        ("English", "Every great web starts with one thread."),
        ("Deutsch", "Ein großes Netz fängt mit einem Faden an."),
        ("Français", "Toute belle toile naît d’un seul fil\u202F!"),
        ("Español", "¡Toda gran telaraña empieza con un hilo!"),
        ("Português", "Toda grande teia começa com um só fio."),
        ("Polski", "Każda wielka sieć zaczyna się od nitki."),
        ("Türkçe", "Her büyük ağ tek bir iplikle başlar."),
        ("Русский", "Любая паутина начинается с одной нити."),
        ("中文", "再大的网，也是从一根丝开始的。"),
    ];

    /// <summary>A dormant screen. Keys and pads work it while a <see cref="Navigator"/> runs.</summary>
    public static Node Screen()
    {
        var screen = ScreenKit.Screen("Widget panel");
        var safe = screen.SafeArea();
        // Pinned here, before TouchControls reads the card's position as its resting place.
        var card = safe.Card(width: 1440, title: "The Workshop").Pinned(Anchor.Center, y: -10);

        var halves = card.Row(spacing: 48);
        halves.Get<RowLayout>().Stretches = true;
        // The columns grow by 3 and 5, so the languages get the wider share of the row.
        var left = halves.Column().Growing(3);
        Purse(left);
        HoneyPot(left);
        Languages(halves.Column().Growing(5));
        TagsAndIcons(card);
        TouchControls(safe, card);
        return screen;
    }

    /// <summary>A dormant paper sign, 12 units wide, whose lower edge is at its node.</summary>
    public static Node Sign(string text)
    {
        // The height follows the contents and the pivot is at the bottom, so a sign grows upward.
        // A caller can add another label, as Stand does, and the lower edge stays where it was
        // placed.
        var sign = new Node("Sign").With(
            new WorldCanvas { Size = new(600, 200), Hugs = Extents.Height, Pivot = Anchor.Bottom },
            new Theme(),
            new ColumnLayout { Padding = 52, Stretches = true },
            new Image { Color = Theme.Plum, CornerRadius = 44 },
            new Stitches { Color = Theme.Honey, Inset = 20, CornerRadius = 26 });
        sign.Label(text, Theme.TitleSize).Alignment = Anchor.Center;
        return sign;
    }

    private static void Purse(Node column)
    {
        // Count is the one place that changes this, which keeps the heading and the buttons in
        // step with it.
        var coins = 0;
        var heading = column.Heading("");
        var buttons = column.Row();
        var earn = buttons.Button("Earn");
        var spend = buttons.Button("Spend");
        var clear = column.Button("Empty the purse");
        clear.Clicked.Add(() => Count(0));
        earn.Clicked.Add(() => Count(coins + 1));
        spend.Clicked.Add(() => Count(coins - 1));
        earn.Element.Grow = spend.Element.Grow = 1;
        // Called last, since it fills the empty heading and sets the buttons for the opening three
        // coins.
        Count(3);

        void Count(int amount)
        {
            coins = amount;
            // The invariant culture keeps the figure the same whatever the player's system
            // settings.
            heading.Text = string.Create(CultureInfo.InvariantCulture, $"Purse <icon=coin> {coins}");
            // This is what keeps the purse from going below zero, as Count does not check the
            // amount. With one coin, Spend calls Count(0), and both buttons go off until Earn is
            // clicked.
            spend.Interactable = clear.Interactable = coins > 0;
        }
    }

    private static void HoneyPot(Node column)
    {
        column.Heading("Honey");
        var slider = column.Slider(0.6f);
        // The bar takes the slider's opening value directly, and the handler below passes on later
        // changes.
        var bar = column.Bar(slider.Value);
        slider.Changed.Add(value => bar.Fill = value);
    }

    private static void Languages(Node column)
    {
        column.Heading("Nine languages");
        var list = column.ScrollList(height: 420);
        foreach (var (language, line) in Lines)
        {
            var item = list.ListItem(language).Node;
            // A fixed width of 120 makes the sentences start at the same place whatever the length
            // of the language's name. The second label grows into what is left.
            item.Label($"<style=quiet>{language}</style>", size: 24).Element.Size = new(120, 0);
            item.Label(line, size: 26).Node.Growing();
        }
    }

    private static void TagsAndIcons(Node card)
    {
        card.Heading("Tags and icons");
        // The tags are plain text to the compiler, so a misspelt icon or style name shows up only
        // when the label is drawn.
        card.Label(
            "<icon=tick> <s>Make toast</s>   <icon=star> Find the <style=accent>golden thimble</style>, and "
            + "<b>mind</b> the <color=#8FE0D0>water butt</color>.\n"
            + "Walk <icon=key:W><icon=key:A><icon=key:S><icon=key:D> <icon=pad:leftStick>   "
            + "Jump <icon=key:Space> <icon=pad:south>   Web <icon=mouse:left> <icon=pad:rightTrigger>   "
            + "Wheels <icon=key:1> <icon=pad:dpadUp>").Alignment = Anchor.Center;
    }

    /// <summary>The stick nudges the card, and the button makes it duck.</summary>
    private static void TouchControls(Node safe, Node card)
    {
        // Read once. Each tilt is added to this and not to the card's current place, so the card
        // does not drift: a full tilt to the right puts it 24 to the right, and a tilt of zero
        // brings it back.
        var rest = card.Get<Element>().AnchoredPosition;
        var stick = safe.TouchStick(size: 180);
        stick.Node.Pinned(Anchor.BottomLeft, 30, 44);
        stick.Changed.Add(tilt => card.Get<Element>().AnchoredPosition = rest + tilt * 24);

        var button = safe.TouchButton("Duck", "arrow:down", size: 150);
        button.Node.Pinned(Anchor.BottomRight, -45, 59);
        // The event reports both press and release, so the same handler shrinks the card and
        // restores it.
        button.Changed.Add(held => card.LocalScale = new(held ? 0.95f : 1));
    }
}
