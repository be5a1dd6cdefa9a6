namespace Lanternfall.Player;

/// <summary>The heroes' skeleton clips. "Lit" carries the hand light, "bare" does not, "aimed" holds it out.</summary>
public static class HeroClips
{
    public const string Stay = "stay", Walk = "walk", Run = "run", AttackWalk = "ATKwalk";
    public const string StayLit = "stay_0", StayBare = "stay_1", Startled = "stay_2";
    public const string WalkLit = "walk_0", WalkBare = "walk_1", WalkAimed = "walk_2";
    public const string RunLit = "run_0", RunAimed = "run_1", RunBare = "run_2";
    public const string MaskStand = "maskstand", MaskWalk = "maskwalk", MaskOn = "maskchange", MaskOff = "maskchangeOff";
    public const string Squat = "Squat_0", Die = "die_0";

    /// <summary>His lamp without its flame, played over the others on <see cref="OverTrack"/>.</summary>
    public const string LampOut = "lampOut";

    public const int OverTrack = 1;
}
