/*
 * Exercises the wardrobe opened from the pause menu or straight from play: colours, hats, webs,
 * fluffiness, outfits, the turning island and closing. Most tests open it, move the focus with
 * FocusByKeys, confirm with Enter or a click, and go back. Focus only tries a thing on, a
 * confirmed choice is saved, and closing returns both spiders to what is saved. The tests
 * therefore compare three states: the player's look, the display spider's look and the save. What
 * has to be in the save when the wardrobe opens is written before OpenWardrobe.
 */
using Silkmere.Content.Catalogue;
using Silkmere.Content.Sounds;
using Silkmere.Engine.Input;
using Silkmere.Game.Core;
using Silkmere.Game.Level;
using Silkmere.Game.Menus;
using Silkmere.Game.Player;
using Colorable = Silkmere.Game.Menus.ColorSelector.Colorable;

namespace Silkmere.Game.Tests.Menus;

public sealed class WardrobeTests : WardrobeRig
{
    /// <summary>
    /// Pairs each row of colours with the key it is saved under; Worn has to know every part listed
    /// here.
    /// </summary>
    public static TheoryData<Colorable, string> Parts => new()
    {
        { Colorable.Body, "BodyColor" },
        { Colorable.Leg, "LegColor" },
        { Colorable.Joint, "JointColor" },
    };

    /// <summary>
    /// The last arm takes any other part for the joint, so a part added to Parts needs an arm of
    /// its own here.
    /// </summary>
    private static int Worn(SpiderCustomization look, Colorable part) => part switch
    {
        Colorable.Body => look.defaultBodyColorIndex,
        Colorable.Leg => look.defaultLegColorIndex,
        _ => look.defaultJointColorIndex,
    };

    [Theory]
    [MemberData(nameof(Parts))]
    public void A_colour_is_tried_on_both_spiders_by_focus_saved_by_a_click_and_what_was_only_tried_is_undone(
        Colorable part, string key)
    {
        OpenWardrobe();
        var row = Row(part);
        var saved = Saved(key);
        // The remainder keeps both places within the row: with 20 buttons and 15 saved, they are
        // 18 and 2.
        var (chosen, tried) = ((saved + 3) % row.buttons.Count, (saved + 7) % row.buttons.Count);

        FocusByKeys(row.buttons[chosen]);
        // Focus has dressed both spiders, but the save must still hold the old place until Enter.
        Assert.Equal((chosen, chosen, saved), (Worn(PlayerLook, part), Worn(DisplayLook, part), Saved(key)));
        Tap(Key.Enter);
        Assert.Equal(chosen, Saved(key));
        // Collects the places of all buttons marked as loaded, so a mark left behind on the old
        // choice fails as well as a missing one.
        Assert.Equal([chosen], row.buttons.Select((button, i) => (button, i))
            .Where(pair => WardrobeRow.IsLoaded(pair.button)).Select(pair => pair.i));

        FocusByKeys(row.buttons[tried]);
        Assert.Equal(tried, Worn(PlayerLook, part));
        // Closing with another colour only tried must bring both spiders back to the confirmed
        // one.
        Back(Hands.Keys);
        Assert.False(IsOpen);
        Assert.Equal((chosen, chosen, chosen), (Worn(PlayerLook, part), Worn(DisplayLook, part), Saved(key)));
    }

