/*
 * Plants one piece of content at a time in a small sound fixture and checks what the content check
 * finds. The fixture is a room with its tables, two close-ups and four placeholder words; Check
 * fills the words, writes the files, builds them and returns the findings. Sound pieces must give
 * no finding at all, and faulty ones a finding with the expected words. The content must always
 * build without mistakes first, so these are faults that the build itself lets through.
 */
using System.Text;
using Lanternfall.Tools.Check;
using Lanternfall.Tools.Content;

namespace Lanternfall.Tests.Tools;

public sealed class ContentCheckTests : EngineTest
{
    /// <summary>
    /// The room that the cases refer to, as 0_90. Chest has what the steps need: Open runs on into
    /// a state whose event calls playNextCmd, while Hide ends in AnimEnd, which does not count as
    /// continuing the stage. Board has two children, so index 2 is the first that is missing.
    /// Chest's collider spans -1 to 1, so a planted one of size 2 at x 1 spans 0 to 2 and overlaps
    /// it. NODE stands where a further child goes.
    /// </summary>
    private const string Hall = """
        { "SceneObj": {}, "children": [
            { "name": "Other", "children": [{ "name": "OrginPos" }] }, { "name": "Ground", "tag": "RoleWalk" },
            { "name": "Board", "children": [{ "repeat": 2, "BoxCollider2D": { "size": [1, 9] } }] },
            { "name": "Chest", "Sprite": {}, "BoxCollider2D": { "size": [2, 2] }, "InteractPoint": { "iid": "9000" },
              "SceneItem": { "siid": "9000" }, "FlumoAnimCtr": {}, "Animator": { "states": {
                "shut": {}, "Open": { "length": 1, "next": "end" }, "end": { "events": { "1": "SceneItem.playNextCmd" } },
                "Hide": { "events": { "1": "SceneItem.AnimEnd" } } } } },
            NODE ] }
        """;

    /// <summary>
    /// Row 9000 has a single list of steps, so list 0 exists and lists 1 and 2 do not. No row here
    /// has the id 9001, which the cases use for references that lead nowhere. STEPS, TERMS and
    /// STATES stand inside JSON strings, so what is planted there must not hold bare quotes.
    /// </summary>
    private const string Tables = """
        { "interactions": [{ "id": 9000, "when": "TERMS", "do": ["STEPS"] }],
          "sceneItems": [{ "id": 9000, "when": "iid*9000*0", "do": "STATES" }] }
        """;

    /// <summary>
    /// Planted under two expectations, since one node can give several findings. The repeat makes
    /// three children, each tagged with its own name.
    /// </summary>
    private const string Road = """
        { "MapUpdateChacpter1": {
            "sceneFire": ".", "sceneForst0": ".", "sceneForst1": ".", "sceneTemple": ".", "sceneBk0": ".", "sceneBk1": "." },
          "children": [
            { "repeat": ["MapUpdate_L", "MapUpdate_R", "RoleWalk"], "tag": "{item}", "BoxCollider2D": { "size": [1, 1] } }] }
        """;

    /// <summary>
    /// Serves as the second close-up and as a planted room. The same text gives different findings
    /// as Scene_0_1 and as Scene_2_1, so the room's number in the file name matters to the check.
    /// </summary>
    private const string CloseUp = """{ "FirstPersonScene": {} }""";
    /// <summary>
    /// One text in the three languages that the tables ask for; a case with only two entries is
    /// reported.
    /// </summary>
    private const string Words = """["甲", "乙", "A"]""";

    /// <summary>
    /// These lie close to the faulty cases below and keep the check from being too strict. Hide is
    /// a fault on its own but passes after delay*1*true, and a wait of 0.5 between desFpScene and
    /// saveData passes where 0.4 and 0.6 are found. An empty result also rules out pending
    /// findings.
    /// </summary>
    [Theory]
    [InlineData("STEPS", "playAnim*Chest*Open%changeScene*0_90*0*false%setPlayerPos*Other/OrginPos")]
    [InlineData("STEPS", "delay*1*true%playAnim*Chest*Hide%followCamera*Chest*40*false*1%followCamera*0*60*true*0")]
    [InlineData("STEPS", "spCMD*desFpScene%delay*0.5%saveData*true")]
    [InlineData("STEPS", "spCMD*desFpScene%delay*1%playAnim*Chest*Open")]
    [InlineData("STEPS", "spCMD*desFpScene%delay*2*true%playAnim*Chest*Open")]
    [InlineData("TERMS", "opiid*9000*0%finishedGame*17")]
    public void SoundContentHasNoFindings(string hole, string planted) => Assert.Empty(Check(hole, planted));

