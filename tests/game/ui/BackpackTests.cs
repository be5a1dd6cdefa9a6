/*
 * Boots the game with one tool in the bag and checks what the bag shows when it opens, shuts, lies
 * empty or sits under another panel, and how touches drag the tool out of it. xUnit makes a new
 * instance for every case, so the hero, role and tool "7" set up by the constructor are the state
 * that each test starts from. The tests act through Canvas_Main and the BackPack and ToolUIManager
 * singletons. Where a check depends on layout or a filled list, frames pass through Step or
 * StepSeconds before screen rectangles are compared.
 */
using Lanternfall.Data;
using Lanternfall.Player;
using Lanternfall.Tests.Data;
using Lanternfall.Ui;
using Lanternfall.World;

namespace Lanternfall.Tests.Ui;

public sealed class BackpackTests : DataTest
{
    /// <summary>
    /// Tool 7 takes both its name and its description from text 1, and interaction 1 is the row
    /// that the stage test triggers. The columns of a text are Simplified Chinese, Traditional
    /// Chinese and English.
    /// </summary>
    private const string Tables = """
        {
          "texts": { "1": ["甲", "甲", "A"], "121005": ["空", "空", "Empty"] },
          "tools": [{ "id": 7, "name": 1, "des": 1 }],
          "interactions": [{ "id": 1, "do": [["", 1]] }]
        }
        """;

    /// <summary>
    /// Restart comes first because what follows is set up in the engine that it starts. The tables
    /// are in place before Boot, and the role and the tool before Step and GameUIUpdate, so that
    /// the interface is brought up to date with them.
    /// </summary>
    public BackpackTests()
    {
        Restart(RunningPlatform.Android);
        Begin(Tables);
        GameApp.Boot();
        Scene.Instantiate(Assets.Load<Template>("Hero"));
        // The role must be lmq, as the points test changes bp_lmq and expects the bag to show it.
        Records.Player.exchangeController(ConstPara.controlRole.lmq);
        Records.Player.hasTools.Add("7");
        Step();
        Root.GameUIUpdate(isMainMeau: false);
    }

    /// <summary>
    /// Looked up at each use, so that it gives the root of the current boot.
    /// </summary>
    private static Canvas_Main Root => Canvas_Main.instance;

    private static bool HeroIsFree => PlayerManager.instance.isPlayerCanBeControler;

    /// <summary>
    /// The 12 set while the bag is open must reach its text, and the 99 set after closing must not.
    /// No frame passes in between, so the text has to follow the change itself rather than the next
    /// update.
    /// </summary>
    [Fact]
    public void PointsAreFollowedOnlyWhileTheBagIsOpen()
    {
        Root.BackPackDown();
        Records.Player.bp_lmq.setValue(12, true);
        Root.CloseBackPack();
        Records.Player.bp_lmq.setValue(99, true);

        Assert.Equal("12", BackPack.instance.bptext.Content);
    }

    /// <summary>
    /// The cases cover a short line in each language, one long enough to wrap, and one said before
    /// the bag opens, which must wait until it shuts.
    /// </summary>
    [Theory]
    [InlineData("这两样凑不到一起。", false)]
    [InlineData("這兩樣湊不到一起。", false)]
    [InlineData("These two do not go together.", false)]
    [InlineData("The lantern's wick is too short to reach the oil, and the glass is cracked along one side, so it will not take it.", false)]
    [InlineData("These two do not go together.", true)]
    public void ALineSaidWhileTheBagIsOpenLiesClearOfItsTabsItemAndButtons(string said, bool beforeTheBagOpens)
    {
        if (beforeTheBagOpens)
            Root.OpenHintLine(said, "");
        Root.BackPackDown();
        if (!beforeTheBagOpens)
            Root.OpenHintLine(said, "");
        // The rectangles below are measured only after two frames, once the line and the panel
        // have had time to take their places.
        Step(2);
        // A line said before waits, hidden, for the bag to shut.
        var shown = ShownHintLines();
        Assert.Equal(beforeTheBagOpens ? 0 : 1, shown.Length);
        // For the line said beforehand nothing is shown here, so the loop has no turns and the two
        // counts, before and after closing, carry the test.
        foreach (var line in shown.Select(Widgets.ScreenRectOf))
        {
            // A line that wraps rises from the strip rather than run off the screen or down over it.
            string[] parts = ["Tabs", "ToolCanUse/Frame", "ToolCanUse/Name", "ToolCanUse/Details", "ToolCanUse/RightTool", "Points", "ReturnBut",
                "ToolCanUse/Tray"];
            foreach (var part in parts)
                Assert.False(line.Overlaps(Widgets.ScreenRectOf(Root.BackPackPanle.Child($"Panel/{part}"))), $"The line lies over {part}.");
            Assert.True(line.Min.X >= 0 && line.Max.X <= Screen.Size.X, $"The line runs off the screen: {line}.");
            // Nor past the panel's frame: the rule under the tabs marks the width that its contents keep to.
            var rule = Widgets.ScreenRectOf(Root.BackPackPanle.Child("Panel/Rule"));
            Assert.True(line.Min.X >= rule.Min.X && line.Max.X <= rule.Max.X, $"The line sticks out of the panel: {line}, {rule}.");
        }

        // Closing reverses the count: the line said in the bag is gone, while the one that waited
        // now shows.
        Root.CloseBackPack();
        Step(2);
        Assert.Equal(beforeTheBagOpens ? 1 : 0, ShownHintLines().Length);
    }

