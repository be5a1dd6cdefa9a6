/*
 * Follows log messages to their two destinations, the console window and the text files. Messages
 * go in through Log; the console is then driven by key, clicks and device motion, while the files
 * are read from the test folder both during the run and after Engine.Stop. The last case turns
 * debugging off and finds neither messages nor console.
 */
using Game.Util;
using Lanternfall.Tests.Widgetry;

namespace Lanternfall.Tests.Data;

public class LogTests : WidgetTest
{
    private static ToolWindow Window => Scene.FindFirst<ToolWindow>(includeInactive: true)!;

    private static IEnumerable<string> Shown => Scene.FindFirst<LogConsole>()!.ShownLogs().Select(log => log.message);

    [Fact]
    public void TheConsoleOpensByKeyAndItsButtonsChooseCollapseAndClear()
    {
        // The limit of 4 means that "newest" later pushes out "oldest". Text before a vertical tab
        // names the source; a message without one is shown under "System".
        Build("""{ "LogConsole": { "maxLogs": 4 } }""");
        foreach (string message in new[] { "oldest", "A:\vmine", "same", "same" })
            Log.Info(message);
        Input.SendKey(Key.BackQuote, true);
        Step(2);
        Assert.True(Window.Visible);
        Assert.InRange(Window.Frame.Height, Screen.Height / 2, Screen.Height);
        Assert.Empty(Shown);

        Press(column: 0, rowFromBottom: 1);
        Log.Info("newest");
        Assert.Equal(["System: newest", "System: same", "System: same", "A:mine"], Shown);
        Press(column: 1, rowFromBottom: 0);
        Assert.Equal(["System: newest", "System: same", "A:mine"], Shown);
        // Clearing empties the current view, yet the next button still brings up "A:mine", so that
        // entry was not dropped.
        Press(column: 0, rowFromBottom: 0);
        Assert.Empty(Shown);
        Press(column: 1, rowFromBottom: 1);
        Assert.Equal(["A:mine"], Shown);

        Input.Acceleration = new Vector3(4, 0, 0);
        Step();
        Assert.False(Window.Visible);

        // Buttons sit in a grid measured from the window's Min corner, 232 apart across and 76
        // apart upwards. A drag of zero length acts as a click.
        static void Press(int column, int rowFromBottom) =>
            Drag(Widgets.ScreenRectOf(Window.Node).Min + new Vector2(120 + 232 * column, 44 + 76 * rowFromBottom), Vector2.Zero);
    }

    [Fact]
    public void AllFourFilesAreWrittenToTheLastLine()
    {
        File.WriteAllText(Folder + "/debugLog.txt", "the last run\n");
        Build("""{ "DebugLogFile": {}, "LogConsole": {} }""");
        Log.Error("bad");
        Step();
        // The text of the last run is gone, and the error is already on disk after one step,
        // before the engine stops.
        Assert.Equal([$"[log]{Folder}/debugLog.txt", "", "[Err]bad", ""], Lines("debugLog.txt"));

        Thread[] threads = [new(Warn), new(Warn), new(Warn)];
        Array.ForEach(threads, thread => thread.Start());
        Array.ForEach(threads, thread => thread.Join());
        Log.Write(new LogEntry(LogKind.Exception, "worse", "inner\nouter"));
        Engine.Stop();

        // The range skips the four lines checked above. What follows shows that warnings do not go
        // to debugLog.txt.
        Assert.Equal(["[log]worse", "inner", "outer"], Lines("debugLog.txt")[4..]);
        Assert.Equal(["System: bad"], Lines("error.txt"));
        // This file has the stack reversed and the message last, unlike debugLog.txt.
        Assert.Equal(["stackTrace:outer", "stackTrace:inner", "Exception: worse"], Lines("exception.txt"));
        // Three threads write 5000 lines each, and none may be lost or split.
        Assert.Equal(15000, Lines("warning.txt").Length);
        TakeFaults();

        static void Warn()
        {
            for (int i = 0; i < 5000; i++)
                Log.Warning("from a thread");
        }
    }

    [Fact]
    public void WithDebuggingOffNothingIsLogged()
    {
        Build("""{ "LogConsole": { "isOpenDebug": false } }""");
        Step();
        Log.Error("unheard");
        Assert.Empty(Logged);
        Assert.Null(Scene.FindFirst<LogConsole>());
    }

    private string[] Lines(string file) => File.ReadAllLines(Path.Combine(Folder, file));
}
