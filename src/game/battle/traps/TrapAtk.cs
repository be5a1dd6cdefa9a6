namespace Lanternfall.Battle;

/// <summary>A trap's attack, which kills only while its animation has it armed.</summary>
public sealed class TrapAtk : Component, ITrigger2D
{
    [NotContent] public bool isAtkEffect;

    public void OnTriggerEnter(Collider2D other) => OnTriggerStay(other);

    public void OnTriggerStay(Collider2D other)
    {
        if (!isAtkEffect || BossManager.Current is not { } boss || !boss.CanKill(other))
            return;
        Camera.Main?.Node.PlaySound("TrapAtk");
        boss.Kill(ConstPara.PlayerOver.foreword, ConstPara.DeathReson.trapped);
    }
}
