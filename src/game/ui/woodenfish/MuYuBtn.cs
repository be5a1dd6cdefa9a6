namespace Lanternfall.Ui;

/// <summary>The HUD button of the wooden fish, which shows only in first-person rooms and to a hero who has gained it.</summary>
public sealed class MuYuBtn : Component
{
    /// <summary>The tool.</summary>
    public const string WoodenFish = "23";

    /// <summary>A cool-down time.</summary>
    public Text timeText = null!;

    public Button btn = null!;

    public CanvasGroup group = null!;

    /// <summary>The advert button of the phones.</summary>
    public Node ADBtn = null!;

    protected override void OnEnable() => ADBtn.SetActive(App.IsPhone);

    protected override void OnFrame()
    {
        if (!Records.HasGame)
            return;
        bool isUsable = Records.Save.sceneType != ConstPara.SceneType.hor && Records.Player.gainedTools.Contains(WoodenFish);
        btn.Enabled = group.Blocks = isUsable;
        group.Alpha = isUsable ? 1 : 0;
        if (!isUsable)
            timeText.Node.SetActive(false);
    }

    public void onClickAD() => AdvertisingManager.instance.OnClickRewardVideoAD([ConstPara.adAwardType.muyuCD]);

    public void UpdateTimeTextShow(int value)
    {
        timeText.Node.SetActive(value > 0);
        timeText.Content = $"{Packed.Text(value / 60)}:{Packed.Text(value % 60)}";
    }
}
