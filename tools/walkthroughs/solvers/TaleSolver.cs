using Lanternfall.Puzzles.Chance;

namespace Lanternfall.Tools.Walkthroughs;

/// <summary>Plays one scene of the tale, paging to each card: "solve Tale Frame1 2,5" marries characters 2 and 5.</summary>
public sealed class TaleSolver : Solver
{
    public override void Solve(Words arguments)
    {
        var game = TaleRetoldManager.instance;
        var frame = game.FrameParent.Child(arguments.Next());
        foreach (int character in arguments.Next().Split(',').Select(int.Parse))
        {
            var card = game.CardsOf([character])[0];
            if (!card.Label.ActiveSelf)
                Hands.Click(game.RightBut.ActiveSelf ? game.RightBut : game.LeftBut);
            Hands.Drag(card.Node, frame);
        }
        Play.Wait(1.2f);
    }
}
