/*
 * Checks the rules for tools, exchanges, notebook pages, minigame results and interaction points
 * by calling the managers directly. Row and Tool write small entries into the data tables after
 * Begin has loaded them, and the tests then read the hero's lists, the current stage and the log.
 * The order matters: an entry must be in its table before the call that looks it up.
 */
using System.Text.Json.Nodes;
using Lanternfall.Data;
using Lanternfall.World;

namespace Lanternfall.Tests.World;

public sealed class ToolTests : WorldTest
{
    [Fact]
    public void AToolWorksOnlyWhereItsTermsHoldAndTellsThePuzzles()
    {
        Begin("0_99");
        Tool("3", "iid*34");
        Row("34", "delay*1");
        // Both delegates write to one list, so the order of refusal and success can be checked as
        // well as their number.
        var heard = new List<string>();
        World.useItemDelegate += args => heard.Add((string)args[0]);
        World.useItemFaultDelegate += _ => heard.Add("refused");
        World.GainTool("3");
        // Gaining the tool a second time must not add it again, as the single entry below shows.
        World.GainTool("3");

        // The tool's term names 34, so point 41 refuses it and the tool stays in hand.
        World.UseItem("3", "41", null);
        Assert.Equal(["3"], Hero.hasTools);
        Assert.Empty(Hero.usedTools);

        World.UseItem("3", "34", null);
        Assert.Empty(Hero.hasTools);
        Assert.Equal(["3"], Hero.usedTools);
        Assert.Equal(["refused", "3"], heard);
        Assert.Equal("34", StageManager.instance.stage?.id);
    }

    [Fact]
    public void OnlyToolsThatNameEachOtherCombine()
    {
        Begin("0_99");
        Tool("3", related: "31");
        Tool("31", related: "3");
        // Tool 32 names 3, but 3 names only 31, so this pair fails although one side agrees.
        Tool("32", related: "3");
        World.ComposeItem("3", "31");
        Assert.Equal(0, TimesLogged("组合失败"));
        World.ComposeItem("32", "3");
        Assert.Equal(1, TimesLogged("组合失败"));
    }

    [Fact]
    public void ALivePointCutsAStageShortButATemporaryOneDoesNot()
    {
        Begin("0_90");
        Row("1", "delay*9");
        Row("2", "delay*9");
        World.additiveTriggerInteractivePoint("1");
        World.additiveTriggerInteractivePoint("2");
        // Row 2 was triggered while row 1 was playing and did not displace it.
        Assert.Equal("1", StageManager.instance.stage?.id);

        // This point belongs to the room, unlike rows 1 and 2, so it ends row 1, records it as
        // finished and takes its place.
        World.additiveTriggerInteractivePoint("900902");
        Assert.True(Hero.HasFinished("1", "0"));
        Assert.Equal("900902", StageManager.instance.stage?.id);
    }

    [Fact]
    public void TheRegistryRecordsOnceAndFollowsUpEveryTime()
    {
        Begin("0_99");
        Array.ForEach(["35", "1009"], id => Tool(id));
        Row("30", "delay*9");
        Row("18", "delay*9");
        World.GainTool("35");

        GameManager.instance.FinishGame(0, true);
        GameManager.instance.FinishGame(0, false);
        // Row 30 is already recorded as finished while a stage still plays, so the repeated result
        // of game 0 had its follow-up too, though the game is listed once.
        Assert.True(Hero.HasFinished("30", "0") && StageManager.IsPlaying);
        GameManager.instance.FinishGame(3, false);
        GameManager.instance.FinishGame(7, true);

        Assert.Equal(["0", "3", "7"], Hero.finishedSmallGame);
        Assert.Equal(["35"], Hero.usedTools);
        Assert.Equal(["1009"], Hero.hasTools);
    }

    [Fact]
    public void TheHintBookEndsWithTheFirstPageNotPaidFor()
    {
        Begin("0_99 did 1");
        World.noteIntroduction.Clear();
        // This picture gets no table entry, unlike the four pages below, and must never turn up in
        // the book.
        World.noteIntroduction.Add(Picture.Create("locked", 1, 1));
        foreach (string page in (string[])["1", "2", "3", "4"])
        {
            World.noteIntroduction.Add(Picture.Create("page" + page, 1, 1));
            // The save has done 1, which leaves page 1 out of the book, while pages 2 to 4 stay
            // candidates.
            DataManager.Instance.itdSpriteItems[page] =
                new(new JsonObject { ["id"] = page, ["name"] = "page" + page, ["desTerm"] = $"iid*{page}*0" });
        }
        string[] Book() => [.. World.getNoteIntroductionByName().Select(page => page.Name)];

        Assert.Equal(["UINote_default*page2"], Book());
        // Page 4 is paid for but stays hidden, because the book stops at page 3, the first unpaid
        // one. Once page 3 is paid for as well, all three appear and no placeholder closes the
        // book.
        Save.watchedADs[ConstPara.adAwardType.noteDetail] = ["page2", "page4"];
        Assert.Equal(["page2", "UINote_default*page3"], Book());
        Save.watchedADs[ConstPara.adAwardType.noteDetail].Add("page3");
        Assert.Equal(["page2", "page3", "page4"], Book());
    }

    [Fact]
    public void ASceneItemIsGainedOnlyWithTheToolInHand()
    {
        Begin("2_96 chapter 0");
        Tool("7");
        World.ExchangeItem("7", "902101");
        Assert.Equal(1, TimesLogged("查无此道具"));

        World.GainTool("7");
        World.ExchangeItem("7", "902101");
        // Tool 7 is kept after the exchange. Had the refused attempt also given the item, 902101
        // would stand first.
        Assert.Equal(["7", "902101"], Hero.hasTools);

        object[]? heard = null;
        World.useItemDelegate += args => heard = args;
        World.trueUseItem("7", World.Scene!);
        Assert.Equal(["7", World.Scene!], heard);
    }

    [Theory]
    [InlineData(true, "UI_note_9_mob")]
    [InlineData(false, "UI_note_9")]
    public void APageJoinsTheNotebookOnce(bool isPerPlatform, string page)
    {
        Restart(RunningPlatform.Android);
        Begin("0_99");
        // With the picture missing, the first GainNote logs an unknown page and gains nothing. The
        // second succeeds once the picture is added, and the third logs that the page is already
        // held.
        World.noteImage.RemoveAll(picture => picture.Name == page);
        World.GainNote("9", isPerPlatform);
        World.noteImage.Add(Picture.Create(page, 1, 1));
        World.GainNote("9", isPerPlatform);
        World.GainNote("9", isPerPlatform);

        Assert.Equal([page], Hero.gainedNotePages);
        Assert.Equal((1, 1), (TimesLogged("查无此笔记" + page), TimesLogged("已获得过此笔记" + page)));
    }

    [Theory]
    [InlineData("3_99", "Npc_7_0")]
    [InlineData("3_99 did 426", "Npc_7_1")]
    public void TheSeamstressChangesHerBackdrop(string save, string backdrop)
    {
        // Having done 426 is the sole difference between the two saves.
        Begin(save);
        Assert.Equal(backdrop, World.getNpcBkByID("7")?.Name);
    }
}
