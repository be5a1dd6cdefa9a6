namespace Lanternfall.World;

/// <summary>The card that names a chapter as it begins.</summary>
public sealed class ChacpterStart : Component
{
    /// <summary>Shows the title of the save's chapter.</summary>
    public Text? title;

    public Animator animator { get; private set; } = null!;

    public void adBtnClick() => AdvertisingManager.Current?.OnClickRewardVideoAD(ConstPara.adAwardType.nextChacpter, animator);

    protected override void OnCreate() => animator = Node.Need<Animator>();

    protected override void OnEnable()
    {
        if (Records.HasGame)
            title?.Content = DataManager.Instance.getChacpterNameByCid(Records.Save.chacpter);
        if (App.IsPhone || App.IsWindows)
            animator.Trigger("Next");
    }
}
