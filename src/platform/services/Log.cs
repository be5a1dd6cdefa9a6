namespace Lanternfall.Platform;

/// <summary>The log stream. It may be written from any thread, and listeners are called on that thread.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    /// <summary>While false, nothing is logged. A new engine starts with it on.</summary>
    public static bool IsOn { get; set; } = true;

    public static void Info(string message) => Write(new LogEntry(LogKind.Log, message));

    public static void Warning(string message) => Write(new LogEntry(LogKind.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogKind.Error, message));

    public static void Exception(Exception exception, object? source = null) => Write(new LogEntry(
        LogKind.Exception,
        $"{exception.GetType().Name}: {exception.Message}{(source == null ? "" : $" (in {source})")}",
        exception.StackTrace ?? ""));

    /// <summary>A listener that throws is told of on standard error and spares the others and the writer.</summary>
    public static void Write(LogEntry entry)
    {
        if (!IsOn)
            return;
        foreach (var listener in Delegate.EnumerateInvocationList(Written))
        {
            try
            {
                listener(entry);
            }
            catch (Exception failure)
            {
                // Not into the stream itself: the same listener would fail again, and again.
                Console.Error.WriteLine($"A log listener failed on \"{entry.Message}\": {failure}");
            }
        }
    }

    /// <summary>Runs a callback; if it throws, that is logged and the frame goes on.</summary>
    public static void Guard(Action? callback)
    {
        if (callback != null)
            Guard(static action => action(), callback);
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
