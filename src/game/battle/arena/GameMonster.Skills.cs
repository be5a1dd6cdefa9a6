/*
 * Carries a monster's attacks from choice to recovery. OnFrame calls readAtkCommand once commonCD
 * has run out; that strikes at once or starts the delayUseSkill routine, and both ways end in
 * trueUseSkill, which reports the attack to BattleManager and sets the cool-downs. MonsterAttack,
 * called through the arena, plays the clip, whose completion decides whether the monster dies,
 * walks or waits. A repeating timer counts the cool-downs down in autoCalPlayTime.
 */
namespace Lanternfall.Battle;

// Choosing, winding up and using skills, and their cool-downs.
public sealed partial class GameMonster
{
    [NotContent] public MazeTimer? monsterTimer;
    /// <summary>The seconds until each used skill is ready again.</summary>
    [NotContent] public readonly Dictionary<string, BaseAttribute<int>> cdTimes = [];
    /// <summary>The seconds until any skill is.</summary>
    [NotContent] public BaseAttribute<int> commonCD = new(0);
    /// <summary>The skill of the attack in progress.</summary>
    [NotContent] public string SkillName = "";
    /// <summary>The running wind-up.</summary>
    [NotContent] public Routine? prepareUseSkillCor;

    /// <summary>Uses the first skill that is ready and reaches the hero.</summary>
    public void readAtkCommand()
    {
        // Cool-downs begin only when the skill is used, so the running routine is what bars a
        // second choice during the wind-up.
        if (prepareUseSkillCor != null || ReadySkill() is not { } skill)
            return;
        float windUp = Row.getASkillPrepareTime(skill);
        if (windUp <= 0)
        {
            trueUseSkill(Mid, skill);
            return;
        }
        prepareUseSkillCor = Run(delayUseSkill(windUp, Mid, skill));
        ShowWindUp();
        Arena.MonsterCharge(Mid, windUp);
    }

    public IEnumerator<Wait> delayUseSkill(float seconds, string mid, string skillName)
    {
        yield return Wait.Seconds(seconds);
        // Cleared before the strike, so that readAtkCommand can choose again and a hurt monster
        // walks instead of resuming the wind-up pose.
        prepareUseSkillCor = null;
        trueUseSkill(mid, skillName);
    }

    public void trueUseSkill(string mid, string skillName)
    {
        BattleManager.instance.monsterAtk(mid, skillName);
        cdTimes[skillName] = new(Row.getASkillCD(skillName));
        commonCD.setValue(Row.commonCD, true);
    }

    /// <summary>
    /// A broken wind-up sets no cool-down, so the same skill stays ready.
    /// </summary>
    public void prepareUseSkillBeBreaked()
    {
        if (prepareUseSkillCor == null)
            return;
        prepareUseSkillCor.Stop();
        prepareUseSkillCor = null;
        Arena.EndCharge(Mid);
    }

    public void autoCalPlayTime()
    {
        if (!BattleManager.IsOn)
            return;
        foreach (var (skill, seconds) in cdTimes)
        {
            // A cool-down of 3 goes to 2, 1 and 0 and leaves at the third tick. Dictionary allows
            // Remove during enumeration, though not adding.
            seconds.Add(-1);
            if (seconds.getValue() <= 0)
                cdTimes.Remove(skill);
        }
        if (commonCD.getValue() > 0)
            commonCD.Add(-1);
    }

    public void MonsterAttack(string skillName)
    {
        SkillName = skillName;
        moveTween?.Kill();
        Arena.PlayerGetHurt();
        string clip = skillName switch
        {
            "ptAtk" when Mid == MothMother => "atk_1",
            "farAtk" => Mid == MothMother ? "atk_4" : "atk_1",
            _ => "atk_0",
        };
        skeleton.Play(clip)?.Completed += MonsterAttackComplete;
        Camera.Main?.Node.PlaySound(Row.findAudio);
    }

    /// <summary>
    /// A skill that reaches beyond the distance where MonsterMove stops may have been used from
    /// afar, so the walk goes on: a reach of 5 against 2 walks, 2 against 2 waits.
    /// </summary>
    public void MonsterAttackComplete(SkeletonTrack attack)
    {
        if (Monster.hp.getValue() <= 0)
            MonsterDie();
        else if (Row.getASkillDistance(SkillName) > Row.getMinAtkDistance())
            MonsterMove();
        else
            MonsterBide();
    }

    public void MonsterCharge(float seconds) => Arena.battleHUD.MonsterCharge(Monster, seconds);

    public void EndCharge() => Arena.battleHUD.EndCharge(Monster);

    private string? ReadySkill()
    {
        float distance = Math.Abs(Node.Position.X - Arena.Player.Position.X);
        // The order of the row's skills is their priority, and an entry in cdTimes, whatever its
        // value, means not ready.
        foreach (string skill in Row.skills.Keys)
        {
            if (!cdTimes.ContainsKey(skill) && Row.getASkillDistance(skill) >= distance)
                return skill;
        }
        return null;
    }

    private void StartCooldowns()
    {
        monsterTimer = MainManager.instance.gameTimeManager.getTimer(ConstPara.Invalid);
        monsterTimer.initTimer(1, autoCalPlayTime, rep: true);
        monsterTimer.startTimer();
        // A new monster waits out the common cool-down before its first skill.
        commonCD = new(Row.commonCD);
        cdTimes.Clear();
    }

    private void ShowWindUp()
    {
        if (Mid == MothMother)
            skeleton.Play("atk_3", loop: true);
    }
}