    [Fact]
    public void A_hat_is_tried_in_its_own_colours_in_silence_and_a_click_wears_it_saved_by_its_key_with_a_sound()
    {
        OpenWardrobe();
        // The place in the hat list finds the button, while the catalogue key is what is worn and
        // saved; the two must not be mixed. With no hat saved, 1 is taken.
        var (before, position) = (Saved("Hat", 1), Hats.hatList.IndexOf(Cosmetics.BobbleHat));
        var key = Catalogue.GetItemIndex(Cosmetics.BobbleHat);
        FocusByKeys(Hats.buttons[position]);
        // Read only after the focus has moved, since it is the hat now being tried on whose own
        // colours are expected.
        var hat = PlayerLook.activeNormalHat!;
        foreach (var look in new[] { PlayerLook, DisplayLook })
        {
            Assert.Equal((key, hat.DefaultColor1Index, hat.DefaultColor2Index),
                (look.defaultHatIndex, look.defaultHatColor1Index, look.defaultHatColor2Index));
        }

        Assert.Equal(before, Saved("Hat", 1));
        // Checked before Enter, because the confirmed choice plays this very sound.
        Assert.DoesNotContain(InterfaceSounds.HatEquip, Host.Audio.Playing);

        Tap(Key.Enter);
        Assert.Equal((key, hat.DefaultColor1Index, hat.DefaultColor2Index),
            (Saved("Hat"), Saved("HatColor1"), Saved("HatColor2")));
        Assert.Contains(InterfaceSounds.HatEquip, Host.Audio.Playing);
        var colour = Row(Colorable.Hat1);
        Assert.Same(colour.buttons[hat.DefaultColor1Index], colour.lastActive);

        // A colour chosen after the hat stays with it when another hat has only been tried.
        var own = (hat.DefaultColor1Index + 5) % colour.buttons.Count;
        FocusByKeys(colour.buttons[own]);
        Tap(Key.Enter);
        // The party hat is focused but not confirmed, so going back must restore the bobble hat
        // together with its chosen colour.
        FocusByKeys(Hats.buttons[Hats.hatList.IndexOf(Cosmetics.PartyHat)]);
        Back(Hands.Keys);
        foreach (var look in new[] { PlayerLook, DisplayLook })
            Assert.Equal((key, own), (look.defaultHatIndex, look.defaultHatColor1Index));
    }

    [Fact]
    public void A_hat_not_yet_won_cannot_be_chosen_until_it_is_won()
    {
        OpenWardrobe();
        var top = Hats.buttons[Hats.hatList.IndexOf(Cosmetics.TopHat)];
        var worn = PlayerLook.defaultHatIndex;
        Click(top.Node);
        // Neither the look nor the save may change, for a click on a locked hat must not even try
        // it on.
        Assert.Equal((worn, 1), (PlayerLook.defaultHatIndex, Saved("Hat", 1)));
        Back(Hands.Keys);

        // The hat is won while the wardrobe is shut. The click below uses the same button as
        // before, so opening again has to refresh its lock rather than replace the button.
        Catalogue.UnlockItem(Cosmetics.TopHat);
        OpenWardrobe();
        Click(top.Node);
        Assert.Equal(Catalogue.GetItemIndex(Cosmetics.TopHat), Saved("Hat"));
    }

    [Fact]
    public void A_web_button_stands_for_a_web_of_the_catalogue_and_one_not_yet_won_cannot_be_chosen()
    {
        OpenWardrobe();
        var row = Row(Colorable.Web);
        // The items stand in the order of the row's buttons, which lets a place in this list serve
        // as the place of a button below.
        Assert.Equal(Catalogue.GetVisibleWebItemsInDemo(), row.WebItems);
        var web = WebController.Required;
        var items = row.WebItems.ToList();
        var (pink, red) = (items.IndexOf(Cosmetics.PinkWeb), items.IndexOf(Cosmetics.RedWeb));
        var pinkKey = Catalogue.GetItemIndex(Cosmetics.PinkWeb);
        var saved = Saved(WebController.SaveKey);

        FocusByKeys(row.buttons[pink]);
        Assert.Equal((pinkKey, saved), (web.WebColorIndex, Saved(WebController.SaveKey)));
        // The locked red web has to be the pink one's right neighbour, or the Right tap below
        // would prove nothing about passing by.
        Assert.Equal(pink + 1, red);
        Tap(Key.Right); // The locked one beside it is passed by.
        Assert.NotEqual(row.buttons[red], Selected);
        Assert.Equal(pinkKey, web.WebColorIndex);

        // Wherever the Right tap left the selection, this brings it back, so that Enter confirms
        // the pink web.
        FocusByKeys(row.buttons[pink]);
        Tap(Key.Enter);
        Assert.Equal(pinkKey, Saved(WebController.SaveKey));
        Click(row.buttons[red].Node);
        Back(Hands.Keys);
        Assert.Equal((pinkKey, pinkKey), (web.WebColorIndex, Saved(WebController.SaveKey)));
    }

