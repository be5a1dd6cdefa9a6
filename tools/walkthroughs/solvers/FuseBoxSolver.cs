using Lanternfall.Puzzles.Chance;

namespace Lanternfall.Tools.Walkthroughs;

/// <summary>Turns the fuse box's pieces into place, from the first to this many: "solve FuseBox 20".</summary>
public sealed class FuseBoxSolver : Solver
{
    public override void Solve(Words arguments)
    {
        var box = ElectricityBoxManager.instance;
        var pieces = box.Node.GetAllInChildren<Piece>()[..int.Parse(arguments.Next())];
        while (pieces.FindAll(piece => !box.PieceValue.Contains(piece.Node.SiblingIndex)) is [_, ..] astray)
        {
            astray.ForEach(piece => Hands.Click(piece.Node));
            Play.WaitUntil(() => astray.TrueForAll(piece => piece.isplay));
        }
    }
}
