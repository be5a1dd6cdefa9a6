/*
 * Splits the banner's events by thread: loading and visibility touch the view on the phone's
 * interface thread, while failures, clicks and closing go through Engine.Post.
 */
namespace Lanternfall.Ui;

/// <summary>Hears the service's banner, on any thread, and lays it along the foot of the screen.</summary>
public sealed class AdBannerListener(AdvertisingManager broker)
{
    public List<AdView>? parentContainer;
    public AdView? bannerView;

    public void onBannerLoaded(AdView view) => AdContext.RunOnUiThread(() =>
    {
        Log.Info("Banner loaded");
        bannerView = view;
        (view.Width, view.Height, view.Gravity) = (AdView.WRAP_CONTENT, AdView.WRAP_CONTENT, AdView.Bottom);
        parentContainer?.Add(view);
        // The wish may have changed during loading, so the broker's latest one counts, not the one
        // that started the request.
        Show(broker.isBannerDefaultShow);
        view.Gravity = AdView.BottomCenter;
    });

    public void setViewVisable(bool isShow) => AdContext.RunOnUiThread(() => Show(isShow));

    public void onBannerFailed(string message) => Engine.Post(() =>
    {
        Log.Info("Banner onBannerLoadFailed:" + message);
        AdContext.Notice("onBannerLoadFailed：" + message);
    });

    public void onBannerClicked() => Engine.Post(() => Log.Info("Banner Clicked"));

    public void onBannerClosed() => Engine.Post(() =>
    {
        // Without a loaded view there is nothing to replace; otherwise the broker is asked for a
        // new banner, which gets its own listener.
        if (parentContainer != null && bannerView != null)
        {
            parentContainer.Remove(bannerView);
            broker.UpdateBanner(true);
        }
        Log.Info("close Banner");
    });

    /// <summary>
    /// Does nothing until a view has loaded; onBannerLoaded then applies the wish that the broker
    /// kept.
    /// </summary>
    private void Show(bool isShow) => bannerView?.Visibility = isShow ? AdView.Visible : AdView.Gone;
}
