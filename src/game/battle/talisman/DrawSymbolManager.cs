namespace Lanternfall.Battle;

/// <summary>After a win, offers the talisman and lets the player brush it. Any stroke at all will do.</summary>
public sealed class DrawSymbolManager : SceneWide<DrawSymbolManager>
{
    /// <summary>Half the brush's width, in pixels.</summary>
    public int painterWide = 1;
    public Color painterColor = Color.Black;
    /// <summary>Shows the ink, over the whole screen.</summary>
    public Image Symbol = null!;
    /// <summary>The choice, and the drawing that follows it.</summary>
    public Node UsePlane = null!, DrawSymbolPlane = null!;
    public Text Name = null!, Details = null!;
    public Image Icon = null!;
    public Button UseBut = null!, NotUseBut = null!;
    /// <summary>Seconds from the end of the first stroke to the effect.</summary>
    public float EndTime = 1;

    private InkSheet? _sheet;
    private Vector2 _lastPoint;
    private bool isDraw, isEnd;
    private float _sinceEnd;

    public void DrawSymbolInit()
    {
        isDraw = isEnd = false;
        UsePlane.SetActive(true);
        DrawSymbolPlane.SetActive(false);
        var talisman = DataManager.Instance.tools[BattleItems.Talisman];
        (Name.Content, Details.Content) = (talisman.name ?? "", talisman.detailsDes ?? "");
    }

    public void NotUseSymbol()
    {
        BattleManager.instance.notUseMlf();
        Return();
    }

    public void UseSymbol()
    {
        Run(AwaitBrush());
        BattleManager.instance.useMlf();
        UsePlane.SetActive(false);
        _sheet = new InkSheet(Screen.Width, Screen.Height);
        Symbol.Picture = _sheet.Picture;
        DrawSymbolPlane.SetActive(true);
    }

    public void DrawChange()
    {
        var point = Stroke.Position / Screen.Size;
        if (Stroke.Began)
            _lastPoint = point;
        if (Stroke.Goes)
            CreatTexturePos(point);
        isEnd |= Stroke.Ended;
        _sinceEnd = isEnd ? _sinceEnd + Time.Delta : 0;
        if (_sinceEnd < EndTime)
            return;
        (isEnd, isDraw, _sinceEnd) = (false, false, 0);
        SoulBind();
    }

    public void CreatTexturePos(Vector2 point)
    {
        _sheet!.Brush(_lastPoint, point, painterWide, painterColor);
        _lastPoint = point;
    }

    public void SoulBind()
    {
        Camera.Main?.Node.PlaySound("useMlf");
        BattleManager.instance.mieLinFuOver();
        Return();
    }

    public void Return()
    {
        UsePlane.SetActive(false);
        DrawSymbolPlane.SetActive(false);
        Node.SetActive(false);
    }

    protected override void OnStart()
    {
        UseBut.Click.Add(UseSymbol);
        NotUseBut.Click.Add(NotUseSymbol);
    }

    protected override void OnFrame()
    {
        if (isDraw)
            DrawChange();
    }

    /// <summary>Lets the click on the button pass, so that it draws nothing.</summary>
    private IEnumerator<Wait> AwaitBrush()
    {
        yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;
        isDraw = true;
    }
}
