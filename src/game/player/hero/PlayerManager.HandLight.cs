using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Player;

// The torch and the fish lamp, and how they are aimed.
public sealed partial class PlayerManager
{
    private const string LightBone = "bone2", AimBone = "target3";
    private const float LoweredTorch = 2, RaisedTorch = 10;

    /// <summary>How far ahead of the lamp its far light falls, in world units.</summary>
    private const float LampThrow = 3;

    /// <summary>The deflection that shows the aiming tutorial to be understood.</summary>
    private const float ConvincingAim = 0.4f;

    /// <summary>Her torch (a light among its children) and his lamp (children "Near" and "Far").</summary>
    public Template LineProfad_0 = null!, LineProfad_1 = null!;

    /// <summary>The hand light, a child of the skeleton's node.</summary>
    public Node? line;

    /// <summary>The upper limit of the vertical aim.</summary>
    public float Y = 1;

    /// <summary>The hand light is being aimed.</summary>
    public bool isChangeHand;

    private Vector2? _aim;
    private bool _isLampLit = true;

    /// <summary>The controlled hero holds a light that can be aimed.</summary>
    public static bool HasHandLight => Role == controlRole.lmq || HasGained(TorchTool);

    /// <summary>Lights or darkens his lamp; her torch is not affected.</summary>
    public void controllerLight(bool isLight)
    {
        _isLampLit = isLight;
        line?.Find("Near")?.SetActive(isLight);
        line?.Find("Far")?.SetActive(isLight);
        ShowLampFlame();
    }

    /// <summary>Aims at a viewport point on Windows, or along the stick's deflection (-1 to 1) on phones.</summary>
    public void MouseChangeHandMove(float x, float y)
    {
        if (sarnetCtr.FindBone(AimBone) is not { } target)
            return;
        var (reach, height) = App.IsPhone ? (MathF.Abs(x), (y + 1) / 2) : App.IsWindows ? (FlipX ? x : 1 - x, y) : (0, 0);
        height = MathF.Min(height, Y);
        _aim = target.LocalPosition = Role switch
        {
            controlRole.sxy => new Vector2(reach, 10 * height),
            controlRole.lmq => new Vector2(4 * height - 2, -4 - reach),
            _ => Vector2.Zero,
        };
        if (MathF.Abs(reach) >= ConvincingAim || MathF.Abs(height) >= ConvincingAim)
            Lessons.End(teachContent.line);
    }

    /// <summary>Aiming begins.</summary>
    public void DownPlayerChange()
    {
        (isChangeHand, _aim) = (true, null);
        if (CurrentClip == HeroClips.WalkLit)
            Loop(HeroClips.WalkAimed);
        else if (CurrentClip == HeroClips.RunLit)
            Loop(HeroClips.RunAimed);
        else if (CurrentClip is HeroClips.StayLit or HeroClips.MaskOff)
            PlayOn(Moving, HeroClips.StayLit, loop: true);
    }

    /// <summary>Aiming ends.</summary>
    public void UpPlayerChange()
    {
        isChangeHand = false;
        if (CurrentClip == HeroClips.WalkAimed)
            Loop(RoleWalk);
        else if (CurrentClip == HeroClips.RunAimed)
            Loop(RoleRun);
        else if (CurrentClip == HeroClips.StayLit)
            PlayOn(Standing, HeroClips.StayLit, loop: true);
    }

    private void HandMove()
    {
        if (Camera.Main is not { } camera)
            return;
        if (Input.WasPressed(Key.MouseRight))
        {
            if (!isKeyMove)
                PlayerFlipX(camera.ScreenToPlane(Input.MousePosition, Node.Position.Z).X > Node.Position.X);
            DownPlayerChange();
        }
        else if (isChangeHand && Input.IsHeld(Key.MouseRight))
        {
            Vector3 point = camera.ScreenToViewportPoint(Input.MousePosition.WithZ());
            MouseChangeHandMove(point.X, point.Y);
        }
        else if (isChangeHand)
        {
            UpPlayerChange();
        }
    }

    /// <summary>Keeps the light in the hand, also while input is withheld: its shaft would otherwise hang in the air.</summary>
    private void BoneChangeLine()
    {
        if (!HasHandLight || sarnetCtr.FindBone(LightBone) is not { } lens)
        {
            DestroyHandLight();
            return;
        }
        if (line == null)
        {
            LightUp();
            return;
        }
        line.SetActive(!isSquat && !isPlayerDeath);
        line.Position = lens.WorldPosition;
        if (Role == controlRole.lmq)
        {
            float ahead = !FlipX ? -LampThrow : Shows(Standing) ? 0 : LampThrow;
            line.Find("Far")?.LocalPosition = new Vector3(ahead, 0, 0);
            return;
        }
        line.GetInChildren<Light>()?.Intensity = Shows(Standing) ? LoweredTorch : RaisedTorch;
        line.Euler = FlipX ? new Vector3(0, 0, lens.WorldAngle) : new Vector3(0, 180, 180 - lens.WorldAngle);
    }

    private void LightUp()
    {
        line = Scene.Instantiate(Role == controlRole.sxy ? LineProfad_0 : LineProfad_1, sarnetCtr.Node);
        controllerLight(_isLampLit);
        if (CurrentClip == HeroClips.StayBare)
            Stand();
        BoneChangeLine();
    }

    /// <summary>The lamp in his hand shows whether it burns, whatever clip the skeleton plays or rebuilds into.</summary>
    private void ShowLampFlame()
    {
        bool isShown = sarnetCtr.Current(HeroClips.OverTrack)?.Name == HeroClips.LampOut;
        bool isOut = !_isLampLit && sarnetCtr.Has(HeroClips.LampOut);
        if (isOut && !isShown)
            sarnetCtr.Play(HeroClips.LampOut, loop: true, HeroClips.OverTrack);
        else if (!isOut && isShown)
            sarnetCtr.Stop(HeroClips.OverTrack);
    }

    private void DestroyHandLight()
    {
        line?.Destroy();
        line = null;
    }
}
