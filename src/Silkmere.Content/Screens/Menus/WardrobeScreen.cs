/*
 * Builds the wardrobe page, a scrolling card of rows with fixed buttons at its foot, and joins its
 * selectors to one WardrobeController. Build lays out the rows from top to bottom, collecting each
 * ColorSelector in a list, and then hands the list, the hat selector and the fur sliders to the
 * controller. Handlers wired after that keep the page true to what is worn: they refresh the hat's
 * colour sections, the saved marks and the abdomen's switch. The controller's enable and disable
 * events also hide the play screens' canvases and bring them back. The small methods below Build
 * make the rows, and the templates that the selectors make their buttons from.
 */
using Silkmere.Content.Catalogue;
using Silkmere.Content.Levels;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;
using Silkmere.Game.Hud;
using Silkmere.Game.Interface;
using Silkmere.Game.Menus;
using Colorable = Silkmere.Game.Menus.ColorSelector.Colorable;

namespace Silkmere.Content.Screens;

/// <summary>
/// The wardrobe: a card of hats, colours and fur to the left, and beside it the camera on the preview island, where
/// the display spider wears whatever is tried on. Dragging off the card or the right stick turns the island.
/// </summary>
public static class WardrobeScreen
{
    private const float CardWidth = 960;
    private const float ListHeight = 620;
    /// <summary>
    /// Shared by the rows and by the padding of the abdomen's switch, so that everything to the
    /// right of the names starts at one line.
    /// </summary>
    private const float LabelWidth = 190;
    private const float Swatch = 44;
    private const float SwatchGap = 8;
    private const float HatSize = 92;

