/*
 * Keeps a box's origin cell, occupancy marks and tint in step as it is placed, pushed or reset.
 */
namespace Lanternfall.Puzzles.Grids;

/// <summary>A one-cell box. It is green while it stands on a goal.</summary>
public abstract class PushedBox : GridPiece
{
    protected override bool MarksGoals => true;

    public override void Init()
    {
        base.Init();
        Tint();
    }

    /// <summary>
    /// The cell it leaves stays marked, because the pusher steps onto it.
    /// </summary>
    public Tween PushTo(Vector2 cell, float seconds)
    {
        sliderRange = cell;
        return Glide(cell, seconds).Then(() =>
        {
            HinderGrid(cell);
            Tint();
        });
    }

    public override void ResetGrid()
    {
        base.ResetGrid();
        // The base sets this only after its delay, but the tint reads it now.
        sliderRange = StartRange;
        Tint();
    }

    public void PutOn(Vector2 cell)
    {
        cancelGrid(sliderRange);
        Place(cell);
        ResetGridEnd(cell);
        Tint();
    }

    private void Tint() => Node.Get<Sprite>()?.Color = Board[sliderRange] is { isEnd: true } ? Color.Green : Color.White;
}
