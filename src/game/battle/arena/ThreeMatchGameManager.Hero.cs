/*
 * Plays the hero's attacks, guards and death, and turns clip events into hits. PlayerAttack starts
 * the clip of the selected weapon, PlayerEvent strikes the monster in MonsterID, and
 * PlayerAtkComplete returns to the idle clip. PlayerMask opens a counter event and MaskBounce
 * answers a won one. They share isPlayerAtking, which keeps a hit taken in mid-attack from
 * replacing the attack clip with the guard.
 */
using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Battle;

// The hero in the arena. His hits land on the events of his attack clips.
public sealed partial class ThreeMatchGameManager
{
    private const string Guard = "def_0";
    /// <summary>
    /// RayColour is an index from 0, so SkillColor needs at least four entries.
    /// </summary>
    private const int RayColour = 3, ThrownBack = 3;
    private const float AimLength = 3, CounterShake = 0.3f, HurtShake = 0.15f, JoltSeconds = 0.1f;

    private Skeleton Hero => Player.Need<Skeleton>();

    private WeaponShow Weapon => WeaponShow.Of(battleHUD.DownSkillID);

    public void PlayerBide() => Hero.Play(Weapon.Idle, loop: true);

    public void BoneChangeLine()
    {
        // Without the lamp's bone there is no aiming line; a later call that finds the bone makes
        // it again.
        if (Hero.FindBone(WeaponShow.LampMuzzle) is not { } muzzle)
        {
            line?.Destroy();
            line = null;
            return;
        }
        line ??= Scene.Instantiate(LineProfad, Player);
        line.Position = muzzle.WorldPosition;
        line.Child("Far").LocalPosition = new Vector3(AimLength, 0, 0);
    }

    public void PlayerAttack()
    {
        if (Weapon.IsWeapon)
            ShowEffects(ray: Weapon.Projectile == null);
        isPlayerAtking = true;
        var attack = Hero.Play(Weapon.Attack);
        attack?.EventRaised += PlayerEvent;
        attack?.Completed += PlayerAtkComplete;
        Camera.Main?.Node.PlaySound("shdAtk");
    }

    public void PlayerEvent(SkeletonTrack attack, string name)
    {
        if (Figure(MonsterID) is not { } target)
            return;
        // Any event counts as a hit, but only "atk" shows a shot. Its look comes from the clip's
        // name, since the selected skill can change while the clip plays.
        if (name == "atk")
            Fire(WeaponShow.OfAttack(attack.Name), target.Heart);
        BattleManager.instance.playerAtk(battleHUD.DownSkillID, target.Monster);
        battleHUD.SkillCountChange();
    }

    public void PlayerAtkComplete(SkeletonTrack attack)
    {
        isPlayerAtking = false;
        PlayerBide();
    }

    public void PlayerComplete(SkeletonTrack guard) => PlayerBide();

    public void PlayerMask(string mid, string skillName, PlayerQteType type)
    {
        (MonsterID, MonsterSkillName) = (mid, skillName);
        battleHUD.PlayMask(type);
    }

    /// <summary>The answer to a skill whose counter event was won.</summary>
    public void MaskBounce()
    {
        ShieldVFXManager.instance.PlayShield();
        MainManager.instance.shakingCamera(CounterShake, JoltSeconds);
        // The guard clip takes the place of a running attack, so the flag is cleared here and not
        // left to PlayerAtkComplete.
        isPlayerAtking = false;
        Hero.Play(Guard)?.Completed += PlayerComplete;
        if (Figure(MonsterID) is not { } attacker)
            return;
        // With fanshe a projectile flies at the attacker; with tanfei it is pushed away, which
        // also breaks its wind-up. Any other type ends with the guard.
        if (battleHUD.playerQteType == PlayerQteType.fanshe)
        {
            ShowEffects(ray: false);
            ProjectilesVFXManager.instance.PlayProjectiles(ThrownBack, attacker.Heart);
            Camera.Main?.Node.PlaySound("maskTanFei");
        }
        else if (battleHUD.playerQteType == PlayerQteType.tanfei)
        {
            attacker.MonsterRepel(Records.Player.mask_lmq.strike);
            Camera.Main?.Node.PlaySound("maskDef");
        }
    }

    public void PlayerGetHurt()
    {
        MainManager.instance.shakingCamera(HurtShake, JoltSeconds);
        if (!isPlayerAtking && Hero.Has(Guard))
            Hero.Play(Guard)?.Completed += PlayerComplete;
    }

    public void PlayerDie()
    {
        Log.Info("玩家死亡");
        Hero.Play("die_0");
        // Stops OnFrame from aiming and moving the line once the hero is dead.
        endPlay = true;
        ClearManager();
        GameEnd();
    }

    private void ShowEffects(bool ray)
    {
        Ray.SetActive(ray);
        Projectiles.SetActive(!ray);
    }

    private void Fire(WeaponShow show, Vector3 target)
    {
        // Without the muzzle bone there is no effect, shake or sound, yet PlayerEvent still deals
        // the hit.
        if (Hero.FindBone(show.Muzzle) is not { } muzzle)
            return;
        if (show.Projectile is { } projectile)
        {
            Projectiles.Position = muzzle.WorldPosition;
            ProjectilesVFXManager.instance.PlayProjectiles(projectile, target);
        }
        else
        {
            Ray.Position = muzzle.WorldPosition;
            Ray.LookAt(target);
            RayVFXManager.instance.RayColor = SkillColor[RayColour];
            RayVFXManager.instance.PlayRay();
        }
        MainManager.instance.shakingCamera(show.Shake, show.ShakeSeconds);
        Camera.Main?.Node.PlaySound(show.Sound);
    }
}
