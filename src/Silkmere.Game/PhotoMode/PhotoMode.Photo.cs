using Silkmere.Engine.Input;

namespace Silkmere.Game.Photos;

// The frame in which a photo is taken shows the picture with its filter, frame and stickers, and nothing of the menus.
public sealed partial class PhotoMode
{
    private long hiddenForPhotoInFrame = -1;
    private (float Menus, float Stickers, bool Grid) shownBeforePhoto;

    /// <summary>The same command as the game's screenshot; the picture it takes is kept clear of the menus.</summary>
    public ButtonAction? screenshotAction { get; init; }

    protected override void OnEnabled() => screenshotAction?.Pressed.Add(this, HideForPhoto);

    /// <summary>Hides the menus, the hints, the grid and the sticker cursor until the next frame.</summary>
    public void HideForPhoto()
    {
        if (!photoModeOn || hiddenForPhotoInFrame >= 0)
            return;

        hiddenForPhotoInFrame = Time.FrameCount;
        var stickers = stickerController.stickerCanvas;
        shownBeforePhoto = (photoModeMenusCanvas.Alpha, stickers.Alpha, photoModeGrid?.Active == true);
        (photoModeMenusCanvas.Alpha, stickers.Alpha) = (0, 0);
        photoModeGrid?.Active = false;
    }

    private void RestoreAfterPhoto()
    {
        if (hiddenForPhotoInFrame < 0 || hiddenForPhotoInFrame == Time.FrameCount)
            return;

        hiddenForPhotoInFrame = -1;
        (photoModeMenusCanvas.Alpha, stickerController.stickerCanvas.Alpha) =
            (shownBeforePhoto.Menus, shownBeforePhoto.Stickers);
        photoModeGrid?.Active = shownBeforePhoto.Grid;
    }
}
