/*
 * Runs the content build on small files written into the test's own folder, and checks the
 * mistakes it reports, how it sorts templates into bundles and how it replaces the manifest.
 * BuildOf writes the files and runs the build; the tests then read its mistakes, or hand what was
 * built to the bundle writer.
 */
using Lanternfall.Tools.Content;

namespace Lanternfall.Tests.Tools;

public sealed class ContentBuildTests : EngineTest
{
    [Theory]
    [InlineData("""{ "Sprit": {} }""", "there is no component Sprit")]
    [InlineData("""{ "Sprite": { "colr": "#fff" } }""", "Sprite: colr: Sprite has no such field")]
    [InlineData("""{ "Sprite": { "color": "red" } }""", "Sprite: color: \"red\" is not a colour")]
    [InlineData("""{ "Sprite": { "picture": "nothing" } }""", "picture: there is no Picture \"nothing\"")]
    [InlineData("""{ "AudioSource": { "clip": "nothing" } }""", "clip: there is no AudioClip \"nothing\"")]
    [InlineData("""{ "Button": { "click": "Lid:SetActive(false)" } }""", "click: there is no node \"Lid\"")]
    [InlineData("""{ "Button": { "click": "Button.Explode" } }""", "click: Button has no public method Explode")]
    [InlineData("""{ "children": [ { "use": "nothing" } ] }""", "there is no template \"nothing\"")]
    [InlineData("""{ "children": [ { "use": "Room" } ] }""", "includes itself")]
    [InlineData("{\n \"at\": [1 2] }", "line 2")]
    public void AMistakeFailsTheBuildWithFileAndField(string template, string expected)
    {
        var build = BuildOf(("rooms/Room.node.json", template));
        Assert.Contains(build.Mistakes, mistake => mistake.StartsWith("rooms/Room.node.json: ") && mistake.Contains(expected));
    }

    [Fact]
    public void AChaptersBundleHoldsWhatOnlyChaptersReach()
    {
        var build = BuildOf(
            ("chapters/all.nodes.json", """
                { "manager_0": { "BranchManager": { "Scenes": "Scene_0_*" } }, "Scene_0_1": {}, "Scene_0_2": {},
                  "manager_3": { "BranchManager": { "Scenes": ["Scene_3_1", "Scene_0_2"] } }, "Scene_3_1": {} }
                """),
            ("common/Main.node.json", """{ "BranchManager": { "Scenes": "Scene_3_1" } }"""));

        // Scene_0_2 is reached from two managers and goes into both chapters' bundles. Scene_3_1
        // is also reached from Main, so it lies in the common bundle only and manager_3's bundle
        // leaves it out.
        var bundles = BundleWriter.Sort(build.Built).ToDictionary(
            bundle => bundle.Key,
            bundle => string.Join(' ', bundle.Value.Where(entry => entry.Kind == "Template").Select(entry => entry.Name)));

        Assert.Equal("Scene_0_1 Scene_0_2 manager_0", bundles["chacpter_0"]);
        Assert.Equal("Scene_0_2 manager_3", bundles["chacpter_3"]);
        Assert.Equal("Main Scene_3_1", bundles["common"]);
    }

    [Fact]
    public void AGameThatOpenedTheManifestReadsItWholeWhileABuildWritesANewOne()
    {
        var output = Path.Combine(Folder, "out");
        BundleWriter.Write(BuildOf(("chapters/all.nodes.json", """{ "manager_0": {} }""")).Built, output);
        // Opened before the second build but read after it, so the old list must survive whole
        // under the open handle.
        using var reading = File.OpenRead(Path.Combine(output, BundleLoader.ManifestName));

        BundleWriter.Write(BuildOf(("chapters/more.nodes.json", """{ "manager_3": {} }""")).Built, output);

        Assert.Equal("chacpter_0\ncommon\n", new StreamReader(reading).ReadToEnd());
        // The first build's file is still in the content folder, so the second manifest lists
        // chacpter_0 as well.
        Assert.Equal(["chacpter_0", "chacpter_3", "common"], File.ReadAllLines(Path.Combine(output, BundleLoader.ManifestName)));
    }

    /// <summary>
    /// Files add up over several calls in one test. The result of Run is not asserted, so that a
    /// test can look at the mistakes of a failed build.
    /// </summary>
    private ContentBuild BuildOf(params (string Path, string Text)[] files)
    {
        foreach (var (path, text) in files)
            SafeFile.Write(Path.Combine(Folder, "content", path), System.Text.Encoding.UTF8.GetBytes(text));
        var build = new ContentBuild(new ContentFolder(Path.Combine(Folder, "content")));
        build.Run();
        return build;
    }
}
