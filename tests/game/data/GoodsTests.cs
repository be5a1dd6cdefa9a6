/*
 * Exercises the economy of one hero: consumables, collectibles, shop offers, mask and weapon
 * upgrades, and monster skill figures. The tables come from Rows together with the mask that
 * DataTest adds, and purchases, sales and upgrades meet in the same points balance and item counts
 * on Hero. A refused action logs a message or leaves the balance as it was, so the checks read
 * state and log together. Calls within a test build on one another, and their order fixes the
 * expected numbers.
 */
using Lanternfall.Data;

namespace Lanternfall.Tests.Data;

public class GoodsTests : DataTest
{
    private const string Rows = """
        { "texts": { "1": ["物", "物", "Thing"] },
          "tools": [ { "id": 1007, "name": 1, "des": 1, "type": "cost" }, { "id": 50, "name": 1, "des": 1, "type": 3, "bp": 8 } ],
          "offers": [
            { "id": 1, "tid": 1007, "cost": 10, "limitCount": 3, "stillTime": 2, "when": "iid*4*0#1" },
            { "id": 2, "tid": 1007, "cost": 60 },
            { "id": 3, "tid": 404, "cost": 1 } ],
          "weapons": { "id": 0, "name": 1, "descript": 1, "costItem": 1002, "basicAtk": 10,
            "levels": [{}, { "levelUpBp": 30, "levelUpYuYouCount": 1, "addValueAtk": 2.7, "addValueSpDownTime": 0.5 }] },
          "monsters": { "id": 1, "atk": 7, "skills": {
            "spit": { "distance": 3.5, "coolDown": 4, "factor": 1.5, "windUp": 0.8 },
            "bite": { "distance": 2, "coolDown": 1, "factor": 1, "windUp": 0 } } } }
        """;

    /// <summary>
    /// xUnit makes a new instance for each case, so this runs every time and gives fresh tables,
    /// role 1 (lmq) and 100 points.
    /// </summary>
    public GoodsTests() => Begin(Rows, """{ "controlRole": 1, "bp_lmq": 100 }""");

    private static int Points => Hero.bp_lmq.getValue();

    [Fact]
    public void ConsumablesAreCountedAndThePasteMendsTheShieldUpToFull()
    {
        var paste = Hub.tools["1007"];
        Hero.mask_lmq.stayShield.setValue(10, true);
        paste.newGainCostItem(2);
        // Asking for 3 with 2 in stock is refused whole and logged; nothing is used up. Each
        // single use then adds 60 to the shield: 10 becomes 70, and 130 is cut to the full 100.
        paste.useCostItem(3);
        Assert.Equal((2, 1), (Hero.costItems_lmq["1007"], TimesLogged("数量不够了……")));

        paste.useCostItem(1);
        Assert.Equal(70, Hero.mask_lmq.stayShield.getValue());
        paste.useCostItem(1);
        Assert.Equal(100, Hero.mask_lmq.stayShield.getValue());
        // Tool 50 is not of type "cost", so it must not enter the counted items. The empty result
        // also shows that an item's entry is removed when its last piece is used.
        Hub.tools["50"].newGainCostItem(1);
        Assert.Empty(Hero.costItems_lmq);
    }

    [Fact]
    public void OnlyCollectiblesSell()
    {
        Hero.hasTools.AddRange("50", "1007");
        // Tool 1007 is a consumable and stays; tool 50 leaves the list and adds its bp of 8 to the
        // 100.
        Hub.tools["1007"].saleCollects();
        Hub.tools["50"].saleCollects();
        Assert.Equal((108, "1007"), (Points, Hero.hasTools.Single()));
    }

    [Fact]
    public void AnOfferAppearsHonoursItsLimitExpiresAndReturnsAfresh()
    {
        // Offer 1 needs both "0" and "1" finished at point 4, so half of the term is not enough.
        // Offers 2 and 3 have no term and appear at once.
        Finish("4", "0");
        List();
        Assert.Equal(["2", "3"], Hero.activeShopItems.Keys);
        Finish("4", "0", "1");
        List();

        var offer = Hero.activeShopItems["1"];
        // At 10 points apiece with a limit of 3, the first 2 are bought, the next 2 would make 4
        // and are refused whole, and the last 1 fits. That costs 30 and leaves 70; isInLimit is
        // true once the limit is reached.
        foreach (int count in new[] { 2, 2, 1 })
            offer.buyItem(count);
        Assert.Equal((70, 3, true), (Points, Hero.costItems_lmq["1007"], offer.isInLimit()));

        Tick();
        List();
        // Listing an active offer again keeps the same object, with its count and elapsed time.
        // The second tick reaches its stillTime of 2 and removes it, and the next listing makes a
        // new one with nothing bought.
        Assert.Same(offer, Hero.activeShopItems["1"]);
        Tick();
        Assert.Equal(["2", "3"], Hero.activeShopItems.Keys);
        List();
        Assert.False(Hero.activeShopItems["1"].isInLimit());

        static void List() => Hub.shopItems.Values.ToList().ForEach(row => row.activeItem());
        // ToList copies the values first, because an offer that expires leaves activeShopItems
        // during the loop.
        static void Tick() => Hero.activeShopItems.Values.ToList().ForEach(active => active.gameTimePass(1));
    }

