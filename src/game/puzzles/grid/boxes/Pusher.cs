namespace Lanternfall.Puzzles.Grids;

/// <summary>The figure that walks a cell at a time and pushes one box before it.</summary>
public abstract class Pusher : Walker
{
    /// <summary>The box that the running step pushes.</summary>
    public PushedBox? PlayBox { get; private set; }

    protected override bool MarksGoals => true;

    private IBoxGame Boxes => (IBoxGame)Game;

    /// <summary>Walks to its cell.</summary>
    public void SliderMove()
    {
        StartWalking();
        Glide(sliderRange, moveIndex).Then(() =>
        {
            HinderGrid(sliderRange);
            StandStill();
            Boxes.JudgeStep();
        });
    }

    public override void Halt()
    {
        base.Halt();
        PlayBox?.Halt();
        PlayBox = null;
    }

    protected override void Go(Vector2 direction)
    {
        var target = sliderRange + direction;
        if (Board.IsBlocked(target))
        {
            // Whatever is no box is a wall.
            if (Boxes.GridToBox(target) is not { } box || Board.IsBlocked(target + direction))
                return;
            PlayBox = box;
            Node.PlaySoundIfIdle(BumpSound);
            box.PushTo(target + direction, moveIndex).Then(() => PlayBox = null);
        }
        Face(direction);
        cancelGrid(sliderRange);
        sliderRange = target;
        SliderMove();
    }
}
