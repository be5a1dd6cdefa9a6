/*
 * Lets the player choose a weapon and a restorative from two sliding lists, and use the
 * restorative. Opening a list fills it with entries that carry their index in SkillID or
 * RecoverID; an entry's toggle brings that index back to PlayerSkillChange or RecoverChange, which
 * closes the list, stores the id and starts a dial. While a dial runs, its flag keeps that list
 * from being toggled. The chosen weapon in DownSkillID also weights the orders and decides whether
 * an attack has ammunition.
 */
namespace Lanternfall.Battle;

// The weapon and restorative panels. Each button shows its tool in its child "Icon".
public sealed partial class BattleHUD
{
    /// <summary>
    /// The first two are the local x of each list when put away (0 is out), and ArrowIn is the
    /// arrow's angle then; the others are durations.
    /// </summary>
    private const float SkillListIn = 450, DrugListIn = 410, ArrowIn = 180, SlideSeconds = 0.5f, SwitchLockSeconds = 1.5f;

    /// <summary>The sliding list of weapons, and the container of its entries.</summary>
    public Node SkillPlane = null!, SkillTransform = null!;
    public Template SkillProfad = null!;
    /// <summary>Runs down while the weapon cannot be switched.</summary>
    public Image SkillTime = null!;
    public Button PlayerSkill = null!;
    public Text PlayerSkillCountText = null!;
    /// <summary>The ammunition of the chosen weapon.</summary>
    [NotContent] public string? DownSkillID;
    /// <summary>The weapon list is out; the switch is locked.</summary>
    [NotContent] public bool isskill, intskillCD;
    /// <summary>Seconds between restoratives.</summary>
    public float RecoverCD = 3;
    /// <summary>The sliding list of restoratives, and the container of its entries.</summary>
    public Node DrugPlane = null!, DrugTransform = null!;
    public Template DrugProfad = null!;
    /// <summary>Runs down over the use button during the cooldown.</summary>
    public Image DrugTime = null!;
    /// <summary>The button that slides the list, and the one that uses the restorative.</summary>
    public Button DrugBut = null!, RecoverBut = null!;
    public Node Arrow = null!;
    public Text DrugCountText = null!;
    [NotContent] public string? DownDrugID;
    /// <summary>The restorative list is out; the cooldown runs.</summary>
    [NotContent] public bool isDrug, isRecoverCD;
    /// <summary>The tool ids on offer, in order.</summary>
    public List<string> SkillID = [], RecoverID = [];

    public void StartSkill()
    {
        ResetPanels(usable: true);
        OrderCDText.Node.SetActive(false);
        PlayerSkillInit();
        PlayerRecoverInit();
    }

    public void PlayerSkillInit()
    {
        // FindIndex gives -1 when nothing is held; the button is then hidden and DownSkillID keeps
        // its value.
        int first = SkillID.FindIndex(BattleItems.IsHeld);
        PlayerSkill.Node.SetActive(first >= 0);
        if (first >= 0)
            SetPlayerSkill(first);
    }

    public void PlayerRecoverInit()
    {
        int first = RecoverID.FindIndex(BattleItems.IsHeld);
        RecoverBut.Node.SetActive(first >= 0);
        DrugBut.Node.SetActive(first >= 0);
        if (first >= 0)
            SetPlayerRecover(first);
    }

    public void OpenSkill()
    {
        if (intskillCD)
            return;
        // Filled only on the way out, so the entries show the counts of that moment.
        if (!isskill)
            List<Skill>(SkillTransform, SkillProfad, SkillID, id => BattleItems.Count(id) > 0, (entry, i) => entry.SkillInit(i));
        SlideSkills(!isskill);
    }

    public void OpenDrug()
    {
        if (isRecoverCD)
            return;
        if (!isDrug)
            List<Drug>(DrugTransform, DrugProfad, RecoverID, BattleItems.IsHeld, (entry, i) => entry.DrugInit(i));
        SlideDrugs(!isDrug);
    }

    public void PlayerSkillChange(int index)
    {
        SlideSkills(false);
        SetPlayerSkill(index);
        // Comes after SetPlayerSkill, because the new orders are weighted by DownSkillID.
        InsOrder();
        TimeChange();
        PlayerSkill.Node.PlaySoundIfIdle("exchangeFight");
    }

    public void RecoverChange(int index)
    {
        SlideDrugs(false);
        SetPlayerRecover(index);
        RecoverCDChange();
    }

