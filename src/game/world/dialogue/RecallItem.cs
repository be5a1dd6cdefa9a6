namespace Lanternfall.World;

/// <summary>One line of the recall list.</summary>
public sealed class RecallItem : Component
{
    /// <summary>The line itself, as it was read.</summary>
    [NotContent] public string languageID = "";

    public void RecallTextChange() => Node.Need<Text>().Content = languageID;
}
