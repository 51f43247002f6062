/*
 * Builds the screen with the four selection wheels and the EmoteController that runs them. The
 * static arrays say what each wheel offers, and Wheel makes the ring's hub, title and touch area
 * and gives an EmoteWheel the functions that build its slices. Those functions all go through
 * Slice, which places the wedge and the spot for its content, and then add a label, a swatch or
 * nothing. The option objects are static, so every screen built here shares the same ones.
 */
using Silkmere.Content.Catalogue;
using Silkmere.Content.Screens;
using Silkmere.Content.Sounds;
using Silkmere.Engine.Audio;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;
using Silkmere.Game.Player;
using Silkmere.Game.Wheels;

namespace Silkmere.Content.Emotes;

/// <summary>
/// The four selection wheels of a level, each a ring of eight stitched slices in the middle of the screen: two of
/// emotes, one of kinds of web and one of web colours.
/// </summary>
public static class WheelScreens
{
    /// <summary>Above the game and the touch controls, below the pause menu and the fades.</summary>
    public const int SortOrder = 40;

    // In units of the 1920 by 1080 picture: the ring, and where a slice's words or swatch sit.
    private const float Inner = 100, Outer = 340, Size = 2 * Outer + 20;

    /// <summary>
    /// The index decides the place: slices go counter-clockwise from the right, 45 degrees each
    /// with eight of them. So "Yes" is at the right, "Hi!" at the top, "No" at the left and
    /// "Celebrate" at the bottom. Reordering the array moves the slices.
    /// </summary>
    public static readonly WheelOptionSO?[] FirstEmotes =
    [
        Emote("Yes", EmoteDances.Yes), Emote("Heart", EmoteDances.Heart), Emote("Hi!", EmoteDances.Hi),
        Emote("Kiss", EmoteDances.Kiss), Emote("No", EmoteDances.No), Emote("Applause", EmoteDances.Applause),
        Emote("Celebrate", EmoteDances.Celebrate), Emote("Dab", EmoteDances.Dab),
    ];

    public static readonly WheelOptionSO?[] MoreEmotes =
    [
        Emote("Victory", EmoteDances.Victory), Emote("Point\nup", EmoteDances.PointUp),
        Emote("Circle", EmoteDances.Circle), Emote("Up and\ndown", EmoteDances.UpDown),
        Emote("Snack", EmoteDances.OmNomNom), Emote("Sleep", EmoteDances.Sleep),
        Emote("Coffee", EmoteDances.Coffee), Emote("Stomp\nand clap", EmoteDances.WeWillRockYou),
    ];

    /// <summary>Seven kinds of web; the eighth place is empty.</summary>
    public static readonly WheelOptionSO?[] WebTypes =
    [
        Web("Silk", WebType.Normal), Web("Strong", WebType.Strong), Web("Rigid", WebType.Rigid),
        Web("Music", WebType.Music), Web("Rainbow", WebType.RGB), Web("Sunset", WebType.ColorPalette2),
        Web("Seaside", WebType.ColorPalette3), null,
    ];

    /// <summary>
    /// By the same count white is at the right, red at the top, green at the left and purple at the
    /// bottom.
    /// </summary>
    public static readonly WheelOptionSO?[] WebColours =
    [
        Colour(Cosmetics.WhiteWeb), Colour(Cosmetics.PinkWeb), Colour(Cosmetics.RedWeb), Colour(Cosmetics.GoldenWeb),
        Colour(Cosmetics.GreenWeb), Colour(Cosmetics.BlueWeb), Colour(Cosmetics.PurpleWeb), Colour(Cosmetics.InkWeb),
    ];

