/*
 * Turns one written story step into an action. PlayCmd hands the step to Play, which sends spCMD
 * steps to specialCMD and looks up other words in two tables: an instant word lets the stage go on
 * at once, a waiting word holds it until PlayNextCmd is called. An exception ends in Stall, which
 * logs the place and leaves the step unfinished. Awaited also stalls when its target is missing,
 * whereas Named only warns, so an instant word skips its action and the story goes on.
 */
using static Lanternfall.Data.ConstPara;

namespace Lanternfall.World;

// The command words; docs/authoring/story-rows.md describes their fields.
public sealed partial class StageManager
{
    private const string NoSuchObject = "查无指定物体", NoAnimator = "物体没有动画控制器", NoSuchTarget = "查无目标点";

    /// <summary>The words that open something, whose end calls <see cref="PlayNextCmd"/>.</summary>
    private Dictionary<string, Action<Fields>> WaitingWords => field ??= new()
    {
        ["talk"] = f => Ui.OpenTalkingBoard(f[1]),
        ["gaintool"] = GainTool,
        ["gainCostItem"] = GainCostItem,
        ["openCanUseToolPkg"] = _ => World.OpenPropertyPanel(),
        ["playAnim"] = f => Woken(Awaited<Animator>(f[1]))?.Trigger(f[2]),
        ["playUIAnim"] = f => PlayInterfaceAnimation(f[1]),
        ["openCartoon"] = OpenCartoon,
        ["openMulSelectItem"] = f => Ui.OpenQuestionAnswering(f[1]),
        ["playTweenAnim"] = f => Awaited<FlumoAnimCtr>(f[1])?.playTweenAnim(f[2]),
        ["talkNPC"] = TalkToFigure,
        ["exchangeChacpter"] = ChangeChapter,
        ["delay"] = Delay,
        ["fade"] = Fade,
    };

    /// <summary>The words after which the stage goes on at once.</summary>
    private Dictionary<string, Action<Fields>> InstantWords => field ??= new()
    {
        ["fadeImmediately"] = f => Ui.fadeCanvasAtr.Trigger(f[1]),
        ["changeScene"] = f =>
        {
            // playIndex still points at this step, so the prefetch below searches only the later
            // ones and finds the next room change, not this one.
            World.LoadScene(f[1], (SceneType)f.Int(2), f.Bool(3));
            PrefetchNextRoom();
        },
        ["changeWeather"] = ChangeWeather,
        ["changeCamEffect"] = f => CameraEffectsManager.instance.changeEffect((cameraEffects)f.Int(1)),
        ["shanHui"] = f => ShowFlashback(f.Bool(1)),
        ["lightUp"] = f => WeatherManager.instance.LightningPlay(f.Int(1), f.Bool(2)),
        ["cameraShake"] = f => World.shakingCamera(f.Float(1), f.Float(2)),
        ["moveCamera"] = f => CameraManger.instance.CamereaChange(f.Float(1), f.Float(2), f.Float(3), f.Float(4), f.Bool(5)),
        ["followCamera"] = FollowWithCamera,
        ["playAudio"] = PlayAudio,
        ["changeBGM"] = f => ChangeMusic(f[1]),
        ["playPlayerAnim"] = f => Hero.setPlayerAnim(f[1], false),
        ["exchangePlayerSkin"] = f => Hero.exchangeSkin(f[1]),
        ["setPlayerPos"] = f => Hero.Node.Position = Named(f[1], NoSuchTarget)?.Position ?? Hero.Node.Position,
        ["exchangeControllPlayer"] = f => Records.Player.exchangeController((controlRole)f.Int(1)),
        ["cmdRole"] = f => Woken(Named<RoleManager>(f[1], "查无指定角色", "角色没有控制器"))?.PlayCmd(f[2]),
        ["playSarnetAnim"] = f => Woken(Named<SarnetAnimator>(f[1], NoSuchObject, NoAnimator))?.setAnimation(0, f[2], false, 1),
        ["cmdBoss"] = f => CommandBoss(f[1]),
        ["updateBoss"] = PlaceBoss,
        ["killed"] = f => GameOverManager.instance.MonsterOver((MonsterOver)f.Int(1), ReasonOf((MonsterOver)f.Int(1))),
        ["initSmallGame"] = f => StartSmallGame(f[1], f.Int(2)),
        ["uesTool"] = f => mauUseTool(f[1]),
        ["triggerTeach"] = f => TutorialsManager.instance.TutorialsStart((teachContent)f.Int(1)),
        ["gainNote"] = f => World.GainNote(f[1], f.Bool(2)),
        ["changeCurrency"] = f => ChangeCurrency((currencyType)f.Int(1), f.Float(2), f.Bool(3)),
        ["canNotReachRoom"] = f => BarRoom(f[1]),
        ["setMulSelectedPath"] = f => AddOnce(Records.Player.finishedMulSelected, f[1]),
        ["saveData"] = f => isAutoSave = f.Bool(1),
    };