    [Fact]
    public void A_saved_place_beyond_a_row_marks_its_default_and_an_unknown_hat_marks_the_first()
    {
        // Both values are out of range and are written before opening, when the rows look up what
        // to mark. The colour falls back to the default look's place, the hat to the first button.
        SaveController.Save("BodyColor", 57, SaveData.Wardrobe);
        SaveController.Save("Hat", 999, SaveData.Wardrobe);
        OpenWardrobe();
        Assert.Same(Row(Colorable.Body).buttons[DefaultLook.BodyColor], Row(Colorable.Body).lastActive);
        Assert.Same(Hats.buttons[0], Hats.lastActive);
    }

    [Fact]
    public void With_no_hat_won_the_random_outfit_leaves_the_hat_and_changes_the_colours()
    {
        // Every key of the catalogue is written as not won, so the random outfit has no hat to
        // draw from.
        var nothing = Catalogue.cosmeticItemsSo.dictionary.Keys.ToDictionary(key => key, _ => false);
        SaveController.Save("UnlockedItems", nothing, SaveData.Wardrobe);
        OpenWardrobe();
        var before = (Saved("Hat", 1), PlayerLook.defaultHatIndex);
        // Eight draws are compared, since a single one could repeat the colours already worn. The
        // taps run only as Count walks the sequence, which happens before the asserts.
        var colours = Enumerable.Range(0, 8).Select(_ =>
        {
            Tap(Key.R);
            return (Saved("BodyColor"), Saved("LegColor"), Saved("JointColor"));
        }).Distinct().Count();
        Assert.Equal(before, (Saved("Hat", 1), PlayerLook.defaultHatIndex));
        Assert.True(colours > 1, "The random outfit changed no colour.");
    }

    [Fact]
    public void The_default_outfit_is_the_new_spiders_look()
    {
        OpenWardrobe();
        // A random outfit comes first so that the default has something to undo. The hat is then
        // loaded without the fallback of 1, so it must really have been saved.
        Tap(Key.R);
        Tap(Key.X);
        Assert.Equal(
            (DefaultLook.BodyColor, DefaultLook.LegColor, DefaultLook.JointColor, 1),
            (Saved("BodyColor"), Saved("LegColor"), Saved("JointColor"), Saved("Hat")));
        Assert.Equal(DefaultLook.BodyColor, DisplayLook.defaultBodyColorIndex);
    }

    [Fact]
    public void The_fur_sliders_and_the_abdomen_switch_dress_both_spiders_and_are_saved_at_once()
    {
        OpenWardrobe();
        var fluff = Wardrobe.fluffSelector!;
        FocusByKeys(fluff.bodySlider);
        // Lowers the slider tap by tap, with a limit so that one that never reaches 0 fails at the
        // assert. The fallback of -1 tells a saved 0 from nothing saved.
        for (var i = 0; i < 30 && fluff.bodySlider.Value > 0; i++)
            Tap(Key.Left);
        Assert.Equal((0f, 0f, 0f), (PlayerLook.bodyFluffiness, DisplayLook.bodyFluffiness,
            SaveController.Load("BodyFluffiness", -1f, SaveData.Wardrobe)));

        Assert.False(PlayerLook.abdomenEnabled);
        // The label is only the text, so the button that takes the focus is looked for among the
        // nodes above it.
        FocusByKeys(LabelSaying("With").Node.FindAbove<Engine.UI.Button>()!);
        Tap(Key.Enter);
        Assert.True(PlayerLook.abdomenEnabled && DisplayLook.abdomenEnabled);
        Assert.True(SaveController.Load("AbdomenEnabled", false, SaveData.Wardrobe));
        Assert.True(Row(Colorable.Abdomen).Node.IsRunning, "The abdomen's colours stay hidden.");
    }

