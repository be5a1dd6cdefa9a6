using System.Text.Json.Nodes;

namespace Lanternfall.Data;

/// <summary>One line of the talk box.</summary>
public sealed class TalkModle : ITranslated
{
    public readonly string id;
    /// <summary>The text id of the line.</summary>
    public readonly string languageID;
    /// <summary>The text id of the speaker's label, which carries its own separator.</summary>
    public readonly string name;
    public readonly string imageName;
    /// <summary>The portrait's side: 0 left, 1 right, anything else no portrait.</summary>
    public readonly int imagePos;
    public readonly int imageEmoji;

    /// <summary>The voice clip: empty for none, null when the line has no text.</summary>
    public string? dubFileName;
    /// <summary>The speaker's label and the line; null when the line has no text.</summary>
    public string? textContent;

    public TalkModle(JsonObject row)
    {
        id = row.Text("id");
        languageID = row.Text("languageID");
        name = row.Text("name");
        imageName = row.Text("imageName");
        imagePos = row.Int("imagePos");
        imageEmoji = row.Int("imageEmoji");
        Translate();
    }

    public void Translate()
    {
        if (!DataManager.Instance.languageModles.TryGetValue(languageID, out var line))
            return;
        dubFileName = line.dubFileName;
        textContent = Texts.Plain(name) + Texts.Plain(languageID);
    }
}