    /// <summary>
    /// The id is stored before ShowOn runs, so it changes even when ShowOn leaves the picture and
    /// count alone.
    /// </summary>
    public void SetPlayerSkill(int index) => ShowOn(PlayerSkill, PlayerSkillCountText, DownSkillID = SkillID[index]);

    public void SetPlayerRecover(int index) => ShowOn(RecoverBut, DrugCountText, DownDrugID = RecoverID[index]);

    public void SkillCountChange() => PlayerSkillCountText.Content = $"{BattleItems.Count(DownSkillID)}";

    public void Recover()
    {
        // DownDrugID is null until SetPlayerRecover has run.
        if (Records.Player.isDead() || DownDrugID == null)
            return;
        BattleManager.instance.useCostItem(DownDrugID);
        DrugCountText.Content = $"{BattleItems.Count(DownDrugID)}";
        RecoverBut.Node.PlaySoundIfIdle("recoverHP");
        RecoverCDChange();
    }

    public void TimeChange()
    {
        intskillCD = true;
        RunDown(SkillTime, SwitchLockSeconds, () => intskillCD = false);
    }

    public void RecoverCDChange()
    {
        isRecoverCD = true;
        RunDown(DrugTime, RecoverCD, () => isRecoverCD = false);
    }

    /// <summary>Puts the panels away when the hero has died.</summary>
    public void ClearManager()
    {
        // Cleared by hand, because the locks otherwise end only when a dial runs out, and
        // ResetPanels stops the dials.
        intskillCD = isRecoverCD = isWin = false;
        ResetPanels(usable: false);
        // OnDestroy removes the handler again, which does nothing the second time; _mask is null
        // if MaskInit never ran.
        _mask?.stayShield.updateWithLast -= MaskHpChange;
    }

    private static void List<T>(Node container, Template entry, List<string> ids, Func<string, bool> offered, Action<T, int> init)
        where T : BattleListEntry
    {
        Empty(container);
        // The index counts all ids, not just those offered: if the second of three is left out,
        // the entries get 0 and 2, which still fit SkillID and RecoverID.
        foreach (var (index, _) in ids.Index().Where(tool => offered(tool.Item)))
            init(Scene.Instantiate(entry, container).Need<T>(), index);
    }

    private static void ShowOn(Button button, Text count, string id)
    {
        if (!BattleItems.IsHeld(id) || !DataManager.Instance.tools.ContainsKey(id))
            return;
        button.Node.Child("Icon").Need<Image>().Picture = BattleItems.IconOf(id);
        count.Content = $"{BattleItems.Count(id)}";
    }

    private static void Slide(Node panel, float x)
    {
        panel.KillTweens();
        // Tweens follow the scaled clock, so the length is scaled too: at 0.3 in a counter event,
        // 0.15 game seconds last 0.5 real ones.
        panel.MoveLocalXTo(x, SlideSeconds * Time.Scale).Linear();
    }

    private static void RunDown(Image dial, float seconds, Action then)
    {
        // Stops an earlier run and refills the dial, so the new lock lasts its full time.
        Rewind(dial);
        dial.Node.SetActive(true);
        dial.FillTo(0, seconds).Linear().Then(() =>
        {
            Rewind(dial);
            then();
        });
    }

    private static void Rewind(Image dial)
    {
        dial.KillTweens();
        dial.Node.SetActive(false);
        dial.FillAmount = 1;
    }

    private void SlideSkills(bool isOut)
    {
        // Flips at once, not when the slide ends, so a click halfway turns the list round.
        isskill = isOut;
        Slide(SkillPlane, isOut ? 0 : SkillListIn);
    }

    private void SlideDrugs(bool isOut)
    {
        isDrug = isOut;
        Slide(DrugPlane, isOut ? 0 : DrugListIn);
        Arrow.KillTweens();
        Arrow.TurnLocalTo(new Vector3(0, 0, isOut ? 0 : ArrowIn), SlideSeconds * Time.Scale).Linear();
    }

    private void ResetPanels(bool usable)
    {
        PlayerSkill.Interactable = RecoverBut.Interactable = DrugBut.Interactable = usable;
        Rewind(SkillTime);
        Rewind(DrugTime);
        // Set without a slide; the other coordinates stay as they are.
        SkillPlane.LocalPosition = SkillPlane.LocalPosition with { X = SkillListIn };
        DrugPlane.LocalPosition = DrugPlane.LocalPosition with { X = DrugListIn };
        Arrow.Angle = ArrowIn;
    }
}
