namespace Lanternfall.Ui;

/// <summary>The quick-use bar: the player picks one of the held tools to use on the point in front of them.</summary>
public sealed class PropertyPanel : Component
{
    public Image Timage = null!;

    /// <summary>The phones' buttons, and the key prompt that stands in their place on the desktop.</summary>
    public Node UseButtons = null!, PC_Hint = null!;

    public Button LeftBut = null!, RightBut = null!, UseBut = null!, CloseBut = null!;

    /// <summary>The index of the shown tool.</summary>
    [NotContent]
    public int Page;

    /// <summary>Set before the bar is shown.</summary>
    [NotContent]
    public List<ToolModle> Tools = [];

    private static InteractPoint? Target => Records.Save.sceneType switch
    {
        ConstPara.SceneType.firstPerson => StageManager.instance.curInterractpoint.OrNull(),
        ConstPara.SceneType.hor => PlayerManager.Current?.curInteractModle.OrNull(),
        _ => null,
    };

    /// <summary>The frames in which the bar was last shown and hidden: the key that showed it is not also a choice.</summary>
    private int _shownIn = -1, _hiddenIn = -1;

    /// <summary>Set while the bar, not a stage, keeps the hero still.</summary>
    private bool _holdsHero;

    /// <summary>
    /// Whether a bar that the keys opened keeps the hero still. The bag or the map opened over it gives him back his control
    /// when it closes, so he must not go by that alone.
    /// </summary>
    public static bool HoldsTheHero => Canvas_Main.Current?.PropertyPanel?.Get<PropertyPanel>() is { _holdsHero: true };

    protected override void OnEnable()
    {
        _shownIn = Time.Frame;
        PropertyInit();
    }

    /// <summary>Whether a key of this frame has already been the bar's: one that chose a tool must not open the bar again.</summary>
    public bool HeardKeysThisFrame => Time.Frame == _shownIn || Time.Frame == _hiddenIn;

    protected override void OnDisable()
    {
        _hiddenIn = Time.Frame;
        if (!_holdsHero)
            return;
        _holdsHero = false;
        ToolUIManager.FreeHero();
    }

    /// <summary>The keys open the bar with no stage to keep the hero still, so the shown bar does that until it closes.</summary>
    public void HoldHeroWhileShown()
    {
        if (!Node.ActiveSelf || StageManager.IsPlaying)
            return;
        _holdsHero = true;
        PlayerManager.Current?.playerStopCtl(false);
    }

    protected override void OnStart()
    {
        LeftBut.Click.Add(LeftMove);
        RightBut.Click.Add(RightMove);
        UseBut.Click.Add(UseTool);
        CloseBut.Click.Add(UseEnd);
    }

    protected override void OnFrame()
    {
        if (!App.IsWindows || Canvas_Main.instance.HoldsHero || Time.Frame == _shownIn)
            return;
        if (Input.WasPressed(Key.Tab))
            TurnTo((Page + 1) % Tools.Count);
        if (Input.WasPressed(Key.Space))
            UseTool();
    }

    public void PropertyInit()
    {
        if (App.IsWindows || App.IsPhone)
        {
            PC_Hint.SetActive(App.IsWindows);
            UseButtons.SetActive(App.IsPhone);
            CloseBut.Node.SetActive(true);
        }
        Page = 0;
        ToolRefresh();
        ButtonAtive();
    }

    public void ToolRefresh() => Timage.ShowTool(Tools[Page]);

    /// <summary>Shows the arrows that lead somewhere.</summary>
    public void ButtonAtive()
    {
        LeftBut.Node.SetActive(Page > 0);
        RightBut.Node.SetActive(Page < Tools.Count - 1);
    }

    public void LeftMove() => TurnTo(Math.Max(Page - 1, 0));

    public void RightMove() => TurnTo(Math.Min(Page + 1, Tools.Count - 1));

    public void UseTool()
    {
        if (Target is not { } point)
        {
            UseEnd();
            return;
        }
        string tool = Tools[Page].id;
        Node.Parent.PlayOpenClick();
        // Hidden first: the stage's next step may open the bar again.
        Node.SetActive(false);
        MainManager.instance.UseItem(tool, point.iid, point.Node);
    }

    /// <summary>Declines to use anything.</summary>
    public void UseEnd()
    {
        Node.SetActive(false);
        MainManager.instance.useItemFaultDelegate?.Invoke(null!);
        if (StageManager.instance.stage != null)
            StageManager.instance.PlayNextCmd();
    }

    private void TurnTo(int page)
    {
        Node.PlayOpenClick();
        Page = page;
        ButtonAtive();
        ToolRefresh();
    }
}
