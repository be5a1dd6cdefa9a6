namespace Lanternfall.Platform;

/// <summary>The engine's clocks. They are turned by <see cref="Engine.Step"/> alone, so a run repeats exactly.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>Seconds in a frame, whatever the time scale.</summary>
    public const float RealDelta = 1f / FramesPerSecond;

    /// <summary>Seconds of game time in a physics step.</summary>
    public const float PhysicsDelta = 0.02f;

    public const float MaxScale = 100;

    private static float _frameDelta;
    private static double _physicsDebt;

    /// <summary>Game seconds per real second; 0 pauses. A change counts from the next frame.</summary>
    public static float Scale { get; set => field = Math.Clamp(value, 0, MaxScale); } = 1;

    /// <summary>Game seconds in this frame, or in this physics step while one runs.</summary>
    public static float Delta { get; private set; }

    public static int Frame { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public static float Now => (float)Elapsed;

    /// <summary>Seconds since the start, whatever the time scale.</summary>
    public static float Real => (float)RealElapsed;

    internal static double Elapsed { get; private set; }

    internal static double RealElapsed => (double)Frame / FramesPerSecond;

    internal static void Reset()
    {
        (Scale, Frame, Elapsed, _physicsDebt) = (1, 0, 0, 0);
        Delta = _frameDelta = RealDelta;
    }

    internal static void BeginFrame()
    {
        var seconds = (double)Scale / FramesPerSecond;
        Frame++;
        Elapsed += seconds;
        _physicsDebt += seconds;
        Delta = _frameDelta = (float)seconds;
    }

    /// <summary>False once physics has caught up with the frame.</summary>
    internal static bool BeginPhysicsStep()
    {
        var isDue = _physicsDebt >= PhysicsDelta;
        if (isDue)
            _physicsDebt -= PhysicsDelta;
        Delta = isDue ? PhysicsDelta : _frameDelta;
        return isDue;
    }
}
