using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Puzzles.Locks;

/// <summary>A passenger of the river crossing. It is a child of the bank or the boat that it stands on.</summary>
public sealed class Chess : Component
{
    private const int BoatFullText = 410, WrongBankText = 411;

    public ChessType chessType;

    [NotContent]
    public BankType bank;

    private static RiverCrossingManager Game => RiverCrossingManager.instance;

    /// <summary>A tap: it boards, or steps off.</summary>
    public void DownChess()
    {
        var boat = Game.Ship;
        if (bank != BankType.Ship && bank != boat.Shipbank)
        {
            RiverCrossingManager.Refuse(WrongBankText);
            return;
        }
        if (boat.ismove)
            return;

        if (bank == BankType.Ship)
        {
            StepOnto(boat.Shipbank);
            Game.ChessPos(bank);
        }
        else if (Game.ShipIndex < Game.ShipMaxIndex)
        {
            StepOnto(BankType.Ship);
            Game.ShipChessPos();
        }
        else
        {
            RiverCrossingManager.Refuse(BoatFullText);
            Game.ChessPos(bank);
            return;
        }
        Node.PlaySound("dropStone");
    }

    public void StepOnto(BankType place)
    {
        bank = place;
        Node.SetParent(Game.HolderOf(place));
    }
}
