namespace Lanternfall.Platform;

/// <summary>How grave a log entry is.</summary>
public enum LogKind { Log, Warning, Error, Exception, Assert }

/// <summary>One line of the log stream.</summary>
public readonly record struct LogEntry(LogKind Kind, string Message, string StackTrace = "")
{
    public bool IsFault => Kind >= LogKind.Error;

    public override string ToString() => $"[{Kind}] {Message}\n{StackTrace}".TrimEnd();
}