    [Fact]
    public void What_was_chosen_is_worn_after_a_restart()
    {
        OpenWardrobe();
        var body = Row(Colorable.Body);
        var chosen = (Saved("BodyColor") + 2) % body.buttons.Count;
        FocusByKeys(body.buttons[chosen]);
        Tap(Key.Enter);
        FocusByKeys(Hats.buttons[Hats.hatList.IndexOf(Cosmetics.AcornCap)]);
        Tap(Key.Enter);
        Back(Hands.Keys);

        // PlayerLook and DisplayLook look their spiders up at each use, so after the restart they
        // give the new ones. The display spider is checked only once the wardrobe is open again.
        Relaunch();
        SkipTo(SceneController.TutorialScene);
        Settle();
        var acorn = Catalogue.GetItemIndex(Cosmetics.AcornCap);
        Assert.Equal((chosen, acorn), (PlayerLook.defaultBodyColorIndex, PlayerLook.defaultHatIndex));
        // The index could be right with no hat on the head; the node's name shows that the hat
        // itself was put on.
        Assert.Equal(Cosmetics.AcornCap.hatSo.hat().Name, PlayerLook.activeNormalHat?.Node.Name);
        OpenWardrobe();
        Assert.Equal((chosen, acorn), (DisplayLook.defaultBodyColorIndex, DisplayLook.defaultHatIndex));
    }

    [Fact]
    public void The_island_turns_back_to_the_start_on_opening_and_by_the_stick_and_a_drag_off_the_card()
    {
        OpenWardrobe();
        Assert.Equal(0, IslandTurn, 0.01f);

        // A full tilt turns it at 25 degrees a second of real time, for the game is paused.
        Tilt(Pad.RightStick, 1, 0);
        Seconds(1);
        Tilt(Pad.RightStick, 0, 0);
        var turned = IslandTurn;
        Assert.Equal(-25, turned, 2f);
        // With the stick back at rest the island must stay where it is, without drifting on or
        // returning.
        Seconds(0.5f);
        Assert.Equal(turned, IslandTurn, 0.01f);

        // Two pixels a frame: 80 degrees a second the other way.
        MoveMouseTo(OffTheCard);
        Press(Mouse.Left);
        var start = IslandTurn;
        // The expected turn is worked out from whole frames, not from the 0.25 s asked for: at
        // 0.02 s a frame, 12 frames would give 80 * 12 * 0.02 = 19.2 degrees.
        var frames = (int)(0.25f / FrameTime);
        for (var i = 0; i < frames; i++)
            MoveMouseBy(new(-2, 0));
        Release(Mouse.Left);
        Assert.Equal(80 * frames * FrameTime, IslandTurn - start, 3f);

        Back(Hands.Keys);
        OpenWardrobe();
        Assert.Equal(0, IslandTurn, 0.01f);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_does_not_turn_the_island()
    {
        OpenWardrobe();
        // Takes the first button that can be used, as a press must land on a live control. The 80
        // pixels of dragging would turn the island if begun off the card.
        var swatch = Row(Colorable.Hat1).buttons.Concat(Hats.buttons).First(button => button.IsUsable);
        MoveMouseTo(ScreenPositionOf(swatch.Node));
        Press(Mouse.Left);
        for (var i = 0; i < 20; i++)
            MoveMouseBy(new(4, 0));
        Release(Mouse.Left);
        Assert.Equal(0, IslandTurn, 0.01f);
    }

    [Fact]
    public void Every_hiding_of_the_wardrobe_is_heard_and_takes_the_burn_marks_off_the_spider()
    {
        var burn = Game.Player!.Node.Add(new BurnableObject());
        var closed = 0;
        void Count(object? sender, EventArgs e) => closed++;
        // The event belongs to the class, not to one wardrobe, so the handler is taken off in the
        // finally block even when an assert fails; otherwise it would outlive the test.
        WardrobeController.OnWardrobeClosed += Count;
        try
        {
            Frames();
            burn.AddBurnAmount(100);
            OpenWardrobe();
            Back(Hands.Keys);
            Assert.Equal((1, 0f), (closed, burn.burnAmount));

            // The other ways round are the Back button on the card, which returns to the pause
            // menu, and a wardrobe opened straight from play. Leaving the pause menu in between
            // must not count, hence 3 in all.
            OpenWardrobe();
            Click("Back");
            Settle();
            Assert.True(Shows("Paused"));
            Back(Hands.Keys);
            Game.OpenWardrobe();
            Frames();
            Settle();
            Assert.True(IsOpen);
            Back(Hands.Keys);
            Assert.Equal(3, closed);
        }
        finally
        {
            WardrobeController.OnWardrobeClosed -= Count;
        }
    }

    private static CosmeticItemsController Catalogue => CosmeticItemsController.Required;
}
