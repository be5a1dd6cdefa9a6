namespace Lanternfall.World;

/// <summary>An area, tagged "CheckPoint", that saves the game when the hero walks into it.</summary>
public sealed class CheckPoint : Component
{
    /// <summary>The chapter, "_iid" and an interaction id.</summary>
    public string cid = "";

    public void Save()
    {
        if (Records.Save.checkPointID == cid)
            return;
        Records.Save.checkPointID = cid;
        MainManager.instance.autoSaveData();
    }
}
