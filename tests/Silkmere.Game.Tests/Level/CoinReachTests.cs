using Silkmere.Game.Core;
using Silkmere.Game.Level;
using Xunit.Abstractions;

namespace Silkmere.Game.Tests.Level;

/// <summary>
/// Every coin of a level, numbered from 0 without gaps, each within reach of a place to stand that stays put: the
/// room, its furniture, or a fitting that moves only when worked.
/// </summary>
/// <param name="aboard">The coins that ride on a loose thing, so that where to stand moves with it.</param>
public abstract class CoinReachTests(string scene, int count, ITestOutputHelper output, params int[] aboard)
    : GameRig(scene, story: true)
{
    /// <summary>How high a standing spider's middle is over what it stands on.</summary>
    private const float Standing = 1.5f;

    private static readonly Vector3[] Ways =
    [
        .. from x in new[] { -1, 0, 1 }
            from y in new[] { -1, 0, 1 }
            from z in new[] { -1, 0, 1 }
            where (x, y, z) != (0, 0, 0)
            select new Vector3(x, y, z).Normalized,
    ];

    [Fact]
    public void Each_coin_has_a_surface_within_its_reach_with_room_for_a_spider_on_it()
    {
        var coins = Host.Stage.All<InteractableCoin>().OrderBy(coin => coin.coinId).ToList();
        Assert.Equal(Enumerable.Range(0, count), coins.Select(coin => coin.coinId));

        var stranded = new List<string>();
        foreach (var coin in coins)
        {
            var at = coin.Node.Position;
            var foothold = Ways
                .Select(way => Host.Physics.CastRay(new(at, way), coin.reach + Standing, LayerMask.All))
                .Where(hit => hit is { Body: null or { IsKinematic: true } })
                .Select(hit => hit!.Value.Point + hit.Value.Normal * Standing)
                .Where(place => place.DistanceTo(at) < coin.reach)
                .FirstOrDefault(place => !Host.Physics.AnyInSphere(place, Standing * 0.8f, LayerMask.All));
            output.WriteLine($"Coin {coin.coinId} at {at}: {(foothold == default ? "nothing" : foothold)}");
            var riding = Ways.Select(way => Host.Physics.CastRay(new(at, way), coin.reach, LayerMask.All))
                .Any(hit => hit?.Body is { IsKinematic: false });
            if (aboard.Contains(coin.coinId) ? !riding : foothold == default)
                stranded.Add($"{coin.coinId} at {at}");
        }

        Assert.Empty(stranded);
    }
}

public sealed class HubCoinTests(ITestOutputHelper output) : CoinReachTests(SceneController.HubScene, 15, output);

/// <summary>Coin 14 lies in the blender's jug (see the blender's play-through); coin 19 rides the toy boat.</summary>
public sealed class KitchenCoinTests(ITestOutputHelper output)
    : CoinReachTests(Content.Levels.Kitchen.Scene, 25, output, aboard: [14, 19]);

public sealed class OfficeCoinTests(ITestOutputHelper output) : CoinReachTests(Content.Levels.Office.Scene, 25, output);

public sealed class KidsRoomCoinTests(ITestOutputHelper output)
    : CoinReachTests(Content.Levels.KidsRoom.Scene, 20, output);
