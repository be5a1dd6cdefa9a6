namespace Lanternfall.Puzzles.Locks;

/// <summary>A door keypad. The id that starts it chooses the code and the label.</summary>
public sealed class EnterCodeManager : SmallGame<EnterCodeManager>
{
    private const string Nothing = "-1";
    private const int CodeLength = 4, BlinkLegs = 4;
    private const float BlinkSeconds = 0.1f;

    private static readonly Dictionary<ConstPara.smallGame, (string Code, string Label)> Doors = new()
    {
        [ConstPara.smallGame.enterCode_XXD_0] = ("0711", "SEWER_0"),
        [ConstPara.smallGame.enterCode_ZWMS_0] = ("1019", "UTILITYROOM_0"),
    };

    /// <summary>The code, and the digits typed so far.</summary>
    [NotContent]
    public string anser = Nothing, enterValue = Nothing;

    [NotContent]
    public int enterIndex;

    /// <summary>The parents of the keys, of "GreenLight" and "RedLight", and of the door labels.</summary>
    public Node anNiuRoot = null!, lightRoot = null!, tagRoot = null!;

    /// <summary>The display's slots from the right, each with the children "0" to "9".</summary>
    public Node numberRoot = null!;

    public bool isGameOver => IsOver;

    protected override bool OpensWhenShown => false;

    protected override SkipButton SkipButton => SkipButton.AsAuthored;

    public void Init(int sgid)
    {
        updateShowBySgid(sgid);
        Open((ConstPara.smallGame)sgid);
    }

    public void updateShowBySgid(int sgid)
    {
        bool isKnown = Doors.TryGetValue((ConstPara.smallGame)sgid, out var door);
        tagRoot.ShowOnly(isKnown ? tagRoot.Child(door.Label) : null);
        if (isKnown)
            anser = door.Code;
        updateEnterNumShow();
    }

    /// <summary>The newest digit stands in the first slot and pushes the others along.</summary>
    public void updateEnterNumShow()
    {
        foreach (var (place, slot) in numberRoot.Children.Index())
        {
            slot.SetActive(place < enterIndex);
            if (place < enterIndex)
                slot.ShowOnly(slot.Child(enterValue[enterIndex - 1 - place].ToString()));
        }
    }

    public void UpdateInput()
    {
        if (GamePointer.Tapped is not { Tag: "anNiu" } key)
            return;
        Camera.Main?.Node.PlaySound("pressPhone");
        int number = key.Need<EnterCodeBtn>().number;
        if (number == EnterCodeBtn.Confirm)
            GameOverCharge();
        else if (number == EnterCodeBtn.Clear)
            ClearDisplay();
        else if (enterIndex < CodeLength)
            enterValue = (enterIndex++ == 0 ? "" : enterValue) + Packed.Text(number);

        updateEnterNumShow();
        if (enterIndex == CodeLength)
            Run(waitCharge());
    }

    public IEnumerator<Wait> waitCharge()
    {
        yield return Wait.Seconds(1);
        GameOverCharge();
    }

    public void GameOverCharge()
    {
        if (isGameOver)
            return;
        if (anser != Nothing && anser == enterValue)
        {
            OnSkipped();
            ShowSolved();
            Win();
            return;
        }
        var lamp = lightRoot.Child("RedLight").Need<Light>();
        Tweens.Complete(lamp);
        lamp.IntensityTo(0, BlinkSeconds).BackAndForth(BlinkLegs);
        ClearDisplay();
    }

    public void OnClickGameSkip() => SkipDown();

    // The keys are live even before the keypad has been told its door.
    protected override void OnFrame()
    {
        if (!isGameOver && !firstPersonScene.IsLeaving)
            UpdateInput();
    }

    protected override void Begin() => lightRoot.ShowOnly(lightRoot.Child("RedLight"));

    protected override void ShowSolved()
    {
        anNiuRoot.ShowOnly(null);
        lightRoot.ShowOnly(lightRoot.Child("GreenLight"));
    }

    protected override void OnSkipped() => Camera.Main?.Node.PlaySound("openLock");

    private void ClearDisplay()
    {
        (enterValue, enterIndex) = (Nothing, 0);
        updateEnterNumShow();
    }
}
