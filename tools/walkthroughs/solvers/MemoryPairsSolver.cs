using Lanternfall.Puzzles.Chance.Pairs;

namespace Lanternfall.Tools.Walkthroughs;

/// <summary>Turns up every pair of the terrace. "solve MemoryPairs late" turns one pair too far apart for it to count.</summary>
public sealed class MemoryPairsSolver : Solver
{
    private const float TooLateSeconds = 1.7f;

    public override void Solve(Words arguments)
    {
        var game = LinkGameManager.instance;
        bool isLate = arguments.Take("late");
        var pairs = game.PictureParent.Children.GroupBy(button => game.TileOf(button.SiblingIndex).Tile.Picture).ToList();
        foreach (var pair in pairs.Take(isLate ? 1 : pairs.Count))
        {
            Hands.Click(pair.First());
            Play.Wait(isLate ? TooLateSeconds : 0);
            Hands.Click(pair.Last());
            Play.WaitUntil(() => game.RotIndex == 0);
        }
    }
}
