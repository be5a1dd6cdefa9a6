using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Puzzles.Locks;

/// <summary>The ferry. Its children are its riders.</summary>
public sealed class Ship : Component
{
    private const int EmptyText = 412;
    private const float CrossingSeconds = 1.5f;

    [NotContent]
    public bool ismove;

    /// <summary>Where it lies; during a crossing, the bank that it has left.</summary>
    [NotContent]
    public BankType Shipbank;

    private static RiverCrossingManager Game => RiverCrossingManager.instance;

    /// <summary>A tap: it crosses, if anyone is there to row.</summary>
    public void shipMove()
    {
        if (ismove)
            return;
        if (Game.ShipIndex <= 0)
        {
            RiverCrossingManager.Refuse(EmptyText);
            return;
        }
        Game.PassengersOn(BankType.Ship).ForEach(rider => rider.Node.SetTappable(false));
        Game.ChessPos(Shipbank);
        ismove = true;
        Node.Parent.PlaySound("OpenStoneBoard");
        var farBank = Shipbank == BankType.LeftBank ? BankType.RightBank : BankType.LeftBank;
        Node.MoveLocalTo(DockAt(farBank), CrossingSeconds).Then(() => Arrive(farBank));
    }

    /// <summary>Puts it at a dock, ending any crossing.</summary>
    public void Moor(BankType bank)
    {
        Node.KillTweens();
        (Node.LocalPosition, Shipbank, ismove) = (DockAt(bank), bank, false);
    }

    private static Vector3 DockAt(BankType bank) => (bank == BankType.LeftBank ? Game.LeftShip : Game.RightShip).LocalPosition;

    private void Arrive(BankType bank)
    {
        (Shipbank, ismove) = (bank, false);
        foreach (var rider in Game.PassengersOn(BankType.Ship))
        {
            rider.Node.SetTappable(true);
            rider.StepOnto(bank);
        }
        Game.ChessPos(bank);
        Game.GameDecide();
    }
}
