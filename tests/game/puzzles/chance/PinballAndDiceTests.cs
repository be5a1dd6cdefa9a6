/*
 * Tests a pinball table and a three-dice betting game. Pinball shots push the ball's rigid body
 * directly and let the physics run until the table is ready again; the dice game is played through
 * simulated taps, with the dice set by hand. Outcomes are read from the score, the log and the
 * managers' state.
 */
using Lanternfall.Puzzles.Chance;
using Lanternfall.Puzzles.Chance.BigOrSmall;
using Lanternfall.Tests.World;
using Die = Lanternfall.Puzzles.Chance.BigOrSmall.Dice;

namespace Lanternfall.Tests.Puzzles;

public sealed class PinballAndDiceTests : WorldTest
{
    private static BouncyBallManager Table => BouncyBallManager.instance;

    private static Node Ball => Table.Node.GetInChildren<Hoodle>()!.Node;

    [Fact]
    public void SomeForceOfShotReachesEachSlot()
    {
        Begin("3_99 overlay 3_152 money 0");
        var paid = new HashSet<float>();
        // Force drops by 1000 per shot until as many different payouts have been seen as there are
        // scores, or no force is left.
        for (float force = Table.MaxGIndex; force > 0 && paid.Count < Table.Scores.Count; force -= 1000)
        {
            float before = Table.PlayerScore;
            Ball.Need<Rigidbody>().AddForce(Vector3.UnitZ * force);
            Step(4);
            // Cleared by hand because the shot bypasses the normal launch; the wait then ends when
            // the table sets it again.
            Table.isGame = false;
            StepUntil(() => Table.isGame);
            StepSeconds(0.5f);
            paid.Add(Table.PlayerScore - before);
        }
        Assert.Equal(Table.Scores.Order(), paid.Select(score => (int)score).Order());
    }

    [Fact]
    public void ABallOffTheTableComesBackOnceAndScoresNothing()
    {
        Begin("3_99 overlay 3_152 money 0");
        Ball.LocalPosition = new Vector3(0, 0, 0.6f);
        StepUntil(() => Ball.LocalPosition.Z < 0.5f);
        Ball.Need<Rigidbody>().AddForce(Vector3.UnitZ * Table.MaxGIndex);
        // Leaves time for a second return, if one were pending, to pull the ball back.
        StepSeconds(0.5f);
        Assert.True(Ball.LocalPosition.Z < -0.5f, "a second return put the ball back in mid-shot");
        Assert.Equal(0, Table.PlayerScore);
    }

    /// <summary>
    /// 3, 3, 3 adds up to 9, which would be Little if the sum were judged first. A sum of 10 is a
    /// draw and 11 is Big.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 3, DiceType.Leopard)]
    [InlineData(4, 4, 2, DiceType.Dogfall)]
    [InlineData(6, 4, 1, DiceType.Big)]
    [InlineData(1, 2, 6, DiceType.Little)]
    public void ThreeAlikeComeBeforeTheSum(int a, int b, int c, DiceType outcome) =>
        Assert.Equal(outcome, DiceGameManager.Outcome([a, b, c]));

    [Theory]
    [InlineData("Leopard", new[] { "压中", "三倍" })]
    [InlineData("Little", new[] { "未压中", "扣除本金" })]
    public void TheFieldUnderTheTokenIsJudgedAndASkipReportsNothing(string field, string[] lines)
    {
        Begin("3_99 overlay 3_105");
        var game = DiceGameManager.instance;
        Tap(game.DiceBox);
        // Three equal dice always make Leopard, so only the field under the token decides between
        // a win and a loss.
        game.DiceBox.GetAllInChildren<Die>().ForEach(die => die.DiceIndex = 2);
        Tap(game.Stake.Child(field));
        Tap(game.DiceBox);
        Assert.Equal(lines, Logged.TakeLast(2).Select(entry => entry.Message));

        game.SkipDown();
        // A skip ends play and puts the token back, but does not count as finishing the game.
        Assert.Equal((true, false, game.MoneyPos), (game.endPlay, game.IsFinished, game.Money.Position));
    }

    private static void Tap(Node node)
    {
        Input.SendPointer(Camera.Main!.WorldToScreenPoint(node.Position).XY());
        Input.SendKey(Key.MouseLeft, true);
        Step();
        Input.SendKey(Key.MouseLeft, false);
        // Lets the movement set off by the tap end before the next one.
        StepSeconds(1.2f);
    }
}
