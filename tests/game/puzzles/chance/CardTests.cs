/*
 * Exercises the three-card betting game, from classifying and comparing hands to betting, dealing
 * and paying out. Hand types are checked directly on CardHand, while most other tests call SitDown
 * first, which opens the table overlay that Table then reaches. A round is prepared with
 * BasicsCard and then dealt with GetCard before seats compare, raise or fold. The long run plays
 * whole deals through simulated pointer input, and one test covers the older table run by
 * FriedGoldenFlowerManager.
 */
using Lanternfall.Data;
using Lanternfall.Puzzles.Chance;
using Lanternfall.Tests.World;
using Lanternfall.World;
using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Tests.Puzzles;

public sealed class CardTests : WorldTest
{
    private static GoldenFlowerManager Table => GoldenFlowerManager.instance;

    /// <summary>
    /// Ranks go in unsorted and are sorted before typing, so 5, 14, 5 still shows its pair. Rank 14
    /// does not count below 2: 14, 3, 2 is Scatter. Without oneSuit the three cards get three
    /// different suits.
    /// </summary>
    [Theory]
    [InlineData(12, 14, 13, false, CardType.Straight)]
    [InlineData(14, 3, 2, false, CardType.Scatter)]
    [InlineData(5, 7, 6, true, CardType.SameColorStraight)]
    [InlineData(14, 9, 4, true, CardType.SameColor)]
    [InlineData(5, 14, 5, false, CardType.TwoCard)]
    [InlineData(3, 3, 3, false, CardType.GoldenFlower)]
    public void A_hand_has_its_type(int a, int b, int c, bool oneSuit, CardType type)
    {
        CardModle[] hand = [.. new[] { a, b, c }.Select((rank, i) => new CardModle((FlowerType)(oneSuit ? 0 : i), rank))];
        Assert.Equal(type, CardHand.TypeOf(CardHand.Sorted(hand, card => card.number)));
    }

    /// <summary>
    /// A pair is compared before its odd card: 5, 5, 14 loses to 2, 6, 6, while 5, 14, 5 beats 13,
    /// 5, 5 on 14 over 13. Otherwise ranks go from the highest down, so 13, 9, 4 beats 13, 9, 3.
    /// Equal hands put out the asker, here the player.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 14, 5 }, new[] { 13, 5, 5 }, true)]
    [InlineData(new[] { 5, 5, 14 }, new[] { 2, 6, 6 }, false)]
    [InlineData(new[] { 9, 4, 13 }, new[] { 13, 9, 3 }, true)]
    [InlineData(new[] { 9, 4, 13 }, new[] { 13, 9, 4 }, false)]
    public void Like_hands_go_by_rank_and_a_tie_goes_against_the_asker(int[] mine, int[] theirs, bool wins)
    {
        SitDown();
        Table.BasicsCard();
        Table.GetCard();
        foreach (var (seat, ranks) in new[] { (Table.Player, mine), (Table.NPCs[0], theirs) })
        {
            foreach (var (i, rank) in CardHand.Sorted(ranks, rank => rank).Index())
                seat.Hand[i].card = new CardModle((FlowerType)i, rank);
            // The deal has already typed the original cards, so the type is worked out again after
            // they are replaced.
            seat.CardType = CardHand.TypeOf(seat.Hand.ConvertAll(card => card.card));
        }
        Table.ContrastCard(Table.Player, Table.NPCs[0]);
        StepSeconds(1.1f);
        // One of the four seats is out, which leaves 3 in the round.
        Assert.Equal((!wins, wins, 3), (Table.Player.isOut, Table.NPCs[0].isOut, Table.RoundPlayer));
    }

    [Fact]
    public void Every_deal_ends_with_one_winner_who_is_paid_once()
    {
        SitDown();
        List<CardSeat> seats = [Table.Player, .. Table.NPCs];
        HashSet<CardSeat> winners = [];
        Time.Scale = 20;
        for (int seed = 0; seed < 300; seed++)
        {
            // Seeding by deal number lets a hanging deal be replayed from the number in the
            // failure message.
            Dice.Seed(seed);
            Table.Player.SetMoney(Dice.Pick([16, 60, 500, 12000]));
            // Summed after the player's purse is reset, so the only later changes are bets and the
            // payout. A pot paid twice or not at all would change the total.
            float before = seats.Sum(seat => seat.PlayerCurrency);
            Table.BasicsCard();
            Table.GetCard();
            for (int frame = 0; Table.Winner == null; frame++)
            {
                // Caps the deal at 3000 taps, so one that never finds a winner fails instead of
                // looping for ever.
                Assert.True(frame < 3000, $"Deal {seed} hangs.");
                TapSomething();
            }
            Step(20);

            Assert.Same(Table.Winner, Assert.Single(seats, seat => !seat.isOut));
            Assert.Equal(before, seats.Sum(seat => seat.PlayerCurrency));
            Assert.Equal(Table.Player.PlayerCurrency, Save.daoCurrency.getValue());
            Assert.Equal(Table.Winner.NameText.Content, Table.RoundIndexText.Content);
            Assert.True(Table.AgainBut.IsActive && Table.ReturnBut.IsActive);
            winners.Add(Table.Winner);
            Table.AgainGamre();
        }
        // Each of the four seats must have won at least once over the 300 deals.
        Assert.Equal(4, winners.Count);
    }

