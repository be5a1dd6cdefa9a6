namespace Lanternfall.Puzzles;

/// <summary>A door keypad.</summary>
public sealed partial class EnterCodeManager : Component
{
    public void Init(int sgid) { }
}
