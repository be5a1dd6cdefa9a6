/*
 * Runs the pump's show while oil moves. Sway starts the shaking, the needle and the noise; EndSway
 * stops them and returns both levers to idle when a level settles or the game is reset. The
 * _isSwaying flag tells InitGame whether there is a show to end.
 */
namespace Lanternfall.Puzzles.Locks;

// The pump's shaking, gauge and noise.
public sealed partial class RefuelManager
{
    private const string RunningSound = "cyj_start", StoppingSound = "cyj_end";
    private const float SoundPitch = 3, ShakeHeight = 0.1f, ShakeSeconds = 0.01f, WidestSwing = 60;

    /// <summary>The pump's body, which rests at its parent's origin.</summary>
    public Node OilEngine = null!;

    /// <summary>The gauge's needle.</summary>
    public Node Pointer = null!;

    private bool _isSwaying;

    private void Sway(OilDrum drum)
    {
        _isSwaying = true;
        OilEngine.MoveLocalYTo(ShakeHeight, ShakeSeconds).Forever(Repeat.BackAndForth);
        PointerSway();
        drum.Level.StopSound(RunningSound);
        Node.StopSound(StoppingSound);
        drum.Level.PlaySound(RunningSound, pitch: SoundPitch);
    }

    private void PointerSway()
    {
        var swing = new Vector3(0, 0, Dice.Range(-WidestSwing, WidestSwing));
        // Each swing starts the next with a new random angle and pace, until EndSway kills the
        // needle's tweens.
        Pointer.TurnLocalTo(swing, Dice.Range(0.1f, 0.3f)).BackAndForth().Then(PointerSway);
    }

    private void EndSway()
    {
        _isSwaying = false;
        foreach (var drum in new[] { _small, _large })
        {
            drum.Level.StopSound(RunningSound);
            drum.Pull(OilDrum.Idle);
        }
        // A pour settles two levels and so comes here twice; the second call does not restart a
        // stopping sound that still plays.
        Node.PlaySoundIfIdle(StoppingSound, pitch: SoundPitch);
        Pointer.KillTweens();
        OilEngine.KillTweens();
        (Pointer.Angle, OilEngine.LocalPosition) = (0, Vector3.Zero);
    }
}
