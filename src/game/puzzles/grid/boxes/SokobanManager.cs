namespace Lanternfall.Puzzles.Grids;

/// <summary>Box pushing on hidden cells, with data sets 3 and 2. Once finished, its board is not built again.</summary>
public sealed class SokobanManager : BoxGame<SokobanManager>
{
    protected override bool HearsPointer => !GamePointer.IsOverInterface;

    protected override Vector2[][] InPlayOrder(Vector2[] first, Vector2[] second, Vector2[] third) => [third, second, first];

    protected override void OnStart()
    {
        Board.Measure(Plan);
        base.OnStart();
        SokobanPlayer.Init(ref StartRange[Customs]);
    }

    protected override void Furnish()
    {
        Board.HideCells();
        base.Furnish();
    }
}
