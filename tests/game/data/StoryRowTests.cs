/*
 * Feeds small story tables and player records to Begin and asks the rows what they allow at that
 * point of the story. A term is a word with arguments after asterisks, and terms joined by percent
 * signs must hold together. Tools and figures read some of the same words by different rules, so
 * their cases are kept apart. Finish moves the story on between two questions to the same row.
 */
using Lanternfall.Data;

namespace Lanternfall.Tests.Data;

public class StoryRowTests : DataTest
{
    /// <summary>
    /// Tool 1 is still in the bag, tool 2 was gained and used up, and point 12 has states 0 and 2
    /// finished but not 1.
    /// </summary>
    private const string Progress = """
        { "gainedTools_sxy": ["1", "2"], "hasTools_sxy": ["1"], "usedTools_sxy": ["2"], "finishedSmallGame": ["17"],
          "finishedInteractPoint": ["12*%0%2"], "usedToolFromIID": "12%2" }
        """;

    /// <summary>
    /// The 5 passed below is the point the tool is tried on, which iid must match. notHasTools
    /// wants a tool that was gained and is gone: 2 passes, 1 is still held and 9 was not gained.
    /// hastool does not hold a tool back here.
    /// </summary>
    [Theory]
    [InlineData("iid*5%gaintool*1%usedTools*2%notHasTools*2%fnp*12*0#2%utfs*12*2", true)]
    [InlineData("hastool*9%inp*12*0", true)]
    [InlineData("iid*6", false)]
    [InlineData("iid*5%gaintool*9", false)]
    [InlineData("usedTools*1", false)]
    [InlineData("notHasTools*1", false)]
    [InlineData("notHasTools*9", false)]
    [InlineData("fnp*12*0#1", false)]
    [InlineData("utfs*12*1", false)]
    public void UseTerms(string term, bool holds)
    {
        Begin(player: Progress);
        Assert.Equal(holds, new ToolModle([]).singleUseTermIsEffect(term, "5"));
    }

    /// <summary>
    /// Here iid asks for finished states, all of those listed, while opiid fails once one of them
    /// is finished, as 2 is in 1#2. A none ends the check, so hastool*9 after it does no harm, but
    /// gaintool*9 before it still fails. The word unknown passes.
    /// </summary>
    [Theory]
    [InlineData("iid*12*0#2%opiid*12*1#3%opiid*99*0%gaintool*2%usedTools*2%hastool*1%finishedGame*17%unknown*1", true)]
    [InlineData("gaintool*1%none%hastool*9", true)]
    [InlineData("gaintool*9%none", false)]
    [InlineData("iid*12*0#1", false)]
    [InlineData("opiid*12*1#2", false)]
    [InlineData("hastool*2", false)]
    [InlineData("usedTools*1", false)]
    [InlineData("finishedGame*18", false)]
    public void FigureAndAnswerTerms(string term, bool holds)
    {
        Begin(player: Progress);
        Assert.Equal(holds, FigureTerms.Hold(term));
    }

    [Fact]
    public void AToolWorksWhereOneOfItsTermsHoldsAndLeavesTheBagWhenItHasServed()
    {
        Begin("""
            { "texts": { "1": ["物", "物", "Thing"] }, "tools": [
              { "id": 1, "name": 1, "des": 1, "useTerms": ["iid*5", ["iid*6", "inp*30*1"]] },
              { "id": 2, "name": 1, "des": 1, "useTerms": "iid*5%inp*30*1", "type": "special" },
              { "id": 3, "name": 1, "des": 1 } ] }
            """, """{ "hasTools_sxy": ["1", "2", "3"] }""");
        Assert.Equal([true, false, false], Hub.tools.Values.Select(tool => tool.isUseItemEffect("5")));
        Assert.Equal((true, false), (Hub.tools["1"].isUseItemEffect("6"), Hub.tools["1"].isUseItemEffect("7")));

        // The inp term does not limit use but says when a tool has served: state 0 of point 30
        // removes nothing, state 1 takes tools 1 and 2, and tool 3 has no terms and stays.
        Finish("30", "0");
        Hero.UpdateHasToolState();
        Assert.Equal(3, Hero.hasTools.Count);
        Finish("30", "0", "1");
        Hero.UpdateHasToolState();
        Assert.Equal(["3"], Hero.hasTools);
    }

