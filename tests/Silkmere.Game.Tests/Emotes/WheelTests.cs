/*
 * Covers the four radial wheels, which pick emotes, kinds of web and web colours, by mouse, pad
 * and finger. A test holds a wheel's key, points at a slice and lets go, or clicks to pick at
 * once; the choice is then read from the emote animator, the web or the save data. Slices are
 * numbered from 0 and wheels from 1, so a wheel's number is lowered by one to index an array.
 * Opening a wheel moves the game to SelectEmote and frees the pointer, and closing it must undo
 * both unless an emote begins.
 */
using Silkmere.Content.Catalogue;
using Silkmere.Content.Emotes;
using Silkmere.Engine.Dialogue;
using Silkmere.Engine.Input;
using Silkmere.Game.Core;
using Silkmere.Game.Wheels;
using static Silkmere.Game.Core.GameController.GameState;
using MovementState = Silkmere.Game.Player.BodyMovement.MovementState;

namespace Silkmere.Game.Tests.Emotes;

public sealed class WheelTests : EmoteRig
{
    /// <summary>
    /// Ordered by wheel, so the entry at wheel - 1 opens that wheel.
    /// </summary>
    private static readonly Pad[] WheelPads = [Pad.DpadUp, Pad.DpadRight, Pad.DpadDown, Pad.DpadLeft];

    [Theory]
    [InlineData("mouse", 1, 2, EmoteDances.Hi)]
    [InlineData("mouse", 2, 6, EmoteDances.Coffee)]
    [InlineData("pad", 1, 0, EmoteDances.Yes)]
    [InlineData("pad", 2, 5, EmoteDances.Sleep)]
    [InlineData("finger", 1, 7, EmoteDances.Dab)]
    [InlineData("finger", 2, 3, EmoteDances.UpDown)]
    [InlineData("click", 1, 7, EmoteDances.Dab)]
    [InlineData("pad button", 2, 1, EmoteDances.PointUp)]
    public void An_emote_is_picked_by_pointer_stick_or_finger(string hands, int wheel, int slice, string emote)
    {
        switch (hands)
        {
            case "mouse":
                Choose(wheel, slice);
                break;
            case "click":
                // The click does it at once, with the wheel's key still held; letting go then does nothing more.
                Press(WheelKeys[wheel - 1]);
                MoveMouseTo(Toward(slice));
                Tap(Mouse.Left);
                Assert.Null(Wheels.OpenEmoteWheel);
                Release(WheelKeys[wheel - 1]);
                break;
            case "pad button":
                Press(WheelPads[wheel - 1]);
                // Slices lie 45 degrees apart, starting from the stick's positive X. Slice 0 is
                // (1, 0), and slice 1 is about (0.71, 0.71).
                Tilt(Pad.RightStick, Scalar.Cos(45 * slice), Scalar.Sin(45 * slice));
                // South picks at once while the wheel's button is still held, so the wheel must be
                // gone before that button is released.
                Tap(Pad.South);
                Assert.Null(Wheels.OpenEmoteWheel);
                Tilt(Pad.RightStick, 0, 0);
                Release(WheelPads[wheel - 1]);
                break;
            case "pad":
                Press(WheelPads[wheel - 1]);
                Tilt(Pad.RightStick, Scalar.Cos(45 * slice), Scalar.Sin(45 * slice));
                Assert.Equal(slice, Wheels.OpenEmoteWheel!.Selection);
                // The stick is centred before the button is released, as a thumb would do it. The
                // wheel has to keep the last slice pointed at, or the release would pick nothing.
                Tilt(Pad.RightStick, 0, 0);
                Release(WheelPads[wheel - 1]);
                break;
            default:
                TapScreen(Middle);
                TapOn(Touch.emoteButton.Node);
                // The emote button opens the first wheel, so the second is reached by paging on
                // from there.
                Assert.Same(Wheels.emoteWheel1, Wheels.OpenEmoteWheel);
                if (wheel == 2)
                    TapOn(Host.Stage.FindNamed("Next wheel")!);
                Assert.Same(Wheels.Wheels[wheel - 1], Wheels.OpenEmoteWheel);
                TapScreen(Toward(slice));
                break;
        }

        // Gives the emote time to start before the game's state and the animator's are compared.
        Frames(30);
        Assert.Equal((PerformEmote, emote), (Game.State, Emotes.emoteAnimator.State));
        // The press that made the choice must not also reach play as a shot or a jump.
        Assert.False(Web.WebActive || Pip.State == MovementState.Jumping);
        Assert.Null(Wheels.OpenEmoteWheel);
        Assert.All(Wheels.Wheels, shown => Assert.False(shown.IsOpen));
    }

