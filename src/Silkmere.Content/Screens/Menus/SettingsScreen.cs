/*
 * Builds the settings panel and the helpers that make its tabs and rows. Build lays out the card,
 * makes the hidden demonstration card, then calls Tab for each page; Tab runs the page's fill
 * method at once, so whatever a page needs must exist before its tab. Pages are made of Selector
 * rows, which step through options, and Slider rows, and many of these get a preview component
 * that shows the setting's effect while the row is selected. The ControlDemo is shared by rows of
 * the Game and Touch pages. Build returns the panel, which the caller opens through its
 * PanelManager.
 */
using Silkmere.Engine.UI;
using Silkmere.Game.Core;
using Silkmere.Game.Menus;

namespace Silkmere.Content.Screens;

/// <summary>
/// The settings: a card of tabbed pages to one side, so that what a setting does to the picture can be seen beside
/// it. The main menu and the pause menu both have one.
/// </summary>
public static partial class SettingsScreen
{
    private const float CardWidth = 1040;
    /// <summary>
    /// Serves both as the height of the page area in the card and as that of the scrolling list in
    /// a page, so the card keeps its height whichever tab is open and longer pages scroll.
    /// </summary>
    private const float PageHeight = 560;
    /// <summary>
    /// Shared by sliders, option selectors and the binding labels of the Controls page, so that
    /// their controls have one width from row to row.
    /// </summary>
    private const float ControlWidth = 360;

    /// <summary>Builds the panel.</summary>
    /// <param name="touchLayout">Opened by the touch page's button.</param>
    public static Node Build(Node screen, Func<Node?> touchLayout)
    {
        var area = screen.Panel("Settings", out var panel);

        var card = area.Card(CardWidth, "Settings").Pinned(Anchor.Left, x: 70, y: -30);
        card.FindBelow<Label>()!.Localized();
        var tabs = card.Part("Tabs", new() { Hugs = Extents.Both }, new RowLayout { Spacing = 12 });
        // The row is filled in the order of these calls: the left hint must come before the tabs
        // and the right one after them, although both are wired up further down, once the group
        // exists.
        var left = More(tabs, "<style=UI/TabLeft>", "arrow:left");
        var pages = card.Part("Pages", new() { Size = new(0, PageHeight) });

        // Made before the tabs because the Game and Touch pages hand it to their previews while
        // Tab is still running.
        var demo = DemoCard(area);
        var memory = panel.Get<SelectionManager>();
        // Tab returns the button of the tab, so the panel starts with the Game tab selected; the
        // first row inside a page is remembered by that page's own SelectionManager.
        memory.initialSelection = Tab(tabs, pages, "Game", list => GamePage(list, demo));
        Tab(tabs, pages, "Picture", PicturePage);
        Tab(tabs, pages, "Sound", SoundPage);
        Tab(tabs, pages, "Controls", ControlsPage);
        // Kept because the touch preview below needs this tab's page.
        var touch = Tab(tabs, pages, "Touch", list => TouchPage(list, touchLayout, demo));
        var right = More(tabs, "<style=UI/TabRight>", "arrow:right");
        var group = tabs.Add(new TabGroup
        {
            tabLeftInputAction = Controls.UI.TabLeft,
            tabRightInputAction = Controls.UI.TabRight,
            tabLeftAlternativeInputAction = Controls.UI.TabLeftAlternative,
            tabRightAlternativeInputAction = Controls.UI.TabRightAlternative,
        });
        // Tapping a hint calls the same group that holds the tab input actions, so pointer and
        // keys move through one set of tabs.
        left.Tappable().Tapped.Add(_ => group.TabLeft());
        right.Tappable().Tapped.Add(_ => group.TabRight());
        // The opacity comes from the Group that More puts on the hint's node; drop it there and
        // this lookup has nothing to find.
        foreach (var (hint, way) in new[] { (left, TabAffordance.Tab.Left), (right, TabAffordance.Tab.Right) })
            hint.Node.Add(new TabAffordance { tabs = group, opacity = hint.Node.Get<Group>(), activeTab = way });

        // Reads the Touch page back from its TabButton, since Tab returns the button and not the
        // page. The preview sits on the panel, not on the buttons it shows, because those start
        // inactive.
        panel.Add(TouchButtons(area, touch.Node.Get<TabButton>().panel));

        var foot = card.Part("Foot", new() { Size = new(0, 84) }, new RowLayout { Spacing = 30 });
        foot.Choice("Back").Node.Add(new ExitMenu());
        return panel;
    }

