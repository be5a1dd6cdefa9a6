namespace Lanternfall.Ui;

// The notebook.
public sealed partial class Canvas_Main
{
    public PageBook? notebook;

    /// <summary>While the notebook is open the hero ignores the keys.</summary>
    [NotContent]
    public bool isOpenNote;

    public void OpenNote() { }

    public void AddNote(Picture? sp2, bool isLastOne) { }
}
