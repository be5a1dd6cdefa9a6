/*
 * Walks through a command list in order, checks what each step names, and keeps track of whether
 * the stage would go on. Follow must be given the steps in sequence, because earlier ones decide
 * the room in which nodes are looked up, the timers that are running and whether later steps are
 * reached at all. End closes the list. Lookups narrow their candidates through Named, Carrying and
 * Some, while steps that wait go through Continued, which accepts an event of their own or spends
 * a timer.
 */
using Lanternfall.Battle;
using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Tools.Check;

/// <summary>Follows one command list step by step, knowing which room it has reached.</summary>
internal sealed class StepCheck(Site list)
{
    private const string NothingContinues = "no event of that animation continues the stage";

    /// <summary>
    /// A clip or skin needs to be on only one of these, since HeroHas does not know who is being
    /// played.
    /// </summary>
    private static readonly string[] HeroPuppets = ["sxy_moving", "lmq_moving"];

    /// <summary>
    /// Special commands that cannot end a wait by themselves. Marked "notContinue", they need a
    /// timer that was started before.
    /// </summary>
    private static readonly string[] NeverContinuing =
        ["setLightPower", "moveUI", "SetSpriteAlpha", "openWcDoor", "desFpScene", "RenOuBaoLuan_cp1"];

    private static readonly Dictionary<string, Type> GameOfKind = new()
    {
        ["enterCode"] = ContentTypes.Component("EnterCodeManager"),
        ["huarongRoad"] = ContentTypes.Component("HuarongSliderManager"),
        ["trunAroundPicture"] = ContentTypes.Component("TurntableManager"),
    };

    /// <summary>
    /// The place of the current step. Follow sets it before anything else, and the helpers report
    /// through it.
    /// </summary>
    private Site _site = null!;
    /// <summary>The room that the list has entered; null while any room may be meant.</summary>
    private Node? _room;
    /// <summary>
    /// Keeps one missing room from drawing a finding for each node that later steps name in it.
    /// </summary>
    private bool _isInMissingRoom;
    /// <summary>Timed continuations that are under way, each of which can end one waiting step.</summary>
    private int _timers;

    /// <summary>Why no further step will be played; null while the list goes on.</summary>
    private string? _end;

    /// <summary>The step before was the close-up's leaving, which its room finishes once the fade is black.</summary>
    private bool _isLeavingCloseUp;
    /// <summary>A wait just after leaving a close-up, judged only if nothing but saves follows it.</summary>
    private (Site Site, float Seconds)? _leavingWait;

    private Catalogue Content => list.Content;

