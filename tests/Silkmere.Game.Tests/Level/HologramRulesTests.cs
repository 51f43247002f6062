/*
 * Builds a hologram of two layers and places its tiles one at a time, checking which layers are
 * visible and how often the finish is told. Nothing shows until StartBuilding is called, and each
 * completed layer brings up the next.
 */
using Silkmere.Game.Level;

namespace Silkmere.Game.Tests.Level;

/// <summary>The hologram's rules: a layer needs all its slots, then the next shows; the last ends it once.</summary>
public sealed class HologramRulesTests : Rig
{
    [Fact]
    public void Each_layer_needs_every_slot_before_the_next_shows_and_the_building_finishes_once()
    {
        // The counts differ, so a layer judged by the other one's number of slots would fail.
        int[] slots = [4, 2];
        var layers = slots.Select((count, k) =>
        {
            var layer = new Node($"Layer {k}");
            for (var i = 0; i < count; i++)
                layer.Add(new Node($"Slot {i}").With(new HologramTile()));
            return layer;
        }).ToArray();
        var root = Spawn(new Hologram { hologramLayers = layers });
        foreach (var layer in layers)
            root.Add(layer);
        var hologram = root.Get<Hologram>();
        var finished = 0;
        hologram.onBuildingFinishedEvent.Add(() => finished++);
        Frames(2);
        Assert.All(layers, layer => Assert.False(layer.Active));

        hologram.StartBuilding();
        var tiles = layers.SelectMany(layer => layer.Children.Select(slot => slot.Get<HologramTile>())).ToList();
        // Three of the four slots are filled, one short of what the layer needs.
        for (var i = 0; i < 3; i++)
            tiles[i].PlaceTile();
        Assert.Equal((true, false, 0), (layers[0].Active, layers[1].Active, hologram.currentLayer));

        tiles[3].PlaceTile();
        Assert.Equal((true, true, 1), (layers[0].Active, layers[1].Active, hologram.currentLayer));
        tiles[4].PlaceTile();
        Assert.Equal(0, finished);
        tiles[5].PlaceTile();
        // The last tile is placed a second time, which must not finish the building again.
        tiles[5].PlaceTile();
        Assert.Equal((1, true), (finished, hologram.IsFinished));
        Assert.All(layers, layer => Assert.True(layer.Active));
    }
}
