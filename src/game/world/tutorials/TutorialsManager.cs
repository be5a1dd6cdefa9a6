namespace Lanternfall.World;

/// <summary>Shows the tutorial prompts.</summary>
public sealed partial class TutorialsManager : SceneWide<TutorialsManager>
{
    [NotContent] public bool isTutorials;

    [NotContent] public bool isfirst;

    [NotContent] public ConstPara.teachContent TeachContent;

    public void TutorialsStart(ConstPara.teachContent content) { }

    [NotContent] public bool isOpen;

    public void TutorialsEnd() { }

    public void DelInit() { }

    public void InsProfab(Node ProfabParent) { }

    [NotContent] public bool isDownLineJoystick;
}
