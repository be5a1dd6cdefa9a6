/*
 * Tests loading, caching, releasing and pooling against bundles written afresh for each test.
 * xUnit makes a new instance per test, so the constructor runs first: it writes the bundles, loads
 * the index, then initialises the loader and the object manager. Tests load assets through Loader
 * or ask Objects for instances, whose templates are held in the same Loader.AssetDic. Background
 * requests need frames to advance, so tests run them with Step before checking results.
 */
using Lanternfall.Tools.Templates;
using static Lanternfall.Resource.LoadResPriority;
using Lanternfall.Resource;

namespace Lanternfall.Tests.Resource;

public sealed class LoaderTests : LibraryTest
{
    /// <summary>
    /// Runs from n0 to n501: 500 names to fill the cache and two more to make it shed entries.
    /// </summary>
    private static readonly string[] Many = [.. Enumerable.Range(0, 502).Select(number => $"n{number}")];

    /// <summary>
    /// The reuse tests change these values and expect them back: Wing at (1, 0), card at (5, 6) and
    /// 80 by 60.
    /// </summary>
    private static readonly Dictionary<string, string> Templates = new()
    {
        ["moth"] = """{ "OfflineData": {}, "children": [ { "name": "Wing", "at": [1, 0] } ] }""",
        ["card"] = """
            { "UIOfflineData": {}, "UiRect": { "size": [80, 60] }, "at": [5, 6], "children": [ { "name": "Face" } ] }
            """,
        ["spark"] = """{ "EffectOfflineData": {}, "Particles": { "burst": 3, "rate": 0, "loop": false }, "Trail": {} }""",
    };

    public LoaderTests()
    {
        // Some names are listed though they cannot be loaded: absent is not in the bundle shared,
        // late has no file until a test writes one, and stray leads out of Origin. The entry for c
        // names shared as well as own, so c depends on both.
        Put("Origin/assetbundleconfig", Index(
        [
            Listed("a", "shared"), Listed("b", "shared"), Listed("c", "own", "shared"), Listed("absent", "shared"),
            Listed("late", "late"), Listed("stray", "../stray"),
            .. Many.Select(name => Listed(name, "many")), .. Templates.Keys.Select(name => Listed(name, "things")),
        ]));
        Put("Origin/shared", Enciphered(Text("a", "A"), Text("b", "B")));
        Put("Origin/own", Enciphered(Text("c", "C")));
        Put("Origin/many", Enciphered([.. Many.Select(name => Text(name, name))]));
        Put("Origin/things", Enciphered([.. Templates.Keys.Select(name => TemplateImporter.Entry(name, Templates))]));
        // Lies exactly where ../stray leads from Origin, so a failed load of stray cannot be put
        // down to a missing file.
        Put("stray", Enciphered(Text("stray", "outside")));
        AssetBundlesManager.Instance.LoadAssetBundleConfig();
        Loader.Init(Runner);
        var shelf = new Node("Shelf");
        shelf.SetActive(false);
        Objects.Init(shelf, new Node("Stage"));
    }

    private static ObjectManager Objects => ObjectManager.Instance;

    /// <summary>
    /// The bundle shared has three users: a and b lie in it, and c depends on it. Once a and b are
    /// released c still holds it, so the text of a can be read; releasing c closes it.
    /// </summary>
    [Fact]
    public void ASharedBundleClosesWithItsLastUser()
    {
        TextAsset a = Load("a")!;
        Load("b");
        Load("c");
        Loader.ReleaseResouce(a, destroy: true);
        Loader.ReleaseResouce("b", destroy: true);
        Assert.Equal("A", a.Text);
        Loader.ReleaseResouce("c", destroy: true);
        Assert.Throws<ObjectDisposedException>(() => a.Text);
        Assert.False(Loader.ReleaseResouce("c"));
        AssertFault("可能释放了多次");
    }

