namespace Lanternfall.Puzzles;

/// <summary>The held pointer as a joystick whose middle is the place of the press.</summary>
public sealed class PointerStick
{
    private bool _isGripped;

    /// <summary>Where the pointer last went down, in screen pixels.</summary>
    public Vector2 Start { get; private set; }

    /// <summary>Pixels from the press; null when nothing is held, or the press or the pointer is on the interface.</summary>
    public Vector2? Offset => _isGripped && !GamePointer.IsOverInterface ? Input.MousePosition - Start : null;

    /// <summary>Call in every frame, also while the offset is not wanted.</summary>
    public void Step()
    {
        if (Input.MousePressed && !GamePointer.IsOverInterface)
            (Start, _isGripped) = (Input.MousePosition, true);
        _isGripped &= Input.MouseHeld;
    }
}
