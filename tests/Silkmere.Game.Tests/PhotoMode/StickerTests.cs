/*
 * Plays the sticker mode of photo mode through keys, mouse and pad, and checks the stamped slots,
 * the preview, the cursor and the hints on the screen. The constructor opens photo mode with P and
 * clicks its way to the stickers, so a test starts with the mode active and nothing stuck. Stamps
 * and peels then go through the ring of slots that the controller exposes, and Stuck is the count
 * that the tests compare after them.
 */
using Silkmere.Content.Screens;
using Silkmere.Engine.Input;
using Silkmere.Engine.UI;
using Silkmere.Game.Photos;

namespace Silkmere.Game.Tests.PhotoMode;

public sealed class StickerTests : GameRig
{
    private readonly PhotoModeStickerController stickers;

    public StickerTests()
        : base("Workshop")
    {
        Tap(Key.P);
        Click("Stickers");
        stickers = Photo.stickerController;
    }

    private static Photos.PhotoMode Photo => Photos.PhotoMode.Instance!;

    private static IReadOnlyList<string> Gallery => StickerPictures.Gallery;

    /// <summary>
    /// A slot counts while its node is active and its colour has some alpha. A peeled sticker has
    /// alpha 0, so it drops out of the count although its slot stays in the list.
    /// </summary>
    private int Stuck => stickers.Slots.Count(slot => slot.Node.Active && slot.Color.A > 0);

    [Fact]
    public void A_sticker_is_moved_turned_sized_and_mirrored_and_stamped_just_so()
    {
        Assert.True(stickers.IsActive);
        Assert.Equal(0, Stuck);

        Hold(Key.D, 0.5f);
        Hold(Key.W, 0.25f);
        Hold(Key.E, 0.5f);
        Hold(Key.R, 0.25f);
        // Space comes last, so that the stamp is made with the mirroring and the second picture
        // already chosen.
        Tap(Key.X, Key.Tab, Key.Space);

        var sticker = stickers.Slots[0];
        Assert.Equal(Gallery[1], sticker.Icon);
        Assert.InRange(sticker.Element.AnchoredPosition.X, 300, 400);
        Assert.InRange(sticker.Element.AnchoredPosition.Y, 150, 200);
        // The signed angle makes a clockwise turn read as about -60 instead of 300.
        Assert.InRange(Scalar.SignedAngle(sticker.Node.LocalRotation.EulerAngles.Z), -65, -55);
        Assert.InRange(sticker.Element.Size.X, 180, 200);
        Assert.True(sticker.Node.LocalScale.X < 0);
        Near.Equal(ScreenPositionOf(stickers.Cursor), ScreenPositionOf(sticker.Node), 0.5f);

        Hold(Key.R, 10);
        // The range starts at the limit and reaches a little past it: a last step that overshoots
        // passes, and a width that stops short fails.
        Assert.InRange(stickers.Preview.Element.Size.X, PhotoModeStickerController.LargestWidth, 255);
        Hold(Key.F, 10);
        Assert.InRange(stickers.Preview.Element.Size.X, 45, PhotoModeStickerController.SmallestWidth);
        Hold(Key.A, 10);
        Assert.InRange(ScreenPositionOf(stickers.Cursor).X, 0, 40);
    }

    [Fact]
    public void The_mouse_carries_the_sticker_and_a_click_stamps_it_unless_it_lands_on_a_button()
    {
        var spot = Host.Display.Size * new Vector2(0.75f, 0.6f);
        MoveMouseTo(spot);
        Near.Equal(spot, ScreenPositionOf(stickers.Cursor), 1);
        Tap(Mouse.Left);
        Near.Equal(spot, ScreenPositionOf(stickers.Slots[0].Node), 1);

        // This is a left click too, yet the count must stay at 1 while the preview moves on from
        // the first picture to the second.
        Click(Photo.photoModeUI.FindNamed("Arrow right")!);
        Assert.Equal((1, Gallery[1]), (Stuck, stickers.Preview.Icon));
    }

