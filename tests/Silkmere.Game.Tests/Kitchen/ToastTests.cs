using Silkmere.Engine.Input;
using Silkmere.Game.Core;
using Silkmere.Game.Level;
using Silkmere.Game.Player;
using Silkmere.Game.Tests.Tutorial;
using Xunit.Abstractions;
using ToasterState = Silkmere.Game.Level.Toaster.ToasterState;

namespace Silkmere.Game.Tests.Kitchen;

/// <summary>Breakfast by the controls alone: the plug into the wall, bread into the toaster, the lever down.</summary>
public sealed class ToastTests(ITestOutputHelper output) : Hands(Content.Levels.Kitchen.Scene)
{
    private static Toaster Toaster => Host.Current.Stage.Find<Toaster>()!;

    private static Node Named(string name) => Host.Current.Stage.Scene.Root.FindNamed(name)!;

    [Fact]
    public void Pip_plugs_the_toaster_in_puts_bread_in_and_presses_the_lever_by_the_controls_alone()
    {
        var toaster = Named("Toaster").Position;
        var plug = Named("Plug");
        var socket = Named("Socket").Get<MagneticLock>();
        var coins = CoinController.Required.CurrentCoinAmount;

        // The web on the plug, round the toaster's front, and up the wall by the socket with the plug in tow.
        WalkTo(plug.Position + new Vector3(6, 0, -8), near: 3);
        AimAt(plug.Position);
        Press(Mouse.Left);
        Assert.True(WebController.Required.WebActive);
        WalkTo(toaster + new Vector3(0, 0, -14), near: 4);
        WalkTo(toaster + new Vector3(34, 0, -8), near: 3);
        WalkToward(socket.Node.Position + new Vector3(4, 10, 0), () => socket.lockState != MagneticLock.LockState.Free,
            within: 15);
        Release(Mouse.Left);
        Seconds(1);
        Assert.Equal((MagneticLock.LockState.Locked, ToasterState.Idle), (socket.lockState, Toaster.toasterState));
        output.WriteLine($"Plugged in from {At}");

        // Down the wall (on a wall, as on the screen, S is down) and back along the front to the bread board.
        Press(Key.S);
        Until(() => Pip.Node.Up.Y > 0.9f, within: 5);
        Release(Key.S);
        WalkTo(toaster + new Vector3(20, 0, -14), near: 4);
        WalkTo(toaster + new Vector3(-20, 0, -14), near: 4);

        // A slice on the web, dragged over the toaster's top, stands itself up in a slot.
        var bread = Named("Bread slice");
        var middle = bread.ToWorld(new Vector3(0, 4, 0));
        var slots = Host.Stage.All<MagneticLock>().Where(slot => slot.ObjectType == MagneticObjectType.Toast).ToList();
        bool BreadIn() => slots.Any(slot => slot.lockState == MagneticLock.LockState.Locked);
        WalkTo(middle + new Vector3(8, 0, -6), near: 3);
        AimAt(middle);
        Press(Mouse.Left);
        Assert.True(WebController.Required.WebActive);
        WalkToward(toaster + new Vector3(-8, 13, 0), () => BreadIn() || At.Y > 56, within: 15);
        WalkToward(toaster + new Vector3(1, 13, 0), BreadIn, within: 15);
        Release(Mouse.Left);
        output.WriteLine($"Bread in from {At}");

        // Off the toaster's east end, and a hop onto the lever, which Pip's weight presses down.
        var beside = toaster + new Vector3(22, 0, -6);
        WalkToward(beside, () => At.X > toaster.X + 9, within: 5, goOn: true);
        HopToward(beside);
        WalkTo(beside, near: 2);
        var lever = Toaster.lever.Node;
        AimAt(lever.ToWorld(new Vector3(6, 0, 0)));
        HopToward(lever.ToWorld(new Vector3(6, 1, 0)));
        Until(() => Toaster.toasterState == ToasterState.Toasting, within: 3);
        output.WriteLine($"Toasting with Pip on the lever at {At}");

        Until(() => Host.Dialogue.Quests.IsDone(Content.Levels.Kitchen.Toasted), within: 3);
        Until(() => Toaster.toasterState == ToasterState.Idle, within: 12);
        var toast = Named("Toast slice");
        Assert.True(toast.Get<BurnableObject>().burnAmount > 0);
        output.WriteLine($"Toast at {toast.Position}, {toast.Get<BurnableObject>().burnAmount:0.00} brown");
        Assert.True(CoinController.Required.CurrentCoinAmount > coins);
    }
}
