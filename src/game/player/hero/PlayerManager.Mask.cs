namespace Lanternfall.Player;

// The mask, which hides the hero from the boss for as long as its gauge lasts.
public sealed partial class PlayerManager
{
    private const string NoMaskHereText = "1613", MaskSpentText = "646", NoRunInMaskText = "647";
    private const float GaugeFade = 1, FullMaskShown = 2;

    /// <summary>
    /// For so many seconds after the mask gives out, a catch is put down to that, not to going bare: time for him to reach her
    /// from across a room, with a leap, before she has done anything else.
    /// </summary>
    private const float LatelySpent = 8;

    /// <summary>Canvas pixels from the hero's middle to the gauge's, on his left unless that would leave the screen.</summary>
    private const float GaugeBeside = 150;

    private static readonly Color Unseen = Color.White.WithAlpha(0);

    /// <summary>The mask's icon; its child "UseValue" is the gauge.</summary>
    public Node Mask = null!;

    /// <summary>The icon with the mask off and on.</summary>
    public Picture[] MaskSprite = [];

    /// <summary>The seconds that a full gauge lasts, and that an empty one takes to refill.</summary>
    public float Weartime = 15, MaskCD = 30;

    /// <summary>A factor of both speeds.</summary>
    public float Rate = 1;

    [NotContent]
    public Image MaskUseValue = null!;

    private bool _isMaskStuck;

    /// <summary>When the mask last gave out by itself; any change of the mask after that forgets it.</summary>
    private float _spentAt = float.NegativeInfinity;

    /// <summary>The gauge filled while the hero was away, as in a hide, which takes the mask off.</summary>
    private bool _hasFilledAway;

    /// <summary>Whether this wearing has already refused a run.</summary>
    private bool _hasRefusedRun;

    private Image MaskIcon => Mask.Need<Image>();

    /// <summary>The seconds of wear that the gauge holds now, worn or not.</summary>
    public float MaskSecondsLeft => MaskUseValue.FillAmount * Weartime / Rate;

    private static bool RoomAllowsMask => MainManager.Current?.isCanTakeMask() ?? true;

    /// <summary>The mask is off because it gave out a moment ago, not because the player took it off or never wore it.</summary>
    public bool HasMaskJustRunOut => !isWearMask && Time.Now - _spentAt <= LatelySpent;

    /// <summary>Puts the mask on or takes it off, where the room allows.</summary>
    public void MaskChange()
    {
        if (!RoomAllowsMask)
            Hint(NoMaskHereText);
        else if (isWearMask)
            DetachMask();
        else
            WearMask();
    }

    public void WearMask()
    {
        SetMask(isWorn: true);
        FadeMaskGauge(Color.White);
    }

    public void DetachMask() => SetMask(isWorn: false);

    /// <summary>
    /// The wear step of each frame. A stage holds the hero while the player can only read, so the mask put on before a scene
    /// is still on, with what was left in it, when the player is given the hero back. Only a stage that commands the boss holds
    /// him too; otherwise he goes on looking, and a masked hero stays hidden from him until the stage ends.
    /// </summary>
    public void UseMask()
    {
        if (!isWearMask || StageManager.IsPlaying)
            return;
        MaskUseValue.FillAmount = MathF.Max(0, MaskUseValue.FillAmount - Rate * Time.Delta / Weartime);
        if (MaskUseValue.FillAmount > 0 || (_isMaskStuck && !RoomAllowsMask))
            return;
        MaskChange();
        _isMaskStuck = isWearMask;
        _spentAt = Time.Now;
        Hint(MaskSpentText);
    }

    /// <summary>The recharge step of each frame.</summary>
    public void WearMaskCD()
    {
        if (isWearMask || MaskUseValue.FillAmount >= 1)
            return;
        MaskUseValue.FillAmount = MathF.Min(1, MaskUseValue.FillAmount + Rate * Time.Delta / MaskCD);
        if (MaskUseValue.FillAmount < 1)
            return;
        if (Node.IsActive)
            Run(MaskActive());
        else
            _hasFilledAway = true;
    }

