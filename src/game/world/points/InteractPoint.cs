namespace Lanternfall.World;

/// <summary>A room object that the player can act on, bound by id to an interaction row.</summary>
public sealed partial class InteractPoint : Component
{
    /// <summary>The kinds of point that are not plain.</summary>
    public const int Sealable = 1, Refuge = 2;

    private const string TutorialRow = "5";

    /// <summary>The id of its row.</summary>
    public string iid = "";
    /// <summary>1 is sealed while the boss walks, 2 is a refuge from the boss, anything else is plain.</summary>
    public int type;
    /// <summary>The prompt over the hero: 0 "UI_button_42", 1 "UI_button_46", 2 "UI_button_43".</summary>
    public int iconType;

    [NotContent] public InteractiveModle? modle;
    [NotContent] public BoxCollider2D? EventAear;
    [NotContent] public bool isInited;

    private string? _registeredId;

    /// <summary>Binds the point to the row <see cref="iid"/>, and removes it if the story is already past it.</summary>
    public void Init()
    {
        if (string.IsNullOrEmpty(iid))
            return;
        Unregister();
        if (!DataManager.Instance.interacts.TryGetValue(iid, out modle))
            Log.Info("查无此交互点");
        else if (isDesPoint())
            Node.Destroy();
        else if (MainManager.Current?.interactPoints.TryAdd(iid, this) == true)
            _registeredId = iid;
        isInited = true;
    }

    /// <summary>Plays the last of the row's lists whose terms hold, unless a stage is playing.</summary>
    public void StartInteract()
    {
        if (StageManager.IsPlaying)
            return;
        if (modle == null)
        {
            Log.Info("交互点未赋值");
        }
        else if (ChooseList(modle) is { } index)
        {
            if (type == Refuge && BossManager.Current is { Node.IsActive: true } boss)
                HideFrom(boss);
            StageManager.instance.startStagePlay(this, modle, index);
        }

        if (TutorialsManager.Current is { isTutorials: true, TeachContent: ConstPara.teachContent.firstPersonInterract } tutorials
            && MainManager.instance.interactPoints.ContainsKey(TutorialRow))
        {
            tutorials.isfirst = true;
            tutorials.TutorialsStart(ConstPara.teachContent.firstPersonInterract);
        }
    }

    /// <summary>
    /// A list that changes the room in its first step leaves no fade to make that room ready in, so the hero's coming within
    /// reach of the point has it made ready instead.
    /// </summary>
    public void PrefetchRoomOpenedAtOnce()
    {
        if (modle != null && ChooseList(modle) is { } index
            && modle.cmds[index].Split('%')[0] is var first && first.StartsWith("changeScene*"))
            MainManager.instance.PrefetchRoom(new Fields(first)[1]);
    }

    /// <summary>Shuts a sealable point behind its child "sealEffect", which is a point of its own, or opens it again.</summary>
    public void sealPoint(bool isSeal)
    {
        if (type != Sealable)
            return;
        if (EventAear == null)
        {
            Log.Warning("碰撞体没有赋值");
            return;
        }
        EventAear.Enabled = !isSeal;
        if (Node.Find("sealEffect") is not { } seal)
        {
            Log.Warning("没有找到封印特效");
            return;
        }
        seal.SetActive(isSeal);
        if (seal.Get<InteractPoint>() is { isInited: false } point)
            point.Init();
    }

    /// <summary>Leaves the register of live points. Another point's entry under the same id stays.</summary>
    private void Unregister()
    {
        if (_registeredId != null && MainManager.Current?.interactPoints is { } live
            && live.GetValueOrDefault(_registeredId) == this)
            live.Remove(_registeredId);
        _registeredId = null;
    }

    protected override void OnCreate()
    {
        EventAear = Node.Get<BoxCollider2D>();
        if (Node.Tag == "")
            Node.Tag = Tags.Point;
    }

    protected override void OnEnable()
    {
        if (!isInited)
            Init();
    }

    protected override void OnDestroy() => Unregister();

    /// <summary>The steps of the list that a start would play now; none without a row or a list whose terms hold.</summary>
    public string[] ChosenSteps => modle != null && ChooseList(modle) is { } index ? modle.cmds[index].Split('%') : [];

    private int? ChooseList(InteractiveModle row)
    {
        try
        {
            for (int index = row.cmds.Count - 1; index >= 0; index--)
            {
                if (isCanInteract(index, false))
                    return index;
            }
        }
        catch (Exception error) when (error is FormatException or IndexOutOfRangeException)
        {
            Log.Error($"Row {row.id} has a malformed term: {error.Message}");
        }
        return null;
    }

    private void HideFrom(BossManager boss)
    {
        boss.setBossShowUpState(false);
        boss.setPlayerInOutRefuge(true, Node.Position.X);
        boss.cheackEntryReugeKill();
        CameraEffectsManager.instance.changeEffect(ConstPara.cameraEffects.none);
    }
}
