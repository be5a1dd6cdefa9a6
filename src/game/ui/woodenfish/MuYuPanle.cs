namespace Lanternfall.Ui;

/// <summary>The wooden fish's rhythm game. Enough hits mark every interaction point of the room.</summary>
public sealed class MuYuPanle : Component
{
    private const int SuccessText = 1606, FailureText = 1607;
    private const int ShortestPause = 1, LongestPause = 3;
    private const float LaneSeconds = 2, StruckNoteSeconds = 0.5f;

    /// <summary>What shows during an attempt: this node itself, which is also what the world hides.</summary>
    public Node content = null!;

    /// <summary>The fish; its trigger is "click".</summary>
    public Animator muyuAtr = null!;

    /// <summary>The marker for a point, and one note.</summary>
    public Template ItemInsPrefab = null!, MutePrefab = null!;

    /// <summary>The lane, and its child at which the notes end.</summary>
    public Node MuteBoard = null!, endPos = null!;

    /// <summary>The hits that win, and the note with which the attempt fails.</summary>
    public int needClickTime = 5, needSpwanTime = 8;

    /// <summary>A light for each hit.</summary>
    public List<Node> HitMarks = [];

    /// <summary>Taps, hits and notes so far.</summary>
    [NotContent]
    public int nowClick, successTime, nowSpawn;

    [NotContent]
    public bool isInAear, isGameOver;

    /// <summary>The note in the hit area.</summary>
    [NotContent]
    public Node? clickMute;

    [NotContent]
    public Routine? spawnCor;

    private static Node? Ear => Camera.Main?.Node;

    protected override void OnDisable() => Forget();

    public void Open()
    {
        Ear.PlayOpenClick();
        content.SetActive(true);
        ShowHits();
        spawnCor ??= Run(SpawnMute());
    }

    public IEnumerator<Wait> SpawnMute()
    {
        while (nowSpawn < needSpwanTime)
        {
            yield return Wait.Seconds(Dice.Range(ShortestPause, LongestPause + 1));
            var note = Scene.Instantiate(MutePrefab, MuteBoard);
            note.MoveLocalXTo(endPos.LocalPosition.X, LaneSeconds).Linear().Then(note.Destroy);
            nowSpawn++;
        }
        Finish(FailureText);
    }

    public void OnClickMuYu()
    {
        if (isGameOver)
            return;
        Ear.PlaySound("MuYuYin");
        muyuAtr.Trigger("click");
        nowClick++;
        if (clickMute.Exists())
            Strike(clickMute);
        GameCharge();
    }

    public void GameCharge()
    {
        if (nowClick < needClickTime || successTime < needClickTime)
            return;
        foreach (var point in Scene.FindAll<InteractPoint>())
        {
            if (point.Node.Get<BoxCollider2D>() is { } box)
                Scene.Instantiate(ItemInsPrefab).Position = box.Bounds.Center.WithZ(point.Node.Position.Z);
            else
                Log.Info("交互点赋值有误");
        }
        Finish(SuccessText);
    }

    public void Close()
    {
        Forget();
        Ear.PlayCloseClick();
        content.SetActive(false);
    }

    private void Strike(Node note)
    {
        note.Need<Image>().Color = isInAear ? Color.Green : Color.Red;
        Tweens.Delay(note, StruckNoteSeconds).Then(note.Destroy);
        if (!isInAear)
            return;
        successTime++;
        note.Need<Animator>().Trigger("click");
        ShowHits();
    }

    private void ShowHits()
    {
        foreach (var (index, mark) in HitMarks.Index())
            mark.SetActive(index < successTime);
    }

    private void Finish(int text)
    {
        Canvas_Main.instance.OpenHintLine(Texts.Get(text), "");
        isGameOver = true;
        Close();
    }

    private void Forget()
    {
        (nowClick, successTime, nowSpawn, isGameOver, isInAear) = (0, 0, 0, false, false);
        StopRoutines();
        spawnCor = null;
    }
}
