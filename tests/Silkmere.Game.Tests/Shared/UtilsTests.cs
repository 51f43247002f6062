/*
 * Pins down the shared helpers by their numbers: time text, frame-independent decay, paired key
 * and value lists, reparenting and UI animation. The first three are plain calls with no clock.
 * The others spawn nodes in the rig's scene, and the animations are sampled partway, where the
 * shape of the easing shows.
 */
using Silkmere.Engine.Animation;
using Silkmere.Engine.UI;
using Silkmere.Game.Shared;

namespace Silkmere.Game.Tests.Shared;

public class UtilsTests : Rig
{
    /// <summary>
    /// Rounding comes first: 9.87654 becomes 9.877, which two digits cut to 9.87, and 59.9996
    /// carries over to 1:00. Digits beyond three add nothing, and whole hours are dropped along
    /// with a zero minute, so 3605 reads 5.000.
    /// </summary>
    [Theory]
    [InlineData(75.5f, 3, "1:15.500")]
    [InlineData(61.05f, 2, "1:01.05")]
    [InlineData(9.87654f, 2, "9.87")]
    [InlineData(9.87654f, 1, "9.8")]
    [InlineData(9.87654f, 0, "9")]
    [InlineData(9.87654f, 7, "9.877")]
    [InlineData(59.9996f, 0, "1:00")]
    [InlineData(3605, 3, "5.000")]
    public void A_time_is_rounded_to_milliseconds_and_then_cut_short(float seconds, int digits, string expected) =>
        Assert.Equal(expected, Utils.FormatTime(seconds, digits));

    [Fact]
    public void Decay_comes_as_far_in_two_short_frames_as_in_one_long_one()
    {
        // Two steps of 0.1 multiply the gap of 8 by exp(-0.3) twice, the same as exp(-0.6) once: 2
        // + 8 * 0.549 = 6.39.
        var halfway = Utils.ExponentialDecay(10, 2, decay: 3, deltaTime: 0.1f);

        Assert.Equal(6.39f, Utils.ExponentialDecay(halfway, 2, 3, 0.1f), 0.01f);
        Near.Equal(new Vector3(6.39f), Utils.ExponentialDecay(new Vector3(10), new(2), 3, 0.2f), 0.01f);
    }

    [Fact]
    public void Paired_lists_are_read_as_far_as_both_reach_and_the_last_of_equal_keys_wins()
    {
        var table = new PairedListDictionary<string, int> { keyData = { "a", "b", "a", "c" }, valueData = { 1, 2, 3 } };
        // Unpack has to clear this entry, or Pack would write it back into the lists. The key "c"
        // has no value beside it and is dropped too.
        table["stale"] = 9;

        table.Unpack();
        table.Pack();

        Assert.Equal(["a", "b"], table.keyData);
        Assert.Equal([3, 2], table.valueData);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_piece_steps_off_its_carrier_even_if_its_home_is_gone(bool homeIsGone)
    {
        var (home, carrier) = (Spawn(), Spawn(Vector3.Up));
        var piece = home.Add("Piece").Add(new DontDestroyMe());
        piece.Node.SetParent(carrier);
        // The piece rides along to Vector3.Right, and must keep that world position when it
        // changes parent.
        carrier.Position += Vector3.Right;
        if (homeIsGone)
            home.DestroyNow();

        piece.ResetParent();
        carrier.DestroyNow();

        Assert.Same(homeIsGone ? Host.Stage.Scene.Root : home, piece.Node.Parent);
        Near.Equal(Vector3.Right, piece.Node.Position);
    }

    [Fact]
    public void A_fade_without_a_duration_takes_half_a_second_and_slows_toward_its_end()
    {
        var group = Spawn(new Element(), new Group()).Get<Group>();
        var fade = UIAnimation.AnimateFade(group, 0, duration: -1);

        Seconds(0.1f);
        // A fifth of the half second has passed, so the remaining 0.8 to the fifth power leaves an
        // alpha of about 0.33.
        Assert.Equal(MathF.Pow(0.8f, 5), group.Alpha, 0.01f);
        Assert.Equal(0.4f, Until(() => fade.IsOver), 0.03f);
    }

    [Fact]
    public void A_quick_scale_out_overshoots_unless_it_is_given_an_ease()
    {
        var (plain, eased) = (Spawn(), Spawn());
        UIAnimation.AnimateQuickScaleOut(plain, 1);
        UIAnimation.AnimateQuickScaleOut(eased, 1, Ease.Linear);

        Seconds(0.6f);

        // Below zero means the default ease has shot past its target before the end, while the
        // linear one has 0.4 left after 0.6 of its second.
        Assert.True(plain.LocalScale.X < 0);
        Assert.Equal(0.4f, eased.LocalScale.X, 0.01f);
    }
}
