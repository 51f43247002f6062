using Silkmere.Engine.UI;

namespace Silkmere.Game.Photos;

/// <summary>
/// Shows the hint bar for what the player holds, keyboard or pad, and for what they are doing: composing or placing
/// stickers. While stickers are placed, the menus and the camera rest.
/// </summary>
public sealed class InfoBarController : Component
{
    private bool stickerModeActive;
    private bool keyboardModeActive = true;

    public required Group photoModeMenusCanvas { get; init; }

    /// <summary>The card of sliders, which gives the stickers the whole picture while they are placed.</summary>
    public Group? photoModeMenusCard { get; set; }

    public required Node defaultInfoBarKeyboard { get; init; }

    public required Node stickerInfoBarKeyboard { get; init; }

    public required Node defaultInfoBarGamepad { get; init; }

    public required Node stickerInfoBarGamepad { get; init; }

    public CustomInputProvider? photoModeCameraInputProvider { get; init; }

    public bool KeyboardModeActive => keyboardModeActive;

    public bool StickerModeActive => stickerModeActive;

    public void StickerModeActivation(bool active)
    {
        stickerModeActive = active;
        photoModeMenusCanvas.Interactable = !active;
        photoModeMenusCard?.Alpha = active ? 0 : 1;
        photoModeMenusCard?.TakesPointers = !active;
        photoModeCameraInputProvider?.active = !active;
        defaultInfoBarKeyboard.Active = keyboardModeActive && !active;
        stickerInfoBarKeyboard.Active = keyboardModeActive && active;
        defaultInfoBarGamepad.Active = !keyboardModeActive && !active;
        stickerInfoBarGamepad.Active = !keyboardModeActive && active;
    }

    public void SetKeyboardModeActive(bool active)
    {
        keyboardModeActive = active;
        StickerModeActivation(stickerModeActive);
    }
}
