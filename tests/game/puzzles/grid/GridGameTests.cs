/*
 * Works the grid puzzles through their managers and pieces, without a pointer, to check blocked
 * cells, wins, slides, pushes and resets. A test opens a room with Begin, takes the manager that
 * the room brings, and either asks ChessBoard about a position converted by GridTransform or
 * starts a move and steps time until it settles. TryDrag joins the question, the release and the
 * wait. Level data written by a test has to be in place before PlayGame, CreateMesh or the first
 * step reads it.
 */
using Lanternfall.Puzzles.Grids;
using Lanternfall.Tests.World;

namespace Lanternfall.Tests.Puzzles;

/// <summary>The rules and races of the grid games that their walkthroughs do not reach.</summary>
public sealed class GridGameTests : WorldTest
{
    // The pincushion is the one-cell block at (4, 1); the shears stand over it, and a spool is to its left.
    [Theory]
    [InlineData(4.5f, 1, true, 4)]
    [InlineData(5, 1, true, 5)]
    [InlineData(0, 1, false, 4)]
    [InlineData(4, 2, true, 4)]
    [InlineData(4.2f, 2, false, 4)]
    [InlineData(4, 2.1f, false, 4)]
    [InlineData(4, -0.1f, false, 4)]
    public void ADragIsTestedOnEveryCellThatItSweepsOrCovers(float x, float y, bool isLegal, int column)
    {
        Begin("0_99 overlay 0_117");
        var cushion = HuarongRoadManager.instance.Pieces[7];
        // ChessBoard also moves sliderRange when the place is legal: (5, 1) gives column 5, while
        // the refused (0, 1) leaves 4. A drag to 4.5 is legal but still counts as column 4. At
        // (4.2, 2) the block would cover columns 4 and 5 of row 2 and is refused, though (4, 2) is
        // free.
        Assert.Equal(isLegal, cushion.ChessBoard(cushion.GridTransform(new Vector2(x, y))));
        Assert.Equal(column, cushion.sliderRange.X);
    }

    [Fact]
    public void OnlyAWideBlockEntersTheExitAndOnlyThePlayersWins()
    {
        Begin("0_99 overlay 0_106");
        var game = HuarongSliderManager.instance;
        // PlayGame builds its pieces from these lists, so they are replaced first. Level 6 gets
        // three wide blocks; level 10 gets a wide one and a single cell at (5, 3).
        game.SlideBlockGrid_0 = [new(0, 3, 2, 1), new(4, 3, 2, 1), new(4, 1, 2, 1)];
        game.SlideBlockGrid_1 = [new(0, 3, 2, 1), new(5, 3, 1, 1)];
        game.SliderSprite_B = [null];
        game.PlayGame(6);
        // The same step to the right is refused in row 1 and allowed in row 3, where the exit cell
        // (6, 3) lies. Block 1 is not the player's, so entering neither wins nor leaves the exit
        // marked as blocked.
        Assert.False(TryDrag(game.Pieces[2], 5, 1));
        Assert.True(TryDrag(game.Pieces[1], 5, 3));
        Assert.False(game.IsFinished || game.Board[new Vector2(6, 3)]!.isHinder);

        game.PlayGame(10);
        Assert.False(TryDrag(game.Pieces[1], 6, 3));
        game.SkipDown();
        Assert.True(game.IsFinished && game.endPlay);
        Assert.Contains("1012", Hero.hasTools);
    }

    [Fact]
    public void AWinStoresEveryBlockOverWhatEarlierPlayLeft()
    {
        Begin("0_99 overlay 0_117");
        // Plants an old row for block 4. The win must overwrite it with 4, not keep it because the
        // key exists.
        Preferences.SetFloat("4sliderRangeY", 1);
        HuarongRoadManager.instance.PlayEnd();
        Assert.Equal((2, 4), (Preferences.GetFloat("4sliderRangeX"), Preferences.GetFloat("4sliderRangeY")));
    }

    [Fact]
    public void AReleaseDuringASlideNeitherRestartsNorRepeatsIt()
    {
        Begin("0_99 role lmq tools 68 overlay 2_118");
        var game = SkatingManager.instance;
        // Puts the goal where this slide ends, so that arriving finishes the game.
        game.EndRange[1] = new Vector2(9, 0);
        game.SkatingPlayer.SkatingPlayerYMove(-60);
        game.SkatingPlayer.SliderMove();
        StepSeconds(0.7f);
        // The second release comes 0.7 seconds into the slide. Had it restarted the slide, the
        // game could not be finished 0.15 seconds later; had it queued another, the log line would
        // appear twice.
        game.SkatingPlayer.SliderMove();
        Assert.False(game.IsFinished);
        StepSeconds(0.15f);
        Assert.True(game.IsFinished);
        StepSeconds(1);
        Assert.Equal(1, TimesLogged("返回起点"));
    }

