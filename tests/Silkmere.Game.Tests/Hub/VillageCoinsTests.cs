/*
 * Checks by geometry alone, without walking Pip anywhere, that each coin in the hub can be
 * collected. From every coin, rays go out in a fixed set of directions, and each suitable hit is
 * turned into a place where a spider's middle would be. Coins with no free place are gathered in a
 * list, so one failure names them all.
 */
using Silkmere.Game.Core;
using Silkmere.Game.Level;
using Xunit.Abstractions;

namespace Silkmere.Game.Tests.Hub;

/// <summary>The attic's fifteen coins, each where a spider can get to it.</summary>
public sealed class VillageCoinsTests(ITestOutputHelper output) : GameRig(SceneController.HubScene, story: true)
{
    /// <summary>How high a standing spider's middle is over what it stands on.</summary>
    private const float Standing = 1.5f;

    /// <summary>
    /// Steps of -1, 0 and 1 on three axes give 27 combinations; leaving out the zero one, which has
    /// no direction, makes 26 unit vectors.
    /// </summary>
    private static readonly Vector3[] Ways =
    [
        .. from x in new[] { -1, 0, 1 }
            from y in new[] { -1, 0, 1 }
            from z in new[] { -1, 0, 1 }
            where (x, y, z) != (0, 0, 0)
            select new Vector3(x, y, z).Normalized,
    ];

    [Fact]
    public void Each_of_the_fifteen_coins_has_a_surface_within_its_reach_with_room_for_a_spider_on_it()
    {
        var coins = Host.Stage.All<InteractableCoin>().OrderBy(coin => coin.coinId).ToList();
        Assert.Equal(Enumerable.Range(0, 15), coins.Select(coin => coin.coinId));

        var stranded = new List<string>();
        foreach (var coin in coins)
        {
            var at = coin.Node.Position;
            // A ray is shortened by 1.5 because the hit is then moved 1.5 out along its normal,
            // which keeps the resulting place within the coin's reach. Only hits with no body
            // count as footing. The room check uses a radius of 1.2, leaving 0.3 between the
            // sphere and the surface stood on, which would otherwise block it. When nothing fits,
            // the result is the default vector.
            var foothold = Ways
                .Select(way => Host.Physics.CastRay(new(at, way), coin.reach - Standing, LayerMask.All))
                .Where(hit => hit is { Body: null })
                .Select(hit => hit!.Value.Point + hit.Value.Normal * Standing)
                .FirstOrDefault(place => !Host.Physics.AnyInSphere(place, Standing * 0.8f, LayerMask.All));
            output.WriteLine($"Coin {coin.coinId} at {at}: {(foothold == default ? "nothing" : foothold)}");
            if (foothold == default)
                stranded.Add($"{coin.coinId} at {at}");
        }

        Assert.Empty(stranded);
    }
}
