/*
 * Moves the story along and tests how far it has come. Read turns pages frame by frame until its
 * condition holds or the deadline passes. Offer waits for the tool bar, pages to a tool, uses it
 * and hands over to Read for what follows.
 */
namespace Lanternfall.Tools.Walkthroughs;

/// <summary>The steps and conditions that follow the story: reading what is said and offering tools.</summary>
public sealed class StorySteps : Vocabulary
{
    private const float LongestScene = 300;

    // A step that has not moved for this long, with something new to click, is waiting for the player.
    private const int FramesToNotice = 45;

    public override Dictionary<string, Action<Words>> Steps => new()
    {
        ["read"] = words => Read(words.Take("until") ? Runner.Condition(words) : null),
        ["offer"] = words => Offer(words.Next()),
    };

    public override Dictionary<string, Func<Words, Func<bool>>> Conditions => new()
    {
        ["menu"] = _ => () => GameState.IsInMenu,
        ["idle"] = _ => () => GameState.IsIdle,
        ["room"] = words => About(words, room => GameState.TopRoom == room),
        ["has"] = words => About(words, tool => Records.Player.hasTools.Contains(tool)),
        ["won"] = words => About(words, game => Records.Player.finishedSmallGame.Contains(game)),
        ["did"] = words => About(words, HasFinished),
    };

    private static Canvas_Main Ui => Canvas_Main.instance;

    private static bool IsAskingForAChoice => Ui.PropertyPanel.IsActive || Ui.QuestionAnswering.IsActive
        || GameState.StageStep?.Contains("*notContinue") == true;

    /// <summary>
    /// "12:3" asks for row 12 with "3", and plain "12" for "0", the same default that PlantedSave
    /// writes.
    /// </summary>
    private static bool HasFinished(string row) =>
        Records.Player.HasFinished(row.Split(':')[0], row.Split(':').ElementAtOrDefault(1) ?? "0");

    private static Func<bool> About(Words words, Func<string, bool> test)
    {
        var subject = words.Next();
        // The subject is taken from the words once, outside the lambda, since the test may run
        // many times. Without a game the answer is false and the records are not touched.
        return () => Records.HasGame && test(subject);
    }

    private void Read(Func<bool>? isDone)
    {
        var (step, since) = (GameState.StageStep, Play.Frames);
        // With no condition given, reading ends when no page is open and either no step runs or a
        // choice has stood for over 45 frames. The lambda shares step and since with the loop, so
        // each new step restarts that count.
        isDone ??= () => GameState.Page == null
            && (step == null || (IsAskingForAChoice && Play.Frames - since > FramesToNotice));
        for (var deadline = Play.Frames + LongestScene * Time.FramesPerSecond; !isDone();)
        {
            if (Play.Frames > deadline)
                throw new WalkFailure($"still reading after {LongestScene} s");
            Hands.TurnPage();
            Play.Step();
            if (step != GameState.StageStep)
                (step, since) = (GameState.StageStep, Play.Frames);
        }
    }

    private void Offer(string tool)
    {
        Play.WaitUntil(() => Ui.PropertyPanel.IsActive, 5);
        var bar = Ui.PropertyPanel.Need<PropertyPanel>();
        var page = bar.Tools.FindIndex(held => held.id == tool);
        if (page < 0)
            throw new WalkFailure($"the bar does not offer tool {tool}");
        // Each press moves on by one tool, so from Page 1 a tool at index 3 is two presses away.
        for (var turns = page - bar.Page; turns > 0; turns--)
            Operate(Key.Tab, bar.RightBut);
        Operate(Key.Space, bar.UseBut);
        Read(null);
    }

    private void Operate(Key key, Button onPhones)
    {
        if (App.IsPhone)
            Hands.Click(onPhones.Node);
        else
            Hands.Type(key);
    }
}
