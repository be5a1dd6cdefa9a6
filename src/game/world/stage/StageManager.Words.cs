/*
 * Carries out the story steps whose action needs more than one call; the command tables choose the
 * method and pass on the step's fields. Methods behind waiting words, from GainTool to Fade, rely
 * on a later PlayNextCmd, and some report through Stall that none will come. Those from
 * ChangeWeather on serve instant words, so when a target is missing they skip the action and the
 * story continues.
 */
using Lanternfall.Puzzles.Grids;
using Lanternfall.Puzzles.Locks;
using static Lanternfall.Data.ConstPara;

namespace Lanternfall.World;

// The command words that take more than a line.
public sealed partial class StageManager
{
    private static void GainTool(Fields f)
    {
        World.GainTool(f[1]);
        Ui.OpenGainToolPanle(f[1], 0);
    }

    private static void GainCostItem(Fields f)
    {
        int count = f.Int(2);
        DataManager.Instance.tools[f[1]].newGainCostItem(count);
        Camera.Main?.Node.PlaySound("GainTool");
        Ui.OpenGainToolPanle(f[1], count);
    }

    private void PlayInterfaceAnimation(string name)
    {
        // Checked first because an unknown name would start no animation whose end could continue
        // the stage.
        if (Ui.Animators.Any(animation => animation.Name == name))
            Ui.PlayAnim(name);
        else
            Stall("the interface has no such animation");
    }

    private void OpenCartoon(Fields f)
    {
        if (f.Int(1) < CartoonsManager.instance.Node.Children.Count)
            CartoonsManager.instance.GetCartoon(f.Int(1));
        else
            Stall("there is no such cut-scene");
    }

    private void TalkToFigure(Fields f)
    {
        if (DialogueManager.Current is { isChatShow: true })
            Stall("a figure's panel is already open");
        else
            World.fadeInOut_NpcPanle(f[1]);
    }

    private static void ChangeChapter(Fields f)
    {
        // The name and the cleared scene list are in place before the load, so code that it runs
        // already sees the new chapter's values.
        Records.Save.chacpterName = DataManager.Instance.getChacpterNameByCid(f[1]);
        Records.Save.extendSceneIDs.Clear();
        DataManager.Instance.LoadChacpterABData(f[1], false, false, true);
    }

    private void Delay(Fields f)
    {
        bool alsoAtOnce = f.Count == 3 && f.Bool(2);
        // The timer starts first so that it keeps this stage's turn: if PlayNextCmd ends the
        // stage, the timer expires without effect. Otherwise a delay of 2 with a true second field
        // advances twice, now and after 2 seconds.
        waitForSecondToPlayNext(f.Float(1));
        if (alsoAtOnce)
            PlayNextCmd();
    }

    private void Fade(Fields f)
    {
        // Both ff0000 and #ff0000 are parsed as #ff0000. A fade without a colour sets black again,
        // so an earlier colour does not linger.
        var color = f.Count == 3 ? Color.Parse("#" + f[2].TrimStart('#')) : Color.Black;
        Ui.fadeCanvasAtr.Node.GetInChildren<Image>(includeInactive: true)?.Color = color;
        Ui.fadeCanvasAtr.Trigger(f[1]);
        waitForSecondToPlayNext(ConstPara.instance.FadeTime);
    }

    private static void ChangeWeather(Fields f)
    {
        WeatherManager.instance.changeWeather((WeatherManager.weatherType)f.Int(1), f.Float(2));
        Records.Save.weatherData = $"{f[1]}*{f[2]}";
    }

    private static void ShowFlashback(bool show)
    {
        var room = World.extendScenes.Count > 0 ? World.extendScenes[0] : World.Scene;
        Ui.MaskFlash.SetActive(true);
        CameraEffectsManager.instance.changeEffect(show ? cameraEffects.shanHui : cameraEffects.none);
        // The mask and camera effect have changed by now; only the swap of P1 for ShanHui needs
        // both nodes, and HUD may be absent.
        if (room?.Find("P1") is not { } present || room.Find("ShanHui") is not { } past)
        {
            Log.Info("无特定闪回场景");
            return;
        }
        present.SetActive(!show);
        room.Find("HUD")?.SetActive(!show);
        past.SetActive(show);
    }

    private static void FollowWithCamera(Fields f)
    {
        var (zoom, returns, seconds) = (f.Int(2), f.Bool(3), f.Float(4));
        if (returns)
            CameraManger.instance.ReturnToStartPos();
        else if (Named(f[1], NoSuchTarget) is { } target)
            CameraManger.instance.CameraMove(target, zoom, seconds);
    }

    private static void PlayAudio(Fields f)
    {
        var (channel, loops) = ((AudioType)f.Int(2), f.Bool(4));
        if (Named(f[3], "没有找到跟随目标") is { } source)
            AudioManager.instance.PlayAudio(channel, source, f[1], loops, 1);
    }

    private static void ChangeMusic(string piece)
    {
        if (piece == Records.Save.BGM)
            return;
        AudioManager.instance.PlayBGM(piece);
        Records.Save.BGM = piece;
    }

    private static void CommandBoss(string command)
    {
        if (BossManager.Current is { Node.IsActive: true } boss)
            boss.PlayCmd(command);
        else
            Log.Info("Boss未激活");
    }

    private static void PlaceBoss(Fields f)
    {
        // All fields are converted before the boss is touched, so a failed conversion leaves no
        // half-placed boss.
        var (x, stays, isHeld, seconds, isFlipped) = (f.Float(1), f.Bool(2), f.Bool(3), f.Float(4), f.Bool(5));
        World.UpdateBoss(x, BossManager.EyeHeight, 0, true, stays, seconds);
        BossManager.instance.isInCtr = isHeld;
        BossManager.instance.renderer.FlipX = isFlipped;
    }

    private static void StartSmallGame(string kind, int sgid)
    {
        // The puzzle managers are sought on the close-up's node; without a close-up, or with
        // another kind, nothing starts and the story goes on.
        if (Scene.FindFirst<FirstPersonScene>()?.Node is not { } room)
            return;
        if (kind == "enterCode")
            room.Need<EnterCodeManager>().Init(sgid);
        else if (kind == "huarongRoad")
            room.Need<HuarongSliderManager>().PlayGame(sgid);
        else if (kind == "trunAroundPicture")
            room.Need<TurntableManager>().PlayGame(sgid);
    }

    private static void ChangeCurrency(currencyType type, float amount, bool adds)
    {
        // Taking stops at zero: 50 from a purse of 30 leaves 0. A currency without a purse is
        // ignored.
        if (Records.Save.Currency(type) is { } purse)
            purse.setValue(adds ? purse.getValue() + amount : Math.Max(purse.getValue() - amount, 0), true);
    }

    private static void BarRoom(string room)
    {
        if (Records.Player.cRole == controlRole.lmq)
            AddOnce(Records.Player.canNotIntoRoomIDs_lmq, room);
    }

    /// <summary>
    /// Keeps a replayed step from listing the same id twice.
    /// </summary>
    private static void AddOnce(List<string> list, string item)
    {
        if (!list.Contains(item))
            list.Add(item);
    }
}
