namespace Lanternfall.Ui;

/// <summary>Hears the service's video, on any thread, and tells the broker on the main one.</summary>
public sealed class AdRewardVideoListener(AdvertisingManager broker)
{
    /// <summary>The video has run to its end, and has not been closed yet.</summary>
    public bool isComplete;

    public void onVideoAdLoaded() => Relay("-onVideoAdLoaded-", broker.onRewardVidedLoaded);

    public void onVideoAdShow() => Relay("-onVideoAdShow-", broker.onRewardVidedShow);

    public void onVideoAdFailed(string message) =>
        Relay("-onVideoAdFailed-：" + message, () => broker.onRewardVidedFailed(message));

    public void onVideoAdClicked() => Relay("-onVideoAdClicked-", broker.onRewardVidedClicked);

    public void onVideoAdComplete() => Relay("-onVideoAdComplete-", () =>
    {
        isComplete = true;
        broker.onRewardVideoAdComplete();
    });

    public void onVideoAdClosed() => Relay("-onVideoAdClosed-", () =>
    {
        broker.onRewardVidedClosed(isComplete);
        if (isComplete)
            AdContext.Notice("完整播放完成");
        isComplete = false;
    });

    private static void Relay(string logLine, Action tell) => Engine.Post(() =>
    {
        tell();
        Log.Info(logLine);
    });
}