    /// <summary>
    /// Other findings may turn up beside the expected one, but a pending one does not count. Vase
    /// exists only in Scene_0_93, so its case fails unless names are looked up in the room that the
    /// step before changed to. The paths beginning with "../src" land beside the content folder:
    /// game code is searched for sound names too, through a constant and in both branches of a
    /// conditional.
    /// </summary>
    [Theory]
    [InlineData("STEPS", "talk*9001", "no talk 9001")]
    [InlineData("STEPS", "gaintool*9001", "no tool 9001")]
    [InlineData("STEPS", "openMulSelectItem*9001", "no question 9001")]
    [InlineData("STEPS", "changeScene*0_91*0*false", "no room 0_91")]
    [InlineData("STEPS", "changeScene*0_90*1*false", "is of kind 0")]
    [InlineData("STEPS", "changeScene*0_90*0*true", "not made to be stacked")]
    [InlineData("STEPS", "setPlayerPos*Nowhere", "no node \"Nowhere\"")]
    [InlineData("STEPS", "changeScene*0_90*0*false%setPlayerPos*Vase", "no node \"Vase\" in Scene_0_90")]
    [InlineData("STEPS", "playAnim*Ground*Open", "has no Animator")]
    [InlineData("STEPS", "playAnim*Chest*Shake", "no trigger \"Shake\"")]
    [InlineData("STEPS", "playAnim*Chest*Hide", "no event of that animation continues")]
    [InlineData("STEPS", "playTweenAnim*Chest*dance", "no sequence")]
    [InlineData("STEPS", "playTweenAnim*Chest*channelCrawl", "the room has no CrawlManager")]
    [InlineData("STEPS", "playTweenAnim*Chest*MirrorGhost%saveData*true", "always kills")]
    [InlineData("STEPS", "openMulSelectItem*9001%saveData*true", "an answer ends the stage")]
    [InlineData("STEPS", "playPlayerAnim*dance", "no hero has the clip")]
    [InlineData("STEPS", "playAudio*moo*1*Chest*false", "no AudioClip \"moo\"")]
    [InlineData("STEPS", "cmdBoss*move$3", "the boss takes")]
    [InlineData("STEPS", "cmdBoss*move$3$dance$1", "the boss has no animation")]
    [InlineData("STEPS", "triggerTeach*40", "no teachContent 40")]
    [InlineData("STEPS", "moveCamera*1*2*3*1*false", "no row in this file returns it")]
    [InlineData("STEPS", "spCMD*SetActive*Board*2*true", "has no child 2")]
    [InlineData("STEPS", "spCMD*desFpScene*notContinue", "opens nothing that continues")]
    [InlineData("STEPS", "spCMD*desFpScene%delay*0.6%saveData*true", "waits 0.6 s after leaving the close-up")]
    [InlineData("STEPS", "spCMD*desFpScene%delay*0.4%saveData*true", "waits 0.4 s after leaving the close-up")]
    [InlineData("TERMS", "iid*9001*0", "no row 9001")]
    [InlineData("TERMS", "iid*9000*0#1", "row 9000 has no list 1")]
    [InlineData("TERMS", "finishedGame*99", "no smallGame 99")]
    [InlineData("TERMS", "selectPath*left", "nothing sets the answer tag")]
    [InlineData("TERMS", "utfs*9000*1", "never holds")]
    [InlineData("STATES", "exSprite*0", "exSprite*0 does not fit")]
    [InlineData("STATES", "setChildActive*Lid*true", "does not fit")]
    [InlineData("STATES", "setCmd*gameOver_chacpter_0_1", "no later list lifts it")]
    [InlineData("NODE", """{ "InteractPoint": { "iid": "9001" } }""", "no row 9001")]
    [InlineData("NODE", """{ "InteractPoint": { "type": 1 } }""", "sealEffect")]
    [InlineData("NODE", """{ "at": [1, 0], "InteractPoint": {}, "BoxCollider2D": { "size": [2, 2] } }""", "overlap")]
    [InlineData("NODE", """{ "SceneItem": { "siid": "9001" } }""", "no scene item 9001")]
    [InlineData("NODE", """{ "Button": { "click": "FirstPersonScene.Leave(9001)" } }""", "no row 9001")]
    [InlineData("NODE", """{ "ShowTextContent": { "lid": "9001" } }""", "no text 9001")]
    [InlineData("NODE", """{ "ShowTextContent": { "content": ["甲", "A"] } }""", "three languages")]
    [InlineData("NODE", """{ "Text": { "content": "a\u0e01" } }""", "the font lacks \"\u0e01\"")]
    [InlineData("NODE", """{ "TalkingBk": {} }""", "needs a Speed")]
    [InlineData("NODE", """{ "name": "boss_1", "GameOverManager": { "overAnims": "." } }""", "boss_N have a gap")]
    [InlineData("NODE", """{ "OverEndManager": { "playerOver": 2 } }""", "no buttons follow")]
    [InlineData("NODE", """{ "BKChange": {} }""", "only through an OverturnGhost")]
    [InlineData("NODE", """{ "FrightenManager": {} }""", "without isShake")]
    [InlineData("NODE", """{ "CrawlManager": { "guaiAtr": "../Chest" } }""", "must continue the stage")]
    [InlineData("NODE", """{ "LightningManger": {} }""", "no event calls Thunder")]
    [InlineData("NODE", """{ "RollingDoorManager": {} }""", "needs a Speed")]
    [InlineData("NODE", Road, "needs two markers")]
    [InlineData("NODE", Road, "4 levels below")]
    [InlineData("NODE", """{ "Button": { "click": "AreaTransferManager.TransformToOtherAear(0_90)" } }""", "OriginPos_Trans")]
    [InlineData("NODE", """{ "BossManager": { "m_Animator": "." }, "Animator": {} }""", "no state \"boss0_idle\"")]
    [InlineData("Panel.node.json", """{ "AreaTransferManager": {} }""", "a button that closes it")]
    [InlineData("../src/game/Bell.cs", """const string Peal = "ding"; Node.LoopSound(Peal);""", "no AudioClip \"ding\"")]
    [InlineData("../src/game/Bell.cs", """Node.PlaySound(isHigh ? "ding" : "dong", 2);""", "no AudioClip \"dong\"")]
    [InlineData("Scene_0_1.node.json", CloseUp, "no AudioClip \"roleWalk_Snow\"")]
    [InlineData("Scene_0_1.node.json", CloseUp, "no death refugeKillEnd")]
    [InlineData("more.tables.json", """{ "offers": { "id": 9001, "tid": 9001, "cost": 1 } }""", "no tool 9001")]
    [InlineData("more.tables.json", """
        { "monsters": { "id": 9, "loopAudio": "moo",
          "skills": { "bite": { "distance": 2, "coolDown": 3, "factor": 1, "windUp": 1 } } } }
        """, "no AudioClip \"moo\"")]
    [InlineData("more.tables.json", """{ "hintPages": { "id": 1, "name": "a_chest", "desTerm": "iid*9000*0" } }""", "_ch")]
    [InlineData("more.tables.json", $$"""
        { "figures": { "id": 9, "name": {{Words}}, "norToolTalks": [["", "甲", "乙", "A"]] } }
        """, "no Picture \"Npc_9_0\"")]
    [InlineData("more.tables.json", $$"""
        { "mapAreas": { "id": 9, "name": {{Words}}, "floor": 1,
          "rooms": { "id": 9, "name": {{Words}}, "scenes": ["Scene_0_91"] } } }
        """, "no room 0_91")]
    [InlineData("more.tables.json", """{ "texts": { "9001": ["甲", "乙", "\u0e01"] } }""", "the font lacks")]
    [InlineData("more.tables.json", """{ "talks": [[9001, "", "甲", "乙", "A\\nB"]] }""", "backslashes")]
    [InlineData("more.tables.json", $$"""{ "tools": { "id": 9001, "name": {{Words}}, "des": {{Words}} } }""",
        "no Picture \"tool_9001\"")]
    [InlineData("more.tables.json", $$"""
        { "questions": { "id": 9001, "title": {{Words}}, "answers": { "text": {{Words}}, "start": "9000*2" } } }
        """, "row 9000 has no list 2")]
    [InlineData("Scene_0_92.node.json", """{ "SceneObj": {} }""", "OrginPos")]
    [InlineData("manager_0.node.json", """{ "BranchManager": { "Scenes": "Scene_0_90" } }""", "manager_0 does not list it")]
    [InlineData("newPlayerJson.json", """{ "save": { "chacpter": "0", "sceneID": "0_90" } }""", "needs \"time\"")]
    [InlineData("Scene_2_1.node.json", CloseUp, "no row 287")]
    [InlineData("Scene_2_1.node.json", CloseUp, "no point refills the oil")]
    public void APlantedMistakeIsFound(string hole, string planted, string expected) =>
        Assert.Contains(Check(hole, planted), finding => finding.Awaits == null && finding.Problem.Contains(expected));

