namespace Lanternfall.Puzzles.Locks;

/// <summary>Herbs are weighed against coins and bagged to a prescription. A wrong one wakes a ghost; a second kills.</summary>
public sealed partial class PickZhongYaoManager : SmallGame<PickZhongYaoManager>
{
    private const int WrongPrescriptionText = 973, EmptyPaperText = 114003;
    private const string GhostSound = "yaoFangKill";

    /// <summary>The parent of the bags, and the place to drop a weighed herb.</summary>
    public Node CartridgeBag = null!;

    /// <summary>Shown after a wrong judgement.</summary>
    public Node Ghost = null!;

    public Button ReturnBut = null!;

    /// <summary>The number of wrong judgements that ends in death.</summary>
    public int RatioMaxIndex = 2;

    /// <summary>The wrong judgements so far.</summary>
    [NotContent]
    public int RatioIndex;

    /// <summary>The prescription: a tool and a weight for each bag.</summary>
    public List<Vector2> EndCartridgeBag = [];

    public bool isEnd => IsOver;

    protected override bool CanSkip => HasGained("107", "115", "109");

    protected override bool HasTextHint => true;

    private List<YaoCaiData> Bags => CartridgeBag.GetAllInChildren<YaoCaiData>(includeInactive: true);

    public bool CartridgeBagToAll() => Bags.TrueForAll(bag => bag.Node.ActiveSelf);

    /// <summary>Whether each bag answers an entry of the prescription of its own, in any order.</summary>
    public bool ContainsAll()
    {
        List<Vector2> open = [.. EndCartridgeBag];
        return Bags.TrueForAll(bag => bag.Tid != null && open.Remove(new Vector2(Packed.Int(bag.Tid), bag.Weight)));
    }

    public void GameDecide()
    {
        if (IsOver)
            return;
        if (!CartridgeBagToAll())
        {
            Say(EmptyPaperText);
            return;
        }
        if (ContainsAll())
        {
            PlayEnd();
            return;
        }

        Say(WrongPrescriptionText);
        RatioIndex++;
        Ghost.SetActive(true);
        Node.LoopSound(GhostSound);
        SetReturn(Die);
        if (RatioIndex >= RatioMaxIndex)
            Die();
        Bags.ForEach(bag => bag.Clear());
    }

    public void PlayEnd()
    {
        Win();
        LayGhost();
    }

    protected override void OnStart()
    {
        lnitYaoCai();
        base.OnStart();
    }

    protected override void Begin() => Ghost.SetActive(false);

    protected override void OnSkipped() => LayGhost();

    private static void Die() => GameOverManager.instance.PlayOver(ConstPara.PlayerOver.foreword, ConstPara.DeathReson.normal);

    private void LayGhost()
    {
        _drag.PutDown();
        SetReturn(firstPersonScene.desSelf);
        Ghost.SetActive(false);
        Node.StopSound(GhostSound);
    }

    private void SetReturn(Action action)
    {
        ReturnBut.Click.Clear();
        ReturnBut.Click.Add(action);
    }
}
