namespace Lanternfall.Puzzles.Locks;

/// <summary>The shoe rack, which is done when its three things have been put back, in any order.</summary>
public sealed class XuanGuanManager : SmallGame<XuanGuanManager>
{
    private const string RefusalRow = "362";

    private static readonly string[] Tools = ["77", "78", "97"];

    /// <summary>A check is due.</summary>
    [NotContent]
    public bool isContainTools;

    public bool isGameOver => IsOver;

    protected override SkipButton SkipButton => SkipButton.Never;

    protected override bool WinFlag => false;

    public void UseToolEnd() => Run(waitSetCheackPoint());

    public void UseToolFault() => MainManager.instance.additiveTriggerInteractivePoint(RefusalRow);

    /// <summary>Makes a check that is due, once no stage runs.</summary>
    public void GameOverCharge()
    {
        if (!isContainTools || StageManager.IsPlaying)
            return;
        isContainTools = false;
        if (HasUsed(Tools))
            Win();
    }

    protected override void Play() => GameOverCharge();

    protected override void OnToolUsed(string tool, Node? hit) => UseToolEnd();

    protected override void OnToolRefused() => UseToolFault();

    private IEnumerator<Wait> waitSetCheackPoint()
    {
        yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;
        isContainTools = true;
    }
}
