/*
 * Runs rows, answers and a mask repair inside a begun game and reads the outcome from the scene,
 * the faults or the disk. Begin comes first in each test, because the world and the records are
 * used right after it. Terms are then rewritten in memory to steer a case.
 */
using System.Text.Json.Nodes;
using Lanternfall.Data;
using Lanternfall.Tests.World;
using Lanternfall.Ui;
using Lanternfall.World;

namespace Lanternfall.Tests.Data;

/// <summary>What the rows and records do only in a running game.</summary>
public sealed class RowsInTheWorldTests : WorldTest
{
    [Fact]
    public void AFailedAutosaveShowsNoNoticeAndLetsTheStageEnd()
    {
        Begin("0_99");
        Row("1", "saveData*true");
        string slot = DataManager.SlotPath(Save.saveName);
        // A directory under the slot's own name makes the save fail; the file has to go first, as
        // both cannot share a path.
        File.Delete(slot);
        Directory.CreateDirectory(slot);

        World.additiveTriggerInteractivePoint("1");

        Assert.Contains("could not be saved", Assert.Single(TakeFaults()));
        Assert.False(StageManager.IsPlaying);
        Assert.False(Canvas_Main.instance.commonPanle.Child("SaveTips").ActiveSelf);
        Assert.Empty(Directory.GetFiles(Folder, "*.tmp", SearchOption.AllDirectories));
    }

    [Fact]
    public void AnAnswerWithSeveralTargetsTakesTheFirstLivePointWhoseTermsHold()
    {
        Begin("0_99");
        Row("2", "saveData*false");
        Row("3", "saveData*false");
        DataManager.Instance.interacts["2"].terms[0] = "gaintool*2";
        DataManager.Instance.interacts["3"].terms[0] = "passiveTrigger*0";
        var question = new MulSelectItemModle(JsonNode.Parse("""
            { "id": "1", "showTitle": "640", "selectsTerm": [ { "showTerm": "none" } ],
              "selects": [ { "name": "640", "relatedInterractID": "1*0&2*0&3*0", "tag": "a", "isContinue": "false" } ] }
            """)!.AsObject());
        Assert.Empty(question.getCanInterractSelects());

        Build("""{ "children": [ { "InteractPoint": { "iid": "{item}" }, "BoxCollider2D": {}, "repeat": [2, 3] } ] }""");

        // Point 1 is not in the scene and point 2 asks for tool 2, which was not gained, so point
        // 3 wins; its tag and isContinue follow after the percent signs.
        Assert.Equal("3*0%a%false", question.getCanInterractSelects()["640"]);
    }

    [Fact]
    public void ARefusedRepairSaysWhyOnTheScreen()
    {
        Begin("0_99 role lmq");
        Hero.mask_lmq.fix();
        Step();
        Assert.Contains(Scene.FindAll<Text>(), line => line.Content == Texts.Plain(20082));
    }
}
