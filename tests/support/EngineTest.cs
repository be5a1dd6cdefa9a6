using System.Collections.Concurrent;
using Lanternfall.Tools.Templates;

// The engine is process-wide, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Lanternfall.Tests;

/// <summary>
/// A fresh headless engine with an empty scene and folder. A logged error that the test does not take fails it.
/// </summary>
public abstract class EngineTest : IDisposable
{
    private readonly ConcurrentQueue<LogEntry> _faults = new();

    protected EngineTest()
    {
        GameApp.RegisterTypes();
        Log.Written += Record;
        Engine.Start(Host = new HeadlessHost(Folder));
    }

    /// <summary>The persistent folder; it is kept across <see cref="Restart"/>.</summary>
    protected string Folder { get; } = Directory.CreateTempSubdirectory("lanternfall-").FullName;

    protected HeadlessHost Host { get; private set; }

    protected ConcurrentQueue<LogEntry> Logged { get; } = new();

    public virtual void Dispose()
    {
        Engine.Stop();
        Log.Written -= Record;
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(_faults.IsEmpty, string.Join('\n', _faults));
    }

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Engine.Step();
    }

    protected static void StepSeconds(float seconds) => Step((int)MathF.Round(seconds * Time.FramesPerSecond));

    /// <summary>Steps until the condition holds, leaving other threads time to get there.</summary>
    protected static void StepUntil(Func<bool> condition, int timeoutSeconds = 20) => Assert.True(
        SpinWait.SpinUntil(
            () =>
            {
                Step();
                return condition();
            },
            TimeSpan.FromSeconds(timeoutSeconds)),
        "The condition never came to hold.");

    /// <summary>Builds a template written in the test into the scene; its root is named "Test".</summary>
    protected static Node Build(string json)
    {
        var entry = TemplateImporter.Entry("Test", new Dictionary<string, string> { ["Test"] = json });
        return Scene.Instantiate(new Bundle("test", [entry]).Find<Template>("Test")!, setUp: root => root.Name = "Test");
    }

    protected void Restart(HeadlessHost host) => Engine.Start(Host = host);

    protected void Restart(RunningPlatform platform) =>
        Restart(new HeadlessHost(Folder) { Settings = Host.Settings.With("platform", platform.ToString()) });

    /// <summary>The errors and exceptions logged so far, which no longer fail the test.</summary>
    protected List<string> TakeFaults()
    {
        List<string> messages = [.. _faults.Select(fault => fault.Message)];
        _faults.Clear();
        return messages;
    }

    private void Record(LogEntry entry)
    {
        Logged.Enqueue(entry);
        if (entry.IsFault)
            _faults.Enqueue(entry);
    }
}
