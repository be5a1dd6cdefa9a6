namespace Lanternfall.Ui;

/// <summary>The reward broker.</summary>
public sealed partial class AdvertisingManager : SceneWide<AdvertisingManager>
{
    public void InitHint() { }

    public void OnHint(ToolModle tool) { }

    public bool isAdvertising(ConstPara.adAwardType type, string name) => false;

    public void OnClickRewardVideoAD(params object[] request) { }

    [NotContent] public int adPlayerEofTime;
}