    /// <summary>
    /// The state left by the step before is read first and replaced afterwards, so the order of the
    /// opening lines matters.
    /// </summary>
    public void Follow(Fields step)
    {
        _site = list.Within(step.ToString());
        // Steps after the end are reported but still examined, so their own mistakes show as well.
        _site.Require(_end == null, $"is never reached: {_end}");
        // For desFpScene, delay, saveData the wait survives until End and is judged. For
        // desFpScene, delay, talk it is dropped here.
        if (step.Word != "saveData")
            _leavingWait = null;
        // Must come before the flag is set again below, as it asks about the previous step. A
        // delay that continues at once is no wait and is left out.
        if (_isLeavingCloseUp && step.Word == "delay" && !Continues(step))
            _leavingWait = (_site, step.Float(1));
        // The count is tested before the command is read, so a bare spCMD does not ask for a field
        // it lacks.
        _isLeavingCloseUp = step is { Word: "spCMD", Count: > 1 } && step[1] == "desFpScene";
        // A word without a case passes. Cases with a "when" let the other form of the step
        // through, such as changeBGM with "none".
        switch (step.Word)
        {
            case "talk": _site.Talk(step[1]); break;
            case "gaintool" or "uesTool": _site.Tool(step[1]); break;
            case "gainCostItem": CostItem(step[1]); break;
            case "openMulSelectItem": Question(step[1]); break;
            case "talkNPC": _site.Figure(step[1]); break;
            case "playAnim": Animation(step[1], step[2]); break;
            case "playUIAnim": InterfaceAnimation(step[1]); break;
            case "openCartoon": CutScene(step.Int(1)); break;
            case "playTweenAnim": Sequence(step[1], step[2]); break;
            case "exchangeChacpter": _site.Require(step.Int(1) is >= 0 and <= 4, $"no chapter {step[1]}"); break;
            // Only the continuing form adds a timer, which a later waiting step may spend.
            case "delay": _timers += Continues(step) ? 1 : 0; break;
            case "fade" or "fadeImmediately": Fade(step); break;
            case "changeScene": Enter(step[1], (SceneType)step.Int(2), step.Bool(3)); break;
            case "changeWeather": _site.Require(step.Int(1) is >= 0 and <= 3, $"no weather {step[1]}"); break;
            case "changeCamEffect": _site.Member<cameraEffects>(step[1]); break;
            // With the flag set the step returns the camera, and its target is then not looked up.
            case "followCamera" when !step.Bool(3): Named(step[1]); break;
            case "setPlayerPos": Named(step[1]); break;
            case "playAudio": Sound(step); break;
            case "changeBGM" when step[1] != "none": _site.Asset<AudioClip>(step[1]); break;
            case "playPlayerAnim": HeroHas(puppet => puppet.ClipNames.Contains(step[1]), $"clip \"{step[1]}\""); break;
            case "exchangePlayerSkin": HeroHas(puppet => puppet.HasSkin(step[1]), $"skin \"{step[1]}\""); break;
            case "exchangeControllPlayer": _site.Member<controlRole>(step[1]); break;
            case "cmdRole": FigureCommand(step[1], new Fields(step[2], '$')); break;
            case "playSarnetAnim": Clip(Carrying<SarnetAnimator>(step[1]), step[2]); break;
            case "cmdBoss": BossCommand(new Fields(step[1], '$')); break;
            case "killed": Death(step[1]); break;
            case "initSmallGame": SmallGame(step[1], step[2]); break;
            case "triggerTeach": _site.Member<teachContent>(step[1]); break;
            case "gainNote": Note(step[1], step.Bool(2)); break;
            case "changeCurrency": _site.Member<currencyType>(step[1]); break;
            case "canNotReachRoom": MapRoom(step[1]); break;
            case "spCMD": Special(step); break;
        }
    }

    /// <summary>Called after the list's last step.</summary>
    public void End()
    {
        // The pattern matches only when a wait has been kept.
        if (_leavingWait is var (site, seconds))
            LeavingWait(site, seconds);
    }

    /// <summary>A wait that lets the stage go on at once, and only advances it once more when the time is up.</summary>
    private static bool Continues(Fields step) => step.Count == 3 && step.Bool(2);

    private void Special(Fields step)
    {
        // The mark is the last field, whatever the number of arguments before it.
        bool waits = step[step.Count - 1] == "notContinue";
        if (waits && NeverContinuing.Contains(step[1]))
            Continued(false, "opens nothing that continues the stage");

        switch (step[1])
        {
            case "SetActive":
                // Children are chosen by index. The cast to uint makes a negative index fail like
                // one beyond the end.
                Some(Named(step[2]), node => (uint)step.Int(3) < node.Children.Count, $"\"{step[2]}\" has no child {step[3]}");
                break;
            case "SetSpriteAlpha": Carrying<Sprite>(step[2]); break;
            case "RenOuPingCou_cp0": _site.Row(step[2]); break;
            // The close-up is gone and the room below it is not known here, so names are again
            // looked up in the whole content.
            case "desFpScene": (_room, _isInMissingRoom) = (null, false); break;
            case "moveUI": Array.ForEach([step[2], step[3]], Widget); break;
        }
    }

    /// <summary>
    /// A wait after leaving a close-up that ends the stage ends it in the frame that closes the room, just after it, since
    /// waits end in the order in which they began: shorter, a save would still find the close-up open and the boss not yet
    /// back; longer, the hero would stand in the room again with her keys ignored.
    /// </summary>
    private static void LeavingWait(Site site, float seconds)
    {
        float fade = new ConstPara().FadeTime;
        // The comparison is exact, so the list has to give the same number as ConstPara.
        site.Require(seconds == fade, $"waits {seconds} s after leaving the close-up, whose room closes after {fade} s");
    }

    private void Widget(string path) =>
        _site.Require(Content.Components<Canvas_Main>().Any(ui => ui.Node.Find(path) != null), $"no widget \"{path}\"");

