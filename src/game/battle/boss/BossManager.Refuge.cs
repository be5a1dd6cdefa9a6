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
        if (PlayerManager.Current is { isWearMask: false } && distanceFormPlayer <= bossEntryRefugeKillDistance)
            isBossEntyRefugeKill = true;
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
