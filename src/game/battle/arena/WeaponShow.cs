/*
 * Looks up the clips, projectile, shake and sound of an attack by the chosen ammunition, or back
 * from an attack clip.
 */
namespace Lanternfall.Battle;

/// <summary>How a weapon looks and sounds. Without a projectile it fires the ray.</summary>
public sealed record WeaponShow(
    string Idle, string Attack, int? Projectile, string Muzzle, float Shake, float ShakeSeconds, string Sound)
{
    public const string LampMuzzle = "ys2_10";

    /// <summary>
    /// Must stand above Shows, whose initialiser copies it. IsWeapon knows it by reference, so the
    /// firecrackers' copy counts as a weapon though it has no projectile either.
    /// </summary>
    private static readonly WeaponShow Unarmed = new("fight0_0", "fight0_1", null, LampMuzzle, 0.5f, 0.5f, "StartWave");

    private static readonly Dictionary<string, WeaponShow> Shows = new()
    {
        [BattleItems.Sparks] = new("fight0_0", "fight1_1", 0, LampMuzzle, 0.15f, 0.1f, "shoot_0"),
        [BattleItems.Rice] = new("fight1_0", "fight3_1", 2, "ys2_9", 0.35f, 0.1f, "shoot_1"),
        [BattleItems.Cinnabar] = new("fight2_0", "fight2_1", 1, "ys2_11", 0.25f, 0.1f, "shoot_2"),
        [BattleItems.Firecrackers] = Unarmed with { Idle = "fight3_0" },
    };

    public bool IsWeapon => !ReferenceEquals(this, Unarmed);

    public static WeaponShow Of(string? ammunition) => Shows.GetValueOrDefault(ammunition ?? "", Unarmed);

    /// <summary>
    /// Throws for an unlisted clip; fight0_1 finds the firecrackers, which inherit it.
    /// </summary>
    public static WeaponShow OfAttack(string clip) => Shows.Values.First(show => show.Attack == clip);
}