    [Fact]
    public void WhatCannotBeLoadedIsNotCachedAndIsTriedAgain()
    {
        // Three bytes short, this bundle is damaged rather than missing. The whole one written
        // later under the same name must load, which shows that the failure was not remembered.
        Put("Origin/late", Enciphered(Text("late", "here"))[..^3]);
        foreach (string path in new[] { "unlisted", "absent", "stray", "late" })
        {
            Assert.Null(Load(path));
            AssertFault(path);
        }

        Assert.Empty(Loader.AssetDic);
        Put("Origin/late", Enciphered(Text("late", "here")));
        Assert.Equal("here", Load("late")!.Text);
    }

    [Fact]
    public void ARepeatedCrcKeepsTheFirstAndADamagedIndexIsRefused()
    {
        // The bundle own holds no a, so reading "A" afterwards proves that the first entry was
        // kept.
        Put("Origin/assetbundleconfig", Index(Listed("a", "shared"), Listed("a", "own")));
        Assert.True(AssetBundlesManager.Instance.LoadAssetBundleConfig());
        AssertFault("重复的Crc 资源名:a ab包名：own");
        Assert.Equal("A", Load("a")!.Text);
        Put("Origin/assetbundleconfig", Enciphered(Text("assetbundleconfig", "not a list")));
        Assert.False(AssetBundlesManager.Instance.LoadAssetBundleConfig());
        AssertFault("AssetBundleConfig is no exist!");
    }

    [Fact]
    public void WashOutAndClearingSpareWhatIsInUse()
    {
        Array.ForEach(Many[..500], Loader.PreloadRes);
        Load("n0");
        Array.ForEach(Many[500..], Loader.PreloadRes);
        // n1 to n250 are gone, the 250 oldest without a user. n0 is older still but in use, so it
        // stays beside the 251 names from n251 to n501.
        Assert.Equal(Many[251..].Prepend("n0").Order(), Cached().Order());
        Loader.ClearCache();
        Assert.Equal(["n0"], Cached());
    }

    [Fact]
    public void BackgroundLoadsGoByPriorityMergeAndOutliveAFailure()
    {
        List<string> heard = [];
        void Hear(string path, object? asset, object? mark, object? _, object? __) =>
            heard.Add($"{mark}{(asset as TextAsset)?.Text}");
        // The marks 1 to 4 give the order of asking; the answers come by priority instead, and the
        // two requests for a are answered in the order they were made.
        Loader.AsyncLoadResource("a", Hear, RES_SLOW, param1: 1);
        Loader.AsyncLoadResource("absent", Hear, RES_MIDDLE, param1: 2);
        Loader.AsyncLoadResource("c", Hear, RES_HIGHT, param1: 3);
        Loader.AsyncLoadResource("a", Hear, RES_SLOW, param1: 4);
        Step();
        Assert.Empty(heard);
        TextAsset c = Load("c")!; // overtakes the background load that has just opened its bundles
        StepUntil(() => heard.Count == 4);
        Assert.Equal(["3C", "2", "1A", "4A"], heard);
        AssertFault("ResouceLoad Fail :  absent");
        // a has two background requests, c one background and one direct load, so both count 2;
        // absent left no entry.
        Assert.All(Loader.AssetDic.Values, item => Assert.Equal(2, item.RefCount));
        // The first release leaves c one user; the second brings the count to zero and destroys
        // the asset.
        Loader.ReleaseResouce(c);
        Loader.ReleaseResouce(c, destroy: true);
        Assert.Throws<ObjectDisposedException>(() => c.Text);
    }

    [Fact]
    public void ACancelledInstanceIsNeverMade()
    {
        List<Node> made = [];
        long Request(string path) =>
            Objects.InstantiateObjectAsync(path, (_, node, _, _, _) => made.Add((Node)node!), RES_SLOW, setSceneParent: true);
        long[] ids = [Request("moth"), Request("moth"), Request("spark")];
        // One of two requests for moth is cancelled, and the sole one for spark, so moth must
        // still be loaded for the request that remains.
        Objects.CancleLoad(ids[0]);
        Objects.CancleLoad(ids[2]);
        Assert.Equal([false, true, false], ids.Select(Objects.IsingAsyncLoad));
        Step(10);
        Assert.Equal(Objects.SceneTrs, Assert.Single(made).Parent);
        // The cancelled moth request holds no count and spark left no entry, hence a single asset
        // counted once.
        Assert.Equal(1, Assert.Single(Loader.AssetDic.Values).RefCount);
    }

