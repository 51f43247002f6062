/*
 * Builds a dormant panel that shows the touch buttons over a backdrop, with a row of tools at the
 * top and a size slider at the bottom. Build makes the buttons first, then the MobileUICustomizer
 * that edits them, and last the tools and handlers that call that editor. KeysMove gives each
 * button its own held flag, which its submit, deselect and move handlers share with its HeldRing.
 * A move by key passes through the editor's ClampToSafeArea, and putting a button down through its
 * EndDragAt.
 */
using Silkmere.Engine.UI;
using Silkmere.Game.Core;
using Silkmere.Game.Menus;

namespace Silkmere.Content.Screens;

/// <summary>
/// The touch layout: the play screen's touch buttons, to be dragged about and resized, or moved with keys and a pad:
/// submit picks a button up and puts it down, the arrows move one that is held, the page buttons size it.
/// </summary>
public static class TouchLayoutScreen
{
    /// <summary>
    /// How far one Moved event shifts a held button, in the units of AnchoredPosition.
    /// </summary>
    private const float Nudge = 24;

    // Behind the buttons, as a level would be; without a spider, whoever looks.
    private static readonly string SpiderlessSill = $"pictures/levels/{SceneController.MainMenuScene}.spiderless.png";

    /// <summary>The buttons of the play screen by the names that their layout is saved under, as designed.</summary>
    public static IReadOnlyList<(string Name, string Caption, Vector2 At, float Size)> Designed { get; } =
    [
        (MobileUICustomizer.MoveAreaName, "Walk", new(-640, -210), 300),
        ("Jump", "Jump", new(760, -330), 170),
        ("ShootWeb", "Web", new(560, -330), 150),
        ("QuickBuild", "Build", new(720, -140), 130),
        ("Interact", "Use", new(560, -150), 130),
        ("DeleteWeb", "Cut", new(780, 40), 110),
        ("Emote", "Emote", new(600, 40), 110),
        ("TaskList", "Tasks", new(780, 400), 100),
        ("Pause", "Pause", new(620, 400), 100),
    ];

    public static Node Build(Node screen)
    {
        var panel = screen.Part("Touch layout", Element.Filling(), new Group(), new SelectionManager());
        panel.Active = false;
        // Both backdrops fill the panel, but only the picture starts active. BackgroundCustomizer
        // is handed the two of them further down, for the Background tool to toggle.
        var plain = panel.Part(
            "Plain", Element.Filling(), new Image { Color = Theme.DeepPlum, CatchesPointers = true });
        var picture = panel.Part("Level", Element.Filling(), new Image
        {
            Texture = Pictures.Read(Assets.PathOf(SpiderlessSill)),
            Covers = true,
            CatchesPointers = true,
        });
        plain.Active = false;

        var frame = panel.Part("Frame", Element.Filling(), new Engine.UI.SafeArea());
        frame.Add(new Stitches { Color = Theme.Heather, Inset = 8, CornerRadius = 30 });
        // The two lists are filled in step, one entry each per button, so that Zip can pair a
        // Button with its own Element at the end.
        var buttons = new List<Element>();
        var widgets = new List<Button>();
        foreach (var (name, caption, at, size) in Designed)
        {
            // The node's name is also its key in the editor's defaults, so both must keep coming
            // from Designed.
            var node = frame.Part(name, new() { Size = new(size), AnchoredPosition = at }, new Group(),
                new Image { Color = Theme.Plum, CornerRadius = Image.Round, CatchesPointers = true },
                new Stitches { Color = Theme.Honey, Inset = 10, CornerRadius = Image.Round, Length = 10 });
            // Reaches 10 beyond the button on each side. HeldRing finds this part by its name.
            node.Part("Ring", Element.Filling(-10),
                new Image { Color = Theme.Cream, CornerRadius = Image.Round, Border = 6 });
            // The caption is 0.26 of the button's size but at most 40: at 110 it is 28.6, while at
            // 300 it would be 78 and is held to 40.
            var words = node.Label(caption, size: Math.Min(40, size * 0.26f)).Localized();
            (words.Wraps, words.Alignment, words.MinFontSize) = (false, Anchor.Center, 14);
            if (name == MobileUICustomizer.MoveAreaName)
                node.Icon("arrow:up", size * 0.3f).Node.Pinned(Anchor.Top, y: -40);
            buttons.Add(node.Get<Element>());
            widgets.Add(node.Add(new Button()));
        }

        var tools = panel.SafeArea().Part("Tools", new() { Hugs = Extents.Both }, new RowLayout { Spacing = 20 });
        tools.Pinned(Anchor.Top, y: -36);
        var back = tools.Choice("Back");
        back.Node.Add(new ExitMenu());

        var sizeCard = panel.SafeArea().Part("Size", new() { Size = new(520, 110) }, new Group(),
            new RowLayout { Padding = new(30, 0), Spacing = 20 },
            new Image { Color = Theme.Plum, CornerRadius = 40, Lip = (Theme.Night, 10) });
        sizeCard.Pinned(Anchor.Bottom, y: 40);
        sizeCard.Label("Size", size: 32).Localized().Wraps = false;
        var slider = sizeCard.Slider(1);
        slider.Step = 0.05f;

        // Each default pairs the designed position with a factor of 1 rather than the designed
        // size, in keeping with the slider, which also starts at 1.
        var editor = panel.Add(new MobileUICustomizer
        {
            buttons = buttons,
            defaults = Designed.ToDictionary(button => button.Name, button => (button.At, 1f)),
            sizeSlider = slider,
            sliderContainer = sizeCard.Get<Group>(),
            safeArea = frame.Get<Element>(),
            tint = (button, on) => button.Node.Get<Image>().Color = on ? Theme.Heather : Theme.Plum,
            pointerClick = Controls.UI.Click,
        });

        tools.Choice("Save", editor.SaveButtonProperties);
        tools.Choice("Reset", editor.ResetToDefault);
        var background =
            panel.Add(new BackgroundCustomizer { colorBackground = plain, screenshotBackground = picture });
        tools.Choice("Background", background.ToggleBackground);
        panel.Get<SelectionManager>().initialSelection = back;

        foreach (var (button, element) in widgets.Zip(buttons))
            KeysMove(editor, button, element);
        return panel;
    }

