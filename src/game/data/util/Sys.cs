namespace Lanternfall.Data;

/// <summary>The separator of log channels, and a few operations on maps.</summary>
public sealed class Sys : Game.Util.Singleton<Sys>
{
    public static List<TKey> DicKeyToList<TKey, TValue>(IDictionary<TKey, TValue> map) => [.. map.Keys];

    public static List<TValue> DicValueToList<TKey, TValue>(IDictionary<TKey, TValue> map) => [.. map.Values];

    /// <summary>Up to <paramref name="count"/> different entries, drawn at random.</summary>
    public static OrderedDictionary<TKey, TValue> RandomValues<TKey, TValue>(IDictionary<TKey, TValue> map, int count)
        where TKey : notnull
    {
        var keys = DicKeyToList(map);
        var drawn = new OrderedDictionary<TKey, TValue>();
        while (drawn.Count < Math.Min(count, keys.Count))
        {
            var key = Dice.Pick(keys);
            drawn.TryAdd(key, map[key]);
        }
        return drawn;
    }

    /// <summary>What stands between a developer's channel tag and the message in a log line.</summary>
    public string GetSplitNum() => "\v";
}