    [Fact]
    public void A_click_that_picks_a_kind_of_web_shoots_none()
    {
        AimAndWait(new(-50, 0, -50));
        Press(Key.Digit3);
        MoveMouseTo(Toward(1));
        // The press both picks the slice and closes the wheel. The button stays down for the next
        // five frames, and that same hold must not turn into a shot once play is running.
        Press(Mouse.Left);
        Frames(5);
        Assert.Equal((Running, false), (Game.State, Web.WebActive));
        Release(Mouse.Left);
        Release(Key.Digit3);

        // The next click is a shot again.
        Press(Mouse.Left);
        Assert.True(Web.WebActive);
    }

    [Theory]
    [InlineData(false, 0.05f)]
    [InlineData(false, 1.2f)]
    [InlineData(true, 0.05f)]
    [InlineData(true, 1.2f)]
    public void The_middle_and_beyond_the_ring_cancel(bool finger, float reach)
    {
        // Both rows aim along slice 0. A reach of 0.05 falls in the middle and 1.2 falls outside
        // the ring, so distance alone cancels the choice.
        if (finger)
        {
            TapScreen(Middle);
            TapOn(Touch.emoteButton.Node);
            TapScreen(Toward(0, reach));
        }
        else
        {
            Choose(1, 0, reach);
        }

        Frames(5);
        Assert.Equal((Running, false), (Game.State, Emotes.IsPerforming));
        Assert.Null(Wheels.OpenEmoteWheel);
    }

    [Fact]
    public void A_locked_colour_shows_locked_and_cannot_be_chosen_until_it_is_won()
    {
        var colours = Wheels.emoteWheel4;
        Press(Key.Digit4);
        MoveMouseTo(Toward(2));
        // Slice 2 is the locked red and slice 1 the pink that can be had from the start, so one
        // opened wheel shows both looks.
        var (red, pink) = (Slice(colours, 2), Slice(colours, 1));
        Assert.Equal((false, true, 0.5f), (red.Interactable, red.lockedIcon!.Active, red.webColorImage.Color.A));
        // The pointer rests on the locked slice, yet it keeps the disabled colour and doesn't take
        // the hover colour.
        Assert.Equal(colours.disableColor, red.backgroundImage.Color);
        Assert.Equal((true, false, 1f), (pink.Interactable, pink.lockedIcon!.Active, pink.webColorImage.Color.A));
        Release(Key.Digit4);
        // Letting go over a locked slice closes the wheel and leaves the web white.
        Assert.Equal((Running, Cosmetics.WhiteWeb.webColor), (Game.State, Web.WebColor));

        Choose(4, 1);
        Assert.Equal((Running, Cosmetics.PinkWeb.webColor), (Game.State, Web.WebColor));
        // A chosen colour is also written to the wardrobe save, pink as 18 here and red as 19
        // below.
        Assert.Equal(18, SaveController.Load(WebColorSO.SaveKey, 0, SaveData.Wardrobe));

        // Unlocked while the wheel is shut, so the slice has to refresh when the wheel is next
        // opened. The same slice object is read again to show it.
        CosmeticItemsController.Required.Unlock(Cosmetics.RedWeb);
        Press(Key.Digit4);
        Assert.Equal((true, false), (red.Interactable, red.lockedIcon.Active));
        MoveMouseTo(Toward(2));
        Assert.Equal(colours.hoverColor, red.backgroundImage.Color);
        Release(Key.Digit4);
        Assert.Equal(Cosmetics.RedWeb.webColor, Web.WebColor);
        Assert.Equal(19, SaveController.Load(WebColorSO.SaveKey, 0, SaveData.Wardrobe));
    }