    /// <summary>
    /// The rows cover a price of 120 against 100 points, a tool id that has no row, and an
    /// affordable offer bought while sxy is in control.
    /// </summary>
    [Theory]
    [InlineData("2", 2, ConstPara.controlRole.lmq)]
    [InlineData("3", 1, ConstPara.controlRole.lmq)]
    [InlineData("2", 1, ConstPara.controlRole.sxy)]
    public void APurchaseThatIsTooDearOrDeliversNothingChangesNothing(string id, int count, ConstPara.controlRole role)
    {
        Hero.exchangeController(role);
        var offer = new ShopItemModle(id);
        offer.buyItem(count);
        Assert.Equal((100, 0, 0), (Points, offer.buyCount, Hero.costItems_lmq.Count));
    }

    [Fact]
    public void TheMaskIsRepairedAndUpgradedForItsPrice()
    {
        var mask = Hero.mask_lmq;
        // A mask with its full 3 uses refuses repair and costs nothing. With 1 left, repair
        // restores it to 3 for the fixBp of 7, leaving 93.
        mask.fix();
        mask.stayPrtTimes = 1;
        mask.fix();
        Assert.Equal((93, 3, 1), (Points, mask.stayPrtTimes, TimesLogged("无需修复")));

        // One piece is short of the two needed. With two, the upgrade takes 50 points (93 to 43),
        // adds one use (3 to 4) and 20 shield (100 to 120). The item's entry stays with a count of
        // 0, and the third call finds no next level.
        Hero.costItems_lmq["1001"] = 1;
        mask.levelUp();
        Hero.costItems_lmq["1001"] = 2;
        mask.levelUp();
        mask.levelUp();
        Assert.Equal((2, 4, 120), (mask.level.getValue(), mask.stayPrtTimes, mask.stayShield.getValue()));
        Assert.Equal((43, 0), (Points, Hero.costItems_lmq["1001"]));
        Assert.Equal((1, 1), (TimesLogged("紫青衫木块不够"), TimesLogged("无下一等级")));
    }

    [Fact]
    public void AWeaponUpgradesInWholeAttackAndFiresWhileItHasAmmunition()
    {
        var weapon = Hero.shd_lmq.holders["0"];
        Hero.costItems_lmq["1000"] = 1;
        // With 29 of the 30 points the upgrade fails and attack stays 10. With 30 it succeeds, and
        // 10 + 2.7 is cut to 12.
        Hero.bp_lmq.setValue(29, true);
        weapon.levelUp();
        Assert.Equal((10, 1), (weapon.atk, TimesLogged("BP数不够")));
        Hero.bp_lmq.Add(1);
        weapon.levelUp();
        Assert.Equal((12, 0.5f, 0), (weapon.atk, weapon.spDownStillTime, Points));

        // Firing logs one message when the ammunition has no entry and another when its entry has
        // run down to 0.
        Assert.False(weapon.atkCostItem());
        Hero.costItems_lmq["1002"] = 1;
        Assert.Equal((true, false), (weapon.atkCostItem(), weapon.atkCostItem()));
        Assert.Equal((1, 1), (TimesLogged("没有道具:1002"), TimesLogged("道具数量不够:1002")));
    }

    [Fact]
    public void AMonsterKnowsItsSkills()
    {
        var monster = Hub.MonsterBasicConfig["1"];
        // The result lies just under the shortest skill distance, the 2 of "bite". The attack of
        // "spit" is 7 × 1.5 = 10.5, cut to 10, and an unknown skill name yields 0.
        Assert.Equal(1.9f, monster.getMinAtkDistance(), 4);
        Assert.Equal((4, 10, 0.8f),
            (monster.getASkillCD("spit"), monster.getASkillAtk("spit"), monster.getASkillPrepareTime("spit")));
        Assert.Equal((0, 0), (monster.getASkillDistance("fly"), monster.getASkillAtk("fly")));
    }
}