    /// <summary>Builds the page, dormant, on a screen with a panel manager.</summary>
    public static Node Build(Node screen)
    {
        var panel = screen.Part("Wardrobe", Element.Filling(), new Group(), new SelectionManager
        {
            // Every row selects what is saved as it shows: the page must not select something that was only tried.
            alwaysSelectOnEnable = true,
        });
        // Kept inactive while it is being built, so the page appears only when it is opened.
        panel.Active = false;
        var area = panel.SafeArea();
        var card = area.Card(CardWidth, "Wardrobe").Pinned(Anchor.Left, x: 60, y: -10);
        card.FindBelow<Label>()!.Localized();
        var list = card.ScrollList(ListHeight);
        // The scroll component goes on the list's parent and the height on the node above that.
        // Both lines rely on how ScrollList nests its nodes, and must change with it.
        list.Parent!.Add(new ScrollRectPosition { scrollInputAction = Controls.UI.Scroll });
        list.Parent!.Parent!.Get<Element>().Size = new(0, ListHeight);

        list.Heading("Hat").Localized();
        // Seven tiles of 92 with six gaps of 12 make 716, close to the 722 of a colour row: 190
        // for the name, 20 between and 512 of swatches.
        var hatGrid = list.Part("Hats", new() { Hugs = Extents.Height }, Grid(7, HatSize, 12));
        var hats = list.Add(new HatSelector { hatButtonContainer = hatGrid, hatButtonTemplate = HatButton });
        var firstHatColour = HatColourRow(list, "Hat colour", HatColorController.Section.Color1, Colorable.Hat1);
        var secondHatColour = HatColourRow(list, "Trim", HatColorController.Section.Color2, Colorable.Hat2);

        list.Heading("Colours").Localized();
        // Kept in a variable of its own because opening the page selects this row's active swatch.
        var body = ColourRow(list, "Body", Colorable.Body);
        var rows = new List<ColorSelector>
        {
            body, ColourRow(list, "Legs", Colorable.Leg), ColourRow(list, "Joints", Colorable.Joint),
            ColourRow(list, "Web", Colorable.Web),
        };

        list.Heading("Abdomen").Localized();
        // The switch stands outside the options column, so it stays in reach when that column is
        // hidden.
        var (without, with) = AbdomenSwitch(list);
        var options = list.Column(spacing: 12);
        rows.Add(ColourRow(options, "Colour", Colorable.Abdomen));
        // Made here to stand among the abdomen's options, though it belongs to the FluffSelector
        // created further down.
        var abdomenFur = FurRow(options, "Fur");
        var info = list.Label("Pip has no abdomen. Give it one to colour it and fluff it up.", size: 28).Localized();
        info.Color = Theme.Lilac;
        // Holds both the options and the message, and its Show is called again after each change
        // of the switch.
        var indicator = list.Add(new CustomizationIndicator { scrollView = options, infoMessage = info.Node });

        list.Heading("Fur").Localized();
        var fluff = list.Add(new FluffSelector
        {
            bodySlider = FurRow(list, "Body"),
            legSlider = FurRow(list, "Legs"),
            jointSlider = FurRow(list, "Joints"),
            abdomenSlider = abdomenFur,
        });
        // The hat's rows were made before the list existed and go in at the front. The order
        // becomes hat colour, trim, body, legs, joints, web, abdomen, as on the page.
        rows.InsertRange(0, [firstHatColour.Row, secondHatColour.Row]);

        // Added to the card and not to the list, so these buttons do not scroll away.
        var foot = card.Part("Foot", new() { Size = new(0, 84) }, new RowLayout { Spacing = 24 });
        var random = foot.Choice("Random");
        var reset = foot.Choice("Default");
        // Takes up the spare width, which pushes Back to the far end of the row.
        foot.Part("Gap", new() { Grow = 1 });
        foot.Choice("Back").Node.Add(new ExitMenu());

        var wardrobe = panel.Add(new WardrobeController
        {
            colorSelectors = rows,
            fluffSelector = fluff,
            hatSelector = hats,
            controllerRotateInputAction = Controls.UI.Scroll,
            mouseClickInputAction = Controls.UI.Click,
            mouseDragInputAction = Controls.UI.Drag,
            randomSpiderInputAction = Controls.UI.Randomize,
            defaultSpiderInputAction = Controls.UI.Reset,
            tutorialQuest = Tutorial.Customization,
        });
        random.Clicked.Add(wardrobe.RandomOutfit);
        reset.Clicked.Add(wardrobe.DefaultOutfit);

        // A hat worn for good may have fewer colours than the last; the abdomen's switch shows or hides its options.
        HatColorController[] sections = [firstHatColour.Section, secondHatColour.Section];
        hats.onHatWorn.Add(() =>
        {
            // The sections are shown for the new hat first, and then the two rows mark what is
            // saved.
            Array.ForEach(sections, section => section.Show());
            firstHatColour.Row.MarkSaved();
            secondHatColour.Row.MarkSaved();
        });
        foreach (var (button, option) in new[] { (without, 0), (with, 1) })
        {
            button.Clicked.Add(() =>
            {
                // MarkAbdomen reads the saved setting and not the option clicked, so it has to
                // come after EnableAbdomen.
                fluff.EnableAbdomen(option);
                indicator.Show();
                MarkAbdomen(without, with);
            });
        }

        wardrobe.onEnableEvent.Add(() =>
        {
            Array.ForEach(sections, section => section.Show());
            MarkAbdomen(without, with);
            // Does nothing when the row has no active swatch yet.
            body.lastActive?.Select();
        });
        // The play screens' hints and tracker would stand over the island.
        var hidden = new List<Node>();
        wardrobe.onEnableEvent.Add(() =>
        {
            foreach (var canvas in PlayScreens())
            {
                // Only canvases that were showing are recorded, so one that was already hidden
                // stays hidden after the page closes. If both parts share a canvas, the second
                // pass finds it inactive and skips it.
                if (canvas.Active)
                    (canvas.Active, hidden) = (false, [.. hidden, canvas]);
            }
        });
        wardrobe.onDisableEvent.Add(() =>
        {
            // A canvas may be gone by the time the page closes, and is then skipped. Clearing the
            // list keeps an old canvas from being shown again after a later visit.
            hidden.ForEach(canvas => canvas.IfAlive()?.Active = true);
            hidden.Clear();
        });
        // Comes last so that the whole panel is built. Swatches and hats add a SelectOnHover of
        // their own, as the selectors make them from templates.
        SelectOnHover.Everywhere(panel);
        return panel;
    }

