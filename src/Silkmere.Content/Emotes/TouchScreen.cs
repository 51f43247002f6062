/*
 * Builds the node tree of the touch controls and connects it to one MobileControls component,
 * which does the work. Screen first makes the look area, the sticks and the buttons, then hands
 * them all to MobileControls, and last subscribes its methods to their events. Drags on the look
 * area turn the camera, the sticks send changes, presses and releases, and the buttons send their
 * pressed state. Nothing is kept in this static class, so each call gives a new, separate screen.
 */
using Silkmere.Content.Screens;
using Silkmere.Engine.UI;
using Silkmere.Game.Touch;

namespace Silkmere.Content.Emotes;

/// <summary>
/// The touch controls: the left thumb walks wherever it lands in the lower left, the right thumb aims and shoots the
/// web on its stick, jumps, builds and deletes around it, and the rest of the screen turns the camera.
/// </summary>
public static class TouchScreen
{
    /// <summary>Over the game and the HUD, under the wheels.</summary>
    public const int SortOrder = 30;

    public static Node Screen()
    {
        var screen = ScreenKit.Screen("Touch controls", SortOrder).With(new TouchIcons());
        var canvas = screen.Part("Canvas", Element.Filling());
        var shown = canvas.Part("Shown", Element.Filling());
        // The image is clear but catches pointers, which makes the empty screen draggable. It is
        // made before the sticks and buttons so that they lie over it and a touch on them does not
        // turn the camera.
        var look = shown.Part(
            "Look area", Element.Filling(), new Image { Color = Color.Clear, CatchesPointers = true });
        var lookTarget = look.Add(new PointerTarget());
        var drag = look.Add(new DragArea { area = lookTarget });

        // Only the sticks and buttons are kept inside the safe area; the look area above belongs
        // to the full screen.
        var safe = shown.SafeArea();
        var move = safe.TouchStick(size: 250, area: new(820, 700));
        move.Node.Pinned(Anchor.BottomLeft, 20, 20);

        var aim = safe.TouchStick(size: 230);
        aim.Node.Pinned(Anchor.BottomRight, -300, 250);
        var aimIcon = aim.Knob.Node.Part("Icon", new() { Size = new(64) },
            new Image { Icon = TouchIcons.Shoot, Color = Theme.Plum }).Get<Image>();
        // The ring is 250 across on a stick of 230, so it shows 10 beyond the stick all round.
        var aimActive = aim.Socket.Node.Part("Holding", new() { Size = new(250) },
            new Image { Color = Theme.Honey, CornerRadius = Image.Round, Border = 8 });

        // Offsets count from the named corner, with x to the right and y upwards. A button at the
        // bottom right therefore has a negative x and a positive y, and one at the top right has
        // both negative.
        var jump = Button(safe, "Jump", TouchIcons.Jump, 170, Anchor.BottomRight, -105, 105);
        var quick = Button(safe, "Quick build", TouchIcons.QuickBuild, 120, Anchor.BottomRight, -95, 320);
        var delete = Button(safe, "Delete web", TouchIcons.Delete, 120, Anchor.BottomRight, -510, 110);
        var toggle = Button(safe, "Toggle web", TouchIcons.Toggle, 120, Anchor.BottomRight, -580, 300);
        var toggleActive = toggle.Node.Part("Holding", new() { Size = new(132) },
            new Image { Color = Theme.Honey, CornerRadius = Image.Round, Border = 7 });
        var interact = Button(safe, "Interact", TouchIcons.Interact, 140, Anchor.BottomRight, -300, 480);
        var moving = Button(safe, "Chain anchor", TouchIcons.Chain, 110, Anchor.BottomRight, -100, 500);
        var fixedOne = Button(safe, "Fan anchor", TouchIcons.Fan, 110, Anchor.BottomRight, -100, 640);
        // The three buttons at the top right are 110 wide and 140 apart, which leaves 30 between
        // neighbours.
        var pause = Button(safe, "Pause", TouchIcons.Pause, 110, Anchor.TopRight, -80, -80);
        var emote = Button(safe, "Emote", TouchIcons.Emote, 110, Anchor.TopRight, -220, -80);
        var colours = Button(safe, "Web colours", TouchIcons.Colours, 110, Anchor.TopRight, -360, -80);
        var tasks = Button(safe, "Tasks", TouchIcons.Tasks, 110, Anchor.TopLeft, 80, -80);

        // The background images below are taken from this array in the same order. A new button
        // has to be added here too, or MobileControls gets neither the button nor its background.
        TouchButton[] buttons = [jump, quick, delete, toggle, interact, moving, fixedOne, pause, emote, colours, tasks];
        var controls = screen.Add(new MobileControls
        {
            canvas = canvas,
            safeArea = shown,
            dragArea = drag,
            moveJoystick = move,
            moveJoystickKnobCanvasGroup = move.Knob.Node.Find<Group>(),
            mobileJoystick = aim,
            mobileJoystickBackground = aim.Socket,
            pauseButton = pause,
            emoteButton = emote,
            taskListButton = tasks,
            toggleWebButton = toggle,
            interactButton = interact,
            jumpButton = jump,
            quickBuildButton = quick,
            deleteWebButton = delete,
            movingAnchorButton = moving,
            fixedAnchorButton = fixedOne,
            webColorButton = colours,
            touchButtons = buttons,
            buttonBackgroundColor = Theme.Plum,
            buttonBackgroundSprite = TouchIcons.Patch,
            buttonBackgroundImages = [.. buttons.Select(button => button.Node.Get<Image>())],
            buttonCanvasGroups = [move.Node.FindBelow<Group>()!, aim.Node.FindBelow<Group>()!],
            mobileJoystickButtonIconImage = aimIcon,
            toggleWebButtonIconImage = IconOf(toggle),
            deleteWebButtonIconImage = IconOf(delete),
            toggleWebActiveGfx = toggleActive,
            shootWebActiveGfx = aimActive,
            movingAnchorActiveIcon = Lit(moving),
            fixedAnchorActiveIcon = Lit(fixedOne),
            shootWebSprite = TouchIcons.Shoot,
            buildWebSprite = TouchIcons.Build,
            deleteWebSprite = TouchIcons.Delete,
            cancelWebSprite = TouchIcons.Cancel,
            toggleWebSprite = TouchIcons.Toggle,
        });

        // This relies on the background colour, sprite and images, so it has to follow the
        // initialiser that sets them.
        controls.UpdateButtonBackground();
        drag.onMove.Add(controls.MobileLook);
        drag.onPointerDown.Add(() => controls.OnDragAreaDown(true));
        drag.onPointerUp.Add(() => controls.OnDragAreaDown(false));

        move.Changed.Add(controls.MobileMove);
        move.Pressed.Add(_ => controls.OnMoveJoystickDown(true));
        // Letting go also resets the movement, so that the last direction of the stick does not
        // stay in force.
        move.Released.Add(_ =>
        {
            controls.OnMoveJoystickDown(false);
            controls.ResetMobileMove();
        });

        aim.Changed.Add(controls.MobileShootLook);
        // Holding the stick holds the shot: ShootWeb gets true on the press and false on the
        // release, while Changed steers the aim in between.
        aim.Pressed.Add(_ =>
        {
            controls.OnMobileJoystickDown(true);
            controls.ShootWeb(true);
        });
        aim.Released.Add(_ =>
        {
            controls.OnMobileJoystickDown(false);
            controls.ResetMobileLook();
            controls.ShootWeb(false);
        });

        // Jump is subscribed directly and so hears of the release as well as the press. The
        // buttons below go through OnPress and act on the press alone.
        jump.Changed.Add(controls.Jump);
        OnPress(quick, controls.QuickBuild);
        OnPress(delete, controls.DeleteWeb);
        OnPress(toggle, controls.ToggleWeb);
        OnPress(interact, controls.Interact);
        OnPress(moving, controls.MovingAnchor);
        OnPress(fixedOne, controls.FixedAnchor);
        OnPress(pause, controls.Pause);
        OnPress(tasks, () => controls.TaskList(true));

        // A tap opens a wheel, which stays open until a slice or the space around it is tapped.
        OnPress(emote, () => controls.Emote(true));
        OnPress(colours, () => controls.WebColor(true));
        return screen;
    }

    private static TouchButton Button(Node safe, string name, string icon, float size, Vector2 corner, float x, float y)
    {
        var button = safe.TouchButton(name, icon, size);
        button.Node.Pinned(corner, x, y);
        return button;
    }

    /// <summary>
    /// Relies on the button having a descendant named "Icon" with an Image. Without one, building
    /// the screen would fail here.
    /// </summary>
    private static Image IconOf(TouchButton button) => button.Node.FindNamed("Icon")!.Get<Image>();

    /// <summary>A honey ring round a button, shown while what it does is in force.</summary>
    private static Node Lit(TouchButton button) => button.Node.Part(
        "Lit", new() { Size = button.Node.Get<Element>().Size + new Vector2(14) },
        new Image { Color = Theme.Honey, CornerRadius = Image.Round, Border = 7 });

    /// <summary>
    /// Changed reports both the press and the release. Dropping the release makes the action run
    /// once for each touch; otherwise a toggle would switch on the press and straight back when the
    /// finger lifts.
    /// </summary>
    private static void OnPress(TouchButton button, Action act) => button.Changed.Add(pressed =>
    {
        if (pressed)
            act();
    });
}
