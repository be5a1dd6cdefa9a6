namespace Lanternfall.World;

/// <summary>Makes the button on its node start the tutorial on aiming the light.</summary>
public sealed class Tutorials_CS : Component
{
    protected override void OnStart() =>
        Node.Need<Button>().Click.Add(() => TutorialsManager.instance.TutorialsStart(ConstPara.teachContent.line));
}