    /// <summary>A dormant screen with the four wheels and their manager.</summary>
    public static Node Screen()
    {
        // The icons are added here as well, because the switch button and the padlocks use them
        // even where there is no touch screen.
        var screen = ScreenKit.Screen("Wheels", SortOrder).With(new TouchIcons());
        var cancel = screen.Part(
            "Cancel area", Element.Filling(), new Image { Color = Color.Clear, CatchesPointers = true });
        var cancelTarget = cancel.Add(new PointerTarget());
        var cancelArea = cancel.Add(new EmoteCancelArea { area = cancelTarget });

        // The order matters: the first wheel here becomes emoteWheel1, which is paired with the
        // input action Wheel1, and so on to the fourth.
        var wheels = new[]
        {
            Wheel(screen, "Emotes", FirstEmotes), Wheel(screen, "More emotes", MoreEmotes),
            Wheel(screen, "Kinds of web", WebTypes), Wheel(screen, "Web colours", WebColours),
        };

        var switching = screen.Part("Switching", Element.Filling());
        var switcher = switching.TouchButton("Next wheel", TouchIcons.Switch, size: 150);
        switcher.Node.Pinned(Anchor.Bottom, 0, 12);
        var controller = screen.Add(new EmoteController
        {
            emoteWheel1 = wheels[0],
            emoteWheel2 = wheels[1],
            emoteWheel3 = wheels[2],
            emoteWheel4 = wheels[3],
            emoteCancelArea = cancel,
            switchEmoteWheelMobile = switching,
            switchEmoteWheelMobileButton = switcher.Node,
            emoteWheel1InputAction = Controls.Spider.Wheel1,
            emoteWheel2InputAction = Controls.Spider.Wheel2,
            emoteWheel3InputAction = Controls.Spider.Wheel3,
            emoteWheel4InputAction = Controls.Spider.Wheel4,
            mousePositionInputAction = Controls.Spider.MousePosition,
            wheelStickInputAction = Controls.Spider.WheelStick,
            selectEmoteInputAction = Controls.Spider.SelectEmote,
            invalidEmoteSound = screen.Add(new SoundEmitter(EmoteSounds.Invalid)),
        });
        cancelArea.onPointerDown.Add(controller.CancelEmote);
        // The release is ignored, so one tap moves on by a single wheel.
        switcher.Changed.Add(pressed =>
        {
            if (pressed)
                controller.MobileSwitchEmoteWheel(pressed);
        });
        return screen;
    }

    /// <summary>
    /// The wheel's node and its touch area are siblings under the screen, not parent and child.
    /// Hiding one does not hide the other, so the EmoteWheel is given the touch area to handle
    /// itself.
    /// </summary>
    private static EmoteWheel Wheel(Node screen, string title, WheelOptionSO?[] options)
    {
        var node = screen.Part(title, new() { Size = new(Size) });
        var slices = node.Part("Slices", Element.Filling());
        // The hub is 184 across, which leaves a ring of 8 between it and the slices' inner edge at
        // radius 100.
        slices.Part("Hub", new() { Size = new(2 * Inner - 16) },
            new Image { Color = Theme.Night with { A = 0.85f }, CornerRadius = Image.Round },
            new Stitches { Color = Theme.Honey, Inset = 10, CornerRadius = Image.Round, Length = 10 });
        slices.Part("Title", new() { Size = new(2 * Inner - 40, 120) },
            new Label(title) { FontSize = 28, MinFontSize = 18, Color = Theme.Honey, Alignment = Anchor.Center });

        // The area fills the screen and not just the 700 square of the wheel, so a finger can be
        // followed beyond the ring.
        var touch = screen.Part(
            "Touch area", Element.Filling(), new Image { Color = Color.Clear, CatchesPointers = true });
        var target = touch.Add(new PointerTarget());
        var wheel = node.Add(new EmoteWheel
        {
            baseColor = Theme.Plum with { A = 0.93f },
            hoverColor = Theme.Amber,
            disableColor = Theme.DeepPlum with { A = 0.8f },
            sliceContainer = slices,
            mobileTouchArea = touch,
            wheelOptions = options,
            emoteSliceTemplate = i => Named<EmoteSlice>(i, (background, label) => new()
            { backgroundImage = background, emoteDisplayText = label, lockedIcon = null }),
            webTypeSliceTemplate = i => Named<WebTypeSlice>(i, (background, label) => new()
            { backgroundImage = background, emoteDisplayText = label }),
            webColorSliceTemplate = Swatch,
            emptySliceTemplate = i =>
            {
                // An empty place, such as the eighth kind of web, still gets a wedge, so the ring
                // stays whole. It has no label or swatch.
                var (slice, background, _) = Slice(i);
                return slice.Add(new WheelSlice { backgroundImage = background });
            },
        });
        touch.Add(new EmoteSelectionArea { area = target, wheel = wheel });
        return wheel;
    }

