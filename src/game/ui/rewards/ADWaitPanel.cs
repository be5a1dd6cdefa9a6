namespace Lanternfall.Ui;

/// <summary>The countdown while a video is awaited. If none comes, the reward is paid all the same.</summary>
public sealed class ADWaitPanel : SceneWide<ADWaitPanel>
{
    public Node content = null!;

    public Text timeText = null!;

    /// <summary>Seconds left.</summary>
    [NotContent]
    public float sTime;

    /// <summary>Closing the panel pays the pending request.</summary>
    [NotContent]
    public bool needReward;

    public void OpenADWaitPanle(float wTime, bool isNeedRewad)
    {
        needReward = isNeedRewad;
        content.SetActive(true);
        sTime = wTime;
    }

    public void CloseADWaitPanle()
    {
        content.SetActive(false);
        sTime = 0;
        if (needReward)
            AdvertisingManager.instance.onRewardVidedClosed(true);
        needReward = false;
    }

    protected override void OnFrame()
    {
        if (!content.ActiveSelf)
            return;
        if (sTime <= 0)
        {
            CloseADWaitPanle();
            return;
        }
        // In real seconds: the settings, which stop game time, can be opened under the panel, whose countdown must still end.
        sTime -= Time.RealDelta;
        timeText.Content = Packed.Text((int)sTime) + "S";
    }
}
