namespace Lanternfall.World;

/// <summary>Plays the story: one command list of one interaction row at a time, step by step.</summary>
public sealed partial class StageManager : SceneWide<StageManager>
{
    /// <summary>The row that is playing; null while idle.</summary>
    [NotContent] public InteractiveModle? stage;
    /// <summary>The point that started the stage.</summary>
    [NotContent] public InteractPoint? curInterractpoint;
    /// <summary>Which of the row's lists is playing.</summary>
    [NotContent] public int cmdIndex;
    /// <summary>The steps of that list.</summary>
    [NotContent] public List<string> cmds = [];
    /// <summary>Which of the steps is playing.</summary>
    [NotContent] public int playIndex;
    /// <summary>Whether the game is saved when the stage ends.</summary>
    [NotContent] public bool isAutoSave;
    /// <summary>Whether the close-ups' own buttons are hidden.</summary>
    [NotContent] public bool isCloseHUDUI;
    /// <summary>Raised after every stage, when the next one may already start.</summary>
    [NotContent] public MainManager.VoidFanction? endStage;

    // Changes whenever a stage starts or stops, so that what an earlier stage began cannot advance a later one.
    private int _turn;

    /// <summary>Whether there is a stage manager and it is playing a stage.</summary>
    public static bool IsPlaying => Current?.stage != null;

    /// <summary>The row, list and step that are playing, for the log.</summary>
    public string Place => $"row {stage?.id}, list {cmdIndex}, step {playIndex} \"{cmds.ElementAtOrDefault(playIndex)}\"";

    private static MainManager World => MainManager.instance;

    private static Canvas_Main Ui => Canvas_Main.instance;

    private static PlayerManager Hero => PlayerManager.instance;

    public void startStagePlay(InteractPoint? go, InteractiveModle modle, int cIndex)
    {
        string[] steps = modle.cmds[cIndex].Split('%');
        Ui.CloseBackPack();
        Hero.playerStopCtl(false);
        foreach (var control in (Node?[])
            [Ui.PlayerInteractive?.Node, Ui.PlayerStatus?.Node, Ui.MaskBut?.Node, Ui.SquatBut?.Node, Ui.LineJoystick])
        {
            control?.SetActive(false);
        }

        _turn++;
        (stage, curInterractpoint, cmdIndex) = (modle, go, cIndex);
        cmds.Clear();
        cmds.AddRange(steps);
        playIndex = 0;
        PrefetchNextRoom();
        PlayCmd(cmds[0]);
    }

    /// <summary>
    /// Goes on by one step; whatever a waiting step has opened calls this. While idle it does nothing, and once the hero has
    /// been killed, by the boss or by a map monster, the stage stops where it is: the lost game must not change rooms, count
    /// the list as finished or save under the death screen.
    /// </summary>
    public void PlayNextCmd()
    {
        if (stage == null || BossManager.Current is { isPlayerDeath: true } || PlayerManager.Current is { isPlayerDeath: true })
            return;
        playIndex++;
        if (!isCloseHUDUI)
            isCloseHUDUI = ShowRoomHuds(false);

        if (playIndex == cmds.Count)
            lastCmdHandle();
        else
            PlayCmd(cmds[playIndex]);
    }

    /// <summary>Goes on after some seconds of game time, unless the stage has ended by then.</summary>
    public void waitForSecondToPlayNext(float second)
    {
        int turn = _turn;
        After(second, () => ContinueTurn(turn));
    }

    /// <summary>Ends the stage, wherever it stands, and counts its list as finished.</summary>
    public void lastCmdHandle()
    {
        if (stage == null)
            return;
        _turn++;
        playIndex = 0;
        var (iid, index) = (stage.id, Packed.Text(cmdIndex));
        RecordFinished(iid, index);

        Hero.playerStopCtl(true);
        World.UpdateInteractPointsState();
        World.UpdateSceneItemsState();
        // A scene item may have ended the game.
        if (!Records.HasGame)
            return;
        Records.Player.UpdateHasToolState();
        if (World.Scene.Exists())
            Hero.ConfineTransform(World.Scene);
        ShowRoomHuds(true);
        isCloseHUDUI = false;
        if (Records.Save.sceneType == ConstPara.SceneType.hor)
            Ui.UpdateGameUI_Moblie(true);
        if (isAutoSave)
        {
            Records.Save.checkPointID = $"{Records.Save.chacpter}_iid{iid}";
            World.autoSaveData();
            isAutoSave = false;
        }

        (curInterractpoint, stage) = (null, null);
        endStage?.Invoke(null!);
        spEventTrigger(iid, index);
    }

    /// <summary>Drops the stage without a trace, when the game is left or lost.</summary>
    public void desInit()
    {
        _turn++;
        (stage, playIndex, isCloseHUDUI, isAutoSave) = (null, 0, false, false);
        Canvas_Main.Current?.talkingPanle?.SetActive(false);
    }

    /// <summary>Uses up a tool, if it is held.</summary>
    public void mauUseTool(string tid)
    {
        if (Records.Player.hasTools.Remove(tid))
            Records.Player.usedTools.Add(tid);
    }

    /// <summary>Leaves the close-up that is shown.</summary>
    public void desFirstPersonScene()
    {
        if (Scene.FindFirst<FirstPersonScene>() is { } room)
            room.desSelf();
        else
            Log.Warning(NoSuchObject);
    }

    /// <summary>What the stage will show next is made ready while it fades: the room, and a full-screen play before it.</summary>
    private void PrefetchNextRoom()
    {
        var coming = cmds.Skip(playIndex + 1);
        if (coming.FirstOrDefault(step => step.StartsWith("changeScene*")) is { } change)
            World.PrefetchRoom(new Fields(change)[1]);
        if (coming.FirstOrDefault(step => step.StartsWith("playUIAnim*")) is { } play)
            Assets.Find<Template>(new Fields(play)[1])?.Prefetch();
    }

    private void ContinueTurn(int turn)
    {
        if (turn == _turn)
            PlayNextCmd();
    }

    private static void RecordFinished(string iid, string index)
    {
        var finished = Records.Player.finishedInteractPoint;
        finished.TryAdd(iid, []);
        if (finished[iid].Contains(index))
            Log.Info("已保存过该交互点");
        else
            finished[iid].Add(index);
    }

    /// <returns>Whether there is any close-up.</returns>
    private static bool ShowRoomHuds(bool show)
    {
        var rooms = Scene.FindAll<FirstPersonScene>(includeInactive: true);
        foreach (var room in rooms)
            room.Node.Find("HUD")?.SetActive(show);
        return rooms.Count > 0;
    }
}
