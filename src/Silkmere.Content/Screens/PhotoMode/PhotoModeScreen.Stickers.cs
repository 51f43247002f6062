/*
 * Builds what the player sees while placing stickers: a cursor framing a preview, and a gallery
 * with the current sticker between its two neighbours. Stickers passes these nodes, the overlay of
 * sticker slots and the list of sticker names to a PhotoModeStickerController, which the gallery's
 * arrows then drive. The constructor must have set infoBars before calling it, and the stickerMode
 * node must already carry a Group.
 */
using Silkmere.Engine.UI;
using Silkmere.Game.Photos;

namespace Silkmere.Content.Screens;

public sealed partial class PhotoModeScreen
{
    /// <summary>How many stickers a photo holds before the oldest gives way.</summary>
    public const int StickerSlots = 24;

    /// <summary>
    /// The slots in the overlay use this size as well as the cursor's preview, so the two start out
    /// equally large.
    /// </summary>
    private const float StickerSize = 150;

    /// <summary>The cursor with its sticker, and the gallery along the top.</summary>
    private PhotoModeStickerController Stickers(Node overlay, Node stickerMode)
    {
        // The frame is 30 larger than the preview, 180 against 150, which leaves room for its
        // border around the picture.
        var cursor = stickerMode.Part("Cursor", new() { Size = new(StickerSize + 30) },
            new Image { Color = Theme.Honey, CornerRadius = 36, Border = 5 });
        var preview = cursor.Part("Preview", new() { Size = new(StickerSize) }, new Image()).Get<Image>();

        var gallery = stickerMode.Part(
                "Gallery", new() { Hugs = Extents.Both },
                new RowLayout { Padding = new(40, 16), Spacing = 26 },
                new Image { Color = Theme.Plum, CornerRadius = 40, Lip = (Theme.Night, 10) },
                new Stitches { Color = Theme.Cream with { A = 0.8f }, Inset = 12, CornerRadius = 30 })
            .Pinned(Anchor.Top, y: -30);
        // The row layout places these five in the order they are made, so the calls must stay in
        // this order.
        var before = GalleryArrow(gallery, "left");
        var previous = GalleryPicture(gallery, 84, 0.6f);
        var current = GalleryPicture(gallery, 128, 1);
        var next = GalleryPicture(gallery, 84, 0.6f);
        var after = GalleryArrow(gallery, "right");

        var controller = new PhotoModeStickerController
        {
            infoBarController = infoBars,
            stickerOverlay = overlay,
            stickerCanvas = stickerMode.Get<Group>(),
            stickerCursor = cursor,
            stickerPreview = preview,
            prevSticker = previous,
            currentSticker = current,
            nextSticker = next,
            stickerActivateButton = null,
            stickerSprites = StickerPictures.Gallery,
        };
        // The arrows are wired last because their handlers need the finished controller.
        before.Clicked.Add(() => controller.ChangeStickerSprite(-1));
        after.Clicked.Add(() => controller.ChangeStickerSprite(1));
        return controller;
    }

    private static Image GalleryPicture(Node gallery, float size, float alpha) => gallery
        .Part("Sticker", new() { Size = new(size) }, new Image { Color = Color.White with { A = alpha } })
        .Get<Image>();

    private static Button GalleryArrow(Node gallery, string way)
    {
        var face = new Image { Color = Theme.Cream, CornerRadius = Image.Round, CatchesPointers = true };
        var node = gallery.Part($"Arrow {way}", new() { Size = new(64) }, face, new Button { Navigable = false });
        node.Part("Icon", Element.Filling(12), new Image { Icon = $"arrow:{way}", Color = Theme.Night });
        return node.Get<Button>();
    }
}
