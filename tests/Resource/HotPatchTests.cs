/*
 * Runs the patch cycle against a loopback server: unpacking, checking the manifest, downloading,
 * verifying and loading. Offer and Publish set up what the server answers; Check, Download and
 * Unpack start the work, step until it ends and, for the first two, return the callbacks that
 * fired as one string. Launch stands for a start of the game, so calling it again shows what
 * survives in files and preferences. In these tests a stored "IsNeedDownLoad" of 0 marks a
 * complete, verified download.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Reply = Lanternfall.Tests.Resource.LoopbackServer.Reply;
using Lanternfall.Resource;

namespace Lanternfall.Tests.Resource;

public sealed class HotPatchTests : LibraryTest
{
    private const string ManifestPath = "/ServerData/ServerInfo.json";

    private static readonly byte[] Good = "the real file"u8.ToArray();

    [Fact]
    public void APatchIsFetchedVerifiedUnpackedAndLoadedInPlaceOfThePackagedBundle()
    {
        Put("package/StandaloneWindows/assetbundleconfig", Index(Listed("poem", "texts"), Listed("riddle", "riddles")));
        Put("package/StandaloneWindows/texts", Enciphered(Text("poem", "old")));
        Put("package/StandaloneWindows/riddles", Enciphered(Text("riddle", "packaged")));
        Put("package/StandaloneWindows/hotscrpits", Plain(Text("DyncDll", "{}")));
        // The listed sizes add up to the 10 that is expected after unpacking.
        Launch(packed: [new("assetbundleconfig", "", 1), new("texts", "", 2), new("riddles", "", 3), new("hotscrpits", "", 4)]);
        Unpack();
        Assert.Equal((10, 1), (Patches.UnPackSumSize, Patches.GetUnpackProgress()));
        Assert.Equal("{}"u8.ToArray(), Read("Data/DyncDll.json"));

        // Meant for phones only, so the desktop run must keep the packaged riddle, while the
        // iPhone launch at the end finds exactly this one file to fetch.
        Patch phoneOnly = Offer("riddles", Good);
        phoneOnly.Platform = "Android,iOS";
        Publish("1.2", Offer("texts", Enciphered(Text("poem", "new"))), phoneOnly);
        Assert.Equal("download", Check());
        // Known from the manifest but not yet downloaded, so there is no patch path.
        Assert.Equal("", Patches.ComputeABPath("texts"));
        Assert.Equal("done, over", Download());
        Assert.Equal(Read("ServerInfo.json"), Read("LocalInfo.json"));

        // Starts afresh, so the patch has to be found through what the download stored.
        Launch();
        Assert.True(AssetBundlesManager.Instance.LoadAssetBundleConfig());
        Assert.Equal("new", Loader.LoadResource<TextAsset>("poem")!.Text);
        Assert.Equal("packaged", Loader.LoadResource<TextAsset>("riddle")!.Text);
        Assert.Equal(("nothing", 1), (Check(), Patches.GetProgress()));
        // The same manifest now offers another file, so the finished desktop download no longer
        // settles the matter and the flag goes back to 1.
        Launch(platform: "iPhone");
        Assert.Equal("download", Check());
        Assert.Equal((1, 1), (Patches.LoadFileCount, Preferences.GetInt("IsNeedDownLoad")));
    }

    /// <summary>
    /// The first row changes only the name and keeps everything. The last two lack a part of the
    /// text, which leaves no version at all and clears the folders like a new version does.
    /// </summary>
    [Theory]
    [InlineData("Version|1.2;Name|other", "1.2", true)]
    [InlineData("Version|1.3;Name|demo", "1.3", false)]
    [InlineData("Version|1.2", null, false)]
    [InlineData("1.2;Name|demo", null, false)]
    public void OnlyAChangeOfVersionClearsTheFolders(string text, string? version, bool kept)
    {
        Put("Origin/deep/a.meta", Good);
        Put("DownLoad/b", Good);
        Preferences.SetInt("IsNeedDownLoad", 0);
        Launch(text);
        Assert.Equal((version, version ?? ""), (Patches.CurVersion, Preferences.GetString("version")));
        // The folders and the stored flag go together: a cleared download must not still be marked
        // as complete.
        Assert.Equal((kept, kept, kept), (Has("Origin"), Has("DownLoad"), Preferences.GetInt("IsNeedDownLoad") == 0));
    }

    [Theory]
    [InlineData("0", true)]
    [InlineData("1", false)]
    [InlineData("7", false)]
    [InlineData("done", false)]
    public void OnlyAStoredZeroTakesUpTheVerifiedDownloadAtStart(string stored, bool isTakenUp)
    {
        // The download succeeds in every row, so only the stored flag can decide the outcome.
        Publish("1.2", Offer("texts", Good));
        Check();
        Assert.Equal("done, over", Download());
        Preferences.SetString("IsNeedDownLoad", stored);
        Launch();
        Assert.Equal(isTakenUp, Patches.ComputeABPath("texts") != "");
        // A stored 1 is a normal value and passes silently; the other two are reported.
        Assert.Equal(stored is "7" or "done", Logged.Any(entry => entry.Kind == LogKind.Warning && entry.Message.Contains("\"IsNeedDownLoad\"")));
    }

    /// <summary>
    /// The running game counts as 1.2. An older server version changes nothing, a newer one sends
    /// the player to the shop and clears the old files.
    /// </summary>
    [Theory]
    [InlineData("1.1", "nothing", true)]
    [InlineData("1.3", "shop", false)]
    public void AServerOfAnotherVersionOffersNoDownload(string version, string outcome, bool kept)
    {
        Put("Origin/a", Good);
        Publish(version, Offer("a", Good));
        Assert.Equal((outcome, kept), (Check(), Has("Origin")));
    }

    /// <summary>
    /// Rows without a name are whole manifests; those with one are file entries, wrapped into a
    /// valid manifest below. The last row lists the same name twice for one platform.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("""{ "GameVersion": [] }""")]
    [InlineData("""{ "GameVersion": [ null ] }""")]
    [InlineData("""{ "GameVersion": [ { "Version": "one" } ] }""")]
    [InlineData("""{ "Name": "../escape", "Size": "1" }""")]
    [InlineData("""{ "Name": "a", "Size": "big" }""")]
    [InlineData("""{ "Name": "a", "Size": "1", "Platform": "iOS" }, { "Name": "a", "Size": "2", "Platform": "iOS" }""")]
    public void ABadManifestIsAnErrorAndLeavesTheStoredOne(string text)
    {
        if (text.Contains("Name"))
            text = $$"""{ "GameVersion": [ { "Version": "1.2", "Pathces": [ { "Files": [ {{text}} ] } ] } ] }""";
        // Makes the iOS entries of the last row apply.
        Launch(platform: "iPhone");
        // Not even JSON, so finding the same bytes afterwards proves that the stored manifest was
        // not rewritten.
        Put("ServerInfo.json", Good);
        Server.Serve(ManifestPath, new Reply(Encoding.UTF8.GetBytes(text)));
        Assert.Equal("error", Check());
        Assert.Single(TakeFaults());
        Assert.Equal(Good, Read("ServerInfo.json"));
    }

    [Fact]
    public void WithoutAnAnswerTheLastManifestHolds()
    {
        // Nothing is served or stored yet, so there is no manifest to fall back on.
        Assert.Equal(("error", false), (Check(), Has("ServerInfo.json")));
        Publish("1.2", Offer("a", Good));
        Check();
        // The refusal is covered by the manifest that the previous check stored.
        Server.Serve(ManifestPath, new Reply("busy"u8.ToArray(), Status: 503));
        Assert.Equal("download", Check());
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("status")]
    [InlineData("md5")]
    [InlineData("long")]
    [InlineData("endless")]
    public void AFileThatKeepsFailingIsFetchedFiveTimesAloneAndNeverLoadable(string fault)
    {
        // The good file comes second, to show that a failure does not hold up the rest.
        Publish("1.2", Offer("bad", Good), Offer("good", Good));
        // A body that runs on far past its size in the manifest, with that length named or not.
        long flood = fault is "long" or "endless" ? 200 << 20 : 0;
        Server.Serve("/bad", new Reply(fault == "md5" ? [1, 2] : Good, fault == "status" ? 500 : 200, IsCut: fault == "cut",
            Flood: flood, NamesLength: fault != "endless"));
        Check();
        // Neither "done" nor "over" may appear after a failure.
        Assert.Equal("failed bad;", Download());
        AssertFault("请检查资源bad;");
        // The first pass asks for both files; the four that follow ask only for the failed one,
        // which makes five tries.
        Assert.Equal([ManifestPath, "/bad", "/good", "/bad", "/bad", "/bad", "/bad"], Server.Requests);
        // At most 32 MiB of the 200 MiB flood may leave the server, so the client has to hang up
        // early.
        Assert.All(Server.Sent, sent => Assert.InRange(sent, 0, 32 << 20));
        Assert.Equal((false, "", 1), (Has("DownLoad/bad"), Patches.ComputeABPath("bad"), Preferences.GetInt("IsNeedDownLoad")));
        // The verified file can be used although the download as a whole failed.
        Assert.Equal(Good, File.ReadAllBytes(Patches.ComputeABPath("good")));
    }

    [Theory]
    [InlineData("/good")]
    [InlineData("/..")]
    [InlineData("/..\\escape")]
    public void AnAddressThatEndsInAnotherNameWritesNothing(string ending)
    {
        // The entry keeps its own name, hash and size; only its address is changed, before Publish
        // writes the manifest.
        Patch stray = Offer("stray", [1]);
        stray.Url = Server.Address + ending;
        Publish("1.2", Offer("good", Good), stray);
        Check();
        Assert.Equal("failed stray;", Download());
        AssertFault("ends in another name");
        // The stray address is never requested, and /good is fetched only once, for its own entry.
        Assert.Equal([ManifestPath, "/good"], Server.Requests);
        Assert.Equal(Good, Read("DownLoad/good"));
    }

    [Fact]
    public void ProgressIsLiveAndASecondPassCanSucceed()
    {
        var release = new TaskCompletionSource();
        Publish("1.2", Offer("a", new byte[100]), Offer("b", new byte[300]));
        // The first answer has the right length but the wrong bytes, and it waits for the release.
        // The second has the zeros whose hash Offer listed.
        Server.Serve("/b", new Reply([.. Enumerable.Repeat((byte)7, 300)], Stall: release.Task), new Reply(new byte[300]));
        Check();
        Runner.Run(Patches.StartDownLoadAB(null));
        // All 100 bytes of a and half of b's 300 make 250 of 400, seen while b is still stalled.
        StepUntil(() => Patches.GetProgress() == 250f / 400);
        release.SetResult();
        StepUntil(() => !Patches.StartDownload);
        // The default of 1 makes a missing value fail.
        Assert.Equal(0, Preferences.GetInt("IsNeedDownLoad", 1));
        Assert.Equal(new byte[300], Read("DownLoad/b"));
    }

    [Fact]
    public void AFailedUnpackIsNotCountedAndIsListedAgain()
    {
        Put("package/Android/a", Good);
        // A real file where "../escape" would lead, so its absence later is not merely due to a
        // missing source.
        Put("package/escape", Good);
        Launch(platform: "Android", packed: [new("a", "", 1), new("b", "", 3), new("../escape", "", 5)]);
        AssertFault("../escape");
        Unpack();
        // Only a has arrived, 1 of 1 + 3. The refused entry's 5 is not in the total.
        Assert.Equal((0.25f, false), (Patches.GetUnpackProgress(), Has("escape")));
        Put("package/Android/b", Good);
        Unpack();
        // The second pass lists b alone, so the sum is 3 and not 4.
        Assert.Equal((3, 1), (Patches.UnPackSumSize, Patches.GetUnpackProgress()));
        Assert.False(Patches.ComputeUnPackFile());
    }

    private static void Unpack()
    {
        bool done = false;
        Assert.True(Patches.ComputeUnPackFile());
        Patches.StartUnackFile(() => done = true);
        // Waits for the flag as well as the callback, so a test can start another pass at once.
        StepUntil(() => done && !Patches.StartUnPack);
    }

    private static string Check()
    {
        // Outcomes are appended, so two callbacks in the same step would show up as a wrong
        // string.
        string outcome = "";
        Patches.ServerInfoError = () => outcome += "error";
        Patches.NeedToShopUpdate = () => outcome += "shop";
        Patches.CheckVersion(needed => outcome += needed ? "download" : "nothing");
        StepUntil(() => outcome != "");
        return outcome;
    }

    private string Download()
    {
        string outcome = "";
        Patches.ItemError = names => outcome += "failed " + names;
        Patches.LoadOver = () => outcome += ", over";
        Runner.Run(Patches.StartDownLoadAB(() => outcome += "done"));
        // Waits for the end of the whole run and not for the first callback, since "over" follows
        // "done".
        StepUntil(() => !Patches.StartDownload);
        return outcome;
    }

    /// <summary>
    /// Serves the bytes and returns an entry with their true hash and size. A test makes a fault by
    /// serving another reply for the same path or by changing the entry before it is published.
    /// </summary>
    private Patch Offer(string name, byte[] bytes)
    {
        Server.Serve("/" + name, new Reply(bytes));
        return new Patch
        {
            Name = name,
            Url = $"{Server.Address}/{name}",
            Platform = "StandaloneWindows",
            Md5 = Convert.ToHexStringLower(MD5.HashData(bytes)),
            Size = bytes.Length.ToString(),
        };
    }

    /// <summary>Serves a manifest whose last patch set has these files, after a superseded set.</summary>
    private void Publish(string version, params Patch[] files)
    {
        // Only the last set should count: a request for the superseded file would break the tests
        // that compare the whole list of requests.
        Pathces[] sets = [new() { Files = [Offer("superseded", Good)] }, new() { Files = files }];
        var manifest = new ServerInfo { GameVersion = [new VersionInfo { Version = version, Pathces = sets }] };
        // System.Text.Json leaves out public fields unless it is told to include them.
        byte[] json = JsonSerializer.SerializeToUtf8Bytes(manifest, new JsonSerializerOptions { IncludeFields = true });
        Server.Serve(ManifestPath, new Reply(json));
    }
}
