namespace Lanternfall.Data;

/// <summary>Writes the main thread's log to debugLog.txt, which starts afresh on every run.</summary>
public sealed class DebugLogFile : SceneWide<DebugLogFile>
{
    private readonly List<string> writeTxt = [];
    private string filePath = "";
    private int _mainThread;

    protected override void OnCreate()
    {
        filePath = App.PersistentFolder + "/debugLog.txt";
        File.Delete(filePath);
        _mainThread = Environment.CurrentManagedThreadId;
        Log.Written += HandleLog;
        Log.Info(filePath);
    }

    protected override void OnLateFrame() => Flush();

    protected override void OnDestroy()
    {
        Log.Written -= HandleLog;
        Flush();
    }

    private void HandleLog(LogEntry entry)
    {
        if (Environment.CurrentManagedThreadId != _mainThread)
            return;
        writeTxt.Add((entry.Kind == LogKind.Error ? "[Err]" : "[log]") + entry.Message);
        writeTxt.Add(entry.StackTrace);
    }

    private void Flush()
    {
        if (writeTxt.Count == 0)
            return;
        string[] lines = [.. writeTxt];
        writeTxt.Clear();
        try
        {
            File.AppendAllLines(filePath, lines);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // On a full disk the lines are lost; logging that would only add lines that cannot be written either.
        }
    }
}