    [Fact]
    public void The_ring_gives_way_oldest_first_and_peels_off_newest_first()
    {
        var slots = stickers.Slots.Count;
        for (var stamp = 0; stamp < slots; stamp++)
            Tap(Key.Space);
        // One stamp more than there are slots: it takes over slot 0, the oldest, and slot 1 keeps
        // the first picture.
        Tap(Key.Tab, Key.Space);
        Assert.Equal((slots, Gallery[1], Gallery[0]), (Stuck, stickers.Slots[0].Icon, stickers.Slots[1].Icon));

        // The newest sticker is now in slot 0, so peeling has to follow the order of stamping and
        // not the order of the slots.
        Tap(Key.Backspace);
        Assert.Equal((slots - 1, 0f), (Stuck, stickers.Slots[0].Color.A));
        // With slots - 1 stickers left, the last three presses find nothing to peel and must do no
        // harm.
        for (var peel = 0; peel < slots + 2; peel++)
            Tap(Key.Backspace);
        Assert.Equal(0, Stuck);

        Tap(Key.Space, Key.Backspace, Key.Backspace);
        Assert.Equal(0, Stuck);
    }

    [Theory]
    [InlineData("left", 11)]
    [InlineData("right", 1)]
    public void The_gallery_wraps_both_ways(string arrow, int shown)
    {
        // From picture 0, left must wrap to 11, which fits a gallery of twelve; its neighbours are
        // then (11 + 12 - 1) % 12 = 10 and (11 + 1) % 12 = 0.
        Click(Photo.photoModeUI.FindNamed($"Arrow {arrow}")!);
        var count = Gallery.Count;
        Assert.Equal(
            (Gallery[(shown + count - 1) % count], Gallery[shown], Gallery[(shown + 1) % count]),
            (stickers.prevSticker!.Icon, stickers.Preview.Icon, stickers.nextSticker!.Icon));
    }

    [Fact]
    public void Inside_the_sticker_mode_the_menus_the_camera_and_the_reset_rest_and_leaving_it_keeps_photo_mode()
    {
        Tap(Key.Space);
        var eye = Host.Graphics.MainCamera!.Node.Pose;
        // The tilt must leave the camera's pose as it was, but it does make the pad the device
        // whose hints are shown.
        Tilt(Pad.RightStick, 1, 0);
        Seconds(0.5f);
        Tilt(Pad.RightStick, 0, 0);
        Assert.Equal(eye, Host.Graphics.MainCamera!.Node.Pose);
        Assert.False(Photo.photoModeMenus.FindBelow<Slider>()!.IsUsable);
        Assert.Equal(0, Photo.photoModeMenus.Get<Group>().Alpha);
        Assert.Equal("Pad sticker hints", ShownHints());

        Photo.ResetValues();
        Assert.Equal(1, Stuck);
        // The first Escape leaves the sticker mode alone; it takes the second one, at the end, to
        // close photo mode.
        Tap(Key.Escape);
        Assert.Equal((false, true, "Keyboard hints"), (stickers.IsActive, Photo.IsOn, ShownHints()));

        // Peeling still works from the main photo mode, outside the sticker mode.
        Tap(Key.Backspace);
        Assert.Equal(0, Stuck);
        Tap(Pad.DpadDown);
        Assert.Equal("Pad hints", ShownHints());
        Tap(Key.Escape);
        Assert.False(Photo.IsOn);
    }

    /// <summary>
    /// Joins the names of the active hints, so that two shown at once, or none, fail the comparison
    /// as well as a wrong one.
    /// </summary>
    private static string ShownHints() => string.Join(", ", new[]
        {
            "Keyboard hints", "Keyboard sticker hints", "Pad hints", "Pad sticker hints",
        }.Where(name => Photo.photoModeUI.FindNamed(name)!.Active));
}
