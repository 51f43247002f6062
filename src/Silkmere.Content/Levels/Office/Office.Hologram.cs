using Silkmere.Content.Models;
using Silkmere.Content.Sounds;
using Silkmere.Engine.Audio;
using static Silkmere.Content.Levels.OfficeModels;

namespace Silkmere.Content.Levels;

// The hologram's projector, on a crate in the north-west of the room: a stepped tower of light that Pip builds by
// walking into its tiles, layer by layer, climbing it as it grows.
public static partial class Office
{
    /// <summary>Where the crate with the projector stands.</summary>
    public static readonly Vector3 ProjectorCrateAt = new(-70, 0, 46);

    private const float CrateHeight = 24;

    /// <summary>Each layer's tiles: how many, in a ring how wide, how high over the plinth.</summary>
    private static readonly (int Tiles, float Radius, float Height)[] HologramLayers =
        [(6, 6, 0.4f), (4, 4, 1.6f), (3, 2.4f, 2.8f), (1, 0, 4)];

    private static void Hologram(Room room)
    {
        var stand = room.Floor.Place(Furniture.Crate(CrateHeight), at: ProjectorCrateAt, facing: 15);
        var projector = stand.Place(HologramBase().Build(), at: (0, CrateHeight, 0));
        var picture = projector.Add(new Node("Hologram") { LocalPosition = new(0, HologramFloor, 0) });
        var layers = new Node[HologramLayers.Length];
        for (var k = 0; k < layers.Length; k++)
        {
            var (tiles, radius, height) = HologramLayers[k];
            layers[k] = picture.Add(new Node($"Layer {k + 1}"));
            for (var i = 0; i < tiles; i++)
            {
                var turn = 360f * i / tiles + 30 * k;
                var at = Quaternion.Euler(0, turn, 0) * new Vector3(0, height, radius);
                var slot = layers[k].Place(new Node($"Tile {k + 1}.{i + 1}"), at: at, facing: turn);
                var ghost = slot.Add(HologramGhost().Build());
                var solid = slot.Add(OfficeModels.HologramTile().Build());
                solid.Active = false;
                slot.With(new Game.Level.HologramTile(), new BoxCollider(new(3, 2, 3)) { IsTrigger = true },
                    new SoundEmitter(OfficeMachineSounds.HologramTile), new TileOfLight(ghost, solid));
            }
        }

        var hologram = picture.With(new Game.Level.Hologram { hologramLayers = layers }).Get<Game.Level.Hologram>();
        var done = picture.Add(new SoundEmitter(OfficeMachineSounds.HologramDone));
        hologram.onBuildingFinishedEvent.Add(done.Play);
        picture.Add(new Projector(hologram));
        picture.Add(new TaskCheck(Projected, () => hologram.IsFinished));
    }

    /// <summary>Switches the projector on: the first layer's outlines show as soon as the level starts.</summary>
    private sealed class Projector(Game.Level.Hologram hologram) : Component
    {
        protected override void OnStarted() => hologram.StartBuilding();
    }

    /// <summary>The outline of a tile that Pip walks into turns to solid light, which can be stood on.</summary>
    private sealed class TileOfLight(Node ghost, Node solid) : Component
    {
        protected override void OnTriggerEntered(Collider other)
        {
            if (other.Owner.Tag != "Player" || solid.Active)
                return;

            ghost.Active = false;
            solid.Active = true;
            Node.Get<SoundEmitter>().Play();
            Node.Get<Game.Level.HologramTile>().PlaceTile();
        }
    }
}
