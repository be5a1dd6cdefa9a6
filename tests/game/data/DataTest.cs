using System.Text.Json.Nodes;
using Lanternfall.Data;
using Lanternfall.Tools.Tables;

namespace Lanternfall.Tests.Data;

/// <summary>An engine whose tables hold just the rows that the test writes, and a mask.</summary>
public abstract class DataTest : EngineTest
{
    private const string Mask = """
        { "masks": { "id": 0, "name": ["面具", "面具繁", "Mask"], "basicPrtTimes": 3, "basicShield": 100, "levels": [
            { "fixBp": 7 }, { "levelUpBp": 50, "levelUpMuKuaiCount": 2, "prtTimesAddValue": 1, "ShieldAddValue": 20 } ] } }
        """;

    protected static DataManager Hub => DataManager.Instance;

    protected static PlayerModle Hero => Records.Player;

    protected static JsonObject Json(string text) => JsonNode.Parse(text)!.AsObject();

    /// <summary>Puts texts ahead of the packaged ones of the same names.</summary>
    protected static void Package(Dictionary<string, string> texts) =>
        Assets.Mount(new Bundle("test", [.. texts.Select(text => TableImporter.Entry(text.Key, text.Value))]));

    /// <summary>Builds and loads the tables, in English, and sets up a game without a world.</summary>
    protected static void Begin(string tables = "{}", string player = "{}", string save = """{ "time": "0:0:0" }""")
    {
        Package(TableBuild.Merge([("mask", Mask), ("test", tables)]));
        Hub.language = ConstPara.Language.English;
        Hub.InitGameData();
        (Hub.player, Hub.save) = (new PlayerModle(Json(player)), new SaveModle(Json(save), "slot"));
    }

    protected static void Finish(string iid, params string[] lists) => Hero.finishedInteractPoint[iid] = [.. lists];

    protected int TimesLogged(string message) => Logged.Count(entry => entry.Message == message);
}
