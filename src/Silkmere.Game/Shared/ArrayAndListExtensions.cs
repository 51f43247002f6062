namespace Silkmere.Game.Shared;

/// <summary>Drawing lots from arrays and lists.</summary>
public static class ArrayAndListExtensions
{
    /// <summary>Any one of the items, of which there must be some.</summary>
    public static T RandomValue<T>(this IReadOnlyList<T> items) => Host.Current.Random.Pick(items);
}
