using System.Collections.Concurrent;
using System.Globalization;

namespace Lanternfall.Platform;

/// <summary>The frame loop. A host starts it, then calls <see cref="Step"/> sixty times for each second of play.</summary>
public static class Engine
{
    private static readonly ConcurrentQueue<Action> Posted = new();
    private static IHost? _host;

    /// <summary>Raised after the scene is gone; whatever keeps process-wide state forgets it here.</summary>
    public static event Action? Stopped;

    public static IHost Host => _host ?? throw new InvalidOperationException("The engine has not been started.");

    public static bool IsRunning => _host != null;

    public static void Start(IHost host)
    {
        Stop();
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        _host = host;
        Log.IsOn = true;
        Time.Reset();
        Input.Reset();
        Dice.Seed(host.Seed);
        SafeFile.ClearDrafts(host.PersistentFolder);
        Preferences.Open(host.PersistentFolder);
    }

    /// <summary>Runs one frame of logic.</summary>
    public static void Step()
    {
        Time.BeginFrame();
        Input.BeginFrame();
        while (Posted.TryDequeue(out var action))
            Log.Guard(action);
        Callbacks.StartNewComponents();
        Pointers.Step();

        while (Time.BeginPhysicsStep())
        {
            Callbacks.Run(Phase.PhysicsStep);
            Physics2D.Step(Time.PhysicsDelta);
            Physics.Step(Time.PhysicsDelta);
            Routines.Resume(WaitMoment.PhysicsStep);
        }

        Callbacks.Run(Phase.Frame);
        Routines.Resume(WaitMoment.Frame);
        Tweens.Step();

        Callbacks.Run(Phase.Animate);
        WallStop2D.HoldAll();
        Callbacks.Run(Phase.LateFrame);

        Routines.Resume(WaitMoment.EndOfFrame);
        Scene.DestroyDoomed();
        Canvas.ArrangeAll();
        Preferences.SaveIfDue();
    }

    /// <summary>Hands work from any thread to the start of the next frame.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    /// <summary>Destroys the scene and lets go of the host.</summary>
    public static void Stop()
    {
        if (_host == null)
            return;
        App.AnnounceQuit();
        Scene.Clear();
        Preferences.Save();
        Stopped?.Invoke();
        Assets.UnloadAll();
        Posted.Clear();
        _host = null;
    }
}
