namespace Lanternfall.Puzzles.Grids;

/// <summary>A hand-placed block of the <see cref="HuarongRoadManager"/>.</summary>
public sealed class slideBlock : SlidingPiece
{
    private const string StoreKey = "sliderRange";
    private const float SnapSeconds = 0.1f;

    /// <summary>Its origin cell in the solved layout.</summary>
    public Vector2 EndRange;

    public Vector2 EndPos => GridTransform(EndRange);

    public override void Init()
    {
        SizeInit();
        base.Init();
    }

    public override void SliderMove()
    {
        Glide(sliderRange, SnapSeconds);
        HinderGrid(sliderRange);
        LeaveIfAtExit(HuarongRoadManager.instance.EndGridPos);
        Store();
    }

    public void SkipGrid()
    {
        GridPos(EndRange);
        sliderRange = EndRange;
        Store();
    }

    public void Store() => StoreCell(StoreKey);

    /// <summary>Lies where the win left it; on a device that never saw the win, as solved.</summary>
    public void Restore()
    {
        sliderRange = StoredCell(StoreKey, EndRange);
        Init();
        Lock();
    }
}
