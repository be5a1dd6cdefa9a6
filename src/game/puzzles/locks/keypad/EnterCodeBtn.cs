namespace Lanternfall.Puzzles.Locks;

/// <summary>A key of a door keypad.</summary>
public sealed class EnterCodeBtn : Component
{
    public const int Clear = 10, Confirm = 11;

    /// <summary>A digit, <see cref="Clear"/> or <see cref="Confirm"/>.</summary>
    public int number;
}
