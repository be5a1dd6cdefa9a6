namespace Lanternfall.Data;

// Which chapter's content is loaded.
public sealed partial class DataManager
{
    public bool isLoadedAbRes;

    /// <summary>The id of the chapter bundle that was loaded last.</summary>
    public string loadedChacpter = "";

    /// <summary>Chapters 1 and 2 share the bundle of chapter 0.</summary>
    public static string BundleOfChapter(string cid) => cid is "1" or "2" ? "0" : cid;

    /// <summary>Moves the game to a chapter.</summary>
    public void LoadChacpterABData(string cid, bool isNewgame, bool isNeedInitData, bool isNeedNextCmd) =>
        Records.Save.chacpter = cid;
}
