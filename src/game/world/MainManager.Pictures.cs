namespace Lanternfall.World;

// Note pages, and the pictures that panels look up by name.
public sealed partial class MainManager
{
    /// <summary>What the name of the hint book's locked page begins with; the name of the page that it hides follows.</summary>
    public const string LockedPage = "UINote_default*";

    private const string Seamstress = "7", SeamstressUnveiledRow = "426";

    /// <summary>Portraits, tool icons, note pages, monster heads and the icons over the hero.</summary>
    public List<Picture> persoonImage = [], toolsIcon = [], noteImage = [], monsterHeadImage = [], playerHudUI = [];

    /// <summary>The hint book's pages and the figures' backdrops of the loaded chapter.</summary>
    [NotContent]
    public readonly List<Picture> noteIntroduction = [], npcBk = [];

    public Picture? getPersonImageByName(string name) => Named(persoonImage, name);

    public Picture? getToolsImageByName(string name) => Named(toolsIcon, name);

    public Picture? getPlayerHudUIByName(string name) => Named(playerHudUI, name);

    public Picture? getmonsterHeadImageByName(string name) => Named(monsterHeadImage, name);

    public Picture? getNoteImageByName(string name) => Named(noteImage, name);

    public Picture? getNpcBkByID(string id) =>
        Named(npcBk, $"Npc_{id}_{(id == Seamstress && Records.Player.HasFinished(SeamstressUnveiledRow, "0") ? 1 : 0)}");

    /// <summary>Adds a page to the notebook.</summary>
    public void GainNote(string nid, bool isRslPlatform)
    {
        string name = getNoteName(nid, isRslPlatform);
        var pages = Records.Player.gainedNotePages;
        if (getNoteImageByName(name) is not { } page)
            Log.Info("查无此笔记" + name);
        else if (pages.Contains(name))
            Log.Info("已获得过此笔记" + name);
        else
        {
            pages.Add(name);
            Interface?.AddNote(page, false);
            Interface?.OpenGainNoteTips();
            TutorialsManager.Current?.TutorialsStart(ConstPara.teachContent.notebook);
        }
    }

    /// <summary>With <paramref name="isRslPlatform"/>, the page that explains this platform's controls.</summary>
    public string getNoteName(string nid, bool isRslPlatform) => "UI_note_" + nid + isRslPlatform switch
    {
        true when App.IsWindows => "_win",
        true when App.IsPhone => "_mob",
        _ => "",
    };

    public IntroductionSpriteModle? getItdSpriteModleByName(string sName) =>
        DataManager.Instance.itdSpriteItems.Values.FirstOrDefault(row => row.name == sName);

    /// <summary>The hint book: the pages that are still needed and paid for, up to a locked one.</summary>
    public List<Picture> getNoteIntroductionByName()
    {
        var paid = Records.Save.watchedADs.GetValueOrDefault(ConstPara.adAwardType.noteDetail, []);
        var book = new List<Picture>();
        foreach (var page in noteIntroduction.Where(page => getItdSpriteModleByName(page.Name)?.isDesSelf() == false))
        {
            if (!paid.Contains(page.Name))
            {
                noteIntroduction[0].Name = LockedPage + page.Name;
                book.Add(noteIntroduction[0]);
                break;
            }
            book.Add(page);
        }
        return book;
    }

    /// <summary>A page of the hint book in all its languages.</summary>
    public List<Picture> getNoteIntroductionByName(string noteName)
    {
        string stem = noteName.Replace("_ch", "").Replace("_tch", "").Replace("_en", "");
        return noteIntroduction.FindAll(page => page.Name.Contains(stem));
    }

    private static Picture? Named(List<Picture> pictures, string name) => pictures.Find(picture => picture.Name == name);
}
