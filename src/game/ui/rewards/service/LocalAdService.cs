namespace Lanternfall.Ui;

/// <summary>Stands in for the advertising service. It asks no server: its owner plays out each advert's fate.</summary>
public sealed class LocalAdService
{
    public HashSet<string> Positions { get; } = ["27200", "27201"];

    /// <summary>The video that was made last.</summary>
    public LocalAdVideo? Video { get; private set; }

    /// <summary>The banner that was made last.</summary>
    public LocalAdBanner? Banner { get; private set; }

    public bool isValidPositionID(string positionId) => Positions.Contains(positionId);

    public LocalAdVideo CreateVideo(AdRewardVideoListener listener) => Video = new(listener);

    public LocalAdBanner CreateBanner(AdBannerListener listener) => Banner = new(listener);
}