    /// <summary>
    /// Makes the room the place for all node lookups that follow, until another change or
    /// desFpScene.
    /// </summary>
    private void Enter(string id, SceneType kind, bool isStacked)
    {
        _room = _site.Room(id);
        _isInMissingRoom = _room == null;
        // Also leaves when the room exists but has no SceneObj; RoomChecks reports that, so it is
        // not repeated here.
        if (_room?.Get<SceneObj>() is not { } room)
            return;
        _site.Require(room.mode == kind, $"room {id} is of kind {(int)room.mode}");
        // The flag and the room must agree both ways: an extending room has to be stacked, and any
        // other must not be.
        _site.Require(
            isStacked == room is FirstPersonScene { isExtend: true },
            $"room {id} is {(isStacked ? "not " : "")}made to be stacked");
    }

    /// <summary>
    /// Null comes from a tool that is missing, which the lookup has already reported, so it passes
    /// here.
    /// </summary>
    private void CostItem(string id) =>
        _site.Require(_site.Tool(id)?.Cells.Int("type") is null or (int)ToolType.cost, $"tool {id} is not a counted one");

    private void Animation(string name, string trigger)
    {
        List<AnimatorState> Reached(Node node) => node.Need<Animator>().Reached(trigger);
        // Several nodes may bear the name, and one with the trigger is enough.
        var animators =
            Some(Carrying<Animator>(name), node => Reached(node).Count > 0, $"\"{name}\" has no trigger \"{trigger}\"");
        // With no animator left a finding exists already, and asking for a continuation would only
        // add a second for the same cause.
        if (animators.Count > 0)
            Continued(animators.Exists(node => Reached(node).MayContinue()), NothingContinues);
    }

    private void InterfaceAnimation(string name) => Shown(
        Content.Components<Canvas_Main>().SelectMany(ui => ui.Animators).FirstOrDefault(node => node.Name == name),
        $"no interface animation \"{name}\"");

    /// <summary>
    /// A missing manager and an index outside its children both end in null and give the same
    /// finding.
    /// </summary>
    private void CutScene(int index) => Shown(
        Content.Components<CartoonsManager>().Select(holder => holder.Node.Children.ElementAtOrDefault(index)).FirstOrDefault(),
        $"no cut-scene {index}");

    /// <summary>A node that plays when it is shown, and for whose end the stage waits.</summary>
    private void Shown(Node? node, string whenMissing)
    {
        // Nothing can be said about the end of a node that is not there. The lack is pending while
        // the world has no content.
        if (!_site.Require(node != null, whenMissing, _site.Unbegun(IdPlan.World)))
            return;
        // A video part is taken to continue the stage by itself, so no animation event is asked
        // for.
        bool isVideo = node!.Tree().SelectMany(each => each.Components).Any(part => part is EndingVideo or SceneItemVideo);
        Continued(isVideo || node.AllStates().MayContinue(), NothingContinues);
    }

    private void Sequence(string name, string sequence)
    {
        // Looked up before the sequence is tested, so that a wrong node and a wrong sequence are
        // both reported.
        var handles = Carrying<FlumoAnimCtr>(name);
        if (FlumoAnimCtr.SetPieceOf(sequence) is not { } piece)
        {
            _site.Require(false, $"no sequence \"{sequence}\"");
            return;
        }
        // The set piece may be anywhere in the room, so the search starts from the root of the
        // node and not from the node itself.
        Some(handles, node => node.Root.Tree().Exists(each => each.Get(piece) != null), $"the room has no {piece.Name}");
        if (piece == typeof(LookMirrorManager))
            _end = "the ghost in the mirror always kills";
    }

    /// <summary>
    /// Setting _end makes any step after the question a finding.
    /// </summary>
    private void Question(string id)
    {
        _site.Question(id);
        _end = "an answer ends the stage that asked";
    }

    private void Death(string number)
    {
        _site.Member<MonsterOver>(number);
        // The step "killed" with 2 asks for the death "monster_2".
        string death = $"{PlayerOver.monster}_{number}";
        // Each GameOverManager needs the death, as animation or clip; with none in the content,
        // nothing is asked here.
        foreach (var deaths in Content.Components<GameOverManager>())
            _site.Require(deaths.ContainsAnim(death) || deaths.ContainsClip(death), $"no death {death}");
    }

    private void Fade(Fields step)
    {
        _site.Require(step[1] is "In" or "Out", "a fade is In or Out");
        // The colour is optional. Trimming the sign and adding it again lets it be written with or
        // without one.
        _site.Require(step.Count < 3 || Color.TryParse("#" + step[2].TrimStart('#'), out _), "a colour is rrggbb or rrggbbaa");
    }

    private void Sound(Fields step)
    {
        _site.Asset<AudioClip>(step[1]);
        _site.Member<AudioType>(step[2]);
        Named(step[3]);
    }