    /// <summary>A hint, beside the tabs, that there are more of them this way, and its prompt.</summary>
    private static Image More(Node tabs, string prompt, string arrow)
    {
        // The clear image draws nothing, but it is what More returns and what Build makes
        // tappable, over an area of 72 by 84 around both the prompt and the arrow.
        var node = tabs.Part(arrow, new() { Size = new(72, 84) }, new Group(),
            new ColumnLayout { Spacing = 0 }, new Image { Color = Color.Clear });
        node.Label(prompt, size: 40).Wraps = false;
        node.Icon(arrow, size: 28).Color = Theme.Lilac;
        return node.Get<Image>();
    }

    /// <summary>
    /// Builds the card that the DemoPreview rows share, at a fixed width of 440 and a height that
    /// follows its content. It starts inactive and holds two lines, which ControlDemo receives in
    /// the order they are laid out.
    /// </summary>
    private static ControlDemo DemoCard(Node area)
    {
        var card = area.Part("Demonstration", new() { Size = new(440, 0), Hugs = Extents.Height },
            new ColumnLayout { Padding = new(40, 34), Spacing = 14, Stretches = true },
            new Image { Color = Theme.Cream, CornerRadius = 34, Lip = (Theme.Biscuit, 10) },
            new Stitches { Color = Theme.Heather, Inset = 14, CornerRadius = 22, Length = 10 });
        card.Pinned(Anchor.BottomRight, x: -70, y: 70);
        var demo = card.Add(new ControlDemo(Line(), Line()));
        card.Active = false;
        return demo;

        // Adds to the captured card, so the card must be assigned before the first call. The
        // control's label has a fixed width of 96 and the words take the rest, which keeps the
        // words of both lines starting at the same place.
        ControlDemo.Line Line()
        {
            var row = card.Part("Line", new() { Size = new(0, 64) }, new RowLayout { Spacing = 24 });
            var control = row.Part("Control", new() { Size = new(96, 64) })
                .Add(new Label("") { FontSize = 44, Wraps = false, Alignment = Anchor.Center });
            var word = row.Label("", size: 36);
            (word.Wraps, word.MinFontSize) = (false, 20);
            word.Node.Growing();
            return new(row, control, word);
        }
    }

    /// <summary>A few of the play screen's touch buttons, to show what the touch page's settings do.</summary>
    private static TouchPreview TouchButtons(Node area, Node page)
    {
        // Starts inactive, and its Group goes to the TouchPreview together with the page.
        var cluster = area.Part("Touch buttons", new() { Size = new(480, 560) }, new Group());
        cluster.Pinned(Anchor.Right, x: -60, y: 30);
        Patch("Jump", new(110, -170), 170);
        Patch("Web", new(-100, -190), 150);
        // Of the three patches this is the one handed to the preview; Jump and Web are there to
        // complete the picture. Its default position is the zero offset.
        var build = Patch("Build", default, 130);
        cluster.Active = false;
        return new TouchPreview(page, cluster.Get<Group>(), build);

        Element Patch(string caption, Vector2 at, float size)
        {
            var node = cluster.Part(caption, new() { Size = new(size), AnchoredPosition = at },
                new Image { Color = Theme.Plum, CornerRadius = Image.Round },
                new Stitches { Color = Theme.Honey, Inset = 10, CornerRadius = Image.Round, Length = 10 });
            // The caption scales with its button: a size of 150 gives a font of 36, and 130 gives
            // 31.2.
            var words = node.Label(caption, size: size * 0.24f).Localized();
            (words.Wraps, words.Alignment) = (false, Anchor.Center);
            return node.Get<Element>();
        }
    }

