/*
 * Turns the resource index into bytes and back, with RecordList handling the counts and Read and
 * Write the fields of one entry; damaged bytes give null.
 */
namespace Lanternfall.Resource;

/// <summary>The list of every resource in the enciphered bundles.</summary>
public sealed record AssetBundleConfig(List<ABBase> ABList)
{
    public static AssetBundleConfig? FromBytes(byte[] bytes) =>
        RecordList.FromBytes(bytes, Read) is { } list ? new AssetBundleConfig(list) : null;

    public byte[] ToBytes() => RecordList.ToBytes(ABList, Write);

    /// <summary>
    /// The fields must be read in the order Write puts them, because nothing in the bytes marks
    /// them.
    /// </summary>
    private static ABBase Read(BinaryReader reader) => new(
        Path: reader.ReadString(),
        Crc: reader.ReadUInt32(),
        ABName: reader.ReadString(),
        AssetName: reader.ReadString(),
        ABDependce: RecordList.Read(reader, names => names.ReadString()));

    private static void Write(BinaryWriter writer, ABBase resource)
    {
        writer.Write(resource.Path);
        writer.Write(resource.Crc);
        writer.Write(resource.ABName);
        writer.Write(resource.AssetName);
        // A null dependency list is stored as count 0 and comes back empty, not null.
        RecordList.Write(writer, resource.ABDependce ?? [], (names, name) => names.Write(name));
    }
}
