/*
 * Tests the root of the interface apart from the bag: the stack of short hint lines, the save
 * list, saving to a full disk, the delayed hint button and the dot for a new note. The constructor
 * only boots the game, so no game is loaded; tests that need one put a fresh player and save into
 * DataManager first. Messages are read through Lines, which shows the rows active at that moment.
 * A hint line is gone after 2.1 seconds, and the stack holds five, so the waits between steps
 * decide which rows are free.
 */
using System.Text.Json.Nodes;
using Lanternfall.Data;
using Lanternfall.Tools.Walkthroughs;
using Lanternfall.Ui;
using Lanternfall.World;

namespace Lanternfall.Tests.Ui;

public sealed class InterfaceRootTests : EngineTest
{
    public InterfaceRootTests()
    {
        GameApp.Boot();
        Step();
    }

    private static Canvas_Main Root => Canvas_Main.instance;

    /// <summary>
    /// Gives the rows in the order of the children, not the order in which they were said, and
    /// joins the texts of one row with '|'.
    /// </summary>
    private static List<string> Lines =>
    [
        .. Root.MoneyHintPanle.Children.Where(line => line.ActiveSelf)
            .Select(line => string.Join('|', line.GetAllInChildren<Text>().Select(text => text.Content))),
    ];

    /// <summary>
    /// The first field is not padded and the later ones are. For example, 90061 is 86400 + 3600 +
    /// 60 + 1, one of each field, which gives "1:01:01:01".
    /// </summary>
    [Fact]
    public void DurationsGrowAFieldAtATime() => Assert.Equal(
        ["0:00", "0:59", "1:15", "59:59", "1:00:00", "23:59:59", "1:01:01:01"],
        ((int[])[0, 59, 75, 3599, 3600, 86399, 90061]).Select(Root.SplitIntTime));

    [Fact]
    public void HintLinesExpireOneByOneAndAFullStackDropsTheNext()
    {
        Root.OpenHintLine("first", "");
        StepSeconds(1);
        // With "first" still showing, only four of these five letters find a row, and "e" is
        // dropped rather than kept for later.
        foreach (char letter in "abcde")
            Root.OpenHintLine(letter.ToString(), "");
        Assert.Equal(["first", "a", "b", "c", "d"], Lines);

        // "first" is now 2.1 seconds old and the letters 1.1, so only its row is free. The money
        // line takes it and therefore stands at the head.
        StepSeconds(1.1f);
        Root.OpenMoneyHint_tong(1000, 1000.1f);

        // The arguments are the new amount and the old one: 1000 after 1000.1 is a fall of 0.1,
        // rounded for display.
        Assert.Equal(["Coppers|down by|0.1|, now|1000", "a", "b", "c", "d"], Lines);
        // The letters reach 2.1 seconds and go; the money line is only one second old.
        StepSeconds(1);
        Assert.Single(Lines);
    }

    // At a death the lines said before go, yet each stays busy until its own time is up; what the death screen says shows.
    [Fact]
    public void LinesTakenAwayAtADeathStayBusyUntilTheirTimeEnds()
    {
        Root.OpenHintLine("a", "");
        Root.OpenHintLine("b", "");
        StepSeconds(1);
        // Covered by a panel as she dies, they do not come back when it goes.
        Root.CoverHintLines();
        Root.ClearHintLines();
        Root.UncoverHintLines();
        Assert.Empty(Lines);

        // "a" and "b" are hidden but still hold two of the five rows, so three letters fit and "f"
        // is dropped.
        foreach (char letter in "cdef")
            Root.OpenHintLine(letter.ToString(), "");
        Assert.Equal(["c", "d", "e"], Lines);

        // The rows of "a" and "b" have now run out, so "g" gets the first of them and is listed
        // before the older "c".
        StepSeconds(1.1f);
        Root.OpenHintLine("g", "");
        Assert.Equal(["g", "c", "d", "e"], Lines);
    }

