namespace Lanternfall.Puzzles.Mechanisms;

/// <summary>Notes where the music box was taken hold of, for as long as it is held.</summary>
public sealed class MusicBoxManager : Component
{
    public Node? hitObj { get; private set; }

    public Vector2 InputStartPOS { get; private set; }

    protected override void OnFrame()
    {
        if (GamePointer.Tapped is { Tag: "musicbox" } box)
            (hitObj, InputStartPOS) = (box, Input.MousePosition);
        else if (GamePointer.Released)
            hitObj = null;
    }
}
