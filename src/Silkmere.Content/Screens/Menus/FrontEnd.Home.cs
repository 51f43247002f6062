/*
 * Builds the home, profiles, levels and trailer pages as dormant panels on the shared screen and
 * wires their buttons. The constructor calls the builders once, Home first, so its buttons lead to
 * pages that do not exist yet; their handlers therefore look up the panel or the menu at the
 * click. Each page hands its labels, images and input actions to a component of the game, such as
 * HomePage, ProfileButton or LevelCarousel, which runs it from then on. What the constructor needs
 * is returned or passed out; the profiles and levels panels are kept in properties.
 */
using Silkmere.Content.Levels;
using Silkmere.Engine.Dialogue;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;
using Silkmere.Game.Menus;

namespace Silkmere.Content.Screens;

public sealed partial class FrontEnd
{
    /// <summary>
    /// The constructor gives the returned panel to MainMenu as its main page and to Transitions,
    /// which compares panels with it to choose an effect.
    /// </summary>
    private Node Home()
    {
        var area = screen.Panel("Home", out var panel);
        Logo.Make(area, 170).Pinned(Anchor.TopLeft, x: 80, y: -60);

        var column = area.Part("Ways", new() { Hugs = Extents.Both },
            new ColumnLayout { Spacing = 22, Stretches = true, Alignment = Anchor.Top });
        column.Pinned(Anchor.Left, x: 110, y: -90);
        // Transitions hangs the rise and sink effects on this column, so it must be set before
        // that runs.
        HomeWays = column;

        var story = Tile(column, "Story", new(560, 300), out var picture, out var caption);
        // The sinking starts and the level is asked for at once, without waiting for the effect to
        // end. With no FeedbackManager the level still loads.
        story.Clicked.Add(() =>
        {
            FeedbackManager.Instance?.mainFlyDown?.Play();
            SceneController.Required.LoadStoryLevel();
        });
        var profile = column.Choice("Profile 1", () => panels.OpenPanel(ProfilesPanel), width: 560);
        var ways = column.Part("Row", new() { Hugs = Extents.Both }, new RowLayout { Spacing = 20 });
        // LevelsPanel is still null while this line runs; the lambda reads it at the click, after
        // Levels has set it. Passing the panel's value here would keep the null.
        ways.Choice("Levels", () => panels.OpenPanel(LevelsPanel), width: 270);
        ways.Choice("Settings", () => panels.OpenPanel(Settings), width: 270);
        var more = column.Part("Row", new() { Hugs = Extents.Both }, new RowLayout { Spacing = 20 });
        // The menu field is assigned after Home returns, so this must stay a lambda: a method
        // group would bind to the null field now and throw. Quit is static and can be passed
        // directly.
        more.Choice("Trailer", () => menu.PlayTrailer(), width: 270);
        more.Choice("Quit", Quit, width: 270);

        var version = area.Label("", size: 24);
        (version.Color, version.Wraps) = (Theme.Lilac, false);
        version.Node.Pinned(Anchor.BottomRight, x: -40, y: 30);
        version.Node.Add(new Game.Menus.Version());
        var unlock = version.Node.Add(new UnlockEverythingInDemo());
        // A clear image over the version text catches the taps, and each tap adds one to the
        // counter of the unlock component.
        version.Node.Add(new Image { Color = Color.Clear }).Tappable().Tapped.Add(_ => unlock.IncreaseCounter());

        panel.Add(new HomePage
        {
            profileButtonText = profile.Node.FindBelow<Label>()!,
            storyModeButtonText = caption,
            storyModeButtonImage = picture,
        });
        // Choice localizes its caption, but this label is also HomePage's profileButtonText. The
        // localizer is turned off so that two components do not set the same text.
        profile.Node.FindBelow<LocalizedText>()!.Enabled = false;
        panel.Get<SelectionManager>().initialSelection = story;
        return panel;
    }

