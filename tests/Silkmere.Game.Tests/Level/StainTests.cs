/*
 * Checks how burning, melting and cleaning turn an amount of time into progress on a prop, and
 * what happens at the ends of the scale. Crate builds a floating prop with a renderer and the
 * component under test, and the tests then call its methods directly. Progress is the amount given
 * divided by the component's duration.
 */
using Silkmere.Engine.Graphics;
using Silkmere.Game.Level;
using Silkmere.Game.Player;

namespace Silkmere.Game.Tests.Level;

/// <summary>Burning, melting and dirt on a plain painted crate.</summary>
public sealed class StainTests : Rig
{
    private static readonly Material Paint = new(Shader.Toon);

    private Node Crate(params Component[] components)
    {
        var node = SpawnCrate(new(0, 5, 0), new() { UsesGravity = false }).Node;
        node.Add("Look").With(new MeshRenderer(Mesh.Quad, Paint));
        node.With(components);
        // One frame lets the added components start before a test uses them.
        Frames();
        return node;
    }

    [Fact]
    public void A_prop_is_burned_at_exactly_one_and_darkens_as_it_burns_and_any_cleaning_unburns_it()
    {
        var burnable = new BurnableObject { burnDuration = 10 };
        var look = Crate(burnable).FindBelow<MeshRenderer>()!;
        // 5 of a burnDuration of 10 gives 0.5, and the same again exactly 1, the point at which
        // the prop counts as burned.
        burnable.AddBurnAmount(5);
        var half = look.Tint;
        Assert.True(half.R < 1 && !burnable.IsBurned);

        burnable.AddBurnAmount(5);
        Assert.Equal((1f, true), (burnable.burnAmount, burnable.IsBurned));
        Assert.True(look.Tint.R < half.R);

        burnable.RemoveBurnAmount(0.01f);
        Assert.False(burnable.IsBurned);
        burnable.ResetBurnedObject();
        Assert.Equal(Color.White, look.Tint);
    }

    [Fact]
    public void A_meltable_keeps_its_last_size_in_the_frame_it_melts_and_is_then_gone()
    {
        var meltable = new MeltableObject { meltDuration = 4 };
        var prop = Crate(new MovableObject(), meltable);
        meltable.AddMeltAmount(2);
        Near.Equal(Vector3.One * 0.5f, prop.LocalScale);
        // 2 and 3 make 5, past the meltDuration of 4. The scale stays at 0.5 instead of dropping
        // to zero or below, and the node is gone a frame later.
        meltable.AddMeltAmount(3);
        Assert.True(meltable.IsMelted);
        Near.Equal(Vector3.One * 0.5f, prop.LocalScale);
        Frames();
        Assert.False(prop.IsAlive);
    }

    [Fact]
    public void Dirt_comes_off_slowly_or_at_once_and_a_clean_prop_says_so_once()
    {
        var cleanable = new CleanableObject { cleanDuration = 4 };
        var finished = 0;
        cleanable.onCleaningFinishedEvent.Add(() => finished++);
        Crate(cleanable);

        // This amount is divided by cleanDuration: 2 of 4 takes off half. The absolute call below
        // takes 0.6 straight off, which is more than is left.
        cleanable.RemoveDirtAmountPeriodically(2);
        Assert.Equal(0.5f, cleanable.DirtAmount, 0.001f);
        Assert.True(cleanable.RemoveDirtAmountAbsolute(0.6f));
        Assert.Equal((true, 1), (cleanable.IsCleaned, finished));
        // On a prop already clean the call returns false and raises no second event.
        Assert.False(cleanable.RemoveDirtAmountAbsolute(1));
        Assert.Equal(1, finished);

        // Setting the dirt does not clamp it: a negative amount is kept and counts as clean.
        cleanable.SetDirtAmount(-0.5f);
        Assert.Equal((-0.5f, true), (cleanable.DirtAmount, cleanable.IsCleaned));
    }
}
