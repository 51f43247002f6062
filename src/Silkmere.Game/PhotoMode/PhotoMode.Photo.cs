using Silkmere.Engine.Input;

namespace Silkmere.Game.Photos;

// The frame in which a photo is taken shows the picture with its filter, frame and stickers, and nothing of the menus.
// The picture is composed at the game's own render scale, so that the camera moves as smoothly as in play, and only
// the frame of the photo is drawn at full size.
public sealed partial class PhotoMode
{
    private long hiddenForPhotoInFrame = -1;
    private (float Menus, float Stickers, bool Grid, float RenderScale) shownBeforePhoto;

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
        shownBeforePhoto = (photoModeMenusCanvas.Alpha, stickers.Alpha, photoModeGrid?.Active == true,
            Host.Graphics.RenderScale);
        (photoModeMenusCanvas.Alpha, stickers.Alpha, Host.Graphics.RenderScale) = (0, 0, 1);
        photoModeGrid?.Active = false;
    }

    /// <param name="now">Even in the frame of the photo, as when the level ends in it.</param>
    private void RestoreAfterPhoto(bool now = false)
    {
        if (hiddenForPhotoInFrame < 0 || (hiddenForPhotoInFrame == Time.FrameCount && !now))
            return;

        hiddenForPhotoInFrame = -1;
        (photoModeMenusCanvas.Alpha, stickerController.stickerCanvas.Alpha, Host.Graphics.RenderScale) =
            (shownBeforePhoto.Menus, shownBeforePhoto.Stickers, shownBeforePhoto.RenderScale);
        photoModeGrid?.Active = shownBeforePhoto.Grid;
    }
}
