/*
 * Turns one entry of level data into a block and, when a drag ends, settles it on its cell and
 * tests for the exit.
 */
namespace Lanternfall.Puzzles.Grids;

/// <summary>A block that the <see cref="HuarongSliderManager"/> makes from its level data.</summary>
public sealed class HuarongSlider : SlidingPiece
{
    private const float SnapSeconds = 0.03f;

    private static HuarongSliderManager Manager => HuarongSliderManager.instance;

    public void SliderInit(float x, float y, float w, float h)
    {
        StartRange = sliderRange = new Vector2(x, y);
        (sliderW, sliderH) = ((int)w, (int)h);
        // Compares with the player's cell of the manager's current level, so Customs must be set
        // before blocks are made.
        isPlayerSlider = Manager.IsPlayer(x, y);
        SizeInit();
        PosInit();
    }

    /// <summary>Takes the picture for its shape and stands on its start cell.</summary>
    public void PosInit()
    {
        // A block 1 wide and 3 high is Vertical and takes SliderSprite_H[2].
        Node.Need<Sprite>().Picture = sliderDirection switch
        {
            Direction.Horizontal => isPlayerSlider ? Manager.PlayerSliderSprite : Manager.SliderSprite_W[sliderW - 1],
            Direction.Vertical => Manager.SliderSprite_H[sliderH - 1],
            _ => Manager.SliderSprite_B[sliderW - 1],
        };
        HinderGrid(StartRange);
        Place(StartRange);
    }

    /// <summary>
    /// Marking and the exit test wait for the snap to end, so the exit glide starts from rest.
    /// </summary>
    public override void SliderMove() => Glide(sliderRange, SnapSeconds).Then(() =>
    {
        HinderGrid(sliderRange);
        LeaveIfAtExit(Manager.EndRanges);
    });

    public override void ResetGrid()
    {
        base.ResetGrid();
        PosInit();
    }
}