    [Fact]
    public void AReusedInstanceIsAsItWasMade()
    {
        Node moth = Objects.InstantiateObject("moth")!;
        Node wing = moth.Child("Wing");
        wing.LocalPosition = Vector3.One;
        wing.SetActive(false);
        // dust is a plain node added later, so reuse must remove it; passenger was made by the
        // manager and must survive although it hangs under moth.
        var dust = new Node("Dust", moth);
        Node passenger = Objects.InstantiateObject("moth")!;
        passenger.SetParent(moth);
        Objects.ReleaseObject(moth);
        // The second release must not pool moth again: entered twice, it would be handed out by
        // both InstantiateObject calls below.
        Objects.ReleaseObject(moth);
        AssertFault("该对象已经放回对象池了");
        Assert.False(moth.IsActive);

        Assert.Same(moth, Objects.InstantiateObject("moth", setSceneParent: true));
        Assert.NotSame(moth, Objects.InstantiateObject("moth"));
        Step();
        Assert.Equal((Vector3.UnitX, true, false, true), (wing.LocalPosition, wing.IsActive, dust.Exists(), passenger.Exists()));
    }

    [Fact]
    public void AReusedWidgetGetsItsRectangleBack()
    {
        Node card = Objects.InstantiateObject("card")!;
        var rect = card.Need<UiRect>();
        (rect.Anchor, rect.Size, rect.AnchoredPosition) = (Anchor.TopLeft, Vector2.One, new Vector2(40, 40));
        Objects.ReleaseObject(card);
        Assert.Same(card, Objects.InstantiateObject("card"));
        // Face states no size and fills the card: 80 by 60 centred on zero starts at (-40, -30). A
        // card left at one by one would show here.
        Assert.Equal((new Rect(-40, -30, 80, 60), new Vector3(5, 6, 0)), (card.Child("Face").Need<UiRect>().Area, card.Position));
        Assert.Equal((new Vector2(80, 60), new Vector2(0.5f)), (rect.Size, rect.AnchorMax));
    }

    [Fact]
    public void AReusedEffectStartsAnew()
    {
        Node spark = Objects.InstantiateObject("spark")!;
        // Ten moves of one unit give the trail a path to record, so that zero points after the
        // reset mean something.
        for (int frame = 0; frame < 10; frame++)
        {
            spark.Position += Vector3.UnitX;
            Step();
        }

        spark.Need<Particles>().Stop();
        Objects.FindOfflineData(spark)!.ResetProp();
        Assert.Equal((true, 0), (spark.Need<Particles>().IsPlaying, spark.Need<Trail>().PointCount));
    }

    [Fact]
    public void PoolsKeepToTheirLimitAndGoWithTheirTemplate()
    {
        Node[] moths = [.. Enumerable.Range(0, 3).Select(_ => Objects.InstantiateObject("moth")!)];
        // With a limit of 1, moths[0] fills the pool and moths[1] is destroyed on arrival;
        // moths[2] is still in use.
        Objects.ReleaseObject(moths[0], maxPooled: 1);
        Objects.ReleaseObject(moths[1], maxPooled: 1);
        Step();
        Assert.Equal([true, false, true], moths.Select(moth => moth.Exists()));
        Objects.PreloadGameObject("spark", 2);
        // A limit of zero pools nothing, so moths[2] is destroyed, and clearing then drops the
        // pooled moths[0]. The two preloaded sparks and their template outlive both clearings.
        Objects.ReleaseObject(moths[2], maxPooled: 0, destroyCache: true);
        Objects.ClearCache();
        Loader.ClearCache();
        Step();
        Assert.DoesNotContain(moths, moth => moth.Exists() || Objects.IsObjectManagerCreat(moth));
        Assert.Equal(["spark"], Cached());
        Assert.Equal(2, Objects.RecyclePoolTrs!.Children.Count);
    }

    private static TextAsset? Load(string path) => Loader.LoadResource<TextAsset>(path);

    private static IEnumerable<string> Cached() => Loader.AssetDic.Values.Select(item => item.m_AssetName);
}
