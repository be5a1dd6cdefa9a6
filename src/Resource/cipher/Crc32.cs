/*
 * Folds the UTF-8 bytes of a text into a 32-bit checksum, one byte at a time, through a 256-entry
 * table that TableEntry fills when the type is first used.
 */
using System.Text;

namespace Lanternfall.Resource;

/// <summary>The common reflected CRC-32, which turns resource paths and bundle names into keys.</summary>
public static class Crc32
{
    private const uint Polynomial = 0xEDB88320;

    private static readonly uint[] Table = [.. Enumerable.Range(0, 256).Select(TableEntry)];

    public static uint GetCrc32(string text)
    {
        uint value = uint.MaxValue;
        foreach (byte b in Encoding.UTF8.GetBytes(text))
        {
            value = Table[(value ^ b) & 0xFF] ^ (value >> 8);
        }

        return ~value;
    }

    private static uint TableEntry(int index)
    {
        uint value = (uint)index;
        for (int bit = 0; bit < 8; bit++)
        {
            // A set low bit is shifted out and mixes in the polynomial; index 0 stays 0.
            value = (value & 1) == 0 ? value >> 1 : (value >> 1) ^ Polynomial;
        }

        return value;
    }
}
