namespace Lanternfall.Puzzles.Grids;

/// <summary>Box pushing with data sets 1 and 2. It starts afresh at every visit, finished or not.</summary>
public sealed class TwoStageSokobanManager : BoxGame<TwoStageSokobanManager>
{
    protected override bool StaysPlayable => true;

    protected override Vector2[][] InPlayOrder(Vector2[] first, Vector2[] second, Vector2[] third) => [first, second, third];

    protected override void Furnish()
    {
        base.Furnish();
        ((TwoStageSokoban)SokobanPlayer).SokobanInit(Customs);
    }
}
