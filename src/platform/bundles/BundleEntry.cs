using System.Buffers.Binary;

namespace Lanternfall.Platform;

/// <summary>An asset as it is packed: the name of its class, its own name, a JSON header and a payload.</summary>
public sealed class BundleEntry
{
    private readonly Func<byte[]> _read;

    public BundleEntry(string kind, string name, string header, byte[] payload)
        : this(kind, name, header, payload.Length, ChecksumOf(payload), () => payload)
    {
    }

    internal BundleEntry(string kind, string name, string header, int length, uint checksum, Func<byte[]> read) =>
        (Kind, Name, Header, Length, Checksum, _read) = (kind, name, header, length, checksum, read);

    public string Kind { get; }

    public string Name { get; }

    public string Header { get; }

    public int Length { get; }

    public uint Checksum { get; }

    /// <summary>The asset made from this entry, once somebody has asked for it.</summary>
    internal Asset? Loaded { get; set; }

    public static BundleEntry Of<T>(string name, string header = "{}", byte[]? payload = null) where T : Asset =>
        new(typeof(T).Name, name, header, payload ?? []);

    public byte[] ReadPayload() => _read();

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
