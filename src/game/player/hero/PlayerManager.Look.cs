using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Player;

// The hero's skeleton: role, skin, facing and clips.
public sealed partial class PlayerManager
{
    /// <summary>Each role's moving and standing skeleton.</summary>
    public SkeletonData?[] sarnetData_lmq = [], sarnetData_sxy = [];

    /// <summary>True faces right.</summary>
    public bool FlipX;

    private SkeletonData?[] RoleSkeletons => Role == controlRole.sxy ? sarnetData_sxy : sarnetData_lmq;

    private static string? SavedSkin => DataManager.Instance.save?.playerSkin.GetValueOrDefault(Role);

    private static string RoleStand => HasHandLight ? HeroClips.StayLit : HeroClips.StayBare;

    private static string RoleWalk => HasHandLight ? HeroClips.WalkLit : HeroClips.WalkBare;

    private static string RoleRun => HasHandLight ? HeroClips.RunLit : HeroClips.RunBare;

    private string Gait => playerStatus switch
    {
        PlayerStatus.mask => HeroClips.MaskWalk,
        PlayerStatus.run => isChangeHand ? HeroClips.RunAimed : RoleRun,
        _ => isChangeHand ? HeroClips.WalkAimed : RoleWalk,
    };

    /// <summary>Shows the controlled hero in the saved skin.</summary>
    public void exchangePlayerShow()
    {
        sarnetData = [.. RoleSkeletons];
        DestroyHandLight();
        sarnetCtr.Skin = SavedSkin ?? sarnetCtr.Skin;
        Rebuild(Standing);
        Stand();
    }

    /// <summary>Dresses the controlled hero in a skin and keeps it in the save.</summary>
    public void exchangeSkin(string skinName) => sarnetCtr.Skin = Records.Save.playerSkin[Role] = skinName;

    /// <summary>Plays a clip unless it is playing already. One that the skeleton lacks leaves the pose.</summary>
    public void setPlayerAnim(string animName, bool isLoop)
    {
        if (CurrentClip == animName)
            return;
        Rebuild(EntryOf(animName));
        if (SavedSkin is { } skin && skin != sarnetCtr.Skin)
            exchangeSkin(skin);
        if (!sarnetCtr.Has(animName))
            return;
        SkeletonTrack track = sarnetCtr.Play(animName, isLoop)!;
        if (animName == HeroClips.Startled)
            track.Completed += _ => sarnetCtr.Play(RoleStand, loop: true);
    }

    /// <summary>Faces right (true) or left.</summary>
    public void PlayerFlipX(bool Flip)
    {
        FlipX = Flip;
        sarnetCtr.ScaleX = Flip ? 1 : -1;
    }

    protected override void Loop(string clip) => setPlayerAnim(clip, isLoop: true);

    private static int? EntryOf(string clip) => clip switch
    {
        HeroClips.StayLit or HeroClips.StayBare or HeroClips.Startled => Standing,
        HeroClips.WalkLit or HeroClips.WalkBare or HeroClips.WalkAimed or HeroClips.AttackWalk => Moving,
        HeroClips.RunLit or HeroClips.RunBare or HeroClips.RunAimed or HeroClips.Die => Moving,
        _ => null,
    };

    private bool Shows(int entry) => sarnetCtr.Data == sarnetData[entry];

    /// <summary>Starts the skeleton afresh, from another entry if one is given. Facing and aim stay.</summary>
    private void Rebuild(int? entry = null)
    {
        if (entry != null)
            sarnetCtr.Data = sarnetData[entry.Value];
        sarnetCtr.Rebuild();
        ShowLampFlame();
        PlayerFlipX(FlipX);
        if (isChangeHand && _aim is { } aim)
            sarnetCtr.FindBone(AimBone)?.LocalPosition = aim;
    }

    private void PlayOn(int entry, string clip, bool loop)
    {
        if (Shows(entry) && CurrentClip == clip)
            return;
        Rebuild(entry);
        sarnetCtr.Play(clip, loop);
    }

    /// <summary>Takes the resting pose that fits the flags.</summary>
    private void Stand()
    {
        if (isSquat)
            PlayOn(Moving, HeroClips.Squat, loop: false);
        else if (isWearMask)
            Loop(HeroClips.MaskStand);
        else if (isChangeHand)
            PlayOn(Moving, RoleStand, loop: true);
        else
            Loop(RoleStand);
    }

    private IEnumerator<Wait> RebuildOnceSettled()
    {
        yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;
        if (CurrentClip != RoleStand)
            yield break;
        Rebuild();
        Stand();
    }
}
