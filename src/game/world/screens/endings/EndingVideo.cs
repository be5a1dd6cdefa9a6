namespace Lanternfall.World;

/// <summary>A closing video, which is over when it ends or fails.</summary>
public abstract class EndingVideo : Component
{
    private const float CloseSeconds = 0.5f;

    public VideoPlayer? player;

    public abstract void PlayEnd(VideoPlayer video);

    /// <summary>Continues the stage, and stays a moment longer to cover what that changes.</summary>
    public void playNext()
    {
        StageManager.instance.PlayNextCmd();
        Run(waitCloseSelf());
    }

    protected override void OnEnable()
    {
        player?.ClearTarget();
        player?.Ended += PlayEnd;
        player?.Failed += Failed;
    }

    protected override void OnDisable()
    {
        player?.Ended -= PlayEnd;
        player?.Failed -= Failed;
    }

    private IEnumerator<Wait> waitCloseSelf()
    {
        yield return Wait.Seconds(CloseSeconds);
        Node.SetActive(false);
    }

    private void Failed(VideoPlayer video, string message)
    {
        Log.Error(message);
        PlayEnd(video);
    }
}
