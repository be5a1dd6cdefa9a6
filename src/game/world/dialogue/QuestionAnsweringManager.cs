namespace Lanternfall.World;

/// <summary>Asks a multiple-choice question. When its time runs out, the first answer is taken.</summary>
public sealed class QuestionAnsweringManager : SceneWide<QuestionAnsweringManager>
{
    /// <summary>
    /// A question comes up under the clicks that were reading the line before it on. For this long, in seconds, a click
    /// chooses nothing and the countdown stands full, so that the player sees the question before anything is chosen.
    /// </summary>
    public const float SettleSeconds = 0.75f;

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

    /// <summary>The question has been in sight long enough for a click to be an answer.</summary>
    [NotContent] public bool TakesAnswers { get; private set; }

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
        else
            Settle();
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
        ShowFullTime(time);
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
        TakesAnswers = false;
    }

    /// <summary>Stops the countdown and hides the question.</summary>
    public void Abort()
    {
        OFFTimeChange();
        Node.SetActive(false);
    }

    private void Settle()
    {
        if (TimeIndex > 0)
            ShowFullTime(TimeIndex);
        Tweens.Delay(this, SettleSeconds).Then(() =>
        {
            TakesAnswers = true;
            if (TimeIndex > 0)
                TimeChange(TimeIndex);
        });
    }

    private void ShowFullTime(int time)
    {
        Time.SetActive(true);
        TimeBar.LocalScale = Vector3.One;
        TimeText.Content = Packed.Text(time);
    }

    private void PassOver(string reason)
    {
        Log.Error(reason);
        Abort();
        StageManager.instance.PlayNextCmd();
    }
}
