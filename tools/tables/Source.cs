using System.Text.Json;
using Lanternfall.Data;

namespace Lanternfall.Tools.Tables;

/// <summary>A value in a table source, which knows where it stands and so can say where it is wrong.</summary>
internal readonly record struct Source(JsonElement Value, string File, string Field)
{
    public bool IsList => Value.ValueKind == JsonValueKind.Array;

    public string Place => Field == "" ? File : $"{File}: {Field}";

    public ContentException Error(string message) => new($"{Place}: {message}");

    /// <summary>The items of an array. Any other value is a list of one.</summary>
    public Source[] Items()
    {
        var (file, field) = (File, Field);
        return IsList ? [.. Value.EnumerateArray().Select((item, i) => new Source(item, file, $"{field}[{i}]"))] : [this];
    }

    public (string Key, Source Value)[] Members()
    {
        if (Value.ValueKind != JsonValueKind.Object)
            throw Error("expected { ... }");
        var (file, prefix) = (File, Field == "" ? "" : Field + ".");
        return [.. Value.EnumerateObject().Select(member => (member.Name, new Source(member.Value, file, prefix + member.Name)))];
    }

    /// <summary>A string, or a number as it is written.</summary>
    public string Text() => Value.ValueKind switch
    {
        JsonValueKind.String => Value.GetString()!,
        JsonValueKind.Number => Value.GetRawText(),
        _ => throw Error("expected a string"),
    };

    /// <summary>An id, written as a number or as a string of digits.</summary>
    public string Id() => CheckedId(Text());

    public string CheckedId(string id) =>
        int.TryParse(id, out int number) && number >= 0 && Packed.Text(number) == id ? id : throw Error($"\"{id}\" is not an id");

    public int Int() => Value.ValueKind == JsonValueKind.Number && Value.TryGetInt32(out int number)
        ? number
        : throw Error("expected an integer");

    public float Float() => Value.ValueKind == JsonValueKind.Number ? Value.GetSingle() : throw Error("expected a number");

    public bool Flag() =>
        Value.ValueKind is JsonValueKind.True or JsonValueKind.False ? Value.GetBoolean() : throw Error("expected true or false");

    /// <summary>The number of an enumeration's member, written as its name or its number.</summary>
    public int Choice<T>() where T : struct, Enum => Enum.TryParse(Text(), out T member) && Enum.IsDefined(member)
        ? Convert.ToInt32(member)
        : throw Error("expected one of " + string.Join(", ", Enum.GetNames<T>()));

    /// <summary>Reads an object. A cell that <paramref name="read"/> never asks for is an error.</summary>
    public T Row<T>(Func<SourceRow, T> read)
    {
        var row = new SourceRow(this);
        T result = read(row);
        row.RefuseUnknownCells();
        return result;
    }
}
