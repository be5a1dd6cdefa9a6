/*
 * Checks how content in the terse JSON form turns into the tables that the game reads. One test
 * hands a whole source to Begin, then looks at the result through Hub and a freshly parsed
 * ShopsConfig, so Begin has to come before any reading. The other passes a faulty source straight
 * to TableBuild.Merge, which must refuse it with a message that starts with the file and field.
 */
using Lanternfall.Data;
using Lanternfall.Tests.Data;
using Lanternfall.Tools.Tables;

namespace Lanternfall.Tests.Tools;

public class TableBuildTests : DataTest
{
    [Fact]
    public void TheTerseFormBecomesRowsThatTheGameReads()
    {
        Begin("""
            { "speakers": { "a": { "label": ["甲：", "甲：", "A: "], "portrait": "face", "side": "left", "voice": "hum" } },
              "talks": [[7, "", "风", "風", "Wind", "gust"]],
              "interactions": [
                { "id": 2, "desTerms": "hasTool*1", "lists": [
                  { "do": ["talk*7", ["a", "喂", "喂", "Hey"]] },
                  { "when": ["times*1", "iid*1*0#2"], "do": "spCMD*RenOuPingCou_cp0*18*notContinue%delay*0.5" } ] },
                { "id": 1, "auto": true, "do": "saveData*true" } ],
              "sceneItems": { "id": 1, "when": "fng*17", "do": ["setAlpha*0.5", "des"] },
              "stageGoods": { "id": 1, "imageName": "horse", "price": 20, "nature": "principal" } }
            """);
        // The source lists id 2 before id 1, yet the row with id 1 is expected at index 0. It has
        // no desTerms, so that stays null.
        var (plain, door) = (Hub.interacts.GetAt(0).Value, Hub.interacts.GetAt(1).Value);
        Assert.Equal((1, null, "hasTool*1"), (plain.type, plain.desTerms, door.desTerms));
        // The first list has no condition and gets times*0; the two conditions of the second are
        // joined by %.
        Assert.Equal(["times*0", "times*1%iid*1*0#2"], door.terms);

        // The talk written inside the first list is stored under an id of its own, read here from
        // the packed command: entry 1 of cmds[0] is that talk, and field 1 of the entry is its id.
        var (wind, hey) = (Hub.talks["7"], Hub.talks[Packed.Entries(door.cmds[0])[1][1]]);
        Assert.Equal(("Wind", "gust", -1), (wind.textContent, wind.dubFileName, wind.imagePos));
        // Speaker a supplies what the inline talk leaves out: "A: " goes before "Hey", and the
        // side left becomes 0. The talk without a speaker has -1 there.
        Assert.Equal(("A: Hey", "hum", "face", 0), (hey.textContent, hey.dubFileName, hey.imageName, hey.imagePos));
        Assert.Equal(["setAlpha*0.5%des"], Hub.sceneItems["1"].itemStates);

        var good = new ShopModle(JSONParser.Parsing("Config/ShopsConfig")![0]!.AsObject());
        Assert.Equal(("20", ConstPara.natureType.principal), (good.price, good.nature));
    }

    [Theory]
    [InlineData(""" "texts": { "1": ["一", "一", "One"] } """, "texts.1: id 1 is already taken by a.json: texts.1")]
    [InlineData(""" "texts": { "2": ["二", "Two"] } """, "texts.2: a text needs three languages")]
    [InlineData(""" "texts": { "2": ["二", "二", ""] } """, "texts.2[2]: the English is missing")]
    [InlineData(""" "texts": { "2": ["Two", "二", "二"] } """, "texts.2: the order is")]
    [InlineData(""" "texts": { "2": ["二", "二", "a\\q"] } """, "texts.2[2]: a backslash")]
    [InlineData(""" "talks": [[1, "nobody", 1]] """, "talks[0]: a talk begins with its speaker")]
    [InlineData(""" "tool": [] """, "tool: unknown table")]
    [InlineData(""" "tools": [], "tools": [] """, "Duplicate")]
    [InlineData(""" "tools": [{ "id": 3, "name": 1, "des": 9 }] """, "tools 3.des: there is no text 9")]
    [InlineData(""" "tools": [{ "id": 3, "name": 1, "des": 1, "once": true }] """, "tools 3.once: unknown cell")]
    [InlineData(""" "tools": [{ "id": 3, "name": 1, "des": 1, "type": 7 }] """, "tools 3.type: expected one of")]
    [InlineData(""" "interactions": [{ "id": 3, "do": ["gainTool*1"] }] """, "interactions 3.do[0]: \"gainTool\" is no command")]
    [InlineData(""" "interactions": [{ "id": 3, "do": "saveData" }] """, "interactions 3.do: \"saveData\" should be")]
    [InlineData(""" "interactions": [{ "id": 3, "do": "spCMD*SetActive*Lid*x*true" }] """, "interactions 3.do: \"SetActive")]
    [InlineData(""" "interactions": [{ "id": 3, "do": "talk*1", "desTerms": [] }] """, "interactions 3.desTerms: the list")]
    [InlineData(""" "sceneItems": [{ "id": 3, "when": "iid*1*0#1", "do": "des" }] """, "sceneItems 3.when: ")]
    [InlineData(""" "questions": { "id": 3, "title": 1, "answers": [{ "text": 1, "start": 1 }, { "text": 1, "start": 2 }] } """,
        "questions 3.answers: ")]
    public void AMistakeIsReportedWithItsFileAndField(string source, string message)
    {
        // a.json supplies text 1, so that a row in b.json can name it and fail just at the cell
        // under test: with name 1 and des 9, only the 9 has no text. It also gives the first case
        // an id to clash with.
        var mistake = Assert.Throws<ContentException>(() => TableBuild.Merge(
            [("a.json", """{ "texts": { "1": ["一", "一", "One"] } }"""), ("b.json", $"{{ {source} }}")]));
        Assert.StartsWith("b.json: " + message, mistake.Message);
    }
}
