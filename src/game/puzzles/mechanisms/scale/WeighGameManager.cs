using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Puzzles.Mechanisms;

/// <summary>The apothecary's balance: find the heavy one of ten weights in a few weighings, and put it in the box.</summary>
public sealed partial class WeighGameManager : SmallGame<WeighGameManager>
{
    private const int WrongWeightText = 644;
    private const int WonText = 645;
    private const int TrayCapacity = 5;
    private const float WideView = 70;
    private const float UsualView = 60;

    private static readonly Vector3 AboveBox = new(0, 0.6f, 0);

    public Template weightProfad = null!;

    /// <summary>The trays. Their children are weights and nothing else, as are those of the pans and the box.</summary>
    public Node LeftBank = null!, RightBank = null!;

    /// <summary>Further holders of weights. A retry empties them, like every other place in the room.</summary>
    public Node? WeightLeft, WeightRight;

    /// <summary>The box, and the scene in which it closes, with the children "EndWeight" and "EndWeight/Cap".</summary>
    public Node EndWeight = null!, EndWeightBK = null!;

    /// <summary>The number of weights.</summary>
    public int ChessMaxIndex = 10;

    /// <summary>What each weighs, but for the heavy one.</summary>
    public int WeightKG = 2;

    /// <summary>The spacing of weights in a tray's zigzag, on a pan, and in a tray's row.</summary>
    public float Weightinterval = 0.8f, Balanceinterval = 0.5f, Trayinterval = 0.5f;

    /// <summary>Whether the heavy weight has been chosen and the trays are laid.</summary>
    public bool IsDealt { get; private set; }

    protected override bool HasTextHint => true;

    private List<Weight> Weights => Node.GetAllInChildren<Weight>();

    public override void ResetGame() => ResetDown();

    public void ResetDown()
    {
        EndWeight.Tag = Tags.Point;
        Level();
        InsProfab();
    }

    public void InsProfab()
    {
        StopRoutines();
        IsDealt = false;
        Weights.ForEach(weight => weight.Node.DestroyNow());
        for (int i = 0; i < ChessMaxIndex; i++)
        {
            var weight = Scene.Instantiate(weightProfad, LeftBank).Need<Weight>();
            (weight.kg, weight.balanceType) = (WeightKG, BalanceType.LeftBank);
        }
        After(0.1f, InsProfabChessPos);
    }

    public void InsProfabChessPos()
    {
        Dice.Pick(Weights).kg = WeightKG + 1;
        while (LeftBank.Children.Count > TrayCapacity)
            Rehome(LeftBank.Children[TrayCapacity].Need<Weight>(), BalanceType.RightBank);
        LayTrays();
        BalanceCount = EndWeight_X.Length;
        MoveMarker();
        IsDealt = true;
        if (IsFinished)
            BoxTheHeavy(Vector3.Zero);
    }

    public void WeightPos(Node tray)
    {
        foreach (var (i, weight) in tray.Children.Index())
        {
            weight.LocalPosition = Weightinterval * new Vector3(i % 2 == 0 ? 1 : 0, i, 0);
            weight.Need<Weight>().Wpos = weight.LocalPosition;
        }
    }

    public void TrayPos(Node tray) => LayRow(tray, Trayinterval);

    public void WeightEmpty(Node holder)
    {
        foreach (var weight in holder.GetAllInChildren<Weight>())
        {
            bool isRight = weight.balanceType is BalanceType.BalanceRight or BalanceType.RightBank;
            Rehome(weight, isRight ? BalanceType.RightBank : BalanceType.LeftBank);
        }
        LayTrays();
    }

    /// <summary>Sends a weight back to its place on its tray.</summary>
    public void TypeToWeighPos(Weight weight)
    {
        Node.PlaySoundIfIdle("DownDesk");
        Rehome(weight, weight.balanceType);
        weight.Node.LocalPosition = weight.Wpos;
    }

    public void GameDecide(Weight weight)
    {
        PutInBox(weight, AboveBox);
        if (weight.kg != WeightKG)
            GameEnd();
        else
            Fail(Texts.Get(WrongWeightText));
    }

    public void GameEnd() => CloseBox(won: true);

    public override void GameSkip()
    {
        if (IsOver || !IsDealt)
            return;
        foreach (var weight in EndWeight.GetAllInChildren<Weight>())
        {
            Rehome(weight, LeftBank.Children.Count > TrayCapacity ? BalanceType.RightBank : BalanceType.LeftBank);
            LayTrays();
        }
        BoxTheHeavy(AboveBox);
        CloseBox(won: false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Camera.Main?.FieldOfView = WideView;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Camera.Main?.FieldOfView = UsualView;
    }

    protected override void Begin() => InsProfab();

    protected override void ShowSolved() => ResetDown();

    private static void LayRow(Node holder, float interval)
    {
        foreach (var (i, weight) in holder.Children.Index())
            weight.LocalPosition = new Vector3(interval * i, 0, 0);
    }

    private void LayTrays()
    {
        WeightPos(LeftBank);
        WeightPos(RightBank);
    }

    private void Rehome(Weight weight, BalanceType tray)
    {
        weight.balanceType = tray;
        weight.Node.SetParent(tray == BalanceType.RightBank ? RightBank : LeftBank);
    }

    private void BoxTheHeavy(Vector3 offset) =>
        Weights.FindAll(weight => weight.kg != WeightKG).ForEach(weight => PutInBox(weight, offset));

    private void PutInBox(Weight weight, Vector3 offset)
    {
        weight.Node.SetParent(EndWeight);
        weight.Node.LocalPosition = offset;
    }

    private void CloseBox(bool won)
    {
        End();
        EndWeightBK.SetActive(true);
        var box = EndWeightBK.Child("EndWeight");
        box.ScaleTo(Vector3.One, 1).Then(() =>
        {
            EndWeightBK.PlaySound("OpenCap");
            var cap = box.Child("Cap");
            cap.TurnLocalTo(new Vector3(0, 0, -20), 3);
            cap.MoveLocalTo(new Vector3(1, 2.6f, 0), 3).Then(() => Say(WonText));
        });
        ReportAfter(4, won);
    }
}
