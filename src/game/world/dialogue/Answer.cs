namespace Lanternfall.World;

/// <summary>One answer of the question panel.</summary>
public sealed class Answer : Component
{
    /// <summary>The text id of its label, and its action: "target%tag%continue".</summary>
    [NotContent] public KeyValuePair<string, string> Pair;

    public void AnswerListener()
    {
        var action = new Fields(Pair.Value, '%');
        // Taken first, since the answer may end the game.
        var chosen = Records.Player.finishedMulSelected;
        DownDialogue(action[0]);
        if (!chosen.Contains(action[1]))
            chosen.Add(action[1]);

        if (!bool.TryParse(action[2], out bool continues))
            Log.Error($"The answer \"{Pair.Value}\" must end in true or false.");
        else if (continues)
            StageManager.instance.PlayNextCmd();
    }

    /// <summary>Ends the stage that asked and starts the target, "row" or "row*list".</summary>
    public void DownDialogue(string iids)
    {
        Canvas_Main.instance.Node.PlayOpenClick();
        // Before the row starts, because its first step may be the next question.
        QuestionAnsweringManager.instance.Abort();
        // A row without a live point would not end the stage by itself, and so would never start.
        StageManager.instance.lastCmdHandle();
        if (iids.Split('*') is [var row, var list])
            MainManager.instance.additiveTriggerInteractivePoint(row, Packed.Int(list));
        else
            MainManager.instance.additiveTriggerInteractivePoint(iids);
    }

    /// <summary>A click; one that comes before the question has settled was meant for the line before it.</summary>
    public void Choose()
    {
        if (QuestionAnsweringManager.instance.TakesAnswers)
            AnswerListener();
    }

    protected override void OnCreate() => Node.Need<Button>().Click.Add(Choose);
}
