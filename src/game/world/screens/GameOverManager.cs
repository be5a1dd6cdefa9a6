/*
 * Declares the calls for deaths and their warnings with empty bodies, so each returns at once and
 * leaves the world and deathTips untouched.
 */
namespace Lanternfall.World;

/// <summary>Deaths and their warnings.</summary>
public sealed partial class GameOverManager : SceneWide<GameOverManager>
{
    public void MonsterOver(ConstPara.MonsterOver m, ConstPara.DeathReson reason) { }

    public void PlayOver(ConstPara.PlayerOver cause, ConstPara.DeathReson reason) { }

    public void DamageWarning(string Warning) { }

    public void PlayerLive() { }

    public Text? deathTips;

    public void OverdelInit() { }
}
