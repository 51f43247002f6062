/*
 * Sets the player down beside marbles and the toy chest, presses E and checks what follows. A
 * single helper does the placing, the waiting and the key press, and reports whether the
 * collecting sound was heard. The chest is tried before any marble is taken and again after the
 * last, so its lid is seen both shut and open.
 */
using Silkmere.Content.Levels;
using Silkmere.Engine.Input;
using Silkmere.Game.Interaction;

namespace Silkmere.Game.Tests.Tutorial;

/// <summary>The lost marbles of the Workshop, found by walking up to them and pressing E.</summary>
public sealed class MarbleTests() : GameRig("Workshop")
{
    /// <returns>Whether the sound of a find was heard.</returns>
    private bool TakeWhatIsBeside(Vector3 place)
    {
        // The player stands three units west of the place, facing it, and gets a second to settle
        // before the key is pressed.
        Game.Player!.Respawn(place + new Vector3(-3, 0, 0), Quaternion.Looking(Vector3.Right));
        Seconds(1);
        Tap(Key.E);
        Frames(2);
        // The sound is looked for right after the key press, since a short one may be over by the
        // end of the last wait.
        var heard = Host.Audio.Playing.Any(sound => sound.Path == InteractableCollectible.CollectSound);
        Seconds(1);
        return heard;
    }

    private static Node Lid => Host.Current.Stage.FindNamed("Lid")!;

    [Fact]
    public void Three_marbles_are_taken_one_by_one_and_only_then_does_the_toy_chest_open()
    {
        var lid = Lid.LocalRotation;
        Assert.False(TakeWhatIsBeside(Workshop.ToyChest with { X = Workshop.ToyChest.X - 12 }));
        Assert.Equal(lid, Lid.LocalRotation);

        // The number left counts down 2, 1, 0, which also requires exactly three marbles at the
        // start.
        foreach (var (place, left) in Workshop.Marbles.Select((place, i) => (place, 2 - i)))
        {
            Assert.True(TakeWhatIsBeside(place));
            Assert.Equal(left, Host.Stage.All<InteractableCollectible>().Count(marble => marble.item.IfAlive() is { }));
        }

        Assert.All(Host.Stage.All<InteractableCollectible>(), marble => Assert.False(marble.CanInteract));
        TakeWhatIsBeside(Workshop.ToyChest with { X = Workshop.ToyChest.X - 12 });
        // The second that the helper waits after the key press gives the lid time to swing.
        Assert.InRange(Lid.LocalRotation.AngleTo(lid), 100, 120);
    }
}
