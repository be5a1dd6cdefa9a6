using LogStream = Lanternfall.Platform.Log;

namespace Game.Util;

/// <summary>Collects the log for a developers' window, and leaves errors, exceptions and warnings in three files.</summary>
public sealed partial class LogConsole : Component
{
    /// <summary>One line of the console. The user is a channel's tag, or "System".</summary>
    public readonly record struct Log(string userName, string message, string stackTrace, LogKind type);

    /// <summary>A message logged as tag, <see cref="Sys.GetSplitNum"/> and text also goes to that tag's own list.</summary>
    private sealed record Channel(string Tag, string Label, string Tooltip)
    {
        public List<Log> Logs { get; } = [];
    }

    private const string SystemUser = "System";

    /// <summary>False removes the console and silences the whole log.</summary>
    public bool isOpenDebug = true;
    public Key toggleKey = Key.BackQuote;
    public bool shakeToOpen = true;
    /// <summary>The squared acceleration above which a frame counts as a shake.</summary>
    public float shakeAccelearation = 10;
    /// <summary>Whether the displayed list is trimmed to <see cref="maxLogs"/>.</summary>
    public bool restrictLogCount = true;
    public int maxLogs = 1000;

    /// <summary>Guards every list: any thread may log.</summary>
    private readonly Lock _lock = new();
    private readonly List<Log> all_logs = [];
    private readonly Channel[] _channels = [new("A:", "甲", "显示甲的log"), new("B:", "乙", "显示乙的log"), new("C:", "丙", "显示丙的log")];
    /// <summary>The displayed list: none of the others until a tab is chosen, then that very list.</summary>
    private List<Log> logs = [];

    public void HandleLog(string message, string stackTrace, LogKind type)
    {
        lock (_lock)
        {
            if (message.Split(Sys.Instance.GetSplitNum()) is [var tag, var text, ..])
            {
                var entry = new Log(tag, tag + text, stackTrace, type);
                all_logs.Add(entry);
                Array.Find(_channels, channel => channel.Tag == tag)?.Logs.Add(entry);
            }
            else if (type == LogKind.Exception)
            {
                // Backwards, because the window shows the newest entry on top.
                foreach (string line in stackTrace.Split('\n').SkipLast(1).Reverse())
                    all_logs.Add(new Log(SystemUser, "stackTrace:" + line, "", type));
                all_logs.Add(new Log(SystemUser, "Exception: " + message, "", type));
            }
            else
            {
                all_logs.Add(new Log(SystemUser, "System: " + message, stackTrace, type));
            }
            TrimExcessLogs();
        }
    }

    public void TrimExcessLogs()
    {
        lock (_lock)
        {
            if (restrictLogCount && logs.Count > maxLogs)
                logs.RemoveRange(0, logs.Count - maxLogs);
        }
    }

    protected override void OnCreate()
    {
        LogStream.IsOn = isOpenDebug;
        if (!isOpenDebug)
            Node.Destroy();
    }

    protected override void OnEnable()
    {
        Init();
        LogStream.Written += Receive;
    }

    protected override void OnDisable() => LogStream.Written -= Receive;

    protected override void OnDestroy() => LoadMesToLocal();

    // What follows a trace's last line break is not listed, so the trace must end with one.
    private void Receive(LogEntry entry) =>
        HandleLog(entry.Message, entry.StackTrace == "" ? "" : entry.StackTrace.TrimEnd() + "\n", entry.Kind);

    private void LoadMesToLocal()
    {
        lock (_lock)
        {
            Write("/error.txt", LogKind.Error);
            Write("/exception.txt", LogKind.Exception);
            Write("/warning.txt", LogKind.Warning);
        }

        void Write(string file, LogKind type)
        {
            try
            {
                File.WriteAllLines(App.PersistentFolder + file, all_logs.Where(log => log.type == type).Select(log => log.message));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A full disk loses the copy; the log itself has already been shown and written where it could be.
            }
        }
    }
}
