namespace Lanternfall.Ui;

/// <summary>A strip of tool icons that slides a page at a time. Only the icons of the shown page can be picked up.</summary>
public class ToolChange : Component
{
    private const float SlideSeconds = 1, SettleSeconds = 0.01f;

    public Button LeftTool = null!, RightTool = null!;

    /// <summary>The strip, whose children are the icons. Its local x is 0 on the first page.</summary>
    public Node rectTransform = null!;

    [NotContent]
    public int ToolCount;

    /// <summary>Icons to a page.</summary>
    public int ShowIndex = 4;

    /// <summary>Counted from 1.</summary>
    [NotContent]
    public int Page = 1, MaxPage = 1;

    /// <summary>The width of a page, in pixels.</summary>
    public float EveryLenght;

    protected override void OnEnable()
    {
        ChoosePage(Page);
        ColliderLose(Page - 1);
    }

    protected override void OnStart()
    {
        LeftTool.Click.Add(LeftDown);
        RightTool.Click.Add(RightDown);
    }

    public void LeftDown() => SlideTo(Page - 1);

    public void RightDown() => SlideTo(Page + 1);

    public void ChangeValue() => MaxPage = Math.Max(1, (ToolCount + ShowIndex - 1) / ShowIndex);

    /// <summary>Leaves only the icons of that page, counted from 0, their colliders.</summary>
    public void ChangeCollider(int page)
    {
        foreach (var (index, icon) in rectTransform.Children.Index())
            icon.Need<BoxCollider2D>().Enabled = index / ShowIndex == page && index < ToolCount;
    }

    public void ColliderLose(int page) => AfterRealTime(SettleSeconds, () => ChangeCollider(page));

    /// <summary>Jumps to the first page, for a strip that has just been filled.</summary>
    public void Rewind()
    {
        ChoosePage(1);
        ChangeCollider(0);
        rectTransform.KillTweens();
        rectTransform.LocalPosition = rectTransform.LocalPosition with { X = 0 };
    }

    private void SlideTo(int page)
    {
        Node.PlayOpenClick();
        ChoosePage(page);
        rectTransform.KillTweens();
        rectTransform.MoveLocalXTo(-EveryLenght * (Page - 1), SlideSeconds).InRealTime();
        ChangeCollider(Page - 1);
    }

    private void ChoosePage(int page)
    {
        Page = Math.Clamp(page, 1, MaxPage);
        LeftTool.Node.SetActive(Page > 1);
        RightTool.Node.SetActive(Page < MaxPage);
    }
}
