using System.Collections.Concurrent;
using Lanternfall.Desktop;
using Lanternfall.Tools.Content;

namespace Lanternfall.Tools.Walkthroughs;

/// <summary>A game whose frames are turned by hand, in a save folder of its own, with an eye on its log.</summary>
public sealed class Playthrough : IDisposable
{
    // The window only has to prove that everything can be drawn; drawing every frame would take as long as playing.
    private const int FramesPerDrawing = 45;
    private const int FramesPerTextCheck = 30;

    private readonly WalkOptions _options;
    private readonly string _folder = Directory.CreateTempSubdirectory("lanternfall-").FullName;
    private readonly ConcurrentQueue<LogEntry> _faults = new();
    private readonly GameWindow? _window;
    private DateTimeOffset? _stoppedAt;
    private SmallDisk? _fullDisk;

    public Playthrough(WalkOptions options)
    {
        _options = options;
        _window = options.Window || options.Shots != null ? new GameWindow() : null;
        Hands = new Hands(this);
        Log.Written += Record;
    }

    public event Action? Stepped;

    public Hands Hands { get; }

    public string Platform { get; set; } = nameof(RunningPlatform.Windows);

    public string Language { get; set; } = "en";

    public int Seed { get; set; } = 1;

    public int Frames { get; private set; }

    public bool HasQuit => Engine.Host is HeadlessHost { HasQuit: true };

    public ConcurrentQueue<LogEntry> Logged { get; } = new();

    /// <summary>Errors that contain one of these texts are expected.</summary>
    public List<string> Allowed { get; } = [];

    /// <summary>What the last test found, to explain a failure.</summary>
    public string? LastSeen { get; set; }

    /// <summary>Turns one frame of logic; a benchmark puts its stopwatch here.</summary>
    public Action Turn { get; set; } = Engine.Step;

    /// <summary>Starts an engine with an empty scene; the clock goes on from where the last one stopped.</summary>
    public void StartEngine()
    {
        StopEngine();
        var host = new HeadlessHost(_folder)
        {
            Settings = Settings.Load(Installation.SettingsFile).With("platform", _options.Platform ?? Platform),
            Language = LanguageNamed(_options.Language ?? Language),
            Seed = Seed,
        };
        host.StartTime = _stoppedAt?.AddMinutes(1) ?? host.StartTime;
        Engine.Start(host);
        TrialContent.Mount();
    }

    public void StopEngine()
    {
        if (!Engine.IsRunning)
            return;
        _stoppedAt = App.Now;
        Engine.Stop();
        ThrowFault();
    }

    public void Step(int frames = 1)
    {
        if (!Engine.IsRunning)
            throw new WalkFailure("nothing has been started");
        for (var i = 0; i < frames; i++)
        {
            Turn();
            Stepped?.Invoke();
            if (++Frames % FramesPerDrawing == 0)
                _window?.Draw();
            if (Frames % FramesPerTextCheck == 0)
                CheckTexts();
            ThrowFault();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds * Time.FramesPerSecond));

    public void WaitUntil(Func<bool> condition, float seconds = 30)
    {
        if (!Await(condition, seconds))
            throw new WalkFailure($"gave up after {seconds} s");
    }

    /// <summary>Waits for the condition, and says whether it came in time.</summary>
    public bool Await(Func<bool> condition, float seconds)
    {
        LastSeen = null;
        for (var deadline = Frames + seconds * Time.FramesPerSecond; !condition(); Step())
        {
            if (Frames >= deadline)
                return false;
        }
        LastSeen = null;
        return true;
    }

    /// <summary>Plays one of many things; a failure is explained and forgotten, so that the next can be tried.</summary>
    public bool Attempt(string title, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception failure) when (failure is not StartupException)
        {
            WalkVerb.Explain(title, failure, this, []);
            Engine.Stop();
            _faults.Clear();
            return false;
        }
        finally
        {
            Logged.Clear();
        }
    }

    public void Screenshot(string name)
    {
        if (_options.Shots != null && Engine.IsRunning)
            _window?.SavePng(Path.Combine(_options.Shots, $"{name}.png"));
    }

    /// <summary>From now on the save folder and the preferences lie on a disk that is full.</summary>
    public void FillDisk() => _fullDisk ??= new SmallDisk(_folder);

    public void Dispose()
    {
        try
        {
            Engine.Stop();
        }
        finally
        {
            _fullDisk?.Dispose();
        }
        Log.Written -= Record;
        _window?.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private static DeviceLanguage LanguageNamed(string name) => name switch
    {
        "en" => DeviceLanguage.English,
        "zh" => DeviceLanguage.ChineseSimplified,
        "zh-tw" => DeviceLanguage.ChineseTraditional,
        _ => throw new WalkFailure($"the language \"{name}\" is none of en, zh, zh-tw"),
    };

    private static void CheckTexts()
    {
        if (Scene.FindAll<IText>().Find(text => text.Overflows) is { } clipped)
            Log.Error($"The text \"{clipped.Content}\" does not fit {((Component)clipped).Node}.");
    }

    private void Record(LogEntry entry)
    {
        Logged.Enqueue(entry);
        if (entry.IsFault)
            _faults.Enqueue(entry);
    }

    private void ThrowFault()
    {
        while (_faults.TryDequeue(out var fault))
        {
            if (!Allowed.Exists(fault.Message.Contains))
                throw new WalkFailure($"the game logged {fault}");
        }
    }
}
