/*
 * Drives three connection puzzles into awkward moments: a skip during the last board change, a
 * skip during a reveal and a win while a piece is turning. Each test opens the overlay, forces the
 * state through the manager and steps time so that running animations can finish. The finish must
 * hold, and where a skip is involved it must be reported only once.
 */
using Lanternfall.Puzzles.Chance;
using Lanternfall.Puzzles.Chance.Pairs;
using Lanternfall.Tests.World;
using PairButton = Lanternfall.Puzzles.Chance.Pairs.Picture;

namespace Lanternfall.Tests.Puzzles;

public sealed class LinkTests : WorldTest
{
    private const string ReportedAgain = "已保存过该游戏点";

    [Fact]
    public void ABoardChangeSparesOtherLinesAndASkipDuringTheLastOneReportsOnce()
    {
        Begin("0_99 role lmq difficulty story overlay 2_154");
        var game = LianXianManager.instance;
        // A line that belongs to no board; clearing a board must leave it alone.
        var rope = new Node("Rope", game.Node);
        rope.Add<Line>();
        while (game.levelIndex < game.levelRoot.Children.Count - 1)
        {
            game.Run(game.LevelUp());
            StepSeconds(3);
        }
        Assert.True(rope.Exists());

        game.Run(game.LevelUp());
        // The skip comes before the last change has had time to run out, so both could report the
        // finish.
        game.OnClickGameSkip();
        Assert.True(game.IsFinished);
        StepSeconds(3);
        Assert.Equal(0, TimesLogged(ReportedAgain));
    }

    [Fact]
    public void ASkipDuringTheFloorsRevealPartsTheCentreOnce()
    {
        Begin("0_99 role lmq overlay 0_155");
        var game = LinkGameManager.instance;
        var centre = game.CentreObject[0].Node;
        // One tile width to the left of the start. If skip and reveal both moved the centre, it
        // would end two widths away.
        float parted = centre.LocalPosition.X - game.TileSize.X;
        game.PictureParent.GetAllInChildren<PairButton>().ForEach(button => button.Retire());
        game.FloorTileChange();
        StepSeconds(1);
        game.GameSkip();
        StepSeconds(9);
        Assert.Equal(parted, centre.LocalPosition.X, 0.01f);
        Assert.Equal((true, 0), (game.IsFinished, TimesLogged(ReportedAgain)));
    }

    [Fact]
    public void APieceStillTurningAtTheWinDoesNotDarkenTheBox()
    {
        Begin("0_99 overlay 0_156");
        var box = ElectricityBoxManager.instance;
        var pieces = box.Node.GetAllInChildren<Piece>();
        pieces[0].PieceRotate();
        StepSeconds(0.5f);
        box.PieceValue.Clear();
        // Listing every piece's index fakes the solved state while the first piece is still
        // turning.
        box.PieceValue.AddRange(pieces.Select(piece => piece.Node.SiblingIndex));
        box.CircuitChange();
        StepSeconds(1);
        Assert.True(box.IsFinished && box.Circuits[^1].ActiveSelf);
        Assert.Equal(0, pieces[0].Node.Angle);
    }
}
