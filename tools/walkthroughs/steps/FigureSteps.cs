/*
 * Clicks through a figure's panels for a script, to pick an answer, open a topic or show a tool.
 * Topic and Show first go through TurnTo, which brings up the right panel from whichever one is
 * open, and only then look up what the script named. A name or number with no match ends in a
 * WalkFailure.
 */
namespace Lanternfall.Tools.Walkthroughs;

/// <summary>The steps that answer a question and that talk to a figure.</summary>
public sealed class FigureSteps : Vocabulary
{
    private const float PatienceSeconds = 10;

    public override Dictionary<string, Action<Words>> Steps => new()
    {
        ["answer"] = words => Answer(Packed.Int(words.Next())),
        ["topic"] = words => Topic(words.Next()),
        ["show"] = words => Show(words.Next()),
    };

    private static DialogueManager Dialogue => DialogueManager.instance;

    private void Answer(int number)
    {
        Play.WaitUntil(() => Canvas_Main.instance.QuestionAnswering.IsActive, PatienceSeconds);
        // A player reads the question before answering it; a click sooner chooses nothing.
        Play.WaitUntil(() => QuestionAnsweringManager.instance.TakesAnswers, PatienceSeconds);
        var answers = QuestionAnsweringManager.instance.AnswerTransform.Children;
        // The script counts answers from 1, so "answer 2" takes index 1. Zero, or a number past
        // the last answer, gives null here and so the failure.
        Hands.Click(answers.ElementAtOrDefault(number - 1) ?? throw new WalkFailure($"there are only {answers.Count} answers"));
    }

    private void Topic(string row)
    {
        TurnTo(Dialogue.ChatPanel, Dialogue.ChatBut);
        // The position among the open talks doubles as the position of the button, so both must
        // keep the same order.
        int index = Dialogue.NPC!.getCanInterractTalks().Values.ToList().IndexOf(row);
        if (index < 0)
            throw new WalkFailure($"the figure has no open topic {row}");
        Hands.Click(Dialogue.ChatPanel.Need<DialogueChat>().dialogueParten.Children[index]);
    }

    private void Show(string tool)
    {
        TurnTo(Dialogue.ShowPanel, Dialogue.ShowBut);
        var pager = Dialogue.ShowPanel.Need<DialogueToolChange>();
        var cells = pager.rectTransform.GetAllInChildren<DialogueTool>();
        int index = cells.FindIndex(cell => cell.tool.id == tool);
        if (index < 0)
            throw new WalkFailure($"tool {tool} is not held");
        // Pages count from 1 and hold ShowIndex cells: with 4 to a page, index 9 lies on page 9 /
        // 4 + 1 = 3, so from page 1 the loop clicks right twice. A negative difference clicks
        // left.
        for (int turns = index / pager.ShowIndex + 1 - pager.Page; turns != 0; turns -= Math.Sign(turns))
            Hands.Click((turns > 0 ? pager.RightTool : pager.LeftTool).Node);
        Hands.Click(cells[index].Node);
        Hands.Click(Dialogue.ShowPanel.Need<DialogueShow>().ShowPropsBut.Node);
    }

    /// <summary>Goes to the topics or the tools from wherever the figure's panel stands.</summary>
    private void TurnTo(Node panel, Button opener)
    {
        Node[] panels = [Dialogue.DialoguePanel, Dialogue.ChatPanel, Dialogue.ShowPanel];
        Play.WaitUntil(() => panels.Any(each => each.IsActive), PatienceSeconds);
        if (panel.IsActive)
            return;
        // The opener is clicked from the dialogue panel, so the other sub-panel is left through
        // its Return first.
        if (!Dialogue.DialoguePanel.IsActive)
            Hands.Click(panels.First(each => each.IsActive).Child("Return"));
        Hands.Click(opener.Node);
    }
}
