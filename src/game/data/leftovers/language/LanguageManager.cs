using System.Text.Json.Nodes;

namespace Lanternfall.Data;

/// <summary>The language editor's list: a view for each row of <see cref="ReadWriteJson"/>, and an add button.</summary>
public sealed class LanguageManager : Component
{
    private const string Untranslated = "none";

    /// <summary>The parent of the row views.</summary>
    public Node Pretranform = null!;
    /// <summary>A row view, with the texts "id", "chinese" and "english".</summary>
    public Template Prefab = null!;
    /// <summary>The add button.</summary>
    public Button? AddObject;

    private static ReadWriteJson Tables => ReadWriteJson._instance!;

    public void AddLanguage()
    {
        AddView(Tables.languageModles.Count, "", Untranslated);
        SavePlayerData();
    }

    /// <summary>Adds an empty row to the table and writes the table out.</summary>
    public void SavePlayerData()
    {
        string id = Packed.Text(Tables.languageModles.Count);
        var row = new JsonObject { ["id"] = id, ["chinese"] = "", ["english"] = Untranslated };
        Tables.languageModles.Add(id, new LanguageModle(row));
        Tables.LanguageRows.Add(row);
        Tables.Createfile($"{App.DataFolder}/Resources/{ReadWriteJson.LanguageTable}", Tables.LanguageRows.ToJsonString());
    }

    protected override void OnCreate() => AddObject?.Click.Add(AddLanguage);

    protected override void OnEnable()
    {
        Pretranform.DestroyChildren();
        foreach (var (number, row) in Tables.languageModles.Values.Index())
            AddView(number, row.chinese, row.english);
    }

    private void AddView(int number, string chinese, string english)
    {
        var view = Scene.Instantiate(Prefab, Pretranform);
        view.Child("id").Need<Text>().Content = Packed.Text(number);
        view.Child("chinese").Need<Text>().Content = chinese;
        view.Child("english").Need<Text>().Content = english;
    }
}
