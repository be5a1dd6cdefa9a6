/*
 * Covers the life of a save slot on disk: writing, naming, listing, loading, and refusing damaged
 * or foreign content. The tests work on a real folder, and Restart puts a new host on that same
 * folder to play the next start of the game. The kill test also runs the test assembly as a second
 * process, which saves in a loop until it is killed. Records must exist, through Begin or a load,
 * before a save is made.
 */
using System.Diagnostics;
using Lanternfall.Data;

namespace Lanternfall.Tests.Data;

public class SaveSlotTests : DataTest
{
    private static string[] Slots => [.. Directory.GetFiles(ConstPara.SaveFilePath).Select(Path.GetFileName).Order()!];

    /// <summary>
    /// The process that <see cref="KillingTheGameWhileItSavesNeverLosesTheSlotAndTheNextStartClearsTheDraft"/> kills.
    /// </summary>
    internal static void SaveForEver(string folder)
    {
        Engine.Start(new HeadlessHost(folder));
        Begin();
        Records.Save.thinkTalks.AddRange(Enumerable.Repeat("A long game makes a long file.", 5000));
        // One save is finished before the word goes out, so the parent finds a complete slot at
        // its first look.
        Hub.SavePlayerData("slot");
        Console.WriteLine("saving");
        // The limit of 30 seconds ends the process by itself should the parent die before killing
        // it.
        for (var until = Stopwatch.StartNew(); until.Elapsed.TotalSeconds < 30;)
            Hub.SavePlayerData("slot");
    }

    [Fact]
    public void KillingTheGameWhileItSavesNeverLosesTheSlotAndTheNextStartClearsTheDraft()
    {
        for (int run = 0; run < 12; run++)
        {
            string[] arguments = [typeof(Program).Assembly.Location, nameof(SaveForEver), Folder];
            using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
            Assert.Equal("saving", game.StandardOutput.ReadLine());
            // What a reader finds at any moment is what a kill at that moment would leave.
            for (int look = Dice.Range(10, 40); look > 0; look--)
                Hub.ReadSlot("slot");
            game.Kill();
            game.WaitForExit();

            // Checked before the restart: a draft cut off by the kill must not turn up among the
            // slots.
            Assert.Equal(["slot"], Slots);
            Assert.Equal(5000, new SaveModle(Hub.ReadSlot("slot")["save"]!.AsObject(), "slot").thinkTalks.Count);
            Restart(new HeadlessHost(Folder));
            Assert.Empty(Directory.GetFiles(Folder, "*.tmp"));
        }
    }

    [Fact]
    public void TheCipherAgreesWithOpenssl()
    {
        // The text, after a byte-order mark, through: openssl enc -aes-128-cbc -a -A -K <key in hex> -iv <IV in hex>
        const string plain = """{"save":{"time":"01:02:05","chacpterName":"归宅"},"player":{}}""";
        const string written =
            "jnPjgKjyJR/OsvvIkYWLAORPVl71tBYtE6GY2n5IFKDWlpqtearhhjZ2YmojxgmNvBjntd9GjksBbajS7HdH51ZVztAEHlyUkHwX812vnyQ=";
        var settings = Host.Settings.With("Key", "0123456789abcdef").With("IV", "fedcba9876543210");
        Restart(new HeadlessHost(Folder) { Settings = settings });

        Hub.Createfile(DataManager.SlotPath("slot"), Hub.EncryptString(plain));

        // The file is bare Base64, one byte a letter; the byte-order mark sits inside the cipher
        // text and is dropped again by DecryptString.
        Assert.Equal(written.Select(letter => (byte)letter), File.ReadAllBytes(DataManager.SlotPath("slot")));
        Assert.Equal(plain, Hub.DecryptString(written));
        Assert.Throws<ArgumentException>("plainText", () => Hub.EncryptString(""));
        Assert.Throws<ArgumentException>("cipherText", () => Hub.DecryptString(""));
    }

    /// <summary>
    /// The second value has 16 characters, but its last one takes three bytes in UTF-8, which makes
    /// 18 bytes where an AES block has 16, so a count of characters would miss it.
    /// </summary>
    [Theory]
    [InlineData("Key", "short")]
    [InlineData("IV", "sixteen-letters灯")]
    public void ABadCipherSettingIsRefusedAtTheStart(string name, string value)
    {
        Restart(new HeadlessHost(Folder) { Settings = Host.Settings.With(name, value) });
        Assert.Contains($"\"{name}\"", Assert.Throws<StartupException>(GameApp.Boot).Message);
    }

