namespace Lanternfall.Data;

// Which chapter's content is loaded.
public sealed partial class DataManager
{
    public bool isLoadedAbRes;

    /// <summary>The id of the chapter bundle that is loaded; empty when none is.</summary>
    public string loadedChacpter = "";

    /// <summary>Chapters 1 and 2 share the bundle of chapter 0.</summary>
    public static string BundleOfChapter(string cid) => cid is "1" or "2" ? "0" : cid;

    /// <summary>Moves the game to a chapter: at once when its bundle is loaded, otherwise behind the loading panel.</summary>
    public void LoadChacpterABData(string cid, bool isNewgame, bool isNeedInitData, bool isNeedNextCmd)
    {
        Records.Save.chacpter = cid;
        if (MainManager.Current is not { } world)
            return;
        if (BundleOfChapter(cid) == loadedChacpter)
        {
            world.EnterChapter(isNewgame, isNeedInitData, isNeedNextCmd);
            return;
        }
        if (isLoadedAbRes)
            world.unLoadChacpterABData();
        world.Run(world.trueLoadAB(isNewgame, isNeedInitData, isNeedNextCmd));
    }
}
