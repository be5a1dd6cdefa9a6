namespace Lanternfall.Puzzles.Grids;

/// <summary>Reads a held press as one of four directions.</summary>
public sealed class Swipe
{
    private const float ThresholdPixels = 50;

    // A press that began on the interface, or that reads on a line, has no start to measure from.
    private bool _isPressed;

    public Vector2 InputStartPOS { get; private set; }

    /// <summary>Call once a frame: the held pointer's offset along its longer axis if that is long enough, or zero.</summary>
    public Vector2 Read()
    {
        if (Input.MousePressed && !GamePointer.BelongsToLine)
            (InputStartPOS, _isPressed) = (Input.MousePosition, true);
        _isPressed &= Input.MouseHeld;
        var offset = _isPressed ? Input.MousePosition - InputStartPOS : Vector2.Zero;
        offset = MathF.Abs(offset.X) >= MathF.Abs(offset.Y) ? offset with { Y = 0 } : offset with { X = 0 };
        return offset.Length() > ThresholdPixels ? offset : Vector2.Zero;
    }

    /// <summary>Call in place of <see cref="Read"/> in a frame that does not count.</summary>
    public void Ignore() => _isPressed &= Input.MouseHeld && !Input.MousePressed;
}