    /// <summary>Hides the gauge a moment after it is full, unless the mask has been used again.</summary>
    public IEnumerator<Wait> MaskActive()
    {
        yield return Wait.Seconds(FullMaskShown);
        if (IsFullAndOff)
            FadeMaskGauge(Unseen);
    }

    /// <summary>
    /// A full gauge may go out of sight, but never while the mask is on: the gauge is how the player tells that it is. A mask
    /// put on as a scene begins is still full when the scene gives the hero back, since a scene holds the wear.
    /// </summary>
    private bool IsFullAndOff => MaskUseValue.FillAmount >= 1 && !isWearMask;

    /// <summary>
    /// Where the hero stands at the left edge of the view, as when a scene looks away from him, the gauge goes to his right;
    /// so it does where on his left it would cover the window of a stone lamp, whose light the player watches as the shutter
    /// rises, unless on his right it would leave the view or cover the window as well.
    /// Called with the wear steps, since a scene disables the hero; it goes by the view of the frame before, a frame late at most.
    /// </summary>
    public void KeepMaskGaugeOnScreen()
    {
        if (!Mask.IsActive || Camera.Main is not { } camera)
            return;
        Mask.LocalPosition = Mask.LocalPosition with { X = -GaugeBeside };
        var left = Widgets.ScreenRectOf(Mask);
        if (left.Min.X >= 0 && !CoversLampWindow(left, camera))
            return;
        Mask.LocalPosition = Mask.LocalPosition with { X = GaugeBeside };
        var right = Widgets.ScreenRectOf(Mask);
        if (left.Min.X >= 0 && (right.Max.X > camera.PixelWidth || CoversLampWindow(right, camera)))
            Mask.LocalPosition = Mask.LocalPosition with { X = -GaugeBeside };
    }

    private static bool CoversLampWindow(Rect gauge, Camera camera) =>
        LightingTower.Standing.Exists(lamp => lamp.WindowOnScreen(camera).Overlaps(gauge));

    private static void Hint(string textId) => Canvas_Main.Current?.OpenHintLine(Texts.Get(textId), "");

    /// <summary>The masked hero only walks; a run asked for says so, once for each wearing, so that a held key does not nag.</summary>
    private void RefuseRunInMask()
    {
        if (!isWearMask || isSquat || _hasRefusedRun)
            return;
        _hasRefusedRun = true;
        Hint(NoRunInMaskText);
    }

    private void SetMask(bool isWorn)
    {
        (isWearMask, _isMaskStuck, _hasRefusedRun, _spentAt) = (isWorn, false, false, float.NegativeInfinity);
        SetStatus(running: false);
        TouchControls?.PlayerStatus.Node.Need<Image>().Color = Color.White.WithAlpha(isWorn ? 0.5f : 1);
        MaskIcon.Picture = MaskSprite[isWorn ? 1 : 0];
        Halt();
        if (!isSquat && !isPlayerDeath)
            Loop(isWorn ? HeroClips.MaskOn : HeroClips.MaskOff);
    }

    private void FadeMaskGauge(Color color)
    {
        FadeAnew(MaskIcon, color);
        FadeAnew(MaskUseValue, color);
    }

    private static void FadeAnew(Image image, Color color)
    {
        image.KillTweens();
        image.ColorTo(color, GaugeFade);
    }

    private void HideFullGauges()
    {
        // A gauge that filled while the hero was away stays its two seconds as he comes back, with the icon of the mask off:
        // out of a hide, that is what tells the player that the hide took the mask off.
        if (IsFullAndOff && _hasFilledAway)
            Run(MaskActive());
        else if (IsFullAndOff)
            MaskIcon.Color = MaskUseValue.Color = Unseen;
        _hasFilledAway = false;
        if (PhysicalPowerValue.FillAmount >= 1)
            (PhysicalPowerValue.Color, StaminaBar.Color) = (Color.Green.WithAlpha(0), Unseen);
    }
}