    /// <summary>
    /// Makes the parts that every slice with words has in common and leaves the concrete type to
    /// the caller's function. The label starts without text; the words are in the option, not here.
    /// </summary>
    private static T Named<T>(int i, Func<Wedge, Label, T> make) where T : WheelSlice
    {
        var (slice, background, middle) = Slice(i);
        var label = middle.Part("Words", new() { Size = new(200, 110) }, new Label
        {
            FontSize = 34,
            MinFontSize = 22,
            Color = Theme.Cream,
            Alignment = Anchor.Center,
        }).Get<Label>();
        return slice.Add(make(background, label));
    }

    private static WebColorSlice Swatch(int i)
    {
        var (slice, background, middle) = Slice(i);
        // The order is from back to front: a rim of 104 shows 7 round the swatch of 90, and the
        // padlock comes last, over both.
        middle.Part("Rim", new() { Size = new(104) }, new Image { Color = Theme.Night, CornerRadius = Image.Round });
        var swatch = middle.Part(
            "Swatch", new() { Size = new(90) }, new Image { CornerRadius = Image.Round }).Get<Image>();
        var padlock = middle.Part("Locked", new() { Size = new(64) });
        padlock.Part("Back", new() { Size = new(64) }, new Image { Color = Theme.Night, CornerRadius = Image.Round });
        padlock.Part("Lock", new() { Size = new(44) }, new Image { Icon = TouchIcons.Lock, Color = Theme.Cream });
        // Moves the padlock to the lower right of the swatch, so that the colour stays visible
        // beside it.
        padlock.Get<Element>().AnchoredPosition = new(38, -34);
        return slice.Add(
            new WebColorSlice { backgroundImage = background, webColorImage = swatch, lockedIcon = padlock });
    }

    /// <summary>A wedge that fills the wheel, and a place in its middle for what it shows.</summary>
    private static (Node Slice, Wedge Background, Node Middle) Slice(int i)
    {
        var angle = i * 360f / EmoteWheel.SliceCount;
        // The node is given no parent here. The wheel that asks for the slice has to put it in its
        // container.
        var slice = new Node($"Slice {i}").With(Element.Filling());
        // Width is left at its default of 45 degrees, which fits a ring of eight and no other
        // count. With the gap of 1.6, the slice at 45 degrees covers 23.3 to 66.7.
        var background = slice.Add(new Wedge { Middle = angle, Inner = Inner, Outer = Outer });
        var middle = slice.Part("Middle", new() { Size = new(10) });
        // Halfway between the radii is 220, and 8 more moves the content slightly outwards, to
        // 228. Slice 1, at 45 degrees, gets its content at about (161, 161), and slice 2 at (0,
        // 228).
        var reach = (Inner + Outer) / 2 + 8;
        middle.Get<Element>().AnchoredPosition = new Vector2(Scalar.Cos(angle), Scalar.Sin(angle)) * reach;
        return (slice, background, middle);
    }

    /// <summary>
    /// The words are only for show and may hold a line break; the emote itself is found by
    /// emoteName.
    /// </summary>
    private static EmoteSO Emote(string words, string emote) => new() { displayName = words, emoteName = emote };

    private static WebTypeSO Web(string words, WebType type) => new() { displayName = words, webType = type };

    /// <summary>
    /// No display name is set, since this wheel shows its options as swatches.
    /// </summary>
    private static WebColorSO Colour(CosmeticItemWebSo item) => new() { cosmeticItemWebSo = item };
}