    /// <summary>
    /// Home's profile button and every slot depend on this page: the button opens ProfilesPanel,
    /// and a chosen slot goes back from it.
    /// </summary>
    private void Profiles()
    {
        var area = screen.Panel("Profiles", out var panel);
        ProfilesPanel = panel;
        area.BackButton();
        var title = area.Label("Profiles", size: 72).Localized();
        (title.Color, title.Outline) = (Theme.Cream, Theme.Night);
        title.Node.Pinned(Anchor.Top, y: -50);

        var row = area.Part("Slots", new() { Hugs = Extents.Both }, new RowLayout { Spacing = 46 });
        row.Pinned(Anchor.Center, y: -10);
        // The confirmation is a panel of its own on the screen, not a child of this one, so it can
        // be opened as a page over the profiles.
        var confirmation = Confirmation(out var message);
        // Profiles count from 1, so slots[0] is profile 1. ToList builds the slots now and once; a
        // lazy query would build another set each time it was read.
        var slots = Enumerable.Range(1, ProfileController.ProfileCount).Select(profile => Slot(row, profile)).ToList();

        panel.Add(new ProfileSelectionCanvas
        {
            deletionConfirmationCanvas = confirmation,
            confirmationMessage = message,
        });
        panel.Get<SelectionManager>().initialSelection = slots[0];
    }

    /// <summary>
    /// One profile's card, from top to bottom: name, picture, level, quests, coins and the hold to
    /// clear. ProfileButton receives the parts to fill in, and the returned button serves as the
    /// page's first selection.
    /// </summary>
    private Button Slot(Node row, int profile)
    {
        var face = new Image { CornerRadius = 40, CatchesPointers = true };
        var node = row.Part($"Profile {profile}", new() { Size = new(480, 620) },
            new ColumnLayout { Padding = new(44, 50, 44, 40), Spacing = 18, Stretches = true, Alignment = Anchor.Top },
            face);
        // The ring reaches 12 beyond the face, and its radius of 52 is the face's 40 plus those
        // 12, which keeps the two curves parallel.
        var ring = node.Part("Ring", Element.Filling(-12),
            new Image { Color = Theme.Honey, CornerRadius = 52, Border = 8 }).Get<Image>();
        // The card is a column; without this the ring would be stacked as one of its rows instead
        // of framing it.
        ring.Element.IgnoresLayout = true;
        node.Add(new Stitches { Color = Theme.Heather, Inset = 16, CornerRadius = 26 });
        var slot = node.Add(new Button());
        node.Add(new WidgetLook(face, ring) { Idle = Theme.Plum, Lit = Theme.Heather, Swell = 0.03f, Lip = 12 });

        var name = Line(node, "", 52, Theme.Honey);
        var view = node.Part("View", new() { Size = new(0, 200) }, new Image
        {
            Texture = Quilt.Picture,
            Covers = true,
            CornerRadius = 22,
        }).Get<Image>();
        var level = Line(node, "", 34, Theme.Cream);
        var quests = Counted(node, "star", out var questText);
        var coins = Counted(node, "coin", out var coinText);
        // Takes up the height left over, which pushes the clear control down to the foot of the
        // card.
        node.Part("Space", new() { Grow = 1 });

        var hold = node.Part("Clear", new() { Size = new(0, 76) }, new Image
        {
            Color = Theme.Night,
            CornerRadius = Image.Round,
            CatchesPointers = true,
        });
        // The clear control has a pointer target of its own, apart from the card's button, so that
        // holding it can be told from choosing the profile.
        var hand = hold.Add(new PointerTarget());
        var fill = hold.Part("Fill", Element.Filling(6), new Image
        {
            CornerRadius = Image.Round,
            Gradient = new(Color.Hex(0xE8604C), Theme.Amber),
            Fill = 0,
        }).Get<Image>();
        var words = hold.Part("Words", Element.Filling(), new RowLayout { Spacing = 12 });
        // The input glyph is a separate label, so only the words beside it go through
        // localization.
        words.Label("<style=UI/Reset>", size: 30).Wraps = false;
        var clear = words.Label("Hold to clear", size: 30).Localized();
        clear.Wraps = false;

        // Clearing can come from the Reset action or from the pointer target, with the bar, empty
        // at first, to show progress. The quest total is a function because the controller may not
        // exist yet; it gives 0 until then.
        node.Add(new ProfileButton
        {
            profile = profile,
            profileText = name,
            storyLevelText = level,
            completedQuestsText = questText,
            completedQuestsRow = quests,
            storyLevelImage = view,
            totalCoinsText = coinText,
            clearProfile = Controls.UI.Reset,
            clearButton = hand,
            progressBar = fill,
            totalQuests = () => Game.Quests.QuestController.Instance?.TotalQuests ?? 0,
        });
        slot.Clicked.Add(() => panels.GoBack());
        return slot;

        // The text stays on one line and may shrink to 60% of its size, so the name at 52 goes no
        // lower than 31.2.
        static Label Line(Node parent, string text, float size, Color color)
        {
            var label = parent.Label(text, size);
            (label.Color, label.Wraps, label.MinFontSize, label.Alignment) = (color, false, size * 0.6f, Anchor.Center);
            return label;
        }

        // The icon's name also names the row. The row is returned besides its label so that a
        // caller can handle the whole line, as ProfileButton does with the quests.
        static Node Counted(Node parent, string icon, out Label text)
        {
            var line = parent.Part(icon, new() { Size = new(0, 56) }, new RowLayout { Spacing = 16 });
            line.Part("Icon", new() { Size = new(48) }, new Image { Icon = icon, Color = Color.White });
            text = line.Label("", size: 38);
            (text.Color, text.Wraps) = (Theme.Cream, false);
            return line;
        }
    }