    [Fact]
    public void AReferenceIsPendingOnlyUntilItsOwnerHasBegun()
    {
        // Row 2050 belongs to chapter 1, of which the fixture has no room, so the finding waits
        // for "chapters/1". It lies in the folder "hall", and "hal" must not match, because folder
        // names are compared whole and not by their first letters.
        var finding = Assert.Single(Check("TERMS", "iid*2050*0"));
        Assert.Equal(("chapters/1", true, false), (finding.Awaits, finding.IsIn("hall"), finding.IsIn("hal")));

        // A single room 1_1 is enough for the chapter to have begun, and the same missing row
        // becomes a plain fault.
        var later = Check("TERMS", "iid*2050*0", alsoRoom: "1_1");
        Assert.Contains(later, each => each is { Problem: "no row 2050", Awaits: null });
    }

    /// <param name="hole">A placeholder of the fixture, or the path of a further file.</param>
    private List<Finding> Check(string hole, string planted, string alsoRoom = "0_94")
    {
        // Harmless fillings, so that only the planted piece can cause a finding. Each must keep
        // the JSON valid: NODE stands alone in an array and needs an object, the others are bare
        // text.
        var parts = new Dictionary<string, string>
        {
            ["STEPS"] = "delay*1",
            ["TERMS"] = "times*0",
            ["STATES"] = "setAlpha*0",
            ["NODE"] = "{}",
        };
        // Scene_0_93 holds the node Vase that 0_90 lacks. The extra room defaults to 0_94, in the
        // same chapter as the hall, so it begins no other chapter.
        var files = new Dictionary<string, string>
        {
            ["hall/Scene_0_90.node.json"] = Hall,
            ["hall/hall.tables.json"] = Tables,
            ["hall/Scene_0_93.node.json"] = """{ "FirstPersonScene": {}, "children": [{ "name": "Vase" }] }""",
            [$"Scene_{alsoRoom}.node.json"] = CloseUp,
        };
        (parts.ContainsKey(hole) ? parts : files)[hole] = planted;
        foreach (var (path, text) in files)
        {
            // Replaces the words wherever they occur, in planted files too and one after another,
            // so no other text may contain them in capitals.
            string filled = parts.Aggregate(text, (whole, part) => whole.Replace(part.Key, part.Value));
            SafeFile.Write(Path.Combine(Folder, "content", path), Encoding.UTF8.GetBytes(filled));
        }

        var content = new ContentFolder(Path.Combine(Folder, "content"));
        var build = new ContentBuild(content);
        // A build mistake would make the findings meaningless, so it fails here and shows its
        // messages. The check needs the finished build as well as the folder, so the order
        // matters.
        Assert.True(build.Run(), string.Join('\n', build.Mistakes));
        return ContentCheck.Run(content, build);
    }
}
