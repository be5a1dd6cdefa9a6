namespace Lanternfall.Puzzles;

/// <summary>The rumble of a ball, in the games that have one.</summary>
public static class RollingSound
{
    private const string Clip = "moveBall";
    private const float Pitch = 0.7f;

    public static void SoundRolling(this Node node, bool isRolling)
    {
        if (isRolling)
            node.LoopSound(Clip, pitch: Pitch);
        else
            node.StopSound(Clip);
    }
}
