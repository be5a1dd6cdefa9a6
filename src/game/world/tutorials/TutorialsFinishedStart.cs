namespace Lanternfall.World;

/// <summary>When its node is shown while some tutorial runs, goes on to its own tutorial after the fade.</summary>
public sealed class TutorialsFinishedStart : Component
{
    public ConstPara.teachContent TeachContent;

    protected override void OnEnable()
    {
        if (TutorialsManager.Running is { } tutor && !TutorialsManager.IsFinished(TeachContent))
            After(ConstPara.instance.FadeTime, () => tutor.TutorialsStart(TeachContent));
    }
}
