using Lanternfall.Data;

namespace Lanternfall.Tools.Tables;

/// <summary>The rows of one table as they are gathered from many files. They are packaged in the order of their ids.</summary>
internal sealed class Table<T>
{
    /// <summary>Far above every range that authors use. No save holds the id of a text or a talk, so these may change.</summary>
    private const int FirstAllottedId = 1_000_000;

    private readonly SortedDictionary<int, (T Row, Source Origin)> _rows = [];
    private int _nextId = FirstAllottedId;

    public IEnumerable<(string Id, T Row)> Rows => _rows.Select(row => (Packed.Text(row.Key), row.Value.Row));

    public T? Find(string id) => _rows.GetValueOrDefault(Packed.Int(id)).Row;

    public string FileOf(string id) => _rows[Packed.Int(id)].Origin.File;

    public void Add(string id, T row, Source origin)
    {
        int number = Packed.Int(id);
        if (number >= FirstAllottedId)
            throw origin.Error($"ids from {FirstAllottedId} up are allotted by the build");
        if (!_rows.TryAdd(number, (row, origin)))
            throw origin.Error($"id {id} is already taken by {_rows[number].Origin.Place}");
    }

    /// <summary>Adds a row that was written in place, and returns its new id.</summary>
    public string Allot(T row, Source origin)
    {
        _rows.Add(_nextId, (row, origin));
        return Packed.Text(_nextId++);
    }
}
