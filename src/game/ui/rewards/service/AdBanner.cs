/*
 * Creates the service's banner and asks it to load, both on the phone's interface thread, while
 * its listener hears the outcome.
 */
namespace Lanternfall.Ui;

/// <summary>The broker's hold on the service's banner.</summary>
public sealed class AdBanner
{
    public readonly string positionId;
    public readonly AdBannerListener listener;
    private LocalAdBanner? _banner;

    public AdBanner(AdvertisingManager broker, string positionId)
    {
        this.positionId = positionId;
        listener = new AdBannerListener(broker) { parentContainer = broker.adContext.RootLayout };
        // Stays null without a service or a current Android activity; loadBanner then only logs.
        AdContext.RunOnUiThread(() => _banner = broker.adServiceClass?.CreateBanner(listener));
    }

    public void loadBanner()
    {
        Log.Info("loadBanner---");
        AdContext.RunOnUiThread(() => _banner?.loadAd());
    }
}
