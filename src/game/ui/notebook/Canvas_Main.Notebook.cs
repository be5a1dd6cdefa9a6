using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Ui;

// The notebook panel, and the pages of its page-flip view.
public sealed partial class Canvas_Main
{
    public const string BlankNotePage = "UINote_default";

    /// <summary>The page-flip view: the child "Book" of <see cref="BookPanel"/>.</summary>
    public PageBook notebook = null!;

    /// <summary>The hero ignores the movement keys while it is set.</summary>
    [NotContent]
    public bool isOpenNote;

    public void OpenNote()
    {
        // The list outlives the game that filled it.
        UpdateNoteBookShow();
        notebook.CurrentPage = 0;
        // The panel keeps the view it was left on; a new page waits in the list, which is what takes the red dot off.
        if (Records.HasGame && Records.Save.isHaveNewNote)
            BookPanel.Child("Views/ListView").Need<Toggle>().IsOn = true;
        BookPanel.SetActive(true);
        isOpenNote = true;
        UpdateGameUI_Moblie(false);
        NoteBookBut.Node.PlaySound("OpenNote");
        if (TutorialsManager.Running is { TeachContent: teachContent.notebook } tutor)
            tutor.TutorialsStart(teachContent.notebook);
    }

    public void CloseNote()
    {
        BookPanel.SetActive(false);
        isOpenNote = false;
        // A stage gives the touch controls back when it ends, not when the notebook shuts during it.
        if (!StageManager.IsPlaying)
            UpdateGameUI_Moblie(true);
        NoteBookBut.Node.PlaySound("CloseNote");
        if (TutorialsManager.Running is { TeachContent: teachContent.notebook } tutor)
            tutor.TutorialsEnd();
    }

    /// <summary>Appends a page, in place of a blank last one. <paramref name="isLastOne"/> is not read.</summary>
    public void AddNote(Picture? sp2, bool isLastOne)
    {
        if (sp2 == null)
            return;
        if (notebook.Pages is [.., { Name: BlankNotePage }])
            notebook.Pages.RemoveAt(notebook.Pages.Count - 1);
        notebook.Pages.Add(sp2);
    }

    public void UpdateNoteBookShow()
    {
        notebook.Pages.Clear();
        foreach (string page in Records.Player.gainedNotePages)
            AddNote(MainManager.instance.getNoteImageByName(page), false);
    }

    public void BookImages(Picture sprite) => BookPanel.Child("Book").Need<PageBook>().Pages.Add(sprite);
}
