namespace Lanternfall.Battle;

// What he does about a hero who has slipped into a refuge.
public sealed partial class BossManager
{
    /// <summary>Within the first of the refuge he is at its door; to search it he stops the second short of it.</summary>
    private const float DoorReach = 5, DoorStep = 2;

    /// <summary>From this near he sees an unmasked hero get into a refuge.</summary>
    public float bossEntryRefugeKillDistance = 7;
    /// <summary>He saw the hero get in, and will open the refuge.</summary>
    [NotContent] public bool isBossEntyRefugeKill;
    /// <summary>What the death that follows puts it down to: she got in bare in his sight, or as her mask had just given out.</summary>
    [NotContent] public ConstPara.DeathReson refugeKillReason = ConstPara.DeathReson.seenHiding;

    private bool _isAtRefuge, _isHeroInRefuge;
    private float _refugeX;

    public void setPlayerInOutRefuge(bool isIn, float rPosX)
    {
        _isHeroInRefuge = isIn;
        if (isIn)
            _refugeX = rPosX;
    }

    public void cheackEntryReugeKill()
    {
        if (PlayerManager.Current is not { isWearMask: false } hero || distanceFormPlayer > bossEntryRefugeKillDistance)
            return;
        isBossEntyRefugeKill = true;
        // Decided as she gets in: the hide itself takes the mask off, and with it the memory of how the mask came off.
        refugeKillReason = hero.HasMaskJustRunOut ? ConstPara.DeathReson.maskSpent : ConstPara.DeathReson.seenHiding;
    }

    public void CheackIfSearchRefuge()
    {
        bool wasAtRefuge = _isAtRefuge;
        _isAtRefuge = _isHeroInRefuge && MathF.Abs(X - _refugeX) <= DoorReach;
        if (!_isAtRefuge || wasAtRefuge || state is not (BossState.search or BossState.catchPlayer) || Dice.Range(0, 2) == 0)
            return;
        BossAnimatorMove(Node.Position with { X = _refugeX - Facing * DoorStep }, Gliding, baseSpeed, null);
        changeState(BossState.searchRefuge);
    }
}
