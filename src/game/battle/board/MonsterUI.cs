/*
 * Mirrors one monster's hit points and charge on a card. InitUI binds the monster and subscribes
 * to its hit points; a change then runs the bar, and the card destroys itself once the bar has run
 * down to zero. BattleHUD starts and ends the charge bar.
 */
namespace Lanternfall.Battle;

/// <summary>A monster's card: its head, its hit points and its wind-up.</summary>
public sealed class MonsterUI : Component
{
    private const float BarSeconds = 0.1f;

    [NotContent] public Monster? Monster;
    public Image Icon = null!;
    public Slider MonsterHp = null!, Charge = null!;
    /// <summary>The hit-point bar's fill when high, middling and low.</summary>
    public Picture[] hpSprites = [];

    public void InitUI(Monster monster)
    {
        Monster = monster;
        MonsterHp.Value = (float)monster.hp.getValue() / monster.basicModle.hp;
        monster.hp.updateWithLast += MonsterHpChange;
        Icon.Picture = MainManager.instance.getmonsterHeadImageByName(monster.basicModle.icon);
        Charge.Node.SetActive(false);
    }

    public void MonsterHpChange(int hp, int last)
    {
        Log.Info($"怪物血量:{hp}");
        // Damage beyond zero is clamped, so -5 of 50 gives exactly 0 and the test below holds.
        float share = Math.Max(0, (float)hp / Monster!.basicModle.hp);
        var bar = MonsterHp.RunTo(share, BarSeconds, hpSprites);
        if (share == 0)
            bar.Then(Node.Destroy);
    }

    public void ChargeChange(float seconds)
    {
        // Starts again from empty if a charge is still running.
        EndCharge();
        Charge.Node.SetActive(true);
        Charge.ValueTo(1, seconds).Linear().Then(() =>
        {
            Log.Info("蓄力完成");
            Charge.Node.SetActive(false);
        });
    }

    public void EndCharge()
    {
        Charge.KillTweens();
        Charge.Node.SetActive(false);
        Charge.Value = 0;
    }

    /// <summary>
    /// Keeps the monster from calling a destroyed card.
    /// </summary>
    protected override void OnDestroy() => Monster?.hp.updateWithLast -= MonsterHpChange;
}
