namespace Lanternfall.Platform;

/// <summary>What a routine yields to say when it goes on. Every wait lets at least one of its moments pass.</summary>
public readonly struct Wait
{
    // Keeps float rounding from making a wait of n frames take n + 1.
    private const double Slack = 1e-5;

    private double GameDeadline { get; init; }

    private double RealDeadline { get; init; }

    private Func<bool>? Condition { get; init; }

    public static Wait NextFrame => default;

    public static Wait PhysicsStep => new() { Moment = WaitMoment.PhysicsStep };

    public static Wait EndOfFrame => new() { Moment = WaitMoment.EndOfFrame };

    internal WaitMoment Moment { get; private init; }

    internal IEnumerator<Wait>? Inner { get; private init; }

    internal bool IsOver =>
        Time.Elapsed + Slack >= GameDeadline && Time.RealElapsed + Slack >= RealDeadline && (Condition?.Invoke() ?? true);

    public static Wait Seconds(float seconds) => new() { GameDeadline = Time.Elapsed + seconds };

    public static Wait RealSeconds(float seconds) => new() { RealDeadline = Time.RealElapsed + seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs other steps as part of this routine and goes on the moment they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Inner = steps };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
