using Lanternfall.Puzzles.Chance;
using Lanternfall.Tests.World;

namespace Lanternfall.Tests.Puzzles;

public sealed class ChanceTests : WorldTest
{
    [Theory]
    [InlineData(121, 12)]
    [InlineData(15, 3)]
    [InlineData(359, 1)]
    [InlineData(120, 10)]
    [InlineData(315, 10)]
    public void A_dart_pays_its_band_and_a_miss_or_a_wire_the_stake(float angle, float prize)
    {
        Begin("3_99 chapter 4 money 0 overlay 3_153");
        ThrowDartManager.instance.GameScore(angle);
        Assert.Equal(prize, Save.tongCurrency.getValue());
    }

    [Fact]
    public void A_skipped_shell_game_shows_the_prize_and_stays_finished_when_uncovered()
    {
        Begin("3_99 overlay 3_108");
        var game = ThreeFairyToCaveManager.instance;
        game.PlayGame();
        StepSeconds(4.5f);
        game.SkipDown();
        StepSeconds(3);
        var open = Assert.Single(game.Bowls, bowl => bowl.isOpen);
        Assert.True(open.isAward && game.Spot(open.SiblingIndex).Enabled && game.IsFinished);

        game.Node.SetActive(false);
        game.Node.SetActive(true);
        Step(2);
        Assert.True(game.endPlay);
    }

    [Fact]
    public void A_cancelled_touch_gives_the_tale_card_back()
    {
        Restart(RunningPlatform.Android);
        Begin("3_99 overlay 3_157");
        StepSeconds(1);
        var game = TaleRetoldManager.instance;
        var card = game.Cards[0].Node;
        var place = Camera.Main!.WorldToScreenPoint(card.Position).XY();
        Touch(TouchPhase.Began, place);
        Touch(TouchPhase.Moved, place + Vector2.One);
        Assert.Equal((3, false), (game.moveTocID, card.IsActive));

        Touch(TouchPhase.Moved, place + new Vector2(0, 150));
        Touch(TouchPhase.Canceled, place + new Vector2(0, 150));
        Assert.Equal((-1, true, null), (game.moveTocID, card.IsActive, game.tempObj));
    }

    private static void Touch(TouchPhase phase, Vector2 place)
    {
        Input.SendTouch(3, phase, place);
        Step();
    }
}
