using System.Text.Json;

namespace Lanternfall.Platform;

/// <summary>
/// A set of node layers. "Default" is bit 0, "UI" is bit 5 and a layer named by a number is that bit, so a whole number is a mask
/// too (-1 is all). Content gives such a number, or a list of names.
/// </summary>
public readonly record struct LayerMask(long Bits) : IContentValue<LayerMask>
{
    public static readonly LayerMask All = new(-1);

    private const int NumberedLayers = 32;

    private static readonly Dictionary<string, int> BitOfName = new() { [Node.DefaultLayer] = 0, ["UI"] = 5 };
    private static int _nextFreeBit = NumberedLayers;

    public static implicit operator LayerMask(int bits) => new(bits);

    public static LayerMask Of(params IEnumerable<string> layers) => new(layers.Aggregate(0L, (bits, name) => bits | Bit(name)));

    public static LayerMask FromContent(JsonElement value, ContentReader reader) =>
        value.ValueKind == JsonValueKind.Number ? value.GetInt32() : Of(value.Items().Select(name => name.ToString()));

    public bool Contains(string layer) => this == All || (Bits & Bit(layer)) != 0;

    public LayerMask Without(string layer) => new(Bits & ~Bit(layer));

    private static long Bit(string name)
    {
        if (!BitOfName.TryGetValue(name, out var bit))
            BitOfName[name] = bit = int.TryParse(name, out var number) ? number : Math.Min(_nextFreeBit++, 63);
        return 1L << bit;
    }
}