    [Fact]
    public void SaveAsMovesLaterAutosavesAndOverwritingDoesNot()
    {
        Begin();
        // Month 3, day 5 and 7:08:09 are joined without leading zeros, giving 35789 after the
        // year; names that fall in the same second get _2 and _3.
        Host.StartTime = new DateTimeOffset(2024, 3, 5, 7, 8, 9, TimeSpan.Zero);
        Hub.NewPlayerData(DataManager.NewSlotName());
        Hub.NewPlayerData(DataManager.NewSlotName());
        Hub.otherSavePlayerData();
        Assert.Equal(["save202435789", "save202435789_2", "save202435789_3"], Slots);

        Hero.hasTools.Add("7");
        Hub.overWritePlayerData("save202435789");
        // Overwriting writes the present state, tool 7 included, to the first slot but leaves the
        // third as the current one; the load below does move it.
        Assert.Equal(("save202435789_3", "save202435789_3"), (Records.Save.saveName, Hub.LastLoadSaveName));

        Hub.DesInitGameData();
        Assert.Throws<InvalidOperationException>(() => Hub.SavePlayerData("save202435789"));
        Hub.LoadPlayerData("save202435789", false);
        Assert.Equal(["7"], Hero.hasTools);
        Assert.Equal(("save202435789", "save202435789"), (Records.Save.saveName, Hub.LastLoadSaveName));
    }

    [Fact]
    public void AFileThatIsNoSaveChangesNothing()
    {
        Begin();
        Hub.SavePlayerData("good");
        string good = File.ReadAllText(DataManager.SlotPath("good"));
        var before = (Hub.save, Hub.player, Hub.LastLoadSaveName);
        // The first four fail as cipher text; the last three decrypt well and fail by their
        // content: an array, no save part, a time that cannot be read.
        string[] bad =
        [
            "", "hello!", good[..(good.Length / 2)], good[..128], Hub.EncryptString("[]"),
            Hub.EncryptString("""{ "player": {} }"""), Hub.EncryptString("""{ "player": {}, "save": { "time": "soon" } }"""),
        ];

        foreach (string content in bad)
        {
            File.WriteAllText(DataManager.SlotPath("bad"), content);
            Assert.ThrowsAny<Exception>(() => Hub.LoadPlayerData("bad", false));
            Assert.Equal(before, (Hub.save, Hub.player, Hub.LastLoadSaveName));
        }
    }

    [Fact]
    public void ALongSaveIsListedFromItsEndsAndOneCutShortOrOfAnotherCipherIsRefused()
    {
        Begin(save: """{ "time": "1:02:03", "chacpter": "2", "chacpterName": "Old" }""");
        // Each line takes 33 bytes in JSON with quotes and comma, so 50000 lines make 1.65
        // million, and Base64 turns them into 2.2 million letters, above the lower bound of
        // 2097152.
        Records.Save.thinkTalks.AddRange(Enumerable.Repeat("A long game makes a long file.", 50000));
        Hub.SavePlayerData("long");
        string good = File.ReadAllText(DataManager.SlotPath("long"));
        Assert.InRange(good.Length, 2 << 20, 4 << 20);

        var record = Hub.ReadSaveRecord("long");
        Assert.Equal(["2", "Old", "01:02:03"], ((string[])["chacpter", "chacpterName", "time"]).Select(key => record[key]?.ToString()));

        // Cut by a letter, by a group of letters, by whole blocks, in half; and with letters added.
        string[] bad = [good[..^1], good[..^4], good[..^64], good[..(good.Length / 128 * 64)], good + "AAAA"];
        // 64 Base64 letters are 48 bytes or three cipher blocks, so cuts at a multiple of 64 stay
        // well formed, and just the missing end can give them away.
        foreach (string content in bad)
        {
            File.WriteAllText(DataManager.SlotPath("bad"), content);
            Assert.ThrowsAny<Exception>(() => Hub.ReadSaveRecord("bad"));
        }

        Restart(new HeadlessHost(Folder) { Settings = Host.Settings.With("Key", "0123456789abcdef") });
        Assert.ThrowsAny<Exception>(() => Hub.ReadSaveRecord("long"));
    }

    [Fact]
    public void TheTestSaveIsCopiedWithoutItsByteOrderMark()
    {
        Restart(new HeadlessHost(Folder) { DataFolder = Folder });
        Hub.loadTestSave();
        Assert.False(File.Exists(DataManager.SlotPath("saveTest0")));

        // The source is six bytes, three of them the mark; the copy keeps the other three.
        SafeFile.Write(Folder + "/TestSave/saveTest0", "\uFEFFabc"u8.ToArray());
        Hub.loadTestSave();
        Assert.Equal("abc"u8.ToArray(), File.ReadAllBytes(DataManager.SlotPath("saveTest0")));
    }
}