    [Fact]
    public void AResetEndsAPushAndHoldsThePusherUntilItHasItsCell()
    {
        Begin("0_99 role lmq overlay 0_119");
        var game = SokobanManager.instance;
        var (pusher, box) = (game.SokobanPlayer, game.GridToBox(new Vector2(3, 2))!);
        pusher.SkatingPlayerYMove(60);
        // Three steps leave the push half done, so the reset has to interrupt it.
        Step(3);
        game.GameReset();
        // A push asked for while the pusher is being put back must be ignored, or it would leave
        // its start cell.
        pusher.SkatingPlayerYMove(60);
        StepSeconds(0.5f);
        Assert.Equal((pusher.StartRange, box.StartPos), (pusher.sliderRange, box.Node.LocalPosition.XY()));
        // The box was on its way to (3, 3). A cell left taken there would block the board with
        // nothing visible in it.
        Assert.False(game.Board.IsBlocked(new Vector2(3, 3)));
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(3, 3)]
    public void ABlockedCellStopsThePusherAndItsBox(int x, int y)
    {
        Begin("0_99 role lmq overlay 0_119");
        var game = SokobanManager.instance;
        game.HinderGrid_3 = [new(x, y)];
        // With y = 2 the obstacle stands right before the pusher and the box is out of the way at
        // (3, 4). With y = 3 the box is before the pusher and the obstacle behind the box.
        game.BoxGrid_3 = y == 2 ? [new(3, 4)] : [new(3, 2)];
        // Rebuilds the board from the two lists just written.
        game.CreateMesh();
        game.SokobanPlayer.SkatingPlayerYMove(60);
        Assert.False(game.ismove);
    }

    [Fact]
    public void ASlabTakesNoOccupiedDiagonalAndUnmovedSlabsCount()
    {
        Begin("1_99 role lmq used 34,35,36,37 overlay 1_121");
        var game = InterchangeManager.instance;
        game.Pieces.ForEach(slab => slab.SkipGrid());
        StepSeconds(0.2f);
        var last = game.Pieces[7];
        game.Pieces[4].cancelGrid(game.Pieces[4].sliderRange);
        Assert.False(TryDrag(last, 2, 1));
        // The last drag was refused, so the board counts as finished with that slab still where
        // SkipGrid put it.
        Assert.True(game.IsFinished);
    }

    [Theory]
    [InlineData("1_99 role lmq used 34,35,36,37 overlay 1_121")]
    [InlineData("3_99 role lmq overlay 3_159")]
    public void AResetEndsARunningStep(string room)
    {
        Begin(room);
        var game = Scene.FindFirst<IGridGame>()!;
        // Looks for any piece with a free cell one column up or one row down in number, so the
        // test does not depend on the room's layout. First throws if no piece can move.
        var (piece, free) = Scene.FindAll<DraggedPiece>()
            .SelectMany(piece => new[] { Vector2.UnitX, -Vector2.UnitY }, (piece, way) => (piece, free: piece.sliderRange + way))
            .First(move => !game.Board.IsBlocked(move.free));
        piece.Drag(piece.GridTransform(free), Vector2.Zero);
        Assert.True(piece.IsMoving);

        // The reset comes while the step is running. Afterwards the piece must hold its start cell
        // again and the cell it was heading for must be free.
        piece.ResetGrid();
        StepSeconds(0.3f);

        Assert.Equal(piece.StartPos, piece.Node.LocalPosition.XY());
        Assert.Equal((true, false), (game.Board.IsBlocked(piece.StartRange), game.Board.IsBlocked(free)));
    }

    [Fact]
    public void ABoardWithoutRowsKeepsItsCellsAndAnotherSizeReplacesThem()
    {
        Begin("1_99 role lmq overlay 1_121");
        var game = InterchangeManager.instance;
        var first = game.MeshGridData[0, 0];

        // Zero rows leave the existing cells alone, the very same objects. Four by five then gives
        // 20 new cells, and the step lets the old ones be destroyed.
        game.CreateMesh(4, 0);
        Assert.Same(first, game.MeshGridData[0, 0]);
        game.CreateMesh(4, 5);
        Step();

        Assert.Equal((20, false), (game.MeshGridData.Length, first.Exists()));
    }

    [Fact]
    public void ASliderLevelThatStartsOffTheBoardIsRefused()
    {
        Begin("3_99 role lmq");
        // The room is instantiated by hand instead of through Begin, so that its level can be
        // spoiled before the manager starts in the steps below.
        var room = Scene.Instantiate(World.FindRoom("3_159")!);
        room.Need<SliderGameManager>().SlideBlockGrid_1 = [new(9, 0)];
        Step(2);
        Assert.Contains("off the board", Assert.Single(TakeFaults()));
        Assert.Empty(SliderGameManager.instance.Pieces);
    }

    /// <summary>
    /// Six pegs are too many, 0 and 1 are neighbours, and the same six without 13 win.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 2, 4, 7, 11, 13 }, false)]
    [InlineData(new[] { 0, 1 }, false)]
    [InlineData(new[] { 0, 2, 4, 7, 11 }, true)]
    public void PegsWinWithFiveAtMostAndNoNeighbours(int[] kept, bool wins)
    {
        Begin("1_99 role lmq overlay 1_122");
        var game = CrossChessManager.instance;
        // Index numbers the full list, and ToList settles which pegs go before the first
        // StrideDes, so removals cannot shift the numbers or disturb the loop.
        foreach (var (_, peg) in game.Pegs.Index().Where(entry => !kept.Contains(entry.Index)).ToList())
            game.StrideDes(peg.crossRange);
        Step(3);
        Assert.Equal(wins, game.IsFinished);
    }

    /// <summary>
    /// The answer is taken before the release, which also happens after a refusal; 0.2 seconds let
    /// the piece settle before the next drag.
    /// </summary>
    private static bool TryDrag(DraggedPiece piece, float x, float y)
    {
        bool isLegal = piece.ChessBoard(piece.GridTransform(new Vector2(x, y)));
        piece.Release();
        StepSeconds(0.2f);
        return isLegal;
    }
}