    /// <summary>
    /// The message starts empty; Profiles passes the label on to ProfileSelectionCanvas, which
    /// supplies the words. OK leaves through ExitMenu, as the back buttons do.
    /// </summary>
    private Node Confirmation(out Label message)
    {
        var area = screen.Panel("Profile cleared", out var panel);
        var card = area.Card(820).Pinned(Anchor.Center);
        message = card.Label("", size: 44);
        (message.Color, message.Alignment) = (Theme.Honey, Anchor.Center);
        var ok = card.Choice("OK");
        ok.Node.Add(new ExitMenu());
        panel.Get<SelectionManager>().initialSelection = ok;
        return panel;
    }

    private void Levels()
    {
        var area = screen.Panel("Levels", out var panel);
        LevelsPanel = panel;
        var back = area.BackButton();
        var title = area.Label("Levels", size: 72).Localized();
        (title.Color, title.Outline) = (Theme.Cream, Theme.Night);
        title.Node.Pinned(Anchor.Top, y: -50);

        var row = area.Part("Carousel", new() { Size = new(640, 430) });
        row.Pinned(Anchor.Center, y: -20);
        var hint = area.Label("<style=UI/TabLeft>   <style=UI/TabRight>", size: 40);
        hint.Wraps = false;
        hint.Node.Pinned(Anchor.Bottom, y: 110);

        // The prefix decides what the carousel lists, case included: "EA_Level_2" would pass and
        // "ea_level_2" would not. Table order is kept.
        var levels = LevelTable.All.Where(level => level.sceneName.StartsWith("EA_Level_", StringComparison.Ordinal))
            .ToList();
        // Each call of the template builds a new card. Slots are 660 wide for cards of 620,
        // leaving 40 between neighbours. A level whose scene the stage lacks is still listed, but
        // isPlayable answers false for it.
        panel.Add(new LevelCarousel
        {
            levelTemplate = () => LevelCard(),
            levelsData = levels,
            levelContainer = row,
            exitButton = back,
            slotWidth = 660,
            tabLeftInputAction = Controls.UI.TabLeft,
            tabRightInputAction = Controls.UI.TabRight,
            isPlayable = level => Host.Current.Stage.SceneNames.Contains(level.sceneName),
        });
    }

    private static Node LevelCard()
    {
        var holder = new Node("Level").With(new Element { Size = new(620, 400) });
        var button = Tile(holder, "Card", new(620, 400), out var picture, out var caption);
        // Anchored to both corners with no size of its own, the tile follows the holder. Keeping
        // 620 by 400 here would add that to the stretched size.
        button.Element.AnchorMin = Anchor.BottomLeft;
        button.Element.AnchorMax = Anchor.TopRight;
        button.Element.Size = default;
        holder.Add(new LevelButton { button = button, levelImage = picture, levelName = caption });
        return holder;
    }

    private Node Trailer(out TrailerPlayer player)
    {
        var area = screen.Panel("Trailer", out var panel);
        // The film goes on the panel rather than in the safe area, so it fills the screen to its
        // edges.
        var film = panel.Part("Film", Element.Filling(), new Image { Color = Color.White, Covers = true });
        film.Get<Element>().IgnoresLayout = true;
        // Panel has already made the safe area, so the film is moved to the first place to be
        // drawn behind the back button.
        film.SiblingIndex = 0;
        var back = area.BackButton();
        player = panel.Add(new TrailerPlayer
        {
            clipPath = "film/trailer.silkfilm",
            spiderlessClipPath = "film/trailer.spiderless.silkfilm",
            screen = film.Get<Image>(),
            music = Sounds.TrailerMusic.Event,
        });
        panel.Get<SelectionManager>().initialSelection = back;
        return panel;
    }
}
