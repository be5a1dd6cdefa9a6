namespace Lanternfall.Puzzles.Locks;

/// <summary>The button that puts a held part on the effigy in the panel.</summary>
public sealed class SpliceBlock : Component
{
    [NotContent]
    public ToolModle Tool = null!;

    /// <summary>Shows the part's icon.</summary>
    public Image Timage = null!;

    public void ToolRefresh() => Timage.Picture = MainManager.instance.getToolsImageByName(Tool.imageName);

    public void Install() => MakeUpManager.instance.Mount(Tool.id);

    protected override void OnStart() => Node.Need<Button>().Click.Add(Install);
}