    [Fact]
    public void The_kinds_of_web_change_the_next_thread_and_their_empty_slice_does_nothing()
    {
        // The kind is changed from the normal one first, so that an empty slice which reset it
        // would be noticed.
        Choose(3, 4);
        Assert.Same(Web.webThreadTemplateRGB, Web.WebThreadTemplate);
        Assert.Equal(Running, Game.State);

        Press(Key.Digit3);
        // The empty slice still has an object in the wheel; it is marked as not interactable and
        // wears the disabled colour.
        var empty = Wheels.emoteWheel3.Slices[7]!;
        Assert.Equal((false, Wheels.emoteWheel3.disableColor), (empty.Interactable, empty.backgroundImage.Color));
        MoveMouseTo(Toward(7));
        Release(Key.Digit3);
        Assert.Same(Web.webThreadTemplateRGB, Web.WebThreadTemplate);
        Assert.Equal(Running, Game.State);

        Choose(3, 0);
        Assert.Same(Web.webThreadTemplateNormal, Web.WebThreadTemplate);
    }

    [Fact]
    public void The_pointer_is_free_only_while_a_wheel_is_open_and_no_wheel_opens_in_the_air_or_a_pause()
    {
        Assert.True(Host.Input.PointerCaptured);
        Press(Key.Digit2);
        Assert.Equal((false, SelectEmote), (Host.Input.PointerCaptured, Game.State));
        Tap(Mouse.Left);
        Assert.False(Web.WebActive);
        // Back to the middle, so that letting go cancels and no emote starts.
        MoveMouseTo(Middle);
        Release(Key.Digit2);
        Assert.True(Host.Input.PointerCaptured);

        Press(Key.Space);
        Release(Key.Space);
        // Pip has just jumped, and a wheel's key must be ignored until it lands.
        Press(Key.Digit1);
        Assert.Null(Wheels.OpenEmoteWheel);
        Release(Key.Digit1);

        // Waits for the landing, so that the pause and not the jump is what keeps the next wheel
        // shut.
        Until(() => Pip.State == Silkmere.Game.Player.BodyMovement.MovementState.Walking);
        Tap(Key.Escape);
        Press(Key.Digit1);
        Assert.Equal((Paused, null), (Game.State, Wheels.OpenEmoteWheel));
    }

    [Theory]
    [InlineData(QuestState.Active, QuestState.Success)]
    [InlineData(QuestState.Unassigned, QuestState.Unassigned)]
    [InlineData(QuestState.Success, QuestState.Unassigned)]
    public void An_emote_from_a_wheel_moves_the_greeting_lesson_on_only_while_it_is_active(
        QuestState before, QuestState firstEntry)
    {
        // A small storybook stands in for the game's, with two entries under the quest id that the
        // emote controller looks for.
        Host.Dialogue.Storybook = new(new TextFile("lesson.yaml", $$"""
            quests:
              {{EmoteController.EmoteQuest}}:
                title: Greet Marigold
                entries: [Wave to her, Tell her how it went]
            """));
        var quests = Host.Dialogue.Quests;
        quests.Set(EmoteController.EmoteQuest, before);

        // Slice 2 of the first wheel is the Hi emote.
        Choose(1, 2);
        Assert.Equal(before, quests.StateOf(EmoteController.EmoteQuest));
        Assert.Equal(firstEntry, quests.StateOf(EmoteController.EmoteQuest, 1));
        // An active quest gets its first entry done and its second opened. An unassigned or
        // finished quest leaves both entries Unassigned, and the quest's own state stays as it was
        // in all three cases.
        var second = before == QuestState.Active ? QuestState.Active : QuestState.Unassigned;
        Assert.Equal(second, quests.StateOf(EmoteController.EmoteQuest, 2));
    }

    /// <summary>
    /// The cast throws if the slice is of another kind or missing, which fails the test at the
    /// lookup.
    /// </summary>
    private static WebColorSlice Slice(EmoteWheel wheel, int slice) => (WebColorSlice)wheel.Slices[slice]!;
}