    // Said together, the lines that find room lie one above another on the strip; those that would not fit are dropped, as
    // when every line is busy. The last is a lone line too long for the stack, which rises over the description instead.
    [Theory]
    [InlineData("These two do not go together.|It wants the bowl set down first.")]
    [InlineData("This year's rice. It wants the bowl set down first.|This year's rice. It wants the bowl set down first.")]
    [InlineData("这两样凑不到一起。|先放碗。|今年的新米。得先把碗放下。|這兩樣湊不到一起。|先放碗。")]
    [InlineData("Not enough money.|These two do not go together.|A chip in the rim, and not a speck of dust.|No.|No.")]
    [InlineData("The lantern's wick is too short to reach the oil, the glass is cracked along one side, the handle is loose, the base rocks on the floor, and the whole of it smells of someone else's smoke, so it will not take it, not now.")]
    public void LinesSaidTogetherInTheBagKeepClearOfItsStrip(string said)
    {
        Root.BackPackDown();
        // One string carries several lines, parted by '|', so that a single case can say up to
        // five of them within the same frame.
        foreach (string line in said.Split('|'))
            Root.OpenHintLine(line, "");
        Step(2);

        var shown = ShownHintLines().Select(Widgets.ScreenRectOf).ToArray();
        // Without this the loop below would pass with no line on the screen at all.
        Assert.NotEmpty(shown);
        foreach (var line in shown)
        {
            foreach (var part in (string[])["Tabs", "ToolCanUse/Tray"])
                Assert.False(line.Overlaps(Widgets.ScreenRectOf(Root.BackPackPanle.Child($"Panel/{part}"))), $"A line lies over {part}.");
            // A rectangle overlaps itself, so exactly one match means that no other line touches
            // this one. Two lines in the same place would give two matches and fail.
            Assert.Single(shown, other => other.Overlaps(line));
        }
    }

    // The veil over the bag lets its own line under the tray show through, so a panel's line saying how to go on must
    // stand clear of it.
    // The item opened from the bag, one gained there by putting two together, and an item's long text.
    [Theory]
    [InlineData("AcquirePanle", "Card")]
    [InlineData("ExplainPanle", "Card")]
    [InlineData("DetailsPanle", "Sheet")]
    public void APanelOverTheBagSaysHowToGoOnClearOfTheBagsOwnLine(string panel, string body)
    {
        Root.BackPackDown();
        Step();
        // The names in the cases select the panel, and anything but the first two falls to
        // DetailsPanle.
        var over = panel switch { "AcquirePanle" => Root.AcquirePanle, "ExplainPanle" => Root.ExplainPanle, _ => Root.DetailsPanle };
        // The first panel is opened the way a player does it, by pressing the tool in the bag; the
        // others are merely switched on, as only their layout matters here.
        if (panel == "AcquirePanle")
            Scene.FindFirst<Tool>()!.ButDown();
        else
            over.SetActive(true);
        Step(2);

        var advice = Widgets.ScreenRectOf(Root.BackPackPanle.Child("Panel/ToolCanUse/Tray/Advice"));
        var prompt = Widgets.ScreenRectOf(over.Child("Prompt"));
        // Shows that the press on the tool really opened its panel; the overlap checks alone do
        // not prove it.
        Assert.True(over.IsActive);
        Assert.False(prompt.Overlaps(advice), $"The panel's line {prompt} lies over the bag's {advice}.");
        Assert.False(prompt.Overlaps(Widgets.ScreenRectOf(over.Child(body))), "The panel's line lies over its body.");
    }

