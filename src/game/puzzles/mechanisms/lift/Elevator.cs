/*
 * Carries the basket between the two landings. ElevatorMove starts a tween and returns; at its end
 * Arrive sets the basket down, empties the seats and has the manager judge. While ismove is set,
 * another start and taps on carriers are ignored.
 */
using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Puzzles.Mechanisms;

/// <summary>The lift's basket, on a node named "Elevator".</summary>
public sealed class Elevator : Component
{
    private const int EmptyText = 748;
    private const float WheelDegreesPerSecond = 30;
    private const string Winch = "rotateStoenBoard";
    private const string Doors = "OpenStoneBoard";

    /// <summary>The wheel that turns while it travels.</summary>
    public Node disk = null!;

    public bool ismove { get; private set; }

    /// <summary>Where it stands or, during a trip, the landing that it left.</summary>
    public BankType bank { get; private set; } = BankType.DownBank;

    private static ElevatorManager Game => ElevatorManager.instance;

    public void ElevatorMove()
    {
        if (ismove)
            return;
        if (Game.ElevatorIndex < 1)
        {
            ElevatorManager.Refuse(EmptyText);
            return;
        }
        // The wheel and the basket share this time, so they stop together; a trip of 4 seconds
        // turns the wheel 120 degrees.
        int seconds = Game.GetGameTime();
        var landing = bank == BankType.DownBank ? BankType.UpBank : BankType.DownBank;
        Game.SceneChange(seconds);
        disk.TurnBy(new Vector3(0, 0, WheelDegreesPerSecond * seconds), seconds);
        Node.MoveLocalTo(StopAt(landing), seconds).Then(() => Arrive(landing));
        ismove = true;
        Node.LoopSound(Doors);
        Node.LoopSound(Winch);
    }

    /// <summary>Stops where it is, in silence.</summary>
    public void Halt()
    {
        // Leaves bank and ismove as they were, so a basket halted on its way still counts as
        // moving until PutAt.
        Node.KillTweens();
        disk.KillTweens();
        Node.StopSound(Winch);
        Node.StopSound(Doors);
    }

    public void PutAt(BankType landing)
    {
        Halt();
        Node.LocalPosition = StopAt(landing);
        (bank, ismove) = (landing, false);
    }

    private static Vector3 StopAt(BankType landing) =>
        (landing == BankType.UpBank ? Game.UpElevator : Game.DownElevator).LocalPosition;

    private void Arrive(BankType landing)
    {
        // Must come first: Alight shows the pieces on the landing named by bank, which until here
        // is the one that the lift left.
        PutAt(landing);
        Game.Seats.ForEach(seat => seat.Alight());
        Game.ShowLoad();
        Game.GameDecide();
    }
}
