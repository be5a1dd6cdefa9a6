namespace Lanternfall.Player;

/// <summary>A full-screen scare: when shown, ghosts flicker and the camera shakes, and then the stage goes on.</summary>
public sealed class OverturnGhost : Component
{
    private const string Shriek = "JumpScare_0";

    /// <summary>The pictures, and the seconds for which each shows.</summary>
    public List<Node> Ghosts = [];
    public float FlickerTime = 0.3f;

    /// <summary>Seconds until the scare ends.</summary>
    public float FlickerIndex = 1;

    /// <summary>The shake's range, and the seconds of its longest swing.</summary>
    public float MovePos = 0.5f;
    public float MoveTime = 0.5f;

    public void GhostChange()
    {
        FrightenManager.instance.Flicker(Ghosts, FlickerTime);
        Run(DelayStopFlicker(FlickerIndex, Ghosts));
        FrightenManager.instance.CameraShake(MovePos, MoveTime);
        Node.PlaySoundIfIdle(Shriek);
    }

    protected override void OnEnable() => GhostChange();

    private IEnumerator<Wait> DelayStopFlicker(float time, List<Node> Images)
    {
        yield return Wait.Seconds(time);
        FrightenManager.instance.StopFlicker(Images);
        Node.SetActive(false);
        Node.Need<Image>().Color = Color.Black;
        FrightenManager.instance.StopCameraShake();
        Node.StopSound(Shriek);
        StageManager.Current?.PlayNextCmd();
    }
}
