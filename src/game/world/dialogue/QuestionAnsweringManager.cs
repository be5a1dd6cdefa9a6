namespace Lanternfall.World;

/// <summary>Asks a multiple-choice question. When its time runs out, the first answer is taken.</summary>
public sealed class QuestionAnsweringManager : SceneWide<QuestionAnsweringManager>
{
    public Text Question = null!;

    /// <summary>One answer: a button with a text, carrying <see cref="Answer"/>.</summary>
    public Template AnswerProfad = null!;

    /// <summary>The parent of the answers.</summary>
    public Node AnswerTransform = null!;

    /// <summary>The countdown, with its whole seconds and its bar, which shrinks along x.</summary>
    public Node Time = null!, TimeBar = null!;
    public Text TimeText = null!;

    /// <summary>The open question's time limit in seconds; 0 for none.</summary>
    [NotContent] public int TimeIndex;

    /// <summary>Fills the panel. A question that cannot be answered is passed over, so that the stage goes on.</summary>
    public void Init(string tid)
    {
        OFFTimeChange();
        if (!DataManager.Instance.mulSelectItems.TryGetValue(tid, out var row))
        {
            PassOver($"There is no question {tid}.");
            return;
        }
        Question.Content = row.showTitle;
        InsProfad(row);
        TimeIndex = Math.Max(0, Packed.Int(row.stillTime));
        if (AnswerTransform.Children.Count == 0)
            PassOver($"Question {tid} has no open answer.");
        else if (TimeIndex > 0)
            TimeChange(TimeIndex);
    }

    public void InsProfad(MulSelectItemModle row)
    {
        AnswerTransform.DestroyChildrenNow();
        foreach (var pair in row.getCanInterractSelects())
        {
            var button = Scene.Instantiate(AnswerProfad, AnswerTransform);
            button.GetInChildren<Text>()!.Content = Texts.Get(pair.Key);
            button.Need<Answer>().Pair = pair;
        }
    }

    public void TimeChange(int time)
    {
        Time.SetActive(true);
        TimeBar.LocalScale = Vector3.One;
        TimeText.Content = Packed.Text(time);
        Tweens.Number(this, time, 0, time, left => TimeText.Content = Packed.Text((int)MathF.Ceiling(left))).Linear();
        TimeBar.ScaleXTo(0, time).Linear().OwnedBy(this).Then(() => AnswerTransform.Children[0].Need<Answer>().AnswerListener());
    }

    public void OFFTimeChange()
    {
        this.KillTweens();
        TimeBar.LocalScale = Vector3.One;
        TimeIndex = 0;
        TimeText.Content = "";
        Time.SetActive(false);
    }

    /// <summary>Stops the countdown and hides the question.</summary>
    public void Abort()
    {
        OFFTimeChange();
        Node.SetActive(false);
    }

    private void PassOver(string reason)
    {
        Log.Error(reason);
        Abort();
        StageManager.instance.PlayNextCmd();
    }
}
