/*
 * Bring plays a whole drag: it opens the backpack, finds the tool's icon, presses it, carries it
 * to a place over the target and releases. Each stage depends on the one before, and failure to
 * open, find, pick up or reach throws with its own message. PlantHints instead changes the note
 * book's list directly, without using the hands.
 */
using Lanternfall.Ui;

namespace Lanternfall.Tools.Walkthroughs;

/// <summary>The steps that drag a tool out of the backpack, and that plant a hint book.</summary>
public sealed class BagSteps : Vocabulary
{
    private const float PatienceSeconds = 10, NudgePixels = 12, ClearOfTrayPixels = 250;

    public override Dictionary<string, Action<Words>> Steps => new() { ["bring"] = Bring, ["hints"] = PlantHints };

    private static void PlantHints(Words words)
    {
        var book = MainManager.instance.noteIntroduction;
        // The first entry stays, so the book must have one; the rest is replaced.
        book.RemoveRange(1, book.Count - 1);
        book.AddRange(words.Next().Split(',').Select(Assets.Load<Picture>));
    }

    private void Bring(Words words)
    {
        var tool = words.Next();
        if (!words.Take("to"))
            throw new WalkFailure("write: bring TOOL to TARGET");
        var target = new Target(words.Next());

        OpenBag();
        Hands.Press(FindIcon(tool));
        Hands.Jump(Hands.Pointer + new Vector2(0, NudgePixels));
        if (!ToolUIManager.instance.IsCarrying)
            throw new WalkFailure($"tool {tool} could not be picked up");
        // Unless the target found is itself a tool, the pointer first moves 250 pixels clear of
        // the tray.
        if (target.Find()?.Get<Tool>() == null)
            Hands.Move(Hands.Pointer + new Vector2(0, ClearOfTrayPixels), 0.1f);
        // The carried ghost is offset from the pointer by Lift, so the pointer stops short of the
        // place by that much.
        Hands.Move(DropPlace(target) - ToolUIManager.Lift);
        Play.Step(2);
        Hands.Release();
    }

    private void OpenBag()
    {
        if (BackPack.IsOpen)
            return;
        if (App.IsPhone)
            Hands.Click(Canvas_Main.instance.BackPack.Node);
        else
            Hands.Type(Key.B);
        if (!BackPack.IsOpen)
            throw new WalkFailure("the backpack did not open");
    }

    /// <summary>Goes to the tool's tab, and pages the strip until its icon shows.</summary>
    private Node FindIcon(string tool)
    {
        var bag = BackPack.instance;
        // An unknown tool falls through to the special tab, and the search below then fails.
        var (tab, page) = DataManager.Instance.tools.GetValueOrDefault(tool)?.type switch
        {
            ConstPara.ToolType.canUse => (bag.CanUse, bag.ToolCanUse),
            ConstPara.ToolType.file => (bag.File, bag.ToolFile),
            _ => (bag.Special, bag.ToolSpecial),
        };
        if (!tab.IsOn)
            Hands.Click(tab.Node);

        var carousel = page.Need<ToolShow>();
        var index = carousel.Tools.FindIndex(held => held.id == tool);
        if (index < 0)
            throw new WalkFailure($"tool {tool} is not in the backpack");
        var strip = carousel.Tray.Node.Need<ToolChange>();
        // For index 7 with 3 icons a page, the page wanted is 7 / 3 + 1 = 3; from page 1 that
        // takes two clicks right.
        for (var turns = index / strip.ShowIndex + 1 - strip.Page; turns != 0; turns -= Math.Sign(turns))
            Hands.Click((turns > 0 ? strip.RightTool : strip.LeftTool).Node);
        Play.WaitUntil(() => !Tweens.IsTweening(strip.rectTransform), PatienceSeconds);
        return strip.rectTransform.Children[index];
    }

    /// <summary>A place at which the ghost is over the target, and which the pointer can reach.</summary>
    private Vector2 DropPlace(Target target)
    {
        Play.WaitUntil(() => (Play.LastSeen = target.Aim(mustBeClear: false).Obstacle) == null, PatienceSeconds);
        var aim = target.Aim(mustBeClear: false).Point;
        var nodes = target.FindAll().FindAll(node => node.Get<Collider2D>() != null);
        var places = nodes.SelectMany(node => Sight.PointsOn(node, null)).Prepend(aim);
        foreach (var place in places.Where(place => Screen.Bounds.Contains(place - ToolUIManager.Lift)))
        {
            // Without colliders there is nothing to test a hit against, so the first place whose
            // pointer position is on screen will do.
            if (nodes.Count == 0 || nodes.Contains(ToolUIManager.TargetAt(place)!))
                return place;
        }
        throw new WalkFailure($"{target} is covered or out of reach");
    }
}
