/*
 * Tests the lock puzzles by writing their fields and calling their methods, to reach states that
 * ordinary play does not. Enter opens a room over the base room, waits until the game of type T is
 * current, and returns it. CoverAndUncover switches a game's node off and on, which makes it start
 * again with what it already holds. The matchstick test is of another kind: it searches all
 * layouts within the allowed moves and compares the true sums with the stored answers.
 */
using System.Text.RegularExpressions;
using Lanternfall.Data;
using Lanternfall.Puzzles.Locks;
using Lanternfall.Tests.World;

namespace Lanternfall.Tests.Puzzles;

/// <summary>What no player can bring about in the rooms as they are: hidden skips, second starts, covered rooms.</summary>
public sealed class LockTests : WorldTest
{
    private const string ReportedAgain = "已保存过该游戏点";

    /// <summary>
    /// Place numbers are relative to one figure: a lone match at 1 or 2 reads as a minus either
    /// way, and no match at all reads as "-1".
    /// </summary>
    [Theory]
    [InlineData("8", 0, 1, 2, 3, 4, 5, 6)]
    [InlineData("-", 1)]
    [InlineData("-", 2)]
    [InlineData("+", 0, 2)]
    [InlineData("=", 1, 2)]
    [InlineData("-1")]
    [InlineData("", 0)]
    public void MatchesAreReadByTheirPlacesAlone(string reading, params int[] places) =>
        Assert.Equal(reading, MatchFigures.MatchstickToString(places));

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void EveryTrueSumThatTheMovesCanMakeIsAnAnswer(int level, int moves)
    {
        var game = Enter<MatchstickManager>("2_129");
        string[] row = [.. MatchFigures.Spell(game.GameLevel[level])];
        // Lists each spot where a match can lie as a pair of figure and place: seven places for a
        // digit, three for any other figure.
        var places = row.Index().SelectMany(figure => Enumerable.Range(0, MatchFigures.IsDigit(figure.Item) ? 7 : 3)
            .Select(place => (Figure: figure.Index, Place: place))).ToList();
        var opening = places.Where(at => MatchFigures.StringToMatchstick(row[at.Figure]).Contains(at.Place)).ToHashSet();

        // AsEnumerable gives the variable a type that the queries in the loop can be assigned to.
        var layouts = new[] { opening }.AsEnumerable();
        // A move takes one laid match and puts it on a spot that was empty before, so it cannot go
        // back where it was. With 20 matches on 35 spots, one move gives 20 * 15 = 300 layouts. A
        // query binds its first source at once, so reassigning layouts does not make it refer to
        // itself.
        for (int move = 0; move < moves; move++)
            layouts = from laid in layouts from taken in laid from put in places.Except(laid) select Moved(laid, taken, put);
        var sums = layouts.Select(laid => Written(row.Select((_, figure) => MatchFigures.MatchstickToString(
            laid.Where(at => at.Figure == figure).Select(at => at.Place).Order()))));

        // The first two levels store one answer each, the third a list.
        List<string>[][] answers = [[game.GameLevelEnd_0], [game.GameLevelEnd_1], game.GameLevelEnds];
        // Different moves can reach the same sum, hence Distinct; both sides are sorted because
        // the search order means nothing.
        Assert.Equal(answers[level].Select(Written).Order(), sums.Distinct().Where(IsTrue).Order());

        // Builds a new set, because the laid one is shared by all the moves tried from it.
        static HashSet<(int Figure, int Place)> Moved(HashSet<(int, int)> laid, (int, int) taken, (int, int) put) =>
            [.. laid.Except([taken]), put];

        // Any figure written as ? fails the pattern in IsTrue, so a layout that contains one is
        // not counted as a sum.
        static string Written(IEnumerable<string> figures) =>
            string.Concat(figures.Select(figure => figure switch { MatchFigures.Spacer => "", "" => "?", _ => figure }));

        // Each side must start with a digit, and there is exactly one equals sign. Terms are added
        // with their signs: "8-3=5" gives 8 + -3 = 5 on the left and 5 on the right, one distinct
        // value, so it is true.
        static bool IsTrue(string sum) => Regex.IsMatch(sum, @"^\d+([-+]\d+)*=\d+([-+]\d+)*$") && sum.Split('=')
            .Select(side => Regex.Matches(side, @"[-+]?\d+").Sum(term => Packed.Int(term.Value))).Distinct().Count() == 1;
    }

