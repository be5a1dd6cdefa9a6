namespace Lanternfall.Ui;

// The dealings with the advertising service: its banner, its video and their events.
public sealed partial class AdvertisingManager
{
    private const string VideoPosition = "27200", BannerPosition = "27201";

    /// <summary>Null while no service is attached; every request is then settled by the wait panel.</summary>
    [NotContent]
    public LocalAdService? adServiceClass;

    /// <summary>The bindings, made on first need.</summary>
    [NotContent]
    public AdBanner? banner;

    [NotContent]
    public AdRewardVideo? rewardVideo;

    /// <summary>What was last asked of the banner; one that finishes loading takes it.</summary>
    [NotContent]
    public bool isBannerDefaultShow;

    /// <summary>The first video plays as soon as it has loaded.</summary>
    [NotContent]
    public bool loadedPlayTrigger = true;

    public AdContext adContext { get; } = new();

    /// <summary>No service is started on any platform.</summary>
    public void InitSDK() { }

    public void InitSuccess_Tarvo() { }

    public void SetBannerVisable(bool isShow)
    {
        if (App.Platform != RunningPlatform.Android)
            return;
        isBannerDefaultShow = isShow;
        if (banner != null)
        {
            banner.listener.setViewVisable(isShow);
        }
        else if (isShow)
        {
            UpdateBanner(isShow);
            Log.Info("banner还未初始化,开始初始化...");
        }
    }

    public bool UpdateBanner(bool isShow) => LoadBanner(BannerPosition);

    public bool UpdateReWardVideo(bool needReward) => LoadRewardVideo(VideoPosition);

    public bool LoadBanner(string positionId)
    {
        Log.Info("加载banner广告");
        if (!Accepts(positionId))
            return false;
        banner = new AdBanner(this, positionId);
        banner.loadBanner();
        return true;
    }

    public bool LoadRewardVideo(string positionId)
    {
        if (!Accepts(positionId))
            return false;
        rewardVideo = new AdRewardVideo(this, positionId);
        return true;
    }

    public bool isValidPositionId(string positionId) => adServiceClass?.isValidPositionID(positionId) ?? false;

    public void onRewardVidedLoaded()
    {
        if (loadedPlayTrigger)
        {
            loadedPlayTrigger = false;
            rewardVideo?.show();
            StopWaiting();
        }
        Log.Info("激励视屏加载完毕");
    }

    public void onRewardVidedShow()
    {
        StopWaiting();
        Log.Info("播放激励视屏成功");
    }

    public void onRewardVidedFailed(string message) => Log.Info("播放激励视屏失败:" + message);

    public void onRewardVidedClicked() => Log.Info("点击了一条激励视屏");

    public void onRewardVideoAdComplete() => Log.Info("播放激励视屏完成");

    public void onRewardVidedClosed(bool isComplete)
    {
        if (isComplete)
            awardRewardVideoAD();
        Log.Info(isComplete ? "激励视频播放完成后关闭" : "提前关闭视频，无奖励");
    }

    /// <summary>From here on the video decides whether the request is paid.</summary>
    private static void StopWaiting()
    {
        ADWaitPanel.instance.needReward = false;
        ADWaitPanel.instance.CloseADWaitPanle();
    }

    private void AskForVideo()
    {
        if (rewardVideo != null)
        {
            rewardVideo.show();
            return;
        }
        LoadRewardVideo(VideoPosition);
        Log.Info("没有初始化激励视频，开始初始化...");
    }

    private bool Accepts(string positionId)
    {
        bool isValid = isValidPositionId(positionId);
        if (!isValid)
            Log.Info("无效广告位ID");
        return isValid;
    }
}