    /// <summary>
    /// Makes a page and the tab that opens it, and returns the tab's button. The fill method runs
    /// inside this call, so it can use only what has been built by then.
    /// </summary>
    private static Button Tab(Node tabs, Node pages, string name, Action<Node> fill)
    {
        var page = pages.Part(name, Element.Filling(), new Group(), new SelectionManager());
        var list = page.ScrollList(PageHeight);
        list.Parent!.Add(new ScrollRectPosition { scrollInputAction = Controls.UI.Scroll });
        // Two levels above the list is the element that holds the scrolling area. Anchored from
        // corner to corner with no extra size, it stretches over the whole page.
        var well = list.Parent!.Parent!.Get<Element>();
        (well.AnchorMin, well.AnchorMax, well.Size) = (Anchor.BottomLeft, Anchor.TopRight, default);
        fill(list);
        // Must follow the fill, because it looks for the first widget in the list and an empty
        // list has none.
        page.Get<SelectionManager>().initialSelection = list.FindBelow<Widget>();

        var face = new Image { Color = Theme.DeepPlum, CornerRadius = 22, CatchesPointers = true };
        var node = tabs.Part(name, new() { Size = new(0, 64), Hugs = Extents.Width },
            new RowLayout { Padding = new(28, 0) }, face);
        // The negative inset puts the ring 8 outside the face, and its radius of 30 is the face's
        // 22 plus those 8, so the two curves run parallel.
        var ring = node.Part("Ring", Element.Filling(-8),
            new Image { Color = Theme.Cream, CornerRadius = 30, Border = 5 }).Get<Image>();
        // The tab is a row, so without this the ring would be laid out as an item beside the
        // caption instead of around it.
        ring.Element.IgnoresLayout = true;
        var caption = node.Label(name, size: 30).Localized();
        caption.Wraps = false;
        var button = node.Add(new Button());
        // Ties the tab to its page; Build also reads the Touch page back from here.
        node.Add(new TabButton { panel = page });
        node.Add(new TabLook(face, ring, caption));
        return button;
    }

    /// <summary>
    /// A row whose value is picked from options with an arrow on either side. It returns the row
    /// itself, so that a caller can add a preview to it; RowPreview looks for the SettingsSelection
    /// on creation, which is why the preview is added to a finished row.
    /// </summary>
    private static Node Selector(Node list, string name, DefaultSettingType type)
    {
        var row = list.SettingRow(name, out _);
        var control = row.Part("Options", new() { Size = new(ControlWidth, 48) }, new RowLayout());
        var left = Arrow(control, "left");
        // Starts empty and is given to SettingsSelection as its text field. The arrows take 48
        // each of the 360, which leaves at most 264 for the text, so a long option may shrink to
        // 18 instead of wrapping.
        var option = control.Label("", size: 30);
        (option.Color, option.Alignment, option.Wraps, option.MinFontSize) = (Theme.Honey, Anchor.Center, false, 18);
        option.Node.Growing();
        var right = Arrow(control, "right");
        var selection = row.Add(new SettingsSelection
        {
            settingType = type,
            textField = option,
            leftArrow = left.Node,
            rightArrow = right.Node,
        });
        // The arrows pass a step, not an index: -1 for the previous option and 1 for the next.
        left.Tappable().Tapped.Add(_ => selection.ChangeIndex(-1));
        right.Tappable().Tapped.Add(_ => selection.ChangeIndex(1));
        return row;
    }

    private static Image Arrow(Node control, string way) =>
        control.Part(way, new() { Size = new(48) }).Icon($"arrow:{way}", size: 44);

