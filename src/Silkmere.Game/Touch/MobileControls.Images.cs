using Silkmere.Engine.UI;

namespace Silkmere.Game.Touch;

// The images of the controls: the ones that take the touches, and the background that all the buttons share.
public sealed partial class MobileControls
{
    private Image?[] moveStickBlocks = [];
    private Image?[] aimStickBlocks = [];
    private Image?[] dragAreaBlocks = [];

    public Color buttonBackgroundColor { get; init; } = Color.White;

    /// <summary>The name of an icon to draw each background as; without one it is a plain round patch.</summary>
    public string? buttonBackgroundSprite { get; init; }

    public IReadOnlyList<Image> buttonBackgroundImages { get; init; } = [];

    public Image? pauseButtonImage { get; private set; }
    public Image? taskListButtonImage { get; private set; }
    public Image? emoteButtonImage { get; private set; }
    public Image? interactButtonImage { get; private set; }
    public Image? jumpButtonImage { get; private set; }
    public Image? quickBuildButtonImage { get; private set; }
    public Image? movingAnchorButtonImage { get; private set; }
    public Image? fixedAnchorButtonImage { get; private set; }
    public Image? toggleWebButtonImage { get; private set; }
    public Image? deleteWebButtonImage { get; private set; }
    public Image? mobileJoystickButtonImage { get; private set; }

    /// <summary>Gives every background the same sprite and colour, so that the buttons are made one way.</summary>
    public void UpdateButtonBackground()
    {
        foreach (var image in buttonBackgroundImages)
            (image.Icon, image.Color) = (buttonBackgroundSprite, buttonBackgroundColor);
    }

    /// <summary>Whether a control's image stops pointers, and so whether it can be pressed.</summary>
    public static bool TakesTouches(PointerTarget control) => control.Node.Find<Image>()?.CatchesPointers ?? false;

    /// <summary>The image that takes a control's touches is the one on its own node.</summary>
    private void FindControlImages()
    {
        pauseButtonImage = ImageOf(pauseButton);
        taskListButtonImage = ImageOf(taskListButton);
        emoteButtonImage = ImageOf(emoteButton);
        interactButtonImage = ImageOf(interactButton);
        jumpButtonImage = ImageOf(jumpButton);
        quickBuildButtonImage = ImageOf(quickBuildButton);
        movingAnchorButtonImage = ImageOf(movingAnchorButton);
        fixedAnchorButtonImage = ImageOf(fixedAnchorButton);
        toggleWebButtonImage = ImageOf(toggleWebButton);
        deleteWebButtonImage = ImageOf(deleteWebButton);
        mobileJoystickButtonImage = ImageOf(mobileJoystick);

        moveStickBlocks =
        [
            emoteButtonImage, taskListButtonImage, toggleWebButtonImage, pauseButtonImage, movingAnchorButtonImage,
            fixedAnchorButtonImage,
        ];
        aimStickBlocks = [jumpButtonImage, quickBuildButtonImage, deleteWebButtonImage, interactButtonImage];
        dragAreaBlocks =
        [
            mobileJoystickButtonImage, jumpButtonImage, quickBuildButtonImage, deleteWebButtonImage,
            interactButtonImage, fixedAnchorButtonImage, movingAnchorButtonImage,
        ];
    }

    /// <summary>With multi-touch off, a held control stops the others in its row from taking touches.</summary>
    private void Block(bool pressed, Image?[] row)
    {
        if (multiTouch && pressed)
            return;

        foreach (var image in row)
            image?.CatchesPointers = !pressed;
    }

    private static Image? ImageOf(PointerTarget control) => control.Node.Find<Image>();
}
