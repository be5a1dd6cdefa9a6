namespace Lanternfall.World;

/// <summary>Shows a figure during its hours, and something else while it is away.</summary>
public sealed class NpcPoint : Component
{
    /// <summary>The id of the figure's row.</summary>
    public string nid = "";

    [NotContent] public NPCModle? nModle;

    /// <summary>What shows while the figure is present, and what while it is absent.</summary>
    public List<Node> sceneItemWithNpcEnable = [], sceneItemWithNpcDisable = [];

    public void updateShow()
    {
        if (nModle == null)
        {
            Log.Info("NPC赋值失败，请检查配表");
            return;
        }
        bool isPresent = nModle.isShowInMap();
        sceneItemWithNpcEnable.ForEach(item => item.OrNull()?.SetActive(isPresent));
        sceneItemWithNpcDisable.ForEach(item => item.OrNull()?.SetActive(!isPresent));
    }

    protected override void OnCreate() => nModle = DataManager.Instance.npcItems.GetValueOrDefault(nid);
}
