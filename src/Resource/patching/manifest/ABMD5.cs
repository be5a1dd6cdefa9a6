/*
 * Turns the bundle list into bytes and back by handing RecordList a reader and a writer for one
 * record; FromBytes gives null when RecordList does.
 */
namespace Lanternfall.Resource;

/// <summary>The list of the bundles shipped inside the app package.</summary>
public sealed record ABMD5(List<ABMD5Base> ABMD5List)
{
    public static ABMD5? FromBytes(byte[] bytes) => RecordList.FromBytes(bytes, Read) is { } list ? new ABMD5(list) : null;

    public byte[] ToBytes() => RecordList.ToBytes(ABMD5List, Write);

    /// <summary>
    /// Arguments are evaluated left to right, so the reads follow Write's order.
    /// </summary>
    private static ABMD5Base Read(BinaryReader reader) => new(reader.ReadString(), reader.ReadString(), reader.ReadSingle());

    private static void Write(BinaryWriter writer, ABMD5Base bundle)
    {
        writer.Write(bundle.Name);
        writer.Write(bundle.Md5);
        writer.Write(bundle.Size);
    }
}