    // A held button takes every move for itself, and leaves no way out until it is put down.
    private static void KeysMove(MobileUICustomizer editor, Button button, Element element)
    {
        // One flag per call, and so per button, captured by all the handlers below.
        var held = false;
        button.Submitted.Add(() =>
        {
            // The first submit picks up and the second puts down. Both select the button in the
            // editor, but only putting down ends the drag.
            held = !held;
            editor.SelectButton(element);
            if (!held)
                editor.EndDragAt(element);
            foreach (var heading in Enum.GetValues<Heading>())
            {
                // A null link blocks its heading, whereas removing the entry gives the heading
                // back to ordinary navigation.
                if (held)
                    button.Links[heading] = null;
                else
                    button.Links.Remove(heading);
            }
        });
        // Selection can leave a button without a second submit. Were the flag left set, the next
        // submit would put the button down instead of picking it up.
        button.Deselected.Add(() =>
        {
            held = false;
            button.Links.Clear();
        });
        button.Moved.Add(heading =>
        {
            if (!held)
                return;

            // Up adds to Y. From (760, -330) one step up gives (760, -306), before clamping.
            var step = heading switch
            {
                Heading.Up => new Vector2(0, Nudge),
                Heading.Down => new Vector2(0, -Nudge),
                Heading.Left => new Vector2(-Nudge, 0),
                _ => new Vector2(Nudge, 0),
            };
            element.AnchoredPosition = editor.ClampToSafeArea(element.AnchoredPosition + step, element);
        });
        button.Node.Add(new HeldRing(() => held || button.IsSelected, () => held));
    }

    /// <summary>The ring of a touch button: cream while selected, honey while held.</summary>
    private sealed class HeldRing(Func<bool> shown, Func<bool> held) : Component
    {
        protected override void OnAfterFrame()
        {
            // Looked up among the node's own parts each frame, so a button with a HeldRing must
            // have a part called Ring that carries an Image.
            var ring = Node.FindNamed("Ring")!.Get<Image>();
            ring.Color = (held() ? Theme.Honey : Theme.Cream) with { A = shown() ? 1 : 0 };
        }
    }
}
