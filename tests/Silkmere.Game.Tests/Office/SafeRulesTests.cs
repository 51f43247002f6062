/*
 * Tests the safe in the office level by calling it directly, without walking Pip over its keys.
 * Type feeds digits to InputCode, and from there the state goes from Locked to WrongCode and back,
 * or to CorrectCode and, once the handle is turned, to Open. The drawing of codes is tested apart
 * from the level, over fixed seeds, so a failure repeats. CodeOnTheNotes rebuilds the code from
 * the visible hint texts and also serves the test that plays the safe by the controls.
 */
using Silkmere.Game.Level;
using State = Silkmere.Game.Level.Safe.SafeState;

namespace Silkmere.Game.Tests.Office;

/// <summary>The safe's rules: its code and hints, its keypad's verdicts, and the handle that pops its door.</summary>
public sealed class SafeRulesTests() : GameRig(Content.Levels.Office.Scene, story: true)
{
    private static Safe Safe => Host.Current.Stage.Find<Safe>()!;

    [Fact]
    public void Over_many_seeds_the_three_hints_give_every_digit_of_the_code_once()
    {
        for (var seed = 1UL; seed <= 2000; seed++)
        {
            var (code, hints) = Safe.Draw(new RandomSource(seed), 3);
            Assert.Matches("^[0-9]{6}$", code);
            Assert.Equal(3, hints.Length);
            for (var at = 0; at < code.Length; at++)
            {
                // A hint is as long as the code, with '_' where it gives nothing. For 482913 the
                // three could be 4__9__, _8___3 and __2_1_, so each place has a single giver.
                var givers = hints.Where(hint => hint[at] != '_').ToList();
                Assert.Single(givers);
                Assert.Equal(code[at], givers[0][at]);
            }

            Assert.All(hints, hint => Assert.Equal(2, hint.Count(char.IsAsciiDigit)));
        }

        // Every digit is drawn, in every place.
        var seen = Enumerable.Range(1, 300).Select(seed => Safe.Draw(new RandomSource((ulong)seed), 3).Code)
            .SelectMany(code => code.Select((digit, at) => (digit, at))).Distinct().Count();
        // Ten digits in six places make 60 different pairs, so one digit missing from one place
        // fails this.
        Assert.Equal(60, seen);
    }

    [Fact]
    public void The_notes_in_the_room_give_the_code_of_this_safe()
    {
        Assert.Equal(3, Safe.safeHints.Count);
        Assert.Equal(Safe.correctCode, CodeOnTheNotes(Safe));
    }

    /// <summary>What a player makes of the notes, as they read: each place of the code given by exactly one.</summary>
    public static string CodeOnTheNotes(Safe safe)
    {
        // With the spaces taken out, an index in the text is a place in the code: "4 _ _ 9 _ _"
        // becomes "4__9__". Single then throws if no note, or more than one, gives a place.
        var hints = safe.safeHints.Select(hint => hint.hintText.Text.Replace(" ", "")).ToList();
        var places = Enumerable.Range(0, Safe.CodeLength);
        return new string([.. places.Select(at => hints.Select(hint => hint[at]).Single(c => c != '_'))]);
    }

    [Fact]
    public void A_wrong_sixth_digit_turns_the_display_red_until_it_clears_itself_or_the_next_digit_starts_afresh()
    {
        var right = Safe.correctCode;
        // Raises the last digit by one and wraps 9 to 0, so the result is still six digits and
        // differs only in the sixth.
        var wrong = right[..5] + (char)('0' + (right[5] - '0' + 1) % 10);
        var display = Safe.displayBackground;
        var unlit = display.Materials[0];

        Type(wrong);
        Assert.Equal(State.WrongCode, Safe.safeState);
        Assert.Same(Safe.wrongCodeMaterial, display.Materials[0]);
        // The two waits bracket the reset: still wrong after 1.9 seconds, cleared by 2.1.
        Seconds(1.9f);
        Assert.Equal(State.WrongCode, Safe.safeState);
        Seconds(0.2f);
        Assert.Equal((State.Locked, "", ""), (Safe.safeState, Safe.codeInput, Safe.codeInputText.Text));
        Assert.Same(unlit, display.Materials[0]);

        Type(wrong);
        Type(right[..1]);
        Assert.Equal((State.Locked, right[..1]), (Safe.safeState, Safe.codeInput));
        Assert.Same(unlit, display.Materials[0]);
        // Waits longer than the reset takes: a clearing still pending from the wrong code would
        // wipe the new first digit.
        Seconds(2.5f);
        Assert.Equal(right[..1], Safe.codeInput);

        // The right code frees the handle, and after it the keys do nothing.
        Type(right[1..]);
        Assert.Equal(State.CorrectCode, Safe.safeState);
        Assert.Same(Safe.correctCodeMaterial, display.Materials[0]);
        Assert.False(Safe.handle.IsKinematic);
        Type("1234567");
        Assert.Equal((State.CorrectCode, right), (Safe.safeState, Safe.codeInput));
    }

    [Fact]
    public void Sixty_nine_is_answered_after_a_little_while()
    {
        Type("69");
        Assert.False(Safe.niceSound!.IsPlaying);
        Seconds(0.6f);
        Assert.True(Safe.niceSound.IsPlaying);
    }

    /// <summary>
    /// The turns 84 and 86 bracket the threshold. The negative ones guard the sign: read as 330, a
    /// turn of -30 would count as past 85.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, false)] // settled a hair below rest: read as -0.5, not as 359.5
    [InlineData(-30, false)]
    [InlineData(84, false)]
    [InlineData(86, true)]
    public void The_door_pops_open_only_once_the_freed_handle_is_turned_past_85_degrees(float turn, bool opens)
    {
        // The code has to come first, since a handle turned while the safe is Locked opens
        // nothing.
        Type(Safe.correctCode);
        Safe.handle.Node.Get<Engine.Physics.HingeJoint>().PlaceAt(turn);
        Frames();
        Assert.Equal(opens ? State.Open : State.CorrectCode, Safe.safeState);
        Assert.Equal(!opens, Safe.door.IsKinematic);
        if (opens)
        {
            Seconds(1);
            var swing = Safe.door.Node.Get<Engine.Physics.HingeJoint>().Angle;
            Assert.True(swing > 20, $"The door swung {swing} degrees.");
        }
    }

    [Fact]
    public void A_locked_handle_turned_past_the_threshold_opens_nothing()
    {
        // Sets the rotation directly to 90, past the threshold, with no code typed, so only the
        // state can keep the door shut.
        Safe.handle.Node.LocalRotation = Quaternion.Euler(0, 0, 90);
        Frames(3);
        Assert.Equal(State.Locked, Safe.safeState);
        Assert.True(Safe.door.IsKinematic);
    }

    /// <summary>
    /// Runs frames after each digit, so the safe takes them one by one as it would from its keys.
    /// </summary>
    private void Type(string digits)
    {
        foreach (var digit in digits)
        {
            Safe.InputCode(digit - '0');
            Frames();
        }
    }
}
