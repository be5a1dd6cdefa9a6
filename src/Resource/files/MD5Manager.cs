using System.Security.Cryptography;

namespace Lanternfall.Resource;

/// <summary>MD5 texts of files: 32 lower-case hexadecimal digits.</summary>
public sealed class MD5Manager : Singleton<MD5Manager>
{
    private const string Suffix = "_md5.dat";

    public string? BuildFileMd5(string path)
    {
        try
        {
            using FileStream file = File.OpenRead(path);
            return Convert.ToHexStringLower(MD5.HashData(file));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error(failure.ToString());
            return null;
        }
    }

    /// <summary>Stores a file's MD5 text beside it.</summary>
    public void SaveMd5(string path)
    {
        if (BuildFileMd5(path) is { } md5)
        {
            File.WriteAllText(path + Suffix, md5);
        }
    }

    /// <summary>The text that <see cref="SaveMd5"/> stored for a file.</summary>
    public string GetMd5(string path) => File.ReadAllText(path + Suffix);
}