    /// <summary>
    /// Of the seven small and large files, the two with an extension are not listed. Empty text,
    /// junk, an encrypted value that is no object and a huge file each get a row that says it
    /// cannot be read.
    /// </summary>
    [Fact]
    public void TheSaveListShowsWhatIsNoSaveAsARowThatSaysSoAndNeverReadsALongFileWhole()
    {
        string save = DataManager.Instance.EncryptString("""{ "save": { "chacpterName": "Ice" } }""");
        string other = DataManager.Instance.EncryptString("[]");
        (string, string)[] files = [("a", ""), ("b", "junk"), ("c", other), ("d", save), ("e.meta", save), ("f.vdf", save)];
        foreach (var (name, text) in files)
            File.WriteAllText(DataManager.SlotPath(name), text);
        // Setting the length gives a file of 100 MiB without writing its content.
        using (var huge = File.Create(DataManager.SlotPath("g")))
            huge.SetLength(100L << 20);
        var order = new DateTime(2027, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        // Each file is a minute newer than the one before, so the expected rows run from "g" back
        // to "a", with "d" second.
        foreach (string name in (string[])["a", "b", "c", "d", "g"])
            File.SetLastWriteTimeUtc(DataManager.SlotPath(name), order = order.AddMinutes(1));

        // Opening the list may allocate at most 8 MiB on this thread, which reading the 100 MiB
        // file whole would far exceed.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Root.OpenSavePanle();
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 8 << 20);

        string unreadable = "This save cannot be read.";
        List<string> rows = [.. Root.saveRoot.Children.Select(row => string.Join('|', row.GetAllInChildren<Text>().Select(text => text.Content)))];
        Assert.Equal([$"{unreadable}|", "Ice|", $"{unreadable}|", $"{unreadable}|", $"{unreadable}|"], rows);

        // None loads, each says so, and every file stays as it was; "d" has no player record, so it lists but does not load.
        foreach (var row in Root.saveRoot.Children)
        {
            row.Need<Button>().Click.Raise();
            Assert.Equal([unreadable], Lines);
            // Waits until the message has expired, so that the next row's click is judged by its
            // own message.
            StepSeconds(2.1f);
        }
        Assert.False(Records.HasGame);
        foreach (var (name, text) in files)
            Assert.Equal(text, File.ReadAllText(DataManager.SlotPath(name)));
        Assert.Equal(100L << 20, new FileInfo(DataManager.SlotPath("g")).Length);
    }

    [Fact]
    public void OnAFullDiskEverySaveSaysThatItFailedAndTheSlotStaysAsItWas()
    {
        var hub = DataManager.Instance;
        (hub.player, hub.save) = (new PlayerModle([]), new SaveModle(new JsonObject { ["time"] = "0:0:0" }, "slot"));
        // Saves once while there is still room; these bytes are what the slot must hold after the
        // failed attempts.
        hub.SavePlayerData("slot");
        byte[] before = File.ReadAllBytes(DataManager.SlotPath("slot"));
        // Changes the player after that save, so that a write which did get through would alter
        // the file.
        Records.Player.hasTools.Add("7");
        var settings = Root.SetPanle.Need<SetManager>();
        // The three ways to save are the automatic one, a new slot, and overwriting the existing
        // one.
        Action[] writes = [MainManager.instance.autoSaveData, Root.newSaveData, () => settings.SaveAs(() => hub.overWritePlayerData("slot"))];

        using (new SmallDisk(Folder))
        {
            foreach (var write in writes)
            {
                write();
                Assert.Equal(["The game could not be saved."], Lines);
                StepSeconds(2.1f);
            }
            // A failed new save must leave neither a slot of its own nor a temporary file.
            Assert.Equal(["slot"], Directory.GetFiles(ConstPara.SaveFilePath).Select(Path.GetFileName));
            Assert.Equal(before, File.ReadAllBytes(DataManager.SlotPath("slot")));
            Assert.Empty(Directory.GetFiles(Folder, "*.tmp"));
        }
        Assert.All(TakeFaults(), fault => Assert.Contains("could not be", fault));
    }

    /// <summary>
    /// The first visit lasts 20 seconds and the second 29. A count carried over would have passed
    /// half a minute long ago, so the hidden button shows that each visit starts from zero.
    /// </summary>
    [Fact]
    public void TheHintButtonComesAfterHalfAMinuteOfOneVisit()
    {
        var button = new Node("Hint");
        Root.FlashGameStart(ConstPara.smallGame.templePegs, button);
        StepSeconds(20);
        Root.FlashGameEnd(button);
        StepSeconds(20);
        Root.FlashGameStart(ConstPara.smallGame.templePegs, button);
        StepSeconds(29);
        Assert.False(button.ActiveSelf);

        StepSeconds(1.1f);
        Assert.True(button.ActiveSelf);
        // Lends the entry of text 120001 to the id that this game's hint looks up, so the hint
        // should read "Continue".
        DataManager.Instance.languageModles["112299"] = DataManager.Instance.languageModles["120001"];
        Root.FlashGameTextHint();
        Assert.Equal("Continue", Root.GameTextHint.Need<GameHintManager>().TextValue.Content);
    }

    [Fact]
    public void TheNewNoteDotFollowsTheSave()
    {
        var hub = DataManager.Instance;
        (hub.player, hub.save) = (new PlayerModle([]), new SaveModle(new JsonObject { ["time"] = "0:0:0" }, "slot"));
        var dot = Root.NoteBookBut.Node.Children[0];
        Root.OpenGainNoteTips();
        Assert.True(dot.ActiveSelf && Records.Save.isHaveNewNote);

        // Only the save's flag is cleared here; the dot follows when GameUIUpdate reads it again.
        Records.Save.isHaveNewNote = false;
        Root.GameUIUpdate(false);

        Assert.False(dot.ActiveSelf);
    }
}
