/*
 * Checks that a Restock puts a fresh crate on its shelf once the current one is burned, destroyed
 * or fallen away, and leaves a crate alone that is only moved. The constructor spawns the floor
 * and the shelf and runs a frame, so stock.Current is filled before a test reads it. The tests
 * then disturb that crate, let simulated time pass and compare stock.Current with the crate they
 * began with.
 */
using Silkmere.Engine.Physics;
using Silkmere.Game.Level;
using Silkmere.Game.Player;

namespace Silkmere.Game.Tests.Level;

/// <summary>A shelf that keeps a crate on it: burned, used up or lost, a fresh one comes back where it was.</summary>
public sealed class RestockTests : Rig
{
    private static readonly Vector3 Shelf = new(0, 2, 0);

    private readonly Restock stock;

    public RestockTests()
    {
        SpawnFloor();
        stock = Spawn(Shelf, new Restock { template = Crate, delay = 2 }).Get<Restock>();
        Frames();
    }

    public enum Loss
    {
        Burned,
        Eaten,
        Lost,
    }

    private int Crates => Host.Stage.All<BurnableObject>().Count(crate => crate.Exists());

    /// <summary>
    /// Passed as the template, so it must build a new node on every call. With burnDuration 1,
    /// AddBurnAmount(1) burns the crate fully.
    /// </summary>
    private static Node Crate() => new Node("Crate").With(
        new RigidBody(), new BoxCollider(new(2)), new MovableObject(), new BurnableObject { burnDuration = 1 });

    /// <summary>
    /// A burned crate stays on the stage beside its replacement, hence two; an eaten or lost one is
    /// gone, hence one.
    /// </summary>
    [Theory]
    [InlineData(Loss.Burned, 2)]
    [InlineData(Loss.Eaten, 1)]
    [InlineData(Loss.Lost, 1)]
    public void A_crate_that_is_burned_used_up_or_lost_comes_back_fresh_where_it_began(Loss loss, int crates)
    {
        var first = stock.Current!;
        Near.Equal(Shelf, first.Position, 1.1f);
        first.Position = new(20, 2, 0);
        switch (loss)
        {
            case Loss.Burned: first.Get<BurnableObject>().AddBurnAmount(1); break;
            case Loss.Eaten: first.Get<MovableObject>().DestroySafely(); break;
            default: first.Position = new(20, -40, 0); break;
        }

        // 1.5 seconds is short of the delay of 2, so no replacement may exist yet; one more second
        // passes it.
        Seconds(1.5f);
        Assert.Same(first.IfAlive(), stock.Current);
        Seconds(1);
        var fresh = stock.Current!;
        Assert.NotSame(first, fresh);
        Assert.False(fresh.Get<BurnableObject>().IsBurned);
        Near.Equal(Shelf, fresh.Position, 1.1f);
        Assert.Equal(crates, Crates);
    }

    [Fact]
    public void A_crate_that_is_only_moved_stays_the_one()
    {
        var first = stock.Current!;
        first.Position = new(20, 2, 0);
        Seconds(5);
        Assert.Equal((first, 1), (stock.Current, Crates));
    }

    [Fact]
    public void A_crate_that_leaves_its_room_comes_back_into_it()
    {
        var kept = Spawn(new Vector3(40, 2, 0), new Restock
        {
            template = Crate,
            delay = 1,
            room = Bounds.Around(new(40, 10, 0), new(30, 20, 30)),
        }).Get<Restock>();
        Frames();
        var first = kept.Current!;
        // The room spans 30 units about z 0, so z 25 lies outside it though still level with the
        // floor.
        first.Position = new(40, 2, 25);
        Seconds(1.5f);
        Assert.False(first.IsAlive);
        Near.Equal(new Vector3(40, 2, 0), kept.Current!.Position, 1.1f);
    }
}