    /// <summary>
    /// A row with a label and a slider. Unlike Selector it returns the component that ties the
    /// slider to its setting, so callers go through its Node to add a preview to the row.
    /// </summary>
    private static SettingsSlider Slider(Node list, string name, SliderType type, float min = 0, float max = 1)
    {
        var row = list.Part(name, new() { Size = new(0, 68) }, new RowLayout { Padding = new(22, 0), Spacing = 20 });
        var label = row.Label(name, size: 30).Localized();
        (label.Wraps, label.MinFontSize) = (false, 20);
        // The label takes the spare width, which pushes the slider to the far end of the row.
        label.Node.Growing();
        var slider = row.Slider(0);
        row.Add(new ChangeTextOnSelect { textActive = Theme.Honey, textIdle = Theme.Cream, labels = [label] });
        slider.Node.Add(new SliderMoveSound());
        (slider.Step, slider.Min, slider.Max) = ((max - min) / 20, min, max);
        slider.Element.Size = new(ControlWidth, 64);
        return row.Add(new SettingsSlider { sliderType = type });
    }

    /// <summary>
    /// The rows with a DemoPreview share one demonstration card and differ in the kind they ask of
    /// it; zoom, snow and the quest marker have previews of their own.
    /// </summary>
    private static void GamePage(Node list, ControlDemo demo)
    {
        Selector(list, "Language", DefaultSettingType.Language);
        Selector(list, "Arachnophobia mode", DefaultSettingType.Phobia);
        Selector(list, "Sprint", DefaultSettingType.SprintMode).Add(new DemoPreview(demo, ControlDemo.Kind.Sprint));
        Selector(list, "Shooting the web", DefaultSettingType.WebShootMode)
            .Add(new DemoPreview(demo, ControlDemo.Kind.ShootWeb));
        Selector(list, "Zoom by itself", DefaultSettingType.AutoZoom).Add(new ZoomPreview());
        Selector(list, "Walk on water", DefaultSettingType.WaterWalking)
            .Add(new DemoPreview(demo, ControlDemo.Kind.WaterWalking));
        Selector(list, "Snowflakes", DefaultSettingType.Snowflakes).Add(new SnowPreview());
        Slider(list, "Quest marker size", SliderType.QuestMarkerSize).Node.Add(new MarkerPreview());
        Selector(list, "Abdomen", DefaultSettingType.ShowAbdomen);
        Selector(list, "Exhibition mode", DefaultSettingType.ExhibitionMode)
            .Add(new DemoPreview(demo, ControlDemo.Kind.Exhibition));
        Selector(list, "Exhibition language", DefaultSettingType.ExhibitionLanguage)
            .Add(new DemoPreview(demo, ControlDemo.Kind.ExhibitionLanguage));
    }

    /// <summary>
    /// The sliders here keep the default range of 0 to 1. Vertical sync is the one row with a
    /// preview component.
    /// </summary>
    private static void PicturePage(Node list)
    {
        Selector(list, "Quality", DefaultSettingType.Quality);
        Slider(list, "Render scale", SliderType.RenderScale);
        Slider(list, "Brightness", SliderType.Brightness);
        Slider(list, "Contrast", SliderType.Contrast);
        Slider(list, "Saturation", SliderType.Saturation);
        Slider(list, "Outline", SliderType.Outline);
        Selector(list, "Depth of field", DefaultSettingType.DepthOfField);
        Selector(list, "Grass", DefaultSettingType.Grass);
        Selector(list, "Full screen", DefaultSettingType.Fullscreen);
        Selector(list, "Resolution", DefaultSettingType.Resolution);
        Selector(list, "Vertical sync", DefaultSettingType.VSync).Add(new FrameRatePreview());
        Selector(list, "Frame rate display", DefaultSettingType.PerformanceOverlayEnabled);
    }

