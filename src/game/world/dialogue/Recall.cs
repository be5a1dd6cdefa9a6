namespace Lanternfall.World;

/// <summary>The talk lines already read, newest at the bottom. Pulling it past its top brings older ones.</summary>
public sealed class Recall : Component
{
    private const int LinesAtATime = 10;
    private const float SettleSeconds = 0.01f;

    /// <summary>One line, carrying <see cref="RecallItem"/>.</summary>
    public Template Recallitem = null!;

    /// <summary>The parent of the lines.</summary>
    public Node RecallTransform = null!;

    public ScrollView ScrollRect = null!;

    /// <summary>The lines added by the fill in progress.</summary>
    [NotContent] public int index;
    /// <summary>The position of the oldest shown line among those remembered.</summary>
    [NotContent] public int RecallCount;

    // Until the list has been moved to its resting place, it is still past its top.
    private Routine? _settling;

    private Scrollbar Bar => ScrollRect.Scrollbar!;

    public void InitRecall()
    {
        RecallTransform.DestroyChildrenNow();
        RecallCount = Records.Save.thinkTalks.Count;
        AddOlderLines(() => 0);
    }

    public void ValueChange(float value)
    {
        if (value > 1 && RecallCount > 0 && _settling is not { IsRunning: true })
            AddOlderLines(() => Bar.Size);
    }

    public void ButDown()
    {
        Node.Parent.PlayCloseClick();
        Node.SetActive(false);
    }

    protected override void OnStart() => Bar.Changed.Add(ValueChange);

    private void AddOlderLines(Func<float> restingPlace)
    {
        for (; index < LinesAtATime && RecallCount > 0; index++)
        {
            var line = Scene.Instantiate(Recallitem, RecallTransform).Need<RecallItem>();
            line.languageID = Records.Save.thinkTalks[--RecallCount];
            line.RecallTextChange();
            line.Node.SiblingIndex = 0;
        }
        index = 0;
        _settling = Run(Settle(restingPlace));
    }

    private IEnumerator<Wait> Settle(Func<float> restingPlace)
    {
        // The bar learns its new size a frame after the layout.
        yield return Wait.NextFrame;
        yield return Wait.RealSeconds(SettleSeconds);
        ScrollRect.Position = restingPlace();
    }
}
