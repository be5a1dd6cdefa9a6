namespace Lanternfall.Puzzles.Locks;

// The balance: herbs on one pan, coins on the other.
public sealed partial class PickZhongYaoManager
{
    private const int FirstHerb = 106, CoinWeight = 10, MoreHerbText = 969, OtherHerbText = 970;
    private const float SwingSeconds = 3, LevelHeight = 1, PanTravel = 0.5f, TiltDegrees = 7;
    private const string HerbSound = "dropYaoCai";

    /// <summary>The herb on the pan.</summary>
    public YaoCaiData YaoCai = null!;

    /// <summary>The parents of the coins on the desk and on the scale. A coin is where it is shown.</summary>
    public Node QianChuan_Z = null!, QianChuan_C = null!;

    /// <summary>The beam, the coins' pan and the herbs' pan.</summary>
    public Node BalancePointer = null!, BalanceLeft = null!, BalanceRight = null!;

    /// <summary>The weight of the coins on the scale.</summary>
    public float QianChuanWeight = CoinWeight;

    /// <summary>The looks of tools 106 to 117.</summary>
    public List<Picture> YaoCaiSprites = [];

    /// <summary>The herb that <see cref="CSjialiang"/> adds, as an index into the herb table.</summary>
    public int hh;

    /// <summary>The lean just worked out, and the one last heard: -1 to the coins, 1 to the herb, 0 level.</summary>
    [NotContent]
    public int audioindex, index;

    public void UseToolEnd(string tool)
    {
        int herb = Packed.Int(tool) - FirstHerb;
        if (IsOver || herb < 0 || herb >= ConstPara.yaoCaiAddtiveTenCoinM.Length)
            return;
        if (YaoCai.Tid != null && YaoCai.Tid != tool)
        {
            Say(OtherHerbText);
            return;
        }
        if (YaoCai.Tid != null)
            Say(MoreHerbText);
        Node.PlaySoundIfIdle(HerbSound);
        AddPinch(herb, tool);
    }

    public void WeightToWeight()
    {
        audioindex = Math.Sign(YaoCai.Weight - QianChuanWeight);
        foreach (var part in (Node[])[BalanceLeft, BalanceRight, BalancePointer])
            part.KillTweens();
        BalanceLeft.MoveLocalYTo(LevelHeight + audioindex * PanTravel, SwingSeconds);
        BalanceRight.MoveLocalYTo(LevelHeight - audioindex * PanTravel, SwingSeconds);
        BalancePointer.TurnLocalTo(new Vector3(0, 0, -audioindex * TiltDegrees), SwingSeconds);
        if (audioindex != index)
            BalancePointer.PlaySoundIfIdle("BalanceMove");
        index = audioindex;
    }

    public void lnitYaoCai() => YaoCai.Clear();

    /// <summary>For trying the balance out: a pinch of herb <see cref="hh"/>.</summary>
    public void CSjialiang() => AddPinch(hh, Packed.Text(hh));

    /// <summary>For trying the balance out: on to the next herb, with an empty pan.</summary>
    public void CShuanyao()
    {
        hh++;
        lnitYaoCai();
        WeightToWeight();
    }

    protected override void OnToolUsed(string tool, Node? hit) => UseToolEnd(tool);

    private void AddPinch(int herb, string tool)
    {
        (YaoCai.Tid, YaoCai.Ratio) = (tool, ConstPara.yaoCaiAddtiveTenCoinM[herb]);
        // Whole numbers on purpose: a third of a coin weighs 3.
        YaoCai.Weight += CoinWeight / YaoCai.Ratio;
        YaoCai.Node.Need<Sprite>().Picture = YaoCaiSprites[herb];
        YaoCai.Node.SetActive(true);
        WeightToWeight();
    }

    private void MoveCoin(Node coin)
    {
        bool ontoScale = coin.Parent == QianChuan_Z;
        coin.SetActive(false);
        QianChuanWeight += ontoScale ? CoinWeight : -CoinWeight;
        WeightToWeight();
        var arrived = (ontoScale ? QianChuan_C : QianChuan_Z).Children.FirstOrDefault(other => !other.ActiveSelf);
        arrived?.SetActive(true);
        arrived.PlaySound(ontoScale ? "DownTray" : "DownDesk");
    }
}
