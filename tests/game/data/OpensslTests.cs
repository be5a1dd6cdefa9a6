/*
 * Decrypts a save with the openssl command line, changes one value, encrypts it again and loads
 * the result in the game. It keeps the save format readable by a standard tool, and needs openssl
 * on the path.
 */
using System.Diagnostics;
using System.Text;
using Lanternfall.Data;
using Lanternfall.Tests.World;

namespace Lanternfall.Tests.Data;

public sealed class OpensslTests : WorldTest
{
    [Fact]
    public void ASaveEditedThroughOpensslIsPlayed()
    {
        Begin("0_99");
        string plain = Path.Combine(Folder, "plain.json");
        Openssl("-d", DataManager.SlotPath(Save.saveName), plain);
        string text = Encoding.UTF8.GetString(File.ReadAllBytes(plain));
        // GetString keeps the byte order mark, so it survives the rewrite. The comparison is
        // ordinal because a cultural one ignores that character.
        Assert.StartsWith("\uFEFF{\"save\":", text, StringComparison.Ordinal);
        File.WriteAllBytes(plain, Encoding.UTF8.GetBytes(text.Replace("\"daoCurrency\":0", "\"daoCurrency\":77")));
        Openssl("-e", plain, DataManager.SlotPath("edited"));

        World.BackToMainMeau();
        DataManager.Instance.LoadPlayerData("edited", false);

        Assert.Equal(77, Save.daoCurrency.getValue());
    }

    private static void Openssl(string direction, string from, string to)
    {
        // The file is base64 on a single line, and openssl takes key and IV as hex.
        string[] cipher = ["-aes-128-cbc", "-a", "-A", "-K", Hex("Key"), "-iv", Hex("IV")];
        using var tool = Process.Start("openssl", ["enc", direction, .. cipher, "-in", from, "-out", to]);
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);

        static string Hex(string setting) => Convert.ToHexString(Encoding.ASCII.GetBytes(App.Settings[setting]));
    }
}
