namespace Lanternfall.Battle;

/// <summary>The boss who stalks the hero from room to room.</summary>
public sealed partial class BossManager : SceneWide<BossManager>
{
    [NotContent] public bool isPlayerDeath;

    [NotContent] public bool isInCtr;

    public void PlayCmd(string cmd) { }

    public void setBossShowUpState(bool isShowUp) { }

    public void setPlayerInOutRefuge(bool isIn, float refugeX) { }

    public void cheackEntryReugeKill() { }

    public enum BossState { idle, search, catchPlayer, searchRefuge }

    public float stillTime;

    public void changeState(BossState state) { }

    public void playEffect(string name) { }
}
