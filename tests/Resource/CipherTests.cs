/*
 * Checks the cipher and the checksum against fixed values from other tools, then the in-place
 * encryption of a file.
 */
using System.Security.Cryptography;
using Lanternfall.Resource;

namespace Lanternfall.Tests.Resource;

public sealed class CipherTests : LibraryTest
{
    // The expected values were worked out with Python's hashlib and zlib, and openssl.
    [Fact]
    public void TheKeyAndTheCrcMatchOtherTools()
    {
        const string Ciphertext = "FrRNSuoE50fcH1n3UrMGGw==";
        Assert.Equal(Ciphertext, AES.AESEncrypt("灯笼 lantern", "ember"));
        Assert.Equal("灯笼 lantern", AES.AESDecrypt(Ciphertext, "ember"));
        Assert.Throws<CryptographicException>(() => AES.AESDecrypt(Ciphertext, "other"));
        Assert.Equal("密钥不得为空", Assert.Throws<ArgumentException>(() => AES.AESEncrypt("a", "")).Message);
        Assert.Equal([0u, 0x352441C2, 0xC22C8288], new[] { "", "abc", "灯/door" }.Select(Crc32.GetCrc32));
    }

    [Fact]
    public void AFileIsEncipheredInPlaceOnlyOnce()
    {
        string path = Folder + "/file";
        Put("file", "abc"u8.ToArray());
        // A file that was not enciphered yields null rather than its bytes.
        Assert.Null(AES.AESFileByteDecrypt(path, "ember"));
        AES.AESFileEncrypt(path, "ember");
        AES.AESFileEncrypt(path, "ember");
        // Padding makes one 16-byte block of the three bytes. The length after two calls shows
        // that the second added nothing.
        Assert.Equal(10 + 16, Read("file").Length);
        AES.AESFileDecrypt(path, "ember");
        MD5Manager.Instance.SaveMd5(path);
        // This is the well-known MD5 of "abc", so decryption restored the exact content.
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", MD5Manager.Instance.GetMd5(path));
    }
}
