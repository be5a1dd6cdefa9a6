/*
 * Covers money and the settings screen: income for time away, the date that opens the market's
 * stages, purchases that fail, option rows and the loading of a slot. The clock tests start
 * through Boot, which restarts the game on a HeadlessHost with a chosen time and clock site. A
 * second Boot in the same test acts as the next session over the same Folder, so GameEnd must have
 * run to the quit before it.
 */
using System.Text.Json.Nodes;
using Lanternfall.Data;
using Lanternfall.Tests.Resource;
using Lanternfall.Tests.World;
using Lanternfall.Ui;
using Lanternfall.World;

namespace Lanternfall.Tests.Ui;

public sealed class ShopTests : WorldTest
{
    private static readonly DateTimeOffset Evening = new(2026, 6, 1, 20, 0, 0, TimeSpan.FromHours(8));

    private static int Ingots => NetherWorldManager.instance.Money;

    [Theory]
    [InlineData(600, 10)]
    [InlineData(-600, 0)]
    public void TimeAwayPaysWhateverTheZoneButNeverCosts(int secondsAway, int income)
    {
        Boot(Evening);
        int atFirst = Ingots;
        TimeManager.instance.GameEnd();
        Step();
        Assert.True(Host.HasQuit);

        // Pay is one ingot for each full minute, so 600 seconds give 10. The extra second leaves
        // room for the frames the first session ran, and the offset changes from +8 to -5 hours
        // without moving the instant. A clock set back pays 0 and takes nothing.
        Boot(Evening.AddSeconds(secondsAway + 1).ToOffset(TimeSpan.FromHours(-5)));

        Assert.Equal(atFirst + income, Ingots);
    }

    [Theory]
    [InlineData(29, 0)]
    [InlineData(125, 2)]
    public void ALongPausePays(int seconds, int income)
    {
        Boot(Evening);
        int before = Ingots;
        App.ReportPause(true);
        // Shifting the start moves the host's clock without running a frame, so the whole span
        // falls inside the pause: 125 seconds hold two full minutes and pay 2, while 29 pay
        // nothing.
        Host.StartTime += TimeSpan.FromSeconds(seconds);
        App.ReportPause(false);
        Assert.Equal(before + income, Ingots);
    }

    // By the device's clock stage 1 is due.
    [Theory]
    [InlineData("Tue, 01 Dec 2026 12:00:00 GMT", 3, false)]
    [InlineData("Tue, 01 Sep 2026 12:00:00 +0800", 2, false)]
    [InlineData("yesterday", 1, true)]
    [InlineData(null, 1, true)]
    public void TheSitesDateOpensTheStagesAndABadOneFallsBackOnTheDevice(string? date, int stage, bool complains)
    {
        using var server = new LoopbackServer();
        server.Serve("/", new LoopbackServer.Reply([], Date: date));
        Boot(Evening, server.Address);
        // Stage stays at 0 until a date has been settled on, be it the site's or the device's, so
        // the test waits for that before it quits.
        StepUntil(() => ShopingManager.instance.Stage > 0);
        TimeManager.instance.GameEnd();
        StepUntil(() => Host.HasQuit);

        Assert.Equal(stage, ShopingManager.instance.Stage);
        Assert.True(Preferences.Has(TimeManager.EndPreference));
        Assert.Equal(complains, TakeFaults().Count > 0);
    }

    [Fact]
    public void AGoodWithABadPriceIsNotSold()
    {
        Boot(Evening);
        var good = Scene.Instantiate(ShopingManager.instance.Shop).Need<Shop>();
        good.shopModle = new ShopModle(new JsonObject { ["price"] = "1.5" });

        good.ButDown();

        Assert.Empty(ShopingManager.instance.buyShops);
        Assert.Single(TakeFaults());
    }

    [Fact]
    public void ARefusedPurchaseLeavesTheMarketsFigureAlone()
    {
        Begin("3_99 role lmq player.bp_lmq 10");
        DialogueManager.instance.MarketPanle.SetActive(true);
        Step(2);
        var market = MarketManager.instance;
        market.Goodstransform.Children[0].Need<Goods>().ButDown();
        // The good was picked while the hero still had his 10. Emptying his purse afterwards makes
        // BuyDown refuse, and the market must go on showing 10.
        Hero.bp_lmq.setValue(0, false);

        market.BuyDown();

        Assert.Equal(10, market.KnifeMoney);
    }

    [Fact]
    public void RebuildingAnOptionMakesARowForEachMemberAndAppliesTheFirst()
    {
        Begin("0_99");
        Canvas_Main.instance.setDown();
        var settings = SetManager.instance;

        settings.InsProfab();
        settings.PersonAudioInsProfab();
        settings.LanguageInsProfab();
        settings.QualityInsProfab();

        // The list must match exactly, so rows left over from an earlier build would fail here.
        Assert.Equal([1, 2, 3], OptionRow.In(settings.Qualitytransform).Select(row => row.Choice));
        Assert.Equal(1, DataManager.Instance.curQualityLevel.getValue());
        Assert.Equal(ConstPara.Language.SimplifiedChinese, DataManager.Instance.language);
        Assert.Equal(ConstPara.TalkingAudioType.defaultAudio, Save.talkingAudioType);
    }

    [Fact]
    public void LoadingASlotThatTurnsOutBrokenEndsInTheMenuWithAWord()
    {
        Begin("0_99");
        // With the game's own slot gone, the broken one is the only entry in the list, which the
        // single-child check below relies on.
        File.Delete(DataManager.SlotPath(Save.saveName));
        // Encrypted in the usual way and valid as JSON, the slot is wrong only in its empty save
        // object.
        File.WriteAllText(DataManager.SlotPath("broken"), DataManager.Instance.EncryptString("""{ "save": {} }"""));
        var root = Canvas_Main.instance;
        root.setDown();
        SetManager.instance.ReadProgressDown();

        Assert.Single(SetManager.instance.saveRoot.Children).Need<Button>().Click.Raise();
        Step(3);

        Assert.True(root.loginPanle.IsActive && !root.SetPanle.IsActive && root.MoneyHintPanle.Children[0].IsActive);
    }

    private void Boot(DateTimeOffset now, string site = "")
    {
        Restart(new HeadlessHost(Folder) { StartTime = now, Settings = Host.Settings.With("clockSite", site) });
        GameApp.Boot();
        Step(2);
    }
}
