using Silkmere.Engine.UI;

namespace Silkmere.Game.Photos;

/// <summary>
/// The sticker mode: a cursor carries a sticker over the picture, turns, sizes and mirrors it, and each stamp copies
/// it into the next of a fixed ring of slots, so that the oldest sticker gives way once all are used.
/// </summary>
public sealed class PhotoModeStickerController : Component
{
    /// <summary>The preview is never made narrower or wider than these, in canvas units.</summary>
    public const float SmallestWidth = 50;

    public const float LargestWidth = 250;

    private bool stickerModeOn;
    private float cursorAngle;
    private long switchedOnInFrame = -1;
    private Element stickerCursorRect = null!;
    private Element stickerPreviewRect = null!;
    private int stickerAmountCount;
    private int stickerSpriteCount;
    private Image[] stickerPool = [];
    private Vector3 originalStickerScale;
    private Vector2 originalCursorSize;
    private Vector2 originalPreviewSize;

    public InfoBarController? infoBarController { get; init; }

    /// <summary>Holds the slots, in the order in which they are stamped.</summary>
    public required Node stickerOverlay { get; init; }

    /// <summary>The sticker interface, shown only in the sticker mode.</summary>
    public required Group stickerCanvas { get; init; }

    /// <summary>Moves and turns, in a rectangle that matches the overlay's, so that a slot can take its place.
    /// </summary>
    public required Node stickerCursor { get; init; }

    /// <summary>The sticker on the cursor, which is sized and mirrored.</summary>
    public required Image stickerPreview { get; init; }

    public Image? prevSticker { get; init; }

    public Image? currentSticker { get; init; }

    public Image? nextSticker { get; init; }

    public Button? stickerActivateButton { get; init; }

    /// <summary>Canvas units a second at full tilt.</summary>
    public float stickerCursorSpeed { get; init; } = 700;

    /// <summary>Degrees a second.</summary>
    public float stickerRotateSpeed { get; init; } = 120;

    /// <summary>Canvas units a second.</summary>
    public float stickerScaleSpeed { get; init; } = 160;

    /// <summary>The icons of the gallery; at least one.</summary>
    public required IReadOnlyList<string> stickerSprites { get; init; }

    public bool IsActive => stickerModeOn;

    public int StickerIndex => stickerSpriteCount;

    /// <summary>The slot that the next stamp goes into.</summary>
    public int NextSlot => stickerAmountCount;

    public IReadOnlyList<Image> Slots => stickerPool;

    public Node Cursor => stickerCursor;

    public Image Preview => stickerPreview;

    public void ToggleStickerMode(bool status)
    {
        if (status && !stickerModeOn)
            switchedOnInFrame = Time.FrameCount;
        stickerModeOn = status;
        infoBarController?.StickerModeActivation(status);
        UpdateStickerGallery();
        stickerCanvas.Alpha = status ? 1 : 0;
        stickerCanvas.TakesPointers = status;
    }

    public void UpdateStickerGallery()
    {
        stickerPreview.Icon = currentSticker?.Icon = Sprite(stickerSpriteCount);
        prevSticker?.Icon = Sprite(stickerSpriteCount - 1);
        nextSticker?.Icon = Sprite(stickerSpriteCount + 1);
    }

    /// <param name="input">-1 for the one before, 1 for the next; anything else keeps the one shown.</param>
    public void ChangeStickerSprite(int input)
    {
        if (!stickerModeOn)
            return;

        var count = stickerSprites.Count;
        if (input == -1)
            stickerSpriteCount = stickerSpriteCount - 1 < 0 ? count - 1 : stickerSpriteCount - 1;
        else if (input == 1)
            stickerSpriteCount = stickerSpriteCount + 1 > count - 1 ? 0 : stickerSpriteCount + 1;
        UpdateStickerGallery();
    }

    /// <summary>Moves the cursor, but never off the picture. Positive y is up.</summary>
    public void MoveStickers(float x, float y)
    {
        var moved = stickerCursorRect.AnchoredPosition + new Vector2(x, y) * Time.UnscaledDelta * stickerCursorSpeed;
        var half = (stickerOverlay.Get<Element>().Rect.Size / 2) - new Vector2(SmallestWidth / 2);
        stickerCursorRect.AnchoredPosition = Vector2.Clamp(moved, -half, half);
    }

