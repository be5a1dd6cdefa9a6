/*
 * Runs node components and table readers against small scenes and tables written inline. Begin,
 * Build and Package come from DataTest: Begin loads the tables and the player through the shared
 * DataManager, and Build turns a JSON template into a node. The quality and dialogue cases change
 * state on that manager and then read the nodes. The platform and editor cases restart the engine
 * first, because the host has to be chosen before tables are mounted or nodes built.
 */
using Lanternfall.Data;
using Lanternfall.Tools.Templates;

namespace Lanternfall.Tests.Data;

public class ComponentTests : DataTest
{
    [Fact]
    public void QualityFollowersHideTheirObjectOrSwapItsMaterial()
    {
        Begin();
        Material plain = new(), fine = new();
        var cheap = Build("""{ "QualityCtr": { "selfQualityLevel": 2 } }""");
        var mesh = new Node("Mesh").Add<MeshRenderer>();
        // The material list is indexed by quality level, and a null entry leaves the current
        // material alone. Begin leaves the level at 3, so the mesh starts with fine; level 1 gives
        // plain, and level 2 meets a null and keeps plain. The other node, with selfQualityLevel
        // 2, is hidden at 3 and 2 and shown at 1.
        mesh.Node.Add<QualityCtr>(follower =>
            (follower.type, follower.mats) = (QualityCtr.ctrType.Mat, [null, plain, null, fine]));
        Assert.Equal((false, fine), (cheap.ActiveSelf, mesh.Material));

        Hub.curQualityLevel.setValue(1, true);
        Assert.Equal((true, plain), (cheap.ActiveSelf, mesh.Material));
        Hub.curQualityLevel.setValue(2, true);
        Assert.Equal((false, plain), (cheap.ActiveSelf, mesh.Material));

        // A destroyed follower must stop listening: level 3 would otherwise put fine back on the
        // mesh.
        mesh.Node.DestroyNow();
        Hub.curQualityLevel.setValue(3, true);
        Assert.Same(plain, mesh.Material);
    }

    [Theory]
    [InlineData(RunningPlatform.Android, "Image", "glow")]
    [InlineData(RunningPlatform.iPhone, "Image", "mist")]
    [InlineData(RunningPlatform.Windows, "Image", "spark")]
    [InlineData(RunningPlatform.Windows, "Text", "white")]
    public void ThePictureFollowsThePlatform(RunningPlatform platform, string shows, string picture)
    {
        // The three pictures stand for Android, iPhone and Windows in that order. With sType
        // "Text" the sprite keeps its own "white", even though Windows has an entry.
        Restart(platform);
        var node = Build($$"""
            { "Sprite": { "picture": "white" },
              "PlatformDiffernt": { "sps": ["glow", "mist", "spark"], "sType": "{{shows}}", "uType": "Sprite" } }
            """);
        Step();
        Assert.Equal(picture, node.Need<Sprite>().Picture!.Name);
    }

    [Fact]
    public void AFiguresGameButtonShowsOnceItsTermsHold()
    {
        Begin("""
            { "figures": { "id": 1, "name": ["甲", "甲", "A"], "norToolTalks": 1,
                "game": { "text": ["玩", "玩", "Play"], "start": 9, "when": "iid*4*0" } } }
            """);
        var button = Build("""{ "Button": {}, "children": [ { "name": "Text", "Text": {} } ] }""").Need<Button>();
        Hub.npcItems["1"].isShowGameBtn(button);
        Assert.False(button.Node.ActiveSelf);

        // The term "iid*4*0" holds once the finished list of point 4 contains "0", so the same
        // call that hid the button now shows and labels it.
        Finish("4", "0");
        Hub.npcItems["1"].isShowGameBtn(button);
        Assert.Equal((true, "Play"), (button.Node.ActiveSelf, button.Node.Child("Text").Need<Text>().Content));
    }

    [Fact]
    public void TheLanguageEditorListsItsRowsAndWritesNewOnes()
    {
        var packaged = Assets.Bundles.Single();
        Restart(new HeadlessHost(Folder) { DataFolder = Folder });
        Assets.Mount(packaged);
        // The one-row table is mounted after the packaged bundle and so goes ahead of it. Each
        // click then adds a row numbered after the last, giving ids 0, 1 and 2, with "none" as the
        // English text of the new ones.
        Package(new() { [ReadWriteJson.LanguageTable] = """[{ "id": "0", "chinese": "灯", "english": "Lamp" }]""" });
        Build("""{ "ReadWriteJson": {} }""");
        Step();
        var view = TemplateImporter.Entry("Row", new Dictionary<string, string>
        {
            ["Row"] = """{ "children": [ { "name": "{item}", "repeat": ["id", "chinese", "english"], "Text": {} } ] }""",
        });
        Assets.Mount(new Bundle("views", [view]));
        var editor = new Node("Editor").Add<LanguageManager>(list => (list.Pretranform, list.Prefab, list.AddObject) =
            (new Node("Rows"), Assets.Load<Template>("Row"), new Node("Add").Add<Button>()));

        editor.AddObject!.Click.Raise();
        editor.AddObject.Click.Raise();

        Assert.Equal(["Lamp", "none", "none"],
            editor.Pretranform.Children.Select(row => row.Child("english").Need<Text>().Content));
        var written = JSONParser.GetJsonByStringData(File.ReadAllText(Folder + "/Resources/Config/LanguageConfig2"))!;
        Assert.Equal(["0", "1", "2"], written.AsArray().Select(row => (string)row!["id"]!));
    }

    [Fact]
    public void ATableFileIsReadOnce()
    {
        string path = Folder + "/monsters";
        File.WriteAllText(path, """{ "AllMonster": [{ "Id": 4, "Name": "first" }, { "Id": 4, "Name": "second" }] }""");
        var table = ConfigerManager.Instance.FindData<MonsterData>(path)!;

        // Of two rows with the same Id the first is found. LoadData on a known path still returns
        // the cached table, but reports the repeat as a fault, whereas FindData is silent.
        Assert.Equal("first", table.FinMonsterById(4).Name);
        Assert.Same(table, ConfigerManager.Instance.FindData<MonsterData>(path));
        Assert.Same(table, ConfigerManager.Instance.LoadData<MonsterData>(path));
        Assert.Equal(["重复加载相同配置文件" + path], TakeFaults());
    }
}
