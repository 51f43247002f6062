/*
 * Assembles the main menu's screen: it builds every page on one node, then gives the pages to
 * MainMenu and attaches the transitions and sounds. Builders run first and leave behind the nodes
 * that later steps need, while click handlers reach the menu and the other pages only when
 * pressed. PanelManager moves between the pages, and all of them share it. The tile builder here
 * also serves the story button, the level cards and the arachnophobia choice.
 */
using Silkmere.Content.Levels;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;
using Silkmere.Game.Menus;
using MainMenu = Silkmere.Game.Menus.MainMenu;

namespace Silkmere.Content.Screens;

/// <summary>
/// The main menu's pages, over the window sill: the splash, the arachnophobia choice, the home page, the profiles, the
/// levels, the settings, the touch layout and the trailer.
/// </summary>
public sealed partial class FrontEnd
{
    private readonly Node screen = ScreenKit.Screen("Front end", sortOrder: 10);
    private readonly PanelManager panels = new();
    /// <summary>
    /// Null until the pages are built, since MainMenu takes them as arguments. Builders may use it
    /// only inside handlers that run later.
    /// </summary>
    private readonly MainMenu menu;

    /// <summary>
    /// The order matters: pages first, then the menu made from them, then the transitions, which
    /// need the logo, card and column that the builders stored.
    /// </summary>
    private FrontEnd()
    {
        screen.Add(panels);
        var splash = Splash();
        var phobia = Phobia();
        var home = Home();
        Profiles();
        Levels();
        // Built before the settings, which receive it through a function and so can open it as a
        // page.
        var touch = TouchLayoutScreen.Build(screen);
        Settings = SettingsScreen.Build(screen, () => touch);
        var trailer = Trailer(out var player);

        menu = screen.Add(new MainMenu
        {
            splashPanel = splash,
            phobiaPanel = phobia,
            mainMenuPanel = home,
            trailerPanel = trailer,
            trailerVideoPlayer = player,
            continueMobileAction = Controls.UI.Submit,
            goBackInput = Controls.UI.Back,
        });
        // A film that plays to its end closes the trailer through the menu.
        player.Finished.Add(() => menu.StopTrailer());
        Transitions(splash, phobia, home);
        screen.Add(new MenuSoundController());
        screen.Add(new SillView());
        SelectOnHover.Everywhere(screen);
    }

    private Node Settings { get; }

    /// <summary>
    /// This and the properties below are null until their builder has run: Splash, Phobia, Home,
    /// Profiles and Levels set one each.
    /// </summary>
    private Node SplashLogo { get; set; } = null!;

    private Node PhobiaCard { get; set; } = null!;

    private Node HomeWays { get; set; } = null!;

    private Node ProfilesPanel { get; set; } = null!;

    private Node LevelsPanel { get; set; } = null!;

    /// <summary>The screen, dormant.</summary>
    public static Node Screen() => new FrontEnd().screen;

    /// <summary>
    /// Takes the first level with that scene name and reads its normal or spiderless image; a scene
    /// missing from the table gives null, not an exception.
    /// </summary>
    private static PaintedTexture? Picture(string scene, bool spiderless = false) =>
        LevelTable.All.FirstOrDefault(level => level.sceneName == scene) is { } level
            ? Pictures.Read(Assets.PathOf(spiderless ? level.levelImageArachnophobia : level.levelImageNormal))
            : null;

    /// <summary>A picture that can be pressed, with a caption on a ribbon along its foot.</summary>
    private static Button Tile(Node parent, string name, Vector2 size, out Image picture, out Label caption)
    {
        // Parts are drawn in the order they are added: ring, frame, picture, band. Moving the band
        // before the picture would hide the caption.
        var node = parent.Part(name, new() { Size = size });
        var ring = node.Part("Ring", Element.Filling(-12),
            new Image { Color = Theme.Honey, CornerRadius = 46, Border = 8 }).Get<Image>();
        node.Part("Frame", Element.Filling(), new Image
        {
            Color = Theme.Night,
            CornerRadius = 36,
            Lip = (Theme.Night, 12),
            CatchesPointers = true,
        });
        // The quilt is a placeholder picture; callers receive the image and can set another
        // texture, as the arachnophobia choice does.
        picture = node.Part("Picture", Element.Filling(10),
            new Image { Texture = Quilt.Picture, Covers = true, CornerRadius = 28 }).Get<Image>();
        // Stretched across the tile less 20, and raised by 10, the band lines up with the
        // picture's inset. On the story tile, 560 wide, both are 540 wide and share a bottom edge.
        var band = node.Part("Band", new()
        {
            AnchorMin = Anchor.BottomLeft,
            AnchorMax = Anchor.BottomRight,
            Pivot = Anchor.Bottom,
            Size = new(-20, 84),
            AnchoredPosition = new(0, 10),
        }, new Image { Color = Theme.Plum with { A = 0.92f }, CornerRadius = 28 });
        band.Add(new Stitches { Color = Theme.Honey, Inset = 10, CornerRadius = 18, Length = 10 });
        // Shows the tile's name until the caller sets or localizes it; nothing is translated here.
        caption = band.Part("Caption", Element.Filling(8), new Label(name)
        {
            FontSize = 40,
            MinFontSize = 24,
            Wraps = false,
            Color = Theme.Cream,
        }).Get<Label>();
        node.Add(new TileLook(ring));
        return node.Add(new Button());
    }

