namespace Lanternfall.Ui;

/// <summary>An entry of the notebook's list view.</summary>
public sealed class NoteBook : Component
{
    /// <summary>The page that it stands for.</summary>
    [NotContent]
    public string NoteName = "";

    protected override void OnStart() => Node.Need<Toggle>().Changed.Add(OnToggleValueChange);

    public void OnToggleValueChange(bool ison)
    {
        if (ison)
            NoteBookManager.instance.UpdateNoteBookShow(NoteName);
    }
}
