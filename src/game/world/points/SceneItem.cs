namespace Lanternfall.World;

/// <summary>A room object whose look follows the story. It also receives the animation events that continue a stage.</summary>
public sealed partial class SceneItem : Component
{
    /// <summary>The id of its row; empty for an item that only receives events.</summary>
    public string siid = "";
    /// <summary>The pictures among which "exSprite" picks.</summary>
    public List<Picture> sprites = [];
    /// <summary>A mark for authors; it changes nothing.</summary>
    public int splicalItem = ConstPara.Invalid;

    [NotContent] public SceneItemModle? modle;

    /// <summary>Applies the state list of the last progress condition that holds; with none, the look stays.</summary>
    public void updateSelfState()
    {
        if (modle == null || !Records.HasGame)
            return;
        try
        {
            int index = modle.relatedIIDs.FindLastIndex(condition => Holds(new Fields(condition)));
            if (index >= 0)
                updateSelfShow(modle.itemStates[index]);
        }
        catch (Exception error)
        {
            Log.Error($"Scene item {siid} cannot take its state: {error.Message}");
        }
    }

    /// <summary>Plays the story command of the state word "setCmd".</summary>
    public void getCmd(string cmd)
    {
        if (cmd == "gameOver_chacpter_0_1")
            GameOverManager.instance.DamageWarning("Warning_1");
        else if (cmd == "gameContiniu_chacpter_0_1")
            GameOverManager.instance.PlayerLive();
        else if (cmd == "gameOver")
            GameOver();
    }

    public void playNextCmd() => StageManager.Current?.PlayNextCmd();

    public void playAudioClip(string clipName) => Camera.Main?.Node.PlaySound(clipName);

    public void AnimEnd() => Node.SetActive(false);

    public void GameOver() => GameOverManager.instance.PlayOver(ConstPara.PlayerOver.foreword, ConstPara.DeathReson.normal);

    public void des() => Node.Destroy();

    /// <summary>Leaves the register of live items. Another item's entry under the same id stays.</summary>
    private void Unregister()
    {
        if (MainManager.Current?.sceneItems is { } live && live.GetValueOrDefault(siid) == this)
            live.Remove(siid);
    }

    protected override void OnCreate()
    {
        if (DataManager.Instance.sceneItems.TryGetValue(siid, out modle))
            MainManager.Current?.sceneItems.TryAdd(siid, this);
        else
            Log.Info("场景物件模型没有赋值");
    }

    protected override void OnEnable() => updateSelfState();

    protected override void OnDestroy() => Unregister();

    private static bool Holds(Fields condition) => condition.Word switch
    {
        "iid" => Records.Player.HasFinished(condition[1], condition[2]),
        "fng" => Records.Player.finishedSmallGame.Contains(condition[1]),
        _ => false,
    };
}
