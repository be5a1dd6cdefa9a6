namespace Lanternfall.Puzzles.Mechanisms;

// The balance itself.
public sealed partial class WeighGameManager
{
    private const int PanFullText = 641;
    private const int PanEmptyText = 642;
    private const int NoWeighingText = 643;
    private const float SwingSeconds = 3;
    private const float PanHeight = 2;
    private const float PanDrop = 0.5f;
    private const float TiltDegrees = 5;

    public Node BalancePointer = null!;

    /// <summary>The pans. Each hangs from its parent, which moves up and down.</summary>
    public Node BalanceLeft = null!, BalanceRight = null!;

    /// <summary>The marker that shows the weighings left.</summary>
    public Node EndWeightCount = null!;

    /// <summary>The marker's x for each number of weighings left, from none up.</summary>
    public float[] EndWeight_X = [];

    /// <summary>Weights to a pan.</summary>
    public int BalanceMaxIndex = 3;

    /// <summary>One more than the weighings left.</summary>
    public int BalanceCount { get; private set; }

    /// <summary>The balance has been pressed, so a tap on a pan empties it.</summary>
    public bool isDecide { get; private set; }

    public void BalancePos(Node pan) => LayRow(pan, Balanceinterval);

    public void BalanceDecide()
    {
        if (BalanceCount <= 1)
        {
            Say(NoWeighingText);
            BalanceCount = 0;
        }
        else if (BalanceLeft.Children.Count == 0 || BalanceRight.Children.Count == 0)
            Say(PanEmptyText);
        else
        {
            BalanceCount--;
            Tilt(Math.Sign(LoadOf(BalanceLeft) - LoadOf(BalanceRight)));
            MoveMarker();
        }
    }

    private static int LoadOf(Node pan) => pan.GetAllInChildren<Weight>().Sum(weight => weight.kg);

    private bool IsPan(Node? node) => node == BalanceLeft || node == BalanceRight;

    private void PutOnPan(Weight weight, Node pan)
    {
        if (pan.Children.Count >= BalanceMaxIndex)
        {
            Say(PanFullText);
            TypeToWeighPos(weight);
            return;
        }
        weight.Node.SetParent(pan);
        Node.PlaySound("DownTray");
        BalancePos(pan);
    }

    private void LevelIfEmptied()
    {
        if (isDecide && BalanceLeft.Children.Count + BalanceRight.Children.Count == 0)
            Level();
    }

    private void Level()
    {
        isDecide = false;
        Tilt(0);
    }

    /// <summary>1 lowers the left pan, -1 the right.</summary>
    private void Tilt(int side)
    {
        BalancePointer.TurnLocalTo(new Vector3(0, 0, side * TiltDegrees), SwingSeconds);
        BalanceLeft.Parent!.MoveLocalYTo(PanHeight - side * PanDrop, SwingSeconds);
        BalanceRight.Parent!.MoveLocalYTo(PanHeight + side * PanDrop, SwingSeconds);
        BalancePointer.PlaySound("BalanceMove");
    }

    private void MoveMarker() => EndWeightCount.MoveLocalXTo(EndWeight_X[BalanceCount - 1], 1);
}
