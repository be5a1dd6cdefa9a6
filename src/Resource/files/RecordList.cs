namespace Lanternfall.Resource;

/// <summary>
/// The binary form of the library's lists: a 32-bit count, then each entry's fields in a fixed order.
/// It names no types, so a file cannot choose what is created.
/// </summary>
internal static class RecordList
{
    public static byte[] ToBytes<T>(List<T> entries, Action<BinaryWriter, T> writeEntry)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        Write(writer, entries, writeEntry);
        return bytes.ToArray();
    }

    /// <summary>The entries, or null (logged) when the bytes are damaged.</summary>
    public static List<T>? FromBytes<T>(byte[] bytes, Func<BinaryReader, T> readEntry)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        try
        {
            return Read(reader, readEntry);
        }
        catch (Exception failure) when (failure is IOException or FormatException)
        {
            Log.Error($"Damaged list of {typeof(T).Name}: {failure.Message}");
            return null;
        }
    }

    public static void Write<T>(BinaryWriter writer, List<T> entries, Action<BinaryWriter, T> writeEntry)
    {
        writer.Write(entries.Count);
        entries.ForEach(entry => writeEntry(writer, entry));
    }

    public static List<T> Read<T>(BinaryReader reader, Func<BinaryReader, T> readEntry)
    {
        List<T> entries = [];
        for (uint left = reader.ReadUInt32(); left > 0; left--)
        {
            entries.Add(readEntry(reader));
        }

        return entries;
    }
}
