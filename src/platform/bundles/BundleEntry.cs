using System.Buffers.Binary;

namespace Lanternfall.Platform;

/// <summary>An asset as it is packed: the name of its class, its own name, a JSON header and a payload.</summary>
public sealed class BundleEntry
{
    private readonly byte[]? _payload;
    private readonly PayloadReader? _read;

    public BundleEntry(string kind, string name, string header, byte[] payload)
        : this(kind, name, header, payload.Length, ChecksumOf(payload), read: null) => _payload = payload;

    internal BundleEntry(string kind, string name, string header, int length, uint checksum, PayloadReader? read) =>
        (Kind, Name, Header, Length, Checksum, _read) = (kind, name, header, length, checksum, read);

    /// <summary>Fills all of <paramref name="into"/>, which is as long as the payload.</summary>
    internal delegate void PayloadReader(Span<byte> into);

    public string Kind { get; }

    public string Name { get; }

    public string Header { get; }

    public int Length { get; }

    public uint Checksum { get; }

    /// <summary>The asset made from this entry, once somebody has asked for it.</summary>
    internal Asset? Loaded { get; set; }

    public static BundleEntry Of<T>(string name, string header = "{}", byte[]? payload = null) where T : Asset =>
        new(typeof(T).Name, name, header, payload ?? []);

    public byte[] ReadPayload()
    {
        if (_payload is not null)
            return _payload;
        var payload = new byte[Length];
        _read!(payload);
        return payload;
    }

    /// <summary>Reads the payload into memory that the caller owns, which spares the collector a large array.</summary>
    public void ReadPayload(Span<byte> into)
    {
        if (into.Length != Length)
            throw new ArgumentException($"The payload of {Name} is {Length} bytes long, not {into.Length}.", nameof(into));
        if (_payload is not null)
            _payload.CopyTo(into);
        else
            _read!(into);
    }

    internal static uint ChecksumOf(ReadOnlySpan<byte> bytes)
    {
        var sum = uint.MaxValue;
        for (; bytes.Length >= sizeof(ulong); bytes = bytes[sizeof(ulong)..])
            sum = BitOperations.Crc32C(sum, BinaryPrimitives.ReadUInt64LittleEndian(bytes));
        foreach (var tail in bytes)
            sum = BitOperations.Crc32C(sum, tail);
        return sum;
    }
}
