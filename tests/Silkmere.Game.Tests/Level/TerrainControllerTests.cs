/*
 * Checks that a TerrainController sets its terrain's PixelError anew whenever the quality setting
 * changes, as long as it is enabled.
 */
using Silkmere.Engine.Graphics;
using Silkmere.Game.Level;

namespace Silkmere.Game.Tests.Level;

public sealed class TerrainControllerTests : GameRig
{
    [Fact]
    public void The_ground_keeps_its_detail_at_the_third_quality_level_alone_and_follows_every_change()
    {
        var ground = new HeightMap(65, 100, (x, z) => MathF.Sin(x / 9) * 4 + z / 20);
        var terrain = Spawn(new Terrain(ground, Material.Plain, (_, _) => Color.White), new TerrainController())
            .Get<Terrain>();
        // Indexed by quality level: only level 2 gets the fine error of 1.
        float[] expected = [50, 50, 1, 50];
        for (var quality = 0; quality < expected.Length; quality++)
        {
            Settings.SetQualityIndex(quality);
            Assert.Equal(expected[quality], terrain.PixelError);
        }

        // Level 2 would give 1, so 50 shows the disabled controller no longer listens.
        terrain.Node.Get<TerrainController>().Enabled = false;
        Settings.SetQualityIndex(2);
        Assert.Equal(50, terrain.PixelError);
    }
}
