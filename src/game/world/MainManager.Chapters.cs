namespace Lanternfall.World;

// Loading and unloading a chapter's bundle.
public sealed partial class MainManager
{
    private const int ChapterFailedText = 106900;

    /// <summary>The room templates of the loaded chapter.</summary>
    [NotContent]
    public readonly List<Template> Scenes = [];

    [NotContent]
    public string lastLoadedAbName = "";

    /// <summary>Loads the bundle of the save's chapter behind the loading panel, then starts the world.</summary>
    public IEnumerator<Wait> trueLoadAB(bool isNewGame, bool isNeedInitData, bool isNeedNextCmd)
    {
        var save = Records.Save;
        Interface?.loadingPanle?.SetActive(true);
        yield return Wait.PhysicsStep;
        yield return Wait.EndOfFrame;

        // A game continued in the first frames can come before the loader has read its manifest.
        if (!Loading.instance.isInited)
            yield return Loading.instance.Ready;

        string id = DataManager.BundleOfChapter(save.chacpter);
        string bundle = "chacpter_" + id;
        var request = Loading.instance.LoadObjectAnsy(bundle, "manager_" + id);
        if (request != null)
            yield return request.Done;

        // The player has left this game, or loaded another, in the meantime.
        if (DataManager.Instance.save != save)
            yield break;

        Interface?.loadingPanle?.SetActive(false);
        if (request?.Result is not Template chapter)
        {
            Log.Error($"Cannot load {bundle}: {request?.Error ?? "there is no such bundle"}");
            BackToMainMeau();
            Hint(ChapterFailedText);
            yield break;
        }

        loadChacpterABData(chapter);
        (DataManager.Instance.loadedChacpter, lastLoadedAbName) = (id, bundle);
        EnterChapter(isNewGame, isNeedInitData, isNeedNextCmd);
    }

    /// <summary>Starts the world from the loaded content, and lets the stage that asked for the chapter go on.</summary>
    public void EnterChapter(bool isNewGame, bool isNeedInitData, bool isNeedNextCmd)
    {
        Init(isNewGame, isNeedInitData);
        if (isNeedNextCmd)
            ContinueStage();
    }

    public void loadChacpterABData(Template chapter)
    {
        var content = chapter.Model.Need<BranchManager>();
        AddNew(Scenes, content.Scenes);
        AddNew(AudioManager.instance.Dubbings, content.dubClips);
        AddNew(noteIntroduction, content.noteIntroduction);
        AddNew(npcBk, content.npcBk);
        DataManager.Instance.isLoadedAbRes = true;

        static void AddNew<T>(List<T> list, List<T> items) => list.AddRange([.. items.Except(list)]);
    }

    public void unLoadChacpterABData()
    {
        Scenes.Clear();
        AudioManager.instance.Dubbings.Clear();
        noteIntroduction.Clear();
        npcBk.Clear();
        Loading.instance.Unload(lastLoadedAbName);
        (DataManager.Instance.isLoadedAbRes, DataManager.Instance.loadedChacpter) = (false, "");
        Log.Info("卸载ab包：" + lastLoadedAbName);
    }
}
