/*
 * Checks how DataManager fills its tables, switches language and picks its starting quality. Begin
 * from DataTest mounts the merged rows, loads them in English and makes a player and a save; some
 * cases call InitGameData directly to load packaged or deliberately bad tables. Language and
 * quality choices live in stored preferences as well as in the manager, so those cases restart the
 * engine or load again to see which source wins.
 */
using Lanternfall.Data;
using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Tests.Data;

public class DataManagerTests : DataTest
{
    [Fact]
    public void TheGamesOwnTablesLoadInEveryLanguageAndFitTheNewGameTemplate()
    {
        Hub.InitGameData();
        foreach (var language in Enum.GetValues<Language>())
            Hub.exchangeLanguage((int)language);

        var template = JSONParser.Parsing("Config/newPlayerJson")!;
        Assert.Equal("0", new PlayerModle(template["player"]!.AsObject()).mask_lmq.id);
        Assert.Equal("0", new SaveModle(template["save"]!.AsObject(), "").chacpter);
        Assert.Equal("Lanternfall", Hub.getChacpterNameByCid("4"));
        Assert.NotNull(JSONParser.Parsing("Config/ShopsConfig"));
    }

    [Fact]
    public void ALanguageChangeTellsItsFollowersAndThenReachesEveryRow()
    {
        Begin("""
            { "texts": { "1": ["简", "繁", "En"] }, "speakers": { "a": { "label": ["甲：", "乙：", "A: "] } },
              "talks": [[1, "a", 1]], "tools": { "id": 1, "name": 1, "des": 1 },
              "figures": { "id": 1, "name": 1, "norToolTalks": 1, "topics": { "text": 1, "start": 5 } },
              "questions": { "id": 1, "title": 1, "answers": { "text": 1, "start": 5 } },
              "weapons": { "id": 1, "name": 1, "descript": 1, "costItem": 1, "levels": {} },
              "mapAreas": { "id": 1, "name": 1, "floor": 1, "rooms": { "id": 3, "name": 1 } } }
            """);
        // Both objects are taken before the change, so the later checks prove that existing rows,
        // and even the keys of the topics, are rewritten in place rather than replaced by new
        // objects.
        var (tool, topics) = (Hub.tools["1"], Hub.npcItems["1"].talks);
        string? heard = null;
        Hub.exchangeLanguageSuccess += _ => heard = Texts.Get(1) + tool.name;

        Hub.exchangeLanguage((int)Language.TraditionalChinese);

        // The event falls between two steps: the text table already gives "繁", while the tool row
        // still holds "En". A subscriber that reads row names here gets the old language.
        Assert.Equal("繁En", heard);
        Assert.Equal(("乙：繁", "面具繁"), (Hub.talks["1"].textContent, Hub.MaskBasicConfig["0"].name));
        string?[] texts =
        [
            tool.name, topics.Keys.Single(), Hub.mulSelectItems["1"].showTitle, Hub.SHDBasicConfig["1"].descript,
            Hub.MapBasicConfig["1"].name, Hub.MapBasicConfig["1"].rnames["3"],
        ];
        Assert.All(texts, text => Assert.Equal("繁", text));
    }

    [Theory]
    [InlineData(DeviceLanguage.English, Language.English)]
    [InlineData(DeviceLanguage.ChineseTraditional, Language.TraditionalChinese)]
    [InlineData(DeviceLanguage.Other, Language.SimplifiedChinese)]
    public void TheDeviceChoosesTheLanguageOnlyOnTheFirstRun(DeviceLanguage device, Language expected)
    {
        Restart(new HeadlessHost(Folder) { Language = device });
        Hub.RestoreLanguage();
        Assert.Equal(expected, Hub.language);

        var first = Hub;
        // The second device asks for simplified Chinese, yet the first choice stands. NotSame
        // shows that it came through storage and not through a manager that survived the restart.
        Restart(new HeadlessHost(Folder) { Language = DeviceLanguage.ChineseSimplified });
        Hub.RestoreLanguage();
        Assert.NotSame(first, Hub);
        Assert.Equal(expected, Hub.language);
    }

    [Fact]
    public void OnlyTheRowLookupUnescapesAndInsistsOnTheRow()
    {
        // After JSON parsing the text holds one backslash before the first n and two before the
        // second. Get turns either form into a single line break; Plain leaves them, and returns
        // an empty string for a missing id where Get throws.
        Begin("""{ "texts": { "1": ["一", "一", "a\\nb\\\\nc"] } }""");
        Assert.Equal(("a\nb\nc", @"a\nb\\nc", ""), (Texts.Get(1), Texts.Plain(1), Texts.Plain(2)));
        Assert.Throws<KeyNotFoundException>(() => Texts.Get(2));
    }

    /// <summary>
    /// The three faults are a repeated id, a cost given as a number instead of a string, and an
    /// object where an array of rows belongs. The last has no row to name.
    /// </summary>
    [Theory]
    [InlineData("""[{ "id": "7", "cost": "1" }, { "id": "7", "cost": "1" }]""", "Config/ShopConfig, row \"7\": ")]
    [InlineData("""[{ "id": "8", "cost": 1 }]""", "Config/ShopConfig, row \"8\": ")]
    [InlineData("{}", "Config/ShopConfig: ")]
    public void ABadTableStopsTheLoadThereAndIsNamed(string table, string message)
    {
        Package(new() { ["Config/ShopConfig"] = table });
        Assert.StartsWith(message, Assert.Throws<InvalidDataException>(Hub.InitGameData).Message);
        // Loading order shows here: the language rows are in before the shop table fails, while
        // masks and quality come later and keep their empty and zero state.
        Assert.NotEmpty(Hub.languageModles);
        Assert.Empty(Hub.MaskBasicConfig);
        Assert.Equal(0, Hub.curQualityLevel.getValue());
    }

    [Theory]
    [InlineData(RunningPlatform.Windows, 3)]
    [InlineData(RunningPlatform.Android, 1)]
    public void QualityStartsByPlatformUntilOneIsStored(RunningPlatform platform, int usual)
    {
        Restart(platform);
        Begin();
        Assert.Equal(usual, Hub.curQualityLevel.getValue());
        // A stored 2 beats the usual 3 on Windows and the usual 1 on Android at the next load.
        Preferences.SetInt("curQualityLevel", 2);
        Hub.InitGameData();
        Assert.Equal(2, Hub.curQualityLevel.getValue());
    }
}
