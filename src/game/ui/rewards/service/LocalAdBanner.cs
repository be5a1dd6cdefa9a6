/*
 * Turns its owner's calls into the events that the listener would hear from a service.
 */
namespace Lanternfall.Ui;

/// <summary>A banner of the stand-in service.</summary>
public sealed class LocalAdBanner(AdBannerListener listener)
{
    public bool IsRequested { get; private set; }

    /// <summary>
    /// Only notes the request; the listener hears nothing until Load or Fail is called.
    /// </summary>
    public void loadAd() => IsRequested = true;

    public void Load() => listener.onBannerLoaded(new AdView());

    public void Fail(string message) => listener.onBannerFailed(message);

    public void Click() => listener.onBannerClicked();

    public void Close() => listener.onBannerClosed();
}