    private void HeroHas(Func<SkeletonData, bool> test, string what) =>
        _site.Require(HeroPuppets.Select(Assets.Find<SkeletonData>).OfType<SkeletonData>().Any(test), $"no hero has the {what}");

    private void FigureCommand(string name, Fields command)
    {
        var figures = Carrying<RoleManager>(name);
        // Removal needs only the figure, so "des" stops here without a finding; a malformed walk
        // stops with one.
        if (command.Word == "des" || !_site.Require(IsWalk(command), "a figure takes move$x$clip$speed or des"))
            return;
        // Clip returns the figures that have the walking clip, and the first of them must also
        // have its standing clip, named after rName. If none has the walking clip, that finding is
        // enough.
        if (Clip(figures, command[2]) is [var figure, ..])
            Clip([figure], figure.Need<RoleManager>().rName + "_stand");
    }

    private void BossCommand(Fields command)
    {
        // The boss is checked against BossManager's own list of animations, so no node has to be
        // in the room.
        if (IsWalk(command))
            _site.Require(BossManager.Animations.Contains(command[2]), $"the boss has no animation \"{command[2]}\"");
        else
            _site.Require(command.Word is "idle" or "freeCtr" or "des", "the boss takes idle, move$x$clip$speed, freeCtr or des");
    }

    private void SmallGame(string kind, string id)
    {
        _site.Game(id);
        // An unknown kind gives no controller to look for. While the room is unknown or missing,
        // its controller is not asked for either.
        if (_site.Require(GameOfKind.TryGetValue(kind, out var controller), $"no kind of game \"{kind}\""))
            _site.Require(_room == null || _room.Get(controller!) != null, $"the room has no {controller!.Name}");
    }

    private void Note(string id, bool isPerPlatform)
    {
        // Note 4 asks for UI_note_4_win and UI_note_4_mob when it differs by platform, and
        // otherwise for UI_note_4 alone.
        foreach (string ending in isPerPlatform ? ["_win", "_mob"] : (string[])[""])
            _site.Asset<Picture>($"UI_note_{id}{ending}", "UI_note_*");
    }

    private void MapRoom(string id) => _site.Require(
        Content.Rows("mapAreas").Any(area => area.Cells.Column("RoomMsg", "rid").Contains(id)),
        $"no map room {id}",
        _site.Unbegun(IdPlan.World));

    /// <summary>
    /// A step that continues by itself leaves the timers alone, because the right side is then not
    /// evaluated. With one timer running, the first of two other waiting steps passes and the
    /// second is reported.
    /// </summary>
    private void Continued(bool byItself, string problem) => _site.Require(byItself || _timers-- > 0, problem);

    /// <summary>
    /// Searches the current room, or the whole content while _room is null. In a missing room it
    /// returns nothing and stays silent.
    /// </summary>
    private List<Node> Named(string name)
    {
        var nodes = _isInMissingRoom ? [] : Content.Named(name, _room);
        _site.Require(_isInMissingRoom || nodes.Count > 0, $"no node \"{name}\"{(_room == null ? "" : $" in {_room.Name}")}");
        return nodes;
    }

    /// <summary>
    /// Keeps the nodes with the component. An empty result has been reported, so callers can narrow
    /// it further without new findings.
    /// </summary>
    private List<Node> Carrying<T>(string name) where T : class =>
        Some(Named(name), node => node.Get<T>() != null, $"\"{name}\" has no {typeof(T).Name}");

    private List<Node> Clip(List<Node> puppets, string clip) =>
        Some(puppets, node => node.GetInChildren<Skeleton>()?.Has(clip) == true, $"the puppet has no clip \"{clip}\"");

    /// <summary>Narrows the candidates. It is a mistake when the last one goes, and no new one when there was none.</summary>
    private List<Node> Some(List<Node> candidates, Predicate<Node> fits, string problem)
    {
        // All fitting nodes are kept, since a name may belong to several and later tests may suit
        // only some of them.
        var left = candidates.FindAll(fits);
        _site.Require(candidates.Count == 0 || left.Count > 0, problem);
        return left;
    }

    /// <summary>
    /// "move$3$run$2" is a walk; "move$3$run$0" is not, as the speed must be above zero, and
    /// neither is one with a field too few.
    /// </summary>
    private static bool IsWalk(Fields command) => command is { Word: "move", Count: 4 }
        && float.TryParse(command[1], out _) && float.TryParse(command[3], out float speed) && speed > 0;
}
