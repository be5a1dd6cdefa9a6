namespace Lanternfall.Ui;

/// <summary>The notebook's list view: an entry for each page, newest first, beside the chosen page.</summary>
public sealed class NoteBookManager : SceneWide<NoteBookManager>
{
    private const int EntryText = 20050;

    private static readonly Dictionary<string, int> PageTexts = new()
    {
        ["UI_note_0"] = 20040,
        ["UI_note_1"] = 20041,
        ["UI_note_2"] = 20042,
        ["UI_note_3"] = 20043,
        ["UI_note_4"] = 20150,
        ["UI_note_5"] = 20151,
        ["UI_note_6"] = 20152,
        ["UI_note_7"] = 20153,
    };

    /// <summary>An entry: a toggle with a text and a <see cref="NoteBook"/>.</summary>
    public Template NotePrefab = null!;

    /// <summary>Holds the entries and their toggle group.</summary>
    public Node Notetransform = null!;

    public Image NoteImage = null!;

    public Text NoteText = null!;

    /// <summary>The words of a page; empty for one that is only a picture.</summary>
    public static string TextOf(string pageName) => PageTexts.TryGetValue(pageName, out int text) ? Texts.Get(text) : "";

    protected override void OnEnable() => NoteBookInsProfab();

    public void NoteBookInsProfab()
    {
        Records.Save.isHaveNewNote = false;
        Canvas_Main.instance.NewNoteDot.SetActive(false);
        Notetransform.DestroyChildrenNow();

        var entries = Enumerable.Reverse(Records.Player.gainedNotePages).Select(AddEntry).ToList();
        if (entries.Count == 0)
        {
            NoteImage.Node.SetActive(false);
            NoteText.Content = "";
            return;
        }
        // The tutorial asks for a click on the last entry, so it starts from the other end.
        var chosen = TutorialsManager.Running is { TeachContent: ConstPara.teachContent.notebook } ? entries[0] : entries[^1];
        chosen.Node.Need<Toggle>().IsOn = true;
        UpdateNoteBookShow(chosen.NoteName);
    }

    public void UpdateNoteBookShow(string bookname)
    {
        NoteImage.Picture = MainManager.instance.getNoteImageByName(bookname);
        NoteImage.Node.SetActive(NoteImage.Picture != null);
        NoteText.Content = TextOf(bookname);
    }

    private NoteBook AddEntry(string pageName, int index)
    {
        var entry = Scene.Instantiate(NotePrefab, Notetransform).Need<NoteBook>();
        entry.NoteName = pageName;
        entry.Node.GetInChildren<Text>(includeInactive: true)!.Content = Texts.Get(EntryText) + Packed.Text(index + 1);
        return entry;
    }
}