    private Node Splash()
    {
        var area = screen.Panel("Splash", out var panel);
        // A clear image over the whole area catches pointers, so a press anywhere counts as the
        // start button.
        var anywhere = area.Part(
            "Anywhere", Element.Filling(), new Image { Color = Color.Clear, CatchesPointers = true });
        var start = anywhere.Add(new Button());
        start.Clicked.Add(() => menu.ContinueExternal());
        SplashLogo = Logo.Make(anywhere, 300).Pinned(Anchor.Center, y: 110);

        // The width of 0 gives way to Hugs, which fits the pill to its words in any language. The
        // Group is there for Pulse, which fades the glyph, words and background together.
        var prompt = anywhere.Part("Prompt", new() { Size = new(0, 90), Hugs = Extents.Width },
            new RowLayout { Padding = new(40, 0), Spacing = 20 }, new Group(),
            new Image { Color = Theme.Plum with { A = 0.85f }, CornerRadius = Image.Round },
            new Stitches { Color = Theme.Honey, Inset = 10, CornerRadius = 36, Length = 10 });
        prompt.Pinned(Anchor.Bottom, y: 150);
        prompt.Label("<style=UI/Submit>", size: 40).Wraps = false;
        var words = prompt.Label("Start", size: 40).Localized();
        words.Wraps = false;
        prompt.Add(new Pulse());
        panel.Get<SelectionManager>().initialSelection = start;
        return panel;
    }

    /// <summary>
    /// Asks once for the player's choice; either tile stores the setting and opens the main page.
    /// </summary>
    private Node Phobia()
    {
        var area = screen.Panel("Arachnophobia", out var panel);
        // Kept for Transitions, which moves the whole card and, with a short delay, the node named
        // "Title" inside it.
        var card = PhobiaCard = area.Card(1300, "Before we begin").Pinned(Anchor.Center);
        card.FindBelow<Label>()!.Localized();
        var text = card.Label("Silkmere is full of spiders. Would you like to see something else in their place? "
            + "You can change this in the settings at any time.").Localized();
        text.Alignment = Anchor.Center;

        var row = card.Row(spacing: 60);
        row.Get<Element>().Hugs = Extents.Height;
        row.Get<RowLayout>().Alignment = Anchor.Center;
        // Neither choice shows a spider: a web stands for them.
        var spiders = Choice(row, "Spiders, please", false, Quilt.Picture);
        spiders.Node.FindNamed("Picture")!.Add(new CornerWebs { Color = Theme.Cream, Inset = 30 });
        // The picture is the main menu scene's spiderless image. This tile is also selected first,
        // so confirming without moving picks no spiders.
        var none = Choice(row, "No spiders", true, Picture(SceneController.MainMenuScene, spiderless: true));
        panel.Get<SelectionManager>().initialSelection = none;
        return panel;

        // The flag is the arachnophobia mode to store, so true means no spiders. This local
        // function hides the Choice of the menu kit within Phobia.
        Button Choice(Node parent, string name, bool phobia, PaintedTexture? texture)
        {
            var tile = Tile(parent, name, new(520, 300), out var picture, out var caption);
            picture.Texture = texture;
            caption.Localized();
            tile.Clicked.Add(() =>
            {
                // The setting is stored before the main page opens, so that page already appears
                // under the chosen mode.
                SettingsController.Required.SetArachnophobiaMode(phobia);
                panels.OpenPanel(menu.mainMenuPanel);
            });
            return tile;
        }
    }

    /// <summary>Breathes the alpha of a group, in real time.</summary>
    private sealed class Pulse : Component
    {
        /// <summary>
        /// The cosine swings between -1 and 1, so alpha runs from 0.3 to 1 and the prompt never
        /// vanishes. Unscaled time keeps it breathing while the game's time is stopped. It needs a
        /// Group on the same node.
        /// </summary>
        protected override void OnFrame() =>
            Node.Get<Group>().Alpha = 0.65f + 0.35f * Scalar.Cos((float)Time.UnscaledNow * 150);
    }
}
