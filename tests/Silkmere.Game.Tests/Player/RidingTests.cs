/*
 * Checks what becomes of the player's spider when the thing it stands on turns or disappears. Both
 * tests drop it from above with Respawn, then wait until the prop is its parent node and it is
 * Walking. What follows relies on that parent link, so the wait must come first.
 */
using Silkmere.Game.Player;

namespace Silkmere.Game.Tests.Player;

public sealed class RidingTests() : GameRig("Workshop")
{
    private BodyMovement Pip => Game.Player!;

    [Fact]
    public void A_spider_dropped_on_the_spinning_record_goes_round_with_it_and_stays_on()
    {
        var record = Host.Stage.FindNamed("Record")!;
        var offset = new Vector3(5, 0, 0);
        Pip.Respawn(record.Position + offset + Vector3.Up * 6, Quaternion.Identity);
        Until(() => Pip.Node.Parent == record && Pip.State == BodyMovement.MovementState.Walking, within: 2);
        // Kept in the record's own space, a spider that rides along hardly moves, however far the
        // record turns.
        var (start, turn) = (record.ToLocal(Pip.Node.Position), record.Rotation);

        Seconds(3);
        Assert.Equal(record, Pip.Node.Parent);
        Assert.InRange(record.ToLocal(Pip.Node.Position).DistanceTo(start), 0, 1);
        // Proves that the record did turn; otherwise staying put would show nothing.
        Assert.InRange(record.Rotation.AngleTo(turn), 20, 180);
    }

    [Fact]
    public void Removing_the_prop_underfoot_leaves_the_spider_whole_and_falling()
    {
        var stool = Host.Stage.All<MovableObject>().First(prop => prop.Node.Name == "Stool").Node;
        Pip.Respawn(stool.Position + Vector3.Up * 30, Quaternion.Identity);
        Until(() => Pip.Node.Parent == stool && Pip.State == BodyMovement.MovementState.Walking, within: 3);

        stool.Get<MovableObject>().DestroySafely();
        Frames(2);
        Assert.False(stool.IsAlive);
        Assert.True(Pip.IsAlive && Pip.Node.IsAlive && Pip.Node.Position.AllFinite);
        Until(() => Pip.State == BodyMovement.MovementState.Walking && Pip.Node.Position.Y < 1, within: 3);
    }
}