    [Fact]
    public void AnOpenWheelLockIsNotJudgedAgainWhenUncovered()
    {
        var game = Enter<TextStitchingManager>("0_123");
        // Sets every wheel to its answer without a click, so the lock is first judged when it is
        // uncovered.
        foreach (var (wheel, symbol) in game.Lock.GetAllInChildren<TextStitching>().Zip(game.CylinderIndex))
            wheel.TextId = symbol;
        CoverAndUncover(game);
        Assert.True(game.IsFinished);
        CoverAndUncover(game);
        // A second judgement would try to save the same win again and log this line.
        Assert.Equal(0, TimesLogged(ReportedAgain));
    }

    [Fact]
    public void TheWheelsTurnUnderAnyPlatformThatReportsAMouse()
    {
        Restart(RunningPlatform.Other);
        var game = Enter<TextStitchingManager>("0_123");
        var wheel = game.Lock.Children[0].Need<TextStitching>();
        int shown = wheel.TextId;
        Input.SendPointer(Camera.Main!.WorldToScreenPoint(wheel.Node.Position).XY());
        Step(2);
        Input.SendKey(Key.MouseLeft, true);
        Step(2);
        // One click advances the wheel by one symbol; the remainder covers a wheel that showed the
        // last one.
        Assert.Equal((shown + 1) % game.LockSprites.Length, wheel.TextId);
    }

    [Fact]
    public void AFinishedPumpStaysShutWhenUncovered()
    {
        var game = Enter<RefuelManager>("0_104 won 4");
        CoverAndUncover(game);
        Assert.True(game.endPlay);
    }

    [Fact]
    public void RingsDealtTwiceKeepOnlyTheNewAnglesAndSkipUpright()
    {
        var game = Enter<TurntableManager>("0_107");
        game.PlayGame(3);
        Assert.Empty(game.PlayRote);
        // Two deals with no step between them. Both the angles and the ring nodes must number
        // four, not the total of two deals.
        game.PlayGame(12);
        game.PlayGame(7);
        Step(2);
        Assert.Equal((4, 4), (game.PlayRote.Count, game.Turntables.Children.Count));

        game.SkipDown();
        StepSeconds(0.2f);
        Assert.All(game.Turntables.Children, ring => Assert.Equal(1, ring.Up.Y, 0.001f));
        Assert.Contains("1009", Hero.hasTools);
    }

    [Fact]
    public void AKeypadWithoutADoorNeverOpensButCanBeSkipped()
    {
        var game = Enter<EnterCodeManager>("0_115 difficulty story");
        game.Init(16);
        // On keypad 16 even the method that ends the game leaves it open, with no label lit.
        game.GameOverCharge();
        Assert.False(game.IsOver || game.tagRoot.Children.Any(label => label.IsActive));

        game.Init(15);
        game.OnClickGameSkip();
        Assert.True(game.IsFinished && game.lightRoot.Child("GreenLight").IsActive);
    }

    [Fact]
    public void ASkippedDoorLockShowsItsAnswerAndOpens()
    {
        var game = Enter<OpenLockManager>("0_100");
        game.StartPlay(1);
        game.GameSkip();
        StepSeconds(0.6f);
        Assert.True(game.IsFinished && game.IronDoor[1].IsActive);
        // Judging once more after the skip must not disturb the answer on show.
        game.GameJudge();
        Assert.Equal([10, 6, 9], game.PlayerIndex);
    }

    [Fact]
    public void TheComputersSkipPrintsTheLastLineAndReportsNothing()
    {
        var game = Enter<ProgramGameManager>("0_116");
        game.SkipDown();
        // The skip changes the printed text alone; IsFinished stays false.
        Assert.Equal(("4444", false), (game.ResultText.Content, game.IsFinished));
        game.GameDecide(4);
        Assert.Equal("error", game.ResultText.Content);
    }

    private static T Enter<T>(string room) where T : SceneWide<T>
    {
        Begin($"0_99 overlay {room}");
        // The overlay may take several steps to appear, so this waits for the game before using
        // instance.
        StepUntil(() => SceneWide<T>.Current != null);
        Step(2);
        return SceneWide<T>.instance;
    }

    private static void CoverAndUncover(Component game)
    {
        game.Node.SetActive(false);
        game.Node.SetActive(true);
        Step(2);
    }
}
