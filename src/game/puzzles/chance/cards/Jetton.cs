namespace Lanternfall.Puzzles.Chance;

/// <summary>A chip of the raise panel.</summary>
public sealed class Jetton : Component
{
    public const string Tag = "jetton";
    public const int AllIn = -1;

    /// <summary>What it adds to the raise; -1 is all in.</summary>
    public int JettonValue;
}
