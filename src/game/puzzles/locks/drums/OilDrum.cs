namespace Lanternfall.Puzzles.Locks;

/// <summary>One drum of the pump with its level, counter, lever and lamp.</summary>
internal sealed record OilDrum(
    int Number, float Capacity, BaseAttribute<int> Units, Node Level, WorldText Counter, Node Lever, Node LeverStops, Node Lamp)
{
    /// <summary>The stops of the lever, which are also the lights of the lamp.</summary>
    public const int Idle = 0, Filling = 1, Draining = 2;

    private const float LeverSeconds = 0.1f;

    public int Held => Units.getValue();

    public int Brim => (int)Capacity;

    public void Pull(int stop)
    {
        Lever.KillTweens();
        Lever.MoveLocalTo(LeverStops.Children[stop].LocalPosition, LeverSeconds);
        Lamp.ShowOnly(Lamp.Children[stop]);
    }

    /// <summary>Empties it without any show.</summary>
    public void Clear(float depth)
    {
        Level.KillTweens();
        Level.LocalPosition = new Vector3(0, -depth, 0);
        Units.setValue(0, false);
        Counter.Content = "0";
        Pull(Idle);
    }
}
