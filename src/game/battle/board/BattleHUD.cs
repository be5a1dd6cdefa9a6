namespace Lanternfall.Battle;

/// <summary>The player's half of a battle: a grid of souls, the orders that they fulfil, the mask and the items.</summary>
public sealed partial class BattleHUD : Component
{
    /// <summary>Souls in a row.</summary>
    public int SoulW = 10;
    /// <summary>Pixels from one soul to the next.</summary>
    public float interval = 100;
    /// <summary>Seconds that a soul takes to slide to its place.</summary>
    public float SoulMoveTime = 0.6f;
    /// <summary>The colour indices that each row began with.</summary>
    [NotContent] public readonly List<List<int>> Nums = [];
    public Template SoulProfad = null!;
    public Button FleeBut = null!;
    /// <summary>The rows, whose children are the souls.</summary>
    public Node[] SoulPartent = [];
    /// <summary>One picture for each colour.</summary>
    public Picture[] SoulIcon = [];
    /// <summary>A chosen soul and a burning one, by colour number; the first entry is not used.</summary>
    public Material[] SoulMaterials = [], BurnSoulMaterials = [];
    /// <summary>Holds the monsters' cards.</summary>
    public Node Monsters = null!;
    public Template MonsterUIProfad = null!;

    public IEnumerable<Soul> Souls => SoulPartent.SelectMany(SoulsOf);

    private static ThreeMatchGameManager Arena => ThreeMatchGameManager.instance;

    public void BattleUIInit()
    {
        Canvas_Main.instance.playPanle.SetActive(false);
        ClearSoul();
        for (int row = 0; row < SoulPartent.Length; row++)
        {
            var colours = RandomInt();
            Nums.Add(colours);
            for (int column = 0; column < SoulW; column++)
                Paint(NewSoul(row, column, interval * column), colours[column]);
        }
        InsOrder();
        StartSkill();
        MaskInit();
    }

    public List<int> RandomInt() => [.. Enumerable.Range(0, SoulW).Select(_ => Dice.Range(0, SoulIcon.Length))];

    public Soul? SoulAt(int row, int column) => SoulsOf(SoulPartent[row]).FirstOrDefault(soul => soul.Column == column);

    public void ClearSoul()
    {
        foreach (var row in SoulPartent)
            Empty(row);
    }

    /// <summary>Fills every row up again from the right.</summary>
    public void RefreshSoul()
    {
        for (int row = 0; row < SoulPartent.Length; row++)
        {
            var souls = SoulPartent[row];
            for (int newcomer = 1; souls.Children.Count < SoulW; newcomer++)
            {
                var soul = NewSoul(row, souls.Children.Count, interval * (SoulW + newcomer));
                Paint(soul, SoulRules.GetRandomWeightedIndex(WeightedIndex(souls)));
                soul.SetAwake(!isCD || isQTE);
            }
            SoulPosChange(row);
        }
    }

    public void SoulPosChange(int row)
    {
        foreach (var (column, soul) in SoulsOf(SoulPartent[row]).Index())
        {
            soul.Range = new Vector2(row, column);
            soul.Node.KillTweens();
            soul.Node.MoveLocalXTo(interval * column, SoulMoveTime * Time.Scale).InRealTime();
        }
    }

    public float[] WeightedIndex(Node row) =>
        SoulRules.WeightedIndex([.. SoulsOf(row).Select(soul => soul.attackType)], SoulIcon.Length);

    public void PlayerFlee() => BattleManager.instance.runBattle();

    public void InsMonsterUI(Monster monster) => Scene.Instantiate(MonsterUIProfad, Monsters).Need<MonsterUI>().InitUI(monster);

    public void MonsterCharge(Monster monster, float seconds) => CardOf(monster)?.ChargeChange(seconds);

    public void EndCharge(Monster monster) => CardOf(monster)?.EndCharge();

    protected override void OnStart()
    {
        PlayerSkill.Click.Add(OpenSkill);
        DrugBut.Click.Add(OpenDrug);
        RecoverBut.Click.Add(Recover);
        FleeBut.Click.Add(PlayerFlee);
    }

    private static IEnumerable<Soul> SoulsOf(Node row) => row.Children.Select(child => child.Need<Soul>());

    /// <summary>At once, because the container is filled and read again in the same frame.</summary>
    private static void Empty(Node container)
    {
        while (container.Children.Count > 0)
            container.Children[^1].DestroyNow();
    }

    private MonsterUI? CardOf(Monster monster) => Monsters.GetAllInChildren<MonsterUI>().Find(card => card.Monster == monster);

    private Soul NewSoul(int row, int column, float x)
    {
        var soul = Scene.Instantiate(SoulProfad, SoulPartent[row]).Need<Soul>();
        soul.Range = new Vector2(row, column);
        soul.Node.LocalPosition = new Vector3(x, 0, 0);
        return soul;
    }

    private void Paint(Soul soul, int colourIndex)
    {
        soul.attackType = colourIndex + 1;
        soul.Image.Picture = SoulIcon[colourIndex];
    }

    private void WakeSouls()
    {
        foreach (var soul in Souls)
            soul.SetAwake(true);
    }
}
