namespace Lanternfall.Ui;

/// <summary>The reward broker.</summary>
public sealed partial class AdvertisingManager : SceneWide<AdvertisingManager>
{
    /// <summary>The pages on show in the hint panel.</summary>
    [NotContent] public List<Picture> CurrentWarningbookPages = [];

    public void InitHint()
    {
        Canvas_Main.instance.Hint.SetActive(true);
        Canvas_Main.instance.Hint.Need<Hint>().InitHint();
    }

    public void SetBannerVisable(bool isShow) { }

    public void OnHint(ToolModle tool) { }

    public bool isAdvertising(ConstPara.adAwardType type, string name) => false;

    public void OnClickRewardVideoAD(params object[] request) { }

    [NotContent] public int adPlayerEofTime;
}
