namespace Lanternfall.Puzzles.Locks;

/// <summary>What the drags of the offerings and the herbs have in common.</summary>
public static class PieceDrag
{
    /// <summary>The copy is small under a mouse and large above a finger.</summary>
    public static Vector3 CopyScale => App.IsPhone ? new(1.2f, 1.2f, 1) : new(0.8f, 0.8f, 1);
}
