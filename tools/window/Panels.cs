/*
 * Holds one script per panel, built from shared openings that reach the menu or start a room with
 * a stocked role. Tour.Find offers the keys with the prefix in front; Tour.Visit strips it, splits
 * the script at semicolons and runs the pieces in order through one ScriptRunner.
 */
namespace Lanternfall.Tools;

/// <summary>The walkthrough steps that bring up each part of the interface.</summary>
internal static class Panels
{
    /// <summary>
    /// Tour also tells panels from plain templates by this prefix.
    /// </summary>
    public const string Prefix = "Panel_";

    private const string Menu = "start menu; wait until shown LoginStart or shown YinSiPanle";
    private const string Title = $"{Menu}; wait until shown StartGame/NewGame; wait 1.5";
    private const string Zhao = "role lmq money 150 tools 1,2,3,4,12,13,19,23,25,32,142,143 items 1002:20,1007:2";
    /// <summary>
    /// Holds options only, so it has to follow a start room command within the same step.
    /// </summary>
    private const string House = $"start room 0_10 {Zhao}";
    private const string Town = $"start room 3_99 {Zhao}";

    /// <summary>
    /// Text straight after House or Town extends the start command's options, whereas a semicolon
    /// begins a new step. No value may therefore contain a semicolon. A repeated key would silently
    /// replace the earlier script.
    /// </summary>
    public static Dictionary<string, string> Steps { get; } = new()
    {
        ["intro"] = $"{Menu}; wait 3",
        ["title"] = Title,
        ["about"] = $"{Title}; click Buttons/About",
        ["saves"] = $"{House}; {Title}; click Buttons/Continue",
        ["difficulty"] = $"{Title}; click NewGame",
        ["settings"] = $"{House}; key Escape",
        ["slots"] = $"{House} save.checkPointID 0_iid1 save.pos 0*0*0; key Escape; click SaveAs",
        ["controls"] = $"{House}; click ControlsBut",
        ["backpack"] = $"{House}; key B",
        ["notebook"] = $"{House} player.gainedNotePages [UI_note_0,UI_note_1,UI_note_2]; click NoteBookBut",
        ["hints"] = $"{House}; click HintBut",
        ["recall"] = $"{House} save.thinkTalks [Who,goes,there]; click RecallBut",
        ["map"] = $"{House} player.entryedRoomIDs_lmq [1,2,9,11]; key M; wait 2",
        ["woodenFish"] = "start room 0_94 tools 23; click MuYuBtn",
        ["talk"] = "start room 0_99 row 6020; wait until shown talkingPanle; wait 2",
        ["quickUse"] = $"start room 0_99 {Zhao}; spawn TrialKeyhole; go point:904102; key Z",
        ["figure"] = $"{Town}; spawn trialFigures; use 906200",
        ["question"] = $"{Town}; spawn trialFigures; use 906210; wait 0.5",
        ["transfer"] = $"{Town} won 30; spawn trialSedan; use 6100",
        ["market"] = $"{Town} row 7000; read until shown MarketPanle",
        ["exchange"] = $"{Town} row 7001; read until shown Exchange",
    };
}
