/*
 * Reads the cells of one source object and remembers each key asked for, present or not. All
 * getters go through Find, which keeps that record whole, and Source.Row calls RefuseUnknownCells
 * once the reader is done.
 */
namespace Lanternfall.Tools.Tables;

/// <summary>An object in a table source. The getters give the empty value for an omitted cell.</summary>
internal sealed class SourceRow(Source source)
{
    private readonly Dictionary<string, Source> _cells = source.Members().ToDictionary();
    private readonly List<string> _known = [];

    /// <summary>A cell that must be there.</summary>
    public Source this[string key] =>
        Find(key) ?? throw source.Error($"\"{key}\" is missing (found {string.Join(", ", _cells.Keys)})");

    public Source? Find(string key)
    {
        // Noted before the lookup, so the error can list omitted cells too. A cell that a reader
        // asks for under a condition counts as unknown whenever the condition fails.
        _known.Add(key);
        return _cells.TryGetValue(key, out var cell) ? cell : null;
    }

    public string Text(string key, string omitted = "") => Find(key)?.Text() ?? omitted;

    public int Int(string key) => Find(key)?.Int() ?? 0;

    public float Float(string key) => Find(key)?.Float() ?? 0;

    public bool Flag(string key) => Find(key)?.Flag() ?? false;

    public int Choice<T>(string key) where T : struct, Enum => Find(key)?.Choice<T>() ?? 0;

    public Source[] Items(string key) => Find(key)?.Items() ?? [];

    public void RefuseUnknownCells()
    {
        if (_cells.Keys.Except(_known).FirstOrDefault() is { } unknown)
            throw _cells[unknown].Error("unknown cell; here there are " + string.Join(", ", _known.Distinct()));
    }
}
