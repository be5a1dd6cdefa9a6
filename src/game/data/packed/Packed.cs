using System.Globalization;

namespace Lanternfall.Data;

/// <summary>
/// The packed strings of tables and saves: "%" between entries, "*" between fields, nothing escaped or trimmed.
/// Numbers read and write the same in every culture.
/// </summary>
public static class Packed
{
    public static Fields[] Entries(string text) => Array.ConvertAll(text.Split('%'), entry => new Fields(entry));

    public static Fields[] NonEmptyEntries(string text) =>
        Array.ConvertAll(text.Split('%', StringSplitOptions.RemoveEmptyEntries), entry => new Fields(entry));

    public static int Int(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    public static float Float(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    public static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    public static string Text(float number) => number.ToString("G7", CultureInfo.InvariantCulture);

    public static string Text(Vector3 position) => $"{Text(position.X)}*{Text(position.Y)}*{Text(position.Z)}";

    /// <summary>Reads "key*item*item%key" as a map of lists.</summary>
    public static OrderedDictionary<string, List<string>> ReadMap(string text) => ReadMap(text, key => key);

    public static OrderedDictionary<TKey, List<string>> ReadMap<TKey>(string text, Func<string, TKey> readKey)
        where TKey : notnull =>
        NonEmptyEntries(text).ToMap(entry => readKey(entry.Word), entry => entry.From(1).ToList());

    public static string WriteMap(OrderedDictionary<string, List<string>> map) => WriteMap(map, key => key);

    public static string WriteMap<TKey>(OrderedDictionary<TKey, List<string>> map, Func<TKey, string> writeKey)
        where TKey : notnull =>
        string.Join('%', map.Select(entry => string.Join('*', entry.Value.Prepend(writeKey(entry.Key)))));

    /// <summary>A map that keeps the order of <paramref name="items"/>; a repeated key is an error.</summary>
    public static OrderedDictionary<TKey, TValue> ToMap<T, TKey, TValue>(
        this IEnumerable<T> items, Func<T, TKey> key, Func<T, TValue> value) where TKey : notnull =>
        new(items.Select(item => KeyValuePair.Create(key(item), value(item))));
}