    [Fact]
    public void AFigureKeepsItsHoursAndOpensTopicsAsTheStoryGoesOn()
    {
        Begin("""
            { "figures": { "id": 1, "name": ["甲", "甲", "A"], "norToolTalks": 1, "updateTime": ["22*24", "0*2"], "topics": [
              { "text": ["一", "一", "One"], "start": 10 }, { "text": ["二", "二", "Two"], "start": 11, "when": "iid*10*0" } ] } }
            """);
        var figure = Hub.npcItems["1"];
        Assert.Equal(["10"], figure.getCanInterractTalks().Values);
        Finish("10", "0");
        Assert.Equal(["One", "Two"], figure.getCanInterractTalks().Keys);
        Assert.Equal((true, false), (figure.isTalked("One"), figure.isTalked("Two")));

        // Hours turn into minutes: 22*24 opens at 1320 itself and 0*2 still holds at 120, so 121
        // and 1319 fall outside.
        foreach (var (minute, present) in new[] { (0, true), (120, true), (121, false), (1319, false), (1320, true) })
        {
            Records.Save.virtuallyGameTimeMinite.setValue(minute, true);
            Assert.Equal(present, figure.isShowInMap());
        }
    }

    [Fact]
    public void AnswersAreGatedByTheirOwnTerms()
    {
        Begin("""
            { "texts": { "1": ["一", "一", "One"], "2": ["二", "二", "Two"] }, "questions": { "id": 1, "title": 1, "answers": [
              { "text": 1, "start": 5, "when": "hastool*9" }, { "text": 2, "start": "6*1", "tag": "b", "isContinue": true } ] } }
            """);
        // The key is the text's id, the value its start, tag and isContinue; answer 1 is left out
        // for want of tool 9.
        Assert.Equal([KeyValuePair.Create("2", "6*1%b%true")], Hub.mulSelectItems["1"].getCanInterractSelects());
    }

    [Fact]
    public void AHintPageRetiresWhenAllItsListsAreFinished()
    {
        Begin("""{ "hintPages": { "id": 1, "name": "page", "desTerm": ["iid*12*0#2", "iid*13*0"] } }""", Progress);
        Assert.False(Hub.itdSpriteItems["1"].isDesSelf());
        Finish("13", "0");
        Assert.True(Hub.itdSpriteItems["1"].isDesSelf());
    }

    /// <summary>
    /// Scene_1_3 is listed in both areas and goes to the first. The (Clone) suffix is ignored, case
    /// counts, a mere prefix does not match, and -1 stands for no room.
    /// </summary>
    [Theory]
    [InlineData("Scene_1_3(Clone)", "3")]
    [InlineData("Scene_1_4", "9")]
    [InlineData("scene_1_3", "-1")]
    [InlineData("Scene_1", "-1")]
    public void ASceneBelongsToTheFirstMapRoomThatListsIt(string scene, string room)
    {
        Begin("""
            { "texts": { "1": ["地", "地", "Place"] }, "mapAreas": [
              { "id": 1, "name": 1, "floor": 1, "rooms": { "id": 3, "name": 1, "scenes": ["Scene_1_2", "Scene_1_3"] } },
              { "id": 2, "name": 1, "floor": 2, "rooms": { "id": 9, "name": 1, "scenes": ["Scene_1_3", "Scene_1_4"] } } ] }
            """);
        Assert.Equal(room, Hub.getMapRoomIDBySceneName(scene));
    }
}