    /// <summary>
    /// Either part may be missing, or stand under no canvas. The null-conditional calls let that
    /// through as null, and OfType drops it.
    /// </summary>
    private static IEnumerable<Node> PlayScreens() =>
        new Component?[] { HUDController.Instance, Host.Current.Stage.Find<QuestTracker>() }
            .Select(part => part?.Node.FindAbove<ScreenCanvas>()?.Node)
            .OfType<Node>();

    private static FlexibleGridLayout Grid(int columns, float cell, float gap) => new()
    {
        fitType = FlexibleGridLayout.FitType.FixedColumns,
        columns = columns,
        cellSize = new(cell),
        spacing = new(gap),
    };

    /// <summary>
    /// Ten swatches of 44 with nine gaps of 8 make 512; the subtraction removes the gap after the
    /// last one.
    /// </summary>
    private const float SwatchesWidth = 10 * (Swatch + SwatchGap) - SwatchGap;

    /// <summary>A name, and the buttons of a colour in lines of ten.</summary>
    private static Node Line(Node list, string name, out Node swatches)
    {
        var row = list.Part(name, new() { Hugs = Extents.Height }, new RowLayout { Spacing = 20 });
        Name(row, name, Swatch);
        // The width is fixed but the height grows with the lines, and the row grows with it.
        swatches = row.Part("Swatches", new() { Size = new(SwatchesWidth, 0), Hugs = Extents.Height },
            Grid(10, Swatch, SwatchGap));
        return row;
    }

    private static void Name(Node row, string name, float height)
    {
        // A fixed box that does not hug its text, so a long name shrinks, down to 20, instead of
        // pushing the swatches aside.
        var label = row.Label(name, size: 30).Localized();
        (label.Wraps, label.MinFontSize, label.Alignment) = (false, 20, Anchor.Left);
        (label.Element.Size, label.Element.Hugs) = (new(LabelWidth, height), Extents.None);
    }

    private static ColorSelector ColourRow(Node list, string name, Colorable part) =>
        Line(list, name, out var swatches).Add(Selector(part, swatches));

    /// <summary>
    /// The default indexes are the same for every row; partToColor is what tells the selectors
    /// apart.
    /// </summary>
    private static ColorSelector Selector(Colorable part, Node swatches) => new()
    {
        partToColor = part,
        colorButtonContainer = swatches,
        colorButtonTemplate = SwatchButton,
        colorPaletteSo = Palette.Look,
        defaultBodyColorIndex = DefaultLook.BodyColor,
        defaultAbdomenColorIndex = DefaultLook.AbdomenColor,
        defaultLegColorIndex = DefaultLook.LegColor,
        defaultJointColorIndex = DefaultLook.JointColor,
    };

    /// <summary>A row of the hat's colours, with a word in its place for a hat that has no such colour.</summary>
    private static (ColorSelector Row, HatColorController Section) HatColourRow(
        Node list, string name, HatColorController.Section section, Colorable part)
    {
        // Always two lines tall, 2 * 44 + 8 = 96, so the rows below do not jump when a hat has
        // fewer colours or none.
        var row = list.Part(name, new() { Size = new(0, 2 * Swatch + SwatchGap) }, new RowLayout { Spacing = 20 });
        Name(row, name, 2 * Swatch + SwatchGap);

        // The word comes first, for it stands in for the swatches; they hide while it shows, in the same place.
        var stack = row.Part("Place", new() { Size = new(SwatchesWidth, 2 * Swatch + SwatchGap) });
        var none = stack.Part("No such colour", Element.Filling(), new RowLayout { Alignment = Anchor.Left },
            new Button { Interactable = false, Navigable = false });
        var words = none.Label("This hat has no such colour.", size: 26).Localized();
        (words.Color, words.Wraps, words.MinFontSize) = (Theme.Lilac, false, 18);
        var swatches = stack.Part("Swatches", Element.Filling(), Grid(10, Swatch, SwatchGap));
        // Both components sit on the row's node. The caller keeps the selector for its list and
        // the section for refreshing.
        return (row.Add(Selector(part, swatches)), row.Add(new HatColorController { section = section }));
    }

