using System.Security.Cryptography;
using System.Text;

namespace Lanternfall.Resource;

/// <summary>The cipher of the bundle files: a ten-byte header, then AES-256-CBC. Salt and IV come from the settings.</summary>
public static class AES
{
    public static readonly string AESHead = "AESEncrypt";

    private const int HashRounds = 99;
    private const int KeyBytes = 32;

    private static readonly byte[] Header = Encoding.UTF8.GetBytes(AESHead);

    private static byte[] IV => Convert.FromBase64String(App.Settings["bundleIV"]);

    public static byte[] AESEncrypt(byte[] plain, string password)
    {
        Require(plain.Length > 0, "明文不得为空");
        using Aes cipher = CipherFor(password);
        return cipher.EncryptCbc(plain, IV);
    }

    public static byte[] AESDecrypt(byte[] ciphertext, string password)
    {
        Require(ciphertext.Length > 0, "密文不得为空");
        using Aes cipher = CipherFor(password);
        return cipher.DecryptCbc(ciphertext, IV);
    }

    public static string AESEncrypt(string plain, string password) =>
        Convert.ToBase64String(AESEncrypt(Encoding.UTF8.GetBytes(plain), password));

    public static string AESDecrypt(string base64, string password) =>
        Encoding.UTF8.GetString(AESDecrypt(Convert.FromBase64String(base64), password));

    /// <summary>The plain bytes of an enciphered file; null when it is missing or lacks the header.</summary>
    public static byte[]? AESFileByteDecrypt(string path, string password) =>
        File.Exists(path) ? Unwrap(File.ReadAllBytes(path), password) : null;

    /// <summary>Enciphers a file in place, unless it is already.</summary>
    public static void AESFileEncrypt(string path, string password) =>
        Rewrite(path, file => file.StartsWith(Header) ? null : [.. Header, .. AESEncrypt(file, password)]);

    /// <summary>Deciphers a file in place, if it is enciphered.</summary>
    public static void AESFileDecrypt(string path, string password) => Rewrite(path, file => Unwrap(file, password));

    /// <summary>Whether an exception is one that a damaged file, a wrong password or an unreadable file raises here.</summary>
    internal static bool IsFileFailure(Exception failure) =>
        failure is CryptographicException or ArgumentException or IOException or UnauthorizedAccessException;

    private static byte[]? Unwrap(byte[] file, string password) =>
        file.StartsWith(Header) ? AESDecrypt(file[Header.Length..], password) : null;

    private static void Rewrite(string path, Func<byte[], byte[]?> change)
    {
        try
        {
            if (File.Exists(path) && change(File.ReadAllBytes(path)) is { } changed)
            {
                SafeFile.Write(path, changed);
            }
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error(failure.ToString());
        }
    }

    /// <summary>The key is PBKDF1 over 100 rounds, stretched to 32 bytes. Existing files depend on every step.</summary>
    private static Aes CipherFor(string password)
    {
        Require(password.Length > 0, "密钥不得为空");
        byte[] hash = [.. Encoding.UTF8.GetBytes(password), .. Convert.FromBase64String(App.Settings["bundleSalt"])];
        for (int round = 0; round < HashRounds; round++)
        {
            hash = SHA1.HashData(hash);
        }

        byte[] stretched = [.. SHA1.HashData(hash), .. SHA1.HashData([(byte)'1', .. hash])];
        var cipher = Aes.Create();
        cipher.Key = stretched[..KeyBytes];
        return cipher;
    }

    private static void Require(bool condition, string message)
    {
        if (!condition)
        {
            throw new ArgumentException(message);
        }
    }
}
