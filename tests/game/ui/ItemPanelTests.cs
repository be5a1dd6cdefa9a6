/*
 * Checks the panels that show an item, and which interaction row starts when one is read or
 * closed. The tables supply the tools and harmless rows under the ids that the game starts for
 * them, so RunningRow tells whether the right one began. The constructor loads these tables before
 * Boot and then adds the hero. The last test concerns goods picked up in the world, which must
 * vanish only if they were taken.
 */
using Lanternfall.Data;
using Lanternfall.Tests.Data;
using Lanternfall.Ui;
using Lanternfall.World;

namespace Lanternfall.Tests.Ui;

public sealed class ItemPanelTests : DataTest
{
    /// <summary>
    /// Tool 0 leads to row 17, tool 57 to row 189 and tool 138 to row 568. Row 1 gives tool 138
    /// from within a stage.
    /// </summary>
    private const string Tables = """
        {
          "texts": { "1": ["甲", "甲", "A"], "20051": ["按", "按", "Press"], "20057": ["背包", "背包", "Bag"] },
          "tools": [
            { "id": 0, "name": 1, "des": 1 }, { "id": 138, "name": 1, "des": 1, "type": "special" },
            { "id": 57, "name": 1, "des": 1, "detailsDes": ["长", "長", "Long"], "type": "file" },
            { "id": 1006, "name": 1, "des": 1, "type": "cost" }
          ],
          "interactions": [
            { "id": 17, "do": [["", 1]] }, { "id": 189, "do": [["", 1]] }, { "id": 568, "do": [["", 1]] },
            { "id": 1, "do": ["gaintool*138"] }
          ]
        }
        """;

    public ItemPanelTests()
    {
        Begin(Tables);
        GameApp.Boot();
        Scene.Instantiate(Assets.Load<Template>("Hero"));
        Step();
    }

    private static Canvas_Main Root => Canvas_Main.instance;

    /// <summary>
    /// Null when no stage is running.
    /// </summary>
    private static string? RunningRow => StageManager.instance.stage?.id;

    [Theory]
    [InlineData(ConstPara.difficultyMode.chenjin, false)]
    [InlineData(ConstPara.difficultyMode.juqing, true)]
    public void LookingAtTheFirstToolStartsItsRowAndOnlyStoryDifficultyOffersAHint(ConstPara.difficultyMode mode, bool offered)
    {
        // The difficulty is set before the panel reads the tool, since that is when the hint
        // button is decided.
        Records.Save.difficulty = mode;

        var panel = Look("0");

        Assert.Equal(("17", offered, false), (RunningRow, panel.UseBut.Node.IsActive, panel.Details.Node.IsActive));
    }

    /// <summary>
    /// Reading tool 57 and opening its long text start nothing; row 189 begins only when the text
    /// is closed.
    /// </summary>
    [Fact]
    public void ClosingALongTextStartsItsRow()
    {
        Look("57").DetailDown();
        var details = Root.DetailsPanle.Need<Details>();
        Assert.Equal(("Long", null), (details.Body.Content, RunningRow));

        details.DownBut();

        Assert.Equal("189", RunningRow);
    }

    /// <summary>
    /// The panel is first opened by row 1, inside a stage, where closing it must not start row 568.
    /// Opened again with no stage running, the same close does start it.
    /// </summary>
    [Fact]
    public void TheStoryPurchaseStartsItsRowOnlyOutsideAStage()
    {
        var panel = Root.ExplainPanle.Need<Explain>();
        MainManager.instance.additiveTriggerInteractivePoint("1");
        Assert.True(panel.IsActive);
        panel.DownBut();
        Assert.Null(RunningRow);

        Root.OpenGainToolPanle("138", 0);
        panel.DownBut();

        Assert.Equal("568", RunningRow);
    }

    /// <summary>
    /// Only kind 5 picked up by lmq is taken, which adds 2 to item 1006. In the other cases the
    /// count stays 0 and the object remains.
    /// </summary>
    [Theory]
    [InlineData(ConstPara.controlRole.lmq, 5, true)]
    [InlineData(ConstPara.controlRole.sxy, 5, false)]
    [InlineData(ConstPara.controlRole.lmq, 6, false)]
    public void APickUpStaysUnlessItsGoodsAreReallyTaken(ConstPara.controlRole role, int kind, bool isTaken)
    {
        Hero.exchangeController(role);
        var pickUp = new Node("PickUp").Add<CostItem>(item => (item.pid, item.type, item.count) = ("7", kind, 2));

        pickUp.gainItems();
        Step();

        Assert.Equal(isTaken ? 2 : 0, Hero.costItems_lmq.GetValueOrDefault("1006"));
        // The object's removal, its own report of it and the panel must agree, so one expected
        // value serves for the three.
        Assert.All([pickUp.IsDestroyed, pickUp.isDesSelf(), Root.ExplainPanle.IsActive], flag => Assert.Equal(isTaken, flag));
    }

    /// <summary>
    /// The panel is made active before it reads the tool, and returned so that a test can go on to
    /// press its buttons.
    /// </summary>
    private static Acquire Look(string tool)
    {
        Root.AcquirePanle.SetActive(true);
        var panel = Root.AcquirePanle.Need<Acquire>();
        panel.ReadTool(Hub.tools[tool]);
        return panel;
    }
}
