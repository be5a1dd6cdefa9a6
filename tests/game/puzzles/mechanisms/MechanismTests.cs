/*
 * Puts the flat mechanism games into states that a pointer cannot bring about, by calling their
 * managers, moving their nodes or making a save fail. Each room test opens its room with Begin,
 * takes the manager's instance, acts once or twice and checks the end flags, the nodes or the
 * finished games. Begin's words such as "won 2" set the save before the room starts, and that
 * decides what a finished game shows.
 */
using Lanternfall.Data;
using Lanternfall.Puzzles.Mechanisms;
using Lanternfall.Tests.World;
using Lanternfall.World;

namespace Lanternfall.Tests.Puzzles;

/// <summary>What the walkthroughs of the flat mechanism games cannot reach with a pointer.</summary>
public sealed class MechanismTests : WorldTest
{
    [Theory]
    [InlineData("0_101", 1)]
    [InlineData("1_102", 2)]
    [InlineData("0_109", 9)]
    public void AGameWithoutASkipButtonCanStillBeSkipped(string room, int game)
    {
        Begin($"0_99 role lmq overlay {room}");
        World.GameSkip(game);
        Step(10);
        Assert.Contains($"{game}", Hero.finishedSmallGame);
    }

    [Fact]
    public void WithoutFoxfireEvenTheLastToothBites()
    {
        Begin("0_99 role lmq overlay 0_101");
        var shark = SharkGameManager.instance;
        var teeth = shark.Tooths.GetAllInChildren<Tooth>();
        // All teeth but the one numbered Endid are pressed, and the game goes on. Pressing that
        // one without foxfire closes the jaw and sets the count back to 0.
        teeth.FindAll(tooth => tooth.Tid != shark.Endid).ForEach(tooth => tooth.ToothChange());
        Assert.False(shark.endPlay);
        // Uses the id as a list position, which holds as long as the teeth are listed in the order
        // of their Tid.
        teeth[shark.Endid].ToothChange();
        Assert.Equal((0, true), (shark.PlayIndex, shark.CloseJaw.ActiveSelf));
    }

    [Fact]
    public void FoxfireAwayFromTheSharkStillStartsItsRow()
    {
        Begin("0_99 role lmq tools 5");
        // The delay keeps the row running, so that IsPlaying is still true when it is read.
        Row("39", "delay*5");
        World.UseItemEffect(DataManager.Instance.tools["5"], null);
        Assert.True(StageManager.IsPlaying);
    }

    [Fact]
    public void AFinishedMirrorGameStaysFinishedWhenUncovered()
    {
        Begin("1_99 role lmq won 2 overlay 1_102");
        var game = MirrorLightManager.instance;
        game.Node.SetActive(false);
        game.Node.SetActive(true);
        Step(10);
        Assert.True(game.endPlay);
        // The figure must stand at the end point as well; the flag alone would not show that the
        // finished scene was restored.
        Assert.True(Vector3.Distance(game.EndPos.Position, game.NPC.Node.Position) < 0.01f);
    }

    [Fact]
    public void EmptyingAHolderSendsWeightsOfEveryKindToATray()
    {
        Begin("1_99 role lmq overlay 1_145");
        var game = WeighGameManager.instance;
        // The weights are on their banks only once dealing is over.
        StepUntil(() => game.IsDealt);
        foreach (var kind in Enum.GetValues<ConstPara.BalanceType>())
        {
            // Child 0 is a different weight each time, because SetParent has just taken the last
            // one off the bank.
            var weight = game.LeftBank.Children[0];
            weight.Need<Weight>().balanceType = kind;
            weight.SetParent(game.BalanceLeft);
        }
        game.WeightEmpty(game.BalanceLeft);
        // The weights moved to the pan must all be back on a bank, whatever their kind, which
        // makes 3 + 7 = 10.
        Assert.Equal((3, 7), (game.LeftBank.Children.Count, game.RightBank.Children.Count));
        game.TrayPos(game.LeftBank);
        Assert.Equal(new Vector3(1, 0, 0), game.LeftBank.Children[2].LocalPosition);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void TheSpareBoardIsJudgedByItsOwnLamps(int knife, bool wins)
    {
        Begin("0_99 role lmq overlay 0_109");
        var game = WiringGameManager.instance;
        game.WiringInit(1);
        Assert.False(game.isEnd);
        game.AllCircuits.GetAllInChildren<CircuitSwitch>()[knife].DownSwitch();
        // Either knife ends the spare board, but just knife 0 wins it; IsFinished tells the two
        // ends apart.
        Assert.Equal((true, wins), (game.isEnd, game.IsFinished));
    }

    [Fact]
    public void ASaveAfterAPouringSaveThatThrewStillMeasuresAgain()
    {
        Begin("1_99 role lmq won 48 overlay 1_144");
        var game = DivideWaterManager.instance;
        game.Cup_0.Litre = 8;
        Action<string> breaks = _ => throw new InvalidOperationException("The save broke after the file was written.");
        // SlotWritten belongs to DataManager, not to this game, so the handler has to come off
        // again in finally or it would break the later saves too.
        DataManager.SlotWritten += breaks;
        try
        {
            Assert.Throws<InvalidOperationException>(game.GameDecide);
        }
        finally
        {
            DataManager.SlotWritten -= breaks;
        }
        // The pouring was never done, and the slot's newest save is not the pouring's.
        World.autoSaveData();
        World.ReStartGame();
        // The old manager can still be current right after the restart, so this waits for a
        // different one that is open.
        StepUntil(() => DivideWaterManager.Current is { IsOpen: true } again && again != game);
        Assert.True(DivideWaterManager.instance.DivideWater.ActiveSelf);
    }

    /// <summary>
    /// Two digits of minutes, then two of seconds. Fractions are cut, not rounded: 299.98 counts as
    /// 299 = 4 * 60 + 59. Time below zero shows as zero.
    /// </summary>
    [Theory]
    [InlineData(300, "0500")]
    [InlineData(299.98f, "0459")]
    [InlineData(-0.01f, "0000")]
    public void TheCountdownShowsWholeSeconds(float left, string digits) =>
        Assert.Equal(digits, string.Concat(WiringGameManager.SplitIntTime(left)));
}
