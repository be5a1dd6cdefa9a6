/*
 * Drives AdvertisingManager through rewarded videos and banners, and GameMarkManager through its
 * star rating, and checks what is paid, saved and logged. AskForCoins opens the tests that need a
 * request in flight: it plugs in the test's own LocalAdService and asks for coins. The test then
 * plays the service's part by calling Load, Fail, Close or Click on its Video or Banner, and steps
 * frames before reading the outcome. Requests covered by Save.freeAdTimes on Android are settled
 * without a wait.
 */
using Lanternfall.Data;
using Lanternfall.Tests.World;
using Lanternfall.Ui;
using Lanternfall.World;
using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Tests.Ui;

public sealed class RewardTests : WorldTest
{
    private readonly LocalAdService _service = new();

    private static AdvertisingManager Broker => AdvertisingManager.instance;

    private static bool IsWaiting => ADWaitPanel.instance.content.IsActive;

    [Theory]
    [InlineData(true, 1000)]
    [InlineData(false, 0)]
    public void AVideoEndsTheWaitAndPaysOnlyWhenWatchedToItsEnd(bool watched, float paid)
    {
        AskForCoins();
        _service.Video!.Load();
        Step(3);
        Assert.False(IsWaiting);

        _service.Video.Close(watched);
        // Sixteen seconds are enough for the countdown to pay, as the failed video shows. Waiting
        // them out here proves that loading stopped it: an unwatched video stays at 0 and a
        // watched one at 1000, not 2000.
        StepSeconds(16);

        Assert.Equal(paid, Save.daoCurrency.getValue());
    }

    [Fact]
    public void AFailedVideoIsPaidByTheCountdownAndALateOneDoesNotPayAgain()
    {
        AskForCoins();
        _service.Video!.Fail("no fill");
        StepSeconds(16);
        _service.Video.Load();
        Step(3);
        // The countdown has already paid 1000 for this request, so a full viewing now must add
        // neither coins nor a second event.
        _service.Video.Close(watchedToEnd: true);
        Step();

        Assert.Equal(1000, Save.daoCurrency.getValue());
        Assert.Equal([("点击广告", "coin", "完成播放")], ((LocalAnalytics)SDKManager.instance.Analytics).Events);
    }

    [Theory]
    [InlineData(RunningPlatform.iPhone, 3)]
    [InlineData(RunningPlatform.Windows, 3)]
    [InlineData(RunningPlatform.Android, 0)]
    public void OnlyAndroidSpendsCreditsAndWholeNamesAreRecorded(RunningPlatform platform, int creditsLeft)
    {
        Restart(platform);
        Begin("0_99 save.freeAdTimes 3");
        Tool("12");
        Broker.OnClickRewardVideoAD(adAwardType.toolUse, DataManager.Instance.tools["12"]);
        // The longer name goes first: if names were matched by their beginnings, hint_1 would pass
        // for recorded once hint_10 is there. With three requests on Android the credits go from 3
        // to 0.
        Broker.OnClickRewardVideoAD(adAwardType.noteDetail, "hint_10");
        Broker.OnClickRewardVideoAD(adAwardType.noteDetail, "hint_1");

        Assert.Equal((creditsLeft, false), (Save.freeAdTimes, IsWaiting));
        Assert.Equal((creditsLeft == 0, false), (Broker.isAdvertising(adAwardType.toolUse, "12"), Broker.isAdvertising(0, "1")));
        Assert.Equal(creditsLeft == 0 ? ["hint_10", "hint_1"] : null, Save.watchedADs.GetValueOrDefault(adAwardType.noteDetail));
    }

    [Fact]
    public void ALateBannerTakesTheLastWishAndAClosedOneIsReplaced()
    {
        AskForCoins();
        Broker.SetBannerVisable(true);
        // The wish changes before any banner has loaded, so the view that arrives later must be
        // added hidden.
        Broker.SetBannerVisable(false);
        Step();
        var first = _service.Banner!;
        first.Load();
        Step();
        var view = Assert.Single(Broker.adContext.RootLayout);
        Assert.Equal((AdView.Gone, AdView.BottomCenter), (view.Visibility, view.Gravity));

        first.Close();
        Step(2);

        Assert.Empty(Broker.adContext.RootLayout);
        Assert.True(_service.Banner is { IsRequested: true } next && next != first);
    }

    [Fact]
    public void TheFishsAdvertAndTheChapterCardsArePaidLikeAnyOther()
    {
        Restart(RunningPlatform.Android);
        Begin("0_94 tools 23 save.freeAdTimes 2");
        // Two credits meet two adverts, one from each button, so a remainder of 0 shows that both
        // were charged.
        Canvas_Main.instance.MuYuBtn.Node.Need<MuYuBtn>().onClickAD();
        Canvas_Main.instance.PlayAnim("ChapterCard");
        Scene.FindFirst<ChacpterStart>()!.adBtnClick();

        Assert.Equal(0, Save.freeAdTimes);
        var analytics = (LocalAnalytics)SDKManager.instance.Analytics;
        Assert.Equal(["muyuCD", "nextChacpter"], analytics.Events.Select(sent => sent.Key));
    }

    [Fact]
    public void TheServicesOtherReportsAreLogged()
    {
        AskForCoins();
        Broker.SetBannerVisable(true);
        Step();

        _service.Banner!.Fail("busy");
        _service.Banner.Click();
        _service.Video!.Click();
        new AdInitListener().onSucceed();
        new AdInitListener().onFailed("busy");
        Step();

        Assert.All(
            ["Banner onBannerLoadFailed:busy", "Banner Clicked", "点击了一条激励视屏", "初始化成功", "初始化失败，busy"],
            line => Assert.Equal(1, TimesLogged(line)));
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 3)]
    public void TheRatePromptReturnsAfterLaterButNeverAfterARating(int stars, int credits)
    {
        Begin("0_99");
        var prompt = GameMarkManager.instance;
        Assert.True(Asks(1));
        prompt.LaterOn();
        Assert.False(Asks(1));
        Assert.True(Asks(2));

        // Stars count from 1 and children from 0: for a rating of 4, child 3 is pressed, and four
        // children must then show MarkSprites[1].
        prompt.MarkTransform.Children[stars - 1].Need<GameMark>().ButDown();
        Assert.Equal(stars, prompt.MarkTransform.Children.Count(star => star.Need<Image>().Picture == prompt.MarkSprites[1]));
        prompt.SetGameMark();

        Assert.Equal(credits, Save.freeAdTimes);
        Assert.False(Asks(3));

        bool Asks(int index)
        {
            prompt.GameMarkHint(index);
            return prompt.GameMarkBK.IsActive;
        }
    }

    /// <summary>
    /// The service has to be in place before the request, which is what gives it a Video. No
    /// credits are planted, so the request goes to the service instead of being settled at once.
    /// </summary>
    private void AskForCoins()
    {
        Restart(RunningPlatform.Android);
        Begin("0_99");
        Broker.adServiceClass = _service;
        Broker.OnClickRewardVideoAD(adAwardType.coin);
        Step();
    }
}
