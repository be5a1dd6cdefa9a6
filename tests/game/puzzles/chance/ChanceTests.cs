/*
 * Covers four side games: darts, ring toss, the shell game and the tale cards. Each test opens the
 * game's overlay with Begin, takes the manager from its static instance, then calls it directly or
 * sends touches and steps time until the effect shows. Results are read from the purse, the saved
 * finish or the state of the nodes.
 */
using Lanternfall.Data;
using Lanternfall.Puzzles;
using Lanternfall.Puzzles.Chance;
using Lanternfall.Tests.World;
using Lanternfall.Ui;
using Lanternfall.World;

namespace Lanternfall.Tests.Puzzles;

public sealed class ChanceTests : WorldTest
{
    /// <summary>
    /// The purse starts at 0, so the balance is the payout itself. Angle 121 lies inside a band and
    /// pays 12, while 120 lies on its edge and only returns 10.
    /// </summary>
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

    [Theory]
    [InlineData(RunningPlatform.Android, 1)]
    [InlineData(RunningPlatform.iPhone, 4)]
    public void The_wheel_spins_by_the_platforms_ratio(RunningPlatform platform, int ratio)
    {
        Restart(platform);
        Begin("3_99 overlay 3_153");
        ThrowDartManager.instance.PlayDown();
        Step(3);
        Assert.Equal(15 * ratio, ThrowDartManager.instance.DiskRotZ);
    }

    [Fact]
    public void A_last_ring_over_two_prizes_wins_both_and_ends_the_set_once()
    {
        Begin("3_99 overlay 3_151");
        var game = FerruleManager.instance;
        var prizes = game.Awards.Children.Take(2).ToList();
        prizes.ForEach(prize => prize.LocalPosition = game.Circle.LocalPosition);
        // Makes the next throw the last of the set. Both prizes already lie at the circle's
        // position, so that one throw must take them both.
        game.Playindex = game.MaxPlayIndex - 1;
        game.CircleMove();
        StepSeconds(2.5f);
        Assert.False(GameManager.IsFinished(51));
        StepSeconds(2);
        Assert.True(GameManager.IsFinished(51) && !prizes.Exists(prize => prize.ActiveSelf));
        // This message would appear if the set were reported as finished a second time.
        Assert.Equal(0, TimesLogged("已保存过该游戏点"));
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
        // Bowls trade places, so the light is looked up by the open bowl's current sibling index.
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
        // A move of one unit is enough to lift the card. The 3 is the finger id sent by Touch, and
        // -1 means that no finger holds a card.
        Assert.Equal((3, false), (game.moveTocID, card.IsActive));

        Touch(TouchPhase.Moved, place + new Vector2(0, 150));
        Touch(TouchPhase.Canceled, place + new Vector2(0, 150));
        Assert.Equal((-1, true, null), (game.moveTocID, card.IsActive, game.tempObj));
    }

    [Fact]
    public void A_couple_is_named_in_order_and_a_change_of_cast_returns_to_the_first_page()
    {
        Begin("3_99 overlay 3_157");
        var game = TaleRetoldManager.instance;
        game.TaleDecide("2", [3]);
        // Names follow the order given, 5 before 2, set between texts 1678, 1679 and 1680.
        game.TaleDecide("1", [5, 2]);
        string wedding = Texts.Get(1678) + NameOf(5) + Texts.Get(1679) + NameOf(2) + Texts.Get(1680);
        Assert.Contains(Canvas_Main.instance.Node.GetAllInChildren<Text>(), line => line.Content == wedding);

        game.TaleDecide("1", [1, 3]);
        game.TaleDecide("3", [2, 5]);
        game.TaleDecide("3", [3, 1]);
        StepSeconds(0.2f);
        game.RightMove();
        StepSeconds(1.1f);
        Assert.Equal([13], InView());

        // The second page shows only card 13. Changing the cast must bring back the first page,
        // with the atlas at its start position.
        game.TaleDecide("2", [1]);
        StepSeconds(0.2f);
        Assert.Equal([2, 3, 5, 25, 13], InView());
        Assert.Equal(game.AtlasStartPos, game.AtlasParent.LocalPosition);

        // Character ids start at 1, while AtlasName is indexed from 0.
        string NameOf(int character) => Texts.Get(game.AtlasName[character - 1]);
        IEnumerable<int> InView() => game.Cards.Where(card => card.Label.ActiveSelf).Select(card => card.Aid);
    }

    private static void Touch(TouchPhase phase, Vector2 place)
    {
        Input.SendTouch(3, phase, place);
        Step();
    }
}
