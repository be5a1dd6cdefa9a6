namespace Lanternfall.Data;

// The language: choosing it, switching it and reading texts in it.
public sealed partial class DataManager
{
    public const string LanguagePreference = "language";
    private const int FirstChapterTitle = 30039;

    public ConstPara.Language language;

    /// <summary>Raised when the language has changed, just before the rows take their new texts.</summary>
    public MainManager.VoidFanction? exchangeLanguageSuccess;

    /// <summary>The text as stored; empty for an id without a row.</summary>
    public string getTextByLanguage(string lid) =>
        Enum.IsDefined(language) && languageModles.TryGetValue(lid, out var row) ? row.Stored(language) : "";

    public string getChacpterNameByCid(string cid) =>
        languageModles[Packed.Text(FirstChapterTitle + Packed.Int(cid))].getContent(language);

    /// <summary>The start-up choice: the language of the last run, or else (also when that is not one) the device's.</summary>
    public void RestoreLanguage()
    {
        int stored = StoredLanguage(ConstPara.Invalid);
        if (stored != ConstPara.Invalid)
            exchangeLanguage(stored);
        else
            setLanguageBySystemLanguage();
    }

    /// <summary>The <see cref="ConstPara.Language"/> number of the last run; the fallback when none or no such language is stored.</summary>
    public static int StoredLanguage(int fallback) =>
        Preferences.GetInt(LanguagePreference, fallback, 0, Enum.GetValues<ConstPara.Language>().Length - 1);

    public void setLanguageBySystemLanguage() => exchangeLanguage((int)(App.Language switch
    {
        DeviceLanguage.English => ConstPara.Language.English,
        DeviceLanguage.ChineseTraditional => ConstPara.Language.TraditionalChinese,
        _ => ConstPara.Language.SimplifiedChinese,
    }));

    /// <summary>Switches to a <see cref="ConstPara.Language"/> number and remembers it for the next run.</summary>
    public void exchangeLanguage(int l)
    {
        language = (ConstPara.Language)l;
        Preferences.SetInt(LanguagePreference, l);
        exchangeLanguageSuccess?.Invoke(null!);

        ITranslated[] rows =
        [
            .. tools.Values, .. npcItems.Values, .. talks.Values, .. mulSelectItems.Values,
            .. SHDBasicConfig.Values, .. MaskBasicConfig.Values, .. MapBasicConfig.Values,
        ];
        foreach (var row in rows)
            row.Translate();
    }
}
