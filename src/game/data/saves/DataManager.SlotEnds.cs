using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lanternfall.Data;

// What a list of slots shows of a file, without reading a long one whole.
public sealed partial class DataManager
{
    /// <summary>Base64 letters of a usual save, which is read whole and so checked through.</summary>
    private const int WholeReadLetters = 1 << 20;

    /// <summary>Base64 letters read from the front of a longer file: 48 KiB of cipher, whole blocks.</summary>
    private const int HeadLetters = 64 * 1024;

    /// <summary>Base64 letters read from the back: more than the last two blocks.</summary>
    private const int TailLetters = 48;

    private const int BlockBytes = 16;

    private static readonly byte[] EncodedByteOrderMark = [0xEF, 0xBB, 0xBF];

    /// <summary>
    /// The "save" record of a slot, or, for a long file, the plain members of it that lie in the file's first part. A long
    /// file is also looked at at its end, so that one cut short or not of this cipher is refused as <see cref="ReadSlot"/>
    /// would refuse it; damage in its middle shows only when it is loaded.
    /// </summary>
    public JsonObject ReadSaveRecord(string slot)
    {
        using var file = File.OpenRead(SlotPath(slot));
        if (file.Length <= WholeReadLetters)
            return ReadSlot(slot)["save"] as JsonObject ?? throw new InvalidDataException($"\"{slot}\" has no \"save\".");
        if (file.Length % 4 != 0)
            throw new InvalidDataException($"\"{slot}\" is cut short.");

        using var cipher = Cipher();
        file.Seek(-TailLetters, SeekOrigin.End);
        string tailLetters = Letters(file, TailLetters);
        long cipherBytes = (file.Length / 4 * 3) - tailLetters.Count(letter => letter == '=');
        byte[] tail = Convert.FromBase64String(tailLetters);
        if (cipherBytes % BlockBytes != 0)
            throw new InvalidDataException($"\"{slot}\" is cut short.");
        // The last block deciphers with valid padding only after the block before it.
        cipher.DecryptCbc(tail.AsSpan(^BlockBytes), tail.AsSpan(tail.Length - (2 * BlockBytes), BlockBytes));

        file.Seek(0, SeekOrigin.Begin);
        byte[] plain = cipher.DecryptCbc(Convert.FromBase64String(Letters(file, HeadLetters)), cipher.IV, PaddingMode.None);
        if (!plain.AsSpan().StartsWith(EncodedByteOrderMark))
            throw new InvalidDataException($"\"{slot}\" is not a save.");
        return PlainMembers(plain.AsSpan(EncodedByteOrderMark.Length), slot);
    }

    private static string Letters(FileStream file, int count)
    {
        byte[] letters = new byte[count];
        file.ReadExactly(letters);
        return Encoding.ASCII.GetString(letters);
    }

    /// <summary>The texts, numbers and flags of the "save" member that the beginning of a save's JSON holds.</summary>
    private static JsonObject PlainMembers(ReadOnlySpan<byte> beginning, string slot)
    {
        var reader = new Utf8JsonReader(beginning, isFinalBlock: false, state: default);
        if (!(reader.Read() && reader.TokenType == JsonTokenType.StartObject && reader.Read()
            && reader.TokenType == JsonTokenType.PropertyName && reader.ValueTextEquals("save")
            && reader.Read() && reader.TokenType == JsonTokenType.StartObject))
            throw new InvalidDataException($"\"{slot}\" does not begin with a save record.");

        var save = new JsonObject();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string key = reader.GetString()!;
            if (!reader.Read())
                break;
            switch (reader.TokenType)
            {
                case JsonTokenType.StartObject or JsonTokenType.StartArray:
                    if (!reader.TrySkip())
                        return save;
                    break;
                case JsonTokenType.String:
                    save[key] = reader.GetString();
                    break;
                case JsonTokenType.Number:
                    save[key] = reader.GetDouble();
                    break;
                case JsonTokenType.True or JsonTokenType.False:
                    save[key] = reader.GetBoolean();
                    break;
            }
        }
        return save;
    }
}
