namespace Lanternfall.Data;

/// <summary>One entry of a packed string, such as "talk*12" or "iid*30*0#2", read by position. Field 0 is the word.</summary>
public readonly struct Fields(string entry, char separator = '*')
{
    private readonly string[] _fields = entry.Split(separator);

    public string Word => _fields[0];

    /// <summary>The number of fields, the word included.</summary>
    public int Count => _fields.Length;

    public string this[int index] => _fields[index];

    public int Int(int index) => Packed.Int(this[index]);

    public float Float(int index) => Packed.Float(this[index]);

    /// <summary>"true" or "false", in any letter case.</summary>
    public bool Bool(int index) => bool.Parse(this[index]);

    /// <summary>The three fields from <paramref name="index"/> on.</summary>
    public Vector3 Position(int index) => new(Float(index), Float(index + 1), Float(index + 2));

    /// <summary>A field that is a set, such as "0#2".</summary>
    public string[] Set(int index) => this[index].Split('#');

    public string[] From(int index) => _fields[index..];

    public override string ToString() => string.Join(separator, _fields);
}
