/*
 * Furnishes the attic for the two seasons while the room is being built; Seasons calls Ghosts and
 * then BatsAndLights as its last steps. Both only place nodes and wire them up, leaving what
 * happens in play to the GhostSpawner, Bat and ChristmasLight components. No ghost is built here:
 * the spawner receives the Ghost method itself as its recipe, along with three materials made once
 * per room. The light strings take Berry and Holly from the same fields as the fir's lights.
 */
using Silkmere.Content.Models;
using Silkmere.Engine.Animation;
using Silkmere.Game.Core;
using Silkmere.Game.Interaction;
using Silkmere.Game.Level.Seasons;

namespace Silkmere.Content.Levels;

// Halloween's company: the ghosts that drift across the attic, and the bats and lights.
public static partial class Hub
{
    // Ghosts drift across the attic once Halloween has begun, round the rug from wall to wall.
    private static void Ghosts(Room room)
    {
        var white = new Material(Shader.Toon).With("_Color", Color.Hex(0xF2F0FF)).With("_Emission", 0.35f);
        var red = new Material(Shader.Toon).With("_Color", Color.Hex(0xFF6A5E)).With("_Emission", 0.35f);
        var green = new Material(Shader.Toon).With("_Color", Color.Hex(0x7DEB8E)).With("_Emission", 0.35f);
        // Centred 70 up and 150 tall, the trigger box reaches from 5 below the floor to 145 above
        // it, so it covers the 14 to 60 height range given to the spawner.
        var haunt = room.Floor.Place("Haunt", (0, 70, 0),
            new BoxCollider(new(250, 150, 212)) { IsTrigger = true }, new GhostArea());
        haunt.Add(new GhostSpawner
        {
            ghost = Ghost,
            ghostMaterialWhite = white,
            ghostMaterialRed = red,
            ghostMaterialGreen = green,
            spawnIntervalRange = new(25, 50),
            circleRadius = 100,
            heightRange = new(14, 60),
            moveSpeed = 9,
        });
    }

    /// <summary>A ghost in its sheet, which a thread can catch and a spider ride; it may carry a witch's hat.</summary>
    private static Node Ghost()
    {
        var ghost = HubModels.GhostModel().Build();
        ghost.With(new RigidBody { IsKinematic = true, UsesGravity = false, Drag = 0, AngularDrag = 0 });
        LooseProps.Movable(ghost);
        var hat = ghost.Place(Hats.WitchHat.Build(), at: (0, 7.4f, 0), tilt: (-8, 0, 6));
        hat.LocalScale = Vector3.One * 4.5f;
        // The prompt hangs from the ghost, not the hat, so the hat's tilt and 4.5 scale leave it
        // alone.
        var take = hat.Add(new InteractableCollectible
        {
            item = hat,
            interactionPrompt = ghost.Place(Character.InteractionPrompt("Spider/Interact"), at: (0, 16, 0)),
        });
        take.onInteractEvent.Add(() =>
        {
            CosmeticItemsController.Instance?.Unlock(Catalogue.Cosmetics.WitchHat);
            take.CollectItem();
            take.ShowCollectNotification();
        });
        var bob = ghost.Add(new Animator());
        var look = ghost.Get<MeshRenderer>();
        // One turn of the sine takes 360 / 120 = 3 seconds, the motion's own length, so the loop
        // closes without a jump. Alpha swings between 0.70 and 0.94.
        bob.Add("Floating", new Motion(3).Drive(value => look.Tint = Color.White with { A = value },
            t => 0.82f + 0.12f * Scalar.Sin(t * 120)), loops: true);
        ghost.Add(new Ghost { meshRenderer = look, collectibleHat = hat, animator = bob });
        return ghost;
    }

    // Bats hang under the rafters, and strings of lights run along the beams.
    private static void BatsAndLights(Room room)
    {
        foreach (var (at, facing) in new[] { ((-44f, 133f, 24f), 30f), ((26f, 133f, -16f), 200f),
            ((94f, 133f, 62f), 110f), ((-96f, 133f, -46f), 290f) })
        {
            var bat = room.Floor.Place(new Node("Bat"), at: at, facing: facing);
            bat.Place(HubModels.BatModel().BuildLook(), at: default);
            var hat = bat.Place(HubModels.BatHat().BuildLook(), at: (0, -6.2f, 0));
            var left = bat.Place(HubModels.BatWing().BuildLook(), at: (-1.3f, -2.2f, 0));
            var right = bat.Place(HubModels.BatWing().BuildLook(), at: (1.3f, -2.2f, 0), facing: 180);
            var flap = bat.Add(new Animator());
            // Both wings share one model, the right one turned by 180 about y. Each turn sets the
            // whole rotation, so that 180 is repeated here; without it the right wing would swing
            // round onto the left one's side. The angle runs from -22 to -2.
            flap.Add("Hanging", new Motion(2)
                .Turn(left, t => new(0, 0, -12 + 10 * Scalar.Sin(t * 180)))
                .Turn(right, t => new(0, 180, -12 + 10 * Scalar.Sin(t * 180))), loops: true)
                .PacedBy(Bat.FlyAnimationSpeed);
            bat.Add(new Bat { christmasHat = hat });
        }

        // The third string follows the row of bells, at the same x and height.
        foreach (var (from, to, sag) in new[] { ((-126f, 128f, 108f), (-40f, 128f, 108f), 10f),
            ((40f, 128f, 108f), (126f, 128f, 108f), 10f), ((116f, 97f, -20f), (116f, 97f, 42f), 6f),
            ((-40f, 124f, -108f), (40f, 124f, -108f), 14f) })
        {
            // The string is modelled from its own start, so it takes the offset to its end: (86,
            // 0, 0) for the first.
            var lights = room.Floor.Place(HubModels.LightString(new Vector3(to.Item1, to.Item2, to.Item3)
                - new Vector3(from.Item1, from.Item2, from.Item3), sag, 22, new(Color.White, Berry),
                new(Color.White, Holly)).BuildLook(), at: from);
            var (merry, spooky) = Seasonal(lights.Get<MeshRenderer>());
            lights.Add(new ChristmasLight
            {
                meshRenderer = lights.Get<MeshRenderer>(),
                christmasMaterials = merry,
                halloweenMaterials = spooky,
            });
        }
    }
}