    // Each tab of an empty bag says that it is empty, the lines read among them.
    [Fact]
    public void EveryTabOfAnEmptyBagSaysSo()
    {
        // Takes out the tool added by the constructor before the bag opens and fills its pages.
        Records.Player.hasTools.Clear();
        Root.BackPackDown();
        Step();

        var bag = BackPack.instance;
        foreach (var (tab, page) in new[] { (bag.CanUse, bag.ToolCanUse), (bag.File, bag.ToolFile), (bag.Special, bag.ToolSpecial), (bag.Recall, bag.RecallPanel) })
        {
            // Setting IsOn stands for a press on the tab; the page that belongs to it must be
            // active two frames later.
            tab.IsOn = true;
            Step(2);
            Assert.True(page.IsActive, $"{tab.Node.Name} shows no page.");
            // An active "Empty" node is not enough: some text under it must be active and not
            // blank as well.
            Assert.True(page.Find("Empty") is { IsActive: true } empty && empty.GetAllInChildren<Text>().Any(text => text.Node.IsActive && text.Content != ""),
                $"The empty {tab.Node.Name} tab says nothing.");
            // Entries would be texts lying directly under a node named "Content", so no visible
            // one with words may be left there.
            Assert.DoesNotContain(page.GetAllInChildren<Text>(), text => text.Node.IsActive && text.Node.Parent?.Name == "Content" && text.Content != "");
        }
    }

    /// <summary>
    /// Finds the active texts named "HintPanel" but returns their parents, so callers measure the
    /// whole line with its surroundings and not just the words.
    /// </summary>
    private static Node[] ShownHintLines() =>
        [.. Root.Node.GetAllInChildren<Text>().Where(text => text.Node.Name == "HintPanel" && text.Node.IsActive).Select(text => text.Node.Parent!)];

    /// <summary>
    /// The same list component serves the bag's own tab and the separate recall panel, so both are
    /// checked for the same rest position.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RecalledLinesRestWithNoneCutByTheTopOfTheirView(bool inTheBag)
    {
        for (var line = 0; line < 10; line++)
            Records.Save.thinkTalks.Add(line % 3 == 0 ? $"{line}: a line long enough that the list has to wrap it over two rows of the view, at least." : $"{line}");
        Root.BackPackDown();
        if (inTheBag)
            BackPack.instance.OnToggleRecall(true);
        else
            Root.RecallDown();
        StepSeconds(0.5f);

        var recall = (inTheBag ? BackPack.instance.RecallPanel : Root.RecallPanle).Need<Recall>();
        // Y grows upwards on the screen, so Max.Y is the upper edge of the view.
        var top = Widgets.ScreenRectOf(recall.ScrollRect.Node).Max.Y;
        Assert.Equal(0, recall.ScrollRect.Position, 0.01f);
        // A line is cut when it reaches more than half a unit to both sides of that edge. With the
        // top at 800, a line from 790 to 820 fails, while one from 800 to 830 lies wholly outside
        // the view and passes.
        foreach (var line in recall.RecallTransform.Children.Select(Widgets.ScreenRectOf))
            Assert.False(line.Max.Y > top + 0.5f && line.Min.Y < top - 0.5f, $"A line is cut by the top of the view: {line}.");
    }

    /// <summary>
    /// The list still holds rows of a game with 14 lines while the records hold none. A pull must
    /// then neither reach for lines that are gone, which would report a fault, nor add rows.
    /// </summary>
    [Fact]
    public void PullingALeftOverRecallListPastItsTopAfterAGameWithFewerLinesAddsNothing()
    {
        for (var line = 0; line < 14; line++)
            Records.Save.thinkTalks.Add($"{line}");
        Root.BackPackDown();
        BackPack.instance.OnToggleRecall(true);
        StepSeconds(0.5f);

        // Another game, with no lines yet: the tab leaves the list as it was.
        Records.Save.thinkTalks.Clear();
        BackPack.instance.OnToggleRecall(true);
        var recall = BackPack.instance.RecallPanel.Need<Recall>();
        // Counted after the second toggle, so that the comparison covers the pull alone.
        var shown = recall.RecallTransform.Children.Count;
        // Calls the scroll handler directly with a position past the top of the list.
        recall.ValueChange(2);
        StepSeconds(0.5f);

        Assert.Empty(TakeFaults());
        Assert.Equal(shown, recall.RecallTransform.Children.Count);
    }

