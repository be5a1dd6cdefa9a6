namespace Lanternfall.Battle;

/// <summary>A tool in one of the board's sliding lists, chosen by its toggle.</summary>
public abstract class BattleListEntry : Component
{
    /// <summary>Its place among the ids on offer.</summary>
    public int Count;
    public Text CountText = null!;
    public Image Image = null!;

    protected static BattleHUD Board => ThreeMatchGameManager.instance.battleHUD;

    protected abstract void Choose();

    protected void Show(int index, List<string> ids)
    {
        Count = index;
        Image.Picture = BattleItems.IconOf(ids[index]);
        CountText.Content = $"{BattleItems.Count(ids[index])}";
    }

    protected override void OnStart() => Node.Need<Toggle>().Changed.Add(isOn =>
    {
        if (isOn)
            Choose();
    });
}
