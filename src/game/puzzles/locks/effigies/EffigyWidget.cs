namespace Lanternfall.Puzzles.Locks;

/// <summary>Beside an effigy's interaction point: dresses the effigy in the room as the save has it.</summary>
public sealed class EffigyWidget : Component
{
    /// <summary>The figure, whose children are its parts.</summary>
    public Node Effigy = null!;

    /// <summary>Whether the id is contained in that of one of the figure's parts.</summary>
    public static bool EffigyIsSetActive(Node effigy, string id) =>
        effigy.GetAllInChildren<EffigyTool>().Exists(part => part.toolid.Contains(id));

    public void WidgetChange()
    {
        var worn = Records.Save.cankuMuOuZaoXing[Node.Need<InteractPoint>().iid];
        foreach (var part in Effigy.GetAllInChildren<EffigyTool>())
            part.Node.Need<Renderer>().Enabled = worn.Contains(part.toolid);
    }
}
