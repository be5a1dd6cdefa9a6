namespace Lanternfall.World;

/// <summary>A video that plays when its node is shown, and continues the stage when it ends, fails or never gets ready.</summary>
public sealed class SceneItemVideo : Component
{
    public Button? skipBtn;
    /// <summary>Whether phones show the skip button; no other platform does.</summary>
    public bool isShowSkipBtn;
    /// <summary>What is hidden at the end, if not the video's own node.</summary>
    public Node? parent;
    /// <summary>The longest wait for the clip to get ready, in seconds.</summary>
    public float heartBetaTestTime = 3;

    [NotContent] public VideoPlayer? videoPlayer;
    [NotContent] public float curentTime;
    [NotContent] public bool isStartTestHeart;

    public void PlayEnd(VideoPlayer source)
    {
        if (!source.Loop)
        {
            playNextCmd();
            AnimEnd();
        }
        else if (App.Platform == RunningPlatform.Android)
        {
            source.Enabled = false;
            source.Enabled = true;
        }
    }

    public void PlayEnd() => PlayEnd(Node.Need<VideoPlayer>());

    public void playNextCmd() => StageManager.Current?.PlayNextCmd();

    public void AnimEnd() => (parent ?? Node).SetActive(false);

    protected override void OnCreate() => videoPlayer = Node.Get<VideoPlayer>();

    protected override void OnStart()
    {
        if (!App.IsPhone)
        {
            skipBtn?.Node.SetActive(false);
        }
        else if (isShowSkipBtn && skipBtn == null)
        {
            Log.Warning("没有赋值跳过按钮");
        }
        else if (isShowSkipBtn)
        {
            skipBtn!.Node.SetActive(true);
            skipBtn.Click.Clear();
            skipBtn.Click.Add(PlayEnd);
        }
    }

    protected override void OnEnable()
    {
        if (videoPlayer == null)
            return;
        videoPlayer.ClearTarget();
        videoPlayer.Failed += OnFailed;
        videoPlayer.Ended += PlayEnd;
        if (videoPlayer.IsPrepared)
        {
            videoPlayer.Play();
            Log.Info("预载完成，开始播放");
            return;
        }
        isStartTestHeart = true;
        videoPlayer.Prepared += OnPrepared;
    }

    protected override void OnFrame()
    {
        if (!isStartTestHeart)
            return;
        curentTime += Time.Delta;
        if (curentTime < heartBetaTestTime)
            return;
        isStartTestHeart = false;
        PlayEnd();
        Log.Warning("播放视屏未知错误，跳过播放");
    }

    protected override void OnDisable()
    {
        (isStartTestHeart, curentTime) = (false, 0);
        videoPlayer?.Failed -= OnFailed;
        videoPlayer?.Prepared -= OnPrepared;
        videoPlayer?.Ended -= PlayEnd;
    }

    private void OnPrepared(VideoPlayer source)
    {
        isStartTestHeart = false;
        source.Play();
        Log.Info("加载完成，开始播放");
    }

    private void OnFailed(VideoPlayer source, string message)
    {
        Log.Warning(message);
        PlayEnd(source);
    }
}
