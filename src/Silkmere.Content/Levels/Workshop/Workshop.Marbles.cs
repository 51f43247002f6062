/*
 * Places a shut toy chest and the lost marbles that unlock it. Each marble's handler collects it,
 * shows the notice and raises a count that all the handlers share; when the count reaches the
 * number of marbles, the chest can be used. Using the chest turns its own interaction off and
 * swings the lid open. The count is a local of the method, so each call starts again from zero.
 */
using Silkmere.Content.Models;
using Silkmere.Engine.Animation;
using Silkmere.Game.Interaction;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;
using static Silkmere.Game.Level.EnvironmentMaterial.EnvironmentMat;

namespace Silkmere.Content.Levels;

// Three lost marbles, found and taken, and the toy chest that they open: they stand here until the kids' room has
// its own.
public static partial class Workshop
{
    public static readonly Vector3 ToyChest = new(80, 0, 50);

    /// <summary>Where the marbles were lost: beside the chest, behind it and by the wall.</summary>
    public static readonly Vector3[] Marbles = [new(62, 0, 36), new(98, 0, 34), new(70, 0, 72)];

    public static readonly CollectibleSO Marble = new("Glass marble");

    private const float ChestSize = 16;

    private static readonly Model MarbleModel = new Model("Marble")
        .With(Ball(1.6f).At(0, 1.6f, 0), Paint.Glass(Cornflower, 0.8f))
        .With(Ball(0.7f).At(0.3f, 1.9f, -0.4f).Trim(), Paint.Glowing(Cream));

    private static void LostMarbles(Room room)
    {
        var chest = room.Floor.Place(Furniture.Crate(ChestSize), at: ToyChest, facing: 200).MadeOf(Wood);
        // The lid's origin sits on the chest's top back edge, at (0, 16, 8), and its model reaches
        // 17 units forward from there. Turning the node therefore swings the lid about that edge,
        // not about its middle.
        var lid = chest.Place(Lid().Build(), at: (0, ChestSize, ChestSize / 2)).MadeOf(Wood);
        // The lock starts with canInteract false, and only the marble handlers below can turn it
        // on.
        var opens = chest.Add(new Node("Lock")).With(
            new SphereCollider(ChestSize) { IsTrigger = true },
            new InteractableUnlockable
            {
                canInteract = false,
                interactionPrompt = chest.Place(Character.InteractionPrompt("Spider/Interact"), at: (0, 22, 0)),
            }).Get<InteractableUnlockable>();
        opens.onInteractEvent.Add(() =>
        {
            opens.SetCanInteract(false);
            lid.TurnLocallyTo(Quaternion.Euler(-110, 0, 0), 0.8f).Eased(Ease.OutBack);
        });

        var found = 0;
        foreach (var at in Marbles)
        {
            var spot = room.Floor.Place(new Node("Lost marble"), at: at);
            // The look is a node of its own under the spot, and it alone is the collectible's
            // item; the trigger and the prompt belong to the spot.
            var marble = spot.Place(MarbleModel.BuildLook(), at: default);
            var take = new InteractableCollectible
            {
                item = marble,
                collectibleSO = Marble,
                interactionPrompt = spot.Place(Character.InteractionPrompt("Spider/Interact"), at: (0, 6, 0)),
            };
            take.onInteractEvent.Add(() =>
            {
                take.CollectItem();
                take.ShowCollectNotification();
                // With three marbles the comparison gives false, false, then true. It reads the
                // array's length, so another place in Marbles is counted without a change here.
                opens.SetCanInteract(++found == Marbles.Length);
            });
            spot.With(new SphereCollider(4) { IsTrigger = true }, take);
        }
    }

    /// <summary>The chest's lid, hinged at its back edge: its origin.</summary>
    private static Model Lid() => new("Lid")
    {
        { Box(ChestSize + 1, 1.6f, ChestSize + 1, 0.5f).At(0, 0.8f, -(ChestSize + 1) / 2), Paint.Glossy(Tomato) },
        { Star(2.4f, 0.6f).Turned(x: 90).At(0, 1.7f, -(ChestSize + 1) / 2).Trim(), Paint.Glowing(Honey) },
    };
}
