/*
 * Creates one video on the phone's interface thread and later plays it there, if it is ready.
 */
namespace Lanternfall.Ui;

/// <summary>The broker's hold on the service's rewarded video.</summary>
public sealed class AdRewardVideo
{
    public readonly string positionId;
    public LocalAdVideo? videoAd;

    public AdRewardVideo(AdvertisingManager broker, string positionId)
    {
        this.positionId = positionId;
        AdContext.RunOnUiThread(() => videoAd = broker.adServiceClass?.CreateVideo(new AdRewardVideoListener(broker)));
    }

    public void show() => AdContext.RunOnUiThread(() =>
    {
        // A missing video ends in the log line too, as does a second show without another load,
        // since showing clears isReady.
        if (videoAd is { isReady: true })
            videoAd.show();
        else
            Log.Info("请先初始化广告");
    });
}