    private static Slider FurRow(Node list, string name)
    {
        var row = list.Part(name, new() { Size = new(0, 64) }, new RowLayout { Spacing = 20 });
        Name(row, name, 64);
        var slider = row.Slider(0);
        // As wide as the ten swatches, so that sliders and colours end at the same edge.
        slider.Element.Size = new(SwatchesWidth, 64);
        return slider;
    }

    private static (Button Without, Button With) AbdomenSwitch(Node list)
    {
        // The left padding stands in for the missing name: 190 and the usual spacing of 20 start
        // the buttons at 210, in line with the swatches.
        var row = list.Part("Abdomen switch", new() { Size = new(0, 84) },
            new RowLayout { Spacing = 20, Alignment = Anchor.Left, Padding = new(LabelWidth + 20, 0, 0, 0) });
        var without = row.Choice("Without");
        var with = row.Choice("With");
        foreach (var button in new[] { without, with })
            Mark(button.Node, radius: 37);
        return (without, with);
    }

    private static void MarkAbdomen(Button without, Button with)
    {
        // Falls back to the default look when nothing is saved. One flag drives both marks, so
        // they are never on together.
        var on = SaveController.Load("AbdomenEnabled", DefaultLook.AbdomenEnabled, SaveData.Wardrobe);
        without.Node.FindNamed(WardrobeRow.LoadedMark)?.Active = !on;
        with.Node.FindNamed(WardrobeRow.LoadedMark)?.Active = on;
    }

    /// <summary>A round button of one colour, whose honey ring says it is what the spider wears.</summary>
    private static Node SwatchButton()
    {
        var face = new Image { CornerRadius = Image.Round, CatchesPointers = true };
        var node = new Node("Colour").With(new Element { Size = new(Swatch) }, face, new Button());
        // Inset by 5, which leaves a 34-wide swatch with a rim of the face round it. The rim is
        // what WidgetLook colours.
        node.Part("Swatch", Element.Filling(5), new Image { CornerRadius = Image.Round, Lip = (Theme.Night, 2) });
        var ring = Ring(node, Image.Round, reach: 4, Theme.Cream);
        Mark(node, Image.Round);
        node.Add(new WidgetLook(face, ring) { Idle = Theme.Plum, Lit = Theme.Cream, Swell = 0.18f });
        node.Add(new SelectOnHover());
        return node;
    }

    /// <summary>A hat's picture on a cream tile; a hat not yet won is greyed.</summary>
    private static Node HatButton()
    {
        var face = new Image { CornerRadius = 22, CatchesPointers = true };
        var node = new Node("Hat").With(new Element { Size = new(HatSize) }, face, new Button());
        node.Part("Icon", Element.Filling(8), new Image());
        var ring = Ring(node, 26, reach: 5, Theme.Cream);
        // The radii rise from 22 for the face to 26 for the ring and 30 for the mark, since each
        // lies further out.
        Mark(node, 30);
        node.Add(new WidgetLook(face, ring) { Idle = Theme.Lilac, Lit = Theme.Honey, Swell = 0.08f });
        node.Add(new SelectOnHover());
        return node;
    }

    private static Image Ring(Node node, float radius, float reach, Color color)
    {
        // A negative filling reaches outside the button, and IgnoresLayout keeps a layout from
        // giving the ring a place of its own.
        var element = Element.Filling(-reach);
        element.IgnoresLayout = true;
        return node.Part("Ring", element).Add(new Image { Color = color, CornerRadius = radius, Border = 4 });
    }

    /// <summary>The mark of the saved choice: a honey stitch round the button.</summary>
    private static void Mark(Node node, float radius)
    {
        var element = Element.Filling(-11);
        element.IgnoresLayout = true;
        var mark = node.Part(WardrobeRow.LoadedMark, element,
            new Stitches { Color = Theme.Honey, Inset = 0, CornerRadius = radius, Length = 7 });
        // Hidden until something finds it by its name and turns it on, as MarkAbdomen does for the
        // switch.
        mark.Active = false;
    }
}