    /// <summary>Puts the cursor under a point of the screen, in pixels from the top left.</summary>
    public void PlaceStickers(Vector2 pointer)
    {
        var overlay = stickerOverlay.Get<Element>();
        var half = (overlay.Rect.Size / 2) - new Vector2(SmallestWidth / 2);
        var place = overlay.FromScreen(pointer) - overlay.Rect.Center;
        stickerCursorRect.AnchoredPosition = Vector2.Clamp(place, -half, half);
    }

    /// <summary>Positive turns with the clock.</summary>
    public void RotateStickers(float direction)
    {
        cursorAngle = Scalar.SignedAngle(cursorAngle - Time.UnscaledDelta * direction * stickerRotateSpeed);
        stickerCursor.LocalRotation = Quaternion.Euler(0, 0, cursorAngle);
    }

    public void ScaleStickers(float direction)
    {
        var width = stickerPreviewRect.Size.X;
        if ((direction >= 1 && width >= LargestWidth) || (direction <= -1 && width <= SmallestWidth))
            return;

        var grow = new Vector2(Time.UnscaledDelta * direction * stickerScaleSpeed);
        stickerCursorRect.Size += grow;
        stickerPreviewRect.Size += grow;
    }

    /// <summary>Copies the sticker on the cursor into the next slot, as it is shown.</summary>
    public void StampSticker()
    {
        // The press that switched the sticker mode on is not also a stamp.
        if (!stickerModeOn || switchedOnInFrame == Time.FrameCount)
            return;

        var slot = stickerPool[stickerAmountCount];
        var element = slot.Element;
        (element.AnchoredPosition, element.Size) = (stickerCursorRect.AnchoredPosition, stickerPreviewRect.Size);
        slot.Node.LocalRotation = stickerCursor.LocalRotation;
        slot.Node.LocalScale = stickerPreview.Node.LocalScale;
        (slot.Icon, slot.Color) = (stickerPreview.Icon, Color.White);
        slot.Node.Active = true;
        stickerAmountCount = (stickerAmountCount + 1) % stickerPool.Length;
    }

    /// <summary>Takes off the newest sticker; once the ring is empty, nothing.</summary>
    public void DeleteSticker()
    {
        if (!stickerModeOn)
            return;

        var last = stickerAmountCount - 1 < 0 ? stickerPool.Length - 1 : stickerAmountCount - 1;
        if (stickerPool[last].Color == Color.Clear)
            return;

        stickerAmountCount = last;
        Clear(stickerPool[last]);
    }

    /// <param name="reset">Puts the sticker the right way round again, instead of mirroring it.</param>
    public void FlipSticker(bool reset)
    {
        if (!stickerModeOn)
            return;

        var scale = stickerPreview.Node.LocalScale;
        stickerPreview.Node.LocalScale = reset
            ? originalStickerScale
            : originalStickerScale with { X = -scale.X };
    }

    /// <summary>Every sticker off the picture, and the cursor back in the middle as it was.</summary>
    public void ResetStickers()
    {
        stickerPreview.Node.LocalScale = originalStickerScale;
        foreach (var slot in stickerPool)
            Clear(slot);
        stickerSpriteCount = 0;
        stickerCursorRect.AnchoredPosition = Vector2.Zero;
        (cursorAngle, stickerCursor.LocalRotation) = (0, Quaternion.Identity);
        (stickerCursorRect.Size, stickerPreviewRect.Size) = (originalCursorSize, originalPreviewSize);
        UpdateStickerGallery();
    }

    protected override void OnCreated()
    {
        stickerActivateButton?.Clicked.Add(() => ToggleStickerMode(true));
        (stickerCursorRect, stickerPreviewRect) = (stickerCursor.Get<Element>(), stickerPreview.Element);
        stickerPool = [.. stickerOverlay.Children.Select(child => child.Find<Image>()).OfType<Image>()];
        if (stickerPool.Length == 0)
            throw new InvalidOperationException("The sticker overlay has no slots.");

        originalStickerScale = stickerPreview.Node.LocalScale;
        (originalCursorSize, originalPreviewSize) = (stickerCursorRect.Size, stickerPreviewRect.Size);
        foreach (var slot in stickerPool)
            Clear(slot);
        ToggleStickerMode(false);
    }

    private static void Clear(Image slot)
    {
        slot.Color = Color.Clear;
        slot.Node.Active = false;
    }

    private string Sprite(int index)
    {
        var count = stickerSprites.Count;
        return stickerSprites[index - (int)MathF.Floor((float)index / count) * count];
    }
}
