namespace Lanternfall.Data;

/// <summary>The short way to a text in the current language.</summary>
public static class Texts
{
    /// <summary>The text, unescaped. An id without a row is an error.</summary>
    public static string Get(string id) => DataManager.Instance.languageModles[id].getContent(DataManager.Instance.language);

    public static string Get(int id) => Get(Packed.Text(id));

    /// <summary>The text as stored; empty for an id without a row.</summary>
    public static string Plain(string id) => DataManager.Instance.getTextByLanguage(id);

    public static string Plain(int id) => Plain(Packed.Text(id));

    /// <summary>The text, unescaped; null for an id without a row.</summary>
    public static string? Find(string id) => DataManager.Instance.languageModles.ContainsKey(id) ? Get(id) : null;
}
