namespace Lanternfall.Player;

/// <summary>The crawl through the channel.</summary>
public sealed partial class CrawlManager : SceneWide<CrawlManager>
{
    public void Crawl() { }
}
