namespace Lanternfall.World;

/// <summary>The pager of the show panel. It stands after <see cref="DialogueShow"/>, which counts the cells first.</summary>
public sealed class DialogueToolChange : ToolChange
{
    /// <summary>The cell, read for its width.</summary>
    public Template ToolProfad = null!;

    protected override void OnStart()
    {
        base.OnStart();
        float spacing = rectTransform.Need<RowLayout>().Spacing;
        EveryLenght = (ToolProfad.Model.UiRect.Width + spacing) * ShowIndex;
        var window = rectTransform.Parent!.UiRect;
        window.Resize(EveryLenght - spacing, window.Height);
    }

    protected override void OnEnable()
    {
        var panel = Node.Need<DialogueShow>();
        // A strip that has shrunk may have been left beyond its last page.
        if (!panel.ToolIsActive(panel.Tid) || Page > MaxPage)
            Rewind();
        base.OnEnable();
    }
}
