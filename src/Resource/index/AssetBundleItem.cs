namespace Lanternfall.Resource;

/// <summary>One open bundle and the number of its users.</summary>
public sealed class AssetBundleItem
{
    public Bundle? assetBundle;
    public int RefCount;

    public void Rest()
    {
        assetBundle = null;
        RefCount = 0;
    }
}
