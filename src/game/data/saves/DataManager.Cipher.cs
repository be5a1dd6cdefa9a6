using System.Security.Cryptography;
using System.Text;

namespace Lanternfall.Data;

// The text of a save file: Base64 of AES-128-CBC of a byte-order mark and UTF-8 JSON.
public sealed partial class DataManager
{
    private const char ByteOrderMark = '\uFEFF';
    private const int CipherSettingLength = 16;

    /// <summary>From settings.json. Saves open only with the two values that wrote them.</summary>
    public string Key => CipherSetting(nameof(Key));

    /// <inheritdoc cref="Key"/>
    public string IV => CipherSetting(nameof(IV));

    /// <summary>For the start, so that a bad setting does not first show when there is a game to lose.</summary>
    public void CheckCipherSettings() => Cipher().Dispose();

    public string EncryptString(string plainText)
    {
        ArgumentException.ThrowIfNullOrEmpty(plainText);
        using var cipher = Cipher();
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(ByteOrderMark + plainText), cipher.IV));
    }

    public string DecryptString(string cipherText)
    {
        byte[] bytes = Convert.FromBase64String(cipherText);
        if (bytes.Length == 0)
            throw new ArgumentException("There is nothing to decipher.", nameof(cipherText));
        using var cipher = Cipher();
        return deleteBom(Encoding.UTF8.GetString(cipher.DecryptCbc(bytes, cipher.IV)));
    }

    public string deleteBom(string text) => text.StartsWith(ByteOrderMark) ? text[1..] : text;

    private Aes Cipher()
    {
        var cipher = Aes.Create();
        cipher.Key = Encoding.ASCII.GetBytes(Key);
        cipher.IV = Encoding.ASCII.GetBytes(IV);
        return cipher;
    }

    private static string CipherSetting(string name)
    {
        string value = App.Settings[name];
        if (value.Length != CipherSettingLength || !Ascii.IsValid(value))
            throw new StartupException($"settings.json: \"{name}\" must be exactly {CipherSettingLength} ASCII characters.");
        return value;
    }
}
