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

    /// <summary>Shown while there is no line to recall; the screen of its own is not opened then, so it has none.</summary>
    public Node? EmptyNote;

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
        EmptyNote?.SetActive(RecallCount == 0);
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
        // A list left as it was over a game with fewer lines has nothing older of this game to bring.
        RecallCount = Math.Min(RecallCount, Records.Save.thinkTalks.Count);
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
        EndOnWholeLines();
        yield return Wait.NextFrame;
        ScrollRect.Position = restingPlace();
    }

    // Resting with the newest line at the foot of the view cut whatever line then stood at its top. Room below the newest
    // line, less than a line and its spacing, brings the top edge of the view onto the top of a line instead.
    private void EndOnWholeLines()
    {
        var column = RecallTransform.Need<Layout>();
        var content = RecallTransform.UiRect.Area;
        var hidden = content.Size.Y - column.Padding.W - Widgets.AreaOf(ScrollRect.Node).Size.Y;
        var below = 0f;
        if (hidden > 0)
        {
            below = RecallTransform.Children.Where(line => line.ActiveSelf)
                .Select(line => content.Max.Y - line.LocalPosition.Y - line.UiRect.Area.Max.Y - hidden)
                .Where(room => room > -0.5f).DefaultIfEmpty(0).Min();
        }
        column.Padding = column.Padding with { W = Math.Max(0, below) };
    }
}
