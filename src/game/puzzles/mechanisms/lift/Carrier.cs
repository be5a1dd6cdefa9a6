using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Puzzles.Mechanisms;

/// <summary>A thing on a landing of the lift, or a seat in its basket. Its collider is tagged "carrier".</summary>
public sealed class Carrier : Component
{
    private const int FullText = 747;
    private const int OtherLandingText = 749;

    /// <summary>Also its travel time, and what tells it from the others. An empty seat has 0.</summary>
    public int weight;

    public BankType bank;

    public void DownChess()
    {
        var game = ElevatorManager.instance;
        if (game.Elevator.ismove)
            return;
        if (bank == BankType.Elevator)
        {
            Node.Parent.PlaySound("dropStone");
            Alight();
        }
        else if (bank != game.Elevator.bank)
            ElevatorManager.Refuse(OtherLandingText);
        else if (game.ElevatorIndex >= game.ElevatorMaxIndex || game.ElevatorCarrier() is not { } seat)
            ElevatorManager.Refuse(FullText);
        else
            Board(seat);
        game.ShowLoad();
    }

    /// <summary>Empties this seat onto the landing where the lift stands.</summary>
    public void Alight()
    {
        var game = ElevatorManager.instance;
        foreach (var piece in game.PiecesOn(game.Elevator.bank).Where(piece => piece.weight == weight))
            piece.Node.SetActive(true);
        Vacate();
    }

    public void Vacate()
    {
        weight = 0;
        Node.SetActive(false);
    }

    private void Board(Carrier seat)
    {
        Node.SetActive(false);
        Node.Parent.PlaySound("dropStone");
        seat.weight = weight;
        seat.Node.Need<Sprite>().Picture = Node.Need<Sprite>().Picture;
        seat.Node.SetActive(true);
    }
}
