/*
 * Writes a bundle to a stream and opens one again without loading its payloads. The index holds
 * each payload's length but not its place, so reading finds the places by adding up lengths in
 * index order, and writing must keep that order. Each entry gets a callback that seeks in the
 * shared stream and checks the payload's checksum when it is asked for. The stream therefore has
 * to stay open as long as entries are still to be read.
 */
namespace Lanternfall.Platform;

/// <summary>The bundle format: a mark, the length and checksum of the index, the index, then the payloads in its order.</summary>
public static class BundleFile
{
    private const uint Mark = 0x3142464C;

    public static void Write(Stream stream, IReadOnlyList<BundleEntry> entries)
    {
        var index = IndexOf(entries);
        using var writer = new BinaryWriter(stream, System.Text.Encoding.UTF8, leaveOpen: true);
        writer.Write(Mark);
        writer.Write(index.Length);
        writer.Write(BundleEntry.ChecksumOf(index));
        // Byte arrays go out raw, with no length prefix, so the reader depends on the index for
        // every boundary.
        writer.Write(index);
        foreach (var entry in entries)
            writer.Write(entry.ReadPayload());
    }

    /// <summary>Two bundles with the same index have the same content.</summary>
    public static byte[] IndexOf(IReadOnlyList<BundleEntry> entries)
    {
        using var index = new MemoryStream();
        using var writer = new BinaryWriter(index);
        writer.Write(entries.Count);
        foreach (var entry in entries)
        {
            // The order and types of these fields must match the reads in ReadEntries.
            writer.Write(entry.Kind);
            writer.Write(entry.Name);
            writer.Write(entry.Header);
            writer.Write(entry.Length);
            writer.Write(entry.Checksum);
        }
        return index.ToArray();
    }

    internal static Bundle Read(string name, Func<Stream> open)
    {
        Stream? stream = null;
        try
        {
            stream = open();
            // On success the bundle takes over the stream and disposes it; on failure the catch
            // below does.
            return new Bundle(name, ReadEntries(name, stream), stream);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            stream?.Dispose();
            throw Damaged(name, e);
        }
    }

    private static BundleEntry[] ReadEntries(string bundle, Stream stream)
    {
        var head = new BinaryReader(stream);
        var (mark, indexLength, indexChecksum) = (head.ReadUInt32(), head.ReadInt32(), head.ReadUInt32());
        // Checked before the index is read, so that a wrong length can't ask for more bytes than
        // the stream holds.
        if (mark != Mark || indexLength < 0 || indexLength > stream.Length)
            throw new InvalidDataException("It does not begin like a bundle.");
        var bytes = head.ReadBytes(indexLength);
        if (BundleEntry.ChecksumOf(bytes) != indexChecksum)
            throw new InvalidDataException("Its index does not match its checksum.");

        var index = new BinaryReader(new MemoryStream(bytes));
        var entries = new BundleEntry[index.ReadInt32()];
        // The first payload follows the index. With a 100-byte index after the 12-byte head,
        // payloads of 30 and 50 bytes start at 112 and 142, and the stream must end at 192.
        var end = stream.Position;
        for (var i = 0; i < entries.Length; i++)
        {
            var (kind, name, header) = (index.ReadString(), index.ReadString(), index.ReadString());
            // A copy for each turn of the loop: the callback below would otherwise capture the
            // running end and seek to its final value.
            var (length, checksum, start) = (index.ReadInt32(), index.ReadUInt32(), end);
            entries[i] = new BundleEntry(
                kind, name, header, length, checksum, into => ReadPayload(bundle, stream, start, into, checksum));
            end += length;
        }
        return end == stream.Length ? entries : throw new InvalidDataException("It is not as long as its index says.");
    }

    private static void ReadPayload(string bundle, Stream stream, long start, Span<byte> into, uint checksum)
    {
        // The entries share one stream position, so seek and read must not interleave between
        // threads.
        lock (stream)
        {
            stream.Position = start;
            stream.ReadExactly(into);
        }
        if (BundleEntry.ChecksumOf(into) != checksum)
            throw Damaged(bundle, new InvalidDataException("An asset does not match its checksum."));
    }

    private static StartupException Damaged(string bundle, Exception cause) => new(
        $"The content bundle \"{bundle}\" is missing or damaged; delete build/content and build it again. {cause.Message}",
        cause);
}
