namespace Lanternfall.World;

/// <summary>The animation events of a cut-scene that a stage has opened.</summary>
public sealed class CartoonItem : Component
{
    public void playAudioClip(string clipName) => Camera.Main?.Node.PlaySound(clipName);

    public void RecycleAudio(string clipName) => Camera.Main?.Node.StopSound(clipName);

    /// <summary>"false" pauses the music and the room's ambience, "true" resumes them.</summary>
    public void triggerBGM(string isPlay) => AudioManager.instance.PauseBGM(bool.Parse(isPlay));

    public void playNextCmd() => StageManager.instance.PlayNextCmd();

    public void AnimEnd() => Node.SetActive(false);
}
