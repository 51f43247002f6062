/*
 * Gathers coins into a dictionary sorted by id, then compares the highest id with the count to
 * find gaps; findings go only to the log, and the coins are left unchanged.
 */
using System.Globalization;

namespace Silkmere.Game.Level;

/// <summary>The designers' check of a level's coins: ids from 0, none twice, no gaps.</summary>
public static class CollectableCoins
{
    /// <summary>Logs what is wrong with the coins' ids, and what is right.</summary>
    /// <returns>The coins by id, as far as the check went.</returns>
    public static SortedDictionary<int, InteractableCoin> FindCoinsInLevel(IEnumerable<InteractableCoin> found)
    {
        var coins = new SortedDictionary<int, InteractableCoin>();
        foreach (var coin in found)
        {
            var name = coin.Node.Name;
            // A negative id ends the check at once, so the caller gets just the coins added before
            // it and no gap report.
            if (coin.CoinId < 0)
            {
                Log.Error($"Negative coin ID found for coin {name}! Click on this message to select coin {name}.");
                return coins;
            }

            // On a shared id the first coin keeps its place and the loop goes on.
            if (!coins.TryAdd(coin.CoinId, coin))
            {
                Log.Error($"Can't add coin {name} to the dictionary because there already exists a coin with the "
                    + $"coin ID {N(coin.CoinId)}! Click on this message to select coin {name}.");
            }
        }

        // First and Last below would throw on an empty dictionary.
        if (coins.Count == 0)
            return coins;

        var (first, last) = (coins.Keys.First(), coins.Keys.Last());
        Log.Info($"Found {N(coins.Count)} collectible coins in the level. The first coin ID is {N(first)} and the last "
            + $"coin ID is {N(last)}.");
        // Ids here are distinct and not negative, so the highest is below the count only when 0 to
        // last are all present: 0, 1, 3 gives 3 < 3, false, and 2 is reported.
        if (last < coins.Count)
        {
            Log.Info("<color=#00FF00>There are no gaps between coin IDs. Everything is fine.</color>");
            return coins;
        }

        Log.Info("<color=#FF0000>Oh no. Some gaps between coin IDs have been found!</color>");
        foreach (var id in Enumerable.Range(0, last + 1).Where(id => !coins.ContainsKey(id)))
            Log.Info($"Coin ID {N(id)} wasn't found!");
        return coins;
    }

    private static string N(int number) => number.ToString(CultureInfo.InvariantCulture);
}
