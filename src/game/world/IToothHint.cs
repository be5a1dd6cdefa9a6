namespace Lanternfall.World;

/// <summary>The shark game, as far as using the foxfire needs it.</summary>
public interface IToothHint
{
    /// <summary>Lets the marks on the teeth glow for a while.</summary>
    void ToothHint();
}