    /// <summary>
    /// Interaction 1 starts a stage, which holds the hero. Closing the bag gives control back
    /// otherwise, but here it must leave that to the stage.
    /// </summary>
    [Fact]
    public void ClosingTheBagDuringAStageLeavesTheHeroHeld()
    {
        MainManager.instance.additiveTriggerInteractivePoint("1");
        Root.BackPackDown();
        Root.CloseBackPack();

        Assert.False(HeroIsFree);
    }

    /// <summary>
    /// Finger 4 picks the tool up and carries it away; finger 5 then presses, moves and lifts on
    /// the same icon without effect. The bag shuts during the drag and the hero stays held until
    /// finger 4 is cancelled.
    /// </summary>
    [Fact]
    public void OnlyTheFirstFingerCarriesAndItsCancellingEndsTheDrag()
    {
        Root.BackPackDown();
        Step(3);
        var drag = ToolUIManager.instance;
        // The icon's place is taken before the first touch, because the bag is closed once the
        // drag is under way.
        var (icon, away) = (Widgets.ToScreen(Scene.FindFirst<Tool>()!.Node), new Vector2(1200, 900));

        Touch(4, TouchPhase.Began, icon);
        // A nudge of one unit on the icon comes before the long move, so that the drag begins
        // while the finger is still over the tool.
        Touch(4, TouchPhase.Moved, icon + Vector2.One);
        Touch(4, TouchPhase.Moved, away);
        Touch(5, TouchPhase.Began, icon);
        Touch(5, TouchPhase.Moved, icon + Vector2.One);
        Touch(5, TouchPhase.Ended, icon);
        Assert.Equal((false, false), (BackPack.IsOpen, HeroIsFree));
        // The carried picture rides 288 above the finger, so at 900 it stands at 1188. Had finger
        // 5 taken over, it would be near the icon instead.
        Assert.Equal(away.Y + 288, Widgets.ToScreen(drag.tempObj!).Y, tolerance: 1);

        // Cancelling must undo the whole drag: nothing carried, the hero free, and the target id
        // back at -1.
        Touch(4, TouchPhase.Canceled, away);
        Assert.Equal((false, true, -1), (drag.IsCarrying, HeroIsFree, drag.moveTocID));
    }

    [Fact]
    public void NothingIsPickedUpWhileDraggingIsSwitchedOff()
    {
        Root.BackPackDown();
        Step(3);
        var icon = Widgets.ToScreen(Scene.FindFirst<Tool>()!.Node);
        // Switched off after the bag has opened, so that opening it cannot turn dragging on again.
        ToolUIManager.instance.SetCtrState(false);

        Touch(0, TouchPhase.Began, icon);
        Touch(0, TouchPhase.Moved, icon + Vector2.One);

        Assert.False(ToolUIManager.instance.IsCarrying);
        // The lookup still finds the tool, so the touch did land on it and it was the switch that
        // prevented the drag.
        Assert.Equal("Tool_7", ToolUIManager.instance.getContentByScreenPointTag(Root.Node, Tool.Tag)?.Name);
    }

    /// <summary>
    /// After the two blanks the pages are note, blank, blank. The null leaves no page of its own,
    /// and the last note takes the place of the final blank, while the blank before it stays.
    /// </summary>
    [Fact]
    public void ANewNoteReplacesOnlyABlankLastPage()
    {
        var (blank, note) = (Assets.Load<Picture>("UINote_default"), Assets.Load<Picture>("UI_note_1"));

        Root.AddNote(note, false);
        Root.BookImages(blank);
        Root.BookImages(blank);
        Root.AddNote(null, false);
        Root.AddNote(note, false);

        Assert.Equal([note, blank, note], Root.notebook.Pages);
    }

    /// <summary>
    /// Lets two frames pass after each event, so that one phase is handled before the next is sent.
    /// </summary>
    private void Touch(int finger, TouchPhase phase, Vector2 place)
    {
        Input.SendTouch(finger, phase, place);
        Step(2);
    }
}
