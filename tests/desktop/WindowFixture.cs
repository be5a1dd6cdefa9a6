using System.Collections.Concurrent;
using Lanternfall.Desktop;

namespace Lanternfall.Tests.Desktop;

/// <summary>An open window. A graphics context belongs to one thread, and tests do not, so it has a thread of its own.</summary>
public sealed class WindowFixture : IDisposable
{
    private readonly BlockingCollection<Task> _work = [];
    private readonly Thread _thread;
    private readonly GameWindow _window;

    public WindowFixture()
    {
        VirtualDisplay.Ensure();
        _thread = new Thread(() =>
        {
            foreach (var task in _work.GetConsumingEnumerable())
                task.RunSynchronously();
        });
        _thread.Start();
        _window = Use(_ => new GameWindow());
    }

    public T Use<T>(Func<GameWindow, T> work)
    {
        var task = new Task<T>(() => work(_window));
        _work.Add(task);
        return task.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        _work.Add(new Task(_window.Dispose));
        _work.CompleteAdding();
        _thread.Join();
    }
}
