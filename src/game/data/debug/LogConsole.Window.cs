/*
 * Shows the collected log in a ToolWindow that a key press or a shake opens and closes. The window
 * gets DrawContents as its callback, which lists a snapshot of the chosen list, then the tabs and
 * switches. A tab points logs at the very list HandleLog fills, so new entries turn up there, and
 * clearing or trimming changes that list itself.
 */
namespace Game.Util;

// The window: opening it, and what it shows.
public sealed partial class LogConsole
{
    private const string windowTitle = "Console";
    private const float MarginShare = 0.067f, EntryFontSize = 25;

    private static readonly Rect titleBarRect = new(0, 0, 800, 100);
    private static readonly (string Label, string Tooltip)
        clearLable = ("Clear", "消除所有log"), collapseLable = ("Collapse", "隐藏重复的log"), AllLogs = ("All", "显示所有log");
    /// <summary>
    /// DrawContents indexes this by an entry's kind, so a kind without a colour here would throw.
    /// </summary>
    private static readonly Dictionary<LogKind, Color> logTypeColors = new()
    {
        [LogKind.Assert] = Color.White,
        [LogKind.Error] = Color.Red,
        [LogKind.Exception] = Color.Red,
        [LogKind.Log] = Color.White,
        [LogKind.Warning] = Color.Yellow,
    };

    private bool collapse;

    /// <summary>Keeps whether the console is visible, where it is and how far it is scrolled.</summary>
    private ToolWindow Window => field ??= ToolWindow.Create(Node, windowTitle, DrawContents);

    /// <summary>The entries on display, newest first.</summary>
    public List<Log> ShownLogs()
    {
        // Only neighbours are compared, oldest first: messages a, a, b, a collapse to a, b, a. The
        // copy lets the caller loop without the lock while other threads log.
        lock (_lock)
            return [.. logs.Where((log, i) => !collapse || i == 0 || log.message != logs[i - 1].message).Reverse()];
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(toggleKey))
            Window.Visible = !Window.Visible;
        if (shakeToOpen && Input.Acceleration.LengthSquared() > shakeAccelearation)
            Window.Visible = !Window.Visible;
    }

    private void Init()
    {
        float margin = MathF.Round(Screen.Width * MarginShare);
        // Sixteen margins leave a height only on an upright screen.
        float height = Math.Max(Screen.Height - 16 * margin, Screen.Height * 2 / 3);
        // On a 1920 by 1080 screen the margin is 129, so the width is 1146 and the height falls
        // back to two thirds, 720.
        Window.Frame = new Rect(0, 0, Screen.Width - 6 * margin, height);
        Window.TitleBar = titleBarRect;
    }

    private void DrawContents(ToolWindow window)
    {
        foreach (var log in ShownLogs())
            window.Label(log.message, logTypeColors[log.type], EntryFontSize);

        lock (_lock)
        {
            window.Row();
            if (window.Button(AllLogs.Label, AllLogs.Tooltip, lit: logs == all_logs))
                logs = all_logs;
            foreach (var channel in _channels)
            {
                if (window.Button(channel.Label, channel.Tooltip, lit: logs == channel.Logs))
                    logs = channel.Logs;
            }

            window.Row();
            // With the All tab chosen this empties all_logs, from which the files are written on
            // destroy; the channels' lists keep their entries.
            if (window.Button(clearLable.Label, clearLable.Tooltip))
                logs.Clear();
            // Takes effect at the next draw, as the entries are already listed above.
            collapse = window.Toggle(collapse, collapseLable.Label, collapseLable.Tooltip);
        }
    }
}
