/*
 * Walks Pip through the hologram's slots and checks that it grows a layer at a time. Only the
 * first layer shows at the start, and each later one must be showing by the time the layer before
 * it is filled. Once the last is filled, the hologram must report itself finished and its quest
 * must close.
 */
using Silkmere.Game.Level;
using Silkmere.Game.Tests.Tutorial;
using Xunit.Abstractions;

namespace Silkmere.Game.Tests.Office;

/// <summary>Quill's hologram by the controls alone: Pip walks into each tile's outline, and the tower grows.</summary>
public sealed class HologramTests(ITestOutputHelper output) : Hands(Content.Levels.Office.Scene)
{
    private static Hologram Hologram => Host.Current.Stage.Find<Hologram>()!;

    [Fact]
    public void Pip_walks_into_every_tile_and_the_hologram_grows_layer_by_layer_until_it_is_built()
    {
        var layers = Hologram.hologramLayers;
        var picture = Hologram.Node;
        Pip.Respawn(picture.ToWorld(new Vector3(0, 0, -8)), Quaternion.Euler(0, 0, 0));
        Seconds(1);
        Assert.True(layers[0].Active);
        Assert.All(layers.Skip(1), layer => Assert.False(layer.Active));

        for (var k = 0; k < layers.Count; k++)
        {
            Assert.True(layers[k].Active, $"Layer {k + 1} does not show.");
            foreach (var slot in layers[k].Children)
            {
                var solid = slot.FindNamed("Hologram tile")!;
                // Pip may already have filled this slot on the way to another, so only slots still
                // without a solid tile are walked to.
                if (!solid.Active)
                    WalkToward(slot.Position, () => solid.Active, within: 8);
            }

            output.WriteLine($"Layer {k + 1} built with Pip at {picture.ToLocal(At)}");
            Assert.All(layers.Take(k + 1), layer => Assert.True(layer.Active));
        }

        Assert.True(Hologram.IsFinished);
        Until(() => Host.Dialogue.Quests.IsDone(Content.Levels.Office.Projected), within: 2);
    }
}