    /// <summary>
    /// Sounds, Voices and Trailer get a VolumePreview, whose kind must match the slider it is added
    /// to.
    /// </summary>
    private static void SoundPage(Node list)
    {
        Slider(list, "Master volume", SliderType.MasterVolume);
        Slider(list, "Music", SliderType.MusicVolume);
        Slider(list, "Sounds", SliderType.SoundVolume).Node.Add(new VolumePreview(VolumePreview.Kind.Sounds));
        Slider(list, "Voices", SliderType.DialogueVolume).Node.Add(new VolumePreview(VolumePreview.Kind.Voices));
        Slider(list, "Menu sounds", SliderType.UiVolume);
        Slider(list, "Trailer", SliderType.TrailerVolume).Node.Add(new VolumePreview(VolumePreview.Kind.Trailer));
    }

    private static void TouchPage(Node list, Func<Node?> touchLayout, ControlDemo demo)
    {
        var arrange = list.SettingRow("Arrange the touch buttons", out var item);
        arrange.Icon("arrow:right", size: 44);
        // Both lookups wait for the click: the PanelManager is searched for above the row, and the
        // layout is asked for at that moment. With no manager above, nothing happens and
        // touchLayout is not called.
        item.Clicked.Add(() => item.Node.FindAbove<PanelManager>()?.OpenPanel(touchLayout()));
        list.Add(new ReleaseIncludeExclude { includeInMobile = [arrange] });
        // The range is centred on 1, with ten steps of 0.05 either way, and its lower end keeps
        // the size from reaching zero.
        Slider(list, "Touch buttons size", SliderType.UISize, 0.5f, 1.5f);
        Slider(list, "Touch buttons see-through", SliderType.ButtonTransparency);
        Selector(list, "Several fingers", DefaultSettingType.MultiTouch)
            .Add(new DemoPreview(demo, ControlDemo.Kind.MultiTouch));
        Selector(list, "Stop sprinting by itself", DefaultSettingType.AutoStopSprint)
            .Add(new DemoPreview(demo, ControlDemo.Kind.AutoStopSprint));
        Selector(list, "Quick build button", DefaultSettingType.AlternativeQuickBuildButton);
        Looks(list, ("Look across", "Invert looking across"), SliderType.TouchX, DefaultSettingType.TouchInvertX,
            ("Look up and down", "Invert looking up and down"), SliderType.TouchY, DefaultSettingType.TouchInvertY);
        Looks(list, ("Stick across", "Invert stick across"), SliderType.MobileJoystickX,
            DefaultSettingType.MobileJoystickInvertX, ("Stick up and down", "Invert stick up and down"),
            SliderType.MobileJoystickY, DefaultSettingType.MobileJoystickInvertY);
    }

    /// <summary>
    /// The sensitivity of a device's look, across and up and down, and whether each is inverted: every change makes
    /// the view glance as that device would turn it.
    /// </summary>
    private static void Looks(
        Node list, (string Speed, string Inverted) across, SliderType acrossSpeed, DefaultSettingType acrossInverted,
        (string Speed, string Inverted) upAndDown, SliderType upAndDownSpeed, DefaultSettingType upAndDownInverted)
    {
        // The two axes take arguments of the same types, so the compiler won't notice if they are
        // swapped. A preview gets its axis with the speed and the inversion of that axis, and the
        // speed row and the inversion row must be given the same three.
        Vector2 sideways = new(1, 0), upwards = new(0, 1);
        Slider(list, across.Speed, acrossSpeed).Node.Add(new LookPreview(sideways, acrossSpeed, acrossInverted));
        Slider(list, upAndDown.Speed, upAndDownSpeed).Node
            .Add(new LookPreview(upwards, upAndDownSpeed, upAndDownInverted));
        Selector(list, across.Inverted, acrossInverted).Add(new LookPreview(sideways, acrossSpeed, acrossInverted));
        Selector(list, upAndDown.Inverted, upAndDownInverted)
            .Add(new LookPreview(upwards, upAndDownSpeed, upAndDownInverted));
    }
}