    /// <summary>Plays one step. A step that cannot be played leaves the stage where it is.</summary>
    public void PlayCmd(string cmd)
    {
        // Remembered before the step runs, because its action can end the stage. If desInit raises
        // _turn from 4 to 5 meanwhile, ContinueTurn(4) does nothing instead of advancing a stage
        // that has since started.
        int turn = _turn;
        bool goesOn = false;
        try
        {
            goesOn = Play(new Fields(cmd));
        }
        catch (Exception error)
        {
            Stall(error is FormatException ? error.Message : error.ToString());
        }
        // Kept outside the try, so that an error raised while the stage moves on is not reported
        // as a failure of this step.
        if (goesOn)
            ContinueTurn(turn);
    }

    /// <summary>Reports that nothing will ever continue the step that is playing.</summary>
    public void Stall(string reason) => Log.Error($"The stage stalls at {Place}: {reason}");

    /// <returns>Whether the stage goes on at once.</returns>
    private bool Play(Fields step)
    {
        // The word itself counts, so a lone word is refused; even openCanUseToolPkg, whose action
        // ignores its fields, must carry one.
        if (step.Count < 2)
            throw new FormatException("a step needs at least one field");
        if (step.Word == "spCMD")
        {
            // specialCMD expects the whole step, with the command at index 1, and logs its own
            // errors, so a failed special command still goes on. Only a last field of notContinue
            // holds the stage: spCMD*openWcDoor goes on, spCMD*openWcDoor*notContinue waits.
            specialCMD(step.From(0));
            return step[step.Count - 1] != "notContinue";
        }
        bool isInstant = InstantWords.TryGetValue(step.Word, out var play);
        // The action is null here when the word is not instant; a word in neither table becomes a
        // stall in PlayCmd.
        play ??= WaitingWords.GetValueOrDefault(step.Word) ?? throw new FormatException("there is no such command word");
        play(step);
        return isInstant;
    }

    /// <summary>The component that a waiting word depends on.</summary>
    private T? Awaited<T>(string name) where T : Component
    {
        var node = Scene.Find(name);
        var component = node?.Get<T>();
        // Without its target the action never starts, so nothing would later continue the stage;
        // the log entry tells why it stands still.
        if (component == null)
            Stall(node == null ? NoSuchObject : NoAnimator);
        return component;
    }

    /// <summary>
    /// Callers must expect null after the warning: setPlayerPos, for one, then keeps the hero's
    /// position.
    /// </summary>
    private static Node? Named(string name, string whenMissing)
    {
        var node = Scene.Find(name);
        if (node == null)
            Log.Warning(whenMissing);
        return node;
    }

    private static T? Named<T>(string name, string whenMissing, string whenBare) where T : Component
    {
        if (Named(name, whenMissing) is not { } node)
            return null;
        var component = node.Get<T>();
        if (component == null)
            Log.Warning(whenBare);
        return component;
    }

    /// <summary>
    /// Enables the component before it is commanded and hands it back for chaining; null passes
    /// through, so a failed lookup skips the command.
    /// </summary>
    private static T? Woken<T>(T? component) where T : Component
    {
        component?.Enabled = true;
        return component;
    }

    /// <summary>The ending of the road is the one for turning round at the voice; the others have no tip of their own.</summary>
    private static DeathReson ReasonOf(MonsterOver ending) =>
        ending == MonsterOver.monster_0 ? DeathReson.turnedRound : DeathReson.normal;
}