    /// <summary>
    /// From a purse of 801, GoldenFlower stakes everything. A seat that has looked sets the call at
    /// half its bet, rounded down (101 gives 50); one that has not sets it at the full bet (81
    /// gives 81).
    /// </summary>
    [Theory]
    [InlineData(CardType.TwoCard, true, 10, 5)]
    [InlineData(CardType.SameColor, false, 81, 81)]
    [InlineData(CardType.Straight, true, 101, 50)]
    [InlineData(CardType.GoldenFlower, true, 801, 400)]
    public void A_seat_bets_by_its_hand(CardType type, bool hasLooked, int bet, int call)
    {
        SitDown();
        var seat = Table.NPCs[0];
        (seat.CardType, seat.isRead, seat.PlayerCurrency) = (type, hasLooked, 801);
        seat.CopyValue();
        Assert.Equal((bet, call), (Table.Jackpot, Table.CallJetton));
    }

    [Fact]
    public void The_deck_lasts_four_deals_and_luck_leans_to_the_player()
    {
        SitDown();
        var (mine, theirs) = (0, 0);
        for (int deal = 0; deal < 400; deal++)
        {
            Table.GetCard();
            // Twelve cards leave the 52 per deal, so the deck goes 40, 28, 16, 4. Four cannot
            // serve another deal, and the fifth starts again at 40.
            Assert.Equal(40 - deal % 4 * 12, Table.Cards.Count);
            var dealt = Table.GamblingParty.GetAllInChildren<Card>().Select(card => card.card);
            Assert.Distinct(Table.Cards.Concat(dealt));
            mine += Table.Player.CardType == CardType.Scatter ? 1 : 0;
            theirs += Table.NPCs[0].CardType == CardType.Scatter ? 1 : 0;
        }
        // Luck shows as fewer Scatter hands for the player than for the first NPC, by more than 30
        // in 400 deals.
        Assert.True(mine < theirs - 30, $"{mine} worthless hands against {theirs}");
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void Too_low_a_raise_folds_only_a_player_who_could_not_even_call(float money, bool folds)
    {
        SitDown();
        Table.BasicsCard();
        Table.GetCard();
        // Set after the deal, so the purse is exactly this when the raise is confirmed. With 4 the
        // player folds; with 5 the raise panel stays open.
        Table.Player.SetMoney(money);
        Table.BottomPour(true);
        Table.ConfirmValue();
        Assert.Equal((folds, !folds), (Table.Player.isOut, Table.BottomPourPlane.ActiveSelf));
    }

    [Fact]
    public void The_old_table_refills_the_poor_and_its_seats_can_bet_until_they_are_short()
    {
        Begin("3_99 overlay 3_160");
        var table = FriedGoldenFlowerManager.instance;
        table.Npcs[0].SetMoney(15);
        table.Player.SetMoney(15);
        table.BasicsCard();
        // The seat came in with 15, so holding 185 or more after BasicsCard means it was topped
        // up.
        Assert.True(table.Npcs[0].PlayerCurrency >= 185);
        Assert.Equal((45, false), (table.Jackpot, table.GetCardBut.IsActive));

        var seat = table.Npcs[1];
        (seat.PlayerCurrency, seat.isRead, seat.isContrast) = (12, false, true);
        seat.AIPlay();
        // The bet is 10: the purse goes from 12 to 2 and the pot from 45 to 55.
        Assert.Equal((2, 55, true), (seat.PlayerCurrency, table.Jackpot, seat.frame.IsActive));
    }

    [Fact]
    public void A_written_rank_takes_the_colour_of_its_suit()
    {
        SitDown();
        Table.GetCard();
        var card = Table.Player.Hand[0];
        var rank = card.number.Node.Add<WorldText>();
        card.card = new CardModle(FlowerType.HongTao, 7);
        card.FlowerChange();
        Assert.Equal(new Color(1, 0, 0), rank.Color);
    }

    [Fact]
    public void The_room_names_the_dealers_backdrop_so_the_fade_makes_it_ready()
    {
        SitDown();
        var room = MainManager.instance.getSceneByName("Scene_3_150")!;
        // Inactive nodes are searched too, so a need declared on a hidden part of the room counts.
        var needed = room.Model.GetAllInChildren<INeedsAssets>(includeInactive: true).SelectMany(each => each.NeededAssets);
        Assert.Contains(Table.GamblingHouse.Picture, needed);
    }

    private static void SitDown()
    {
        Begin("3_99 chapter 4 money 500 overlay 3_150");
        StepSeconds(1);
    }

    /// <summary>Presses any shown control or seat, in turn or out of it.</summary>
    private static void TapSomething()
    {
        var node = Dice.Pick(Table.GamblingParty.GetAllInChildren<Collider2D>()).Node;
        // A pick of "Rule", and four in five picks of "FoldCard", go to the player's own node
        // instead, so most deals are not cut short by a fold.
        if (node.Name == "Rule" || (node.Name == "FoldCard" && Dice.Value < 0.8f))
            node = Table.Player.Node;
        Input.SendPointer(Camera.Main!.WorldToScreenPoint(node.Position).XY());
        Input.SendKey(Key.MouseLeft, true);
        Step();
        Input.SendKey(Key.MouseLeft, false);
        Step();
    }
}
